namespace VexoM3;

public sealed partial class LevelManager
{
    /// <summary>One entry of a list. Entries stand in ascending order of their levels.</summary>
    public sealed class LevelInfo
    {
        public int m_level;

        /// <summary>The file's name inside the mode's folder, without extension.</summary>
        public string m_file = "";

        /// <summary>Whether the level closes an episode.</summary>
        public bool m_episodeGoal;

        /// <summary>The goal that the map shows for the level.</summary>
        public MissionType m_mission;

        public LevelInfo()
        {
        }

        public LevelInfo(int level) => m_level = level;
    }
}
