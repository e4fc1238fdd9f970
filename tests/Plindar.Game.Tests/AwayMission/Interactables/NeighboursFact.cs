using System.Reflection;

namespace Plindar.Tests;

/// <summary>
/// A test that plays the map's objects together with the rest of the mission: it waits while any of the classes that
/// it names still has a member marked as not yet written.
/// </summary>
public sealed class NeighboursFactAttribute : FactAttribute
{
    private const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    public NeighboursFactAttribute(params Type[] neighbours)
    {
        var pending = neighbours.Where(IsPending).Select(type => type.Name).ToArray();
        if (pending.Length > 0)
            Skip = $"Waits for {string.Join(", ", pending)} to be written.";
    }

    private static bool IsPending(Type type) =>
        type.IsDefined(typeof(PendingAttribute), false)
        || type.GetMembers(Declared).Any(member => member.IsDefined(typeof(PendingAttribute), false));
}
