/*
 * Opens the officers' list in the store and compares its rows with the officers the player owns.
 * Listed turns the rows, in the order shown, back into saved officers, so sorting and membership
 * are both checked against the save. The tests on missing data serve changed game data and board
 * again, because the list must follow the data while the save keeps every officer.
 */
namespace Plindar.Tests;

public sealed class OfficerListJourneys : StoreTest
{
    /// <summary>
    /// Each row's node is named with its officer's code, which is looked up in the save.
    /// </summary>
    private static List<SessionOfficerData> Listed =>
        [.. Store._officersContentObj.Children.Select(row => Saved(row.Name))];

    [Fact]
    public void TheListSortsByNameAndByEachSkillAndTakesInANewOfficer()
    {
        Board(() => Hire(6));
        Press(Hud.go_SideButtonPanel.officerButtonObject);
        var names = Listed.ConvertAll(officer => officer.label);
        Assert.Equal(names.Order(StringComparer.InvariantCulture), names);
        Press(Store._officersContentObj.Child(0).Get<OfficerStatsItem>().infoButton);
        Look("store-officers");
        Press(Store.nameSortButton);
        Assert.Equal(names.AsEnumerable().Reverse(), Listed.Select(officer => officer.label));

        // Combat stands at both ends: the one button steps through the four skills, and a fifth
        // press must come round to the first.
        Func<SessionOfficerData, int>[] skills =
        [
            officer => officer.combatSkills,
            officer => officer.scienceSkills,
            officer => officer.engineeringSkills,
            officer => officer.diplomacySkills,
            officer => officer.combatSkills,
        ];
        foreach (var skill in skills)
        {
            Press(Store.skillSortButton);
            // Only the skill values are compared, so officers with equal skill may stand in any
            // order.
            Assert.Equal(Listed.Select(skill).OrderDescending(), Listed.Select(skill));
        }

        Press(Hud.storeCloseButton);
        // The seventh officer is hired while the list is closed, so opening it again must take
        // them in. Codes are sorted on both sides, since the order does not matter here.
        var owned = Hire(7);
        Press(Hud.go_SideButtonPanel.officerButtonObject);
        Assert.Equal(owned.Order(), Listed.Select(officer => officer.code).Order());
    }

    [Fact]
    public void AnOfficerThatTheGameDataNoLongerHoldsStaysOutOfTheListUntilTheDataBringsThemBack()
    {
        List<string> owned = [];
        Board(() => owned = Hire(6));
        // Not one whom every start gives anew, nor a captain of the intro, whom the data must hold.
        var captains = MVController.Instance.GetIntroChoices().Select(choice => choice.Captain);
        var gone = owned.Last(code =>
            !GameInfoController.Instance.GetOfficerDataDict()[code].isdefault && !captains.Contains(code)
        );

        game.ServeGameInfo(info => info[gone]["status"] = "0");
        // The fault is announced before boarding again, which is when the missing officer is met.
        game.ExpectFault($"\"{gone}\" is not in the game's data");
        Reboard();
        Press(Hud.go_SideButtonPanel.officerButtonObject);
        Assert.Equal(owned.Where(code => code != gone).Order(), Listed.Select(officer => officer.code).Order());

        // An empty edit serves the data unaltered. The officer's return shows that they stayed in
        // the save while they were left out.
        game.ServeGameInfo(_ => { });
        Reboard();
        Press(Hud.go_SideButtonPanel.officerButtonObject);
        Assert.Equal(owned.Order(), Listed.Select(officer => officer.code).Order());
    }

    [Fact]
    public void AnOfficerWhoseAbilityTheGameDataSwitchesOffIsListedWithoutOne()
    {
        List<string> owned = [];
        Board(() => owned = Hire(6));
        var officers = GameInfoController.Instance.GetOfficerDataDict();
        // The pattern matches only a list with at least one ability, so the first can be taken
        // below.
        var code = owned.First(code => officers[code].specialAbility is [_, ..]);

        game.ServeGameInfo(info => info[officers[code].specialAbility![0]]["status"] = "0");
        Reboard();
        Press(Hud.go_SideButtonPanel.officerButtonObject);
        Assert.Equal(owned.Order(), Listed.Select(officer => officer.code).Order());
        var row = Store._officersContentObj.Child(code).Get<OfficerStatsItem>();
        Press(row.infoButton);
        Look("store-officer-without-ability");
        Assert.Equal(English("NO_ABILITY"), row.officerInfoText.Text);
    }

    /// <summary>The two captains are seasoned, one a man and one a woman.</summary>
    [Theory]
    [InlineData(LocalizationConstants.FRENCH, "OFFICIER AGUERRI", "OFFICIÈRE AGUERRIE")]
    [InlineData(LocalizationConstants.GERMAN, "ERFAHRENER OFFIZIER", "ERFAHRENE OFFIZIERIN")]
    [InlineData(LocalizationConstants.ENGLISH, "SEASONED OFFICER", "SEASONED OFFICER")]
    public void AnOfficersTitleAgreesWithTheirGender(string language, string man, string woman)
    {
        string[] captains = ["o11", "o12"];
        Board(() =>
        {
            // Only captains not yet owned are bought, so neither is purchased twice.
            foreach (var code in captains.Where(code => !SessionOfficerSavedData.Instance.IsPurchased(code)))
                SessionOfficerSavedData.Instance.SaveOfficerPurchased(code);
        });
        // The language is loaded before the list opens, so the rows are filled in it.
        LocalizationManager.Instance.LoadLanguage(language);
        Press(Hud.go_SideButtonPanel.officerButtonObject);
        // The titles are read in the order of the codes: o11 is the man and o12 the woman.
        Assert.Equal(
            [man, woman],
            captains.Select(code =>
                Store._officersContentObj.Child(code).Get<OfficerStatsItem>().officerRarityTypeText.Text
            )
        );
    }
}
