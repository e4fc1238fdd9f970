namespace Plindar.Engine;

/// <summary>The kinds of bundle entries that the engine's basic assets are stored under.</summary>
public static class AssetKind
{
    /// <summary>A PNG picture that many sprites share. It is not an asset of its own.</summary>
    public const string Atlas = "atlas";

    /// <summary>A PNG picture.</summary>
    public const string Texture = "texture";

    /// <summary>A <see cref="StoredSprite"/>. The path of a sheet's sprite is "sheet/name".</summary>
    public const string Sprite = "sprite";

    /// <summary>A WAV file.</summary>
    public const string Sound = "sound";

    /// <summary>UTF-8 text.</summary>
    public const string Text = "text";

    /// <summary>A TMX file.</summary>
    public const string Map = "map";

    /// <summary>No bytes: the path names a template builder, or with a closing '*' all that start so.</summary>
    public const string Template = "template";
}
