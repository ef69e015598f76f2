namespace VexoM3;

/// <summary>The episodes' pictures and the places of the levels on them, as content/art/map/path.json gives them.</summary>
public sealed class MapLayout
{
    public const int LEVELS_PER_EPISODE = 20;
    public const float WIDTH = 1440;
    public const float EPISODE_HEIGHT = 3200;

    private static MapLayout? s_instance;

    public Episode[] episodes = [];

    private static MapLayout Instance => s_instance ??= Json.Read<MapLayout>(Content.ReadText("art/map/path.json"));

    /// <summary>Episodes count from 1.</summary>
    public static int EpisodeNumberOf(int level) => (Math.Max(level, 1) - 1) / LEVELS_PER_EPISODE + 1;

    /// <summary>Should there be more levels than pictures, the pictures begin again.</summary>
    public static Episode EpisodeOf(int level) => Instance.episodes[(EpisodeNumberOf(level) - 1) % Instance.episodes.Length];

    public sealed class Episode
    {
        public string sprite = "";

        /// <summary>Pairs of x and y on the picture, with y down, in walking order.</summary>
        public float[][] nodes = [];

        public Sprite Picture => Sprite.Load(sprite);

        /// <summary>The text id of the episode's name is the name of its picture.</summary>
        public string NameId => Path.GetFileName(sprite);

        /// <summary>The levels' places, measured from the page's centre.</summary>
        public IEnumerable<Vector2> Places => nodes.Select(node => new Vector2(node[0] - WIDTH / 2, EPISODE_HEIGHT / 2 - node[1]));
    }
}
