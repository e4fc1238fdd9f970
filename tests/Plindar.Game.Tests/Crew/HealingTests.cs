/*
 * Checks how an officer's lost health returns with time, what finishing early costs, and how
 * pausing and new wounds change the timer. ComeBackWith sets up each case, and the expected
 * numbers come to 36 seconds a point: 60 points missing take 2160.
 */
namespace Plindar.Tests;

public sealed class HealingTests : CrewTest
{
    public HealingTests() =>
        Board(edit: info => (info.Cost(Captain, "repaircost")["time"], info[Captain]["healthPoints"]) = (60, 100));

    private static OfficerHealingManager Healing => OfficerHealingManager.Instance!;

    private static int SecondsLeft => Healing.GetRemainingHealingTimer(Captain);

    [Fact]
    public void TheHurtHealByThemselvesAndFinishingCostsOneForEachWholeMinute()
    {
        ComeBackWith(40);
        Assert.Equal(2160, SecondsLeft);

        // Part minutes are dropped, 119 seconds costing 1, but the price stays at 1 below a
        // minute.
        foreach (var (left, price) in new[] { (1080, 18), (120, 2), (119, 1), (59, 1) })
        {
            game.WallClock.Advance(TimeSpan.FromSeconds(SecondsLeft - left));
            Assert.Equal(price, Healing.GetPlayerHealingSpeedUpCost(Captain));
        }
        game.Skip(TimeSpan.FromSeconds(59));
        Assert.Equal((100, 0, -1), (Saved().health, Saved().finishHealTime, SecondsLeft));
    }

    [Fact]
    public void APauseLosesNoHealthAndNoTimePassesInIt()
    {
        ComeBackWith(40);
        Healing.PauseHealingTimer();
        Assert.Equal(40, Saved().health);

        Healing.Init();
        game.WallClock.Advance(TimeSpan.FromSeconds(1070));
        Healing.PauseHealingTimer();
        game.Skip(TimeSpan.FromHours(1));
        Healing.Init();
        // 1070 seconds heal 29 whole points (1044 seconds), and the 26 left over still count: 2160
        // - 1070 = 1090.
        Assert.Equal((69, 1090), (Saved().health, SecondsLeft));

        Reboard();
        Assert.InRange(SecondsLeft, 1040, 1090);
    }

    [Fact]
    public void NewWoundsStartAnewAndNoHealthAtAllNeedsTheSickBay()
    {
        ComeBackWith(90);
        ComeBackWith(10);
        Assert.Equal((3240, TimerManager.Instance.GetTimeStamp() + 3240), (SecondsLeft, Saved().finishHealTime));

        ComeBackWith(0);
        Assert.False(Healing.IsThisOfficerAlreadyHealing(Captain));
    }

    private static void ComeBackWith(int health)
    {
        // Pausing writes the health healed so far, so it has to come before the new health is
        // saved.
        Healing.PauseHealingTimer();
        SessionOfficerSavedData.Instance.saveOfficerHealth(Captain, health);
        Healing.Init();
    }
}
