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
    /// The width in world units of the tall part, about the middle of the picture; an officer beside it, whom only the
    /// empty corners of the picture overlap, stays as drawn.
    /// </summary>
    public float Width { get; init; } = float.PositiveInfinity;

    protected override void OnLateFrame()
    {
        if (Node.TryGet<SpriteRenderer>() is not { } picture)
            return;
        var alpha = HidesAnOfficer(picture, Width) ? Thinned : 1;
        if (picture.Color.A != alpha)
            picture.Color = picture.Color with { A = alpha };
    }

    /// <summary>Whether the picture is drawn over a good part of an officer's body.</summary>
    public static bool HidesAnOfficer(SpriteRenderer picture, float width)
    {
        if (!picture.Enabled || picture.Sprite is null)
            return false;
        var bounds = picture.Bounds;
        if (width < bounds.Width)
            bounds = bounds with { X = bounds.Center.X - width / 2, Width = width };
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
