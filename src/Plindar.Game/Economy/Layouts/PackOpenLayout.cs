/*
 * Builds two templates: the full-screen opening, driven by a PackOpen, and the node of one
 * officer, driven by an OfficerPurchaseAnimationHandler. Build puts the capsule, the final row and
 * the skip button on the screen and stores them in the PackOpen's fields; Capsule makes the clips
 * and hands over their Animator. Officer assembles a main and a duplicate figure from Character
 * and their skill lists from Skills. Many nodes start hidden and wait for those components to show
 * them. Clips address nodes by name, so renaming a node means changing its clips too.
 */
namespace Plindar.Game;

/// <summary>The opening of an officer pack: the capsule, one officer at a time, and the final row.</summary>
internal static class PackOpenLayout
{
    /// <summary>
    /// Layout units for each pixel of the capsule's and officers' art: the shell's 32 by 48 becomes
    /// 96 by 144.
    /// </summary>
    private const int Zoom = 3;
    /// <summary>
    /// Used twice: it shifts the panels left, to -150 - 130 = -280, and Officer passes it on as the
    /// distance between the characters, so the two stay in step.
    /// </summary>
    private const float Slide = 130;

    /// <summary>The revealed officer's panels stand left of the capsule, as the officer stands right of it.</summary>
    private const float PanelsX = -150 - Slide;

    /// <summary>Twelve officers fit the screen's width in the final row at half size.</summary>
    private const float Width = 90;
    /// <summary>
    /// The shell changes to its open picture at 0.7 of this (0.77 s), and the flash peaks at 0.8
    /// (0.88 s). The shell's shaking is keyed in plain seconds and ends at 0.7 s, so a value below
    /// 1 would open the capsule while it still shakes.
    /// </summary>
    private const float OpenSeconds = 1.1f;

    /// <summary>A reveal's own clip lasts while it may be skipped.</summary>
    private const float RevealSeconds = 2;

    /// <summary>
    /// State is the ending of the clip names, so the middle entry, with an empty one, gives plain
    /// "CharacterCapsule". Each sprite also needs a partner named with "_open". The middle entry is
    /// read by index as the shell's first picture, so keep it second when adding or reordering.
    /// </summary>
    private static readonly (string State, string Sprite)[] Capsules =
    [
        ("Bronze", "pack_capsule_bronze"),
        ("", "pack_capsule"),
        ("Gold", "pack_capsule_gold"),
    ];

    [Template(ShopPurchaseController.PACK_TEMPLATE)]
    public static Node Build()
    {
        // Created before the tree, because the nodes below store themselves in its fields and take
        // its tap method. The row holder, the scroll view inside it and the closing hint are each
        // hidden separately, so showing the holder alone shows neither of the others. The skip
        // button is visible from the start but stays inert until its Interactable is set.
        var pack = new PackOpen();
        return Kit.Cover("OfficerPack", Palette.Shade)
            .With(
                Kit.Stars(nebula: "nebula_teal").Fill(),
                Kit.Text("PackName", "", TextStyle.Title).AlongTop(14, 20, 20).Into(out pack.packName),
                Capsule(pack),
                Kit.Group("RowHolder")
                    .Hidden()
                    .Tappable(pack.OnRowTapped)
                    .With(
                        Kit.Spot("ScrollView")
                            .Fill()
                            .Hidden()
                            .With(
                                Kit.Row("OfficerPanel", gap: 4)
                                    .At(Anchors.Bottom, 0, 0, 600, 200)
                                    .Into(out pack.officerPanel)
                            )
                            .Into(out pack.scrollViewPanel),
                        Kit.Caption("TapToClose", "PACK_TAP_TO_CLOSE", TextStyle.Muted)
                            .AlongTop(40, 14, 20)
                            .Hidden()
                            .Into(out pack.tapToClose)
                    ),
                Kit.Button("SkipButton", "PACK_SKIP")
                    .At(Anchors.BottomRight, Kit.Margin, Kit.Margin, 80, Kit.ButtonHeight)
                    .Set(button => button.Get<Button>().Interactable = false)
                    .Into(out pack.skipAnimationButton),
                pack
            );
    }

