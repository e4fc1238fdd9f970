namespace Plindar.Tests;

/// <summary>Whatever became of the save files, the game starts into play, with the backend's copy where it has one.</summary>
public sealed class DamagedStartJourneys : LaunchTest
{
    private const string EveryFile = "every file";
    private const string NameField = "PopUpBG/Scroll View/InputField";
    private const string StoryPage = "IntroCanvas/Page1/Next";

    public enum Harm
    {
        Missing,
        Damaged,
        Oversized,

        /// <summary>Every other file missing, the rest damaged.</summary>
        Mixed,

        /// <summary>Readable, but naming a flagship that the game does not know.</summary>
        StrangeFlagship,

        /// <summary>Readable, but naming as flagship a ship of the game's that the player does not own.</summary>
        UnownedFlagship,
    }

    public static TheoryData<string, Harm, bool> Harms()
    {
        var rows = new TheoryData<string, Harm, bool>();
        foreach (var file in SaveFiles.Exchanged.Append(EveryFile))
        foreach (var harm in new[] { Harm.Missing, Harm.Damaged })
        foreach (var copy in new[] { true, false })
            rows.Add(file, harm, copy);
        rows.Add(SaveFiles.Common, Harm.Oversized, true);
        rows.Add(SaveFiles.Common, Harm.Oversized, false);
        rows.Add(EveryFile, Harm.Mixed, true);
        rows.Add(EveryFile, Harm.Mixed, false);
        rows.Add(SaveFiles.Ships, Harm.StrangeFlagship, true);
        rows.Add(SaveFiles.Ships, Harm.UnownedFlagship, true);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Harms))]
    public void EveryStartLeadsIntoPlay(string file, Harm harm, bool backendCopy)
    {
        if (!backendCopy)
            game.Network.Fail("add-static-session");
        Board(() =>
        {
            Captaincy(5, funds: 321, zembrite: 77)();
            MakeProgressInEveryFile();
        });
        game.Restart();
        string[] harmed = file == EveryFile ? [.. SaveFiles.Exchanged] : [file];
        var saved = harmed.ToDictionary(name => name, name => Content(SaveFiles.PathOf(name)));
        var spoilt = new List<string>();
        for (var i = 0; i < harmed.Length; i++)
        {
            var each = harm == Harm.Mixed ? (i % 2 == 0 ? Harm.Missing : Harm.Damaged) : harm;
            Spoil(SaveFiles.PathOf(harmed[i]), each);
            if (each is Harm.Damaged or Harm.Oversized)
                spoilt.Add(harmed[i]);
        }
        if (spoilt.Count > 0)
            game.ExpectFault("is unreadable");

        game.Launch();
        game.PlayUntil(() => IsAboard || game.IsShown(NameField) || game.IsShown(StoryPage), seconds: 90);

        PlayWhatTheIntroAsks();

        // The name and the level go with the common file; what the other files hold stays, and a kept flagship with it.
        if (!backendCopy && (file is SaveFiles.Common or EveryFile))
            Assert.Equal(("Bo", 1), (Hud.GetProfileName(), Hud._currentLevel));
        else
            Assert.Equal(("Ada", 5, (321, 321, 321, 77)), (Hud.GetProfileName(), Hud._currentLevel, Funds));
        Assert.All(spoilt, name => Assert.True(File.Exists(SaveFiles.PathOf(name) + ".unreadable"), name));
        // The backend's copy brings back each file as it was. The local files win while the essential ones are all
        // there, so a missing file that is not one of them starts afresh, copy or none.
        if (
            backendCopy
            && harm is not (Harm.StrangeFlagship or Harm.UnownedFlagship)
            && !(harm == Harm.Missing && !SaveFiles.Essential.Contains(file))
        )
            Assert.All(harmed, name => Assert.Equal(saved[name], Content(SaveFiles.PathOf(name))));
        if (!backendCopy && (file is SaveFiles.Tutorial or EveryFile))
            game.PlayUntil(() => Pupil.Line != "", what: "the ship's tutorial begins again");
        else
            GoToTheMap();
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-4")]
    public void ASavedLevelBelowTheFirstStartsAtTheFirst(string level)
    {
        Board(Captaincy(5));
        game.Restart();
        var common = SaveFiles.PathOf(SaveFiles.Common);
        var record = SaveFiles.Read(common)!;
        record["level"] = level;
        SaveFiles.Write(common, record);
        game.ExpectFault("is below the first");

        game.LaunchAboard();
        Assert.Equal(1, Hud._currentLevel);
        GoToTheMap();
    }

    /// <summary>No retry could fetch a bundle that the list does not hold, so the start goes on without it.</summary>
    [Fact]
    public void AnOfficerWhoseBundleTheListLacksDoesNotHoldUpTheStart()
    {
        Board();
        game.ServeGameInfo(info => info[Captain]["assetbundlename"] = "NoSuchBundle");
        game.ExpectFault("\"NoSuchBundle\" is not in the bundle list");
        // The captain walks aboard all the same, without the head that the bundle held.
        game.ExpectFault("MaleOfficer_Head (Animator)");
        game.Restart().Launch();
        game.PlayUntil(() => IsAboard || game.IsShown(RetryAlert), seconds: 60);

        Assert.False(game.IsShown(RetryAlert));
        Press(Hud.go_SideButtonPanel.officerButtonObject);
        Assert.Contains(Store.officerStatsList, row => row.officerCode == Captain);
    }

    /// <summary>Something of the player's own in each file, that a fresh one would not hold.</summary>
    private static void MakeProgressInEveryFile()
    {
        QuestManager.Instance.probeCountQuest = 3;
        QuestSessionSavedData.Instance.saveQuests(saveToFile: true);
        var achievement = GameInfoController.Instance.GetAchievementDataDict().Keys.First();
        AchievementSessionSavedData.Instance.SaveAchievementData(achievement, 2, isClaimed: false, isCompleted: false);
        SessionRoomSavedData.Instance.saveRoomPurchased(GameInfoController.Instance.GetRoomDataDict().Keys.First());
        PlanetSessionSavedData.Instance.SavePlanetData(GameInfoController.Instance.GetPlanetDataDict().Keys.Last());
    }

    /// <summary>The file's map as JSON text, or null when there is none.</summary>
    private static string? Content(string path) =>
        SaveFiles.Read(path) is { } map ? PListManager.SaveHashToString(map) : null;

    private static void Spoil(string path, Harm harm)
    {
        switch (harm)
        {
            case Harm.Missing:
                File.Delete(path);
                break;
            case Harm.Damaged:
                File.WriteAllText(path, """{"playerName":"Ma""");
                break;
            case Harm.StrangeFlagship or Harm.UnownedFlagship:
                var ships = SaveFiles.Read(path)!;
                ships["currentFlagShipCode"] = harm == Harm.StrangeFlagship ? "o999" : Const.SHIP_CODE_o395;
                SaveFiles.Write(path, ships);
                break;
            case Harm.Oversized:
                File.WriteAllText(path, $$"""{"playerName":"{{new string('a', SaveFiles.MaxFileBytes)}}"}""");
                break;
        }
    }

    /// <summary>A lost name is asked again and a lost flagship chosen again; a kept choice goes on by itself.</summary>
    private void PlayWhatTheIntroAsks()
    {
        if (game.IsShown(NameField))
        {
            game.Play(1);
            game.TypeText(NameField, "Bo");
            game.Step(2);
            game.Tap("PopUpBG/Scroll View/Continue");
        }
        game.PlayUntil(() => IsAboard || game.IsShown(StoryPage));
        if (game.IsShown(StoryPage))
        {
            for (var page = 1; page <= 4; page++)
            {
                game.Play(0.6f);
                game.Tap($"IntroCanvas/Page{page}/Next");
            }
            game.Play(0.6f);
            game.ChooseShip(Const.SHIP_CODE_o116);
        }
        game.PlayUntil(() => IsAboard);
    }
}
