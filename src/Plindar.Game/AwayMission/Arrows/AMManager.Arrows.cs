namespace Plindar.Game;

// The four arrows round the active officer, and the move buttons that they stand for.
public sealed partial class AMManager
{
    public const string ARROW_IDLE = "Arrow_idle";
    public const string ARROW_ANIM = "Arrow_anim";
    public const string ARROW_FADE_OUT = "Arrow_FadeOut_anim";
    public const string RING_IDLE = "Idle";
    public const string RING_SELECTION = "Selection";

    private const string MoveButtons = "CombatCanvas/DirectionButtonPanel/";
    private const string RingSprite = "Selection/S1";

    /// <summary>The move button of each arrow slot, in slot order.</summary>
    private static readonly string[] MoveButtonNames = ["NE", "SW", "SE", "NW"];

    /// <summary>The step that each arrow slot stands for, in slot order.</summary>
    private static readonly Const.DIRECTIONS[] ArrowSteps =
    [
        Const.DIRECTIONS.NORTH,
        Const.DIRECTIONS.SOUTH,
        Const.DIRECTIONS.EAST,
        Const.DIRECTIONS.WEST,
    ];

    public Node?[] playerDirectionalArrows = new Node?[4];
    public Animator?[] directionAnimator = new Animator?[4];

    /// <summary>The arrow group; "Selection/S1" under it is the selection ring.</summary>
    public Node? directionArrowObj;

    public Animator? selectionAnimation;

    private readonly bool[] blockedSteps = new bool[4];
    private bool moveButtonsOn = true;

    /// <summary>Slots of <see cref="playerDirectionalArrows"/>: NE shows UP, SW DOWN, SE LEFT and NW RIGHT.</summary>
    public enum DIRECTIONS_ARROWS
    {
        UP = 0,
        DOWN = 1,
        LEFT = 2,
        RIGHT = 3,
    }

    /// <summary>The arrow's object, and the animations that it plays.</summary>
    public static string ArrowName(DIRECTIONS_ARROWS slot) => "Arrow_" + slot;

    public void SetDirectionalButtonInteractivity(bool on)
    {
        moveButtonsOn = on;
        ShowMoveButtons();
    }

    /// <summary>
    /// A move button toward a blocked tile looks and acts disabled, as its arrow on the map hides; all of them do while
    /// an alien has the turn.
    /// </summary>
    private void ShowMoveButtons()
    {
        var teamsTurn = !IsAliensTurn();
        for (var slot = 0; slot < MoveButtonNames.Length; slot++)
            if (World.Find(MoveButtons + MoveButtonNames[slot])?.TryGet<Button>() is { } button)
                button.Interactable = moveButtonsOn && teamsTurn && !blockedSteps[slot];
    }

    public void enableDirectionalArrowObj(bool enable)
    {
        if (playermanagerInstance is null)
            return;
        if (OfficerWithTheTurn() is { } officer)
            PutRingBehind(officer);
        if (directionArrowObj.OrNull() is not { } arrows)
            return;
        arrows.SetActive(enable);
        if (enable && selectionAnimation.OrNull()?.CurrentState != ARROW_IDLE)
            playArrowAnimations(ARROW_IDLE);
    }

    public void playArrowAnimations(string state)
    {
        foreach (var animator in directionAnimator)
            animator.OrNull()?.Play(state);
    }

    public void updateDirectionalArrowPosition(PlayerStateMachine officer)
    {
        if (selectionAnimation.OrNull() is { } ring && ring.CurrentState != RING_IDLE)
            ring.Play(RING_IDLE);
        if (directionArrowObj.OrNull() is { } arrows)
            arrows.Position = officer.Node.Position + Const.PLAYER_ARRWS_OFFSET;
        PutRingBehind(officer);
    }

    /// <summary>Hides the arrows that point at blocked tiles.</summary>
    public void checkForDirectionalArrows(PlayerStateMachine officer)
    {
        var active = officer.IsPlayerActive();
        if (active)
            updateDirectionalArrowPosition(officer);
        if (!active || Array.Exists(playerDirectionalArrows, arrow => !arrow.IsAlive()))
            return;
        if (officer.playerCurrentTile.OrNull()?.TryGet<PathNode>() is not { } tile)
            return;
        for (var slot = 0; slot < ArrowSteps.Length; slot++)
        {
            var next = getAdjacentNode(tile, ArrowSteps[slot]);
            blockedSteps[slot] = next is null || next.Node.Tag == Const.NONWALKABLE;
            if (playerDirectionalArrows[slot]!.TryGet<SpriteRenderer>() is { } arrow)
                arrow.Enabled = !blockedSteps[slot];
        }
        ShowMoveButtons();
    }

    /// <summary>Brightens the arrow of the step asked for and fades the others, and pulses the ring.</summary>
    public void playeDirectionalAnimations()
    {
        var direction = (Const.DIRECTIONS)PlayerManager.Instance.inputDirection;
        if (direction is < Const.DIRECTIONS.NORTH or > Const.DIRECTIONS.NORTHWEST)
            return;
        var lit = Array.IndexOf(ArrowSteps, direction);
        if (lit >= 0)
            for (var slot = 0; slot < directionAnimator.Length; slot++)
                directionAnimator[slot].OrNull()?.Play(slot == lit ? ARROW_ANIM : ARROW_FADE_OUT);
        selectionAnimation.OrNull()?.Play(RING_SELECTION);
    }

    /// <summary>The arrows' and the ring's animations come with the mission's bundles.</summary>
    private void TakeArrowAnimations()
    {
        foreach (var slot in Enum.GetValues<DIRECTIONS_ARROWS>())
            if (directionAnimator[(int)slot].OrNull() is { } arrow)
                arrow.Controller = Assets.Get<AnimatorController>(ArrowName(slot));
        if (selectionAnimation.OrNull() is { } ring)
            ring.Controller = Assets.Get<AnimatorController>(RING_SELECTION);
    }

    private void PutRingBehind(PlayerStateMachine officer)
    {
        if (
            directionArrowObj.OrNull()?.Find(RingSprite)?.TryGet<SpriteRenderer>() is { } ring
            && officer.anim_body.OrNull()?.Node.TryGet<SpriteRenderer>() is { } body
        )
            ring.SortingOrder = body.SortingOrder - 1;
    }
}
