namespace Plindar.Engine;

/// <summary>
/// Named data that never changes. It stays valid for as long as something refers to it, whatever becomes of its bundle.
/// </summary>
public abstract class Asset(string name)
{
    /// <summary>The name that finds it; for an asset of a bundle, the last part of its path.</summary>
    public string Name => name;

    /// <summary>The name, so that reports name the asset.</summary>
    public override string ToString() => Name;
}

/// <summary>A text file of a bundle, such as a table of game data or a language's texts.</summary>
public sealed class TextAsset(string name, string text) : Asset(name)
{
    /// <summary>The whole text as the file has it.</summary>
    public string Text => text;
}
