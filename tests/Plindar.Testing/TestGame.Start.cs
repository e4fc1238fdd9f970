namespace Plindar.Tests;

// Ways through start-up, for tests of what lies behind it.
public sealed partial class TestGame
{
    public const string PlayerName = "Ada";

    private const string NameForm = "PopUpBG/Scroll View";
    private const float SecondsToSettleAboard = 5;

    private static readonly string[] TutorialEnds =
    [
        "INTROVIDEOCOMPLETE",
        "SYSCOMPLETED",
        "AMCOMPLETED",
        "AMINTRODONE",
        "SVENDED",
        "SHIPVIEWCOMPLETED",
        "FLEETSETUPCOMPLETED",
        "PVPCOMPLETED",
    ];

    /// <summary>The ends of the guided start's stages after the ship view, in the order in which they are played.</summary>
    private static readonly string[] GuidedStartEnds =
    [
        "SYSCOMPLETED",
        "AMINTRODONE",
        "AMCOMPLETED",
        "FLEETSETUPCOMPLETED",
        "PVPCOMPLETED",
    ];

    /// <summary>Launches as a new player and plays on until the game asks for a name.</summary>
    public TestGame LaunchToName()
    {
        Launch();
        PlayUntil(() => IsShown($"{NameForm}/InputField"));
        Play(1);
        return this;
    }

    /// <summary>Launches as a new player and goes through name and story to the choice of a ship.</summary>
    /// <param name="look">Runs at the name and at every page of the story.</param>
    public TestGame LaunchToShipChoice(Action? look = null)
    {
        LaunchToName();
        look?.Invoke();
        TypeText($"{NameForm}/InputField", PlayerName);
        Step(2);
        Tap($"{NameForm}/Continue");
        for (var page = 1; page <= 4; page++)
        {
            Play(0.6f);
            look?.Invoke();
            Tap($"IntroCanvas/Page{page}/Next");
        }
        Play(0.6f);
        look?.Invoke();
        return this;
    }

    public void ChooseShip(string shipCode) =>
        Tap($"IntroCanvas/Choice/{(shipCode == Const.SHIP_CODE_o116 ? "Caldrexa" : "Ambrevik")}/Choose");

    /// <summary>Launches as a returning player and plays on until the rooms and people are aboard.</summary>
    public TestGame LaunchAboard()
    {
        Launch();
        PlayUntil(() => Const.SCENE.ShipView.IsActive() && !MainDriver.Instance.IsLoadingShown);
        Play(SecondsToSettleAboard);
        return this;
    }

    /// <summary>A player who has a name, a first ship and the starting funds, and is past the tutorial, in the ship view.</summary>
    /// <param name="shipCode">One of the two starting ships.</param>
    /// <param name="prepare">Changes the HUD's values or the stores before they are saved and the game restarts.</param>
    public TestGame StartAboard(string shipCode = Const.SHIP_CODE_o116, Action? prepare = null) =>
        SignOn(shipCode, prepare).LaunchAboard();

    /// <summary>Leaves the saves of <see cref="StartAboard"/> in the data folder, with the game not yet launched.</summary>
    public TestGame SignOn(string shipCode = Const.SHIP_CODE_o116, Action? prepare = null)
    {
        LaunchToName();
        Hud.Instance.SetPlayerName(PlayerName);
        var captain = MainDriver.Instance.IntroCaptainOf(shipCode);
        Intro_Controller.SaveShipAndOfficerData(shipCode, captain);
        foreach (var step in TutorialEnds)
            TutorialSessionSavedData.Instance.SaveTutorialData(step, true);
        prepare?.Invoke();
        return Restart();
    }

    /// <summary>
    /// Leaves the saves of a player who has played the guided start after the ship view, up to the stage that ends with
    /// <paramref name="before"/> (all of it if none), and restarts over them, the game not yet launched.
    /// </summary>
    public TestGame PassGuidedStart(string? before = null)
    {
        Run.Enter();
        var progress = TutorialSessionSavedData.Instance;
        foreach (var step in GuidedStartEnds.TakeWhile(step => step != before))
            progress.SaveTutorialData(step, true);
        if (progress.tutorialHashSavedData.Flag("AMCOMPLETED"))
            progress.SaveTutorialTimerProgressData(Const.TUTORIAL_STEP_NO_OF_TUTMAP_FINISHED, 2);
        return Restart();
    }
}
