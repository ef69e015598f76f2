/*
 * Writes the board's moves, score and goals into the counters. PrepareCounters sets the start
 * values, and the update handlers read the board afresh on each message. Each of these branches on
 * IsArcade, because the two modes have separate widgets. Goal updates come straight from the
 * mission manager, with the index of the widget to change.
 */
namespace VexoM3;

// Moves, goals and score; in arcade mode, the score and the race against the toad.
public sealed partial class UIPlay
{
    private const float ARCADE_WARNING_SHARE = 0.1f;

    private Text m_levelText = null!;
    private Text m_movesText = null!;
    private ScoreGauge m_scoreGauge = null!;
    private MissionInfo[] m_missionInfos = [];
    private ProgressivePoint m_arcadeScorePoint = null!;
    private ProgressiveImage m_arcadePlayerBar = null!;
    private ProgressiveImage m_arcadeOpponentBar = null!;
    private Text m_arcadeBestScoreText = null!;
    private Text m_arcadeProgressText = null!;
    private Node m_arcadeWarning = null!;

    public Vector3 GetMissionPosition(int index, MissionInstance mission) => m_missionInfos[index].m_missionImage.Node.Position;

    public Vector3 GetMovesPosition() => m_movesText.Node.Position;

    public void OnMissionUpdate(int index, MissionInstance mission)
    {
        // The index fits because OnPrepareMission gives widget i the mission i.
        var widget = m_missionInfos[index];
        widget.UpdateMission(mission);
        new Sequence(widget).Append(widget.Node.ScaleTo(1.2f, 0.1f)).Append(widget.Node.ScaleTo(1, 0.05f));
    }

    private void PrepareCounters()
    {
        if (IsArcade)
        {
            m_arcadeScorePoint.InitValue(0);
            // The race opens with the player's bar full and the opponent's empty, which matches a
            // share of 1 in OnUpdateMoves.
            m_arcadePlayerBar.InitValue(1);
            m_arcadeOpponentBar.InitValue(0);
            m_arcadeProgressText.Value = TextTable.Format($"{1:p1}");
            m_arcadeBestScoreText.Value = TextTable.Format($"{Player.BestArcadeScore:n0}");
        }
        else
        {
            m_levelText.Value = TextTable.Format($"{TextTable.Localize("level")} {Board.CurLevel:n0}");
            m_scoreGauge.Prepare(Board);
        }
    }

    private void OnPrepareMission()
    {
        for (var i = 0; i < m_missionInfos.Length; i++)
        {
            // The number of widgets is fixed, so the ones beyond the level's goals are switched
            // off. The same test keeps the index into Missions in range.
            m_missionInfos[i].Node.SetActive(i < Missions.Count);
            if (i < Missions.Count)
            {
                m_missionInfos[i].SetInfo(Missions[i], i);
            }
        }

        OnUpdateMoves();
    }

    private void OnUpdateMoves()
    {
        if (IsArcade)
        {
            // With 4 of 50 moves left the share is 0.08: the bars go to 0.08 and 0.92, and the
            // warning shows. MaxMoves must not be zero.
            var share = (float)Board.Moves / Board.MaxMoves;
            m_arcadePlayerBar.SetValue(share, 0.2f);
            m_arcadeOpponentBar.SetValue(1 - share, 0.2f);
            m_arcadeProgressText.Value = TextTable.Format($"{share:p1}");
            m_arcadeWarning.SetActive(share <= ARCADE_WARNING_SHARE);
        }
        else
        {
            m_movesText.Value = TextTable.Format($"{Board.Moves:N0}");
            m_movesText.Node.Bounce(height: 5, 0.25f);
        }
    }

    private void OnUpdateScore()
    {
        if (IsArcade)
        {
            m_arcadeScorePoint.SetValue(Board.GameScore, 0.3f);
        }
        else
        {
            m_scoreGauge.UpdateScore(Board.GameScore);
        }
    }
}
