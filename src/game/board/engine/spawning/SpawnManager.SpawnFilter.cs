namespace VexoM3;

public static partial class SpawnManager
{
    /// <summary>The counters that a level's limits for one kind of piece are held against.</summary>
    public sealed class SpawnFilter(SpawnType type)
    {
        public readonly SpawnType m_type = type;

        /// <summary>Moves spent since the move in which one was last made.</summary>
        public int m_interval;

        /// <summary>Made in this level.</summary>
        public int m_spawnedAmount;

        /// <summary>On the board now.</summary>
        public int m_curCount;

        /// <summary>Made since the last spent move.</summary>
        public int m_spawnPerTurn;

        /// <summary>One has burst since the last spent move.</summary>
        public bool m_bursted;

        public bool IsSpawned => m_spawnPerTurn > 0;

        public void Reset() => m_spawnPerTurn = m_interval = 0;

        public void RecordSpawn()
        {
            m_spawnedAmount++;
            m_spawnPerTurn++;
        }

        internal void NextMove()
        {
            m_bursted = false;
            if (IsSpawned)
            {
                Reset();
            }
            else
            {
                m_interval++;
            }
        }

        /// <summary>
        /// The limits that every kind is held to, jumpers born on their pads too: how many in the level, how many at once, and
        /// how many moves apart. The total of collection pieces is set by their goals instead.
        /// </summary>
        internal bool IsWithin(SpawnInfo limits) =>
            (m_type == SpawnType.Collection || limits.Max <= 0 || m_spawnedAmount < limits.Max)
            && m_curCount < limits.Maintain
            && m_interval >= limits.Interval;

        /// <summary>What falls in is held besides to a number per move, and may wait out a move in which one of its kind burst.</summary>
        internal bool IsWithinMove(SpawnInfo limits) =>
            (limits.SpawnPerTurn <= 0 || m_spawnPerTurn < limits.SpawnPerTurn) && !(limits.IsRecognize && m_bursted);
    }
}
