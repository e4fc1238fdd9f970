namespace Plindar.Game;

/// <summary>A ship's picture in the lobby or the battle; a hold of more than 0.4 s shows its figures.</summary>
public abstract class PVPShip : Component
{
    /// <summary>A press is being timed.</summary>
    public bool startCheckingForHoldTimer;

    /// <summary>Grows by 5 a second of holding.</summary>
    public float shipTapAndHoldCounter;

    public float maxTapAndHoldTimer = 2;

    public FBShipInfo? shipInfo;

    [Pending("Fleet")]
    public void ShowShipInfo() { }
}

public sealed class PVPShipInLobby : PVPShip, IPointerDown, IPointerUp
{
    [Pending("Fleet")]
    public void OnPointerDown(PointerEvent pointer) { }

    [Pending("Fleet")]
    public void OnPointerUp(PointerEvent pointer) { }
}

/// <summary>On the battle ship template; a press on it does nothing.</summary>
public sealed class PVPShipInBattle : PVPShip;
