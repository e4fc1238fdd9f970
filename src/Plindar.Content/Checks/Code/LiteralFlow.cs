using System.Reflection;

namespace Plindar.Content;

/// <summary>A text that is written out in the code, and where.</summary>
public sealed record Literal(string Text, Place Place);

/// <summary>
/// Follows the texts written in compiled code through arguments, locals, fields and results, to tell which of them
/// reach a parameter. It loses sight of a text that is joined to another or put into a collection.
/// </summary>
public sealed class LiteralFlow
{
    private const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Static
        | BindingFlags.Instance
        | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, HashSet<object>> feeders = [];

    public LiteralFlow(params Assembly[] assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            new MethodTracer(method, Feed).Trace();
    }

    /// <summary>
    /// The texts that reach the first text parameter of any method of this name, except through what the
    /// <paramref name="unfollowed"/> members give back.
    /// </summary>
    public IEnumerable<Literal> Reaching(Type type, string methodName, params MemberInfo[] unfollowed)
    {
        var sinks = type.GetMethods(Declared)
            .Where(method => method.Name == methodName)
            .SelectMany(method => method.GetParameters().Where(p => p.ParameterType == typeof(string)).Take(1))
            .Select(object (parameter) => Holder.Parameter((MethodBase)parameter.Member, parameter.Position))
            .ToList();
        if (sinks.Count == 0)
            throw new ArgumentException($"{type.Name}.{methodName} takes no text.", nameof(methodName));

        var seen = sinks.ToHashSet();
        seen.UnionWith(unfollowed.Select(Holder.ValueOf));
        for (var i = 0; i < sinks.Count; i++)
            sinks.AddRange((feeders.GetValueOrDefault(sinks[i]) ?? []).Where(seen.Add));
        return sinks
            .OfType<WrittenText>()
            .Select(written => new Literal(written.Text, SourceLines.PlaceOf(written.Method, written.Offset)))
            .OrderBy(literal => literal.Text, StringComparer.Ordinal)
            .DistinctBy(literal => literal.Text);
    }

    private void Feed(Holder target, object[] values)
    {
        if (values.Length > 0 && !feeders.TryAdd(target, [.. values]))
            feeders[target].UnionWith(values);
    }
}

internal sealed record WrittenText(string Text, MethodBase Method, int Offset);

/// <summary>A parameter, local, result or field. Tokens make all instances of a generic member one and the same.</summary>
internal sealed record Holder(Module Module, int Token, string Role, int Number = 0)
{
    public static Holder Parameter(MethodBase method, int position) =>
        new(method.Module, method.MetadataToken, "parameter", position);

    public static Holder Local(MethodBase method, int number) =>
        new(method.Module, method.MetadataToken, "local", number);

    public static Holder ValueOf(MemberInfo fieldOrMethod) =>
        new(fieldOrMethod.Module, fieldOrMethod.MetadataToken, "value");
}
