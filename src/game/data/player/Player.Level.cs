/*
 * Holds one entry of the level records, where StageClear keeps level n at index n - 1.
 */
namespace VexoM3;

public sealed partial class Player
{
    /// <summary>The best result of one level.</summary>
    public sealed class Level(int level)
    {
        public const int MAX_STARS = 3;

        public int m_level = level;

        /// <summary>The stars.</summary>
        public int m_result;

        /// <summary>
        /// GetClearState derives this from the record count: with 5 records, level 5 is Clear, 6 is
        /// Play and 7 is NoPlay.
        /// </summary>
        public enum State
        {
            NoPlay,
            Play,
            Clear,
        }

        public void CopyFrom(Level src) => (m_level, m_result) = (src.m_level, src.m_result);
    }
}
