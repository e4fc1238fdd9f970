/*
 * Builds the pop-ups that show resources, and the small icons and labels that go with them.
 * Amounts asks a price and Prizes lists rewards; both use AlertLayouts.Frame, where the buttons
 * form the row and everything else must float. Their amounts come from Entries, which makes one
 * hidden entry for each known resource, so whoever opens the pop-up shows and fills those it
 * needs. MarkShortage can then recolour them.
 */
namespace Plindar.Game;

internal static class ResourceLayouts
{
    /// <summary>Where the words of a price's pop-up begin, beside its picture.</summary>
    public const float WordsLeft = Kit.Margin + 76;

    private const float Width = 372;
    private const float ScreenHeight = 62;
    private const float TagHeight = 30;
    /// <summary>
    /// Half the width of the price tag, which is the window less a margin at each side. Caption and
    /// amounts both keep Kit.Gap away from this line, so they stand two gaps apart.
    /// </summary>
    private const float TagMiddle = (Width - 2 * Kit.Margin) / 2;

    /// <summary>The glass, the price tag and the buttons, with a gap between each.</summary>
    private const float PriceHeight =
        Kit.WindowTop + ScreenHeight + 2 * Kit.Gap + TagHeight + 2 * Kit.Gap + Kit.ButtonHeight + Kit.Margin;

    /// <summary>
    /// Paired by position with PopUp.AmountNames, so both must keep the same order. Zip stops at
    /// the shorter list, so a name without an icon here gets no entry.
    /// </summary>
    private static readonly string[] Icons =
    [
        "commandIcon",
        "researchIcon",
        "powerIcon",
        "zembriteIcon",
        "xpIcon1",
        "probe",
    ];

    /// <summary>
    /// The text is filled into the panel, not the glass, so its lower inset counts from the panel's
    /// foot: all that lies below the glass, plus 4. With 4 off the top too, it is 62 - 8 = 54 high,
    /// like the slot beside it. Button1 and StoreButton are the only loose children, and take 120 +
    /// 8 + 170 = 298 of the 372.
    /// </summary>
    [Template("Prefabs/Common/AlertwithResource")]
    public static Node Amounts() =>
        AlertLayouts.Frame(
            Width,
            PriceHeight,
            Kit.Glass("Screen")
                .AlongTop(Kit.WindowTop, ScreenHeight, Kit.Margin)
                .Floating()
                .With(
                    Kit.Slot("Slot")
                        .At(Anchors.Left, 4, 0, 64, 54)
                        .With(
                            Kit.Icon("Icon", "quartermaster").At(Anchors.Center),
                            Kit.Group("Window")
                                .Fill(2)
                                .Hidden()
                                .With(
                                    new Clip(),
                                    Kit.Stars().Fill(),
                                    Kit.Picture("Picture", 60, 50).At(Anchors.Center),
                                    Kit.Picture("Overlay", 60, 50).At(Anchors.Center)
                                ),
                            Kit.Icon("Badge", "icon_upgrades").At(Anchors.BottomRight, 1, 1).Hidden()
                        )
                ),
            Kit.Text("descText", style: TextStyle.Body.Left)
                .Fill(WordsLeft, Kit.WindowTop + 4, Kit.Margin + 8, PriceHeight - Kit.WindowTop - ScreenHeight + 4)
                .Floating(),
            // A price tag: what the amounts are, on the left of the middle, and the amounts on the right of it.
            Kit.Well("CostPanel")
                .AlongTop(Kit.WindowTop + ScreenHeight + 2 * Kit.Gap, TagHeight, Kit.Margin)
                .Floating()
                .With(
                    Kit.Text("Text", "", TextStyle.Muted.Right).Fill(8, 0, TagMiddle + Kit.Gap, 0),
                    Kit.Group("Scroll View")
                        .Fill(TagMiddle + Kit.Gap, 3, 4, 3)
                        .With(
                            Kit.Group("Viewport")
                                .With(Entries("Content", TextStyle.Heading).AsRow(gap: 12, Alignment.Left))
                        )
                ),
            Kit.MainButton("Button1", "ALERT_YES").Sized(120, Kit.ButtonHeight),
            Kit.BlankButton("StoreButton", tone: Tone.Violet)
                .Sized(170, Kit.ButtonHeight)
                .AsRow(gap: 8)
                .With(Kit.Text("Text"), Kit.Amount("Cost", "mini_zembrite")),
            AlertLayouts.CornerClose("Button2")
        );

