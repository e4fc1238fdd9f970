/*
 * Gives tests of the sector map their way onto it and their means of acting there. A test calls
 * Start, which serves any edited game info, boards the ship, runs the test's own step there and
 * then travels to the map by the bottom bar. From then on Tap and Confirm press a node and let the
 * game play on, while Edit changes the saved planets directly. One TestGame serves the whole test,
 * kills included, and goes with it in Dispose.
 */
namespace Plindar.Tests;

/// <summary>A player on the sector map, who got there by the bottom bar.</summary>
public abstract class SectorTest : IDisposable
{
    protected const string Home = "o74";

    /// <summary>Opens at level 3.</summary>
    protected const string Second = "o72";

    protected readonly TestGame game = new();

    /// <summary>
    /// Looked up at each read, so a test sees the current instance even after KillAndComeBack.
    /// </summary>
    protected static PSectorManager Map => PSectorManager.Instance;

    protected static PlanetSessionSavedData Saves => PlanetSessionSavedData.Instance;

    /// <summary>
    /// Reads straight through the popup object, so it needs an alert to have been opened.
    /// </summary>
    protected static string AlertText => PopUp.Instance._popupObject!.Get<Label>("Panel/descText").Text;

    protected static bool IsAlertOpen => PopUp.Instance._popupObject.IsAlive();

    protected static bool IsBriefing => Map.AwayMissionSelectionPanel.ActiveSelf;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string English(string key) => LocalizationManager.Instance.GetText(key);

    protected static string English(string key, params object[] values) => Shortcuts.TextOf(key, values);

    /// <summary>A mission begun again holds nothing of the last: no haul, no end shown, no alien's attack waiting.</summary>
    protected static void AssertTheMissionBeginsAfresh()
    {
        var mission = AMManager.Instance;
        Assert.Equal(
            (0, 0, 0, 0),
            (
                mission.commandColletedInAMBattle,
                mission.researchColletedInAMBattle,
                mission.powerColletedInAMBattle,
                mission.zembriteColletedInAMBattle
            )
        );
        Assert.False(mission.showWinLoosePopup || mission.isRewardsPopupShown || mission.isMissionFailed);
        Assert.Null(mission.reattackTimer);
    }

    protected static PSectorStateMachine Planet(string code = Home) => Map.planetsPanel.Get<PSectorStateMachine>(code);

    protected static void Edit(string code, Action<PlanetSessionData> change)
    {
        // Saved first because the fetch below counts on a record for this planet being there.
        Saves.SavePlanetData(code);
        var record = Saves.getPlanetData(code)!;
        change(record);
        Saves.UpdatePlanetData(record);
    }

    protected void Start(Action? aboard = null, Action<TestGameInfo>? edit = null)
    {
        // Served ahead of boarding, so that the game starts with the edited values.
        if (edit is not null)
            game.ServeGameInfo(edit);
        game.StartAboard();
        aboard?.Invoke();
        GoToMap();
    }

    protected void GoToMap() => Travel("UI_SYSTEM", Const.SCENE.System);

    protected void GoToShip() => Travel("UI_SHIP", Const.SCENE.ShipView);

    protected void KillAndComeBack()
    {
        game.Restart(killed: true).LaunchAboard();
        GoToMap();
    }

    protected void Tap(Node node, float thenWait = 0.6f)
    {
        game.Tap(node);
        game.Play(thenWait);
    }

    protected void Confirm(float thenWait = 0.6f) => Tap(PopUp.Instance._popupObject!.Child("Panel/Button1"), thenWait);

    protected void Look(string name)
    {
        game.CheckTexts();
        game.Photograph("sector-" + name);
    }

    private void Travel(string button, Const.SCENE scene)
    {
        game.Tap($"HUD BottomPanel/{button}");
        // The scene can be active while the loading screen still covers it, so both conditions are
        // awaited before any tap.
        game.PlayUntil(() => scene.IsActive() && !MainDriver.Instance.IsLoadingShown);
        game.Play(2);
    }
}
