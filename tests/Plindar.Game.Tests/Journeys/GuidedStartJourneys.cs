namespace Plindar.Tests;

/// <summary>
/// The guided start as a new player plays it in one go: only what the hand points at, Skip and Continue, and between
/// the stages the HUD's Fleet button and the rift.
/// </summary>
public sealed class GuidedStartJourneys : MissionJourney
{
    private static int LevelFor(string key) => MVController.Instance.getMasterValueBasedOnKey(key);

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void A_new_player_is_led_from_the_intro_to_a_game_of_their_own(int width, int height)
    {
        game.Resize(width, height);
        var pupil = new Pupil(game).Enlist();
        pupil.Fidget = game.AssertSpeechLeavesTheStageFree;
        List<string> levels = [];
        void Note(string stage) =>
            levels.Add($"{stage}: level {Hud.Instance._currentLevel} + {Hud.Instance._currentXP} XP");

        pupil.Graduate();
        Note("ship");
        pupil.ProbeAndLand();
        pupil.PlayTheFight(game);
        Note("fight");
        pupil.StartTheClocks(game);
        Note("missions");
        Assert.True(MainDriver.Instance.IsAwayMissionTutorialCompleted());
        Assert.True(
            Hud.Instance._currentLevel >= LevelFor("LevelToEnableFleet"),
            $"The station is out of reach after the missions: {string.Join(", ", levels)}."
        );

        pupil.LeadThroughStation(game);
        Note("station");
        Assert.True(MainDriver.Instance.IsFleetSetupTutorialCompleted());
        Assert.True(
            Hud.Instance._currentLevel >= LevelFor("LevelToEnablePVP"),
            $"The rift is out of reach after the station: {string.Join(", ", levels)}."
        );

        pupil.FightFirstBattle(game);
        Note("battle");
        Assert.True(MainDriver.Instance.IsPvPTutorialCompleted());
        // A new player has chosen no face: the plate shows the HUD's.
        Assert.Equal(
            Hud.Instance._avatarImage.Sprite?.Name,
            game.Find("FleetBattleCanvas/PlayerProfilePanel/Profilepanel/ProfileImage").Get<Image>().Sprite?.Name
        );
        pupil.LeaveTheVictory(game);
        Assert.True(MainDriver.Instance.AreAllTutorialCompleted, string.Join(", ", levels));

        AssertTheGameIsTheirs();
    }

    /// <summary>A home planet whose list in the game data names its maps in another order lands each lesson on its map.</summary>
    [Theory]
    [InlineData("1-o727,2-o726,3-o721,4-o720,5-o722,6-o723,7-o724,8-o725")]
    [InlineData("1-o721,2-o726,3-o727,4-o720,5-o722,6-o723,7-o724,8-o725")]
    public void Each_landing_of_the_guided_start_is_on_its_lessons_map_whatever_the_planets_order(string maps)
    {
        game.ServeGameInfo(info => info[Home]["missionMaps"] = maps);
        var pupil = new Pupil(game).Enlist();
        pupil.Graduate();
        pupil.ProbeAndLand();
        Assert.Equal(TutorialMapScript.Combat.Map, GlobalVariable.Instance.currentMapData.label);
        pupil.PlayTheFight(game);
        pupil.StartTheClocks(game);
        Assert.Equal(TutorialMapScript.Devices.Map, GlobalVariable.Instance.currentMapData.label);
        Assert.True(MainDriver.Instance.IsAwayMissionTutorialCompleted());
    }

    /// <summary>Back aboard after a restart between the ship and the missions, the map's button stands out.</summary>
    [Fact]
    public void A_player_who_quits_before_the_missions_is_drawn_back_to_the_map()
    {
        var pupil = new Pupil(game).Enlist();
        pupil.Graduate();
        pupil.FollowUntil(() => GuidedStartSector.LastStep == "SYSPROBE");

        game.Restart(killed: true).LaunchAboard();
        game.DismissLevelUps();
        Assert.True(Hud.Instance.SystemCounter.IsShown(), "The map's button does not stand out.");

        game.Tap(Hud.Instance.hudBottomPanel.systemButton);
        pupil.ProbeAndLand();
        Assert.False(Hud.Instance.SystemCounter.IsShown());
    }

