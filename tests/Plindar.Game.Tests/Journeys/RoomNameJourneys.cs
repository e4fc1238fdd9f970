/*
 * Checks that the names of rooms, ships and upgrades appear in the player's language on store
 * cards, the options panel, pop-ups and the level-up screen. BoardIn starts a ship with a chosen
 * language and window size, while the ship-choice test sets game.Locale and restarts.
 * KeepsItsWords judges the line breaks of a label. The English label stays in the game's data and
 * in the room's save, and two tests check that translation leaves it alone.
 */
namespace Plindar.Tests;

/// <summary>A room or a ship upgrade is shown by its name in the player's language, and keeps its English label underneath.</summary>
public sealed class RoomNameJourneys : StoreTest
{
    private static readonly string[] Tabs = ["CommandTab", "ResearchTab", "PowerTab", "OtherTab"];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void AGermanPlayerReadsEveryRoomInGermanAndNoNameBreaksInsideAWord(int width, int height)
    {
        BoardIn("de", width, height, level: 4);
        OpenRooms();
        Assert.Equal("FUNKPOSTEN", Card().text_RoomName.Text);
        foreach (var tab in Tabs)
        {
            OpenRooms(tab);
            // Cards that the open tab hides are passed over, since only a shown label has to fit.
            foreach (var card in Store.roomthumbnailDict.Values.Where(card => card.Node.IsShown()))
                KeepsItsWords(card.text_RoomName);
            Look($"room-names-{tab}-de-{width}");
        }

        var room = Build(Producer);
        Select(room);
        Assert.Equal("FUNKPOSTEN [STUFE: 1]", Options.txtRoomName.Text);
        Press(Options.btnUpgrade);
        Assert.Contains("FUNKPOSTEN AUSBAUEN?", PopUpText());
        Back();
        Assert.Equal("Signal Post", room.label);
        Assert.Equal("Signal Post", SessionRoomSavedData.Instance.getRoomSavedData(room.Key)!.label);

        // Granting _currentXPTotal as a reward raises the captain a level, which opens the screen
        // with the newly unlocked items.
        Hud.UpdateRewardsXP(Hud._currentXPTotal);
        game.PlayUntil(Hud.IsLevelUpOpen);
        game.Play(6);
        var cards = LevelUpUI.Instance!.unlockedItems.ToDictionary(
            card => card.Name,
            card => card.Get<Label>("ItemName")
        );
        Assert.Equal(("PLASMAOFEN", "OFFIZIERSPAKET"), (cards["o552"].Text, cards["o708"].Text));
        foreach (var name in cards.Values)
            KeepsItsWords(name);
        Look($"room-names-level-up-de-{width}");
    }

    [Fact]
    public void AJapanesePlayerReadsTheRoomsAndTheQuestsInJapanese()
    {
        BoardIn("ja", 1280, 720, level: 4);
        OpenRooms();
        Assert.Equal("通信所", Card().text_RoomName.Text);
        Look("room-names-store-ja");

        Select(Build(Producer));
        Assert.StartsWith("通信所 [", Options.txtRoomName.Text);
        // The quest's text carries the room's name inside it, so it has to use the same word as
        // the store card.
        Assert.Equal("通信所を強化", LocalizationManager.Instance.GetText("QUEST_E109"));
    }

    [Theory]
    [InlineData("en-GB", "TAKE THE SS AMBREVIK BAY", "TAKE THE KOSSIVAR FIGHTER", "CAPTAIN", "CAPTAIN")]
    [InlineData("de-DE", "NIMM DIE SS AMBREVIK BAY", "NIMM DIE KORVETTE KOSSIVAR", "KAPITÄNIN", "KAPITÄN")]
    [InlineData("ja-JP", "乗艦： SS AMBREVIK BAY", "乗艦： 戦闘艦KOSSIVAR", "艦長", "艦長")]
    public void AShipKeepsItsOwnNameAndItsKindIsTranslated(
        string locale,
        string ambrevik,
        string kossivar,
        string herRank,
        string hisRank
    )
    {
        // This test stores no selectLang, so the locale has to be in place before the restart for
        // the launch to pick the language from it.
        game.Locale = locale;
        game.Restart().LaunchToShipChoice();
        Assert.Equal(
            (ambrevik, kossivar),
            (game.TextOf("IntroCanvas/Choice/Ambrevik/Choose"), game.TextOf("IntroCanvas/Choice/Caldrexa/Choose"))
        );
        // German has a form for each captain, KAPITÄNIN and KAPITÄN, while English and Japanese
        // use one word for both.
        Assert.Equal(
            (herRank, hisRank),
            (
                game.TextOf("IntroCanvas/Choice/Ambrevik/Captain/Rank"),
                game.TextOf("IntroCanvas/Choice/Caldrexa/Captain/Rank")
            )
        );
        game.CheckTexts();
        game.Photograph($"ship-choice-{locale}");
    }

