namespace Plindar.Game;

/// <summary>An alien device of a puzzle: analysed by science, activated by engineering, in the map's order.</summary>
public sealed partial class AlienDeviceStateMachine : IOBase
{
    public const string Tag = "alienDevice";
    public const string SightTag = "alienDeviceSR";

    private const float BulbHeight = 0.75f;
    private const string BadgePath = "orderNumber";
    private const string BadgeTextPath = "orderNumber/Canvas/orderText";

    public enum DEVICE_STATE
    {
        INACTIVE = 0,
        INACTIVE_REVEALED = 1,
        ACTIVE = 2,
        ACTIVE_REVEALED = 3,
    }

    /// <summary>The device's place in the order to solve, from 1.</summary>
    public int alienDeviceOrder;

    public DEVICE_STATE alienDeviceState;

    public bool isScienceDone;
    public bool isEngineeringDone;
    public bool isFailedScience;
    public bool isFailedEngineering;
    public PlayerStateMachine? playerInterected;

    public bool IsActivated => alienDeviceState is DEVICE_STATE.ACTIVE or DEVICE_STATE.ACTIVE_REVEALED;

    public override void AddStates()
    {
        AddState<AlienDeviceStateInit>();
        AddState<AlienDeviceStateIdle>();
        AddState<AlienDeviceStateInteracting>();
        AddState<AlienDeviceStateInteractComplete>();
        SetInitialState<AlienDeviceStateInit>();
        bIsRevealedFOW = isFailedScience = isFailedEngineering = isScienceDone = isEngineeringDone = false;
    }

    public Node? addPopupActionButton(Node obj) => CreateBulb(Tag, BulbHeight);

    public void EnableAlienDevicePopUp(bool enable) => ShowBulb(enable);

    /// <summary>The bulb shows to the officer whose turn it is while the device has something left to do.</summary>
    public void UpdateBulb(PlayerStateMachine officer)
    {
        ShowBulbFor(officer, isScienceDone && isEngineeringDone, IsCurrentState<AlienDeviceStateIdle>());
    }

    /// <summary>The device as new: off, with both of its actions open again.</summary>
    public void Deactivate()
    {
        alienDeviceState = DEVICE_STATE.INACTIVE;
        (isEngineeringDone, isScienceDone) = (false, false);
        anim.OrNull()?.Play(AlienDeviceManager.Inactive);
    }

    /// <summary>The order badge, shown over the device with its number.</summary>
    public void ShowBadge()
    {
        if (Node.Find(BadgePath) is not { } badge)
            return;
        badge.SetActive(true);
        SetBadgeNumber();
    }

    public void SetBadgeNumber()
    {
        if (Node.Find(BadgeTextPath)?.TryGet<WorldText>() is { } number)
            number.Text = alienDeviceOrder.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsBulbTapped())
            return;
        ShowBulb(false);
        ShowPopup();
    }
}
