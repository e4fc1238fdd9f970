namespace Plindar.Game;

// The four arrows round the active officer, and the move buttons that they stand for.
public sealed partial class AMManager
{
    public Node?[] playerDirectionalArrows = new Node?[4];
    public Animator?[] directionAnimator = new Animator?[4];

    /// <summary>The arrow group; "Selection/S1" under it is the selection ring.</summary>
    public Node? directionArrowObj;

    public Animator? selectionAnimation;

    /// <summary>Slots of <see cref="playerDirectionalArrows"/>: NE shows UP, SW DOWN, SE LEFT and NW RIGHT.</summary>
    public enum DIRECTIONS_ARROWS
    {
        UP = 0,
        DOWN = 1,
        LEFT = 2,
        RIGHT = 3,
    }

    [Pending("AwayMission")]
    public void SetDirectionalButtonInteractivity(bool on) { }

    [Pending("AwayMission")]
    public void enableDirectionalArrowObj(bool enable) { }

    [Pending("AwayMission")]
    public void playArrowAnimations(string state) { }

    [Pending("AwayMission")]
    public void updateDirectionalArrowPosition(PlayerStateMachine officer) { }

    /// <summary>Hides the arrows that point at blocked tiles.</summary>
    [Pending("AwayMission")]
    public void checkForDirectionalArrows(PlayerStateMachine officer) { }

    [Pending("AwayMission")]
    public void playeDirectionalAnimations() { }
}
