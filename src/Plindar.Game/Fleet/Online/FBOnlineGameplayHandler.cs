namespace Plindar.Game;

public sealed partial class FBOnlineGameplayHandler : Component
{
    public static FBOnlineGameplayHandler Instance => World.Cached<FBOnlineGameplayHandler>()!;

    [Pending("Fleet")]
    public void LobbyAbortButtonAction() { }

    public BotsType _botsType;

    public enum BotsType
    {
        NONE,
        EASY,
        MEDIUM,
        HARD,
        TUTORIAL,
    }

    [Pending("Fleet")]
    public void EnableDisableUIElementsEntryToPVP(bool entering) { }

    public string localPlayerName = "";

    [Pending("Fleet")]
    public void StartBot() => ComingSoon.Show();
}
