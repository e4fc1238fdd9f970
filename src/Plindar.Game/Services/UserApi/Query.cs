namespace Plindar.Game;

/// <summary>The fields of a query string, in order. Every name and value is escaped, so none can add a field.</summary>
public sealed class Query : List<(string Name, object? Value)>
{
    /// <summary>The path followed by the fields.</summary>
    public string After(string path) => Count == 0 ? path : $"{path}?{string.Join('&', this.Select(Encode))}";

    private static string Encode((string Name, object? Value) field) =>
        $"{Uri.EscapeDataString(field.Name)}={Uri.EscapeDataString(Value.Text(field.Value))}";
}
