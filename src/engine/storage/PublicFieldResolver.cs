/*
 * Builds the serialiser's contract for a type by reflection. GetTypeInfo leaves scalars,
 * collections and nullables to the default resolver, and gives any other type one member per field
 * that JsonIgnore does not mark. Reading creates the object first and then sets fields on it, so a
 * member absent from the text leaves its field alone.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Mirelume.Engine;

/// <summary>Shows the serialiser a record as its public fields alone, whatever properties and constructors it has.</summary>
internal sealed class PublicFieldResolver : IJsonTypeInfoResolver
{
    private const BindingFlags OWN_PUBLIC = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;

    private readonly DefaultJsonTypeInfoResolver m_default = new();

    public JsonTypeInfo GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        var info = JsonTypeInfo.CreateJsonTypeInfo(type, options);
        if (info.Kind != JsonTypeInfoKind.Object || Nullable.GetUnderlyingType(type) is not null)
        {
            return m_default.GetTypeInfo(type, options);
        }

        ConstructorInfo? constructor = type.GetConstructor(OWN_PUBLIC | BindingFlags.NonPublic, Type.EmptyTypes);
        // Without a parameterless constructor no initialiser runs, and fields start as zero or
        // null.
        info.CreateObject = () => constructor?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
        foreach (FieldInfo field in FieldsOf(type).Where(field => !field.IsDefined(typeof(JsonIgnoreAttribute))))
        {
            info.Properties.Add(MemberFor(info, field));
        }

        return info;
    }

    /// <summary>
    /// Base fields come first; DeclaredOnly keeps them from being listed again for the derived
    /// type.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(OWN_PUBLIC).OrderBy(field => field.MetadataToken));

    private static JsonPropertyInfo MemberFor(JsonTypeInfo info, FieldInfo field)
    {
        // A null string is written as "", other nulls as null.
        string? whenAbsent = field.FieldType == typeof(string) ? "" : null;
        JsonPropertyInfo member = info.CreateJsonPropertyInfo(field.FieldType, field.Name);
        member.Get = record => field.GetValue(record) ?? whenAbsent;
        // A null string read over an initial "x" leaves "x".
        member.Set = (record, value) => field.SetValue(record, value ?? field.GetValue(record));
        return member;
    }
}
