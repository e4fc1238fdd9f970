namespace Plindar.Game;

/// <summary>A Zembrite outcrop, mined once by engineering.</summary>
public sealed partial class ZembriteOutcropStateMachine : IOBase
{
    public const string Tag = "zembriout";
    public const string SightTag = "zembrioutSR";
    public const string Mined = "ZembriteDestroyed";
    public const string Crumbled = "ZembriteFailed";
    public const string RubblePath = "renderImage/pile-of-rubble";

    private const float BulbHeight = 1.1f;

    public enum ZembriOutState
    {
        INACTIVE = 0,
        USED = 1,
    }

    /// <summary>Used once mined or failed; a used outcrop shows no bulb.</summary>
    public ZembriOutState zembriOutState;

    public bool isScienceDone;

    /// <summary>The mining has begun.</summary>
    public bool isEngineeringDone;

    public bool isEngineeringFailed;
    public PlayerStateMachine? playerInteracted;

    public bool IsUsed => zembriOutState == ZembriOutState.USED;

    public override void AddStates()
    {
        AddState<ZembriteOutcropStateInit>();
        AddState<ZembriteOutcropStateIdle>();
        AddState<ZembriteOutcropStateInteracting>();
        AddState<ZembriteOutcropStateInteractComplete>();
        SetInitialState<ZembriteOutcropStateInit>();
        bIsRevealedFOW = isEngineeringFailed = isScienceDone = isEngineeringDone = false;
    }

    public Node? addPopupActionButton(Node parent) => CreateBulb(Tag, BulbHeight);

    /// <summary>A used outcrop keeps its bulb hidden.</summary>
    public void EnableZembriteOutcropPopUp(bool show) => ShowBulb(show && !IsUsed);

    /// <summary>The rubble of a mined outcrop lies flat on the ground, just over its tile.</summary>
    public void LayRubble()
    {
        if (Node.Find(RubblePath) is not { } rubble || rubble.TryGet<SpriteRenderer>() is not { } renderer)
            return;
        if (rubble.TryGet<AutoSort>() is { } sorting)
            sorting.Enabled = false;
        renderer.SortingLayerName = "BG";
        renderer.SortingOrder = (currentTile.OrNull()?.TryGet<SpriteRenderer>()?.SortingOrder ?? 0) + 1;
    }
}
