/*
 * Plays the moving of a room from one cell of the ship to another and checks what goes with it:
 * the running timer, the crew, the look of its level, its stored amount and its resident. The
 * tests build at fixed cells and mostly pick the room up with Lift, which leaves the pointer
 * pressed; the test then inspects the carried tile or calls Release to drop it. Two of them end
 * with Reboard, so that the outcome is read from what was saved.
 */
using static Plindar.Game.ShipView;

namespace Plindar.Tests;

public sealed class RoomMovingTests : RoomTest
{
    [Fact]
    public void TimerAndCrewFollowAMovedRoom()
    {
        BoardToWork();
        Build(Bunks);
        var from = BuildAt(WideProducer, 5, 2);
        Staff(from, 2);
        var left = SecondsLeft(from);

        Lift(from, Cell(6, 3));
        Assert.Equal(Cell(6, 3).Node.Position, ShipView.Instance.tileToMove!.Position);
        Shoot("room-moving");
        game.Release();
        game.Play(1);
        var to = Cell(6, 3);
        Assert.Equal(
            (WideProducer, RoomState.Assigned, true),
            (to.code, to.roomState, Cell(5, 2).IsEmptyRoom() && Cell(6, 2).IsEmptyRoom())
        );
        // Playing the move takes time, so the timer may have lost up to ten seconds, but it may
        // not have gained any.
        Assert.InRange(SecondsLeft(to), left - 10, left);
        Assert.All(Crew, member => Assert.Equal((to, to.Node.Position.Y), (member.Room, member.Cell!.Node.Position.Y)));

        Reboard();
        Assert.Equal((Cell(6, 3), 2), (RoomOf(WideProducer), RoomOf(WideProducer).assignedCharacters.Count));
    }

    [Fact]
    public void ACarriedRoomLooksAsItsLevel()
    {
        BoardToWork();
        var room = BuildAt(Producer, 5, 2);
        // The level is set on the field directly, so the animation has to be asked for before the
        // room is lifted.
        room.upgradeLevelCount = 2;
        room.PlayRoomAnimation();
        game.Step();

        Lift(room, Cell(6, 3));
        var carried = ShipView.Instance.tileToMove!.Child("RoomAnimation");
        var state = carried.Get<Animator>().CurrentClip!;
        Assert.Equal(room.LevelState, state.Name);
        Assert.Contains(carried.FindAllBelow<SpriteRenderer>(), picture => state.Sprites.Contains(picture.Sprite!));
        game.Release();
    }

    [Fact]
    public void ARoomBeingMovedStaysWhereItWasWhenTheSectorMapIsOpened()
    {
        BoardToWork();
        // The move is only chosen and the room is not lifted, so it still waits to be placed when
        // the map opens.
        Choose(BuildAt(Producer, 5, 2), Options.btnMove);
        game.Play(1);

        game.Tap("HUD BottomPanel/UI_SYSTEM");
        game.PlayUntil(() => Const.SCENE.System.IsActive() && !MainDriver.Instance.IsLoadingShown);
        Reboard();
        Assert.Equal((Cell(5, 2), true), (RoomOf(Producer), Cell(6, 3).IsEmptyRoom()));
    }

    [Fact]
    public void ABadDropGlidesBackAndTheCycleGoesOn()
    {
        BoardToWork();
        var room = BuildAt(Producer, 5, 2);
        Staff(room);
        var finish = room.finishTime;

        // The target cell already holds a vault, so the drop is refused. The carried tile is still
        // alive right after Release and has to glide home before roomIsMoving clears.
        Lift(room, BuildAt(Vault, 6, 3));
        game.Release();
        Assert.True(ShipView.Instance.tileToMove.IsAlive());
        game.PlayUntil(() => !ShipView.Instance.roomIsMoving, 2);
        game.Step(2);
        Assert.Equal((Producer, finish, true), (room.code, room.finishTime, room.svroomPrefab!.bar.Node.IsShown()));
    }

    [Fact]
    public void AMovedStoreKeepsItsCapacityAndAMovedBunkRoomItsResident()
    {
        BoardToWork();
        var vault = BuildAt(Vault, 5, 2, level: 2);
        vault.StoreCollectedResourceInStorageRoom(300);
        var cap = Hud._commandTotal;

        Lift(vault, Cell(6, 3));
        game.Release();
        Lift(RoomOf(Bunks), Cell(3, 2));
        game.Release();
        // The total is worked out afresh, so a vault lost or counted twice by the move would
        // change it.
        Hud.UpdateAllResourceCapacityOfShipInHUD();
        Assert.Equal((cap, 300), (Hud._commandTotal, Cell(6, 3).currentStorageValue));
        Assert.Equal((Cell(3, 2).Node, Cell(3, 2), true), (Crew[0]._crewRoomParent, Crew[0].Room, Crew[0].IsFree()));
    }

    /// <summary>Marks a room for a move, picks it up, and holds it over a cell.</summary>
    private void Lift(RoomStateMachine room, RoomStateMachine target)
    {
        Choose(room, Options.btnMove);
        game.Play(1);
        game.PressAt(WallOf(room));
        // The view follows the room, so the cell keeps sliding under the pointer.
        for (var i = 0; i < 30; i++)
            game.MovePointer(WallOf(target), frames: 2);
    }
}