    /// <summary>
    /// Makes three clips for each capsule state, opening, idling and leaving, so three states give
    /// nine, beside the "Closed" clip that only keeps the flash invisible. The finished node and
    /// its Animator both go to the given PackOpen.
    /// </summary>
    private static Node Capsule(PackOpen pack)
    {
        List<AnimationClip> clips = [];
        foreach (var (state, sprite) in Capsules)
        {
            var art = Assets.Sprite(sprite);
            var open = Assets.Sprite(sprite + "_open");
            // Setting the shell's alpha to 1 at the start matters when a capsule opens after an
            // earlier one left, since the leaving clip fades the shell to 0. The event fires at
            // the flash's peak, not at the clip's end, so what follows can begin under the light.
            // It is named after a method of AnimationEvent, which is why that component sits
            // beside the Animator.
            clips.Add(
                new AnimationClip("CharacterCapsule" + state)
                    .Frames("Shell", (0, art), (OpenSeconds * 0.7f, open))
                    .Alpha("Shell", (0, 1))
                    .Scale("Shell", (0, 0.3f), (0.3f, 1.1f), (0.45f, 1), (0.6f, 1.05f), (0.7f, 1))
                    .Rotation("Shell", (0.3f, 0), (0.4f, -6), (0.5f, 6), (0.6f, -4), (0.7f, 0))
                    .Alpha("Flash", (0, 0), (OpenSeconds * 0.7f, 0), (OpenSeconds * 0.8f, 1), (OpenSeconds, 0))
                    .Event(OpenSeconds * 0.8f, nameof(AnimationEvent.OnOfficerAnimCompleted))
            );
            // The bob starts and ends at -70, dipping to -73 after one second, so the two-second
            // loop repeats without a jump.
            clips.Add(
                new AnimationClip("CapsuleIdle" + state) { Loops = true }
                    .Frames("Shell", (0, open))
                    .Anchored("Shell", (0, new Vector2(0, -70)), (1, new Vector2(0, -73)), (2, new Vector2(0, -70)))
                    .Alpha("Flash", (0, 0))
            );
            // Starts from the idle clip's resting height of -70, then drops and fades within 0.6
            // s. Change the two heights together, or the shell jumps as it leaves.
            clips.Add(
                new AnimationClip("CapsuleMove" + state)
                    .Frames("Shell", (0, open))
                    .Anchored("Shell", (0, new Vector2(0, -70)), (0.6f, new Vector2(0, -260)))
                    .Alpha("Shell", (0, 1), (0.6f, 0))
                    .Eased(Ease.InQuad)
            );
        }
        return Kit.Spot("Capsule")
            .At(Anchors.Center, 0, 0, 640, 360)
            .With(
                Kit.Picture("Shell", 32 * Zoom, 48 * Zoom, Capsules[1].Sprite).At(Anchors.Center, 0, 0),
                // The capsule opens in a burst of light.
                Kit.Picture("Flash", 68 * Zoom, 50 * Zoom, "pack_rays").At(Anchors.Center, 0, 0),
                new Animator(new AnimationClip("Closed").Alpha("Flash", (0, 0)), [.. clips]),
                new AnimationEvent()
            )
            .Set(capsule => pack.anim = capsule.Get<Animator>())
            .Into(out pack.Capsule);
    }

