/*
 * Builds the animation clips for the level-up pop-up and its item cards. Celebration plays on the
 * pop-up and names Afterglow as its successor; each card has Locked and Unlocked. Tracks address
 * nodes by path, so these names must match the trees built in the other part of the class. Keys
 * are pairs of seconds and value, and events at fixed times call methods of AnimationEvent, which
 * drive the pop-up's logic.
 */
namespace Plindar.Game;

// The crest swells, strikes the new number and spreads its wings; then the rewards appear and the locks come off.
internal static partial class LevelUpLayouts
{
    /// <summary>
    /// Also the number of confetti nodes the pop-up creates, named by index, so that each thrown
    /// scrap has a node to move.
    /// </summary>
    private const int Scraps = 48;
    /// <summary>
    /// The moment, in seconds, on which the number change, rays, wings, rewards and confetti are
    /// all timed.
    /// </summary>
    private const float Strike = 0.8f;
    /// <summary>
    /// Earlier than the end of the confetti, which falls until 0.8 + 2.4 = 3.2 seconds.
    /// </summary>
    private const float Over = 2;
    private const float FallSeconds = 2.4f;
    private const float WingSpan = 56;
    private const float LockBreaks = 0.22f;
    private const float ItemSeconds = 0.45f;

    /// <summary>
    /// Each tone is part of a sprite name, confetti_ plus the tone, and scraps take the tones in
    /// rotation.
    /// </summary>
    private static readonly string[] ScrapTones = ["amber", "teal", "red", "violet", "green"];
    private static readonly Color Silhouette = Color.Hex(0x2a2f5a);

    private static AnimationClip Celebration()
    {
        // The number changes at 0.8 seconds, while the glare is at full strength from 0.75 to
        // 0.85. Cards start to unlock at 1.3 seconds.
        var clip = new AnimationClip("Celebration") { Then = "Afterglow" }
            .Scale("PopUpBG", (0, 0.5f), (0.18f, 1.05f), (0.28f, 1))
            .Scale("PopUpBG/Level", (0.3f, 1), (Strike - 0.08f, 1.5f), (Strike, 0.9f), (Strike + 0.1f, 1))
            .Alpha("PopUpBG/Level/Glare", (0.3f, 0), (Strike - 0.05f, 1), (Strike + 0.05f, 1), (Strike + 0.35f, 0))
            .Active("Rays", (0, false), (Strike, true))
            .Scale("Rays", (Strike, 0.2f), (Strike + 0.25f, 1))
            .Active("Confetti", (0, false), (Strike, true), (Strike + FallSeconds, false))
            .Event(Strike, nameof(AnimationEvent.IncreaseLevelNumberDuringAnimationEvent))
            .Event(Strike + 0.5f, nameof(AnimationEvent.StartUnlockingLevelUpItems))
            .Event(Over, nameof(AnimationEvent.OnLevelUpAnimationOver));
        Spread(clip, "LeftWing", -WingSpan);
        Spread(clip, "RightWing", WingSpan);
        foreach (var (index, name) in new[] { "Command", "Research", "Power" }.Index())
        {
            // Command starts at 0.95 seconds, Research at 1.1 and Power at 1.25.
            var (path, start) = ($"PopUpBG/Rewards Panel/{name}", Strike + 0.15f * (index + 1));
            clip.Fade(path, (start, 0), (start + 0.08f, 1)).Scale(path, (start, 1.8f), (start + 0.15f, 1));
        }
        for (var scrap = 0; scrap < Scraps; scrap++)
            Throw(clip, scrap);
        return clip;
    }

    /// <summary>
    /// The hint's alpha begins and ends at 1, so the loop has no jump. It stays unseen until
    /// LevelUpUI activates the hint node.
    /// </summary>
    private static AnimationClip Afterglow() =>
        new AnimationClip("Afterglow") { Loops = true }.Alpha("PopUpBG/Hint", (0, 1), (0.6f, 0.35f), (1.2f, 1));

