namespace Plindar.Engine;

/// <summary>Which face of the bitmap font a text may use.</summary>
public enum FontFace
{
    /// <summary>Whichever comes nearest to the size asked for.</summary>
    Any,

    /// <summary>The face of body text; titles use the large one.</summary>
    Small,

    /// <summary>The title face. Best fit may still fall back on the small one.</summary>
    Large,
}
