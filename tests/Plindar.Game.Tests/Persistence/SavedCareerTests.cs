/*
 * Launches the game on the stored career and checks what it does with it: whether saving alters
 * the record, and which tutorials it resumes. Each test calls PutCareer before LaunchAboard,
 * because the files must be on disk when the game loads them. SaveAll then brings the running
 * state back to the files for comparison.
 */
namespace Plindar.Tests;

/// <summary>A save folder from an earlier version of the game, played again.</summary>
public sealed class SavedCareerTests : LaunchTest
{
    [Fact]
    public void A_saved_career_is_written_back_byte_for_byte_when_nothing_changed()
    {
        var files = PutCareer();
        game.LaunchAboard();
        // Letting the game run before the save gives anything that alters the record by itself a
        // chance to show up as a difference.
        game.Play(10);

        SaveAll();
        foreach (var (name, text) in files)
        {
            Assert.Equal(text, AESCryptography.Decrypt(File.ReadAllText(SaveFiles.PathOf(name))));
            // Comparing encrypted texts works because the same text and key give the same result
            // each time. The decrypted comparison comes first, so a failure shows a readable
            // difference.
            Assert.Equal(AESCryptography.Encrypt(text), File.ReadAllText(SaveFiles.PathOf(name)));
        }
    }

    [Fact]
    public void What_the_player_changes_is_all_that_differs()
    {
        var before = JSON.JsonDecode(PutCareer()[0].Text) as ValueMap;
        game.LaunchAboard();
        Hud.UpdateResources(0, 0, 0, 7, subtract: false);
        Hud.UpdatePublicRankPoints(3);

        SaveAll();
        var after = SaveFiles.Decode(File.ReadAllText(SaveFiles.PathOf(SaveFiles.Common)))!;
        // Values are compared by their encoded text, since lists and maps decoded separately are
        // different objects even with equal content. The stored 55 badges plus 7 give 62, and 12
        // rank points plus 3 give 15.
        Assert.Equal(
            ["badges", "rankPoints"],
            after.Keys.Where(key => JSON.JsonEncode(after[key]) != JSON.JsonEncode(before![key]))
        );
        Assert.Equal((62, 15), (after.Int("badges"), after.Int("rankPoints")));
    }

    /// <summary>Its ship's, map's and missions' tutorials stay done; the station's, which it never had, leads it on.</summary>
    [Fact]
    public void A_saved_career_keeps_its_finished_tutorials_and_is_led_on_at_the_station()
    {
        PutCareer();
        game.LaunchAboard();
        Assert.IsType<TutorialIdle>(TutorialStateMachine.Instance!.currentState);
        game.DismissLevelUps();
        game.Tap(Hud.hudBottomPanel.systemButton);
        game.PlayUntil(() => Const.SCENE.System.IsActive() && !Driver.IsLoadingShown, seconds: 30);
        game.PlayUntil(() => Pupil.Tutorial.PointedAt == Hud.hudBottomPanel.fleetButton, 5, "the hand on Fleet");
        Assert.IsType<TutorialToStation>(TutorialStateMachine.Instance!.currentState);
        Assert.True((Driver.IsShipViewTutorialCompleted(), Driver.IsAwayMissionTutorialCompleted()) == (true, true));

        // The lead stops once the hand points at BuyButton, partway through the lesson, so the
        // fleet set-up must still count as unfinished.
        new Pupil(game).LeadThroughStation(game, until: () => Pupil.Tutorial.PointedAt?.Name == "BuyButton");

        Assert.False(Driver.IsFleetSetupTutorialCompleted());
    }

    /// <summary>Puts the folder and the device that wrote it in place; the backend knows the player.</summary>
    [Fact]
    public void The_station_lesson_greys_the_support_button_with_the_others_and_frees_it_at_its_end()
    {
        PutCareer();
        game.LaunchAboard();
        game.DismissLevelUps();
        var pupil = new Pupil(game);
        var support = Hud.go_SideButtonPanel.supportButtonObject;
        // The lesson counts as begun once it shows a line of text. The button must then be visible
        // but disabled, and becomes usable only after the whole lesson has been followed.
        pupil.LeadThroughStation(game, until: () => Pupil.Line != "");
        game.Play(1);

        Assert.True(support.IsShown());
        Assert.False(support.Get<Button>().Interactable);
        pupil.FollowUntil(() => Driver.IsFleetSetupTutorialCompleted());
        game.Play(2);
        Assert.True(support.Get<Button>().Interactable);
    }

    private (string Name, string Text)[] PutCareer()
    {
        // The daily reward's first contact would write its time into the record at the first look at the ship.
        game.ServeGameInfo(info => info.Master["EnableDailyRewards"] = "1");
        var identity = LastingFiles.IdentityFile(game.DataFolder);
        Directory.CreateDirectory(Path.GetDirectoryName(identity)!);
        File.WriteAllText(identity, SavedCareer.Device);
        // The restart comes after the identity file is written, so that the game starts as that
        // device and Register answers with its public id. The returned texts carry this id, so
        // callers must compare against them and not against SavedCareer.Files.
        game.Restart(killed: true);
        var publicId = game.Backend.Register().PublicId;
        var files = Array.ConvertAll(
            SavedCareer.Files,
            file => (file.Name, file.Text.Replace(SavedCareer.PublicId, publicId))
        );
        foreach (var (name, text) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(SaveFiles.PathOf(name))!);
            File.WriteAllText(SaveFiles.PathOf(name), AESCryptography.Encrypt(text));
        }
        return files;
    }

    /// <summary>
    /// SaveData only hands the records over; the step ends the frame that writes them, and the
    /// flush pushes out whatever is still pending.
    /// </summary>
    private void SaveAll()
    {
        Driver.SaveData();
        game.Step();
        SaveFiles.Flush();
    }
}
