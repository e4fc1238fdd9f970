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

    [Pending("Economy")]
    protected override void OnCreated() { }

    [Pending("Economy")]
    protected override void OnFrame() { }
}
