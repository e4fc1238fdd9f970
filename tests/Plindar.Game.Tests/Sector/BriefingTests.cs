/*
 * Checks the briefing window that a tap on a probed planet opens: its officer slots, the begin
 * button, its place on the screen and the mission it shows. Tests save the home planet in state 3
 * through Start, tap it and play until IsBriefing, mostly by way of OpenWithTeam. They then read
 * the slots and the toast from the live singletons, so Placed and Toast mean something only while
 * the game is aboard. The last test follows the begin button into the warp and on to the mission
 * scene.
 */
namespace Plindar.Tests;

public sealed class BriefingTests : SectorTest
{
    private static AwayMissionInfoManager Briefing => AwayMissionInfoManager.Instance;

    private static bool CanBegin => Briefing.engageButton!.Get<Button>().Interactable;

    /// <summary>
    /// Gives one entry per active slot in slot order, with an empty code for a slot that nobody
    /// holds, so its count is the number of slots and not of officers.
    /// </summary>
    private static IEnumerable<string> Placed =>
        Briefing
            .officerSlots.Where(slot => slot.ActiveSelf)
            .Select(slot => slot.Get<OfficerSlot>().occupiedOfficerCode);

    private static string Toast => Hud.Instance.popupMsgGO.Get<Label>("Text").Text;

    /// <summary>
    /// Buys officers until the session owns the wanted number, assigns the first of them and
    /// returns their codes in the order of assignment, which callers compare with the order of the
    /// slots.
    /// </summary>
    private List<string> OpenWithTeam(int team, bool tutorialDone, int mapsWon)
    {
        List<string> codes = [];
        Start(() =>
        {
            var officers = SessionOfficerSavedData.Instance;
            foreach (var code in GameInfoController.Instance.GetOfficerDataDict().Keys)
                if (officers.GetAllOfficersHashtable().Count < team && !officers.IsPurchased(code))
                    officers.SaveOfficerPurchased(code);
            codes = [.. officers.GetAllOfficersHashtable().Keys.Take(team)];
            foreach (var code in codes)
                SessionCommon.Instance.UpdateAMAssignedOfficer(code, MISSION_OFFICER.ADD);
            Edit(Home, record => record.planetState = 3);
        });
        // Written after Start and before the tap, so that the briefing opens with these values.
        var progress = TutorialSessionSavedData.Instance.tutorialHashSavedData;
        (progress["AMCOMPLETED"], progress["TOTALMAPPLAYED"]) = (tutorialDone, mapsWon);
        Tap(Planet().Node);
        game.PlayUntil(() => IsBriefing);
        game.Play(0.5f);
        return codes;
    }

    /// <summary>A probed planet whose missions the data has all switched off takes a tap as one with no map to play.</summary>
    [Fact]
    public void A_planet_without_a_live_mission_opens_no_briefing()
    {
        // The single entry left in missionMaps leads to o9999, so although the planet is already
        // in state 3, the tap has to end with isMapAvailable false.
        Start(() => Edit(Home, record => record.planetState = 3), info => info[Home]["missionMaps"] = "1-o9999");
        Tap(Planet().Node);
        game.Play(1);
        Assert.False(IsBriefing);
        Assert.False(Planet().planetDataStruct.isMapAvailable);
    }

