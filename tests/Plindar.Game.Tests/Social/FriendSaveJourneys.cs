/*
 * Visits friends whose saves or game data have been edited to hold something unusable, and checks
 * that the ship, HUD and crew still appear within valid bounds. Each edit is a pair of a file and
 * an action on its parsed map, applied by Visit before the friend's ship opens. One broad test
 * runs through the table of damages, and narrower ones cover backdrops, training and the way back.
 * The small helpers at the end write the bad values into the records.
 */
using System.Globalization;

namespace Plindar.Tests;

/// <summary>
/// A friend's save comes from another player through the backend; one that the game cannot wholly use still opens the
/// friend's ship, with what can be placed.
/// </summary>
public sealed class FriendSaveJourneys : FriendVisitTest
{
    /// <summary>The changes to the files of the friend's save, by the name of its test case.</summary>
    private static readonly Dictionary<string, (string File, Action<ValueMap> Edit)[]> Damages = new()
    {
        ["an unknown room"] = [(Rooms, save => FirstRoom(save)["code"] = "o9999")],
        ["an unknown officer"] = [(OfficerFile, save => Officers(save)["o9999"] = Renamed(save, "o9999"))],
        ["records that are no records"] =
        [
            (Rooms, save => Placed(save)["o2_9"] = 5),
            (OfficerFile, save => Officers(save)["o13"] = "o13"),
        ],
        ["a room of level 1e6"] = [(Rooms, save => EveryRoom(save, room => room["upgradeLevelCount"] = 1_000_000))],
        ["a room of level -3"] = [(Rooms, save => EveryRoom(save, room => room["upgradeLevelCount"] = -3))],
        ["a room as large as the ship"] = [(Rooms, save => Huge(FirstRoom(save)))],
        ["rooms naming people and places that are not there"] =
        [
            (Rooms, save => EveryRoom(save, Strangers)),
            (Rooms, save => Elsewhere(FirstRoom(save))),
        ],
        ["timers set by a clock years ahead"] = [(Rooms, save => EveryRoom(save, Timed(int.MaxValue - 10)))],
        [ProbesAhead] = [(Common, save => ProbesDue(save, int.MaxValue - 10))],
        ["amounts and a level out of range"] = [(Common, OutOfRange)],
    };

    /// <summary>
    /// Has a constant because the test also compares against it: this is the one case in which the
    /// probe countdown must be present.
    /// </summary>
    private const string ProbesAhead = "a probe timer set by a clock years ahead";

    /// <summary>
    /// Only the names are handed to the theory; the test looks up the edits, which are delegates,
    /// by name.
    /// </summary>
    public static TheoryData<string> Cases() => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_friends_save_with_what_the_game_cannot_use_still_shows_the_friends_ship(string damage)
    {
        Visit(Damages[damage]);

        Assert.True(Hud.friendActionText.Node.IsShown(), "the HUD of the visit is missing");
        Assert.True(Hud._commandTotal > 0, "the storage bars were not measured");
        // One case saves -1,000,000 for every amount, so the HUD must raise negative amounts to
        // zero at least.
        Assert.True(Funds is (>= 0, >= 0, >= 0, >= 0), $"the HUD shows {Funds}");
        // The saved level of 100,000 has to come down to one that the level table holds.
        Assert.InRange(Hud._currentLevel, 1, GameInfoController.Instance.GetLevelDataArrayList().Count);
        // Probes that are due show their countdown, never longer than a probe takes.
        Assert.True(damage != ProbesAhead || Hud.Shown.probeTimer is not null, "the probes' countdown is missing");
        // The master value is in minutes and the text is turned into seconds, hence the factor of
        // 60.
        if (Hud.Shown.probeTimer is not null)
            Assert.InRange(
                Seconds(Hud.probeTimerText.Text),
                0,
                MVController.Instance.getMasterValueBasedOnKey("Probetimer") * 60
            );
        Assert.InRange(Hud._commandBar.FillAmount, 0, 1);
        var ship = FriendShip.Instance!;
        Assert.True(ship.roomsBoxColliders.TrueForAll(collider => collider.Enabled), "the rooms cannot be tapped");
        Assert.NotEmpty(SVPlayerManager.Instance!._crewList);
        // At least one officer known to the game's data must have a post, so an unknown or
        // malformed record may not keep all the others out.
        Assert.Contains(
            FriendShipView.Instance.shipOfficerManager!.officerAssignedToStaticRoom.Keys,
            code => GameInfoController.Instance.GetOfficerDataDict().ContainsKey(code)
        );
        foreach (var cell in ship.placedRoomsList)
        {
            var room = cell.Get<FriendRoomStateMachine>();
            // A room starts at level 1 and each unlock entry allows one more, so three entries
            // permit levels 1 to 4. Both 1,000,000 and -3 must end inside that range.
            Assert.InRange(room.upgradeLevelCount, 1, room.Data.upgradeUnlockLevels.Length + 1);
            // Only the upper bound matters here: overdue work may have a negative rest, but an end
            // years ahead must be cut to the timer's full length.
            if (room._timer is { } timer)
                Assert.InRange(timer.getRemainingTime(), int.MinValue, timer.getDuration());
        }

        // The visit must also end normally, since a bad record could still do harm while the
        // friend's ship is taken down.
        game.Tap(Hud.go_SideButtonPanel.abortButtonObject);
        game.PlayUntil(() => IsAboard, 30);
    }

