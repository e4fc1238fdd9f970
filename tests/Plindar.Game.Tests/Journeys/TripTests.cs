/*
 * Looks for leaks by comparing counts taken at the same place before and after scene changes. Trip
 * goes from the ship to the map and back, then returns the nodes, timers, textures and bytes still
 * held; the first test sets an early trip against a late one, the second only counts timers around
 * a lost battle.
 */
namespace Plindar.Tests;

/// <summary>Alone, so that what the process holds in memory is the game's, not that of tests running beside it.</summary>
[CollectionDefinition(nameof(TripTests), DisableParallelization = true)]
[Collection(nameof(TripTests))]
public sealed class TripTests : CrewTest
{
    // What a forced collection leaves varies by some tens of kilobytes; a trip that leaks a scene leaves megabytes.
    private const long MemoryTolerance = 2 << 20;

    [Fact]
    public void TripsBetweenShipAndMapLeaveNothingBehind()
    {
        Board();
        Build(Producer);
        // The third trip is the baseline, so that what the first ones load once is not taken for a
        // leak. ToList matters, since Select alone would run no trip.
        var early = Enumerable.Range(0, 3).Select(_ => Trip()).ToList()[^1];
        var late = Enumerable.Range(0, 47).Select(_ => Trip()).ToList()[^1];
        // Between the two measurements lie 47 trips, so even one node left behind by each would
        // add 47 and break the limit of 10.
        Assert.InRange(late.Nodes, 0, early.Nodes + 10);
        Assert.InRange(late.Timers, 0, early.Timers + 4);
        Assert.InRange(late.Textures, 0, early.Textures + 2);
        Assert.InRange(late.Bytes, 0, early.Bytes + MemoryTolerance);
    }

    [Fact]
    public void ABattleGivenUpLeavesNoTimerBehind()
    {
        game.StartAboard(prepare: () =>
        {
            foreach (var step in new[] { "FLEETSETUPCOMPLETED", "PVPCOMPLETED" })
                TutorialSessionSavedData.Instance.SaveTutorialData(step, true);
        });
        game.Tap(Hud.Instance.hudBottomPanel.systemButton);
        game.PlayUntil(() => Const.SCENE.System.IsActive() && !MainDriver.Instance.IsLoadingShown);
        // Counted on the map, where the battle also ends, so both counts belong to the same scene.
        var timers = TimerManager.Instance.m_timerList.Count;

        game.EngageBot();
        FBUIManager.Instance.ShowLooseScreen();
        game.Play(2.5f);
        game.Tap("DefeatPopUp/PopUpBG/Continue");
        game.PlayUntil(() => Const.SCENE.System.IsActive() && !MainDriver.Instance.IsLoadingShown, 30);

        Assert.Equal(timers, TimerManager.Instance.m_timerList.Count);
    }

    private (int Nodes, int Timers, int Textures, long Bytes) Trip()
    {
        var bar = Hud.Instance.hudBottomPanel;
        game.Tap(bar.systemButton);
        game.PlayUntil(() => Const.SCENE.System.IsActive() && !MainDriver.Instance.IsLoadingShown);
        game.Play(3);
        game.Tap(bar.shipButton);
        game.PlayUntil(() => ShipView.Instance.OrNull()?.IsReady == true);
        game.Play(3);
        // The second collection frees what the finalizers run after the first have let go.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return (World.NodeCount, TimerManager.Instance.m_timerList.Count, Texture.InMemory, GC.GetTotalMemory(false));
    }
}
