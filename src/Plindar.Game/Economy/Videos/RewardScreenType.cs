namespace Plindar.Game;

/// <summary>Where the pending rewarded video was offered.</summary>
public enum RewardScreenType
{
    LEVEL_UP,
    SPIN_WHEEL,
    AM_REVIVE,
    AM_RESOURCE_DOUBLE,
    PVP_COMPLETE,
    NONE,
}
