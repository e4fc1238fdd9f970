/*
 * Drives the ability buttons of the fleet battle as a player would, by taps and short stretches of
 * play, and reads the outcome from the scene tree. AbilityStage supplies the game, ships and
 * officers, and ShowPanels brings a ship's two panels on screen. A tap normally opens a preview
 * whose buttons engage or cancel; engaging uses the button up until a turn start finds the
 * cool-down over. Nodes are found by path, so the constants below must match the names in the
 * scene.
 */
namespace Plindar.Tests;

public sealed class AbilityPanelTests
{
    /// <summary>
    /// Below the viewport comes a node named after the ship's code, and in it one button named
    /// after the ability. Both names are part of the paths used here.
    /// </summary>
    private const string Panels = "FleetBattleCanvas/ShipAbilityPanel/Scroll View/Viewport/";
    private const string Button = Panels + "o116/" + AbilityStage.Skivlets;
    private const string Preview = "FleetBattleCanvas/AbilityPreviewHolder/AbilityPreview";

    public static TheoryData<string> Languages => new(LocalizationConstants.All);

    /// <summary>A button's small letters cannot shrink, so every name of an ability, a ship's or an officer's, has to fit on one line.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_ability_is_named_on_one_line_of_its_button_in_its_own_language(string language)
    {
        // Only templates and texts are needed here, so the test loads them into a bare game
        // instead of building a battle stage.
        using var game = new TestGame().LoadGameInfo().LoadTextsAndSheets();
        var texts = LocalizationManager.Instance;
        texts.LoadLanguage(language);
        var info = GameInfoController.Instance;
        // Officer abilities and ship upgrades use different button templates and text lookups, so
        // each name travels with the template it has to fit. Upgrades without a button are left
        // out.
        var names = info.GetofficerAbilityDataDict()
            .Values.Select(ability =>
                ("Prefabs/PvP/OfficerAbilityButtonElement", texts.Capitalized(texts.OfficerAbilityName(ability.label)))
            )
            .Concat(
                info.GetShipUpgradeDataDict()
                    .Values.Where(upgrade => upgrade.isAbilityButton)
                    .Select(upgrade => ("Prefabs/PvP/ShipAbilityButtonElement", texts.ShipUpgradeName(upgrade.label)))
            );

        Assert.All(
            names,
            pair =>
            {
                var (template, name) = pair;
                var label = Assets.Template(template).Instantiate().Get<Label>("Text");
                label.Text = name;
                // The layout has to be refreshed after the text is set, or overflow and line count
                // would not describe the new name.
                UiLayout.Refresh();
                Assert.False(label.Overflows || label.LineCount > 1, name);
            }
        );
    }

    [Fact]
    public void A_ship_gets_a_button_for_each_ability_and_each_officer_who_brings_one()
    {
        using var stage = new AbilityStage();
        // The second officer brings no ability (an empty name), so the officers' panel must end up
        // with a single button.
        var ship = stage.Ship(
            "o116",
            officers: [AbilityStage.Officer(AbilityStage.Initiative), AbilityStage.Officer("")]
        );
        var empty = stage.Ship("o117");
        ShowPanels(stage, ship, [ShipAbility.ABILITY_193]);
        // A ship without abilities still gets its panel node, but it stays empty and hidden. That
        // is why the checks below search inactive nodes too.
        AbilityStage.Ships.CreateShipAbilityIconsBasedOnShip(empty, []);
        AbilityStage.Ships.CreateOfficerAbilityIconsBasedOnShip(empty);
        stage.Game.Play(0.2f);

        Assert.Equal([AbilityStage.Skivlets], stage.Game.Find(Panels + "o116").Children.Select(node => node.Name));
        Assert.Equal(
            [AbilityStage.Initiative],
            stage
                .Game.Find("FleetBattleCanvas/OfficerAbilityPanel/Scroll View/Viewport/o116")
                .Children.Select(n => n.Name)
        );
        Assert.Equal("Skivlets", stage.Game.TextOf(Button + "/Text"), ignoreCase: true);
        Assert.Empty(World.Find(Panels + "o117", includeInactive: true)!.Children);
        Assert.False(stage.Game.IsShown(Panels + "o117"));
        stage.Game.Photograph("fleet-ability-panels");

        // Disabling hides the two outer panels, not just one ship's buttons.
        AbilityStage.Ships.DisableAllShipAbilityIcons();
        AbilityStage.Ships.DisableAllShipOfficerAbilityIcons();
        Assert.False(stage.Game.IsShown("FleetBattleCanvas/ShipAbilityPanel"));
        Assert.False(stage.Game.IsShown("FleetBattleCanvas/OfficerAbilityPanel"));
    }

