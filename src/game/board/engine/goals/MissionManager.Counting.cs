/*
 * Turns destroyed pieces and cells into progress on the goals. Each Check resolves a goal kind,
 * then either sends hits to the intruder or takes one from an open goal. Fly launches the icon and
 * keeps Flying raised until it lands; Show updates the HUD.
 */
namespace VexoM3;

public sealed partial class MissionManager
{
    public void Check(Node origin, Elements.Type elementType, ElementColor elementColor) =>
        Check(origin, GetMissionType(elementType, elementColor), null);

    public void Check(Node origin, Elements.Type elementType, Sprite? sprite) =>
        Check(origin, GetMissionType(elementType, ElementColor.None), sprite);

    /// <summary>Counts one destroyed piece or cell.</summary>
    /// <param name="sprite">What flies from the origin, in place of the goal's own icon.</param>
    public void Check(Node origin, MissionType type, Sprite? sprite)
    {
        if (type == MissionType.None)
        {
            return;
        }

        // A kind outside the sprite list gives null, and CountOne then updates the HUD without a
        // flight.
        sprite ??= Contents.m_missionKindSprites.ElementAtOrDefault((int)type);
        if (Intruder is { } intruder)
        {
            // Two goals of the same kind mean two hits per piece. The goals' own counts are
            // neither read nor lowered here.
            for (var hits = m_missions.Count(mission => mission.Type == type); hits > 0 && intruder.CurHp > 0; hits--)
            {
                Fly(sprite, origin, intruder.Position, () => Hit(intruder));
            }
        }
        else if (m_missions.Find(mission => mission.Type == type && mission.Count > 0) is { } mission)
        {
            CountOne(mission, origin, sprite);
        }
    }

    /// <summary>Raises a goal whose obstacle has spread.</summary>
    public void IncCount(MissionType type, int count)
    {
        if (Find(type) is { } mission)
        {
            mission.Count += count;
            // Both counts rise alike, so the gap left by flying icons stays: 3 and 5 become 4 and
            // 6.
            Show(mission, mission.DisplayCount + count);
        }
    }

    private static void Hit(Intruder intruder)
    {
        SoundManager.Instance.Play(Contents.IntruderHitSfx);
        intruder.DecHp();
    }

    private void CountOne(MissionInstance mission, Node origin, Sprite? sprite)
    {
        // Lowered before the flight, so that with one left, a second burst cannot claim the same
        // unit.
        mission.Count--;
        if (mission.Type == MissionType.Fill || sprite is null)
        {
            Show(mission, mission.DisplayCount - 1);
            return;
        }

        Fly(sprite, origin, GetMissionPositionInHud?.Invoke(m_missions.IndexOf(mission), mission) ?? origin.Position, () =>
        {
            SoundManager.Instance.Play(Contents.m_sfxUIMissionCollect);
            // Reads the shown count on arrival, not at launch, so icons that overlap in flight
            // each take off one.
            Show(mission, mission.DisplayCount - 1);
        });
    }

    private void Fly(Sprite? sprite, Node origin, Vector3 destination, Action onArrival)
    {
        Flying++;
        SoundManager.Instance.Play(Contents.m_sfxUIMissionFlying);
        CollectManager.Instance.Collect(sprite, origin.Position.XY, destination.XY, 1, () =>
        {
            Flying--;
            onArrival();
        });
    }

    private void Show(MissionInstance mission, int count)
    {
        mission.DisplayCount = count;
        OnMissionUpdate?.Invoke(m_missions.IndexOf(mission), mission);
    }
}
