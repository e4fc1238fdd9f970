/*
 * Runs the officer's side of the work on the object in IOManager's currentIntractable. Enter dims
 * the sprites around the officer, plans a path and takes the movement controls away. Execute walks
 * that path through Settle, and in the call in which it runs out hands over to interactableAction,
 * which puts the object into its own interacting state and poses the officer. The path list
 * belongs to the officer's path finder, so tiles removed here are gone there too. Exit gives the
 * movement controls back.
 */
namespace Plindar.Game;

/// <summary>The officer walks to the object and kneels or talks at it while the object's own states run.</summary>
public sealed class PlayerStateInteracting : OfficerState
{
    /// <summary>World units a second.</summary>
    public float speed = 0.7f;

    public Node? source;
    public Node? destinition;
    public Node? pathObj;

    /// <summary>The work has been handed to the object, which happens once a visit of this state.</summary>
    private bool isWorkStarted;

    /// <summary>
    /// Read afresh from the path finder at each use; null when the officer has no finder.
    /// </summary>
    private List<PathNode>? Path => _instance.playerPathFinder?.solvedPath;

    private static IOBase? Current => IOManager.Instance.currentIntractable.OrNull()?.TryGet<IOBase>();

    public override void Enter()
    {
        var officer = _instance;
        isWorkStarted = false;
        // A null result counts as no tiles. Just the alpha is replaced, so each tile keeps its own
        // colour.
        foreach (var fog in Board.GetLayer1GameObject(officer.playerCurrentTile, Const.INTERACTIBLE_RANGE) ?? [])
            if (fog.OrNull()?.TryGet<SpriteRenderer>() is { } tile)
                tile.Color = tile.Color with { A = Const.COLOR_VALUE_TRANSPARENT };
        // Must come before the reads of Path below, which take their ends from the path planned
        // here.
        PlanSettling(officer);
        var board = Board;
        board.isInteracting = true;
        board.enableDirectionalArrowObj(false);
        HUDUI.Instance.OrNull()?.moveDirectionPanel.OrNull()?.SetActive(false);
        board.enableAbortAndSkipTurnButtons(false);
        (source, destinition) = (Path?.FirstOrDefault()?.Node, Path?.LastOrDefault()?.Node);
        // With nothing to walk, facing and animation stay as they are, and the first Execute goes
        // straight to the work.
        if (destinition is null)
            return;
        officer.playerFlip(IsToTheLeft(officer, destinition.Position + Const.AM_PLAYER_OFFSET));
        // Before a cloaked officer the short shift to the tile's middle is made in the idle pose.
        officer.playAnimation(
            IsKind(IOManager.CLOAKED_OFFICER) ? GlobalVariable.ANIMATION_IDLE : GlobalVariable.ANIMATION_WALK
        );
    }

    public override void Execute()
    {
        var officer = _instance;
        // A null or empty path skips the walk. When Settle reports the last tile reached, the work
        // starts in this same call.
        if (Path is { Count: > 0 } path && !Settle(officer, path))
            return;
        // Without this stop, the object would be put into its interacting state again at each
        // Execute.
        if (isWorkStarted)
            return;
        (source, destinition) = (null, null);
        // With no current object the flag stays false, so the next Execute looks again.
        if (IOManager.Instance.currentIntractable.OrNull() is { } target)
        {
            isWorkStarted = true;
            interactableAction(KindOf(target));
        }
    }

    public override void Exit()
    {
        var officer = _instance;
        var board = Board;
        // The arrows are moved to the officer before they are shown, or they would appear at their
        // old place.
        board.updateDirectionalArrowPosition(officer);
        board.enableDirectionalArrowObj(true);
        HUDUI.Instance.OrNull()?.moveDirectionPanel.OrNull()?.SetActive(true);
        board.enableAbortAndSkipTurnButtons(true);
    }