    [Fact]
    public void A_friends_ship_whose_record_counts_more_backdrops_than_its_map_has_is_still_shown()
    {
        // The altered data is served before the visit, so the friend's ship is built from it.
        game.ServeGameInfo(info =>
        {
            foreach (var ship in new[] { Const.SHIP_CODE_o116, Const.SHIP_CODE_o395 })
                info[ship]["shipbgcount"] = 9;
        });
        // The excess count may be reported as a fault, but it must not stop the visit.
        game.ExpectFault("shipbgcount");
        Visit([]);

        Assert.True(Hud.friendActionText.Node.IsShown(), "the HUD of the visit is missing");
        Assert.True(FriendShip.Instance!.roomsBoxColliders.TrueForAll(collider => collider.Enabled));
    }

    /// <summary>The trainee's end is two and a half minutes ahead, or was set by a clock that ran years ahead.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_friends_officer_in_training_shows_the_rest_of_the_training_and_never_more(bool clockAhead)
    {
        var finish = clockAhead ? int.MaxValue - 10 : Now + 150;
        Visit([
            (Rooms, save => Training(TrainingRoom(save), "o13")),
            (OfficerFile, save => Trainee(Officers(save).Map("o13")!, finish)),
        ]);

        var room = FriendShip
            .Instance!._roomsList.Select(cell => cell.Get<FriendRoomStateMachine>())
            .Single(cell => cell.officerUnderTraining == "o13");
        Assert.Equal(ShipView.RoomState.Training, room.roomState);
        // Training costs give their time in minutes, while timers count seconds.
        var whole = GameInfoController.Instance.FindTrainingCost(room.roomType.Teaches())!.time * 60;
        // An end set years ahead leaves the whole course. Otherwise the rest is the saved end
        // minus the present, a little under 150 seconds because loading took some of it.
        var left = clockAhead ? whole : finish - TimerManager.Instance.GetTimeStamp();
        Assert.InRange(left, 1, whole);
        // Ten seconds of slack are allowed downwards only; a timer showing more than the rest
        // fails.
        Assert.InRange(room._timer!.getRemainingTime(), left - 10, left);
    }

