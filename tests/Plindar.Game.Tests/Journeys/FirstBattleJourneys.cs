using static Plindar.Game.FBShipStateMachine;

namespace Plindar.Tests;

/// <summary>
/// The guided start's last stage, from the saves that the station's stage leaves: the rift, the lobby, a new opponent
/// and a first battle against frail bots, followed by a new player who taps only where the hand points.
/// </summary>
public sealed class FirstBattleJourneys : IDisposable
{
    private const string SecondShip = Const.SHIP_CODE_o395;

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    private static TutorialStateMachine Tutorial => Pupil.Tutorial;

    [Fact]
    public void The_hand_leads_from_the_rift_through_the_lobby_and_the_battle_and_leaves_the_player_free()
    {
        var pupil = new Pupil(game);
        StartAfterTheStation();

        pupil.FightFirstBattle(game);

        Assert.Equal(
            [
                "RiftButton",
                "RiftButton",
                "NewOpponent",
                "Fight",
                "Bots#1_o395",
                "NE",
                "Bots#1_o395",
                "o204",
                "Bots#2_o116",
            ],
            pupil.Tapped
        );
        Assert.False(TutorialStateMachine.tutorialAttackAgent);
    }

    /// <summary>
    /// Each saved step, and the battle half fought: a new run offers the lines again at the rift, and the battle is
    /// fought from its start.
    /// </summary>
    [Theory]
    [InlineData("PVPSTART", false)]
    [InlineData("PVPINTRO", true)]
    [InlineData("MOVEONGRID", false)]
    public void After_a_restart_the_rift_leads_through_it_again_and_it_can_be_finished(string stop, bool killed)
    {
        var pupil = new Pupil(game);
        StartAfterTheStation();
        pupil.EnterRift(game);
        pupil.FollowUntil(() =>
            stop == "MOVEONGRID" ? Pupil.Line == TextOf("PVP_TUTORIAL_GAMEPLAY6") : TutorialProgress.IsStepDone(stop)
        );

        game.Restart(killed: killed).LaunchAboard();
        Assert.False(MainDriver.Instance.IsPvPTutorialCompleted());
        Assert.IsType<TutorialIdle>(Tutorial.currentState);
        pupil.FightFirstBattle(game);

        Assert.Equal("RiftButton", pupil.Tapped[^9]);
        Assert.Equal(["RiftButton", "NewOpponent", "Fight"], pupil.Tapped[^8..^5]);
    }

    /// <summary>The hand's fingertip is never under the officer's panel, and every line fits, wherever and however it is read.</summary>
    [Theory]
    [InlineData(1280, 720, "en")]
    [InlineData(1024, 768, "de")]
    [InlineData(2560, 1080, "ja")]
    [InlineData(1024, 768, "ja")]
    [InlineData(2560, 1080, "de")]
    public void The_panel_covers_nothing_that_is_to_be_tapped(int width, int height, string language)
    {
        game.Resize(width, height);
        Preferences.SetString(LocalizationManager.ChoiceKey, language);
        var pupil = new Pupil(game);
        StartAfterTheStation();
        Assert.Equal(language, LocalizationManager.Instance.GetCurrentLanguage());
        List<(string, Node?)> seen = [];
        pupil.Fidget = () =>
        {
            var sight = (Pupil.Line, Tutorial.PointedAt);
            if (seen.Contains(sight))
                return;
            seen.Add(sight);
            game.CheckTexts();
            game.Photograph($"first-battle-{width}-{language}-{seen.Count:00}");
            if (Tutorial.PointedAt is null || !game.IsShown(Speech))
                return;
            var fingertip = Tutorial.handTapGesture!.Box.ScreenRect.Center;
            Assert.False(game.Find(Speech).Box.ScreenRect.Contains(fingertip), $"{Pupil.Line} covers {sight.Item2}");
            Assert.True(new Rect(0, 0, Screen.Width, Screen.Height).Contains(fingertip));
        };

        pupil.FightFirstBattle(game);

        Assert.True(seen.Count >= 12, string.Join(" | ", seen));
    }

    private const string Speech = "TutorialStepTwo/PopUpBG";

    private static string TextOf(string key) => LocalizationManager.Instance.GetText(key);

    /// <summary>
    /// What the station's stage leaves: both starter ships crewed, the second one the flagship, the level that opens
    /// the rift, and the battle's tutorial switched on.
    /// </summary>
    private void StartAfterTheStation(Action? prepare = null)
    {
        GameSettings.Current = GameSettings.Current with
        {
            Developer = new(GameSettings.Current.Developer, StringComparer.OrdinalIgnoreCase)
            {
                ["tutorialPVP_CHEAT"] = "",
            },
        };
        game.StartAboard(prepare: () =>
        {
            TutorialSessionSavedData.Instance.SaveTutorialData("FLEETSETUPCOMPLETED", true);
            var ships = SessionShipSavedData.Instance;
            ships.SaveShipPurchased(SecondShip, true);
            ships.SaveFleetShipData(SecondShip);
            ships.saveShipAssignedOfficers(SecondShip, ["o12"]);
            Hud.Instance._currentLevel = Hud.Instance.MIN_LVL_FOR_PVP;
            prepare?.Invoke();
        });
    }
}