    [Fact]
    public void A_tap_opens_the_preview_a_second_closes_it_and_engaging_uses_the_button_up()
    {
        using var stage = new AbilityStage();
        var ship = stage.Ship("o116");
        ShowPanels(stage, ship, [ShipAbility.ABILITY_193]);

        stage.Game.Tap(Button);
        stage.Game.Play(0.2f);
        Assert.True(stage.Game.IsShown(Preview));
        Assert.Equal("Skivlets", stage.Game.TextOf(Preview + "/AbilityText"), ignoreCase: true);
        // Opening the preview already records the target kind AS and the acting ship, before
        // anything is engaged.
        Assert.Equal(("AS", ship), (AbilityStage.Ships.targetId, AbilityStage.Ships.currentFBSM));
        stage.Game.Photograph("fleet-ability-preview");

        stage.Game.Tap(Button);
        stage.Game.Play(0.2f);
        // The search skips inactive nodes, so null means that no preview is showing.
        Assert.Null(World.Find(Preview));

        stage.Game.Tap(Button);
        stage.Game.Play(0.2f);
        stage.Game.Tap(Preview + "/Buttons/EngageButton");
        stage.Game.Play(0.2f);
        Assert.Null(World.Find(Preview));
        var button = stage.Game.Find(Button).Get<Button>();
        // A used button shows it in three ways: it takes no taps, its selected mark is on, and its
        // cool-down image is completely filled.
        Assert.False(button.Interactable);
        Assert.True(stage.Game.Find(Button + "/SelectedState").ActiveSelf);
        Assert.Equal(1, World.Find(Button + "/CoolDownImage", includeInactive: true)!.Get<Image>().FillAmount);
        // A targeted ability asks for its target after the use.
        Assert.Equal("Choose one of your ships.", Hud.Instance.popupMsgGO.Get<Label>("Text").Text, ignoreCase: true);
    }

    [Fact]
    public void An_officers_preview_opens_beside_the_button_and_cancel_closes_it_unused()
    {
        using var stage = new AbilityStage();
        var ship = stage.Ship("o116", officers: [AbilityStage.Officer(AbilityStage.Initiative)]);
        // The ship gets no abilities of its own, so the officer's button is the only one that can
        // open the preview.
        ShowPanels(stage, ship, []);
        var officer = "FleetBattleCanvas/OfficerAbilityPanel/Scroll View/Viewport/o116/" + AbilityStage.Initiative;

        stage.Game.Tap(officer);
        stage.Game.Play(0.2f);
        Assert.True(stage.Game.PlaceOf(Preview).X > stage.Game.PlaceOf(officer).X);
        stage.Game.Photograph("fleet-officer-ability-preview");
        stage.Game.Tap(Preview + "/Buttons/CancelButton");
        stage.Game.Play(0.2f);
        Assert.Null(World.Find(Preview));
        Assert.True(stage.Game.Find(officer).Get<Button>().Interactable);
        // Cancelling must cost nothing: the button can still be tapped and the officer's health is
        // still 40.
        Assert.Equal(40, ship._officersAssignedDict[AbilityStage.Initiative].health);
    }