    [Fact]
    public void A_friends_officer_in_a_course_that_the_data_lacks_trains_on_in_a_visit()
    {
        // With these courses switched off, the training room finds no item from which to take the
        // length of its course.
        game.ServeGameInfo(info =>
        {
            foreach (var code in new[] { "o19", "o52", "o53", "o54", "o61" })
                info.SwitchOffTraining(code);
        });
        game.ExpectFault("holds no training item");
        Visit([
            (Rooms, save => Training(TrainingRoom(save), "o13")),
            (OfficerFile, save => Trainee(Officers(save).Map("o13")!, Now + 150)),
        ]);

        var room = FriendShip
            .Instance!._roomsList.Select(cell => cell.Get<FriendRoomStateMachine>())
            .Single(cell => cell.officerUnderTraining == "o13");
        Assert.Equal(ShipView.RoomState.Training, room.roomState);
        // Without a course length the timer falls back on the fixed unattended time, which
        // therefore caps what it may show.
        Assert.InRange(room._timer!.getRemainingTime(), 1, FriendRoomRules.UnattendedTrainingSeconds);
        Assert.True(Hud.friendActionText.Node.IsShown(), "the HUD of the visit is missing");
    }

    /// <summary>The visit starts aboard or on the sector map, and leads back there.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_a_friends_ship_takes_the_visits_actions_left_along(bool fromTheMap)
    {
        Visit([], fromTheMap);
        Assert.True(Hud.friendActionText.Node.IsShown());

        game.Tap(Hud.go_SideButtonPanel.abortButtonObject);
        // The scene to wait for depends on where the visit began, so a return to the wrong one
        // runs into the time limit.
        game.PlayUntil(() => fromTheMap ? IsOnTheMap : IsAboard, 30);
        Assert.False(Hud.friendActionText.Node.IsShown(), "the visit's actions left stay on after it");
    }

    /// <summary>
    /// Encoding to JSON and parsing again gives a separate record, so the new code does not also
    /// rename the officer it was copied from. OfType passes over entries that are not maps.
    /// </summary>
    private static ValueMap Renamed(ValueMap save, string code)
    {
        var copy = PListManager.ParseMap(JSON.JsonEncode(Officers(save).Values.OfType<ValueMap>().First()))!;
        copy["code"] = code;
        return copy;
    }

    /// <summary>
    /// With a height of int.MaxValue, adding even a row of 1 overflows an int, so bounds checks
    /// that add the two are put to the test.
    /// </summary>
    private static void Huge(ValueMap room)
    {
        (room["isMultipleRoom"], room["multiRoomHeight"], room["multiRoomWidth"]) = ("True", int.MaxValue, 40);
    }

    /// <summary>
    /// Returns an edit for EveryRoom. The state is set to Assigned as well, so that the finish time
    /// belongs to a room at work.
    /// </summary>
    private static Action<ValueMap> Timed(int finish) =>
        room =>
        {
            room["roomState"] = (int)ShipView.RoomState.Assigned;
            room["finishTime"] = finish;
        };

    private static void Strangers(ValueMap room)
    {
        // The entries are in turn an unknown officer, a lone comma, a known officer with a place
        // that is no number, and an empty text.
        room["assignedCrewCodes"] = new List<object?> { "o9999,0", ",", "o13,x", "" };
        (room["parentCrew"], room["assignedCrew"], room["officerUnderTraining"]) = ("o9999", "o9999", "o9999");
        // It has the shape of a row and column but holds no numbers, so parsing it must not throw.
        room["multiParentRowCol"] = "a,b";
    }

    /// <summary>
    /// The row lies far beyond the deck and the column far below zero, which tries both ends of a
    /// range check.
    /// </summary>
    private static void Elsewhere(ValueMap room) => (room["row"], room["col"]) = (9999, -9999);

    private static void OutOfRange(ValueMap save)
    {
        foreach (var key in new[] { "command", "research", "power", "badges", "xp", "probeCount", "crewCount" })
            save[key] = -1_000_000;
        save["level"] = 100_000;
    }

    /// <summary>
    /// The probe count is set along with the end time, so that the visit has probes for which to
    /// show a countdown.
    /// </summary>
    private static void ProbesDue(ValueMap save, int finish) =>
        (save["probeCount"], save["probeEndTime"]) = (2, finish);

    /// <summary>The seconds that a countdown's text shows, "MM:SS" or "HH:MM:SS".</summary>
    private static int Seconds(string text) =>
        text.Split(':').Aggregate(0, (seconds, part) => seconds * 60 + int.Parse(part, CultureInfo.InvariantCulture));
}
