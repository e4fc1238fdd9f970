/*
 * Leads the guided start to the open room store where the hand points at the build button, taps
 * the other tabs and cards there, and then lets the pupil graduate, to show that stray taps
 * neither buy anything nor block the way on.
 */
namespace Plindar.Tests;

public sealed class TutorialStoreJourneys : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void WhileTheHandPointsAtTheFirstRoomNoOtherTabOrCardCanBeUsed()
    {
        var pupil = new Pupil(game).Enlist();
        pupil.FollowUntil(() => Hud.Instance.IsStoreOpen && Pupil.Tutorial.PointedAt?.Name == "BuildButton");
        game.Play(1);
        var store = RoomStore.Instance!;
        // Noted before the stray taps, so that a purchase made by one of them would show as a
        // changed sum.
        var funds = (Hud.Instance._CollectiblePower, Hud.Instance._CollectibleZembrite);

        foreach (var tab in new[] { "ResearchTab", "PowerTab", "OtherTab" })
            game.TapAt(store._tabHolderObj.Child(tab).Box.ScreenRect.Center);
        // Leaves out o2, whose card must still be on show after the taps.
        foreach (var (_, card) in store.roomthumbnailDict.Where(card => card.Key != "o2" && card.Value.Node.IsShown()))
            game.TapAt(card.buildButton.Node.Box.ScreenRect.Center);
        game.Play(1);

        Assert.Equal(["o16"], Ship.Instance!.Rooms.Select(room => room.code));
        Assert.Equal(funds, (Hud.Instance._CollectiblePower, Hud.Instance._CollectibleZembrite));
        Assert.True(Hud.Instance.IsStoreOpen && store.roomthumbnailDict["o2"].Node.IsShown());
        pupil.Graduate();
        Assert.Equal((1, 2), (Purchased("o2"), Purchased("o16")));

        static int Purchased(string code) => SessionRoomSavedData.Instance.getRoomPurchasedCount(code);
    }
}