    /// <summary>
    /// The whole officer starts hidden and is 90 wide: at half size twelve take 540, and with
    /// eleven gaps of 4 they need 584 of the final row's 600.
    /// </summary>
    [Template(PackOpen.OFFICER_TEMPLATE)]
    public static Node Officer()
    {
        // The distance goes through Kit.Px because the handler gets it as a plain number, while
        // the positions below are given in layout units. Two nodes are named "OfficerName": the
        // one under the figure is stored in a field, while the one in the info panel is reachable
        // only through that panel. The skill panels are stored under two fields each, and the
        // second is copied at the end, once the first has been filled.
        var officer = new OfficerPurchaseAnimationHandler { distanceBetweenRightAndleftMainCharacter = Kit.Px(Slide) };
        return Kit.Spot("OfficerContent")
            .At(Anchors.Center, 0, 0, Width, 150)
            .Hidden()
            .With(
                Kit.Picture("RareRays", 340, 250, "pack_rays")
                    .At(Anchors.Center, 0, 0)
                    .Hidden()
                    .Into(out officer.raysObj),
                Character("mainCharacterHolder", "")
                    .Into(out officer.mainCharacter)
                    .With(
                        Kit.Glass("InfoPanel")
                            .At(Anchors.Center, PanelsX, 40, 150, 40)
                            .Hidden()
                            .With(
                                Kit.Text("OfficerName", "", TextStyle.Title).AlongTop(3, 16, 4),
                                Kit.Text("OfficerType", "", TextStyle.Accent).AlongBottom(3, 14, 4)
                            )
                            .Into(out officer.infoPanel),
                        Skills("SkillPanel", duplicate: false)
                            .At(Anchors.Center, PanelsX, -30, 150, 84)
                            .Into(out officer.skillPanelMain)
                    ),
                Character("Duplicate", " (1)")
                    .Hidden()
                    .Into(out officer.duplicateCharacter)
                    .With(
                        Skills("DuplicateSkillPanel", duplicate: true)
                            .At(Anchors.Center, PanelsX, -30, 180, 84)
                            .Hidden()
                            .Into(out officer.skillPanelDup)
                    ),
                Kit.Spot("Duplicate_1").Hidden(),
                Kit.Text("OfficerName", "", TextStyle.Title)
                    .At(Anchors.Bottom, 0, -18, Width, 16)
                    .Into(out officer.officerNameObj),
                Kit.Group("DuplicateOfficerNametext")
                    .Hidden()
                    .With(
                        Kit.Text("DupOfficerFoundTextTitle", "", TextStyle.Title).AlongTop(-70, 18, -200),
                        Kit.Text("DupOfficerFoundText", "", TextStyle.Accent).AlongTop(-52, 14, -200)
                    )
                    .Into(out officer.dupOfficerFoundTextTrans),
                new Animator(
                    new AnimationClip("Appear").Scale(
                        "mainCharacterHolder",
                        (0, 0.2f),
                        (0.25f, 1.15f),
                        (0.4f, 1),
                        (RevealSeconds, 1)
                    )
                ),
                officer
            )
            .Set(_ => officer.skillObjectMain = officer.skillPanelMain)
            .Set(_ => officer.skillObjectDuplicate = officer.skillPanelDup);
    }

    /// <summary>
    /// The suffix keeps the two figures' picture names apart: "HeadImage" and "HeadImage (1)". The
    /// body's name has its own space, so the main figure's is "BodyImage " with a trailing space
    /// and the duplicate's "BodyImage (1)"; a search by name must match that exactly.
    /// </summary>
    private static Node Character(string name, string suffix)
    {
        // The body stands 14 above the foot and is 36 high, so it ends at 50. The head starts at
        // 14 + 27 = 41 and overlaps it by 9, three pixels of the art, which leaves no gap at the
        // neck.
        return Kit.Spot(name)
            .At(Anchors.Center, 0, 0, Width, 150)
            .With(
                Kit.Picture("Platform", 96, 16, "pack_platform")
                    .At(Anchors.Bottom, 0, 0)
                    .With(Kit.Picture("Color", 96, 16, "pack_platform_glow").Fill()),
                Kit.Picture("BodyImage " + suffix.Trim(), 16 * Zoom, 12 * Zoom).At(Anchors.Bottom, 0, 14),
                Kit.Picture("HeadImage" + suffix, 16 * Zoom, 16 * Zoom).At(Anchors.Bottom, 0, 14 + 9 * Zoom)
            );
    }

    /// <summary>
    /// One row for each entry of Skill.All, with the icon found by the skill's name and the caption
    /// by its code. Both callers make the panel 84 high, which holds four rows: 12 of padding, 64
    /// of rows and 6 of gaps make 82. The value's node is called "Text " with a trailing space for
    /// Diplomacy alone, so code that looks it up must allow for both names.
    /// </summary>
    private static Node Skills(string name, bool duplicate) =>
        Kit.Glass(name)
            .AsColumn(gap: 2, padding: 6)
            .With(
                Skill.All.Select(skill =>
                    Kit.Row(skill.Name)
                        .Sized(0, 16)
                        .With(
                            Kit.Icon("Icon", "icon_" + skill.Name),
                            Kit.Caption("Name", "UI_" + skill.Code, TextStyle.Accent.Left).Wide(),
                            Kit.Text(skill.Name == "Diplomacy" ? "Text " : "Text", "", TextStyle.Title.Right)
                                .Sized(30, 16)
                        )
                        .Set(row =>
                        {
                            // The second column is 30 wide, which is why the duplicate's panel is
                            // 180 wide against the main one's 150.
                            if (duplicate)
                                row.Add(
                                    Kit.Text("DuplicateSkill", "", TextStyle.Title.Left.In(Palette.GreenLight))
                                        .Sized(30, 16)
                                );
                        })
                )
            );
}
