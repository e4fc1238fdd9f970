/*
 * Tests the sector map as a whole: its locks, the layout of plates and HUD buttons, the backdrop,
 * the saved planet states, the rift's search and the developers' panel. Level and records are set
 * through the live singletons, either in Start or on the open map, and the outcome is read from
 * labels, screen rectangles and state types. Layout tests resize the window and step a few frames
 * before measuring. RiftAtLevelFour is passed to Start where a test needs the rift still locked,
 * and RiftPlateHolds tells which of its lines lie inside its plate.
 */
namespace Plindar.Tests;

public sealed class SectorMapTests : SectorTest
{
    [Fact]
    public void The_map_shows_every_planet_explains_its_locks_and_leads_back_to_the_ship()
    {
        Start(edit: RiftAtLevelFour);
        Look("map");
        Assert.Equal([Home, Second, "o73", "o75", "o120"], Map.planetsPanel.Children.Select(icon => icon.Name));
        Assert.Equal(English("TAP_TO_PROBE"), Planet().planetStateLabel.Text);
        var locked = Planet(Second).planetStateLabel;
        // Second opens at level 3 and the rift at 4, so at the starting level both show a lock
        // line, and a tap on either explains itself in an alert.
        Assert.Equal((English("UNLOCK_LEVEL", 3), Color.Red), (locked.Text, locked.Color));
        Assert.Equal(English("UNLOCK_LEVEL", 4), game.TextOf("RiftButton/LockedText"));
        Assert.True(RiftPlateHolds("StatusText", "ModeText", "LockedText"));

        Tap(Planet(Second).Node);
        Assert.Equal(English("AM_PLANET_UNLOCK", 3), AlertText);
        Confirm();
        Tap(game.Find("RiftButton"));
        Assert.Equal(English("YOU_NEED_REACH", 4), AlertText);
        Confirm();

        // On the open map the test raises the level and then asks for the planet's and the rift's
        // unlocking itself. Further down, coming back to the map at level 15 opens the planets
        // without such calls.
        Hud.Instance._currentLevel = 4;
        Map.UnlockPlanet(Second);
        Hud.Instance.UpdateRiftLockedStatus();
        game.Step(3);
        Assert.True(Planet(Second).IsCurrentState<PSectorIdleState>() && Saves.IsPlanetunlocked(Second));
        Assert.False(game.IsShown("RiftButton/LockedText"));
        Assert.True(RiftPlateHolds("StatusText", "ModeText"));
        Assert.False(RiftPlateHolds("LockedText"), "the plate closes up under the second line once the rift opens");

        GoToShip();
        Assert.True(Hud.Instance.crewButtonObject.IsShown());
        Hud.Instance._currentLevel = 15;
        GoToMap();
        Assert.All(Map.allPlanets, planet => Assert.True(planet.IsCurrentState<PSectorIdleState>()));
        Look("map-open");
        Assert.True(Hud.Instance.go_HUD_SupportButton.IsShown());
        var sideButtons = Hud.Instance.go_SideButtonPanel.Node.Children.Where(button => button.IsShown()).ToList();
        Assert.NotEmpty(sideButtons);
        // The plate is checked here at level 15, when the side buttons that could collide with it
        // are shown.
        Assert.All(sideButtons, button => Assert.False(Map.riftPlate.Box.ScreenRect.Overlaps(button.Box.ScreenRect)));
    }

