namespace Plindar.Game;

/// <summary>
/// The panel beside a ship on the station: its name and figures, its officers, what its state allows, and below that
/// what can be done with a fleet ship. It is narrow enough to stand between the HUD's left column and the officer list
/// with the ship beside it; the three lower buttons are each a line wide, for the long words of some languages.
/// </summary>
internal static class ShipOptionLayout
{
    public const float Width = 184;

    private const float Height = 202;
    private const float Inset = 8;
    private const float SlotsTop = 42;
    private const float SlotsHeight = 48;
    private const float MainTop = SlotsTop + SlotsHeight + 6;
    private const float SideTop = MainTop + Kit.ButtonHeight + 6;
    private const float SideHeight = 20;

    public static Node Build()
    {
        var option = new ShipOption();
        return Kit.Group("ShipOptionsPanel")
            .With(
                Kit.Panel("Panel")
                    .At(Anchors.Center, 0, 0, Width, Height)
                    .KeepsInside(SpaceStation.CrowdedMargin)
                    .With(Top(option), Assigned(option), MainButton(option), SideButtons(option), Details(option)),
                option
            );
    }

    private static Node Top(ShipOption option) =>
        Kit.Spot("Top")
            .AlongTop(6, 32, Inset)
            .With(
                Kit.Text("Ship Name", "", TextStyle.Heading).AlongTop(0, 16).Into(out option.shipNameText),
                Kit.Row("Figures", gap: 12)
                    .AlongTop(19, 12)
                    .With(
                        Kit.Amount("HP", "mini_health", "", TextStyle.Value).Into("Text", out option.shipHealthText),
                        Kit.Amount("SP", "mini_shield", "", TextStyle.Value).Into("Text", out option.shipShieldText)
                    )
            );

    // Four slots at most, so they stand in one row without scrolling; the path is the one the officer rows look for.
    private static Node Assigned(ShipOption option) =>
        Kit.Well("Assigned")
            .AlongTop(SlotsTop, SlotsHeight, Inset)
            .With(
                Kit.Spot("Team Scroll")
                    .Fill(4)
                    .With(
                        Kit.Spot("Viewport")
                            .Fill()
                            .With(Kit.Row("Content", gap: 4).Fill().Into(out option.officerSlotHolder))
                    )
            );

    // Over the buttons, while a slot's officer is chosen: the words of the officer's ability.
    private static Node Details(ShipOption option)
    {
        var details = new OfficerDetails();
        return Kit.Plate("OfficerDetails")
            .AlongTop(MainTop - 2, Height - MainTop - Inset + 2, Inset)
            .Hidden()
            .With(
                Kit.Text("Text", "", TextStyle.Body.TopLeft).Fill(5, 4, 5, 4).Into(out details.specialAbilityText),
                details
            )
            .Into(out option.officerDetails);
    }

    private static Node MainButton(ShipOption option) =>
        Kit.MainButton("UpgradeButton")
            .AlongTop(MainTop, Kit.ButtonHeight, Inset)
            .Into(out option.upgradeButton)
            .Set(button =>
                button
                    .Child("Text")
                    .At(Anchors.Left, 6, -1)
                    .Sized(ShipOption.PlainLabelSize.X / Canvas.UnitsPerPixel, 18)
                    .Into(out option.upgradeButtonTxt)
            )
            .With(
                Kit.Amount("cost", "mini_zembrite", "", TextStyle.Value, label: "#Zembrite")
                    .At(Anchors.Right, 6, -1, ShipOption.PriceWidth, 14)
                    .Set(row => row.Get<StackLayout>().Alignment = Alignment.Right)
                    .Hidden()
                    .Into(out option.speedUpCostHolder)
                    .Into("#Zembrite", out option.speedUpCostText)
            );

    private static Node SideButtons(ShipOption option) =>
        Kit.Column("Buttons", gap: 3)
            .AlongTop(SideTop, 3 * SideHeight + 2 * 3, Inset)
            .With(
                Kit.Button("FlagShipButton", "UI_FLAG_SHIP", icon: "icon_star")
                    .Sized(0, SideHeight)
                    .Into(out option.flagShipButton),
                Kit.Button("InventoryButton", "UI_INVENTORY", icon: "icon_inventory")
                    .Sized(0, SideHeight)
                    .Into(out option.inventoryButton),
                Kit.Button("ScrapShipButton", "UI_SCRAP", tone: Tone.Red, icon: "icon_deconstruct")
                    .Sized(0, SideHeight)
                    .Into(out option.scrapButton)
            );
}
