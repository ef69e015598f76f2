namespace VexoM3;

public static partial class SpawnManager
{
    /// <summary>A cell of ooze and the cells that it may spread to.</summary>
    public sealed class BreddingInfo(Property spreader, List<Slot> neighbors)
    {
        public readonly Property m_spreader = spreader;
        public readonly List<Slot> m_neighbors = neighbors;

        public BreddingInfo(Property spreader, Slot target)
            : this(spreader, [target])
        {
        }
    }
}
