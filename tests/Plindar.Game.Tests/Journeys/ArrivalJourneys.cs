/*
 * Checks that a finished training, a story's reward and an alert about stored rooms do not open
 * while the loading screen is up. Each test sets up its event, leaves the ship or restarts the
 * game, and comes back. StepThroughLoading then watches each step until the ship is in sight, and
 * only after that does the test look for the window. ToTheMap and TakeStep do the moving about.
 */
namespace Plindar.Tests;

/// <summary>What the ship has to tell on arrival waits for the loading screen to lift, so that it is seen from its start.</summary>
public sealed class ArrivalJourneys : CrewTest
{
    private const string Gym = "o19";
    private const string FirstStory = "e400";

    private static MainDriver Loading => MainDriver.Instance;

    private static HUDBottomPanel Bar => Hud.Instance.hudBottomPanel;

    private static SV_OfficerStorymanager Stories => SV_OfficerStorymanager.Instance!;

    /// <summary>
    /// The training ends either while the game is shut down or while the player is on the sector
    /// map, which are two separate ways back to the ship.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATrainingThatEndsAwayIsAnnouncedOnceTheShipIsInSight(bool isAtLaunch)
    {
        Board();
        var gym = Build(Gym);
        ShipView.Instance.StartTraining(
            Officer(),
            gym.Node,
            GameInfoController.Instance.FindTrainingCost(ShipView.TrainingType.Combat)!
        );
        game.Play(2);
        // Makes sure that the training is still running when the ship is left, as otherwise its
        // end could have been told already.
        Assert.True(Officer().isUnderTraining);

        if (isAtLaunch)
            game.Restart(TimeSpan.FromHours(2)).Launch();
        else
        {
            ToTheMap();
            game.Skip(TimeSpan.FromHours(2));
            game.Play(1);
            game.Tap(Bar.shipButton);
        }
        StepThroughLoading(() => World.Find<OfficerPopUp>() is not null, "the training's end");

        game.Play(1);
        Assert.True(PopUp.Instance.officerPopUp!.Node.IsShown());
        Assert.False(Officer().isUnderTraining);
    }

    [Fact]
    public void AStoryFinishedWhileTheShipWasLeftPaysOnceTheShipIsInSight()
    {
        Board(
            () => TutorialSessionSavedData.Instance.SaveTutorialData("AMCOMPLETED", true),
            info => info[FirstStory]["level_id"] = "1"
        );
        Build(Producer);
        Build("o551");
        TakeStep();
        // The badge shows that the task is done and the next step can be taken.
        game.PlayUntil(() => Stories.storyIconBadge.IsShown());
        TakeStep();
        game.PlayUntil(() => Stories.storyIconBadge.IsShown());
        // The last task is under way when the ship is left, and counts as done a while after the return.
        TakeStep();
        game.PlayUntil(() => Stories.OnRoomStoryBeginStory is not null);
        ToTheMap();
        game.Tap(Bar.shipButton);
        StepThroughLoading(() => World.Find<SV_OfficerStoryRewardPopUp>() is not null, "the story's reward");
        game.Play(1);
        Assert.True(World.Find<SV_OfficerStoryRewardPopUp>()!.Node.IsShown());
    }

    [Fact]
    public void RoomsThatASmallerFlagshipStoresAreToldOfOnceTheShipIsInSight()
    {
        Board(() => MakeFlagship("o602"));
        // The rooms are built while the flagship is large enough for them. The smaller one is put
        // in place from the map, so the overflow comes up on the return.
        for (var i = 0; i < 13; i++)
            Build(Producer);

        ToTheMap();
        MakeFlagship(Const.SHIP_CODE_o116);
        game.Tap(Bar.shipButton);
        StepThroughLoading(PopUp.IsPopupExists, "the alert of the stored rooms");

        game.Play(1);
        Assert.Equal(English("SHIP_ROOMS_OVERFLOW"), PopUp.Instance._popupObject!.Get<Label>("Panel/descText").Text);
    }

    /// <summary>Leaves any close-up, and goes to the sector map.</summary>
    private void ToTheMap()
    {
        // A close-up is left first, before the bar's map button is tapped.
        if (ShipView.Instance.IsInCloseUp)
        {
            game.PressKey(Key.Escape);
            game.Play(1.5f);
        }
        game.Tap(Bar.systemButton);
        game.PlayUntil(() => Const.SCENE.System.IsActive() && !Loading.IsLoadingShown);
        game.Play(1);
    }

    /// <summary>Steps until the ship is on screen with the loading screen lifted, and fails if something opens under it.</summary>
    private void StepThroughLoading(Func<bool> isOpen, string what)
    {
        // Remembers that the loading screen was seen at all. Without the check at the end, a
        // return that showed none would pass with nothing tested.
        var wasLoading = false;
        // The driver can be missing for a while during a launch, which counts as not yet arrived.
        while (!Const.SCENE.ShipView.IsActive() || MainDriver.Instance.OrNull() is not { IsLoadingShown: false })
        {
            wasLoading |= MainDriver.Instance.OrNull()?.IsLoadingShown == true;
            // Asked before each step, so a window that opens and closes again under the loading
            // screen is caught too.
            Assert.False(isOpen(), $"{what} opens under the loading screen");
            game.Step();
        }
        Assert.True(wasLoading);
    }

    /// <summary>
    /// Opens the story from its icon and presses the button to proceed. The waits give the icon and
    /// then the panel time to be ready, and the panel must be open before it is looked up.
    /// </summary>
    private void TakeStep()
    {
        game.Play(1);
        game.Tap(Stories.storyIcon);
        game.Play(1);
        game.Tap(World.Find<StoryPanel>()!.proceedButton.Node);
    }
}