    /// <summary>
    /// The side buttons appear one after another, and the column closes up around those still hidden: the support
    /// button below them shows only once they are all in place, and then stays there.
    /// </summary>
    [Fact]
    public void The_support_button_shows_only_in_its_place_below_the_side_buttons()
    {
        Start();
        Hud.Instance._currentLevel = 15;
        var (support, side) = (Hud.Instance.go_HUD_SupportButton, Hud.Instance.go_SideButtonPanel);
        var places = new List<float>();
        game.Tap("HUD BottomPanel/UI_SHIP");
        game.PlayUntil(() =>
        {
            // Records the button's height only while it can be seen, so places it passes through
            // hidden or fully transparent do not count.
            if (Const.SCENE.ShipView.IsActive() && support.IsShown() && support.Get<Fade>().Alpha > 0)
                places.Add(support.Box.ScreenRect.Y);
            // Goes on for 121 samples, long enough to catch a button that moves after it has
            // appeared.
            return places.Count > 120;
        });

        // A single distinct height means that the button never moved while visible.
        Assert.Single(places.Distinct());
        // The support button is left out of its own column, which leaves the three round buttons
        // that must stand above it.
        var shown = side.Node.Children.Where(button => button != support && button.IsShown()).ToList();
        Assert.Equal(3, shown.Count);
        Assert.All(shown, button => Assert.True(button.Box.ScreenRect.Y > support.Box.ScreenRect.Max.Y));
        // One column: the support button keeps the round buttons' edges on both sides.
        Assert.All(
            shown,
            button =>
                Assert.Equal(
                    (support.Box.ScreenRect.X, support.Box.ScreenRect.Max.X),
                    (button.Box.ScreenRect.X, button.Box.ScreenRect.Max.X)
                )
        );
    }

    /// <summary>Whether the rift's name plate frames the given lines of the rift button.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_rift_keeps_a_gap_from_the_side_buttons_and_the_planets_plates(int width, int height)
    {
        Start(aboard: () => Hud.Instance._currentLevel = 15);
        game.Resize(width, height);
        game.Step(3);

        var gap = Kit.Px(Kit.Gap) * Canvas.ScaleFactor;
        var plate = Map.riftPlate.Box.ScreenRect;
        // The plate is widened by the gap on its four sides, so a neighbour that overlaps the
        // result is closer than the gap allows.
        var grown = Rect.Between(plate.Min - new Vector2(gap), plate.Max + new Vector2(gap));
        var neighbours = Hud
            .Instance.go_SideButtonPanel.Node.Children.Where(button => button.IsShown())
            .Concat(Map.planetsPanel.Children.Select(planet => planet.Child("Plate")))
            .ToList();
        // Assert.All passes on an empty list, so without this check a map with no neighbours would
        // seem to be in order.
        Assert.NotEmpty(neighbours);
        Assert.All(neighbours, other => Assert.False(grown.Overlaps(other.Box.ScreenRect), other.Path));
    }

    /// <summary>At level ten every planet is open, with its medal bars and star, beside the rift and under the HUD.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void No_planet_plate_or_HUD_button_overlaps_another(int width, int height)
    {
        Start(aboard: () => Hud.Instance._currentLevel = 10);
        game.Resize(width, height);
        game.Step(3);

        var parts = new List<Node> { game.Find("RiftButton"), Map.riftPlate };
        // Parts that are hidden at this level are left out, since they keep a rectangle but cannot
        // cover anything.
        foreach (var planet in Map.planetsPanel.Children.Where(planet => planet.IsShown()))
            parts.AddRange(
                new[]
                {
                    planet,
                    planet.Child("Plate"),
                    planet.Child("Progress"),
                    planet.Child("ProgressRewardsButton"),
                }.Where(part => part.IsShown())
            );
        // Buttons outside the window are skipped. The rank display is added by hand through its
        // label's parent because the search finds only buttons.
        var hud = Hud
            .Instance.Node.FindAllBelow<Button>()
            .Select(button => button.Node)
            .Append(Hud.Instance.publicRankPointsText!.Node.Parent!)
            .Where(part => part.IsShown() && part.Box.ScreenRect.Overlaps(new Rect(0, 0, width, height)));
        // Each part is compared with the parts after it and with the HUD, so a pair of parts is
        // reported once. A node and its direct parent are let pass, because a plate or bar may lie
        // on the planet it belongs to.
        var clashes =
            from (Node Part, int Index) one in parts.Select((part, index) => (part, index))
            from other in parts.Skip(one.Index + 1).Concat(hud)
            where
                one.Part.Parent != other
                && other.Parent != one.Part
                && one.Part.Box.ScreenRect.Overlaps(other.Box.ScreenRect)
            select $"{one.Part.Path} / {other.Path}";
        Assert.True(!clashes.Any(), string.Join("\n", clashes));
    }

