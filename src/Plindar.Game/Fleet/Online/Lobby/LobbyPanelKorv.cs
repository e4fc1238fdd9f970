namespace Plindar.Game;

/// <summary>On the lobby panel: the HUD gives way to the match while it shows, and comes back when an online one closes.</summary>
public sealed class LobbyPanelKorv : Component
{
    protected override void OnEnabled() =>
        FBOnlineGameplayHandler.Instance.OrNull()?.EnableDisableUIElementsEntryToPVP(false);

    protected override void OnDisabled()
    {
        if (!PSectorManager.isOnlineBattleMode)
            return;
        FleetBattleUIManager.Instance?.waitingPanelKORV.OrNull()?.SetActive(false);
        FBOnlineGameplayHandler.Instance.OrNull()?.EnableDisableUIElementsExitFromPVP();
    }
}
