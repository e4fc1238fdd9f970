namespace Plindar.Game;

/// <summary>
/// The options of a room. "Panel" is fitted around the room on screen, and all else stands outside it: the name above,
/// crew to the left, rearranging to the right, and the main actions in a row below.
/// </summary>
internal static class RoomOptionsLayout
{
    /// <summary>The plate of the room's name, above the room, is wider than a small room.</summary>
    public const float HeaderWidth = 222;

    /// <summary>How far the plate of the name stands out above the room, with the gap below it.</summary>
    public const float HeaderRise = Gap + HeaderHeight;

    private const float Gap = 6;
    private const float SideWidth = 104;
    private const float SidePitch = Kit.ButtonHeight + 3;
    private const float MainHeight = 32;
    private const float HeaderHeight = 36;
    private const float GainsCaptionWidth = 84;
    private const float CrewPlateHeight = 31;

    public static Node Build()
    {
        var options = new RoomOptions_v3();
        var mainRow = new StackLayout
        {
            Axis = Axis.Horizontal,
            Alignment = Alignment.Bottom,
            Spacing = Kit.Px(Gap),
            // The row may be wider than the room, and hangs below it.
            Padding = new(-Kit.Px(SideWidth), 0, -Kit.Px(SideWidth), -Kit.Px(Gap + MainHeight)),
        };
        return Kit.Group("RoomOptionsPanel")
            .Hidden()
            .With(
                Kit.Spot("Panel")
                    .At(Anchors.Center, 0, 0, 216, 180)
                    .With(mainRow, options, new KeepClear())
                    .With(Surroundings(options).Select(part => part.Floating()))
                    .With(
                        Upgrade(options),
                        Rush(options),
                        Kit.Button(
                                "HealAllButton",
                                "UI_HEAL_ALL",
                                options.HealAllButtonAction,
                                Tone.Violet,
                                "icon_heal"
                            )
                            .Sized(124, MainHeight)
                            .Into(out options.btnHealAllButton)
                    )
            );
    }

    /// <summary>Two lines under the question of an upgrade's confirmation: the yield now, and at the next level.</summary>
    [Template(UpgradeGains.Template)]
    public static Node Gains()
    {
        var gains = new UpgradeGains();
        // Beside the picture of the price's pop-up, under its question.
        return Kit.Column("UpgradeGains", gap: 2, Alignment.TopLeft)
            .At(Anchors.TopLeft, ResourceLayouts.WordsLeft, Kit.WindowTop + 20, 264, 26)
            .Floating()
            .With(
                Line("Now", "ROOM_CURRENT", TextStyle.Value),
                Line("Next", "ROOM_NEXT", TextStyle.Value.In(Palette.GreenLight)),
                gains
            )
            .Into("Now/Yield/Icon", out gains.nowIcon)
            .Into("Now/Yield/Text", out gains.nowAmount)
            .Into("Now/Cycle/Text", out gains.nowTime)
            .Into("Next/Yield/Icon", out gains.nextIcon)
            .Into("Next/Yield/Text", out gains.nextAmount)
            .Into("Next/Cycle/Text", out gains.nextTime);

        static Node Line(string name, string key, TextStyle style) =>
            Kit.Row(name, gap: 6, Alignment.Left)
                .Sized(0, 12)
                .With(
                    Kit.Caption("Caption", key, TextStyle.Muted.Left).Sized(GainsCaptionWidth, 12),
                    Kit.Amount("Yield", "mini_command", style: style),
                    Kit.Amount("Cycle", "mini_time", style: TextStyle.Body)
                );
    }

