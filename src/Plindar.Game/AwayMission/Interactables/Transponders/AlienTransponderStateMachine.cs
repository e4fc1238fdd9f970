namespace Plindar.Game;

/// <summary>An alien transponder: hailed or hacked, it turns itself and a partner on.</summary>
public sealed partial class AlienTransponderStateMachine : IOBase
{
    public const string Tag = "alienTransponder";
    public const string SightTag = "alienTransponderSR";

    /// <summary>Over the stone at the top of the mast.</summary>
    private const float BulbHeight = 1.3f;

    /// <summary>The countdown of the Interacting or InteractComplete state.</summary>
    public Timer? timer;

    public int index;

    /// <summary>A restored transponder that shows no bulb and ignores taps.</summary>
    public bool IsInteractedWithPlayer;

    public int alienTransponderOrder;
    public bool isActive;
    public bool isRevealed;
    public bool isScienceDone;
    public bool isEngineeringDone;
    public bool isDiplomacyFailed;
    public bool isEngineeringFailed;
    public PlayerStateMachine? playerInterected;

    public override void AddStates()
    {
        AddState<AlienTransponderStateInit>();
        AddState<AlienTransponderStateIdle>();
        AddState<AlienTransponderStateRevealed>();
        AddState<AlienTransponderStateInteractComplete>();
        AddState<AlienTransponderStateInteracting>();
        SetInitialState<AlienTransponderStateInit>();
    }

    public Node? addPopupActionButton(Node obj) => CreateBulb(Tag, BulbHeight);

    public void EnableAlienTransponderPopUp(bool enable) => ShowBulb(enable);

    /// <summary>
    /// The aliens in range that have the first disposition, or none yet, take the second. Only a real change to an
    /// ally counts as a friend made; a change that breaks an objective of the alien's race stops the walk.
    /// </summary>
    public void SetInrangeEnemiesSubtype(EnemyStateMachine.SubType current, EnemyStateMachine.SubType next)
    {
        var objectives = AMObjective.Instance;
        foreach (var alien in inRangeESMList.ToList())
        {
            var was = alien._subType;
            if (!alien.IsAlive() || (was != current && was != EnemyStateMachine.SubType.None))
                continue;
            alien.Node.TryGet<SpriteRenderer>()?.Enabled = true;
            alien._subType = next;
            alien.UpdateBaseColor();
            if (next == EnemyStateMachine.SubType.Hostile)
            {
                if (objectives.IsObjectiveFailed(AMObjective.OBJECTIVES.MAKEALIENFRIEND, alien._enemyRaceType))
                    return;
            }
            else if (next == EnemyStateMachine.SubType.AlliedNPC)
            {
                inRangeESMList.Remove(alien);
                if (objectives.IsObjectiveFailed(AMObjective.OBJECTIVES.DEFEATALIENS, alien._enemyRaceType))
                    return;
                if (was != EnemyStateMachine.SubType.AlliedNPC)
                    EnemyManager.Instance.UpdateAlienFriendCount(alien);
            }
        }
    }

    /// <summary>The bulb shows to the officer whose turn it is until the transponder is on.</summary>
    public void UpdateBulb(PlayerStateMachine officer)
    {
        if (IsInteractedWithPlayer)
            return;
        ShowBulbFor(officer, isScienceDone && isEngineeringDone, IsCurrentState<AlienTransponderStateIdle>());
    }

    /// <summary>On, with both of its actions done, humming.</summary>
    public void TurnOn()
    {
        (isEngineeringDone, isScienceDone, isActive, isRevealed) = (true, true, true, true);
        anim.OrNull()?.Play(AlienTransponderManager.Active);
        ObjectLists.ClearFog(currentTile, Const.INTERACTIBLE_RANGE);
    }
}
