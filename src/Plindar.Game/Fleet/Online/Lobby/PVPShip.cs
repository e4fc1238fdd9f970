namespace Plindar.Game;

/// <summary>A ship's picture in the lobby or the battle; a hold of more than 0.4 s shows its figures.</summary>
public abstract class PVPShip : Component
{
    private const float HoldGrowth = 5;

    /// <summary>A press is being timed.</summary>
    public bool startCheckingForHoldTimer;

    /// <summary>Grows by 5 a second of holding.</summary>
    public float shipTapAndHoldCounter;

    public float maxTapAndHoldTimer = 2;

    public FBShipInfo? shipInfo;

    public void ShowShipInfo()
    {
        if (shipInfo is not null)
            Hud.Instance.ShowPVPShipInfo(shipInfo);
    }

    /// <summary>Counts while the press lasts; the count is kept between presses until the figures show.</summary>
    protected IEnumerable<Wait> TimeTheHold()
    {
        while (startCheckingForHoldTimer)
        {
            yield return Wait.NextFrame;
            if (!startCheckingForHoldTimer)
                yield break;
            shipTapAndHoldCounter += Clock.Delta * HoldGrowth;
            if (shipTapAndHoldCounter > maxTapAndHoldTimer)
            {
                shipTapAndHoldCounter = 0;
                startCheckingForHoldTimer = false;
                ShowShipInfo();
            }
        }
    }
}

public sealed class PVPShipInLobby : PVPShip, IPointerDown, IPointerUp
{
    public void OnPointerDown(PointerEvent pointer)
    {
        startCheckingForHoldTimer = true;
        StartRoutine(TimeTheHold());
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        startCheckingForHoldTimer = false;
        StopRoutines();
    }
}

/// <summary>On the battle ship template; a press on it does nothing.</summary>
public sealed class PVPShipInBattle : PVPShip;
