/*
 * Finds a component's method by reflection, converts the argument to its parameter type and calls
 * it. Each call runs inside Guarded, so one that throws is logged and the next component still
 * gets its turn. A returned Routine is started on that component.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Fendrovil.Engine;

/// <summary>Calls public methods of components by name, for senders that cannot know the receiver's type.</summary>
internal static class Messages
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();

    public static bool Deliver(SceneObject receiver, string name, object? argument)
    {
        bool wasReceived = false;
        // A called method may add components, so the loop walks a copy.
        foreach (Component component in receiver.Components.ToArray())
        {
            if (Methods.GetOrAdd((component.GetType(), name), Look) is { } method)
            {
                // Set before the call, so a method that throws still counts as received.
                wasReceived = true;
                component.Guarded(
                    static (target, call) => Invoke(target, call.method, call.argument), (method, argument));
            }
        }

        return wasReceived;
    }

    private static MethodInfo? Look((Type Type, string Name) key) => Array.Find(
        key.Type.GetMethods(BindingFlags.Public | BindingFlags.Instance),
        method => method.Name == key.Name && method.GetParameters().Length <= 1);

    private static void Invoke(Component target, MethodInfo method, object? argument)
    {
        // With no parameters the array is empty and the argument is dropped; the text "3" for an
        // int parameter arrives as 3.
        object?[] arguments =
            [.. method.GetParameters().Select(parameter => Convert(argument, parameter.ParameterType))];
        if (method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null) is Routine routine)
        {
            target.StartRoutine(routine);
        }
    }

    // The host can only send texts.
    private static object? Convert(object? argument, Type type) => argument switch
    {
        null when type == typeof(string) => "",
        string text when type.IsEnum => Enum.Parse(type, text),
        string text => System.Convert.ChangeType(text, type),
        _ => argument,
    };
}
