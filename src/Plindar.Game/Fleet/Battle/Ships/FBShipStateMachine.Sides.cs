namespace Plindar.Game;

// Which device this is, and whether the ship is of its own side.
public sealed partial class FBShipStateMachine
{
    private static FBGameplayHandler? Turns => World.Cached<FBGameplayHandler>();

    private static FBMapManager? Map => World.Cached<FBMapManager>();

    private static bool IsOnline => Turns?._battleMode == FBGameplayHandler.BattleMode.ONLINE_MODE;

    private static bool IsHostSide => FBNetworkManager.Instance?.m_NetPlayer?.IsHostSide ?? false;

    private static bool IsClientSide => FBNetworkManager.Instance?.m_NetPlayer?.IsJoinerSide ?? false;

    private static bool IsTutorial => !TutorialProgress.IsPvPCompleted();

    /// <summary>The ships that this device plays and saves: the player's against bots, its own fleet online.</summary>
    public bool IsOwnSide => BattleSides.IsOwnSide(_type, _onlinetype, IsOnline, IsHostSide);

    /// <summary>Of the other fleet, as this ship sees it.</summary>
    public bool IsEnemyOf(FBShipStateMachine other) =>
        IsOnline ? other._onlinetype != _onlinetype : BattleSides.AreOpposed(_type, other._type);

    private static FBShipAbilityData ParseShipAbility(string text) =>
        FBShipAbilityHandler.Instance is { } handler ? handler.GetAbilityData(text) : AbilityText.ReadShip(text);

    private static FBOfficerAbilityData ParseOfficerAbility(string text, int bonus) =>
        FBShipAbilityHandler.Instance is { } handler
            ? handler.GetOfficerAbilityData(text, bonus)
            : AbilityText.ReadOfficer(text, bonus);
}
