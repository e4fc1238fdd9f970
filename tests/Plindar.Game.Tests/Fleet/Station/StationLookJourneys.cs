/*
 * Walks one long visit to the station for each pairing of window size and language, and
 * photographs each screen on the way. The start gives the fleet a damaged second ship, so one
 * visit passes through idle, repair, upgrade, purchase, construction, scrap and flagship panels.
 * Layout checks go through Expect, which collects faults in a list that the test asserts at its
 * very end. The steps depend on each other: a later panel needs the ship states that the earlier
 * presses left.
 */
namespace Plindar.Tests;

/// <summary>Every screen of the station, held clear of the HUD at the window's usual shapes and in long words.</summary>
public sealed class StationLookJourneys : StationTest
{
    /// <summary>
    /// Crosses the languages with the tour's sizes, so two sizes and three languages would give six
    /// cases.
    /// </summary>
    public static TheoryData<int, int, string> Shapes()
    {
        var cases = new TheoryData<int, int, string>();
        foreach (var code in LocalizationConstants.All)
        foreach (var (width, height) in LanguageTour.Sizes)
            cases.Add(width, height, code);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void EveryScreenOfTheStationStandsClearOfTheHudAndItsShipsOnTheirPads(int width, int height, string language)
    {
        OpenStation(
            () =>
            {
                // The ship has to be bought before its record can be changed: the hull value, the
                // officer and the platform read below all belong to that record.
                Ships.SaveShipPurchased(ForSale, updateToFile: true);
                Ships.UpdateFleetShipData();
                // The 40 missing points are what make the panel offer a repair further down.
                Ships.saveShipHullValue(ForSale, Record(ForSale).maxHullValue - 40);
                // The captain is left out, so the officer assigned is one of the others hired.
                var officers = Hire(3).Where(code => code != Captain).ToList();
                var ship = Record(ForSale);
                ship.officersAssigned.Add(officers[0]);
                Ships.UpdateShipData(ForSale, ship, updateToFile: true);
            },
            zembrite: 2000
        );
        LocalizationManager.Instance.LoadLanguage(language);
        LocalizationManager.Instance.ChangeLanguage();
        game.Resize(width, height);
        // The platform comes from the record and not from a fixed number, as the game chose it.
        var damaged = Record(ForSale).occupiedSpaceStationPlatformIndex;
        Settle(0);
        Settle(damaged);
        game.Play(1);
        var name = $"station-{width}-{language}";

        Expect(Hud.hudBottomPanel.Node.IsShown(), "The bottom bar hidden");
        foreach (var platform in Station.allPlatformButtonArray)
            AssertClearOfTheHud(platform.Node.Child("FleetSetUpShip/Bottom"));
        ExpectWholePixels(width);
        foreach (var index in new[] { 0, damaged })
            AssertOnItsPad(index);
        Look(name);

        Select(0);
        AssertPanelClear();
        Look($"{name}-idle");

        Select(0);
        Select(damaged);
        AssertPanelClear();
        Assert.Equal(English("UI_REPAIR"), Panel.upgradeButtonTxt!.Text);
        Look($"{name}-damaged");
        Press(Panel.upgradeButton!);
        Look($"{name}-repair-question");
        // Accepts the repair. The 3 s after it let the repair begin, which turns the button's text
        // from repair to finish.
        game.Tap(PopUp.Instance._popupObject!.Child("Panel/Button1"));
        game.Play(3);

        Select(damaged);
        AssertPanelClear();
        Assert.Equal(English("UI_FINISH"), Panel.upgradeButtonTxt.Text);
        Look($"{name}-repairing");
        Select(damaged);

        Select(0);
        Press(Panel.upgradeButton!);
        Look($"{name}-upgrades");
        // Takes the first card that can be pressed, as a card with a locked button would start no
        // upgrade.
        Press(
            ShipUpgradeStore
                .Instance.allShipUpgradeThumbnails.First(card => card.upgradeButton.Interactable)
                .upgradeButton
        );
        game.Play(3);
        Select(0);
        AssertPanelClear();
        Look($"{name}-upgrading");
        Select(0);

        // Platform 0 holds the flagship, so the search covers 1 to 4. With the damaged ship on 1,
        // the result is 2.
        var empty = Enumerable.Range(1, 4).First(index => Platform(index).isEmpty);
        Select(empty);
        Look($"{name}-buy");
        ShipStore.Instance.BuyShip("o601");
        // Three waits in order: the construction state, the end of the flying ship panel, and the
        // ship's own picture. A photograph or pad check before the last would find no ship there.
        game.PlayUntil(() => Platform(empty).Machine is { fs_ShipState: Const.FLEETSETUPSHIP_STATE.CONSTRUCT }, 5);
        game.PlayUntil(() => !Hud.flyingShipPanel.IsShown(), seconds: 10);
        game.PlayUntil(() => Platform(empty).shipImage!.Node.IsShown(), seconds: 5);
        game.Play(1);
        AssertOnItsPad(empty);
        Look($"{name}-constructing-station");
        Select(empty);
        AssertPanelClear();
        Look($"{name}-constructing");
        Press(Panel.upgradeButton!);
        game.PlayUntil(() => PopUp.Instance._popupObject.IsAlive(), seconds: 3);
        game.Play(1);
        Look($"{name}-ready");
        Hud.ClearAllPopUp();
        game.Play(1);

        // Picks the lowest platform above 0 that the damaged ship does not hold: 2 when that ship
        // is on 1, otherwise 1. That is where the ship bought above stands.
        Select(damaged == 1 ? 2 : 1);
        Press(Panel.scrapButton!);
        Look($"{name}-scrap-question");
        Hud.ClearAllPopUp();
        game.Play(0.5f);
        Press(Panel.flagShipButton!);
        Look($"{name}-flagship-question");
        // Misplacements fail the test only here, while the plain asserts above stop the run at
        // once.
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // Every misplacement of a run at once, so that a run photographs them all.
    private readonly List<string> faults = [];

    /// <summary>
    /// Notes the fault and carries on instead of throwing, so it must be used together with the
    /// final check on the list.
    /// </summary>
    private void Expect(bool holds, string fault)
    {
        if (!holds)
            faults.Add(fault);
    }

    /// <summary>
    /// Needs a selected platform with a ship on it, since it measures the panel against that ship's
    /// picture. The panel must keep clear of the HUD, an open store and the ship, and the ship
    /// itself must be on the screen.
    /// </summary>
    private void AssertPanelClear()
    {
        var panel = Panel.Node.Child("Panel");
        AssertClearOfHud(panel, store: true);
        var ship = Platform(Station.selectedPlatformIndex).shipImage!.Node.Box.ScreenRect;
        Expect(!panel.Box.ScreenRect.Overlaps(ship), $"{panel.Box.ScreenRect} over the ship at {ship}");
        Expect(OnScreen(ship), $"The ship at {ship} off the screen");
    }

    /// <summary>
    /// Takes the node's whole rectangle and the side panel as one block. The pads' check below
    /// differs: it trims the rectangle and takes the side panel's children one by one.
    /// </summary>
    private void AssertClearOfHud(Node node, bool store)
    {
        var rect = node.Box.ScreenRect;
        Expect(OnScreen(rect), $"{node.Path} at {rect} off the screen");
        var hud = new List<Node>
        {
            Hud.go_HUDInfoBoxMiddlePanel,
            Hud.hudBottomPanel.Node,
            Hud.go_SideButtonPanel.Node,
            Hud.go_HUD_SupportButton,
            Hud.go_HUDInfoBox,
            Hud.go_HUDInfoBoxMiddlePanel.Child("RankPoints"),
        };
        // The store panel counts as an obstacle only while it is open.
        if (store && Hud.IsStoreOpen)
            hud.Add(Hud.roomStorePanel);
        foreach (var part in hud.Where(part => part.IsShown()))
            Expect(!rect.Overlaps(part.Box.ScreenRect), $"{node.Path} at {rect} under {part.Path}");
    }

    // A pad stands between the HUD's columns, or below them where the screen is too narrow for that.
    private void AssertClearOfTheHud(Node pad)
    {
        // The pad's picture has a clear margin of 6 pixels in 128 on each side of its diamond.
        var whole = pad.Box.ScreenRect;
        // A pad 256 pixels wide gives an inset of 12, which leaves 232 to be checked. The height
        // is not trimmed.
        var inset = whole.Width * 6 / 128;
        var rect = whole with { X = whole.X + inset, Width = whole.Width - 2 * inset };
        Expect(OnScreen(rect), $"{pad.Path} at {rect} off the screen");
        // The side panel is spread into its children, so a pad may stand in a gap between them.
        Node[] hud =
        [
            Hud.go_HUDInfoBoxMiddlePanel,
            .. Hud.go_SideButtonPanel.Node.Children,
            Hud.go_HUDInfoBox,
            Hud.go_ResourcePanel,
            Hud.hudBottomPanel.Node,
        ];
        foreach (var part in hud.Where(part => part.IsShown()))
            Expect(!rect.Overlaps(part.Box.ScreenRect), $"{pad.Path} at {rect} under {part.Path}");
    }

    /// <summary>The station's pixels against the HUD's: as large where the pads fit beside or below its columns.</summary>
    private void ExpectWholePixels(int width)
    {
        // The size may be off a whole number by less than 0.01: 2.005 passes, 2.4 is a fault. In
        // windows up to 1280 wide it must also equal the HUD's zoom; wider ones may differ from
        // it.
        var shown = SpaceStation.ShownPixelSize(Camera.Main!);
        Expect(Math.Abs(shown - MathF.Round(shown)) < 0.01f, $"The station at {shown} screen pixels to its own");
        if (width <= 1280)
            Expect(MathF.Round(shown) == Canvas.Zoom, $"The station at {shown} pixels to the HUD's {Canvas.Zoom}");
    }

    /// <summary>
    /// The edges are included, so a rectangle that ends exactly at the screen's width is still on
    /// it.
    /// </summary>
    private static bool OnScreen(Rect rect) =>
        rect is { X: >= 0, Y: >= 0 } && rect.Max.X <= Screen.Width && rect.Max.Y <= Screen.Height;

    /// <summary>
    /// Both rectangles are taken in the space of the pad's parent, so the camera's place does not
    /// matter. For a pad of 100 by 60 the centres may differ by 10 across and 15 in height.
    /// </summary>
    private void AssertOnItsPad(int index)
    {
        var platform = Platform(index).Node.Parent!;
        var pad = platform.Box.RectIn(platform.Parent!);
        var ship = Platform(index).shipImage!.Node.Box.RectIn(platform.Parent!);
        Expect(
            Math.Abs(ship.Center.X - pad.Center.X) <= pad.Width / 10
                && Math.Abs(pad.Center.Y - ship.Center.Y) <= pad.Height / 4,
            $"The ship at {ship} off its pad at {pad}"
        );
    }
}
