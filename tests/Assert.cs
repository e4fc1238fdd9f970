using System.Collections;
using Xunit.Sdk;

namespace Plindar.Tests;

/// <summary>
/// xUnit's assertions, with one correction: a value that can be enumerated but states its own equality (a node, which
/// lists its children for the initialisers) is compared by that equality, alone and as an item of a sequence. xUnit
/// would compare it by its contents instead, so that any two leaves passed for equal. Every test of the project sees
/// this class as <c>Assert</c>, since it stands in the tests' own namespace.
/// </summary>
internal sealed class Assert : Xunit.Assert
{
    private Assert() { }

    /// <summary>Verifies that two values are equal; see the class for nodes.</summary>
    public static new void Equal<T>(T expected, T actual)
    {
        if (Comparer<T>.Instance is not { } comparer)
            Xunit.Assert.Equal(expected, actual);
        else if (!comparer.Equals(expected, actual))
            throw EqualException.ForMismatchedValues(Show(expected), Show(actual));
    }

    /// <summary>Verifies that two sequences hold equal items in the same order.</summary>
    public static new void Equal<T>(IEnumerable<T>? expected, IEnumerable<T>? actual)
    {
        if (IsSelfEquatable(expected) || IsSelfEquatable(actual))
            Equal<object?>(expected, actual);
        else if (SelfEquatable(typeof(T)))
            Equal<IEnumerable<T>?>(expected, actual);
        else
            Xunit.Assert.Equal<T>(expected, actual);
    }

    /// <summary>Verifies that two strings are equal, with xUnit's account of where they differ.</summary>
    public static new void Equal(string? expected, string? actual) => Xunit.Assert.Equal(expected, actual);

    /// <summary>Verifies that two values differ; see the class for nodes.</summary>
    public static new void NotEqual<T>(T expected, T actual)
    {
        if (Comparer<T>.Instance is not { } comparer)
            Xunit.Assert.NotEqual(expected, actual);
        else if (comparer.Equals(expected, actual))
            throw NotEqualException.ForEqualValues(Show(expected), Show(actual));
    }

    /// <summary>Verifies that two sequences differ.</summary>
    public static new void NotEqual<T>(IEnumerable<T>? expected, IEnumerable<T>? actual)
    {
        if (IsSelfEquatable(expected) || IsSelfEquatable(actual))
            NotEqual<object?>(expected, actual);
        else if (SelfEquatable(typeof(T)))
            NotEqual<IEnumerable<T>?>(expected, actual);
        else
            Xunit.Assert.NotEqual<T>(expected, actual);
    }

    /// <summary>True for a node taken as a sequence of its children, as an overload for sequences may take it.</summary>
    private static bool IsSelfEquatable(object? value) => value is not null && SelfEquatable(value.GetType());

    /// <summary>True for an enumerable type that also states its own equality, as a node does.</summary>
    private static bool SelfEquatable(Type type) =>
        type != typeof(string)
        && typeof(IEnumerable).IsAssignableFrom(type)
        && typeof(IEquatable<>).MakeGenericType(type).IsAssignableFrom(type);

    /// <summary>The item type of a sequence type whose items are self-equatable, or null.</summary>
    private static Type? SelfEquatableItem(Type type) =>
        type.GetInterfaces()
            .Append(type)
            .Where(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IEnumerable<>))
            .Select(face => face.GetGenericArguments()[0])
            .FirstOrDefault(SelfEquatable);

    private static string Show(object? value) =>
        value switch
        {
            null => "null",
            IEnumerable sequence when !SelfEquatable(value.GetType()) => "["
                + string.Join(", ", sequence.Cast<object?>().Select(Show))
                + "]",
            _ => value.ToString() ?? "",
        };

    /// <summary>The comparer for values of a type: its own equality, or item by item; null leaves it to xUnit.</summary>
    private static class Comparer<T>
    {
        public static readonly IEqualityComparer<T>? Instance = Choose();

        private static IEqualityComparer<T>? Choose()
        {
            if (SelfEquatable(typeof(T)))
                return EqualityComparer<T>.Default;
            if (SelfEquatableItem(typeof(T)) is not { } item)
                return null;
            var sequence = typeof(SequenceComparer<>).MakeGenericType(item);
            return (IEqualityComparer<T>)Activator.CreateInstance(sequence)!;
        }
    }

    /// <summary>Compares two sequences of self-equatable items, item by item, in order.</summary>
    private sealed class SequenceComparer<TItem> : IEqualityComparer<IEnumerable<TItem>?>
    {
        public bool Equals(IEnumerable<TItem>? x, IEnumerable<TItem>? y) =>
            x is null || y is null ? x is null && y is null : x.SequenceEqual(y, EqualityComparer<TItem>.Default);

        public int GetHashCode(IEnumerable<TItem>? obj) => throw new NotSupportedException();
    }
}
