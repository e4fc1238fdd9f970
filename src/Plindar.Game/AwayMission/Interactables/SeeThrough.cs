using System.Globalization;

namespace Plindar.Game;

/// <summary>
/// Thins a tall object's picture while an officer of the team stands behind it, so that an officer who walks up to it
/// from behind, or kneels there to work it, stays in sight.
/// </summary>
public sealed class SeeThrough : Component
{
    /// <summary>How much of the picture still shows over an officer behind it.</summary>
    public const float Thinned = 0.45f;

    /// <summary>The share of the officer's figure that the picture must cover before it thins.</summary>
    private const float Covered = 0.25f;

    /// <summary>
    /// The tall part of the picture, in art pixels: its width about the middle and its top above the picture's bottom.
    /// An officer beside it or above it, whom only the empty corners of the picture overlap, stays as drawn.
    /// </summary>
    public (float Width, float Top) Tall { get; init; } = (64, 64);

    private const float ArtPixel = 1 / 64f;

    protected override void OnLateFrame()
    {
        if (Node.TryGet<SpriteRenderer>() is not { } picture)
            return;
        var alpha = HidesAnOfficer(picture, TallPart(picture)) ? Thinned : 1;
        if (picture.Color.A != alpha)
            picture.Color = picture.Color with { A = alpha };
    }

    /// <summary>Where the tall part stands in the world, from the bottom of the picture to its top.</summary>
    private Rect TallPart(SpriteRenderer picture)
    {
        var bounds = picture.Bounds;
        var width = Tall.Width * ArtPixel;
        return new Rect(bounds.Center.X - width / 2, bounds.Y, width, Tall.Top * ArtPixel);
    }

    /// <summary>The tall part that a map gives a prop as "width,top", or none.</summary>
    public static (float Width, float Top)? Parse(string? text)
    {
        var parts = text?.Split(',');
        return
            parts is [var width, var top]
            && float.TryParse(width, NumberStyles.Float, CultureInfo.InvariantCulture, out var w)
            && float.TryParse(top, NumberStyles.Float, CultureInfo.InvariantCulture, out var t)
            ? (w, t)
            : null;
    }

    /// <summary>Whether the picture is drawn over a good part of an officer's body.</summary>
    private static bool HidesAnOfficer(SpriteRenderer picture, Rect bounds)
    {
        if (!picture.Enabled || picture.Sprite is null)
            return false;
        foreach (var officer in PlayerManager.Instance._playerList)
        {
            if (officer.OrNull()?.Find(CharacterLooks.FigureBody)?.TryGet<SpriteRenderer>() is not { } body)
                continue;
            if (
                !body.Enabled
                || !body.Node.ActiveInScene
                || body.Sprite is null
                || body.SortingOrder >= picture.SortingOrder
            )
                continue;
            var figure = body.Bounds;
            var hidden = figure.Intersect(bounds);
            if (!hidden.IsEmpty && hidden.Width * hidden.Height >= Covered * figure.Width * figure.Height)
                return true;
        }
        return false;
    }
}
