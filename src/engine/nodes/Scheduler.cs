namespace Mirelume.Engine;

/// <summary>
/// Calls the per-frame hooks in the order in which the components were enabled.
/// A component enabled during a pass joins after that pass, so none runs twice in one.
/// </summary>
internal sealed class Scheduler
{
    private readonly List<Entry> m_arrivals = [];
    private readonly Dictionary<Type, List<Entry>[]> m_passesByType = [];
    private readonly Dictionary<Hook, List<Entry>> m_passes = new()
    {
        [Hook.FixedStep] = [],
        [Hook.Frame] = [],
        [Hook.LateFrame] = [],
    };

    public void Enlist(Component component) => m_arrivals.Add(new Entry(component, component.Generation));

    public void Run(Hook hook)
    {
        Admit();
        var pass = m_passes[hook];
        var kept = 0;
        for (var i = 0; i < pass.Count; i++)
        {
            var entry = pass[i];
            if (entry.IsLive)
            {
                if (kept++ != i)
                {
                    pass[kept - 1] = entry;
                }

                entry.Component.Run(hook);
            }
        }

        pass.RemoveRange(kept, pass.Count - kept);
    }

    /// <summary>Runs the first-frame hooks of the newcomers and adds each to the passes whose hook it overrides.</summary>
    public void Admit()
    {
        for (var i = 0; i < m_arrivals.Count; i++)
        {
            var entry = m_arrivals[i];
            if (entry.IsLive)
            {
                entry.Component.StartOnce();
                foreach (var pass in PassesOf(entry.Component))
                {
                    pass.Add(entry);
                }
            }
        }

        m_arrivals.Clear();
    }

    private List<Entry>[] PassesOf(Component component) =>
        m_passesByType.TryGetValue(component.GetType(), out var passes) ? passes : FindPasses(component);

    private List<Entry>[] FindPasses(Component component) =>
        m_passesByType[component.GetType()] = [.. m_passes.Where(pass => component.Overrides(pass.Key)).Select(pass => pass.Value)];

    private readonly record struct Entry(Component Component, int Generation)
    {
        public bool IsLive => Component.Generation == Generation;
    }
}
