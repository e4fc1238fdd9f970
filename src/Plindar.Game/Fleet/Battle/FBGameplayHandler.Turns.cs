namespace Plindar.Game;

// The turn order: sorted once by diplomacy, one ship's turn after another, each turn ended once.
public sealed partial class FBGameplayHandler
{
    /// <summary>Builds the turn order and the side lists, sets the bots' targets and starts the first turn.</summary>
    [Pending("Fleet")]
    public void Init(BattleMode battleMode) { }

    [Pending("Fleet")]
    public void ActivateNextSelection() { }

    /// <summary>Relays the end of the turn in an online battle, then ends it here.</summary>
    [Pending("Fleet")]
    public void EndTurn() { }

    /// <summary>Ends the turn on this device, once an attack or a step in progress has resolved.</summary>
    [Pending("Fleet")]
    public void EndTurnLocal() { }

    /// <summary>Lets laid weapons act, newest first, or passes the turn.</summary>
    [Pending("Fleet")]
    public void ChangeBattlePlayerTurn() { }

    [Pending("Fleet")]
    public void DeactivatePreviousSelection() { }

    /// <summary>The start of a new cycle of the turn order.</summary>
    [Pending("Fleet")]
    public void ResetAll() { }

    /// <summary>Numbers the turn order 1 to n.</summary>
    [Pending("Fleet")]
    public void UpdateBattleTurnOrderList() { }

    [Pending("Fleet")]
    public void RemoveShipFromBattleTurnOrderList(Node ship) { }

    [Pending("Fleet")]
    public void DestroyShipFromBattel(Node ship) { }

    [Pending("Fleet")]
    public void OnDeployableWeaponActionComplete(DeployableWeapon weapon) { }
}
