/*
 * Builds a row of MAX_MISSION goal widgets and an intruder panel once, then lets Show switch
 * between the two and refill the row, so the same list can serve one level after another.
 */
namespace VexoM3;

/// <summary>A level's goals side by side, or the words about its intruder in their place.</summary>
public sealed class GoalList : Component
{
    private Node m_missionGroup = null!;
    private Node m_intruderDesc = null!;
    private List<MissionInfo> m_missionInfos = [];

    /// <summary>About 960 wide and 300 high.</summary>
    public static GoalList Build(Node parent, TextStyle style)
    {
        var list = parent.AddChild(new GoalList());
        list.m_missionGroup = list.Node.Row(spacing: 50).At(0, 26);
        list.m_missionInfos = [.. Enumerable.Range(0, MissionManager.MAX_MISSION).Select(_ => MissionInfo.Build(list.m_missionGroup, 190))];
        list.m_intruderDesc = list.Node.AddChild("Intruder").With(group =>
        {
            group.Picture("cells/intruder_idle", 290).At(-320, 0).Bobbing(8);
            group.Label("intruder_desc", style).At(160, 0).Sized(600, 260);
        });
        return list;
    }

    /// <summary>A level that did not load shows nothing.</summary>
    public void Show(LevelData? level)
    {
        // A null level gives false here, so the row stays active while the loop below hides each
        // of its widgets.
        var hasIntruder = level is { IsIntruderMode: true };
        m_missionGroup.SetActive(!hasIntruder);
        m_intruderDesc.SetActive(hasIntruder);
        if (level is { Missions.Count: 0 } && !hasIntruder)
        {
            Log.Error("There is no mission set in the level.");
        }

        foreach (var (index, widget) in m_missionInfos.Index())
        {
            // Null past the end of the list: with one goal, widget 0 is filled and the rest are
            // hidden. Goals beyond MAX_MISSION have no widget.
            var goal = level?.Missions.ElementAtOrDefault(index);
            widget.Node.SetActive(goal is not null);
            if (goal is not null)
            {
                widget.SetInfo(goal, index);
            }
        }
    }
}
