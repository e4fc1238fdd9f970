namespace Plindar.Game;

/// <summary>The panel beside a ship on the station: its name and figures, its officers, and what can be done with it.</summary>
internal static class ShipOptionLayout
{
    private const float Width = 208,
        Height = 176;

    public static Node Build()
    {
        var option = new ShipOption();
        return Kit.Group("ShipOptionsPanel")
            .With(
                Kit.Panel("Panel")
                    .At(Anchors.Center, 0, 0, Width, Height)
                    .With(Top(option), Assigned(option), MainButton(option), SideButtons(option)),
                option
            );
    }

    private static Node Top(ShipOption option) =>
        Kit.Spot("Top")
            .AlongTop(6, 36, Kit.Margin)
            .With(
                Kit.Text("Ship Name", "", TextStyle.Heading).AlongTop(0, 16).Into(out option.shipNameText),
                Kit.Amount("HP", "mini_health", "", TextStyle.Value)
                    .At(Anchors.BottomLeft, 0, 2)
                    .Into("Text", out option.shipHealthText),
                Kit.Amount("SP", "mini_shield", "", TextStyle.Value)
                    .At(Anchors.BottomRight, 0, 2)
                    .Into("Text", out option.shipShieldText)
            );

    private static Node Assigned(ShipOption option)
    {
        var details = new OfficerDetails();
        return Kit.Well("Assigned")
            .AlongTop(46, 50, Kit.Margin)
            .With(
                Kit.Scroll(
                        "Team Scroll",
                        Kit.Row("Content", gap: 4).Into(out option.officerSlotHolder),
                        Axis.Horizontal
                    )
                    .Fill(3),
                Kit.Plate("OfficerDetails")
                    .At(Anchors.Bottom, 0, -30, Width - 2 * Kit.Margin, 28)
                    .Hidden()
                    .With(
                        Kit.Text("Text", "", TextStyle.Body).Fill(4, 2, 4, 2).Into(out details.specialAbilityText),
                        details
                    )
                    .Into(out option.officerDetails)
            );
    }

    private static Node MainButton(ShipOption option) =>
        Kit.MainButton("UpgradeButton")
            .At(Anchors.Bottom, 0, 36, 96, 24)
            .Into(out option.upgradeButton)
            .Set(button => button.Child("Text").At(Anchors.Left, 6, -1).Sized(84, 18).Into(out option.upgradeButtonTxt))
            .With(
                Kit.Amount("cost", "mini_zembrite", "", TextStyle.Value, label: "#Zembrite")
                    .At(Anchors.Right, 6, -1)
                    .Hidden()
                    .Into(out option.speedUpCostHolder)
                    .Into("#Zembrite", out option.speedUpCostText)
            );

    private static Node SideButtons(ShipOption option) =>
        Kit.Row("Buttons", gap: 4)
            .AlongBottom(Kit.Margin - 4, 22, Kit.Margin)
            .With(
                Kit.Button("FlagShipButton", "UI_FLAG_SHIP", icon: "icon_star")
                    .Sized(60, 22)
                    .Into(out option.flagShipButton),
                Kit.Button("InventoryButton", "UI_INVENTORY", icon: "icon_inventory")
                    .Sized(60, 22)
                    .Into(out option.inventoryButton),
                Kit.Button("ScrapShipButton", "UI_SCRAP", tone: Tone.Red, icon: "icon_deconstruct")
                    .Sized(60, 22)
                    .Into(out option.scrapButton)
            );
}
