namespace VexoFrame.Sys;

/// <summary>Starts flights: a sprite pops up, arcs to its destination above the interface, and calls back on arrival.</summary>
public sealed class CollectManager : SystemBehaviour<CollectManager>
{
    public const float DEFAULT_DEPTH = -10;

    public static readonly Template TEMPLATE = new("CollectManager", root => root.Add<CollectManager>());

    private readonly List<Collectable> m_activeList = [];

    public SortingLayer SortingLayer { get; init; } = SortingLayer.UI;

    public int SortingOrder { get; init; } = 10;

    public bool IsEmpty => m_activeList.Count == 0;

    public override void Initialize() { }

    public void Collect(Sprite? sprite, Vector2 startPosition, Vector2 destPosition, float scale, Action? callback) =>
        DelayedCollect(sprite, startPosition, destPosition, scale, callback, delay: 0);

    /// <param name="startCallback">Runs when the pop-in and the delay are over.</param>
    public void DelayedCollect(
        Sprite? sprite,
        Vector2 startPosition,
        Vector2 destPosition,
        float scale,
        Action? finishCallback,
        float delay,
        Action? startCallback = null) =>
        TakeCollector().Do(sprite, startPosition, destPosition, scale, finishCallback, delay, startCallback);

    /// <summary>Sets off at once, without a pop-in.</summary>
    public void FastCollect(Sprite? sprite, Vector2 startPosition, Vector2 destPosition, float scale, Action? callback) =>
        TakeCollector().DoFast(sprite, startPosition, destPosition, scale, callback);

    /// <summary>Carries an object from where it stands, and leaves it without a parent on arrival.</summary>
    public void CollectObject(Node carried, Vector2 destPosition, Action<Node>? callback) =>
        TakeCollector().Carry(carried, destPosition, callback);

    /// <summary>Ends every flight where it is. None of their callbacks run.</summary>
    public void CancelAll()
    {
        while (m_activeList is [.., var collector])
        {
            collector.Release();
        }
    }

    protected override void OnAwakeSingleton()
    {
        base.OnAwakeSingleton();
        Node.Position = new Vector3(0, 0, DEFAULT_DEPTH);
    }

    private Collectable TakeCollector()
    {
        var collector = ObjectPoolManager.InstantiateWithPool<Collectable>(Collectable.TEMPLATE);
        collector.Node.SetParent(Node, keepWorld: false);
        collector.Init(SortingLayer, SortingOrder, ended => m_activeList.Remove(ended));
        m_activeList.Add(collector);
        return collector;
    }
}
