using System.Collections.Concurrent;
using System.Reflection;

namespace Plindar.Engine;

/// <summary>The handlers for which the stage keeps a list. Each is named as its method, without the "On".</summary>
[Flags]
internal enum Handlers
{
    None = 0,
    FixedStep = 1,
    Frame = 2,
    LateFrame = 4,
    SceneLoaded = 8,
    Focus = 16,
    Pause = 32,
    Quit = 64,
}

/// <summary>Knows which handlers a class overrides, so that a frame visits only components that have work.</summary>
internal static class HandlerTable
{
    private static readonly ConcurrentDictionary<Type, Handlers> Known = new();

    public static Handlers Of(Type type) => Known.GetOrAdd(type, Inspect);

    private static Handlers Inspect(Type type) =>
        Enum.GetValues<Handlers>()
            .Where(handler => handler != Handlers.None && IsOverridden(type, handler))
            .Aggregate(Handlers.None, (all, handler) => all | handler);

    private static bool IsOverridden(Type type, Handlers handler) =>
        type.GetMember($"On{handler}", BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Any(method => method.DeclaringType != typeof(Component));
}
