/*
 * Covers the probe from the tap on a planet to the briefing, along with the other ways to send
 * one: dropped from the HUD, paid for at once, or bought when none are left. The probe is spent
 * when it arrives and not when it is confirmed, and several tests compare the count before and
 * after that moment. Others look at the briefing that follows: its texts, the officer dragged into
 * it and the planet it belongs to. DropOn performs the drag from the HUD, and its callers check
 * the toast or confirm the alert.
 */
namespace Plindar.Tests;

public sealed class ProbingTests : SectorTest
{
    private static int Probes => Hud.Instance._probeCount;

    private static string Toast => Hud.Instance.popupMsgGO.Get<Label>("Text").Text;

    [Fact]
    public void A_probe_blocks_input_on_its_way_opens_the_briefing_and_survives_a_kill()
    {
        Start();
        var before = Probes;
        Tap(Planet().Node);
        Look("confirm");
        Confirm(thenWait: 0.6f);
        Look("launch");
        // The ship button and Escape are both tried during the launch. Had either got through, the
        // probe would not still be under way below, nor would the briefing open.
        game.TapAt(Hud.Instance.hudBottomPanel.shipButton.Box.ScreenRect.Center);
        game.PressKey(Key.Escape);
        game.Play(2.1f);
        Look("flight");
        game.Play(0.6f);
        // More than three seconds after the confirmation the probe is still flying and still
        // counted as owned.
        Assert.Equal((true, before), (Map.isProbing, Probes));

        game.PlayUntil(() => IsBriefing);
        game.Play(1);
        Look("briefing");
        Assert.Equal((before - 1, English("MISSION_BRIEF_O726")), (Probes, Map.planetStoryText.Text));
        var (window, countdown) = (game.Find("AwayMission").Box.ScreenRect, Hud.Instance.probeTimerText.Node);
        Assert.True(countdown.IsShown() && !window.Overlaps(countdown.Box.ScreenRect));
        Assert.Equal(Hud.Instance.roomStorePanel.Box.ScreenRect.Max.Y, window.Max.Y);
        Tap(game.Find("AwayMission/BackButton"));
        Assert.False(IsBriefing || Hud.Instance.IsStoreOpen);

        KillAndComeBack();
        // The kill neither gives the probe back nor loses the mission, and the next tap leads to
        // the briefing without another confirmation.
        Assert.Equal((before - 1, English("NEW_MISSION")), (Probes, Planet().planetStateLabel.Text));
        Tap(Planet().Node);
        game.PlayUntil(() => IsBriefing);
        game.PressKey(Key.Escape);
        game.Play(1);
        GoToShip();
    }

    /// <summary>A probe's saves as it arrives, in the order in which they reach the disk.</summary>
    private static readonly string[] ArrivalsSaves = [SaveFiles.Planets, SaveFiles.Common, SaveFiles.Quests];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_probe_that_arrives_as_the_game_stops_between_its_saves_is_spent_once_and_finds_its_mission(
        int written
    )
    {
        Start();
        var before = Probes;
        Tap(Planet().Node);
        Confirm(thenWait: 0.6f);
        var cut = SavesCut.Around(() =>
        {
            // The count drops as the probe arrives. The extra half second lets the other saves of
            // the arrival fall within the cut as well.
            game.PlayUntil(() => Probes < before, 5);
            game.Play(0.5f);
        });
        // Taken before the kill, so the comparison after the relaunch shows that the arrival's
        // effect on the quests is neither lost nor counted again.
        var counted = string.Join(",", QuestManager.Instance.completedQuestList);
        Assert.Equal([.. ArrivalsSaves.Order(StringComparer.Ordinal)], cut.Written);

        game.Restart(killed: true);
        // With 1, only the planets' save is kept; with 2, the common one too, and the quests' save
        // is still missing. Both cases must come back with the same probes, planet state and
        // quests.
        cut.KeepFirst(ArrivalsSaves, written);
        game.LaunchAboard();
        GoToMap();
        Assert.Equal(
            (before - 1, English("NEW_MISSION"), counted),
            (Probes, Planet().planetStateLabel.Text, string.Join(",", QuestManager.Instance.completedQuestList))
        );
    }

