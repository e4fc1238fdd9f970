/*
 * Turns the map's controls over to attacking while the state is active and gives them back when it
 * ends. Enter swaps the HUD's move and attack controls, closes the aliens' action pop-ups, then
 * widens the tap area of each alien in the current officer's inRangeEnemies and marks the targets.
 * Exit resets combat, shrinks the areas again and, on the player's turn, offers the pop-up of
 * neutral aliens beside the officer. Execute is empty, so the mode lasts until a change of state
 * is asked for elsewhere.
 */
using static Plindar.Game.EnemyStateMachine;

namespace Plindar.Game;

/// <summary>Attack mode: the aliens' tap areas grow to their whole figure.</summary>
public sealed class AMStateAttack : State
{
    public const float BOXCOLL_NORMAL_SIZE_X = 0.35f;
    public const float BOXCOLL_NORMAL_SIZE_Y = 0.3f;
    public const float BOXCOLL_NORMAL_OFFSET_X = -0.00833334f;
    public const float BOXCOLL_NORMAL_OFFSET_Y = 0.02f;
    /// <summary>
    /// The offset is the box's centre: 0.6255 minus half of 1.3511 puts the lower edge near -0.05
    /// and the upper near 1.30, against -0.13 to 0.17 for the normal box.
    /// </summary>
    public const float BOXCOLL_ATTACKMODE_SIZE_X = 0.4291878f;
    public const float BOXCOLL_ATTACKMODE_SIZE_Y = 1.351097f;
    public const float BOXCOLL_ATTACKMODE_OFFSET_X = -0.01273251f;
    public const float BOXCOLL_ATTACKMODE_OFFSET_Y = 0.6255484f;

    private static readonly (Vector2 Size, Vector2 Offset) NormalArea = (
        new(BOXCOLL_NORMAL_SIZE_X, BOXCOLL_NORMAL_SIZE_Y),
        new(BOXCOLL_NORMAL_OFFSET_X, BOXCOLL_NORMAL_OFFSET_Y)
    );

    private static readonly (Vector2 Size, Vector2 Offset) AttackArea = (
        new(BOXCOLL_ATTACKMODE_SIZE_X, BOXCOLL_ATTACKMODE_SIZE_Y),
        new(BOXCOLL_ATTACKMODE_OFFSET_X, BOXCOLL_ATTACKMODE_OFFSET_Y)
    );

    public override void Enter()
    {
        if (HUDUI.Instance.OrNull() is { } hud)
        {
            hud.playerAttackButton.OrNull()?.Node.Find("moveButton")?.SetActive(true);
            hud.moveDirectionPanel.OrNull()?.SetActive(false);
        }
        AMManager.Instance.OrNull()?.enableAbortAndSkipTurnButtons(false);
        foreach (var alien in Aliens())
            alien.EnablePopupActionObject(false);
        if (Officer() is not { } officer)
            return;
        foreach (var alien in officer.inRangeEnemies)
        {
            SetTapArea(alien, AttackArea);
            // A neutralised lifeform still gets the large tap area, but no target icon.
            var neutralised = alien._enemyRaceType == RaceType.Lifeform && alien._subType == SubType.Nutralized;
            if (!neutralised)
                alien.enableTargetIcon(true, false);
        }
    }

    public override void Execute() { }

    public override void Exit()
    {
        GetMachine<AMStateMachine>().resetAllCombat(true);
        // Goes over the whole enemy list, not just inRangeEnemies, so an alien that left the
        // officer's range during the mode shrinks too.
        foreach (var alien in Aliens())
            SetTapArea(alien, NormalArea);
        // Outside the player's turn, or without an officer, only the combat reset and the tap
        // areas are done.
        if (AMManager.Instance.OrNull() is not { isplayerChance: true } || Officer() is not { } officer)
            return;
        var officerTile = officer.playerCurrentTile.OrNull()?.TryGet<PathNode>();
        foreach (var alien in officer.inRangeEnemies)
        {
            alien.enableTargetIcon(false, false);
            if (alien._subType != SubType.NeturalNPC)
                continue;
            alien.UpdateBaseColor();
            var alienTile = alien.enemyCurrentTile.OrNull()?.TryGet<PathNode>();
            // Enter closed the pop-up; it comes back only when both tiles have a path node and lie
            // within one tile of each other.
            if (
                officerTile is not null
                && alienTile is not null
                && VMGameManager.Instance.IsOneTileRange(officerTile, alienTile)
            )
                alien.EnablePopupActionObject(true);
        }
    }

    private static PlayerStateMachine? Officer() =>
        PlayerManager.Instance.currentPlayerGO.OrNull()?.TryGet<PlayerStateMachine>();

    private static IEnumerable<EnemyStateMachine> Aliens()
    {
        foreach (var alien in EnemyManager.Instance._enemyList)
            if (alien.OrNull()?.TryGet<EnemyStateMachine>() is { } machine)
                yield return machine;
    }

    private static void SetTapArea(EnemyStateMachine alien, (Vector2 Size, Vector2 Offset) area)
    {
        if (alien.Node.TryGet<BoxTrigger>() is { } box)
            (box.Size, box.Offset) = area;
    }
}
