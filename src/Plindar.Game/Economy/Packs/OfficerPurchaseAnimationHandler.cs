namespace Plindar.Game;

/// <summary>Moves one revealed officer: idle, the slide to the right, a duplicate's slide, and floating in the final row.</summary>
public sealed partial class OfficerPurchaseAnimationHandler : Component
{
    public Node? mainCharacter;
    public Node? duplicateCharacter;
    public Node? officerNameObj;
    public List<Node> imageFlashMask = [];
    public Node? skillPanelMain;
    public Node? skillObjectMain;
    public Node? skillPanelDup;
    public Node? skillObjectDuplicate;
    public Node? raysObj;
    public Node? dupOfficerFoundTextTrans;
    public Node? infoPanel;

    /// <summary>The height about which an officer floats.</summary>
    public float yCenter;

    public float speed = 5;
    public int height = 20;
    public OfficerAnimationState stateAnim = OfficerAnimationState.NONE;
    public OfficerPacktype typePack = OfficerPacktype.NONE;

    /// <summary>Seconds.</summary>
    public float delayTime = 0.5f;
    public float distanceBetweenRightAndleftMainCharacter = 850;
    public float speedFactor = 1;

    public bool isWaitingToaddToscroll;
    public Vector3 mainOfficerDefaultPos;
    public Vector3 dupOfficerDefaultPos;

    /// <summary>Frames of floating: the float advances per frame, not per second.</summary>
    public float count;

    /// <summary>The rays at rest fill the screen behind the officer; our screen is a quarter of the size it is given for.</summary>
    private static readonly Vector2 RaysRest = new Vector2(4000, 3000) * ScreenShare;

    /// <summary>The glow's full size, which a rare officer's rays grow to.</summary>
    private static readonly Vector2 RaysGlow = new Vector2(500, 500) * ScreenShare;

    private const float ScreenShare = 0.25f;

    protected override void OnCreated()
    {
        mainOfficerDefaultPos = mainCharacter?.LocalPosition ?? Vector3.Zero;
        dupOfficerDefaultPos = duplicateCharacter?.LocalPosition ?? Vector3.Zero;
    }

    protected override void OnLateFrame()
    {
        switch (stateAnim)
        {
            case OfficerAnimationState.IDEAL:
                OfficerIdealAnimation();
                break;
            case OfficerAnimationState.MOVE_TO_RIGHT:
                stateAnim = OfficerAnimationState.NONE;
                OfficerMoveRightAnimation();
                break;
            case OfficerAnimationState.MOVE_DUPLICATE_TO_RIGHT:
                stateAnim = OfficerAnimationState.NONE;
                OfficerDuplicateMoveRightAnimation();
                break;
            case OfficerAnimationState.FLOAT_IN_AIR:
                FloatInAir();
                break;
            case OfficerAnimationState.IDEAL_WITH_GLOW:
            case OfficerAnimationState.NONE:
                break;
            default:
                stateAnim = OfficerAnimationState.NONE;
                break;
        }
    }
}
