/*
 * Decides whether the wheel and the bar may offer another video, and counts the videos they paid
 * for. Each check and its update pass the same keys and fields to MayShow and Count, so both work
 * on one window. The wheel's cap is read under a key of its own, the bar's from the list shared
 * with the other placements.
 */
using static Plindar.Game.SessionCommon;

namespace Plindar.Game;

// The caps of the wheel's video spin and of the bar's own video.
public sealed partial class GrellocManager
{
    public static bool CheckIfVideoRewardsToShowSpinWheel() =>
        MayShow(
            Cap(MVController.VIDEO_LIMIT_VALUE, 1),
            KEY_CURRENT_WATCH_VIDEO_TIME_STAMP,
            ref Player.spinWheelTimeStamp,
            KEY_CURRENT_WATCH_VIDEO_PER_DAY_LIMIT,
            ref Player.spinWheelCount
        );

    public static void UpdateValueOnRewardingSpinWheel()
    {
        Count(
            KEY_CURRENT_WATCH_VIDEO_TIME_STAMP,
            ref Player.spinWheelTimeStamp,
            KEY_CURRENT_WATCH_VIDEO_PER_DAY_LIMIT,
            ref Player.spinWheelCount
        );
        // Count changes only the two fields, while the next check prefers stored values, so this
        // follows it.
        SessionCommon.Instance.UpdateSpinWheelTimeAndCount();
    }

    public static bool CheckIfVideoRewardsToInGrelloc() =>
        MayShow(
            Cap(2),
            KEY_TIME_STAMP_GRELLOC,
            ref Player.grellocVideoTimeStamp,
            KEY_PER_DAY_LIMIT_GRELLOC,
            ref Player.grellocVideoCount
        );

    public static void UpdateValueOnRewardingGrelloc()
    {
        Count(
            KEY_TIME_STAMP_GRELLOC,
            ref Player.grellocVideoTimeStamp,
            KEY_PER_DAY_LIMIT_GRELLOC,
            ref Player.grellocVideoCount
        );
        SessionCommon.Instance.UpdateGrellocRewardTimeAndCount();
    }
}
