/*
 * Closes the game at delicate moments of a mission and checks what the restarted game still holds.
 * Each test lands with edited mission data, plays or forces the mission to the moment in question,
 * notes the values shown, kills the game and starts it again. What was earned or picked up must
 * then be there exactly once, while the state of an unfinished mission must begin anew. The values
 * are copied into locals before the kill, because afterwards the same properties show the
 * restarted game.
 */
namespace Plindar.Tests;

/// <summary>
/// A mission left half played, the game closed, and the same mission begun again after the restart; and a won
/// mission whose game is closed on its result.
/// </summary>
public sealed class MissionRestartJourneys : MissionJourney
{
    private const string Home6 = "o725";
    private const string Beacons = "o722";
    private const string Frame = "WinLoosePopUp/PopUpBG/DoubleFrame/";
    private const int PickedZembrite = Const.TEMPORARY_AWM_COLLECTIBLE_ZEMBRITE;

    [Fact]
    public void A_mission_begun_again_after_a_restart_starts_afresh_but_for_what_it_picked_up()
    {
        Land(Home, Home6, edit: Peaceful);
        // Noted before the first step, as the picture of an untouched mission that the second
        // landing is compared with.
        var (aliens, pickUps, rows) = (Aliens(), CollectibleManager.Instance.collectibleList.Count, Rows());
        game.Tap(MoveButtons + "NE");
        game.Play(1.5f);
        Assert.Equal(20, Mission.zembriteColletedInAMBattle);
        // Read after the step, so it already includes the 20 just picked up. This is the amount
        // that must survive the kill, neither lost nor added to again.
        var zembrite = Hud.Instance._CollectibleZembrite;

        Tap(Hud.Instance.go_SideButtonPanel.abortButtonObject);
        game.Tap(PopUp.Instance._popupObject!.Child("Panel/Button2"));
        ReturnToTheMap();
        KillAndComeBack();
        Assert.Equal(zembrite, Hud.Instance._CollectibleZembrite);

        BeginMission();
        Assert.Equal(aliens, Aliens());
        // The Zembrite stays in the hold, so its pick-up stays gone, or every restart would pay it again.
        Assert.Equal(pickUps - 1, CollectibleManager.Instance.collectibleList.Count);
        // The same step that paid 20 on the first landing now brings nothing, so the mission's
        // count stays at 0 and the hold at its earlier value.
        game.Tap(MoveButtons + "NE");
        game.Play(1.5f);
        Assert.Equal((0, zembrite), (Mission.zembriteColletedInAMBattle, Hud.Instance._CollectibleZembrite));
        Assert.Equal(rows, Rows());
        AssertTheMissionBeginsAfresh();
        Assert.Null(EnemyManager.Instance._currentEnemy);
        Assert.Empty(AlienDeviceManager.Instance.completedAlienDeviceList);
        // The one step just taken is the only one counted, so steps walked before the restart do
        // not weigh on this turn.
        Assert.Equal((1, Current.GetMaxStepCount() - 1), (Current.GetPlayerStepCount(), Current.GetRemainingSteps()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_closed_on_a_wins_result_keeps_the_win_its_xp_and_a_watched_double_once(bool watched)
    {
        Land(Home, Home6, edit: Peaceful);
        // Read before the walk and the win, so that the sums below can add both the picked-up
        // Zembrite and the earned XP to them.
        var (xp, zembrite, maps) = (Hud.Instance._currentXP, Hud.Instance._CollectibleZembrite, MapsPlayed);
        var before = Saves.getPlanetData(Home)!;
        game.Tap(MoveButtons + "NE");
        game.Play(1.5f);
        foreach (var objective in AMObjective.Instance.missionObjectives.Values)
            AMObjective.Instance.SetObjectiveIsDone(objective.type, objective.raceType, true, objective.resource_type);
        game.PlayUntil(() => IsAlertOpen && PopUpTitle == English("TITLE_BEAMOUT"), 3);
        Tap(PopUp.Instance._popupObject!.Child("Panel/Button2"), thenWait: 2);
        var earned = World.Cached<WinLoosePopUp>()!.pointsReward;
        Assert.True(earned > 0);
        Assert.Equal($"+{earned}", game.TextOf(Frame + "Rewards/Xp/Text"));
        var times = 1;
        if (watched)
        {
            game.Tap(Frame + "videoButton");
            game.Play(VideoWindow.PlaySeconds + 0.5f);
            game.Tap("RewardedVideo/Panel/Collect");
            game.Play(0.5f);
            Assert.Equal($"+{2 * earned}", game.TextOf(Frame + "Rewards/Xp/Text"));
            times = 2;
        }
        // The watched video doubles the XP and the picked-up Zembrite alike. With 100 XP before
        // and 40 earned, 140 is expected without the video and 180 with it.
        var shown = (xp + times * earned, zembrite + times * PickedZembrite);
        Assert.Equal(shown, (Hud.Instance._currentXP, Hud.Instance._CollectibleZembrite));

        KillAndComeBack();
        game.Play(3);
        Assert.Equal(shown, (Hud.Instance._currentXP, Hud.Instance._CollectibleZembrite));
        // The win counts as one map played, although the game was closed before the result was
        // left.
        Assert.Equal(maps + 1, MapsPlayed);
        var after = Saves.getPlanetData(Home)!;
        // The planet has moved on by one mission, and the active one is whichever follows the
        // mission just won in the planet's list.
        Assert.Equal(
            (before.missionNumber + 1, AMStateMachine.NextMission(PlanetMaps, Home6)),
            (after.missionNumber, after.currentActiveMission)
        );
        Assert.Empty(SessionAwayMissionData.getSessionAwayMissionData.sessionCollectibleList);
    }

    /// <summary>A heal's saves, in the order in which they reach the disk.</summary>
    private static readonly string[] HealsSaves = [SaveFiles.Common, SaveFiles.Officers];

    /// <summary>
    /// A heal writes two files, and the game is stopped after the first. The restarted game must
    /// come out with the same Zembrite, health and team as if both had been written, so the payment
    /// is neither lost nor taken twice.
    /// </summary>
    [Theory]
    [InlineData(1)]
    public void An_officer_healed_on_the_result_as_the_game_stops_between_the_heals_saves_is_paid_for_once_and_healed(
        int written
    )
    {
        Land(
            Home,
            Home6,
            aboard: () =>
            {
                // The first officer of the team starts at half health, so that the result has
                // somebody to heal.
                var code = SessionCommon.Instance.GetOfficersAssignedToAM().First();
                var saved = SessionOfficerSavedData.Instance.getOfficerData(code)!;
                SessionOfficerSavedData.Instance.saveOfficerHealth(code, saved.maxHealth / 2);
            },
            edit: Peaceful
        );
        foreach (var objective in AMObjective.Instance.missionObjectives.Values)
            AMObjective.Instance.SetObjectiveIsDone(objective.type, objective.raceType, true, objective.resource_type);
        game.PlayUntil(() => IsAlertOpen && PopUpTitle == English("TITLE_BEAMOUT"), 3);
        Tap(PopUp.Instance._popupObject!.Child("Panel/Button2"), thenWait: 2);
        var zembrite = Hud.Instance._CollectibleZembrite;
        var cut = SavesCut.Around(() =>
        {
            game.Tap(Frame + "Finds/Injured/healButton");
            game.Play(1);
        });
        // Taken once the heal is done, as the state that the restart has to reproduce. The drop in
        // Zembrite below shows that the heal was really paid for.
        var healed = Healed();
        Assert.True(Hud.Instance._CollectibleZembrite < zembrite);
        // The expected names are sorted first, so this checks which files the heal wrote and not
        // the order in which it wrote them.
        Assert.Equal([.. HealsSaves.Order(StringComparer.Ordinal)], cut.Written);

        // The order matters: the saves are cut back only once the game is dead, and before the
        // launch that reads them.
        game.Restart(killed: true);
        cut.KeepFirst(HealsSaves, written);
        game.LaunchAboard();
        Assert.Equal(healed, Healed());

        // Puts the Zembrite, the health of the officers and the team into one string, so that one
        // comparison covers payment and healing together. Sorting the codes keeps the result
        // independent of the table's own order.
        static string Healed()
        {
            var officers = SessionOfficerSavedData.Instance;
            var health = officers
                .GetAllOfficersHashtable()
                .Keys.Order()
                .Select(code => officers.getOfficerData(code)!.health);
            return $"{Hud.Instance._CollectibleZembrite} {string.Join(",", health)} {string.Join(",", SessionCommon.Instance.GetOfficersAssignedToAM())}";
        }
    }

    [Fact]
    public void A_level_that_a_wins_xp_brings_is_met_on_the_map_after_a_game_closed_on_the_result_and_paid_once()
    {
        const int Level = 7;
        Land(Home, Home6, aboard: () => ShortOfTheNextLevel(Level), edit: Peaceful);
        foreach (var objective in AMObjective.Instance.missionObjectives.Values)
            AMObjective.Instance.SetObjectiveIsDone(objective.type, objective.raceType, true, objective.resource_type);
        game.PlayUntil(() => IsAlertOpen && PopUpTitle == English("TITLE_BEAMOUT"), 3);
        Tap(PopUp.Instance._popupObject!.Child("Panel/Button2"), thenWait: 2);
        // The XP already reaches the threshold, yet the level still reads 7: the level-up waits
        // for the map, and the game is closed in between.
        Assert.True(Hud.Instance._currentXP >= Hud.Instance._currentXPTotal, "the mission's XP is worth a level");
        Assert.Equal(Level, Hud.Instance._currentLevel);
        // XP beyond the threshold carries over into the next level. With a threshold of 100, a
        // start at 99 and 30 earned, 129 - 100 leaves 29.
        var xpLeft = Hud.Instance._currentXP - Hud.Instance._currentXPTotal;
        var command = Hud.Instance._CollectibleCommand;

        KillAndComeBack();
        game.PlayUntil(Hud.Instance.IsLevelUpOpen, 5);
        // The reward is the one listed for the level being left, 7, and not for the new level 8.
        var paid = command + VMGameManager.Instance.GetLevelData(Level).rewards.command;
        Assert.Equal(
            (Level + 1, xpLeft, paid),
            (Hud.Instance._currentLevel, Hud.Instance._currentXP, Hud.Instance._CollectibleCommand)
        );
        game.DismissLevelUps();

        // The second restart shows that the level-up was saved once met: it neither opens nor pays
        // again.
        KillAndComeBack();
        game.Play(3);
        Assert.False(Hud.Instance.IsLevelUpOpen(), "the level-up is met once");
        Assert.Equal(
            (Level + 1, xpLeft, paid),
            (Hud.Instance._currentLevel, Hud.Instance._currentXP, Hud.Instance._CollectibleCommand)
        );
    }

    [Fact]
    public void A_pick_up_whose_icon_still_flies_as_the_game_is_closed_is_kept_once_and_still_counts_for_its_objective()
    {
        const int Taken = 45;
        var collect = ObjectiveKey.Of(AMObjective.OBJECTIVES.COLLECT_RESOURCE, AMObjective.RESOURCE_TYPE.command);
        Land(
            Home,
            Beacons,
            aboard: () =>
            {
                Hud.Instance._CollectibleCommand = 0;
                SessionCommon.Instance.UpdateHudCommonData();
            },
            edit: info =>
            {
                // The pick-up's amount and the objective's target are the same number, so this one
                // pick-up meets the objective. The second objective stays open and keeps the
                // mission going.
                info.Master["AMCommand"] = Taken;
                info[Beacons]["objectives"] = $"9#OBJECTIVE_COLLECT_COMMAND#{Taken}#14&3#OBJECTIVE_TRANSPONDERS#2";
            }
        );
        var pickUp = CollectibleManager
            .Instance.collectibleList.Select(node => node.Get<CollectibleStateMachine>())
            .First(pickUp => pickUp.type == "Command");
        var (target, pickUps) = (TileOf(pickUp.row, pickUp.col), CollectibleManager.Instance.collectibleList.Count);
        var command = Hud.Instance._CollectibleCommand;
        // Step by step, so that the game is closed as soon as the officer has taken it.
        for (var taps = 0; Mission.commandColletedInAMBattle == 0; taps++)
        {
            Assert.True(taps < 40, "No way to the pick-up.");
            AwaitOfficersTurn();
            if (Current.GetRemainingSteps() == 0)
            {
                EndTurn();
                continue;
            }
            game.Tap(
                MoveButtons + FirstStep(Current.playerCurrentTile!.Get<PathNode>(), target, tile => tile == target)
            );
            game.Play(0.1f);
            // The wait ends the moment the pick-up is counted, not when the officer comes to rest,
            // so that the icon is still in flight below.
            game.PlayUntil(() => Mission.commandColletedInAMBattle > 0 || Current.IsCurrentState<PlayerStateIdle>(), 3);
        }
        Assert.Equal(Taken, Mission.commandColletedInAMBattle);
        Assert.NotNull(Hud.Instance.Node.Find("ResourceFlyCommand"));
        Assert.Contains(collect, AMObjective.Instance.completedObjectivesList);

        KillAndComeBack();
        // The full amount is there after the restart although the icon never arrived, so the saved
        // amount does not depend on the flight.
        Assert.Equal(command + Taken, Hud.Instance._CollectibleCommand);
        BeginMission();
        Assert.Equal(pickUps - 1, CollectibleManager.Instance.collectibleList.Count);
        Assert.Equal(command + Taken, Hud.Instance._CollectibleCommand);
        // The pick-up is gone for good, so what it brought still counts, or the objective could never be met.
        Assert.Equal([collect], AMObjective.Instance.completedObjectivesList);
        // The new landing's own count starts at 0 although the objective is met, so the two must
        // not be derived from each other.
        Assert.Equal(0, Mission.commandColletedInAMBattle);
    }

    /// <summary>A level a few points short of the next, so that any mission's XP brings it.</summary>
    private static void ShortOfTheNextLevel(int level)
    {
        // Command is set to 0 together with the level and XP, and the session's common data is
        // updated afterwards from the finished set of values.
        var hud = Hud.Instance;
        var total = VMGameManager.Instance.GetLevelData(level).points;
        (hud._currentLevel, hud._currentXPTotal, hud._currentXP, hud._CollectibleCommand) = (
            level,
            total,
            total - 1,
            0
        );
        SessionCommon.Instance.UpdateHudCommonData();
    }

    /// <summary>The map's one hostile left in peace, so that nothing interrupts the walk.</summary>
    private static void Peaceful(TestGameInfo info) => info["o853"]["ishostile"] = 0;

    private static int MapsPlayed =>
        Value.Int(TutorialSessionSavedData.Instance.GetTutorialData(Const.TOTAL_MAP_PLAYED));

    private static string PlanetMaps => GameInfoController.Instance.GetPlanetDataDict()[Home].missionMaps;

    /// <summary>
    /// Covers the hostile and the allied aliens in list order with tile, subtype and health, so two
    /// equal lists mean the same aliens, unmoved and unhurt.
    /// </summary>
    private static List<(string, EnemyStateMachine.SubType, int)> Aliens() =>
        [
            .. EnemyManager
                .Instance._enemyList.Concat(EnemyManager.Instance._alliedEnemyList)
                .Select(node => node.Get<EnemyStateMachine>())
                .Select(alien => (alien.enemyCurrentTile!.Name, alien._subType, alien.RemainingHealth())),
        ];

    /// <summary>
    /// Reads the progress as the goals' rows show it, so the comparison covers what the player sees
    /// and not only the counts behind it.
    /// </summary>
    private static List<string> Rows() =>
        [
            .. AMObjective.Instance.currentObjGOElementList.Values.Select(row =>
                row.Get<Label>("DescFrame/ProgressFame/Progresstxt").Text
            ),
        ];
}
