using System.Collections;
using System.Reflection;

namespace Mirelume.Playtest;

/// <summary>What the running game holds on to.</summary>
/// <param name="Nodes">Outside the object pool.</param>
/// <param name="PooledNodes">In the pool, which keeps as many of a thing as were ever in use at once.</param>
public sealed record Census(int Nodes, int PooledNodes, int HandedOut, int Tweens, int Routines, int Listeners, long HeapBytes, long ProcessBytes)
{
    private const BindingFlags OWN = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static Census Take()
    {
        var nodes = Stage.Current.TopNodes.SelectMany(WithDescendants).ToList();
        var pooled = WithDescendants(ObjectPoolManager.Instance.Node).Count();
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        return new(
            nodes.Count - pooled,
            pooled,
            ObjectPoolManager.HandedOutCount,
            Stage.Current.TweenCount,
            Stage.Current.RoutineCount,
            CountListeners(),
            heap,
            Environment.WorkingSet);
    }

    private static IEnumerable<Node> WithDescendants(Node node) => node.Children.SelectMany(WithDescendants).Prepend(node);

    /// <summary>The handlers in every static field, which takes in the message bus, and in the fields of every component outside the pool.</summary>
    private static int CountListeners()
    {
        var statics = from assembly in new[] { typeof(EventMessenger).Assembly, typeof(VexoFrame.CloudService).Assembly, typeof(Player).Assembly }
                      from type in assembly.GetTypes()
                      where !type.ContainsGenericParameters && !type.FullName!.Contains('<')
                      from member in type.GetFields(OWN | BindingFlags.Static)
                      select member.GetValue(null);
        var components = Stage.Current.TopNodes.SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true))
            .Except(ObjectPoolManager.Instance.Node.GetAllInChildren<Component>(includeInactive: true));
        var members = components.SelectMany(component => FieldsOf(component.GetType()).Select(member => member.GetValue(component)));
        return statics.Concat(members).Sum(HandlersIn);
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(OWN | BindingFlags.Instance).Concat(FieldsOf(type.BaseType));

    private static int HandlersIn(object? value) => value switch
    {
        Delegate handlers => handlers.GetInvocationList().Length,
        IDictionary table => table.Values.OfType<Delegate>().Sum(HandlersIn),
        _ => 0,
    };
}
