using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Mirelume.Engine;

/// <summary>
/// The one place where the static state of everything above the engine is put back as a new process would find it.
/// A field that can be assigned gets its first value (a new object, if that was one), an array its first elements,
/// and a read-only collection that began empty is emptied. Any other read-only static must never change.
/// </summary>
internal static class StaticState
{
    private const BindingFlags STATICS = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly string[] ASSEMBLIES = ["Mirelume.Framework", "Mirelume.Services", "Mirelume.Game"];

    private static List<Action>? s_resets;

    public static void Reset()
    {
        s_resets ??=
        [
            .. ASSEMBLIES.Where(name => File.Exists(Path.Combine(AppContext.BaseDirectory, name + ".dll")))
                .SelectMany(name => Assembly.Load(name).GetTypes())
                .Where(type => !type.ContainsGenericParameters && !type.FullName!.Contains('<'))
                .SelectMany(WithGenericBases)
                .Distinct()
                .SelectMany(type => type.GetFields(STATICS))
                .Where(field => !field.IsLiteral)
                .Select(ResetOf)
                .OfType<Action>(),
        ];
        s_resets.ForEach(reset => reset());
    }

    /// <summary>A generic base such as a singleton's has statics of its own for each type that derives from it.</summary>
    private static IEnumerable<Type> WithGenericBases(Type type)
    {
        yield return type;
        for (var parent = type.BaseType; parent is not null; parent = parent.BaseType)
        {
            if (parent.IsGenericType && ASSEMBLIES.Contains(parent.Assembly.GetName().Name))
            {
                yield return parent;
            }
        }
    }

    private static Action? ResetOf(FieldInfo field)
    {
        RuntimeHelpers.RunClassConstructor(field.DeclaringType!.TypeHandle);
        var first = field.GetValue(null);
        if (first is Array array)
        {
            var elements = (Array)array.Clone();
            return field.IsInitOnly ? () => Array.Copy(elements, array, array.Length) : () => field.SetValue(null, elements.Clone());
        }

        if (field.IsInitOnly)
        {
            var clear = first is IEnumerable items && !items.Cast<object>().Any() ? first.GetType().GetMethod("Clear", []) : null;
            return clear is null ? null : () => clear.Invoke(first, null);
        }

        return first is null or ValueType or string or Delegate
            ? () => field.SetValue(null, first)
            : () => field.SetValue(null, Activator.CreateInstance(first.GetType(), nonPublic: true));
    }
}
