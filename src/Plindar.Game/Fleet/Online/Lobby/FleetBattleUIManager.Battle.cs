using static Plindar.Game.SoundManager.SOUND_ID;

namespace Plindar.Game;

// From the lobby into the battle scene.
public sealed partial class FleetBattleUIManager
{
    /// <summary>Loads the battle once both sides have engaged.</summary>
    public void StartOnlineBattle_KORV()
    {
        var driver = Driver;
        driver.sceneLoading = nameof(Const.SCENE.PvP);
        Play(SFX_TAP_CONFIRM);
        driver.enableLoading(true, true, false);
        waitingPanel?.SetActive(false);
        driver.setLoadingHint(MainDriver.LOADING_PVP);
        Scenes.LoadAsync(nameof(Const.SCENE.PvP));
    }

    /// <summary>Asks the backend for a battle id, then loads the battle.</summary>
    public IEnumerable<Wait> StartOnlineBattle()
    {
        StartRoutine(FindOpponent(Online.OrNull()?.opponentTQUserName ?? ""));
        StartOnlineBattle_KORV();
        UIEngageButtonEnableDisable(true);
        UINewOpponentButtonEnableDisable(true);
        yield break;
    }
}
