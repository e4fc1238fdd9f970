/*
 * Plays two journeys through the station with StationTest's helpers. The first buys a ship,
 * restarts the game while it is being built, skips a day and checks that the build ends with a
 * single award. The second opens the bottom bar and closes it with the back key, then looks at
 * which side button is left.
 */
namespace Plindar.Tests;

public sealed class StationJourneys : StationTest
{
    [Fact]
    public void TheFlagshipLandsOnPlatformZeroAndABoughtShipIsBuiltOnceAcrossARestart()
    {
        OpenStation();
        Assert.Equal(Flagship, Platform(0).shipCode);
        Assert.Equal(0, Record(Flagship).occupiedSpaceStationPlatformIndex);
        Settle(0);
        Assert.True(Platform(0).Machine!.IsCurrentState<FSShipStateIdle>());
        Look("station");

        Select(2);
        Assert.Equal(2, Station.selectedPlatformIndex);
        Assert.True(Hud.IsStoreOpen);
        ShipStore.Instance.BuyShip(ForSale);
        game.Play(0.2f);
        Assert.Equal(ForSale, Platform(2).shipCode);
        // The purchase counts as under construction at once, so that quitting now skips nothing.
        Assert.True(Record(ForSale).isShipConstructing);
        Assert.False(Station.allPlatformButtonArray[2].Interactable);

        // Only 0.2 s have been played since the purchase, so the construction has to come back
        // from what was saved by then.
        game.Restart().LaunchAboard();
        game.Play(2);
        EnterStation();
        game.PlayUntil(() => Platform(2).Machine is { fs_ShipState: Const.FLEETSETUPSHIP_STATE.CONSTRUCT }, seconds: 5);
        Assert.DoesNotContain(ForSale, Ships.fleetShipsSelected);
        // Read before the day is skipped, so that the difference below is the award for the
        // construction alone.
        var xp = Hud._currentXP;

        game.Skip(TimeSpan.FromDays(1));
        game.PlayUntil(() => Platform(2).Machine!.IsCurrentState<FSShipStateIdle>(), seconds: 5);
        game.Play(1);
        Assert.Equal(xp + Hud.XP_SHIP_CONSTRUCTED, Hud._currentXP);
        Assert.False(Record(ForSale).isShipConstructing);
        Assert.Contains(ForSale, Ships.fleetShipsSelected);
        Assert.NotNull(PopUp.Instance._popupObject);
        // Three more seconds with the finished ship would show an award given a second time.
        game.Play(3);
        Assert.Equal(xp + Hud.XP_SHIP_CONSTRUCTED, Hud._currentXP);
    }

    /// <summary>Closed by the back key, the bar gives the station its own wrench back, and not the rooms' store.</summary>
    [Fact]
    public void TheBarClosedByTheBackKeyLeavesTheStationItsShipsWrench()
    {
        OpenStation();
        var (side, bar) = (Hud.go_SideButtonPanel, Hud.hudBottomPanel.grellocsButton);
        // The bar slides in with the station.
        game.PlayUntil(() => !UiPointer.VisibleRect(bar).IsEmpty, seconds: 10);
        Press(bar);
        game.PlayUntil(Hud.IsGrellocOpen, seconds: 5);
        Back();

        Assert.False(Hud.IsGrellocOpen());
        // The pair reads ship store button shown, build button hidden.
        Assert.Equal((true, false), (side.shipStoreButtonObject.IsShown(), side.buildButtonObject.IsShown()));
    }
}