    /// <summary>Shows amounts as what is still lacking.</summary>
    public static void MarkShortage(Node amounts)
    {
        // Hidden entries are coloured too, so it does not matter whether they are shown before or
        // after. Every label below the node turns red, so pass the node that holds the amounts
        // alone, not the whole tag with its caption.
        foreach (var label in amounts.FindAllBelow<Label>(includeInactive: true))
            label.Color = Palette.RedLight;
    }

    /// <summary>
    /// Both panels start hidden and overlap, one a single row with large text, the other a grid for
    /// more prizes. Two columns of 156 take 312 of the grid's 372 - 2 * 24 = 324, and the six
    /// entries at most make three rows. The grid's alignment can be set only after AsGrid.
    /// </summary>
    [Template("Prefabs/Common/RewardsPopup")]
    public static Node Prizes() =>
        AlertLayouts.Frame(
            Width,
            200,
            Kit.Glass("Screen").FillWindow(aboveButtons: true).Floating(),
            Kit.Text("descText", "", TextStyle.Heading).AlongTop(42, 16, 20).Floating(),
            Kit.Text("rewardsTitleText").AlongTop(60, 11, 20).Floating(),
            Entries("RewardsPanel", TextStyle.Title).Fill(20, 72, 20, 50).AsRow(gap: 14).Floating().Hidden(),
            Entries("RewardsPanelBonus", TextStyle.Value)
                .Fill(24, 76, 24, 50)
                .AsGrid(156, 20, columns: 2)
                // However few the prizes, they stand in the middle of the glass, as the single row does.
                .Set(grid => grid.Get<GridLayout>().Alignment = Alignment.Center)
                .Floating()
                .Hidden(),
            Kit.Button("Button1", "COMMON_OK", tone: Tone.Green).Sized(120, Kit.ButtonHeight),
            AlertLayouts.CornerClose("Button2")
        );

    /// <summary>
    /// The sprite follows from the name: "ResourceFlyCommand" gives "big_command", and "Probe",
    /// which has nothing to cut, gives "big_probe". A new template here needs a sprite named by the
    /// same rule.
    /// </summary>
    [Template("Prefabs/Common/ResourceFlyCommand")]
    [Template("Prefabs/Common/ResourceFlyResearch")]
    [Template("Prefabs/Common/ResourceFlyPower")]
    [Template("Prefabs/Common/ResourceFlyZembrite")]
    [Template("Prefabs/Common/Probe")]
    public static Node FlyingIcon(string name) =>
        Kit.Icon(name, "big_" + name.Replace("ResourceFly", "").ToLowerInvariant());

    /// <summary>
    /// Stands apart because the rule of FlyingIcon would turn its name into "big_xpnew".
    /// </summary>
    [Template("Prefabs/Common/ResourceFlyXPNew")]
    public static Node FlyingExperience() => Kit.Icon("XP", "big_xp");

    [Template("Prefabs/Loader/resourceDetailsPrefab")]
    public static Node Details()
    {
        var details = new ResourceDetails();
        // The negative distance runs outwards, so the plate hangs below its parent: 18 high from
        // 20 under the foot, which leaves a gap of 2.
        return Kit.Ornament("Details", "plate")
            .AlongBottom(-20, 18)
            .With(details, Kit.Text("Command#").Fill(2).Into(out details.CommandCountText));
    }

    /// <summary>
    /// Each entry bears its resource's name, by which it can be found, and stays hidden until it is
    /// wanted.
    /// </summary>
    private static Node Entries(string name, TextStyle style) =>
        Kit.Group(name)
            .With(
                PopUp.AmountNames.Zip(
                    Icons,
                    (entry, icon) => Kit.Amount(entry, icon, "", style, entry + "Text").Hidden()
                )
            );
}
