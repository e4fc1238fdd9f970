/*
 * Limits how many rewarded videos a placement may offer in a day. MayShow answers before a video
 * is offered, and Count records one that has paid; each placement has its own start time and
 * count. Both prefer the values in commonHashData and fall back on the player's fields, which they
 * update by reference.
 */
using System.Globalization;
using static Plindar.Game.SessionCommon;

namespace Plindar.Game;

// The daily caps of rewarded videos. A day runs 86,400 s from the first video counted in it, by the server's clock.
public sealed partial class GrellocManager : Component
{
    private const int Day = 86400;
    private const int DefaultCap = 2;

    private static PlayerState Player => PlayerState.Own;

    public static bool CheckIfVideoRewardsToShowDoubleReward() =>
        MayShow(
            Cap(0),
            KEY_TIME_STAMP_DOUBLE_REWARD,
            ref Player.doubleRewardTimeStamp,
            KEY_PER_DAY_LIMIT_DOUBLE_REWARD,
            ref Player.doubleRewardCount
        );

    public static void UpdateValueOnRewardingDoubleReward()
    {
        Count(
            KEY_TIME_STAMP_DOUBLE_REWARD,
            ref Player.doubleRewardTimeStamp,
            KEY_PER_DAY_LIMIT_DOUBLE_REWARD,
            ref Player.doubleRewardCount
        );
        // Count leaves commonHashData untouched, so the session is updated once the fields hold
        // the new values.
        SessionCommon.Instance.UpdateDoubleRewardTimeAndCount();
    }

    public static bool CheckIfVideoRewardsToShowRevive() =>
        MayShow(
            Cap(1),
            KEY_TIME_STAMP_REVIVE,
            ref Player.reviveRewardTimeStamp,
            KEY_PER_DAY_LIMIT_REVIVE,
            ref Player.reviveRewardCount
        );

    public static void UpdateValueOnRewardingRevive()
    {
        Count(
            KEY_TIME_STAMP_REVIVE,
            ref Player.reviveRewardTimeStamp,
            KEY_PER_DAY_LIMIT_REVIVE,
            ref Player.reviveRewardCount
        );
        SessionCommon.Instance.UpdateReviveTimeAndCount();
    }

    /// <summary>Seconds since 1970 by the server's clock.</summary>
    public static int ServerTime() => (int)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>
    /// Field 0 caps the doubled reward, 1 the revive and 2 the bar's video, so the list's order
    /// matters.
    /// </summary>
    private static int Cap(int field) => Cap(MVController.VIDEO_CAP_VALUE, field);

    /// <summary>A field of a comma list of caps; 2 where it is missing or no number.</summary>
    private static int Cap(string key, int field)
    {
        // With "5,3", field 1 gives 3, and field 2 is past the end and gives 2.
        var fields = MVController.Instance.getStringMasterValueBasedOnKey(key).Split(',');
        return
            field < fields.Length
            && int.TryParse(fields[field], NumberStyles.Integer, CultureInfo.InvariantCulture, out var cap)
            ? cap
            : DefaultCap;
    }

    private static bool MayShow(int cap, string startKey, ref int start, string countKey, ref int count)
    {
        var stored = SessionCommon.Instance.commonHashData;
        if (stored.Holds(startKey))
            start = stored.Int(startKey);
        // Zero means that no video has been counted yet.
        if (start == 0)
            return true;
        // The window includes its last second: 86,400 s after the start the count still applies,
        // at 86,401 s it does not. Count tests the same limit.
        if (ServerTime() - start <= Day)
        {
            if (stored.Holds(countKey))
                count = stored.Int(countKey);
            return count < cap;
        }
        // Only the field is cleared; the start stays old until Count opens a new window.
        count = 0;
        return true;
    }

    private static void Count(string startKey, ref int start, string countKey, ref int count)
    {
        var stored = SessionCommon.Instance.commonHashData;
        var counted = (stored.Holds(countKey) ? stored.Int(countKey) : count) + 1;
        var began = stored.Holds(startKey) ? stored.Int(startKey) : start;
        var now = ServerTime();
        // A start of 0 also lands here, so the first video opens a window with a count of 1.
        if (now - began > Day)
            (began, counted) = (now, 1);
        (start, count) = (began, counted);
    }
}
