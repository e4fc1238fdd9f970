namespace Plindar.Engine;

/// <summary>
/// Named data that never changes. It stays valid for as long as something refers to it, whatever becomes of its bundle.
/// </summary>
public abstract class Asset(string name)
{
    /// <summary>The name that finds it; for an asset of a bundle, the last part of its path.</summary>
    public string Name => name;

    /// <summary>
    /// The bundle that it was decoded from; null for one made in code. Once that bundle is unloaded, a table that files
    /// assets by name can let it go, and with it the pictures that it refers to.
    /// </summary>
    public Bundle? Bundle { get; internal set; }

    /// <summary>Whether it came from a bundle that has since been unloaded.</summary>
    public bool IsOfUnloadedBundle => Bundle is { IsLoaded: false };

    /// <summary>The name, so that reports name the asset.</summary>
    public override string ToString() => Name;
}

/// <summary>A text file of a bundle, such as a table of game data or a language's texts.</summary>
public sealed class TextAsset : Asset
{
    private readonly Func<string> read;

    /// <summary>A text that the caller has.</summary>
    public TextAsset(string name, string text)
        : this(name, () => text) { }

    /// <summary>
    /// A text that is read again at each use of <see cref="Text"/>. A bundle's texts are so, since its bytes are held
    /// anyway, and a text is mostly read once: the languages that the player never chooses are never decoded.
    /// </summary>
    public TextAsset(string name, Func<string> read)
        : base(name) => this.read = read;

    /// <summary>The whole text as the file has it.</summary>
    public string Text => read();
}
