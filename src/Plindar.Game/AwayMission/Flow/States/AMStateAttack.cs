namespace Plindar.Game;

/// <summary>Attack mode: the aliens' tap areas grow to their whole figure.</summary>
public sealed class AMStateAttack : State
{
    public const float BOXCOLL_NORMAL_SIZE_X = 0.35f;
    public const float BOXCOLL_NORMAL_SIZE_Y = 0.3f;
    public const float BOXCOLL_NORMAL_OFFSET_X = -0.00833334f;
    public const float BOXCOLL_NORMAL_OFFSET_Y = 0.02f;
    public const float BOXCOLL_ATTACKMODE_SIZE_X = 0.4291878f;
    public const float BOXCOLL_ATTACKMODE_SIZE_Y = 1.351097f;
    public const float BOXCOLL_ATTACKMODE_OFFSET_X = -0.01273251f;
    public const float BOXCOLL_ATTACKMODE_OFFSET_Y = 0.6255484f;

    [Pending("AwayMission")]
    public override void Enter() { }

    [Pending("AwayMission")]
    public override void Execute() { }

    [Pending("AwayMission")]
    public override void Exit() { }
}