    /// <summary>Quit after the fight, the player is drawn back to the map, and the hand leads to the second landing.</summary>
    [Fact]
    public void A_player_who_quits_between_the_drills_is_led_back_to_the_planet()
    {
        var pupil = new Pupil(game).Enlist();
        pupil.Graduate();
        pupil.ProbeAndLand();
        pupil.PlayTheFight(game);

        game.Restart(killed: true).LaunchAboard();
        game.DismissLevelUps();
        Assert.True(Hud.Instance.SystemCounter.IsShown(), "The map's button does not stand out.");
        game.Tap(Hud.Instance.hudBottomPanel.systemButton);
        pupil.Tapped.Clear();
        pupil.StartTheClocks(game);

        Assert.True(MainDriver.Instance.IsAwayMissionTutorialCompleted());
        Assert.Equal(Home, pupil.Tapped[0]);
        game.Play(2);
        Assert.True(Hud.Instance.go_QuestButton.Get<Button>().Interactable);
        Assert.Contains("NextButton", pupil.Tapped);
    }

    /// <summary>Quit half-way through the fight, the player is drawn back to the map, and the hand leads to it again.</summary>
    [Fact]
    public void A_player_who_quits_during_the_fight_is_led_back_to_the_planet()
    {
        var pupil = new Pupil(game).Enlist();
        pupil.Graduate();
        pupil.ProbeAndLand();
        pupil.LearnTheGoals();

        game.Restart(killed: true).LaunchAboard();
        game.DismissLevelUps();
        Assert.True(Hud.Instance.SystemCounter.IsShown(), "The map's button does not stand out.");
        game.Tap(Hud.Instance.hudBottomPanel.systemButton);
        pupil.Tapped.Clear();
        pupil.PlayTheFight(game);

        Assert.Equal(Home, pupil.Tapped[0]);
        pupil.StartTheClocks(game);
        Assert.True(MainDriver.Instance.IsAwayMissionTutorialCompleted());
    }

    /// <summary>Between the drills, a team that the player leaves short is made up by the hand before it points at Begin.</summary>
    [Fact]
    public void Between_the_drills_the_hand_makes_up_a_team_left_short_before_Begin()
    {
        var pupil = new Pupil(game).Enlist();
        pupil.Graduate();
        pupil.ProbeAndLand();
        pupil.PlayTheFight(game);
        pupil.FollowUntil(() => Pupil.Tutorial.PointedAt?.Name == "NextButton");
        var briefing = AwayMissionInfoManager.Instance;
        Assert.Equal(2, briefing.selectedOfficersCount);

        var team = SessionCommon.Instance.GetOfficersAssignedToAM();
        var member = RoomStore.Instance!.officerStatsList.First(row => team.Contains(row.currentOfficerData.code));
        // The list slides in beside the briefing.
        game.PlayUntil(() => !UiPointer.VisibleRect(member.assignButton).IsEmpty, seconds: 10);
        game.Tap(member.assignButton);
        game.Play(1);
        Assert.Equal(1, briefing.selectedOfficersCount);
        Assert.Equal("AssignButton", Pupil.Tutorial.PointedAt?.Name);

        pupil.FollowUntil(() => Pupil.Tutorial.PointedAt?.Name == "NextButton");
        Assert.Equal(2, briefing.selectedOfficersCount);
        pupil.StartTheClocks(game);
        Assert.True(MainDriver.Instance.IsAwayMissionTutorialCompleted());
    }

    /// <summary>Nothing of the guidance is left: the HUD opens the map, and the map the rift.</summary>
    private void AssertTheGameIsTheirs()
    {
        game.Play(2);
        game.DismissLevelUps();
        // The battle's lessons stay the machine's state, silent once the battle is done.
        Assert.False(Pupil.Tutorial.tutorialpanel.IsShown());
        game.Tap(Hud.Instance.hudBottomPanel.systemButton);
        game.PlayUntil(() => Const.SCENE.System.IsActive() && !MainDriver.Instance.IsLoadingShown, seconds: 30);
        game.Play(2);
        game.DismissLevelUps();
        Assert.False(Pupil.Tutorial.tutorialpanel.IsShown());
        Assert.False(game.IsShown("HandGestures/Finger"));
        Assert.True(Hud.Instance.go_QuestButton.Get<Button>().Interactable);
    }
}
