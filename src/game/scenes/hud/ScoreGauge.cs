/*
 * Shows a level's score as a counting number, a filling bar and three stars placed along it. AddTo
 * builds the parts, Prepare takes the level's three thresholds and empties the gauge, and
 * UpdateScore then moves everything towards a new score. Prepare must come before UpdateScore,
 * because the full score is read from the last threshold and the array is empty until then.
 */
namespace VexoM3;

/// <summary>A level's score: the number, and a bar that passes the three stars and is full at the last.</summary>
public sealed class ScoreGauge : Component
{
    private const float STAR_SECONDS = 0.5f;

    private ProgressivePoint m_scorePoints = null!;
    private ProgressiveImage m_scoreSlider = null!;
    private float m_maxPosition;
    private Node[] m_starAnchors = [];
    private Image[] m_starIndicators = [];
    private long[] m_starScores = [];

    public bool IsFull { get; private set; }

    private long MaxScore => m_starScores[^1];

    /// <summary>Adds a gauge that counts in the given text, which must stand at its parent's centre.</summary>
    public static ScoreGauge AddTo(Node parent, float width, Text number)
    {
        var fill = parent.Gauge(0, 0, width);
        var gauge = fill.Node.Parent!.Add<ScoreGauge>();
        var start = gauge.Node.AddChild("Start").At(8, 0, Anchors.LEFT);
        gauge.m_scorePoints = number.Node.Add<ProgressivePoint>();
        gauge.m_scoreSlider = fill.Node.Add<ProgressiveImage>();
        // The stars' travel, measured from Start: a width of 632 gives 600, so a threshold at half
        // the full score stands at 300.
        gauge.m_maxPosition = width - 32;
        gauge.m_starAnchors = [.. Enumerable.Range(0, 3).Select(_ => start.Picture("ui/star_empty", 104).Node)];
        // Each lit star is a child of its empty one, so placing the anchor moves both.
        gauge.m_starIndicators = [.. gauge.m_starAnchors.Select(anchor => anchor.Picture("ui/star", 116).Hidden())];
        return gauge;
    }

    public void Prepare(Playboard playboard) => Prepare(playboard.LevelData);

    public void Prepare(LevelData level)
    {
        IsFull = false;
        m_starScores = [level.s1, level.s2, level.s3];
        m_scoreSlider.InitValue(0);
        m_scorePoints.InitValue(0);
        for (var i = 0; i < m_starScores.Length; i++)
        {
            m_starAnchors[i].At(m_maxPosition * ShareOf(m_starScores[i]), 0);
            m_starIndicators[i].Hidden();
        }
    }

    public void UpdateScore(int score)
    {
        m_scorePoints.SetValue(score, 0.25f);
        // Bounce ends on the parent's centre, so text standing elsewhere would be pulled there.
        m_scorePoints.Node.Bounce(height: 5, 0.25f);

        // Only the bar and stars are capped; the number goes on counting past the last threshold.
        var clamped = Math.Min(score, MaxScore);
        m_scoreSlider.SetValue(ShareOf(clamped), 0.2f);
        IsFull = clamped >= MaxScore;
        for (var i = 0; i < m_starScores.Length; i++)
        {
            // A star that is already showing is not animated again. A score that leaps over two
            // thresholds lights both in this one call.
            if (clamped >= m_starScores[i] && !m_starIndicators[i].Node.ActiveSelf)
            {
                ActivateStar(m_starIndicators[i]);
            }
        }
    }

    public void ActivateStar(Image star)
    {
        star.Node.Scaled(3).Turned(180).SetActive(true);
        star.Node.ScaleTo(1, STAR_SECONDS).SetEase(Ease.OutBack);
        star.Node.RotateTo(0, STAR_SECONDS);
    }

    /// <summary>
    /// The cast comes before the division, which would otherwise drop the fraction. A full score of
    /// 0 counts as a full bar instead of dividing by zero.
    /// </summary>
    private float ShareOf(long score) => MaxScore > 0 ? (float)score / MaxScore : 1;
}
