/*
 * Plays officer stories through the running game: each test boards a ship whose data makes a story
 * available, uses the story icon and the panel's buttons, and reads the outcome from the story
 * manager, the rooms and the HUD. Boarding has to come first, because Stories and Panel find live
 * objects of the game. OpenStep then brings up the panel for the current step, and TakeStep goes
 * on to press its proceed button. Reboard in the middle of a test shows which parts of a story
 * survive a restart.
 */
namespace Plindar.Tests;

public sealed class OfficerStoryTests : CrewTest
{
    private const string FirstStory = "e400";

    /// <summary>
    /// Looked up at each use, so that after a Reboard the tests read the current manager and not
    /// one kept from before.
    /// </summary>
    private static SV_OfficerStorymanager Stories => SV_OfficerStorymanager.Instance!;

    private static StoryPanel Panel => World.Find<StoryPanel>()!;

    /// <summary>
    /// Taken from the game's own story list, so a story added to the data is checked for fit
    /// without a change here.
    /// </summary>
    private static IEnumerable<StepOfficerData> AllSteps =>
        GameInfoController.Instance.GetOfficerStoryList().SelectMany(story => new SV_OfficerStoryInfo(story).stepData);

    [Fact]
    public void AStoryIsActedOutOverRestartsAndPaysOnceEvenWhenItsEndIsInterrupted()
    {
        BoardWithStory();
        // The room this step needs is not built yet, so the step only raises an alert, and
        // confirming that opens the store. The same step is taken again once the rooms stand.
        TakeStep("story-step");
        Assert.Equal(English("OFFICER_STORY_NOROOM"), PopUp.Instance._popupObject!.Get<Label>("Panel/descText").Text);
        Confirm();
        Assert.True(Hud.Instance.IsStoreOpen);
        Build(Producer);
        Build("o551");

        TakeStep();
        game.PlayUntil(() => RoomOf(Producer).roomState == ShipView.RoomState.Story);
        game.PlayUntil(() => People.Everyone.Any(person => person.IsCurrentState<SVPlayerStoryState>()));
        // The clock is read only when somebody is in the story state, so the way to the room does
        // not count towards the six seconds.
        var start = Clock.Time;
        game.PlayUntil(() => Stories.storyIconBadge.IsShown());
        Assert.Equal(6, Clock.Time - start, 0.1);
        Reboard();
        // Steps count from 1, so a 2 after the restart means that the finished first step was
        // kept.
        Assert.Equal(2, Stories.currentStoryStep);

        TakeStep();
        game.PlayUntil(() => Stories.storyIconBadge.IsShown());
        TakeStep();
        game.PlayUntil(() => World.Find<SV_OfficerStoryRewardPopUp>() is not null);
        // Read while the reward pop-up stands unconfirmed. The restart must bring the pop-up back,
        // and its Continue must still pay: from 20, at least 25.
        var zembrite = Hud.Instance._CollectibleZembrite;
        Reboard();
        game.CheckTexts();
        game.Photograph("story-end");
        game.Tap(World.Find<SV_OfficerStoryRewardPopUp>()!.Node.Child("PopUpBG/Continue"));
        var paid = Hud.Instance._CollectibleZembrite;
        Assert.True(paid >= zembrite + 5);

        // A second restart, now after the payment: the pop-up must stay away and the story must no
        // longer be next, or it could pay twice.
        Reboard();
        Assert.Null(World.Find<SV_OfficerStoryRewardPopUp>());
        Assert.NotEqual(FirstStory, Stories.GetNextOfficerStory()!.code);
    }

