/*
 * Moves crew and officers between rooms as a player does, by holding, dragging and dropping, and
 * checks what each drop does to the room's state, its timer and the HUD's count of free hands.
 * Board comes first in each test and sets up the ship; Build then adds rooms, and every further
 * "o16" brings one more resident. Drag does a whole move, while Carry and Touch leave the pointer
 * down until Release. The count reads free over total, so "1/2" means one of two is at work.
 */
using static Plindar.Game.ShipView;

namespace Plindar.Tests;

public sealed class CrewAtWorkTests : CrewTest
{
    [Fact]
    public void WorkersShareACycleAndARestartKeepsExactlyThoseWhoStayed()
    {
        // The ranges below fit 1,800 seconds of work shared by those present: 900 for two workers
        // and 600 for three.
        Board(edit: info => info.Cost(Hall, "recurringIncome")["time"] = 30);
        var hall = Build(Hall);
        Build("o16");
        Build("o16");

        Carry(Crew[0], hall);
        game.Photograph("crew-carried");
        game.Release();
        Assert.Equal(RoomState.Assigned, hall.roomState);
        Drag(Crew[1], hall);
        Assert.InRange(hall._timer!.getRemainingTime(), 890, 900);
        Drag(Crew[2], hall);
        Assert.InRange(hall._timer.getRemainingTime(), 590, 600);
        Assert.Equal("0/3", Hud.Instance.crewTotalText.Text);
        game.Play(4);
        game.Photograph("crew-at-work");

        Crew[1].GoHome();
        // Back to two workers and at most 900 seconds; the range is wider because the game has
        // played on for some seconds since.
        Assert.InRange(hall._timer.getRemainingTime(), 870, 900);
        Reboard();
        // The room is looked up anew, since the hall held above belongs to the game before the
        // restart.
        Assert.Equal(2, RoomOf(Hall).assignedCharacters.Count);
        Assert.Equal("1/3", Hud.Instance.crewTotalText.Text);
    }

    [Fact]
    public void ATapOnAWorkerOpensTheRoomThatTheyWorkIn()
    {
        Board();
        var hall = Build(Hall);
        Drag(Crew[0], hall);
        game.Play(2);

        // Touch only presses; the release right after it, with no hold between, makes it a tap and
        // not a pick-up.
        Touch(Crew[0]);
        game.Release();
        game.Play(2);
        Assert.Equal((true, hall), (Hud.Instance.go_RoomOptionsPanel.IsShown(), RoomOptions_v3.Instance!.parentRSM));
    }

    [Fact]
    public void AHoldThatBeginsOnSomeonePicksThemUpThoughTheyWalkOnAndAllOfTheirFigureAnswers()
    {
        Board();
        var person = Crew[0];
        LookAt(person.Place);
        game.Step();
        Rect[] parts =
        [
            person.Node.Get<SpriteRenderer>(VMGameManager.FigureBody).Bounds,
            person.Node.Get<SpriteRenderer>(VMGameManager.FigureHead).Bounds,
        ];
        // The smallest box around body and head together.
        var (low, high) = (Vector2.Min(parts[0].Min, parts[1].Min), Vector2.Max(parts[0].Max, parts[1].Max));
        // One and a half art pixels, in world units: the points tried lie just outside the drawn
        // figure and must still find the person.
        var (middle, beyond) = ((low + high) / 2, 1.5f / Sprite.DefaultPixelsPerUnit);
        Vector2[] edges =
        [
            new(low.X - beyond, middle.Y),
            new(high.X + beyond, middle.Y),
            new(middle.X, low.Y - beyond),
            new(middle.X, high.Y + beyond),
        ];
        Assert.All(edges, edge => Assert.Equal(person.Node, PersonAt(edge)));

        game.PressAt(Camera.Main!.WorldToScreen(middle.WithZ()));
        // The person is moved from under the pointer after the press, and the check below proves
        // that the pointer no longer finds them. The pick-up therefore has to go by who was there
        // when the press began.
        person.Node.Position += new Vector3(0.6f, 0, 0);
        game.Step();
        Assert.NotEqual(person.Node, PersonAt(Deck.Pointer.XY()));
        game.Play(0.7f);
        Assert.True(person._isDraggingGhost, "picked up");
        game.Release();
    }

    /// <summary>
    /// Null where nobody stands; only the characters' layer is asked, so the room behind does not
    /// answer.
    /// </summary>
    private static Node? PersonAt(Vector2 place) => Physics.PointCast(place, LayerMask.Of(Deck.CharacterLayer))?.Node;

