/*
 * Keeps one SpawnFilter for each kind asked about and holds it against the level's limits. The Inc
 * and Dec methods follow what is on the board, RecordSpawn what was made, and BURST what was
 * burst; IsAvailableSpawn weighs them all together.
 */
namespace VexoM3;

public static partial class SpawnManager
{
    private static readonly Dictionary<SpawnType, SpawnFilter> s_spawnFilterDict = [];

    /// <summary>
    /// Makes the filter at the first request, so callers never get null.
    /// </summary>
    public static SpawnFilter GetSpawnFilter(SpawnType type) =>
        s_spawnFilterDict.TryGetValue(type, out var filter) ? filter : s_spawnFilterDict[type] = new SpawnFilter(type);

    public static void ResetSpawnFilter() => s_spawnFilterDict.Clear();

    /// <summary>How many of the kind are on the board.</summary>
    public static int GetSpawnCount(SpawnType type) => GetSpawnFilter(type).m_curCount;

    public static void IncSpawnFilter(SpawnType type) => GetSpawnFilter(type).m_curCount++;

    public static void DecSpawnFilter(SpawnType type)
    {
        // The count stops at zero here; a surplus call is only logged.
        if (GetSpawnCount(type) > 0)
        {
            GetSpawnFilter(type).m_curCount--;
        }
        else
        {
            Log.Error("There are no valid spawn type - type: " + type);
        }
    }

    public static void BURST(SpawnType type) => GetSpawnFilter(type).m_bursted = true;

    public static void RecordSpawn(SpawnType type) => GetSpawnFilter(type).RecordSpawn();

    /// <summary>Whether the level's limits allow another of the kind. A yes counts it as made.</summary>
    public static bool IsAvailableSpawn(SpawnType type)
    {
        // A kind without limits in the level is refused.
        var isAvailable = CurLevelData.GetSpawnInfo(type) is { } limits
            && GetSpawnFilter(type) is var filter && filter.IsWithin(limits) && filter.IsWithinMove(limits);
        if (isAvailable)
        {
            RecordSpawn(type);
        }

        return isAvailable;
    }
}
