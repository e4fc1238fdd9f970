/*
 * Moves an officer along its path finder's solved path, a step at each Execute. Enter notes the
 * starting tile; Execute heads for the first tile in the list and removes it on arrival; Arrive
 * closes the walk after the last. StepTowards and ARRIVAL_DISTANCE also serve
 * PlayerStateInteracting.
 */
namespace Plindar.Game;

/// <summary>Walks the path tile by tile, a point a tile.</summary>
public sealed class PlayerStateMove : OfficerState
{
    /// <summary>Closer than this, a tile of the path counts as reached.</summary>
    public const float ARRIVAL_DISTANCE = 0.02f;

    /// <summary>World units a second.</summary>
    public float speed = 2;

    /// <summary>
    /// The tile at Enter; Arrive hands it over together with the final one.
    /// </summary>
    public Node? prevTile;
    public Node? source;
    public Node? destinition;
    public Node? playerRigidBody;
    public Node? pathObj;

    private List<PathNode>? Path => _instance.playerPathFinder?.solvedPath;

    public override void Enter()
    {
        var officer = _instance;
        Play(SoundManager.SOUND_ID.SFX_TAP_MOVE_CHARACTER);
        officer._playerState = (int)Const.CHARACTER_STATE.MOVE;
        ShowTileRange(false);
        (prevTile, playerRigidBody) = (officer.playerCurrentTile, officer.Node);
        if (!MayWalk(officer))
            return;
        (source, destinition) = (Path?.FirstOrDefault()?.Node, Path?.LastOrDefault()?.Node);
        if (!IsHazardThrowing)
            officer.playAnimation(GlobalVariable.ANIMATION_WALK);
    }

    public override void Execute()
    {
        var officer = _instance;
        // Checked at each step: an officer that loses its permission halts with the rest of its
        // path kept.
        if (!MayWalk(officer) || Path is not { Count: > 0 } path)
            return;
        pathObj = path[0].Node;
        var body = playerRigidBody ?? officer.Node;
        var target = pathObj.Position + Const.AM_PLAYER_OFFSET;
        body.Position = StepTowards(body.Position, target, speed * Clock.Delta);
        if (Vector3.Distance(body.Position, target) >= ARRIVAL_DISTANCE)
            return;
        officer.playerCurrentTile = pathObj;
        officer.ShowGroundOf(pathObj);
        // Counted before the removal, so the last tile costs nothing: four tiles cost three steps,
        // or two if isDeductingStep was false at the start.
        if (path.Count > 1 && officer.isDeductingStep)
            officer.UpdatePlayerStepCount(1);
        officer.isDeductingStep = true;
        path.RemoveAt(0);
        if (path.Count == 0)
            Arrive(officer, path);
    }

    public override void Exit()
    {
        var officer = _instance;
        if (!officer.letMovenonSelectedPlayer)
            Board.updateDirectionalArrowPosition(officer);
        // The permission lasts for one visit, and is cleared after the check above has read it.
        officer.letMovenonSelectedPlayer = false;
    }

    /// <summary>The point a step of so much nearer the target, or the target itself when it is within reach.</summary>
    public static Vector3 StepTowards(Vector3 from, Vector3 to, float reach)
    {
        // From (0,0,0) to (3,4,0) with reach 1 the gap is 5 long, giving (0.6,0.8,0). The zero
        // test prevents a division by zero.
        var gap = to - from;
        var length = gap.Length();
        return length <= reach || length == 0 ? to : from + gap / length * reach;
    }

    private static bool MayWalk(PlayerStateMachine officer) => officer.bIsActive || officer.letMovenonSelectedPlayer;

    private void Arrive(PlayerStateMachine officer, List<PathNode> path)
    {
        path.Clear();
        (source, destinition, pathObj) = (null, null, null);
        officer.UpdatePathNodeForPlayer(officer.playerCurrentTile, prevTile);
        if (!Driver.IsAwayMissionTutorialCompleted())
            FireTutorialEvent("PLAYERMOVEFINISHED");
    }
}