    private static Node[] Surroundings(RoomOptions_v3 options) =>
        [
            Kit.Ornament("Brackets", "room_brackets").Fill(-3),
            Kit.Ornament("Top", "plate")
                .At(Anchors.Top, 0, -Gap - HeaderHeight, HeaderWidth, HeaderHeight)
                .With(
                    new KeepClear { isTitle = true },
                    Kit.Text("RoomName", "", TextStyle.Heading).AlongTop(4, 16, 5).Into(out options.txtRoomName),
                    Kit.Text("Function txt", "", TextStyle.Accent).AlongTop(21, 11, 5).Into(out options.txtRoomFunction)
                ),
            // The crew's count and word on a plate of their own, above the buttons that change them.
            Kit.Plate("CrewPlate")
                .At(Anchors.Left, -Gap - SideWidth, -SidePitch - CrewPlateHeight / 2 - 2, SideWidth, CrewPlateHeight)
                .Into(out options.crewPlate)
                .With(
                    Kit.Text("#CrewCount", "", TextStyle.Heading).AlongTop(2, 16, 3).Into(out options.txtCrewCount),
                    Kit.Text("AssignedTxt", "", TextStyle.Muted).AlongTop(17, 11, 1).Into(out options.txtAssigned)
                ),
            Kit.Button("AssignButton", "UI_ASSIGN", options.AssignButtonAction, Tone.Green, "icon_assign")
                .Beside(Anchors.Left, 0)
                .Into(out options.btnAssign),
            Kit.Button("UnAssignButton", "UI_UNASSIGN", options.UnAssignButtonAction, icon: "icon_unassign")
                .Beside(Anchors.Left, 1)
                .Into(out options.btnUnAssignButton),
            Kit.Button("MoveButton", "UI_MOVE", options.MoveButtonAction, icon: "icon_move")
                .Beside(Anchors.Right, -1)
                .Into(out options.btnMove),
            Kit.Button("InventoryButton", "SV_INVENTORY", options.InventoryButtonAction, icon: "icon_inventory")
                .Beside(Anchors.Right, 0)
                .Into(out options.btnInventoryButton),
            Kit.Button(
                    "DeconstructButton",
                    "SV_DESTROY",
                    options.DeconstructionButtonAction,
                    Tone.Red,
                    "icon_deconstruct"
                )
                .Beside(Anchors.Right, 1)
                .Into(out options.btnDeconstructButton),
        ];

    private static Node Beside(this Node button, Anchors side, int place) =>
        button.At(side, -Gap - SideWidth, place * SidePitch, SideWidth, Kit.ButtonHeight);

    /// <summary>What the button does, and under it what that costs: Zembrite to finish, resources to upgrade or repair.</summary>
    private static Node Upgrade(RoomOptions_v3 options)
    {
        var price = options.upgradeCost = new PriceTag();
        return Kit.BlankButton("UpgradeButton", options.UpgradeAndSpeedUpButtonAction, Tone.Amber)
            .Sized(124, MainHeight)
            .AsColumn(gap: 0, Alignment.Center)
            .Set(button => button.Get<StackLayout>().Padding = new(0, 0, 0, Kit.Px(3)))
            .Into(out options.btnUpgrade)
            .Set(button => button.Get<Button>().Refused = options.ExplainGreyedUpgrade)
            .With(
                // The player's level that the next upgrade waits for goes under the caption.
                Kit.Column("Caption", gap: 0, Alignment.Center)
                    .Sized(0, 0)
                    .With(
                        Kit.Text("Text", "", TextStyle.Title).Sized(116, 16),
                        Kit.Amount("Lock", "mini_lock", style: TextStyle.Muted).Hidden()
                    ),
                Kit.Amount("FinishCost", "mini_zembrite", label: "CostText"),
                Kit.Row("UpgradeCost", gap: 4)
                    .With(
                        Kit.Amount("CommandBg", "mini_command", label: "count").Into(out price.costInCommand),
                        Kit.Amount("ResearchBg", "mini_research", label: "count").Into(out price.costInResearch),
                        Kit.Amount("PowerBg", "mini_power", label: "count").Into(out price.costInPower),
                        Kit.Amount("ZembriteBg", "mini_zembrite", label: "count").Into(out price.costInZembrite),
                        price
                    )
            );
    }

    private static Node Rush(RoomOptions_v3 options) =>
        Kit.BlankButton("RushButton", options.RushButtonAction, Tone.Blue)
            .Sized(SideWidth, MainHeight)
            .Into(out options.btnRush)
            .With(
                Kit.Icon("Icon", "icon_rush").At(Anchors.Left, 5, -1),
                Kit.Caption("Text", "UI_RUSH").At(Anchors.TopRight, 5, 2, 76, 11),
                // Deep enough for a line of kana, which stands taller than capitals.
                Kit.Ornament("Trough", "bar").At(Anchors.TopRight, 5, 13, 76, 15),
                Kit.BarFill("HurryFill", Tone.Teal).At(Anchors.TopRight, 7, 15, 72, 11).Into(out options.hurryFill),
                Kit.Text("HurryTimer", "", TextStyle.Body.Outlined)
                    .At(Anchors.TopRight, 5, 14, 76, 13)
                    .Into(out options.hurryTimer)
            );
}
