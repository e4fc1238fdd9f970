namespace Plindar.Content;

/// <summary>A line of a file, whose path starts at the content folder.</summary>
public readonly record struct Place(string Path, int Line)
{
    public override string ToString() => $"{Path}({Line})";
}

/// <summary>Something wrong with the content. A warning lets the bake finish, but still fails the check.</summary>
public sealed record Problem(Place Place, string Message, bool IsWarning = false)
{
    /// <summary>In the form that build tools and editors turn into a link to the line.</summary>
    public string Describe(string contentFolder) =>
        $"{Path.GetFullPath(Place.Path, contentFolder)}({Place.Line}): {(IsWarning ? "warning" : "error")}: {Message}";
}

/// <summary>Thrown by an importer for a fault in a source.</summary>
public sealed class ContentException(Place place, string message) : Exception(message)
{
    public Place Place { get; } = place;
}
