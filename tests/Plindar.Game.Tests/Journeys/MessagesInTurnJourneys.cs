namespace Plindar.Tests;

/// <summary>
/// What the game has to tell by itself comes one message at a time: those that fall due together are shown in turn,
/// none takes the place of another or opens under one, and the back key closes only the message on top.
/// </summary>
public sealed class MessagesInTurnJourneys : CrewTest
{
    private const string Gym = "o19";
    private const string FirstStory = "e400";
    private const string LargerShip = "o602";
    private const int RoomsBeyondTheFirstShip = 13;

    public enum Message
    {
        Training,
        Level,
        Story,
        StoredRooms,
        Rating,
    }

    public enum Window
    {
        Store,
        Settings,
        Quests,
    }

    private static Hud Hud => Hud.Instance;

    private static PopUp PopUps => PopUp.Instance;

    private static SV_OfficerStorymanager Stories => SV_OfficerStorymanager.Instance!;

    private static SV_OfficerStoryRewardPopUp? Reward => World.Find<SV_OfficerStoryRewardPopUp>();

    /// <summary>Each pair that can fall due while the game is closed, and all of them at once.</summary>
    [Theory]
    [InlineData(Message.Training, Message.StoredRooms)]
    [InlineData(Message.Training, Message.Level)]
    [InlineData(Message.Training, Message.Story)]
    [InlineData(Message.Level, Message.StoredRooms)]
    [InlineData(Message.Level, Message.Story)]
    [InlineData(Message.Story, Message.StoredRooms)]
    [InlineData(Message.Training, Message.Level, Message.Rating)]
    [InlineData(Message.Training, Message.Level, Message.Rating, Message.Story, Message.StoredRooms)]
    public void WhatEndedWhileTheGameWasClosedIsToldInTurn(params Message[] due)
    {
        Board(
            () =>
            {
                if (due.Contains(Message.StoredRooms))
                    MakeFlagship(LargerShip);
                TutorialSessionSavedData.Instance.SaveTutorialData("AMCOMPLETED", true);
            },
            info =>
            {
                Quiet(info);
                if (due.Contains(Message.Rating))
                    info.Master["RatemeLevelOffsets"] = "2";
            }
        );
        MakeDue(due);

        game.Restart(TimeSpan.FromHours(2)).Launch();
        while (!Const.SCENE.ShipView.IsActive() || MainDriver.Instance.OrNull() is not { IsLoadingShown: false })
        {
            Assert.Empty(Hud.OrNull() is null ? [] : Showing());
            game.Step();
        }
        Assert.Equal(due.Order(), ReadInTurn().Order());
    }

    /// <summary>A message that falls due while the player has a window open opens over it, and leaves it open.</summary>
    [Theory]
    [InlineData(Window.Store, Message.Training)]
    [InlineData(Window.Store, Message.Story)]
    [InlineData(Window.Store, Message.Level)]
    [InlineData(Window.Settings, Message.Training)]
    [InlineData(Window.Settings, Message.Story)]
    [InlineData(Window.Settings, Message.Level)]
    [InlineData(Window.Quests, Message.Training)]
    [InlineData(Window.Quests, Message.Story)]
    [InlineData(Window.Quests, Message.Level)]
    public void AMessageOpensOverTheWindowOfThePlayerAndClosesAlone(Window window, Message message)
    {
        Board(edit: Quiet);
        Open(window);
        Assert.True(IsOpen(window));

        Arrive(message);
        Assert.Equal([message], ReadInTurn());
        Assert.True(IsOpen(window), $"the {window} stays open under the message");
        game.PressKey(Key.Escape);
        game.Play(1);
        Assert.False(IsOpen(window), $"the back key closes the {window} once the message is answered");
    }

    /// <summary>A message that falls due while the player answers a question waits for the answer.</summary>
    [Theory]
    [InlineData(Message.Training)]
    [InlineData(Message.Story)]
    [InlineData(Message.Level)]
    public void AMessageWaitsForTheQuestionOnScreen(Message message)
    {
        Board(edit: Quiet);
        game.PressKey(Key.Escape);
        game.Play(0.5f);
        var question = PopUps._popupObject!;
        Assert.Equal(English("EXIT_ALERT"), question.Get<Label>("Panel/descText").Text);

        Arrive(message);
        game.Play(2);
        Assert.Empty(Showing());
        Assert.True(question.IsShown(), "the question stays");
        game.Tap(question.Child("Panel/Button2"));
        Assert.Equal([message], ReadInTurn());
    }

    /// <summary>A story to reward that brings no level, and no question about the game after the next level.</summary>
    private static void Quiet(TestGameInfo info)
    {
        (info[FirstStory]["level_id"], info.Cost(FirstStory, "income")["points"]) = ("1", 0);
        info.Master["RatemeLevelOffsets"] = "90";
    }