    [Fact]
    public void ATaskShowsItsRoomAsCloseAsATapDoesBehindTheStoreAndATapBesideItGoesBack()
    {
        BoardWithStory();
        var room = Build(Producer);
        // The size before any zoom, to which the tap beside the room must return at the end.
        var (camera, chosen) = (Camera.Main!, Camera.Main!.Size);
        game.TapAt(camera.WorldToScreen(room.Node.Position + Deck.CentreOf(room)));
        game.Play(2);
        var tapped = camera.Size;
        // Undoes the tap's zoom. Otherwise the camera would already have the tapped size, and the
        // comparison below would hold even if the story never zoomed.
        LookAt(camera.Node.Position.XY(), chosen);

        TakeStep();
        Hud.Instance.ShowStore(Hud.RoomsTab);
        // Waits for the zoom flag to drop as well as for the room's state, since a size read in
        // mid-zoom would match nothing.
        game.PlayUntil(() => room.roomState == ShipView.RoomState.Story && !ShipView.Instance._zoomOnRoom);
        Assert.Equal(tapped, camera.Size);
        Assert.True(camera.Size >= Zoom.MIN_ORTHO);

        game.Tap(Hud.Instance.storeCloseButton.Node);
        game.Play(1);
        Assert.Equal(tapped, camera.Size);
        game.TapAt(new Vector2(Screen.Width * 0.8f, Screen.Height * 0.55f));
        game.Play(2);
        Assert.Equal(chosen, camera.Size);
    }

    [Fact]
    public void ABusyRoomIsNamedAndTheStoryWaitsAtItsStep()
    {
        BoardWithStory();
        var post = Build(Producer);
        // Puts an officer to work in the room, which makes it busy before the story asks for it.
        Drag(Crew[0], post);
        TakeStep();
        game.Play(1);

        var (alert, name) = (
            PopUp.Instance._popupObject!.Get<Label>("Panel/descText").Text,
            LocalizationManager.Instance.RoomName(post.label)
        );
        Assert.Equal(English("OFFICER_STORY_ROOMBUSY", name), alert);
        // The equality alone would also hold for a text with no place for the name, as both sides
        // would then lack it.
        Assert.Contains(name, alert);
        game.CheckTexts();
        game.Photograph("story-room-busy");
        Confirm();
        game.Play(3);
        // The refusal must neither advance the story from step 1 nor take the room from its
        // officer.
        Assert.Equal((1, ShipView.RoomState.Assigned), (Stories.currentStoryStep, post.roomState));
    }

    [Fact]
    public void AMissionStepOpensItsPanelBesideTheOfficerList()
    {
        Board(
            () => TutorialSessionSavedData.Instance.SaveTutorialData("AMCOMPLETED", true),
            info =>
            {
                info[FirstStory]["level_id"] = "1";
                // Borrows the first PLAY step of another story and puts it at the head of the
                // first one, so the panel opens on a mission without any step played before it.
                var mission = info["e403"]
                    .List("entities")!
                    .OfType<ValueMap>()
                    .First(step => step.Text("actionType") == "PLAY");
                info[FirstStory].List("entities")!.Insert(0, mission);
            }
        );
        OpenStep();
        game.PlayUntil(() => Hud.Instance.IsStoreOpen, 3);
        game.Play(1);

        Assert.True(Stories.isAwayMissionPanelOpened);
        Assert.Equal(English("UI_ENGAGE"), Panel.proceedButton.Node.Get<Label>("Text").Text);
        game.CheckTexts();
        game.Photograph("story-mission");
        AssertEveryLanguageFits([.. AllSteps.Where(step => step.IsMission)]);
    }

    [Fact]
    public void EveryStepsTaleFitsItsPanelInEveryLanguageWithoutScrolling()
    {
        BoardWithStory();
        OpenStep();
        AssertEveryLanguageFits([.. AllSteps.Where(step => !step.IsMission)]);
    }

