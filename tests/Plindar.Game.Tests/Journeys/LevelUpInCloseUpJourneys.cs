/*
 * Plays out a level-up that arrives while a room is viewed close up, and checks that it is
 * announced without disturbing what lies beneath. BoardWithWork prepares a staffed room to look
 * at, a second room under upgrade and an XP count one point short of the next level. Do turns a
 * Move into taps, keys or direct calls and plays some time after it. The class's own Play notes in
 * isSeen whether the level-up appeared at any frame, which the theory asserts after its last move.
 */
using static Plindar.Game.ShipView;

namespace Plindar.Tests;

/// <summary>
/// A level reached while the player is busy with a room close up, its options, its rush or the store is announced, and
/// the taps that answer the announcement leave what lies under it as it was.
/// </summary>
public sealed class LevelUpInCloseUpJourneys : StoreTest
{
    /// <summary>
    /// The staffed room that the moves look at, and whose options they open.
    /// </summary>
    private RoomStateMachine lab = null!;
    /// <summary>
    /// The room under upgrade, whose completion away from the close-up brings the missing XP.
    /// </summary>
    private RoomStateMachine dynamo = null!;
    /// <summary>
    /// Once true it stays true, so a level-up that a later move has already dismissed still counts
    /// as shown.
    /// </summary>
    private bool isSeen;

    public enum Move
    {
        Options,
        Rush,
        RushGo,
        RushFire,
        RushCancel,
        Level,
        UpgradeEnds,
        Answer,
        Beside,
        Escape,
        Wait,
        Store,
        Quests,
    }

    [Fact]
    public void ALevelUpOverARoomsOptionsTakesTheTapsThatAnswerItAndLeavesTheRoomInView()
    {
        BoardWithWork();
        Do(Move.Options);
        // The button's place is taken while it is in view, so that the later taps land on the same
        // point when the level-up lies over it.
        var rush = game.PlaceOf(Options.btnRush.Node);

        Do(Move.UpgradeEnds);
        game.PlayUntil(Hud.IsLevelUpOpen, 5);
        game.TapAt(rush);
        game.Play(1);
        // The animation is still running, so the tap is swallowed: the level-up stays open, and
        // the room and its options stay as they were.
        Assert.Equal((true, true, true), (Hud.IsLevelUpOpen(), ShipView.Instance.IsInCloseUp, OptionsShown));

        game.PlayUntil(() => LevelUpUI.Instance!.isLevelUpAnimationOver, 20);
        game.TapAt(rush);
        game.Play(1);
        // With the animation over, the same tap closes the level-up and nothing else.
        Assert.Equal((false, true, true), (Hud.IsLevelUpOpen(), ShipView.Instance.IsInCloseUp, OptionsShown));
        Assert.False(game.IsShown("RushAlertPopUp"), "the tap that closes the level-up is not a rush too");
        Assert.Equal(4, Hud._currentLevel);

        // The rush alert does open on a direct press, which shows that it stayed away above
        // because the level-up took the tap and not because the button was dead.
        Press(Options.btnRush);
        Assert.True(game.IsShown("RushAlertPopUp"));
    }

    /// <summary>
    /// Orders of a player's moves around a level that comes by itself (a room's work ends elsewhere, a rush succeeds)
    /// or by a grant. However they fall, the level-up shows once, at the latest when the ship is in sight again.
    /// </summary>
    [Theory]
    [InlineData(Move.Options, Move.Level, Move.Beside)]
    [InlineData(Move.Options, Move.UpgradeEnds, Move.Escape)]
    [InlineData(Move.Options, Move.UpgradeEnds, Move.Answer, Move.Beside)]
    [InlineData(Move.Options, Move.Rush, Move.UpgradeEnds, Move.Answer, Move.RushGo, Move.Wait, Move.Beside)]
    [InlineData(Move.Options, Move.Rush, Move.UpgradeEnds, Move.Answer, Move.RushCancel, Move.Beside)]
    [InlineData(Move.Options, Move.Rush, Move.UpgradeEnds, Move.Escape, Move.Escape)]
    [InlineData(Move.Options, Move.Rush, Move.RushGo, Move.UpgradeEnds, Move.Wait, Move.Beside)]
    [InlineData(Move.Options, Move.Rush, Move.RushFire, Move.UpgradeEnds, Move.Wait, Move.Escape)]
    [InlineData(Move.Options, Move.Rush, Move.RushGo, Move.Wait, Move.Options, Move.UpgradeEnds, Move.Beside)]
    [InlineData(Move.Options, Move.Store, Move.UpgradeEnds, Move.Escape, Move.Escape)]
    [InlineData(Move.Options, Move.Quests, Move.Level, Move.Escape, Move.Beside)]
    public void ALevelReachedAroundACloseUpIsAnnounced(params Move[] moves)
    {
        BoardWithWork();
        foreach (var move in moves)
            Do(move);
        // Some orders end with the level-up still held back, so ten more seconds are played and
        // watched before the verdict.
        Play(10);
        Assert.True(isSeen, $"the level-up of {string.Join(", ", moves)} shows");
        game.DismissLevelUps();
        // The start is level 3, so 4 means that the moves brought exactly one level, and nothing
        // may be open after the dismissal.
        Assert.Equal((4, false), (Hud._currentLevel, Hud.IsLevelUpOpen()));
    }