    /// <summary>
    /// The wing overshoots by a fifth and settles back: a span of 56 goes out to 67.2 first. The
    /// sign of x chooses the side.
    /// </summary>
    private static void Spread(AnimationClip clip, string wing, float x) =>
        clip.Active($"PopUpBG/Level/{wing}", (0, false), (Strike, true))
            .Anchored(
                $"PopUpBG/Level/{wing}",
                (Strike, Vector2.Zero),
                (Strike + 0.15f, Kit.Px(x * 1.2f, 8)),
                (Strike + 0.3f, Kit.Px(x, 4))
            );

    /// <summary>Scraps fan out on a sunflower's spiral, which looks random and never clumps, and then sink.</summary>
    private static void Throw(AnimationClip clip, int scrap)
    {
        const float GoldenAngle = 2.39996f;
        const int Steps = 12;
        var (sin, cos) = MathF.SinCos(scrap * GoldenAngle);
        // The square root spreads the scraps evenly over the area instead of crowding the centre.
        // Scrap 11 gets sqrt(12/48) = 0.5 of the full reach and scrap 47 all of it.
        var reach = new Vector2(300 * cos, 90 * sin + 30) * MathF.Sqrt((scrap + 1f) / Scraps);
        // Seven depths from 110 to 212, so that neighbouring scraps sink at different speeds.
        var fall = 110 + 17 * (scrap % 7);
        // A loop, not a query: a query over these pairs would be compiled on the frame of the first level-up.
        var flight = new (float Time, Vector2 Value)[Steps + 1];
        // Runs to Steps inclusive, giving 13 keys, so the last falls exactly at the end of the
        // flight, when the scrap has faded out.
        for (var step = 0; step <= Steps; step++)
        {
            var share = (float)step / Steps;
            flight[step] = (Strike + share * FallSeconds, PlaceAt(share));
        }
        clip.Anchored($"Confetti/{scrap}", flight)
            .Alpha($"Confetti/{scrap}", (Strike + 0.7f * FallSeconds, 1), (Strike + FallSeconds, 0));

        // The burst slows down while the fall speeds up. A quarter of the way through, a scrap has
        // covered about 83% of its reach but only 1/16 of its fall.
        Vector2 PlaceAt(float share) =>
            Kit.Px(1) * (reach * (1 - MathF.Exp(-7 * share)) - Vector2.UnitY * fall * share * share);
    }

    /// <summary>A locked card shows its name dimmed, as its picture is, so that no strip stands empty.</summary>
    private static AnimationClip Locked() =>
        new AnimationClip("Locked").Tint("Image", (0, Silhouette)).Tint("ItemName", (0, Palette.Steel));

    /// <summary>
    /// The picture turns from silhouette to full colour in the 0.03 seconds before the lock breaks,
    /// as the flash rises to its peak and hides the change. The tints start from the colours Locked
    /// leaves, so the switch between clips does not show.
    /// </summary>
    private static AnimationClip Unlocked() =>
        new AnimationClip("Unlocked")
            .Rotation("Lock", (0, 0), (0.05f, 14), (0.11f, -14), (0.17f, 14), (LockBreaks, 0))
            .Scale("Lock", (LockBreaks, 1), (ItemSeconds, 2))
            .Alpha("Lock", (LockBreaks, 1), (ItemSeconds, 0))
            .Tint(
                "Flash",
                (LockBreaks - 0.03f, Color.White with { A = 0 }),
                (LockBreaks, Color.White),
                (ItemSeconds, Color.White with { A = 0 })
            )
            .Tint("Image", (LockBreaks - 0.03f, Silhouette), (LockBreaks, Color.White))
            .Tint("ItemName", (LockBreaks, Palette.Steel), (ItemSeconds, Palette.Text))
            .Event(LockBreaks, nameof(AnimationEvent.LevelUpItemUnlockEvent))
            .Event(ItemSeconds, nameof(AnimationEvent.LevelUpItemUnlockAnimCompleted));
}
