/*
 * Remembers which screen offered the pending video, so its reward goes there.
 */
namespace Plindar.Game;

public sealed partial class PlacementVideoReward
{
    public static PlacementVideoReward Instance => PerRun.Single<PlacementVideoReward>();

    public RewardScreenType sourceType = RewardScreenType.NONE;
}
