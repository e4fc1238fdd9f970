namespace Plindar.Game;

public sealed partial class FBShipStateMachine
{
    /// <summary>Sets the ship up on its tile from its lobby record.</summary>
    [Pending("Fleet")]
    public void Init(Node tile, FBShipInfo shipInfo, int spawnNumber) { }

    [Pending("Fleet")]
    public void SetupAbilityData(FBShipInfo shipInfo) { }

    [Pending("Fleet")]
    public void InitBots() { }

    [Pending("Fleet")]
    public void SetupBotAbilityData(FBShipInfo shipInfo) { }

    [Pending("Fleet")]
    public void UpdateShipAbilityDict() { }

    [Pending("Fleet")]
    public void Reset() { }
}
