using System.Collections.Concurrent;
using System.Reflection;

namespace Fendrovil.Engine;

/// <summary>
/// Fills a component's field with the scene's one component of the field's type, shown or not, as soon as the scene
/// is built. If there is none, or more than one, the build fails.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WiredAttribute : Attribute
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    internal static FieldInfo[] FieldsOf(Type type) => Fields.GetOrAdd(type, static type =>
    [
        .. type.GetFields(
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => field.IsDefined(typeof(WiredAttribute))),
        .. type.BaseType is { } baseType ? FieldsOf(baseType) : [],
    ]);
}
