namespace Plindar.Game;

// The lobby: both names, ranks and portraits, and a grid of each fleet.
public sealed partial class FleetBattleUIManager
{
    [Pending("Fleet")]
    public void setNames(string player, string opponent, string opponentProfileCode) { }

    [Pending("Fleet")]
    public void updateFBPlayerGrid(FBPlayerData playerData, bool isLocalPlayer) { }

    [Pending("Fleet")]
    public void ReadyForBattleButtonAction_KORV() { }

    [Pending("Fleet")]
    public void NewOpponentButtonAction_KORV() { }

    [Pending("Fleet")]
    public void InvokeFindNewOpponent() { }

    /// <summary>Closes the lobby.</summary>
    [Pending("Fleet")]
    public void BackButtonKORV() { }

    [Pending("Fleet")]
    public void OnOpponentSideBackButonPressed() { }

    [Pending("Fleet")]
    public void ShowPVPShipInfo(string shipCode) { }
}
