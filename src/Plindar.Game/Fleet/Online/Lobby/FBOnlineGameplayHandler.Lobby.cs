namespace Plindar.Game;

// The bot fallback and the lobby of either kind of match.
public sealed partial class FBOnlineGameplayHandler
{
    /// <summary>Starts a match against a bot and shows its lobby.</summary>
    [Pending("Fleet")]
    public void StartBot() => ComingSoon.Show();

    [Pending("Fleet")]
    public void ShowLobbyScreen(FBPlayerData spData, FBPlayerData cpData) { }

    [Pending("Fleet")]
    public void LobbyAbortButtonAction() { }

    [Pending("Fleet")]
    public void InvokeBackButtonAction() { }

    [Pending("Fleet")]
    public void StopBotTime() { }

    [Pending("Fleet")]
    public void EnableDisableUIElementsEntryToPVP(bool shouldHidePlayerProfile) { }

    [Pending("Fleet")]
    public void EnableDisableUIElementsExitFromPVP() { }

    /// <summary>The opponent's name; "El Jefe" while it is unknown.</summary>
    [Pending("Fleet")]
    public string getOpponentName() => "";
}