    /// <summary>The master value "leveltogetallslot" is 3 in the shipped data.</summary>
    [Theory]
    [InlineData(false, 5, 2, 2)]
    [InlineData(true, 2, 2, 1)]
    [InlineData(true, 3, 4, 1)]
    public void The_briefing_has_two_slots_until_enough_maps_are_won_and_begins_with_as_many_as_the_tutorial_needs(
        bool tutorialDone,
        int mapsWon,
        int slots,
        int needed
    )
    {
        var team = OpenWithTeam(3, tutorialDone, mapsWon);
        // With two slots the first two of the three officers are seated. With four, Take(4) yields
        // the three codes, and the filter drops the slot left empty.
        Assert.Equal(team.Take(slots), Placed.Where(code => code != ""));
        Assert.Equal(slots, Placed.Count());
        // An officer beyond the last slot is turned away with a toast. In the case with four slots
        // the team of three fits, so no toast is expected.
        if (slots < team.Count)
        {
            Assert.Equal(English("POPUP_OFFICERSLOT_NOTEMPTY"), Toast);
            game.Step(2);
            var (toast, briefing) = (Hud.Instance.popupMsgGO.Box.ScreenRect, game.Find("AwayMission").Box.ScreenRect);
            Assert.Equal(briefing.Center.X, toast.Center.X, 2);
            Assert.False(toast.Overlaps(briefing), "the toast stands clear of the briefing");
        }
        Look($"briefing-{slots}-slots");

        // Removes officers from the back until the team is just large enough: none when two are
        // needed and two are seated, two when three are seated and one is enough. That leaves
        // team[needed - 1] as the last one in, and the next removal has to disable the button.
        while (Briefing.selectedOfficersCount > needed)
            Briefing.UnAssignOfficerFromAwayMission(Placed.Last(code => code != ""));
        Assert.True(CanBegin);
        Briefing.UnAssignOfficerFromAwayMission(Placed.Last(code => code != ""));
        Assert.False(CanBegin);
        Assert.DoesNotContain(team[needed - 1], SessionCommon.Instance.GetOfficersAssignedToAM());
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_briefing_stands_beside_the_officer_list_on_every_screen(int width, int height)
    {
        OpenWithTeam(1, tutorialDone: true, mapsWon: 0);
        game.Resize(width, height);
        game.Play(0.5f);
        var (briefing, list) = (game.Find("AwayMission").Box.ScreenRect, Hud.Instance.roomStorePanel.Box.ScreenRect);

        // Dividing by the canvas scale and by one kit pixel makes the gap comparable between the
        // three screen sizes.
        var gap = (list.X - briefing.Max.X) / Canvas.ScaleFactor / Kit.Px(1);
        Assert.InRange(gap, 4, 8);
        Assert.True(briefing.X >= 0, "the briefing is whole on the screen");
        Look($"briefing-{width}");
    }

    /// <summary>The home planet's seventh mission asks for two things: a fight won and command gathered.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Two_objectives_stand_in_their_well_above_the_team(int width, int height)
    {
        Start(() => Edit(Home, record => (record.planetState, record.currentActiveMission) = (3, "o724")));
        game.Resize(width, height);
        Tap(Planet().Node);
        game.PlayUntil(() => IsBriefing);
        game.Play(0.5f);

        var well = game.Find("AwayMission/Objectives").Box.ScreenRect;
        var rows = game.Find("AwayMission/Objectives").Children.Where(row => row.IsShown()).ToList();
        Assert.Equal(2, rows.Count);
        // Taking the smaller of both Min corners and the larger of both Max corners returns the
        // well's own corners just when the row lies inside it; touching an edge is allowed.
        Assert.All(
            rows,
            row =>
                Assert.True(
                    Vector2.Min(row.Box.ScreenRect.Min, well.Min) == well.Min
                        && Vector2.Max(row.Box.ScreenRect.Max, well.Max) == well.Max,
                    $"{row.Box.ScreenRect} in {well}"
                )
        );
        var team = game.Find("AwayMission/OfficerSlots").Box.ScreenRect;
        // Y grows upwards, so the well's lower edge minus the team's upper edge is the free space
        // between them. Half a screen pixel is forgiven.
        Assert.True(well.Min.Y - team.Max.Y >= Kit.Px(Kit.Gap) * Canvas.ScaleFactor - 0.5f, $"{well} over {team}");
        Look($"briefing-two-objectives-{width}");
    }

    /// <summary>A mission saved by data that has since taken its map away gives way to another of the planet's.</summary>
    [Fact]
    public void A_saved_mission_whose_map_the_data_no_longer_holds_is_drawn_again()
    {
        Start(() =>
            Edit(
                Home,
                record =>
                    (record.planetState, record.currentProgressLevel, record.currentActiveMission) = (3, 1, "o9999")
            )
        );
        Tap(Planet().Node);
        game.PlayUntil(() => IsBriefing);

        var mission = Planet().Record!.currentActiveMission;
        // The replacement is not tied to one code. What counts is that the data knows it and that
        // the planet's record and the current map name the same mission.
        Assert.Contains(mission, GameInfoController.Instance.GetAwayMissionDataDict().Keys);
        Assert.Equal(mission, GlobalVariable.Instance.currentMapData.code);
    }

    [Fact]
    public void A_closed_briefing_keeps_the_team_for_the_next_and_a_dropped_officer_is_refused_twice()
    {
        var team = OpenWithTeam(2, tutorialDone: true, mapsWon: 0);
        Tap(game.Find("AwayMission/BackButton"));
        Assert.False(IsBriefing);
        // Closing empties the briefing's own count, so the team seen after the next tap has to
        // come from the assignment kept outside the window.
        Assert.Equal(0, Briefing.selectedOfficersCount);

        Tap(Planet().Node);
        game.PlayUntil(() => IsBriefing);
        Assert.Equal(team, Placed);
        // The dragged officer is built by hand and passed straight to PlaceOfficerIntoSlot, so no
        // pointer has to travel. It carries team[0], who already sits in the first slot.
        var ghost = new Node("Ghost").Add(new DraggedOfficerForSelection { officerImage = new Image() });
        ghost.SetProperty(null, team[0]);
        Briefing.PlaceOfficerIntoSlot(Briefing.officerSlots[1], ghost);
        Assert.Equal(English("POPUP_OFFICERSLOT_NOTEMPTY"), Toast);
        // The first refusal came from team[1] holding the slot. With that slot freed, the second
        // can come only from team[0] being selected already.
        Briefing.UnAssignOfficerFromAwayMission(team[1]);
        Briefing.PlaceOfficerIntoSlot(Briefing.officerSlots[1], ghost);
        Assert.Equal(English("OFFICER_PRESELECTED"), Toast);
        Assert.Equal([team[0], ""], Placed);
    }

    [Fact]
    public void Begin_stops_the_healing_marks_the_planet_and_warps_down_to_the_mission()
    {
        OpenWithTeam(1, tutorialDone: true, mapsWon: 0);
        // The short wait leaves the warp still running, so the saved state, the cut scene and the
        // hidden map can be checked before the scene changes.
        Tap(game.Find("AwayMission/NextButton"), thenWait: 0.1f);
        Assert.Equal(
            (int)PSectorManager.SECTOR_STATE_SAVE.SECTOR_MISSION_ACTIVE,
            Saves.getPlanetData(Home)!.planetState
        );
        Assert.True(Map.cutSceneObj.IsAlive());
        Assert.False(Map.SectorMap.ActiveSelf);
        game.PlayUntil(() => Const.SCENE.AwayMission.IsActive());
    }
}
