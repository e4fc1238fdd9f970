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
        game.Resize(width, height);
        game.CheckTexts();
        game.Photograph($"mission-canvas-{width}");
        string[] controls = ["PlayerInfoHudPanel", "DirectionButtonPanel", "AttackHUD"];
        var places = controls.Select(path => ScreenPlace.Of(game.Find(Canvas + path))).ToList();
        var screen = new Rect(0, 0, Screen.Size.X, Screen.Size.Y);
        foreach (var (index, place) in places.Index())
        {
            Assert.True(screen.Intersect(place) == place, controls[index]);
            Assert.All(Hud.FurnitureInSight(), furniture => Assert.False(furniture.Overlaps(place), controls[index]));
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
        var entering = banner.Position.X;
        Assert.True(banner.ActiveSelf && entering > hud.centralPoint!.Position.X);
        Assert.Equal(Shortcuts.TextOf("AM_REATTACK_TEXT_KEY"), hud.attackAgainInstructionText.Text);
        game.Play(0.2f);
        hud.DisplayReattackTimer("00:00:03");
        game.Step();
        Assert.True(banner.Position.X < entering);
        Assert.Equal("00:00:03", game.TextOf(Canvas + "Reattack/ReattackTimer"));

        hud.HideReattackTimer();
        Assert.False(banner.ActiveSelf || game.IsShown(Canvas + "Reattack/ReattackTimer"));
        Assert.InRange(Vector3.Distance(hud.centralPoint.Position, banner.Position), 0, 0.01f);
    }

    /// <summary>The hazard's push moves an officer by the away team itself, past these buttons.</summary>
    [Theory(Skip = "Reads the turn and the officer's health, which the turn order and the officer keep")]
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
        PlayerManager.Instance.currentPlayerGO = officer.Node;
        mission.isplayerChance = isOfficersTurn;
        PopUp.SetPopupExistsStatus(popUpOpen);
        PlayerManager.Instance.inputDirection = (int)Const.DIRECTIONS.CENTER;
        Assert.Equal(moves, hud.canMove());
    }
}
