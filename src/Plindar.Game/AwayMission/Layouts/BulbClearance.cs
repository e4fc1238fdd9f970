namespace Plindar.Game;

/// <summary>
/// Keeps a shown bulb clear of the team: it rises over the head of an officer who stands behind what it belongs to,
/// and an officer's passing words give way to it, as the bulb is what the player is to click.
/// </summary>
public sealed class BulbClearance : Component
{
    /// <summary>Art pixels between the top of a head and the bulb's foot, at 64 to a unit.</summary>
    private const float Margin = 2 / 64f;

    private const int MostLifts = 4;

    /// <summary>The bulb's own height over what it belongs to, as it was placed.</summary>
    private float? height;

    protected override void OnLateFrame()
    {
        height ??= Node.LocalPosition.Y;
        Node.LocalPosition = Node.LocalPosition with { Y = height.Value };
        if (Node.TryGet<SpriteRenderer>() is not { Sprite: not null } bulb || PlayerManager.Instance is not { } team)
            return;
        for (var lift = 0; lift < MostLifts; lift++)
        {
            var place = bulb.Bounds;
            var top = float.NegativeInfinity;
            foreach (var officer in team._playerList)
            foreach (var part in new[] { CharacterLooks.FigureBody, CharacterLooks.FigureHead })
                if (
                    officer.OrNull()?.Find(part)?.TryGet<SpriteRenderer>() is { Sprite: not null } figure
                    && figure.Node.ActiveInScene
                    && figure.Bounds is var drawn
                    && drawn.Overlaps(place)
                )
                    top = Math.Max(top, drawn.Max.Y);
            if (float.IsNegativeInfinity(top))
                break;
            Node.Position += new Vector3(0, top + Margin - place.Min.Y, 0);
        }
        QuietWordsOver(bulb);
    }

    private static void QuietWordsOver(SpriteRenderer bulb)
    {
        if (Camera.Main is not { } camera)
            return;
        var place = bulb.Bounds;
        var seen = Rect.Between(
            camera.WorldToScreen(new Vector3(place.Min, 0)),
            camera.WorldToScreen(new Vector3(place.Max, 0))
        );
        foreach (var officer in PlayerManager.Instance._playerList)
            if (
                officer.OrNull()?.TryGet<PlayerStateMachine>()
                    is { _speechBubbleRoot: { ActiveSelf: true } words } machine
                && words.Find("Bubble") is { } bubble
                && bubble.Box.ScreenRect.Overlaps(seen)
            )
                machine.DisableSpeechBubble();
    }
}
