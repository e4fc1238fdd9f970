namespace Plindar.Game;

// The lobby's payload of both sides; see LobbyPayload for the text.
public sealed partial class FBOnlineGameplayHandler
{
    /// <summary>This side's part: the named ships, or with none the fleet chosen for battle.</summary>
    [Pending("Fleet")]
    public string GetPayloadStr(List<string>? shipsForBattle, bool localplayer) => "";

    [Pending("Fleet")]
    public string GetPayloadStrForTutorial(bool isPlayer) => "";

    public FBPlayerData ParsePayloadStr(string jsonString) => LobbyPayload.Read(jsonString) ?? new();

    [Pending("Fleet")]
    public FBShipInfo getPvPShipInfo(string shipCode) => new();

    [Pending("Fleet")]
    public void SetPlayerShipsData() { }

    [Pending("Fleet")]
    public void setEnemyShipsData() { }

    [Pending("Fleet")]
    public List<FBShipInfo> getOpponentShips() => [];
}
