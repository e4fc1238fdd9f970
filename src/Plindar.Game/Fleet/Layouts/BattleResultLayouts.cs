namespace Plindar.Game;

/// <summary>
/// The ends of a battle: the victory with its rewards, the defeat with its penalty, both with the fleet's damaged
/// ships; and the small parts that fill them and the profile panels.
/// </summary>
internal static class BattleResultLayouts
{
    private const float Width = 420;
    private const float Height = DamagedTop + DamagedHeight + 8 + Kit.ButtonHeight + Kit.Margin;
    private const float BannerHeight = 40;
    private const float RewardsTop = Kit.WindowTop + BannerHeight + 6;
    private const float DamagedTop = RewardsTop + 26 + 14;

    /// <summary>A defeat gives no rewards, so its list of damaged ships closes up under the banner.</summary>
    private const float DefeatDamagedTop = RewardsTop + 14;
    private const float DefeatHeight = Height - (DamagedTop - DefeatDamagedTop);
    private const float DamagedHeight = 104;
    private const float ShipWidth = 112;
    private const float ShipHeight = 72;

    /// <summary>The list's inner height: its well's edges and, along the bottom, the scroll bar's gutter.</summary>
    private const float DamagedItemHeight = DamagedHeight - 8 - 8;
    private const float OpeningSeconds = 0.4f;

    [Template("Prefabs/PvP/VictoryPopUp")]
    public static Node VictoryPopUp() =>
        Kit.Group("VictoryPopUp")
            .With(
                Kit.Cover("Shade"),
                Kit.Panel("PopUpBG")
                    .At(Anchors.Center, 0, 0, Width, Height)
                    .With(
                        Kit.TitleStrip(),
                        Kit.Title("Title", "CONGRATULATION_TITLE"),
                        Disabled(CloseCorner("Exit")),
                        Kit.Glass("Banner")
                            .AlongTop(Kit.WindowTop, BannerHeight, Kit.Margin)
                            .With(
                                Kit.Icon("Trophy", "big_trophy").At(Anchors.Left, 8),
                                Kit.Caption("TotalPointsLabel", "FB_TOTAL_RANK", TextStyle.Muted.Right)
                                    .At(Anchors.Right, 64, 0, 120, 11)
                            ),
                        Kit.Amount("RankPoints", "icon_rank", "", TextStyle.Heading.Left)
                            .At(Anchors.TopLeft, Kit.Margin + 40, Kit.WindowTop + 12)
                            .Hidden(),
                        Kit.Text("TotalPointsTxt", "", TextStyle.Value.Left)
                            .At(Anchors.TopRight, Kit.Margin + 8, Kit.WindowTop + BannerHeight / 2 - 5, 52, 11),
                        Kit.Row("Rewards Panel", gap: 12)
                            .AlongTop(RewardsTop, 20, Kit.Margin)
                            .With(
                                Reward("Command", "commandIcon"),
                                Reward("Research", "researchIcon"),
                                Reward("Power", "powerIcon"),
                                Reward("Zembrite", "zembriteIcon"),
                                Reward("XP", "xpIcon1")
                            ),
                        Kit.Button("Next", "UI_CONTINUE").Hidden(),
                        Kit.MainButton("Continue", "UI_CONTINUE")
                            .At(Anchors.Bottom, 0, Kit.Margin, 132, Kit.ButtonHeight),
                        // Inside the window, so that it grows in with it and never stands over its frame.
                        Kit.Spot("SharePanel")
                            .At(Anchors.BottomLeft, Kit.Margin - 6, Kit.Margin, 36, 26)
                            .With(Kit.IconButton("FBShareButton", "icon_broadcast").At(Anchors.Center))
                    )
                    .With(DamagedShips(DamagedTop)),
                new Animator(new AnimationClip("Open").Event(OpeningSeconds, "OnPvPWinScreenAnimationComplete")),
                new AnimationEvent()
            );

    [Template("Prefabs/PvP/DefeatPopUp")]
    public static Node DefeatPopUp() =>
        Kit.Group("DefeatPopUp")
            .With(
                Kit.Cover("Shade"),
                Kit.Panel("PopUpBG")
                    .At(Anchors.Center, 0, 0, Width, DefeatHeight)
                    .With(
                        Kit.TitleStrip(),
                        Kit.Title("Title", "FB_DEFEAT_TITLE"),
                        CloseCorner("Exit"),
                        Kit.Glass("Banner")
                            .AlongTop(Kit.WindowTop, BannerHeight, Kit.Margin)
                            .With(
                                Kit.Icon("Lost", "big_fleet").At(Anchors.Left, 8),
                                Kit.Icon("RankIcon", "icon_rank").At(Anchors.Left, 40)
                            ),
                        Kit.Text("rankPointText", "", TextStyle.Heading.Left.In(Palette.RedLight))
                            .At(Anchors.TopLeft, Kit.Margin + 60, Kit.WindowTop + BannerHeight / 2 - 8, 300, 16),
                        Kit.MainButton("Continue", "UI_CONTINUE")
                            .At(Anchors.Bottom, 0, Kit.Margin, 132, Kit.ButtonHeight)
                    )
                    .With(DamagedShips(DefeatDamagedTop))
            );

    /// <summary>A damaged ship of the list: its picture, its name, and a wrench, yellow while it has hull left.</summary>
    [Template("Prefabs/PvP/DamagedShip")]
    public static Node DamagedShip() =>
        Kit.Spot("DamagedShip")
            .Sized(ShipWidth, DamagedItemHeight)
            .With(
                Kit.Picture("Image", ShipWidth, ShipHeight).At(Anchors.Top, 0, 0),
                Kit.Icon("wrench", "icon_repair").At(Anchors.TopRight, 2, 2),
                Kit.Text("Text", "", TextStyle.Body).AlongBottom(0, 11, 0)
            );

    /// <summary>A ship's box in a profile panel: its name and its picture, tinted by its side.</summary>
    [Template("Prefabs/PvP/ShipInfoBox")]
    public static Node ShipInfoBox() =>
        Kit.Frame("ShipInfoBox", "row")
            .Sized(120, 24)
            .With(
                Kit.Picture("ShipImage", 28, 20).At(Anchors.Left, 2, 0),
                Kit.Text("ShipName", "", TextStyle.Body.Left).At(Anchors.Left, 34, 0, 82, 11)
            );

    private static Node Reward(string name, string icon) => Kit.Amount(name, icon, "", TextStyle.Heading.Left).Hidden();

    /// <summary>The list of damaged ships, and the line that says there are none.</summary>
    private static Node[] DamagedShips(float top) =>
        [
            Kit.Caption("DamagedTitle", "FB_DAMAGED_SHIPS", TextStyle.Muted.Left).AlongTop(top - 14, 11, Kit.Margin),
            Kit.Well("DamageShips")
                .AlongTop(top, DamagedHeight, Kit.Margin)
                .With(Kit.Scroll("Scroll View", Kit.Row("Content", gap: 4), Axis.Horizontal).Fill(4)),
            Kit.Text("NoDamageShipText", "", TextStyle.Accent).AlongTop(top + DamagedHeight / 2 - 6, 11, 24),
        ];

    /// <summary>On the title strip where a window's close button stands, and of its size.</summary>
    private static Node CloseCorner(string name) =>
        Kit.IconButton(name, "icon_exit", tone: Tone.Steel).At(Anchors.TopRight, 6, 5, 22, 20);

    /// <summary>Pressed only once the opening has ended.</summary>
    private static Node Disabled(Node button)
    {
        button.Get<Button>().Interactable = false;
        return button;
    }
}