    [Theory]
    [InlineData("de", 1280, 720, "Rippenpanzerung")]
    [InlineData("de", 1024, 768, "Rippenpanzerung")]
    [InlineData("de", 2560, 1080, "Rippenpanzerung")]
    [InlineData("ja", 1280, 720, "肋材装甲")]
    [InlineData("ja", 1024, 768, "肋材装甲")]
    [InlineData("ja", 2560, 1080, "肋材装甲")]
    [InlineData("es", 1280, 720, "Blindaje nervado")]
    [InlineData("es", 1024, 768, "Blindaje nervado")]
    [InlineData("es", 2560, 1080, "Blindaje nervado")]
    public void TheUpgradeStoreNamesEveryUpgradeWholeInThePlayersLanguage(
        string language,
        int width,
        int height,
        string firstName
    )
    {
        BoardIn(language, width, height, level: 4);
        // The ship is handed over before ShowStore, because the tab is opened directly here and
        // not through the ship's own options.
        Hud.shipOption.ship = SessionShipSavedData.Instance.getCurrentFlagShipData()!;
        Hud.ShowStore(Hud.ShipUpgradesTab);
        game.Play(0.5f);

        var cards = ShipUpgradeStore.Instance.allShipUpgradeThumbnails;
        Assert.Equal(firstName, cards[0].shipUpgradeNameText.Text, ignoreCase: true);
        foreach (var name in cards.Select(card => card.shipUpgradeNameText))
        {
            Assert.False(name.Overflows || name.LacksGlyphs, $"{name.Node} does not show \"{name.Text}\" whole");
            // A long name takes a second line rather than the small letters.
            Assert.True(name.ShownFontSize == name.FontSize, $"{name.Node} shrinks \"{name.Text}\"");
            KeepsItsWords(name);
        }
        Look($"upgrade-names-{language}-{width}");
        Assert.Equal("Ribbed Plating", GameInfoController.Instance.GetShipUpgradeDataDict()["o183"].label);
    }

    private void BoardIn(string language, int width, int height, int level)
    {
        // For level 4 the officer pack is set to "5,5", the next level, so it is among the
        // unlocked items when the German captain rises.
        Board(
            () =>
            {
                // Captaincy returns an action, so the second pair of brackets runs it at once, in
                // the same step that stores the language.
                Captaincy(level, funds: 5000)();
                Preferences.SetString("selectLang", language);
            },
            info => info.Master["LevelOfficerPack"] = $"{level + 1},{level + 1}"
        );
        game.Resize(width, height);
        game.Step(2);
    }

    /// <summary>A name may take a line for each of its words, but no word is broken in two.</summary>
    private static void KeepsItsWords(Label name)
    {
        // Words are counted by their spaces: a two-word name may fill two lines, and a third line
        // means that a word was split. A Japanese name such as 肋材装甲 has no space, counts as one
        // word and must fit on one line.
        var words = name.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
        Assert.True(name.LineCount <= words, $"{name.Node} breaks inside a word: \"{name.Text}\"");
    }

    /// <summary>
    /// Needs an open pop-up. It joins the text of all its labels, so a check does not depend on
    /// which label holds the phrase.
    /// </summary>
    private static string PopUpText() =>
        string.Join('\n', PopUp.Instance._popupObject!.FindAllBelow<Label>().Select(label => label.PlainText));
}
