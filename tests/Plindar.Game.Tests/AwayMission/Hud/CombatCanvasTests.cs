/*
 * Opens the mission's canvas over the HUD and checks its layout, the reattack banner, the step
 * buttons and the way out of a mission. Each test calls Open first, since mission and hud are null
 * until then. Open brings the ship's HUD into its away-mission shape, adds a disabled AMManager
 * and builds the canvas, after which the tests work through hud, taps and the pop-up. Half a
 * second is played after opening and after each tap, so that what they start has time to finish.
 */
namespace Plindar.Tests;

/// <summary>The mission's canvas over the HUD as a mission shows it, with a controller that stands idle.</summary>
public sealed class CombatCanvasTests : IDisposable
{
    private const string Canvas = "CombatCanvas/";

    private readonly TestGame game = new();
    private AMManager mission = null!;
    private HUDUI hud = null!;

    public void Dispose() => game.Dispose();

    private static Hud Hud => Hud.Instance;

    /// <summary>
    /// The order matters: the HUD panels exist only once the game has started aboard, and the
    /// manager is in place before the canvas that works with it.
    /// </summary>
    private void Open(Action? aboard = null)
    {
        game.StartAboard();
        Hud.EnableOrDisableGameobjects(
            [Hud.go_HUDBottomPanel, Hud.go_QuestButton, Hud.go_AchievementsButton, Hud.go_SocialButton],
            false
        );
        Hud.EnableOrDisableGameobjects([Hud.go_HUDInfoBoxMiddlePanel, Hud.go_ObjectiveButton], true);
        // Away from the ship the stories' icon stands down.
        SV_OfficerStorymanager.Instance!.storyIcon.SetActive(false);
        mission = new AMManager { Enabled = false };
        new Node("GameplayManager").Add(mission);
        hud = AwayMissionHudLayout.CombatCanvas().Get<HUDUI>();
        aboard?.Invoke();
        game.Play(0.5f);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_mission_controls_keep_clear_of_the_hud_and_of_one_another(int width, int height)
    {
        Open();
        // The resize comes after opening, so the canvas has to lay itself out again for the new
        // size.
        game.Resize(width, height);
        game.CheckTexts();
        game.Photograph($"mission-canvas-{width}");
        string[] controls = ["PlayerInfoHudPanel", "DirectionButtonPanel", "AttackHUD"];
        var places = controls.Select(path => ScreenPlace.Of(game.Find(Canvas + path))).ToList();
        var screen = new Rect(0, 0, Screen.Size.X, Screen.Size.Y);
        foreach (var (index, place) in places.Index())
        {
            // A control lies wholly on the screen when cutting it to the screen changes nothing.
            Assert.True(screen.Intersect(place) == place, controls[index]);
            Assert.All(Hud.FurnitureInSight(), furniture => Assert.False(furniture.Overlaps(place), controls[index]));
            // Skipping the controls up to this one compares each pair once: three pairs for three
            // controls.
            Assert.All(places.Skip(index + 1), other => Assert.False(other.Overlaps(place), controls[index]));
        }
    }

    [Fact]
    public void The_reattack_banner_slides_in_once_and_the_countdown_follows_the_window()
    {
        Open();
        var banner = hud.attackAgainInstructionText!.Node;
        hud.DisplayReattackTimer("00:00:04");
        game.Step();
        // One step in, the banner is still right of the centre. This place is kept to show later
        // that it has moved left.
        var entering = banner.Position.X;
        Assert.True(banner.ActiveSelf && entering > hud.centralPoint!.Position.X);
        Assert.Equal(Shortcuts.TextOf("AM_REATTACK_TEXT_KEY"), hud.attackAgainInstructionText.Text);
        game.Play(0.2f);
        // The second call comes during the slide. It changes the countdown's text, but the banner
        // goes on from where it is; starting over would put it back at the right.
        hud.DisplayReattackTimer("00:00:03");
        game.Step();
        Assert.True(banner.Position.X < entering);
        Assert.Equal("00:00:03", game.TextOf(Canvas + "Reattack/ReattackTimer"));

        hud.HideReattackTimer();
        Assert.False(banner.ActiveSelf || game.IsShown(Canvas + "Reattack/ReattackTimer"));
        // Hiding also sets the banner at the centre, though the slide may have been cut short by
        // then.
        Assert.InRange(Vector3.Distance(hud.centralPoint.Position, banner.Position), 0, 0.01f);
    }

    /// <summary>The hazard's push moves an officer by the away team itself, past these buttons.</summary>
    [Theory]
    [InlineData(true, 100, false, true)]
    [InlineData(false, 100, false, false)]
    [InlineData(true, 0, false, false)]
    [InlineData(true, 100, true, false)]
    public void A_step_button_moves_only_the_officer_whose_turn_it_is_while_it_stands(
        bool isOfficersTurn,
        int health,
        bool popUpOpen,
        bool moves
    )
    {
        Open();
        var officer = new PlayerStateMachine { Enabled = false };
        new Node("Ada").Add(officer);
        officer.SetMaxHealthPoints(100);
        officer.SetHealthPoints(health);
        // The officer is the current player in all four cases. Whose turn it is comes from the
        // character put in the mission's list, so the second case fails on that alone, the third
        // on health 0 and the fourth on the open pop-up.
        PlayerManager.Instance.currentPlayerGO = officer.Node;
        mission.AddCharacterToList(isOfficersTurn ? officer.Node : new Node("Alien"));
        PopUp.SetPopupExistsStatus(popUpOpen);
        PlayerManager.Instance.inputDirection = (int)Const.DIRECTIONS.CENTER;
        Assert.Equal(moves, hud.canMove());
    }

    [Theory]
    [InlineData(false, true, "ALERT_TITLE", "POPUP_MISSION_ABORT", true)]
    [InlineData(true, true, "TITLE_BEAMOUT", "POPUP_ALL_MISSIONS_COMPLETED", true)]
    [InlineData(true, false, "TITLE_BEAMOUT", "POPUP_ALL_MISSIONS_COMPLETED", false)]
    public void Leaving_asks_first_and_offers_to_go_on_playing_except_in_the_tutorial(
        bool isWon,
        bool tutorialDone,
        string title,
        string question,
        bool canGoOn
    )
    {
        Open();
        mission.showWinLoosePopup = isWon;
        // An unfinished tutorial leaves the first button in sight but dead, so beaming out is the
        // one choice.
        TutorialSessionSavedData.Instance.tutorialHashSavedData["AMCOMPLETED"] = tutorialDone;
        hud.Quit();
        game.Play(0.5f);
        var alert = PopUp.Instance._popupObject!;
        Assert.Equal(
            (Shortcuts.TextOf(title), Shortcuts.TextOf(question), Shortcuts.TextOf("TITLE_BEAMOUT")),
            (
                alert.Get<Label>("Panel/titleText").Text,
                alert.Get<Label>("Panel/descText").Text,
                alert.Get<Label>("Panel/Button2/Text").Text
            )
        );
        Assert.Equal(canGoOn, alert.Get<Button>("Panel/Button1").Interactable);
        // Beaming out before the end throws the mission away, which is the red button's.
        Assert.Equal(isWon ? "button_green" : "button_red", alert.Get<Image>("Panel/Button2").Sprite!.Name);
        game.Photograph($"mission-leave-{isWon}");
        // With the first button dead there is nothing more to tap. Otherwise it must close the
        // pop-up and let the mission go on.
        if (!canGoOn)
            return;
        game.Tap(alert.Child("Panel/Button1"));
        game.Play(0.5f);
        Assert.False(PopUp.IsPopupExists());
    }

    [Fact]
    public void An_abort_beams_the_team_out_with_the_hud_stilled()
    {
        Open();
        hud.Quit();
        game.Play(0.5f);
        // The second button confirms the abort. Afterwards the pop-up is gone, and the abort and
        // settings buttons no longer react, so the player cannot ask to leave again.
        game.Tap(PopUp.Instance._popupObject!.Child("Panel/Button2"));
        game.Play(0.5f);
        Assert.False(PopUp.Instance._popupObject.IsAlive());
        Assert.False(Hud.go_SideButtonPanel.abortButtonObject.Get<Button>().Interactable);
        Assert.False(Hud.go_SideButtonPanel.settingButtonObject.Get<Button>().Interactable);
    }
}