    /// <summary>
    /// Answers true only if each given line lies wholly inside the plate: the intersection equals
    /// the text's rectangle just when nothing sticks out. A false answer for several lines means
    /// that at least one does.
    /// </summary>
    private static bool RiftPlateHolds(params string[] lines)
    {
        var plate = Map.riftPlate.Box.ScreenRect;
        return lines.All(line =>
        {
            var text = Map.riftPlate.Parent!.Child(line).Box.ScreenRect;
            return plate.Intersect(text) == text;
        });
    }

    [Fact]
    public void A_language_chosen_on_the_map_retranslates_the_lock_lines()
    {
        Start(edit: RiftAtLevelFour);
        // The label and its first text are kept apart, so the same label can be read again after
        // the change.
        var (locked, before) = (Planet(Second).planetStateLabel, Planet(Second).planetStateLabel.Text);
        Tap(Hud.Instance.go_SideButtonPanel.settingButtonObject);
        Tap(game.Find("Language/Change"));
        Tap(game.Find("Languages/Content/de"));
        Assert.Equal("de", LocalizationManager.Instance.GetCurrentLanguage());
        // English answers in the language now loaded, so this comparison shows that the label
        // really changed, and the next one that it kept its level and its colour.
        Assert.NotEqual(before, locked.Text);
        Assert.Equal((English("UNLOCK_LEVEL", 3), Color.Red), (locked.Text, locked.Color));
        Assert.Equal(English("UNLOCK_LEVEL", 4), game.TextOf("RiftButton/LockedText"));
    }

    [Fact]
    public void A_new_player_is_left_free_when_the_maps_tutorial_is_switched_off()
    {
        // Replaces the settings before Start, so the launch already finds both switches. The
        // developer entries are copied into a new dictionary that ignores case, which leaves the
        // previous one unchanged.
        GameSettings.Current = GameSettings.Current with
        {
            Developer = new(GameSettings.Current.Developer, StringComparer.OrdinalIgnoreCase)
            {
                ["tutorialSYS_CHEAT"] = "NOSYS",
                ["tutorial_AM"] = "NOAM",
            },
        };
        Start(() =>
        {
            // Both tutorials are saved as not completed, so the two checks below can hold only
            // because of the switches. The way back to the ship then shows that no tutorial step
            // blocks the HUD.
            TutorialSessionSavedData.Instance.tutorialHashSavedData["SYSCOMPLETED"] = false;
            TutorialSessionSavedData.Instance.tutorialHashSavedData["AMCOMPLETED"] = false;
        });
        Assert.True(MainDriver.Instance.IsSystemTutorialCompleted());
        Assert.True(MainDriver.Instance.IsAwayMissionTutorialCompleted());
        GoToShip();
    }

    [Fact]
    public void A_held_drag_pulls_the_backdrop_and_holds_taps_back_for_a_moment()
    {
        Start();
        var (near, nebula) = (game.Find("Backdrop/Near"), game.Find("Backdrop/Nebula"));
        var planet = game.PlaceOf(Planet().Node);
        // A drag without a hold leaves the backdrop where it was.
        game.Drag(planet - new Vector2(0, -120), planet + new Vector2(200, 120));
        Assert.Equal(0, near.Position.X);

        game.Drag(planet, planet + new Vector2(40, 0), hold: 0.55f);
        // The nebula must move, but at most half as far as the nearer layer: 10 if that one moved
        // 20. This keeps the impression of depth.
        Assert.InRange(nebula.Position.X, 0.001f, near.Position.X / 2);
        // This tap comes right after the drag and is swallowed. The same tap a quarter of a second
        // later opens the alert, so the pause is short and ends by itself.
        Tap(Planet().Node, thenWait: 0.25f);
        Assert.False(IsAlertOpen);
        Assert.True(near.Get<BackgroundFollow>().Enabled);
        Tap(Planet().Node);
        Assert.True(IsAlertOpen);
    }

