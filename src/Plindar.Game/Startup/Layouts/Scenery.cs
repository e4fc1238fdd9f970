namespace Plindar.Game;

/// <summary>The ships and skies from which the intro clip, the title screen and the story pages are staged.</summary>
internal static class Scenery
{
    public static Node Hauler(string name = "Hauler") => Animated(name, "intro_hauler", 4, 0.07f);

    public static Node Tender(string name = "Tender") => Animated(name, "intro_tender", 4, 0.06f);

    public static Node Rift() => Animated("Rift", "intro_rift", 8, 0.08f);

    public static Node Bridge() => Animated("Bridge", "intro_bridge", 2, 0.6f);

    public static Node Convoy() =>
        Kit.Spot("Convoy")
            .With(
                Tender("Far").At(Anchors.Center, -120, -52).Tinted(Palette.Muted),
                Tender("Lead").At(Anchors.Center, 130, -44).Tinted(Palette.Silver),
                Hauler().At(Anchors.Center),
                Tender("Near").At(Anchors.Center, -70, 58)
            );

    /// <summary>Where the convoy came out: the last frame of the clip, and the title screen.</summary>
    public static Node StrangeStars(string name) =>
        Kit.Group(name)
            .With(
                Kit.Stars(nebula: "nebula_violet"),
                Kit.Icon("Giant", "intro_giant").At(Anchors.BottomRight, -30, -60),
                Kit.Icon("Moon", "intro_moon").At(Anchors.TopLeft, 56, 48),
                Hauler().At(Anchors.Center, -40, 46),
                Kit.Logo().At(Anchors.Center, 0, -76)
            );

    /// <summary>Slides a box sideways; the places are art pixels from its anchor.</summary>
    public static AnimationClip Glide(this AnimationClip clip, string path, params (float Time, float X)[] keys) =>
        clip.Number<Box>(path, (box, x) => box.AnchoredPosition = box.AnchoredPosition with { X = Kit.Px(x) }, keys);

    private static Node Animated(string name, string sprite, int frames, float seconds) =>
        Kit.Icon(name, $"{sprite}_0")
            .With(
                new Flipbook
                {
                    Frames = [.. Enumerable.Range(0, frames).Select(frame => Assets.Sprite($"{sprite}_{frame}"))],
                    Seconds = seconds,
                }
            );
}