    /// <summary>Starts the work on the current object, by its category code.</summary>
    public void interactableAction(string categoryCode)
    {
        var officer = _instance;
        Board.enableButtons(false);
        var target = Current;
        // A missing target gives None, which matches no case below; that is why the cases may use
        // target without a null check.
        var action = target?.actionType ?? ActionType.None;
        // A pair that is not listed, such as ALIEN_DEVICE with Combat, changes neither state nor
        // animation, but the start event below is still sent.
        switch (categoryCode)
        {
            case IOManager.ALIEN_DEVICE when action is ActionType.Engineering or ActionType.Science:
                target!.ChangeState<AlienDeviceStateInteracting>();
                Kneel(officer);
                break;
            case IOManager.ALIEN_TRANSPONDER when action is ActionType.Diplomacy or ActionType.Engineering:
                Kneel(officer);
                target!.ChangeState<AlienTransponderStateInteracting>();
                break;
            case IOManager.BLOCKAGES when action is ActionType.Engineering or ActionType.Combat:
                // Combat turns the officer toward the blockage; Engineering passes false whatever
                // side the blockage is on.
                officer.playerFlip(action == ActionType.Combat && IsToTheLeft(officer, target!.Node.Position));
                officer.playAnimation(
                    action == ActionType.Combat
                        ? GlobalVariable.ANIMATION_LAUNCHGRANADE
                        : GlobalVariable.ANIMATION_KNEEL_USE_TOOL
                );
                target!.ChangeState<BlockageStateInteracting>();
                break;
            case IOManager.CLOAKED_OFFICER when action is ActionType.Diplomacy:
                target!.ChangeState<CloakedStateInteracting>();
                officer.playerFlip(false);
                officer.playAnimation(GlobalVariable.ANIMATION_STAND_TALK);
                break;
            case IOManager.ZEMBRITE_OUTCROP when action is ActionType.Engineering or ActionType.Science:
                target!.ChangeState<ZembriteOutcropStateInteracting>();
                Kneel(officer);
                break;
        }
        Board.TriggerInteractableAnalyticsEvent(LabelOf(target), EVENT_NAME.INTERATIVEOBJECT_START);
    }

    /// <summary>The part of an object's name before the first '#': its category code.</summary>
    public static string KindOf(Node target) => target.Name.Split('#')[0];

    /// <summary>
    /// False when there is no current object. Numbering after the '#' does not matter: "X#1" and
    /// "X#2" are both of kind "X".
    /// </summary>
    private static bool IsKind(string categoryCode) =>
        IOManager.Instance.currentIntractable.OrNull() is { } target && KindOf(target) == categoryCode;

    /// <summary>
    /// Compares X alone; a point straight above or below the officer is not to the left.
    /// </summary>
    private static bool IsToTheLeft(PlayerStateMachine officer, Vector3 point) => point.X < officer.Node.Position.X;

    private static void Kneel(PlayerStateMachine officer)
    {
        officer.playerFlip(false);
        officer.playAnimation(GlobalVariable.ANIMATION_KNEEL_USE_TOOL);
    }

    /// <summary>
    /// The label is read from the concrete type; null or another type gives an empty string.
    /// </summary>
    private static string LabelOf(IOBase? target) =>
        target switch
        {
            AlienDeviceStateMachine device => device.label,
            AlienTransponderStateMachine transponder => transponder.label,
            BlockageStateMachine blockage => blockage.label,
            CloakedStateMachine stranger => stranger.label,
            ZembriteOutcropStateMachine outcrop => outcrop.label,
            _ => "",
        };

    /// <summary>
    /// A path from the officer's tile to itself, so that the officer settles on the middle of its tile; at a
    /// blockage only for the actions that are done up close.
    /// </summary>
    private static void PlanSettling(PlayerStateMachine officer)
    {
        if (officer.playerPathFinder is not { } finder)
            return;
        // Emptied before the return below, so that tiles left from an earlier move are not walked
        // when no settling is planned.
        finder.solvedPath?.Clear();
        var atBlockage = IsKind(IOManager.BLOCKAGES);
        var action = Current?.actionType ?? ActionType.None;
        // At a blockage with Science, say, the path stays empty and the officer works from where
        // it stands.
        if (atBlockage && action is not (ActionType.Combat or ActionType.Engineering))
            return;
        finder.gridCreated = false;
        finder.CreateNodesList();
        // Start and end are the same tile, so the officer does not leave it.
        finder.SetStartTarget(officer.playerCurrentTile);
        finder.SetEndTarget(officer.playerCurrentTile);
    }

    /// <summary>A step toward the next tile of the path; true once the path is walked.</summary>
    private bool Settle(PlayerStateMachine officer, List<PathNode> path)
    {
        // Needs a path with at least one tile, which Execute checks before the call.
        pathObj = path[0].Node;
        var target = pathObj.Position + Const.AM_PLAYER_OFFSET;
        var body = officer.Node;
        officer.playerFlip(IsToTheLeft(officer, target));
        // At speed 0.7 and a delta of 0.1 s the officer moves 0.07 units, and lands on the target
        // itself when it is nearer than that.
        body.Position = PlayerStateMove.StepTowards(body.Position, target, speed * Clock.Delta);
        if (Vector3.Distance(body.Position, target) >= PlayerStateMove.ARRIVAL_DISTANCE)
            return false;
        // The tile is booked before it leaves the path; with more tiles left the result is false
        // and the next call heads for the following one.
        officer.playerCurrentTile = pathObj;
        officer.ShowGroundOf(pathObj);
        path.RemoveAt(0);
        return path.Count == 0;
    }
}