    /// <summary>The tale of each step stands whole in the open panel, and its task on the plate.</summary>
    private static void AssertEveryLanguageFits(params StepOfficerData[] steps)
    {
        var (tale, line) = (Panel.tale, Panel.line);
        // The height of the box two levels above the tale, which is what the reader sees without
        // scrolling. A tale that wants 310 in a box of 300 fails.
        var shown = tale.Node.Parent!.Parent!.Box.Height;
        foreach (var language in LocalizationConstants.All)
        {
            LocalizationManager.Instance.LoadLanguage(language);
            foreach (var step in steps)
            {
                (tale.Text, line.Text) = (
                    English(step.description),
                    English(step.IsMission ? step.actionSubType : step.label)
                );
                // The texts were just replaced, so they are laid out anew before their height and
                // overflow are read.
                UiLayout.Refresh();
                Assert.True(tale.PreferredHeight <= shown, $"{step.description} in {language}");
                Assert.False(line.Overflows, $"{step.label} in {language}");
            }
        }
    }

    [Fact]
    public void GivingUpAfterTheFirstStepForfeitsTheStory()
    {
        BoardWithStory();
        Build(Producer);
        TakeStep();
        // The badge marks the first step as done, so the story is given up from its second step.
        game.PlayUntil(() => Stories.storyIconBadge.IsShown());
        OpenStep();
        game.Tap(Panel.abortButton.Node);

        Assert.False(Stories.storyIcon.ActiveSelf);
        Assert.NotEqual(FirstStory, Stories.GetNextOfficerStory()!.code);
    }

    [Fact]
    public void ATrainingInTheMiddleOfOneStoryDoesNotWithdrawTheNext()
    {
        // Both stories start at level 1, so the second is on offer as soon as the first is given
        // up.
        Board(
            () => TutorialSessionSavedData.Instance.SaveTutorialData("AMCOMPLETED", true),
            info => info[FirstStory]["level_id"] = info["e401"]["level_id"] = "1"
        );
        Build(Producer);
        TakeStep();
        game.PlayUntil(() => Stories.storyIconBadge.IsShown());
        // Set by hand in place of a real training. The flag must not keep the next story's icon
        // hidden after the first has been given up.
        Stories.isOfficerFree = false;
        OpenStep();
        game.Tap(Panel.abortButton.Node);

        Stories.CheckAndUpdateStateForStory();
        game.Play(1);
        Assert.True(Stories.storyIcon.ActiveSelf);
    }

    [Fact]
    public void OnlyTheNextStoryIsOfferedAndOnlyWithinItsLevels()
    {
        Board(
            () => TutorialSessionSavedData.Instance.SaveTutorialData("AMCOMPLETED", true),
            info =>
            {
                (info[FirstStory]["level_id"], info[FirstStory]["max_level"]) = ("5", "10");
                // The second story would be available at all four levels, so the false at level 4
                // shows that it is not offered ahead of the first.
                info["e401"]["level_id"] = "1";
            }
        );
        // The lower bound belongs to the range and the upper does not: with 5 and 10, levels 5 and
        // 9 pass while 4 and 10 fail.
        int[] levels = [4, 5, 9, 10];
        Assert.Equal(
            [false, true, true, false],
            levels.Select(level =>
            {
                // Select is lazy, so each level is set just before its own check, in the order of
                // the array.
                Hud.Instance._currentLevel = level;
                return Stories.CheckIfStoryIsAvailable();
            })
        );
    }

    private void BoardWithStory() =>
        Board(
            () => TutorialSessionSavedData.Instance.SaveTutorialData("AMCOMPLETED", true),
            info => info[FirstStory]["level_id"] = "1"
        );

    private void OpenStep()
    {
        // The second of play before the tap gives the icon time to appear, and the one after it
        // lets the panel open before Panel is read.
        game.Play(1);
        game.Tap(Stories.storyIcon);
        game.Play(1);
    }

    /// <summary>
    /// The picture is taken between opening and proceeding, while the panel still shows the step.
    /// </summary>
    private void TakeStep(string? picture = null)
    {
        OpenStep();
        if (picture is not null)
            game.Photograph(picture);
        game.Tap(Panel.proceedButton.Node);
    }
}