    [Fact]
    public void Each_saved_state_is_taken_up_again()
    {
        (string Planet, int Saved, Type State, int Stored)[] cases =
        [
            (Home, 1, typeof(PSectorIdleState), 1),
            (Second, 2, typeof(PSectorProbingCompleteState), 3),
            ("o73", 4, typeof(PSectorMissionActiveState), 4),
            ("o75", 5, typeof(PSectorIdleState), 0),
            ("o120", 6, typeof(PSectorPVPActiveState), 6),
        ];
        Start(() =>
        {
            foreach (var each in cases)
                Edit(each.Planet, record => (record.planetState, record.pvpLevel) = (each.Saved, 1));
        });
        Look("states");
        foreach (var (code, _, state, stored) in cases)
            Assert.Equal((state, stored), (Planet(code).currentState!.GetType(), Planet(code).Record!.planetState));
        // Second comes back with its probing completed, yet no briefing may open before the player
        // taps.
        Assert.False(IsBriefing);
        // The saved pvpLevel of 1 lights the first of the three fleet slots.
        Assert.Equal(
            [true, false, false],
            Planet("o120").fleetsCountContentObj.Children.Select(slot => slot.Child("glow").ActiveSelf)
        );
    }

    [Fact]
    public void A_search_that_no_lobby_answers_times_out_after_thirty_seconds_unless_it_is_cancelled()
    {
        // Raises the level, completes both tutorials and puts an officer aboard o116, so that a
        // tap on the rift goes straight to the searching panel.
        Start(() =>
        {
            Hud.Instance._currentLevel = 10;
            TutorialSessionSavedData.Instance.SaveTutorialData("FLEETSETUPCOMPLETED", true);
            TutorialSessionSavedData.Instance.SaveTutorialData("PVPCOMPLETED", true);
            SessionShipSavedData.Instance.saveShipAssignedOfficers("o116", ["o11"]);
        });
        var panel = FleetBattleUIManager.Instance!;

        // The cancelled search runs first because a timed-out one leaves its alert open, and an
        // open alert is what TimesOutAfter reports.
        Assert.False(TimesOutAfter(() => game.Tap(game.Find("SearchingPanel/CancelButton"))));
        // Without the bot, nothing but the rift's own time ends the search.
        Assert.True(TimesOutAfter(FBOnlineGameplayHandler.Instance.StopBotTime));
        Assert.Equal((English("PVP_NO_OPPONET"), false), (AlertText, panel.searchingPanel.IsShown()));

        bool TimesOutAfter(Action meanwhile)
        {
            Tap(game.Find("RiftButton"));
            Assert.True(panel.searchingPanel.IsShown());
            meanwhile();
            game.Step();
            // Moves the clock one second past the limit of thirty; the second played afterwards
            // lets the alert open.
            game.Skip(TimeSpan.FromSeconds(31));
            game.Play(1);
            return IsAlertOpen;
        }
    }

    [Fact]
    public void The_developers_panel_opens_any_mission_and_stops_after_the_last()
    {
        // The cheat is enabled both in the master data and in the driver. The tap on Second then
        // opens the developers' list although the planet has not been probed.
        Start(() => MainDriver.Instance.SetAwayMissionCheatStatus(true), info => info.Master["EnableCheat"] = 1);
        Tap(Planet(Second).Node);
        Look("developer");
        // Child counts from zero, so this is the fourth row. The list is scrolled first, as the
        // row may lie outside the visible part.
        Tap(game.ScrollTo(Map.awaymissionMapContentCheat.Child(3)));
        Assert.Equal(English("MISSION_BRIEF_O733"), Map.planetStoryText.Text);

        // Completing this mission must leave the planet with no active one, rather than start the
        // list again.
        Map.MapCompleteCheat();
        Assert.Equal("", Planet(Second).Record!.currentActiveMission);
    }

    // The shipped rift opens with the station; these lines are about a rift that is still locked.
    private static void RiftAtLevelFour(TestGameInfo info) => info.Master["LevelToEnablePVP"] = 4;
}