    [Fact]
    public void A_used_button_comes_back_at_the_turn_start_that_finds_its_cool_down_over()
    {
        using var stage = new AbilityStage();
        var ship = stage.Ship("o116");
        ShowPanels(stage, ship, [ShipAbility.ABILITY_193]);
        var button = stage.Game.Find(Button).Get<Button>();
        // Marks the button and has the ship hold the ability directly, which sets up a running
        // cool-down without playing a use.
        FBShipManager.MarkUsed(button);
        AbilityStage.Hold(ship, AbilityStage.Skivlets);

        // Stands for a turn start. While turns are left on the cool-down, it must leave the button
        // disabled.
        AbilityStage.Ships.EnableSelectedShipsAbility(ship);
        Assert.False(button.Interactable);

        // Ends the cool-down by hand instead of playing turns. The ship's dictionary is keyed by
        // the ability's number, while buttons and upgrade records go by its name. The next call
        // has to enable the button and also clear the mark and the fill.
        ship._shipAbilityDict["193"]._cooldownTurns = 0;
        AbilityStage.Ships.EnableSelectedShipsAbility(ship);
        Assert.True(button.Interactable);
        Assert.False(World.Find(Button + "/SelectedState", includeInactive: true)!.ActiveSelf);
        Assert.Equal(0, World.Find(Button + "/CoolDownImage", includeInactive: true)!.Get<Image>().FillAmount);

        // Used again while the ship still holds it, it waits its whole cool-down again.
        var record = GameInfoController.Instance.GetShipUpgradeDataDict()[AbilityStage.Skivlets];
        // The held entry is at 0 turns here; the use must set it back to 2 rather than keep the
        // spent count.
        AbilityStage.Ships.ShipAbilityActiveButtonAction(ship, ShipAbility.ABILITY_193, button, record);
        Assert.Equal(2, ship._shipAbilityDict["193"]._cooldownTurns);
        Assert.False(button.Interactable);
    }

    [Fact]
    public void Each_ship_shows_its_own_panel_even_where_both_fleets_hold_a_ship_of_one_code()
    {
        using var stage = new AbilityStage();
        var host = stage.Ship("o116");
        var joiner = stage.Ship("o116", FBShipStateMachine.PlayerType.OPPONENT);
        // Both ships have the code o116, so a path could not tell their panels apart. The test
        // keeps the returned nodes instead.
        var hostsPanel = AbilityStage.Ships.CreateShipAbilityIconsBasedOnShip(host, [ShipAbility.ABILITY_193])!;
        var joinersPanel = AbilityStage.Ships.CreateShipAbilityIconsBasedOnShip(joiner, [ShipAbility.ABILITY_193])!;
        AbilityStage.Ships.EnableSelectedShipsAbilityPanel(true);

        // Selecting a ship shows its panel and hides the other's. Both directions are checked, so
        // that the order of creation cannot decide the result.
        AbilityStage.Ships.EnableSelectedShipsAbility(joiner);
        Assert.Equal((false, true), (hostsPanel.ActiveSelf, joinersPanel.ActiveSelf));
        AbilityStage.Ships.EnableSelectedShipsAbility(host);
        Assert.Equal((true, false), (hostsPanel.ActiveSelf, joinersPanel.ActiveSelf));
    }

    [Fact]
    public void In_the_fleets_tutorial_a_tap_uses_the_ability_at_once()
    {
        // With the tutorial unfinished the tap skips the preview. The disabled button proves that
        // the ability was used, since a missing preview alone could also mean an ignored tap.
        using var stage = new AbilityStage(pvpTutorialDone: false);
        var ship = stage.Ship("o116");
        ShowPanels(stage, ship, [ShipAbility.ABILITY_193]);

        stage.Game.Tap(Button);
        stage.Game.Play(0.2f);
        Assert.Null(World.Find(Preview));
        Assert.False(stage.Game.Find(Button).Get<Button>().Interactable);
    }

    /// <summary>
    /// Creates the ship's buttons and its officers' buttons, shows the two outer panels, then
    /// selects the ship in both. The short play afterwards lets the scene settle before a test taps
    /// or measures. An empty ability list yields no ship buttons.
    /// </summary>
    private static void ShowPanels(AbilityStage stage, FBShipStateMachine ship, List<ShipAbility> abilities)
    {
        AbilityStage.Ships.CreateShipAbilityIconsBasedOnShip(ship, abilities);
        AbilityStage.Ships.CreateOfficerAbilityIconsBasedOnShip(ship);
        AbilityStage.Ships.EnableSelectedShipsAbilityPanel(true);
        AbilityStage.Ships.EnableSelectedShipOfficerAbilityPanel(true);
        AbilityStage.Ships.EnableSelectedShipsAbility(ship);
        AbilityStage.Ships.EnableSelectedShipOfficerAbility(ship);
        stage.Game.Play(0.2f);
    }
}
