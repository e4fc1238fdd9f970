/*
 * Opens the battle's result screens in a running test game and checks what the player sees and
 * what is counted. Battle() builds the setting, then each test calls WinScreen or LooseScreen,
 * lets game time pass with Play or Step, and reads the pop-up that victoryPopUp holds.
 * Hud.Instance and FBGameplayHandler.Instance are shared with the code under test, so Battle()
 * must run before either is read.
 */
namespace Plindar.Tests;

/// <summary>A battle ends once: one result pop-up, its counts once, and a victory's rewards granted once as it shows.</summary>
public sealed class BattleResultTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case inherits another's
    /// rank points or pop-ups.
    /// </summary>
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_second_victory_call_and_a_later_defeat_build_and_count_nothing()
    {
        var screens = Battle();
        screens.WinScreen();
        screens.WinScreen();
        game.Play(0.6f);
        screens.LooseScreen();
        game.Step();

        Assert.True(FBGameplayHandler.Instance.isGameOver);
        // Inactive labels are searched too, so a second victory window that was built but hidden
        // would also fail this.
        Assert.Single(
            World.FindAll<Label>(includeInactive: true),
            label => label.Node.Path.Contains("VictoryPopUp/PopUpBG/Title")
        );
        Assert.Null(World.Find("DefeatPopUp"));
        Assert.Equal(
            $"+{Hud.Instance.PVP_RANKPOINTS_REWARD}",
            screens.victoryPopUp!.Get<Label>("PopUpBG/RankPoints/Text").Text
        );
        Assert.True(screens.victoryPopUp!.Child("PopUpBG/NoDamageShipText").ActiveSelf);
    }

    [Fact]
    public void A_defeat_takes_its_penalty_once_and_never_below_no_rank_points()
    {
        var screens = Battle();
        var penalty = Hud.Instance.PVP_RANKPOINTS_PENALTY;
        // One point less than the penalty: a plain subtraction would leave -1, so the expected 0
        // shows the floor.
        Hud.Instance._rankPoints = penalty - 1;
        screens.LooseScreen();
        screens.LooseScreen();
        game.Step();

        Assert.Equal(0, Hud.Instance._rankPoints);
        // The first word of the label names the full penalty, though only penalty - 1 points were
        // there to take.
        Assert.Equal($"-{penalty}", screens.victoryPopUp!.Get<Label>("PopUpBG/rankPointText").Text.Split(' ')[0]);
        // Continue is locked when the defeat appears and opens by itself within the next 2.1
        // seconds.
        Assert.False(screens.victoryPopUp!.Get<Button>("PopUpBG/Continue").Interactable);
        game.Play(2.1f);
        Assert.True(screens.victoryPopUp!.Get<Button>("PopUpBG/Continue").Interactable);
    }

    [Fact]
    public void A_share_of_the_victory_while_logged_out_asks_for_the_login_in_front_of_the_result()
    {
        var screens = Battle();
        screens.WinScreen();
        game.Play(3);
        game.Tap(screens.victoryPopUp!.Child("PopUpBG/SharePanel/FBShareButton"));
        game.Play(0.5f);

        var alert = PopUp.Instance._popupObject!;
        Assert.Equal(
            LocalizationManager.Instance.GetText("PLEASE_LOGIN_FB_ALERT"),
            alert.Get<Label>("Panel/descText").Text
        );
        game.Tap(alert.Child("Panel/Button1"));
        // The share is not dropped by the detour: after the alert's button is tapped, it waits as
        // a callback.
        Assert.NotNull(FacebookManager.Instance.callbackShareGame);
    }

    /// <summary>The beacon stands inside the victory's frame while the window grows in, and once it has.</summary>
    [Fact]
    public void The_victorys_beacon_stays_inside_its_window_as_it_opens()
    {
        var screens = Battle();
        screens.WinScreen();
        game.PlayUntil(() => screens.victoryPopUp.IsAlive(), 3);
        // Each value is added to the time already played, so the checks fall at about 0, 0.05,
        // 0.15, 0.35 and 3.35 seconds after the pop-up appears.
        foreach (var seconds in new[] { 0f, 0.05f, 0.1f, 0.2f, 3f })
        {
            game.Play(seconds);
            var window = screens.victoryPopUp!.Child("PopUpBG").Box.ScreenRect;
            var beacon = screens
                .victoryPopUp!.SelfAndDescendants()
                .First(node => node.Name == "FBShareButton")
                .Box.ScreenRect;
            Assert.True(
                beacon.Min.X >= window.Min.X && beacon.Min.Y >= window.Min.Y && beacon.Max.X <= window.Max.X,
                $"after {seconds} s the beacon {beacon} stands outside the window {window}"
            );
        }
    }

    private FBUIManager Battle()
    {
        game.StartAboard();
        // These screens stand in the ship's view, where the victory's XP would open a level at once.
        Hud.Instance._currentXPTotal = int.MaxValue;
        var manager = new Node("GameplayManager").Hidden();
        manager.Add(new FBGameplayHandler());
        var screens = new Node("BattleScreens").Add(new FBUIManager());
        game.Step();
        // The screens use the Hud's node as their canvas, which exists only once StartAboard has
        // run.
        screens._canvasObj = Hud.Instance.Node;
        return screens;
    }
}