    private static bool OptionsShown => Hud.go_RoomOptionsPanel.IsShown();

    /// <summary>A staffed room in view and another one upgrading, a step short of the next level.</summary>
    private void BoardWithWork()
    {
        Board(
            () =>
            {
                Captaincy(level: 3)();
                Hire(4);
            },
            info =>
            {
                // Level 90 is far beyond the levels 3 and 4 played here, which keeps the rating
                // question out of the way.
                info.Master["RatemeLevelOffsets"] = "90";
                info.Master["HurryExploitTimer"] = 1;
                info.Cost(Producer, "recurringIncome")["time"] = 60;
            }
        );
        lab = Build(Producer);
        Select(lab);
        Press(Options.btnAssign);
        game.PlayUntil(() => lab.roomState == RoomState.Assigned);
        dynamo = Build(Producer, RoomState.Upgrade);
        game.Play(2);
        LookAt(lab.Node.Position.XY(), 4);
        // One point short, so any reward of a point or more brings the level. This comes last, so
        // XP gained while the rooms are prepared cannot bring it early.
        Hud._currentXP = Hud._currentXPTotal - 1;
    }

    /// <summary>Plays on, and notes whether the level-up is on screen at any frame.</summary>
    private void Play(float seconds)
    {
        // Rounds up to whole frames: were a step 0.04 seconds, 0.3 seconds would be 7.5 steps and
        // 8 would be played.
        for (var i = 0; i < (int)MathF.Ceiling(seconds / Run.StepSeconds); i++)
        {
            game.Step();
            // Looked at after each frame, because a check only at the end would miss a level-up
            // that opened and closed in between.
            isSeen |= Hud.IsLevelUpOpen();
        }
    }

    private void Do(Move move)
    {
        switch (move)
        {
            case Move.Options:
                game.TapAt(PlaceOnScreen(lab));
                Play(1);
                break;
            case Move.Rush:
                game.Tap(Options.btnRush.Node);
                Play(0.7f);
                break;
            case Move.RushFire:
                (lab._iRushCounter, lab.lastTimeHurry) = (99, RoomStateMachine.GetCurrentTime());
                // Differs from RushGo only in the rush counter of 99 and the last rush set to now;
                // the tap and the wait are shared.
                goto case Move.RushGo;
            case Move.RushGo:
                game.Tap("RushAlertPopUp/Panel/Button2");
                Play(0.3f);
                break;
            case Move.RushCancel:
                game.Tap("RushAlertPopUp/Panel/Button3");
                Play(0.7f);
                break;
            case Move.Level:
                // Grants just what is missing, which is 1 point after BoardWithWork, so one level
                // is gained with nothing carried over.
                Hud.UpdateRewardsXP(Hud._currentXPTotal - Hud._currentXP);
                Play(0.3f);
                break;
            case Move.UpgradeEnds:
                game.Skip(TimeSpan.FromMinutes(30));
                // The skipped half hour only moves the time on; frames must still be played until
                // the room itself leaves its upgrade state.
                game.PlayUntil(() => dynamo.roomState != RoomState.Upgrade, 5);
                Play(0.3f);
                break;
            case Move.Answer:
                game.DismissLevelUps();
                Play(0.5f);
                break;
            case Move.Beside:
                var screen = new Rect(0, 0, Screen.Width, Screen.Height);
                // Picks the empty cell nearest to the lab among those whose place is inside the
                // window, since a tap outside it would hit nothing. At least one such cell must be
                // in view, or there is no slot to tap.
                var slot = Ship.Instance!.Slots.Where(cell =>
                        cell.IsEmptyRoom() && screen.Contains(PlaceOnScreen(cell))
                    )
                    .MinBy(cell => System.Numerics.Vector3.Distance(cell.Node.Position, lab.Node.Position))!;
                game.TapAt(PlaceOnScreen(slot));
                Play(2);
                break;
            case Move.Escape:
                game.PressKey(Key.Escape);
                Play(0.7f);
                break;
            case Move.Wait:
                Play(5);
                break;
            case Move.Store:
                Hud.ShowStore(0);
                Play(1);
                break;
            case Move.Quests:
                Hud.ShowQuests();
                Play(1);
                break;
        }
        isSeen |= Hud.IsLevelUpOpen();
    }
}