    /// <summary>Makes each message fall due, for the game's next start two hours on.</summary>
    private void MakeDue(Message[] due)
    {
        if (due.Contains(Message.StoredRooms))
        {
            for (var i = 0; i < RoomsBeyondTheFirstShip; i++)
                Build(Producer);
            MakeFlagship(Const.SHIP_CODE_o116);
        }
        if (due.Contains(Message.Training))
            ShipView.Instance.StartTraining(
                Officer(),
                Build(Gym).Node,
                GameInfoController.Instance.FindTrainingCost(ShipView.TrainingType.Combat)!
            );
        if (due.Contains(Message.Level))
        {
            Build(Producer, ShipView.RoomState.Construction);
            Hud._currentXP = Hud._currentXPTotal - 1;
            SessionCommon.Instance.UpdateHudCommonData();
        }
        if (due.Contains(Message.Story))
        {
            var story = Stories.GetStorydataByCode(FirstStory)!;
            (Stories.currentStoryCode, Stories.selectedOfficerCode) = (FirstStory, Captain);
            Stories.currentStoryStep = story.totalStep + 1;
            SessionCommon.Instance.UpdateOfficerStoryData("");
        }
        game.Play(1);
    }

    /// <summary>Makes a message fall due now, as the game does.</summary>
    private void Arrive(Message message)
    {
        switch (message)
        {
            case Message.Training:
                SVPlayerManager.ShowOfficerTrainingCompletePopUp(Captain, "COMBAT", 3);
                break;
            case Message.Level:
                Hud.UpdateRewardsXP(Hud._currentXPTotal - Hud._currentXP);
                break;
            case Message.Story:
                var story = Stories.GetStorydataByCode(FirstStory)!;
                Stories.currentStoryCode = FirstStory;
                story.currentStep = Stories.currentStoryStep = story.totalStep + 1;
                Stories.ShowCongratulationPopUp();
                break;
        }
    }

    /// <summary>
    /// Answers each message as it comes, with the back key where it may close it, and gives them in the order they
    /// came. It fails when two show at once, when one is covered, or when the back key closes more than the one.
    /// </summary>
    private List<Message> ReadInTurn()
    {
        List<Message> read = [];
        while (true)
        {
            game.Play(1);
            if (Showing() is not [var message, ..] showing)
                return read;
            Assert.True(showing.Count == 1, $"{string.Join(" and ", showing)} show at once");
            Assert.DoesNotContain(message, read);
            read.Add(message);
            Answer(message);
        }
    }

    private void Answer(Message message)
    {
        if (message is Message.Level)
        {
            game.PlayUntil(() => LevelUpUI.Instance!.isLevelUpAnimationOver);
            game.PressKey(Key.Escape);
            Assert.True(Hud.IsLevelUpOpen(), "the back key leaves a level-up alone");
            game.Tap(LevelUpUI.Instance!.levelUpPopup!);
        }
        else if (message is Message.Story)
        {
            game.Play(0.5f);
            game.PressKey(Key.Escape);
            Assert.NotNull(Reward);
            game.Tap(Reward!.Node.Child("PopUpBG/Continue"));
        }
        else
        {
            game.Play(0.5f);
            game.PlaceOf(AnswerOf(message));
            game.PressKey(Key.Escape);
        }
        game.Play(0.5f);
        Assert.DoesNotContain(message, Showing());
    }

    private static Node AnswerOf(Message message) =>
        message switch
        {
            Message.Training => PopUps.officerPopUp!.closeButton.Node,
            Message.Rating => Hud.rateMePopup!.Child("Panel/Button5"),
            _ => PopUps._popupObject!.Child("Panel/Button2"),
        };

    private static List<Message> Showing() =>
        [
            .. Enum.GetValues<Message>()
                .Where(message =>
                    message switch
                    {
                        Message.Training => PopUps.isOfficerTrainingPopUpShowing,
                        Message.Level => Hud.IsLevelUpOpen(),
                        Message.Story => Reward is not null,
                        Message.StoredRooms => PopUps._popupObject.OrNull()?.Find("Panel/descText")?.Get<Label>().Text
                            == English("SHIP_ROOMS_OVERFLOW"),
                        _ => Hud.rateMePopup.IsAlive(),
                    }
                ),
        ];

    private void Open(Window window)
    {
        switch (window)
        {
            case Window.Store:
                Hud.ShowStore(0);
                break;
            case Window.Settings:
                Hud.ShowSettingPanel(false);
                break;
            case Window.Quests:
                Hud.ShowQuests();
                break;
        }
        game.Play(1);
    }

    private static bool IsOpen(Window window) =>
        window switch
        {
            Window.Store => Hud.IsStoreOpen,
            Window.Settings => Hud.go_SettingPanel.IsAlive(),
            _ => QuestManager.Instance.questPanel.IsAlive(),
        };
}
