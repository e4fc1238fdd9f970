using static Plindar.Game.SessionCommon;

namespace Plindar.Game;

// What the shop, the bar and the daily rewards keep of the player: purchases, spins, videos watched and the lucky
// numbers of the officer packs.
public sealed partial class PlayerState
{
    public bool isBuySpin;
    public bool isPaidSpin;
    public int SPINWHEEL_RESET_TIME;
    public int VIDEO_REWARD_COUNT;
    public int purchasedCount;
    public int rareSelectedNo;
    public int superRareSelectedNo;
    public int currentDailyRewardDay;
    public int lastRewardClaimTime;
    public int lastSeenDailyReward;
    public int spinWheelTimeStamp;
    public int spinWheelCount;
    public int doubleRewardTimeStamp;
    public int doubleRewardCount;
    public int grellocVideoTimeStamp;
    public int grellocVideoCount;
    public int reviveRewardTimeStamp;
    public int reviveRewardCount;

    private void ReadShopState(ValueMap from)
    {
        SPINWHEEL_RESET_TIME = from.Int(KEY_SPIN_WHEEL_RESET_TIME);
        isBuySpin = from.Flag(KEY_BOUGHT_SPIN_WHEEL);
        isPaidSpin = from.Flag(KEY_IS_PAID_SPIN);
        VIDEO_REWARD_COUNT = from.Int(KEY_VIDEO_REWARDS);
        purchasedCount = from.Int(KEY_NUMBER_OF_PURCHASE);
        rareSelectedNo = from.Int(KEY_RARE_OFFICER_LUCKY_NUMBER);
        superRareSelectedNo = from.Int(KEY_SR_OFFICER_LUCKY_NUMBER);
    }
}