    [Fact]
    public void ABuildWaitsForItsBuilderWhoGoesHomeWhenItIsDone()
    {
        Board(edit: info => info.Master["InitialLevelTimer"] = "2,600");
        var site = Build(Producer, RoomState.Construction);
        var (builder, home) = (Crew[0], RoomOf("o16"));

        // The only hand is sent home first, so the site stands without a builder while the hour
        // passes.
        Drag(builder, home);
        var left = site._timer!.getRemainingTime();
        game.Skip(TimeSpan.FromHours(1));
        Assert.Equal((left, true), (site._timer.getRemainingTime(), builder.IsFree()));

        Drag(builder, site);
        // The time left goes on from where it stood, less a second at most for the drag itself.
        Assert.InRange(site._timer.getRemainingTime(), left - 1, left);
        game.Skip(TimeSpan.FromSeconds(left));
        game.Play(1);
        // The builder ends in the room they came from and counts as free again, without being
        // sent.
        Assert.Equal((RoomState.Idle, home, "1/1"), (site.roomState, builder.Room, Hud.Instance.crewTotalText.Text));
        Assert.Empty(site.assignedCharacters);
    }

    [Fact]
    public void ChangingRoomsCostsNoFreeHandAndLeavesNoTimerBehind()
    {
        Board();
        var (vault, post) = (Build("o542"), Build(Producer));
        Build("o16");

        Drag(Crew[0], vault);
        Drag(Crew[0], post);
        // The room left behind drops its timer and its finish time along with its worker.
        Assert.Equal((RoomState.Idle, null, 0), (vault.roomState, vault._timer, vault.finishTime));
        Assert.Equal("1/2", Hud.Instance.crewTotalText.Text);

        // Put down where they were, they carry on.
        var cycle = post._timer;
        // The very same timer must remain, as a new one would throw away the work done so far in
        // this cycle.
        Drag(Crew[0], post);
        Assert.Equal((RoomState.Assigned, cycle), (post.roomState, post._timer));
    }

    [Fact]
    public void TheHudButtonHandsOverExactlyOneWorker()
    {
        Board();
        var hall = Build(Hall);
        Build("o16");
        LookAt(hall.Node.Position.XY());

        // The view is centred on the hall's node, which stands at a corner, so the drop is set 40
        // by 20 pixels off the middle of the screen.
        game.Drag(
            game.PlaceOf(HUDCrewDragManager.Instance!.Node),
            new Vector2(Screen.Width / 2 + 40, Screen.Height / 2 + 20),
            hold: 0.7f
        );

        Assert.Single(hall.assignedCharacters);
        Assert.Equal("1/2", Hud.Instance.crewTotalText.Text);
    }

    [Fact]
    public void ADropThatNoRuleAllowsSaysWhyAndMovesNobody()
    {
        Board();
        (SVPlayerStateMachine Who, RoomStateMachine Where, string Why)[] drops =
        [
            (Officer(), Build(Producer), "SV_OFFICER_ASSIGN_LIMITATION"),
            (Crew[0], Build("o16"), "SV_CREW_ASSIGN_FAILURE"),
            (Crew[0], Build("o19"), "SV_TRAINING_LIMITATION"),
            (Officer(), Fixed(RoomType.SickBayRoom), "SV_OFFICER_HEALTH_FULL_ALERT"),
        ];
        foreach (var (who, where, why) in drops)
        {
            // Read before each drop, because the same crew member is refused twice and must be
            // found where they were both times.
            var before = who.Room;
            Drag(who, where);
            Assert.Equal((English(why), before), (Toast, who.Room));
        }
    }

    [Fact]
    public void ADropOnADamagedRoomRepairsItOncePaidFor()
    {
        Board();
        var post = Build(Producer, RoomState.Damaged);
        // Power and command are added up, since the price may take from either.
        var funds = Hud.Instance._CollectiblePower + Hud.Instance._CollectibleCommand;

        Drag(Crew[0], post);
        // Until the price is confirmed, the drop assigns nobody.
        Assert.True(Crew[0].IsFree());
        Confirm();

        Assert.Equal((RoomState.Repair, post), (post.roomState, Crew[0].Room));
        Assert.Equal(
            funds - post.RepairPrice().power - post.RepairPrice().command,
            Hud.Instance._CollectiblePower + Hud.Instance._CollectibleCommand
        );
    }

    [Fact]
    public void ResidentsGoWithTheirRoomEvenFromWork()
    {
        Board();
        var (post, bunks) = (Build(Producer), Build("o16"));
        Drag(Crew[1], post);

        bunks.isInShip = false;
        bunks.ChangeState<RoomStateDestroy>();
        game.Step(3);

        // The total falls from two to one, and the post that the resident worked at goes idle with
        // nobody left on it.
        Assert.Equal((RoomState.Idle, "1/1"), (post.roomState, Hud.Instance.crewTotalText.Text));
        Assert.Empty(post.assignedCharacters);
    }
}
