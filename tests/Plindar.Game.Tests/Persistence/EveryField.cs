using System.Collections;
using System.Reflection;

namespace Plindar.Tests;

/// <summary>Fills and compares all public fields of a record, so that a test covers those added later as well.</summary>
public static class EveryField
{
    /// <summary>Gives each field a value of its own that no constructor gives: numbers from 11 up, texts naming the field.</summary>
    public static T Filled<T>()
        where T : new()
    {
        var record = new T();
        var number = 11;
        foreach (var field in Fields<T>())
        {
            object value = field.GetValue(record) switch
            {
                int => number++,
                float => number++ + 0.25f,
                bool flag => !flag,
                string => $"{field.Name}!",
                List<string> => new List<string> { $"{field.Name} 1", $"{field.Name} 2" },
                var other => throw new NotSupportedException($"{field.Name} is a {other?.GetType().Name}."),
            };
            field.SetValue(record, value);
        }
        return record;
    }

    /// <summary>The names of the fields that hold different values, in order.</summary>
    public static List<string> Differing<T>(T one, T other) =>
        [
            .. Fields<T>()
                .Where(field => !Same(field.GetValue(one), field.GetValue(other)))
                .Select(field => field.Name)
                .Order(StringComparer.Ordinal),
        ];

    private static IEnumerable<FieldInfo> Fields<T>() =>
        typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance);

    private static bool Same(object? one, object? other) =>
        one is IList list && other is IList otherList
            ? list.Cast<object>().SequenceEqual(otherList.Cast<object>())
            : Equals(one, other);
}