    [Fact]
    public void Without_probes_the_rack_is_offered()
    {
        Start(() =>
        {
            // With the count at zero, the tap on the planet brings up the purchase popup in place
            // of the confirmation.
            while (Probes > 0)
                Hud.Instance.DecreaseProbeCount();
        });
        var zembrite = Hud.Instance._CollectibleZembrite;
        Tap(Planet().Node, thenWait: 1.5f);
        Look("rack");
        Tap(game.Find("ProbePopup/Panel/Rack/Buy"));
        // The purchase fills the rack from 0 to 5 probes and costs 8 zembrite.
        Assert.Equal((5, zembrite - 8), (Probes, Hud.Instance._CollectibleZembrite));
        Assert.False(Hud.Instance.probePurchaseUIScript!.panel1PurchaseButton.Interactable);
        game.PressKey(Key.Escape);
        game.Step(2);
        Assert.False(Hud.Instance.probePopUp.IsAlive() || IsAlertOpen);
    }

    [Fact]
    public void A_dropped_probe_passes_a_taps_gates_and_briefs_its_own_planet()
    {
        // Sets up one planet for each gate: Home is already probed, and a PlanetIndex of 3 keeps
        // o120, the fifth on the map, out of reach even at level 15, while Second still passes.
        Start(
            () =>
            {
                Hud.Instance._currentLevel = 15;
                Edit(Home, record => record.planetState = 3);
            },
            info => info.Master["PlanetIndex"] = 3
        );
        DropOn(Home);
        Assert.Equal(English("SYS_PROBE_ALREADY"), Toast);
        DropOn("o120");
        // The refusal is a toast alone; an open alert would mean that the probe was offered for
        // confirmation.
        Assert.Equal((English("SYS_PROBE_LIMITATION"), false), (Toast, IsAlertOpen));

        DropOn(Second);
        Confirm();
        game.PlayUntil(() => IsBriefing);
        Assert.Equal(Planet(Second).label, Map.planetTitleText.Text, ignoreCase: true);
        Assert.Equal(English("MISSION_BRIEF_O730"), Map.planetStoryText.Text);
    }

    [Fact]
    public void An_officer_held_in_the_list_follows_the_pointer_onto_a_slot_of_the_briefing()
    {
        Start(() => Edit(Home, record => record.planetState = 3));
        Tap(Planet().Node);
        game.PlayUntil(() => IsBriefing);
        game.Play(1);
        var slot = AwayMissionInfoManager.Instance.officerSlots[0];
        // Lies off the slot's centre on purpose, so that an officer who snapped to the slot would
        // be told apart from one who follows the pointer.
        var target = slot.Box.ScreenRect.Center + new Vector2(20, 20);

        game.PressAt(RoomStore.Instance!.officerStatsList[0].officerImage.Node.Box.ScreenRect.Center);
        // The press is held before the pointer moves, since the officer is picked up by holding.
        game.Play(0.4f);
        game.MovePointer(target, frames: 5);
        game.Step(2);
        game.Photograph("sector-officer-drag");

        var ghost = World.Find<DraggedOfficerForSelection>()!;
        Assert.InRange(Vector2.Distance(ghost.Node.Box.ScreenRect.Center, target), 0, 2);
        Assert.True(slot.Get<OfficerSlot>().slotGlowImage.ActiveSelf);
        game.Release();
        game.Step(2);
        // Letting go removes the dragged picture and puts out the slot's glow.
        Assert.False(ghost.IsAlive() || slot.Get<OfficerSlot>().slotGlowImage.ActiveSelf);
    }

    [Fact]
    public void Every_report_and_objective_fits_the_briefing_in_every_language_without_scrolling()
    {
        Start(() => Edit(Home, record => record.planetState = 3));
        Tap(Planet().Node);
        game.PlayUntil(() => IsBriefing);
        var shownRow = Map.go_PlanetObjective.Parent!.Children.First(row => row.ActiveSelf);
        var (report, objective) = (Map.planetStoryText, shownRow.Get<Label>("Text"));
        // The report is measured against the height of the box two levels above it, which is the
        // part that shows without scrolling; the objective is measured against its own width.
        var (shown, width) = (report.Node.Parent!.Parent!.Box.Height, objective.Node.Box.Width);
        var missions = GameInfoController.Instance.GetAwayMissionDataDict().Values.ToList();
        foreach (var language in LocalizationConstants.All)
        {
            LocalizationManager.Instance.LoadLanguage(language);
            foreach (var mission in missions)
            {
                // The texts are put straight into the one open briefing, which spares opening it
                // for each mission. English looks the key up in the language loaded just above.
                report.Text = English(mission.missionDescription);
                objective.Text = English(new ObjectiveData(mission.objectivesList[0]).description);
                // Lays out the new texts before their preferred sizes are read.
                UiLayout.Refresh();
                Assert.True(report.PreferredHeight <= shown, $"{mission.code} in {language}: {report.Text}");
                Assert.True(objective.PreferredWidth <= width, $"{mission.code} in {language}: {objective.Text}");
            }
        }
    }

