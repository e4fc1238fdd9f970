/*
 * Loads an earlier save into a game with the map's tutorial switched on, and checks where the
 * player is taken up. One test plays the save as it is, past the map; the other first rewrites its
 * tutorial file to a player who has yet to open the map, then follows the hand to the landing. The
 * file must be rewritten before LaunchAboard, which loads it.
 */
namespace Plindar.Tests;

/// <summary>Saves made before the sector map had a tutorial, played with the tutorial on.</summary>
public sealed class GuidedStartSectorSaveJourneys : LaunchTest
{
    public GuidedStartSectorSaveJourneys()
    {
        game.Run.Enter();
        GuidedStartSector.SwitchOn();
        // The clock is set to the moment of the save, so to the game no time has passed since it
        // was made.
        game.WallClock.UtcNow = EarlierSave.SavedAt;
        EarlierSave.CopyInto(game.DataFolder);
    }

    [Fact]
    public void A_player_past_the_map_keeps_the_finished_tutorials_and_plays_on()
    {
        game.LaunchAboard();
        OpenTheMap();
        game.Play(4);

        // Nothing is said; the hand rests on the Fleet button, as the station's lesson is next.
        Assert.IsType<TutorialToStation>(Pupil.Tutorial.currentState);
        Assert.False(game.IsShown("TutorialStepTwo"));
        game.Tap("Canvas/SectorMap/Planets/o74");
        game.PlayUntil(() => AwayMissionInfoManager.Instance.OrNull()?.Node.IsShown() == true);
        game.Play(1);
        game.Tap(RoomStore.Instance!.officerStatsList[0].assignButton);
        Assert.True(AwayMissionInfoManager.Instance.engageButton!.Get<Button>().Interactable);
        Assert.DoesNotContain(SaveFiles.Tutorial, EarlierSave.Changes().Keys);
    }

    /// <summary>Its tutorial file was written before the construction flags were kept, and Tessaly Reach is probed already.</summary>
    [Theory]
    [InlineData("TASKINS", false)]
    [InlineData("RUSHROOM", true)]
    public void A_player_who_never_opened_the_map_is_taken_on_at_its_tutorial(string shipStep, bool isShipDone)
    {
        var path = SaveFiles.PathOf(SaveFiles.Tutorial);
        var tutorial = SaveFiles.Read(path)!;
        tutorial["SHIPVIEWLASTSTEP"] = shipStep;
        foreach (var step in new[] { "SVENDED", "SHIPVIEWCOMPLETED" })
            tutorial[step] = isShipDone;
        foreach (var step in new[] { "SYSCOMPLETED", "AMCOMPLETED", "AMINTRODONE" })
            tutorial[step] = false;
        // The keys are removed, not set to false, to match a file that never had them; the last
        // assertion shows that an absent flag reads as false.
        tutorial.Remove("ROOMCONSTRUCTING");
        tutorial.Remove("SHIPCONSTRUCTING");
        SaveFiles.Write(path, tutorial);

        game.LaunchAboard();
        if (isShipDone)
            OpenTheMap();
        var pupil = new Pupil(game);
        pupil.ProbeAndLand();

        // With the ship's part unfinished, the hand itself leads to the map by UI_SYSTEM;
        // otherwise the test opens it. Button1 is missing from both paths, as the planet is
        // already probed.
        Assert.Equal(
            [.. isShipDone ? [] : new[] { "UI_SYSTEM" }, "o74", "AssignButton", "AssignButton", "NextButton"],
            pupil.Tapped
        );
        Assert.True(Driver.IsShipViewTutorialCompleted() && Driver.IsSystemTutorialCompleted());
        Assert.False(TutorialSessionSavedData.Instance.tutorialHashSavedData.Flag("ROOMCONSTRUCTING"));
    }

    private void OpenTheMap()
    {
        game.DismissLevelUps();
        game.Tap("HUD BottomPanel/UI_SYSTEM");
        game.PlayUntil(() => IsOnTheMap);
    }
}
