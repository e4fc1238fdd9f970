namespace Plindar.Engine;

/// <summary>
/// Named data that never changes. It stays valid for as long as something refers to it, whatever becomes of its bundle.
/// </summary>
public abstract class Asset(string name)
{
    public string Name => name;

    public override string ToString() => Name;
}

public sealed class TextAsset(string name, string text) : Asset(name)
{
    public string Text => text;
}