    [Fact]
    public void A_briefing_belongs_to_the_planet_that_asked_and_keeps_no_old_objectives()
    {
        // Second's mission o730 is left without objectives, so a row still shown in its briefing
        // could only be left over from Home's.
        Start(
            () => Array.ForEach([Home, Second], code => Edit(code, record => record.planetState = 3)),
            info => info["o730"]["objectives"] = ""
        );
        Tap(Planet().Node);
        game.PlayUntil(() => IsBriefing);
        var rows = Map.go_PlanetObjective.Parent!;
        Assert.Single(rows.Children, row => row.ActiveSelf);
        Tap(game.Find("AwayMission/BackButton"));

        // Start-up has fetched every planet ahead, so one bundle is forgotten.
        ((System.Collections.IDictionary)MainDriver.Instance.downloadManager.GetBundleDictionary()).Remove(Second);
        // With its bundle forgotten, Second cannot open its briefing at once. The tap on the
        // locked o73 falls into that wait, and the briefing must still be Second's and not that of
        // the planet tapped last.
        Map.OnClickPlanetIcon(Planet(Second).Node);
        Assert.False(IsBriefing);
        Map.OnClickPlanetIcon(Planet("o73").Node);
        game.PlayUntil(() => IsBriefing);
        Assert.Equal(Planet(Second).label, Map.planetTitleText.Text, ignoreCase: true);
        Assert.DoesNotContain(rows.Children, row => row.ActiveSelf);

        // The locked planet's alert is still open, and has to be in front.
        game.Play(1);
        Confirm();
        Assert.False(IsAlertOpen);
    }

    [Fact]
    public void An_instant_probe_is_paid_in_zembrite_or_refused()
    {
        Start();
        // An instant probe costs 10 zembrite: 9 are too few and stay 9, while 12 become 2 and the
        // planet counts as probed.
        foreach (var (owned, left, isProbed) in new[] { (9, 9, false), (12, 2, true) })
        {
            Hud.Instance._CollectibleZembrite = owned;
            Map.planetProbingAction(Planet());
            game.Step(2);
            Look("instant");
            // On the map's canvas, it dims the HUD's bars as it dims the map.
            Assert.Empty(game.UnevenlyDimmed(game.Find("InstantProbePopUp/Panel")));
            Tap(game.Find("InstantProbePopUp/Panel/InstantButton"));
            Assert.Equal(left, Hud.Instance._CollectibleZembrite);
            Assert.Equal(isProbed, Planet().IsCurrentState<PSectorProbingCompleteState>());
            Assert.False(ProbingPopUp.isProbingPopUpActive);
            // The refusal leaves an alert open, which has to go before the second round asks
            // again.
            if (!isProbed)
                Confirm();
        }
    }

    [Fact]
    public void The_warp_ends_with_the_event_that_starts_the_mission()
    {
        Start();
        GlobalVariable.Instance.planetCodeSelected = "o75";
        using var steps = Map.PlayCutSceneBeforeGoingToMission().GetEnumerator();
        // One step by hand starts the warp, and nothing here advances the steps again. The flag
        // that turns true later must therefore come from the playing scene itself.
        steps.MoveNext();
        game.Play(1.6f);
        Look("warp");
        Assert.False(Map.isCutSceneCompleted);
        game.PlayUntil(() => Map.isCutSceneCompleted);
    }

    /// <summary>
    /// Holds the HUD's probe button, moves it onto a planet and lets go. After half a second the
    /// hold is not yet a drag; after a further 0.15 seconds and a move it is, so the threshold is
    /// pinned between the two.
    /// </summary>
    private void DropOn(string code)
    {
        game.PressAt(game.PlaceOf(Hud.Instance.probeButtonObject));
        game.Play(0.5f);
        var drag = Hud.Instance.probeButtonObject.Get<HudProbeDragManager>();
        Assert.False(drag.isDragging);
        game.Play(0.15f);
        game.MovePointer(game.PlaceOf(Planet(code).Node));
        Assert.True(drag.isDragging);
        game.Photograph("sector-drag");
        game.Release();
        // Gives the toast or the confirmation time to appear before the caller looks for it.
        game.Play(0.6f);
    }
}
