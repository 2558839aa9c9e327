/*
 * Takes a snapshot of the game assembly's writable static fields when Fresh is initialised, and
 * writes it back on every Reset. The snapshot is only as fresh as that moment, so the class must
 * be first used before a game has changed any of them.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Fendrovil.Game;

namespace Fendrovil.Playtest;

/// <summary>Puts the game's mutable statics back to what they are in a new process.</summary>
internal static class Statics
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Constants and readonly fields are left out because they are not reassigned, and open generic
    /// types because their statics cannot be read without type arguments.
    /// </summary>
    private static readonly (FieldInfo Field, object? Value)[] Fresh =
    [
        .. typeof(FendrovilGame).Assembly.GetTypes()
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(AnyStatic))
            .Where(field => field is { IsInitOnly: false, IsLiteral: false })
            .Select(field => (field, field.GetValue(null))),
    ];

    public static void Reset() => Array.ForEach(Fresh, fresh => fresh.Field.SetValue(null, fresh.Value));
}
