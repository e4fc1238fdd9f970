/*
 * Checks how the game data file is turned into the records, prices and offers that the game reads
 * through GameInfoController. Tests of the file itself write JSON with Save and call ReadGameInfo,
 * watching the callback, the reported fault and the planets' save. The others pass an edit to
 * game.LoadGameInfo, which changes the test data before it is read, and then look at the result
 * through Info. Copy gives an existing entry a new code, so an edit needs to set only the fields
 * under test.
 */
namespace Plindar.Tests;

public sealed class GameInfoTests : IDisposable
{
    private readonly TestGame game = new();

    private static GameInfoController Info => GameInfoController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheShippedFileFillsEveryGroupAndStartsTheFirstPlanet()
    {
        var shipped = new TestGameInfo();
        int calls = 0;
        Info.ReadGameInfo(Save(shipped.Json), () => calls++);

        Assert.Equal(1, calls);
        // These counts are tied to the contents of the data file and have to change with it. A
        // group without entities is not counted.
        Assert.Equal(22, shipped.Tree.Maps("entityGroups").Count(group => group.Maps("entities").Any()));
        Assert.Equal(8, Info.GetInteractibleDataDict().Values.DistinctBy(thing => thing.categoryCode).Count());
        Assert.Equal(30, Info.GetLevelDataArrayList().Count);
        Assert.Equal(Enumerable.Range(1, 30), Info.GetDailyRewardDataList().Select(day => day.dayOrder));
        Assert.Equal([("o116", "o11"), ("o395", "o12")], MVController.Instance.GetIntroChoices());
        // Reading the data also starts the planets' progress: with no earlier save, the first
        // planet is open.
        Assert.True(PlanetSessionSavedData.Instance.IsPlanetunlocked("o74"));
    }

    [Fact]
    public void SavedPlanetsAreLeftAlone()
    {
        // The folders must exist before a save can be placed there. The text need not be a valid
        // save, since the test only asks that reading the game data does not overwrite the file.
        SaveFiles.CreateFolders();
        File.WriteAllText(SaveFiles.PathOf(SaveFiles.Planets), "progress");
        Info.ReadGameInfo(Save(new TestGameInfo().Json));
        Assert.Equal("progress", File.ReadAllText(SaveFiles.PathOf(SaveFiles.Planets)));
    }

    /// <summary>
    /// Pairs a part of the expected report with the edit that causes it. The report names the
    /// entry's code and the field, or the field alone where the fault is not in a coded entry. A
    /// fraction such as 1.5 is refused, not rounded.
    /// </summary>
    public static TheoryData<string, Action<TestGameInfo>> Breakages =>
        new()
        {
            { "o2: \"label\"", info => info["o2"].Remove("label") },
            { "o2: \"power\" needs a whole number", info => info.Cost("o2")["power"] = 1.5 },
            { "o2: the code is used twice", info => info.Duplicate("o2") },
            { "o116: \"baseStorage\"", info => info["o116"]["baseStorage"] = "Command:5" },
            // A ship's weapons and the six damages of its volleys make every bought ship's record.
            { "o116: \"shortAndLongRangeDamage\"", info => info["o116"]["shortAndLongRangeDamage"] = "1,2,3,4,5" },
            { "o116: \"shortAndLongRangeDamage\"", info => info["o116"]["shortAndLongRangeDamage"] = "1,2,3,4,5,x" },
            { "o116: \"longRangeWeapon\"", info => info["o116"]["longRangeWeapon"] = "oc15" },
            { "\"quests\"", info => info.Tree["quests"] = "none" },
            { "\"points\"", info => info.Tree.FirstOf("levels").Remove("points") },
        };

    /// <summary>
    /// The edits are delegates, which the test runner cannot serialize while it lists the cases, so
    /// the rows are read only when the test runs.
    /// </summary>
    [Theory]
    [MemberData(nameof(Breakages), DisableDiscoveryEnumeration = true)]
    public void AMalformedFileLeavesNoTraceAndCanBeRetried(string fault, Action<TestGameInfo> edit)
    {
        var broken = new TestGameInfo();
        edit(broken);
        game.ExpectFault(fault);
        Info.ReadGameInfo(Save(broken.Json), () => Assert.Fail("It called back."));

        // Whatever was read before the fault must not stay behind: no quests, no master values and
        // no planets' save. The same controller then has to accept a good file.
        Assert.False(Info.IsLoaded);
        Assert.Empty(Info.GetQuestDataDict());
        Assert.False(MVController.Instance.HasKey(MVController.PROBE_GEN_TIME));
        Assert.False(File.Exists(SaveFiles.PathOf(SaveFiles.Planets)));

        Info.ReadGameInfo(Save(new TestGameInfo().Json));
        Assert.True(Info.IsLoaded);
    }

    [Fact]
    public void StatusAndLevelsDecideWhatIsOffered()
    {
        game.LoadGameInfo(info =>
        {
            // Status 0 leaves the room out altogether, while "2", given as text, keeps the record
            // but does not offer it.
            info.Copy("o2", "off")["status"] = 0;
            info.Copy("o2", "hidden")["status"] = "2";
            // Each pair is a level and the number allowed from it. "never" allows none at any
            // level and so is not offered. "later" first allows some at level 4, with 2, and keeps
            // only the two steps that are not zero.
            info.Copy("o2", "never")["levels"] = Levels((1, 0), (5, 0));
            info.Copy("o2", "later")["levels"] = Levels((1, 0), (4, 2), (7, 3));
            info.Copy("o11", "officer")["levels"] = Levels((1, 0));
        });

        var rooms = Info.GetRoomDataDict();
        Assert.DoesNotContain("off", rooms.Keys);
        Assert.False(rooms["hidden"].status);
        Assert.Equal((false, 0, 0), Offer(rooms["never"]));
        Assert.Equal((true, 4, 2), Offer(rooms["later"]));
        // An officer without any allowing step still gets a record, with unlock level 0.
        Assert.Equal(0, Info.GetOfficerDataDict()["officer"].unlockLevel);

        static (bool, int, int) Offer(RoomDataStruct room) =>
            (room.status, room.unlockLevel, room.unlockLevelData.Count);
    }

    /// <summary>
    /// The base price of 101 holds at level 4, becomes 101 x 1.5 = 151.5 cut to 151 at level 5, and
    /// 101 x 3 = 303 at level 14. At level 15 it is 0. The 4 fleet badges are not charged at any of
    /// these levels.
    /// </summary>
    [Theory]
    [InlineData(4, 101)]
    [InlineData(5, 151)]
    [InlineData(14, 303)]
    [InlineData(15, 0)]
    public void ARoomWithoutFactorsOfItsOwnIsPricedByLevel(int level, int command)
    {
        game.LoadGameInfo(info =>
        {
            // Without its own levelData the room falls back on the factors that depend on the
            // level alone.
            info["o2"].Remove("levelData");
            info.Cost("o2").SetAll(new ValueMap { ["command"] = 101, ["fleetBadges"] = 4 });
        });
        Cost price = Info.GetRoomDataDict()["o2"].GetPurchaseCost(level);
        Assert.Equal((command, 0), (price.command, price.fleetBadges));
    }

    [Fact]
    public void SpecialTrainingRaisesEverySkill()
    {
        game.LoadGameInfo(info =>
        {
            // Every training gets the same 3 points, so the results differ only by which skills a
            // type raises: all four for Special, one for the others. The removed vantrelPoints
            // reads as 5 each time, its value when the field is missing.
            foreach (var item in info.Group("oc11").OfType<ValueMap>())
            {
                item["trainingPoints"] = 3;
                item.Remove("vantrelPoints");
            }
        });
        Assert.Equal((3, 3, 3, 3, 5), Gains(ShipView.TrainingType.Special));
        Assert.Equal((0, 3, 0, 0, 5), Gains(ShipView.TrainingType.Science));
        Assert.Equal((0, 0, 3, 0, 5), Gains(ShipView.TrainingType.Engineering));

        static (int, int, int, int, int) Gains(ShipView.TrainingType type)
        {
            var cost = Info.FindTrainingCost(type)!;
            return (
                cost.combatPoints,
                cost.sciencePoints,
                cost.engineeringPoints,
                cost.diplomacyPoints,
                cost.vantrelPoints
            );
        }
    }

    [Fact]
    public void OffersAreSortedIntoTheirKinds()
    {
        game.LoadGameInfo(info =>
        {
            // The quantity splits into an officer pack and an amount, o351 and 500, and the blanks
            // around the store identifier are trimmed.
            Offer("hybrid", "7", "o351#500", " store.id ");
            // The four parts are officer pack, command, zembrite and power, in that order. The
            // pack goes into the combo list and, having no store identifier, not among the
            // purchasable ones.
            Offer("combo", "8", "0#500#0#200", "");
            // Index 2, duration 3, then two dates with $ between their parts; the last one is the
            // end date.
            Offer("boost", "9", "2#3#1$1$2030#2$2$2030", "boost.id");
            // A purchase type that is not a number becomes -1, and the offer still joins the shop
            // list.
            Offer("odd", "what", "0", "");

            void Offer(string code, string type, string quantity, string product) =>
                info.Copy("o349", code)
                    .SetAll(
                        new ValueMap
                        {
                            ["purchaseType"] = type,
                            ["packQuantity"] = quantity,
                            ["iapIdentifier"] = product,
                        }
                    );
        });

        // Combo and boost have lists of their own, so of the four offers only hybrid and odd were
        // added here, which puts hybrid second from the end.
        var hybrid = Info.GetShopStructDetailList()[^2];
        Assert.Equal(("o351", 500, 1), (hybrid.hybridOfficerpackCode, hybrid.resourceValue, hybrid.type));
        Assert.Equal(-1, Info.GetShopStructDetailList()[^1].type);
        var combo = Info.GetComboPackDataList()[^1];
        Assert.Equal(
            ("0", 500, 200, 0),
            (combo.officerPackCode, combo.commandValue, combo.powerValue, combo.zembriteValue)
        );
        var boost = Info.GetMultiplierPackDataList()[^1];
        Assert.Equal(
            (2, 3, "2$2$2030"),
            (boost.resourceMultiplierIndex, boost.multiplierDuration, boost.packLifeTimeEndDate)
        );
        Assert.Equal("store.id", Info.GetPurchasedDataDict()["hybrid"].iapIdentifier);
        Assert.Contains("boost", Info.GetPurchasedDataDict().Keys);
        Assert.DoesNotContain("combo", Info.GetPurchasedDataDict().Keys);
    }

    [Fact]
    public void AResourcePackGrowsWithTheStorage()
    {
        game.LoadGameInfo(info =>
        {
            // The formula is set here so that the expected prices do not hang on the value in the
            // data file.
            info.Master[MVController.ZEMBRITE_RESOURCE_FORMULA] = "25#40#50#50";
            info.Copy("o349", "pack").SetAll(new ValueMap { ["purchaseType"] = 3, ["packQuantity"] = 25 });
        });
        var pack = Info.GetShopStructDetailList()[^1];
        // The pack reads the command storage from the Hud, so the total must be in place before
        // RefreshValues. The quantity of 25 is a percentage: 25% of 6000 gives 1500.
        new Node().Hidden().Add<Hud>()._commandTotal = 6000;
        pack.RefreshValues();

        Assert.Equal((1500, "30"), (pack.resourceValue, pack.packCost));
        Assert.Equal(2, new ResourceToZembriteConversion().GetZembriteFromResources(60, 25, 25));
        // Even a single unit costs one zembrite, not zero.
        Assert.Equal(1, new ResourceToZembriteConversion().GetZembriteFromResources(1, 0, 0));
    }

    [Fact]
    public void AnOfficersListsAndColoursAreTakenApart()
    {
        game.LoadGameInfo(info =>
            info["o11"]
                .SetAll(
                    new ValueMap
                    {
                        ["speechBubbleText"] = "a@b#c",
                        ["specialAbility"] = "1-o201,2-o219",
                        ["uniformColor"] = "DarkYellow",
                        ["colourNumber"] = 1,
                        ["colorCode"] = "0#0#255&255#0#0&0#255#0",
                    }
                )
        );

        var officer = Info.GetOfficerDataDict()["o11"];
        Assert.Equal(
            [
                ["a", "b"],
                ["c"],
                [],
            ],
            [officer.strSBInit, officer.strSBSuccess, officer.strSBFailure]
        );
        Assert.Equal(["o201", "o219"], officer.specialAbility);
        Assert.Equal((Color.Blue, Color.Green), (officer.oldColors![0], officer.newColors![0]));
    }

    /// <summary>
    /// Science gives action 3 and Diplomacy action 2, each with its own skill points. With three
    /// names the second action stays unset. Names must match in case, and an unset action is -1
    /// with 0 points.
    /// </summary>
    [Theory]
    [InlineData("Science,Diplomacy", 3, 7, 2, 9)]
    [InlineData("Science,Diplomacy,Combat", 3, 7, -1, 0)]
    [InlineData("science", -1, 0, -1, 0)]
    [InlineData(null, -1, 0, -1, 0)]
    public void ChallengesNameTheirSkills(string? challenges, int first, int firstSkill, int second, int secondSkill)
    {
        game.LoadGameInfo(info =>
        {
            info["o880"]["challengeType"] = challenges;
            // One number is given as text to show that both forms are read alike.
            info.Cost("o880").SetAll(new ValueMap { ["scienceSkill"] = 7, ["diplomacySkill"] = "9" });
        });
        var device = Info.GetInteractibleDataDict()["o880"];
        Assert.Equal(
            (first, firstSkill, second, secondSkill),
            (device.action1, device.action1SkillPoints, device.action2, device.action2SkillPoints)
        );
    }

    /// <summary>
    /// The first number decides whether the fourth part is a resource, as with 9, or a race, as
    /// with 0. Where the fourth part is missing, the race is 13.
    /// </summary>
    [Theory]
    [InlineData("9#KEY#50#15", 0, 15)]
    [InlineData("0#KEY#2#7", 7, 0)]
    [InlineData("2#KEY#3", 13, 0)]
    public void AnObjectiveIsAboutARaceOrAResource(string text, int race, int resource)
    {
        var objective = new ObjectiveData(text);
        Assert.Equal((race, resource), ((int)objective.raceType, (int)objective.resource_type));
    }

    [Fact]
    public void AQuestsPenaltyPointsReplaceItsExperience()
    {
        // Takes the first quest that is no officer's story, so the test does not depend on a
        // particular code.
        string code = new TestGameInfo()
            .Tree.Maps("quests")
            .First(quest => !quest.Holds("isOfficerstory"))
            .Text("code");
        game.LoadGameInfo(info =>
        {
            // The points of the penalty cost end up in the quest's rewards. The action type is
            // changed to capitals, and the copy marked as an officer's story moves from the quests
            // to the story list.
            info.Cost(code, "penalty")["points"] = 77;
            info[code].FirstOf("entities")["actionType"] = "Build";
            info.Copy(code, "tale")["isOfficerstory"] = 1;
        });
        var quests = Info.GetQuestDataDict();
        Assert.Equal((77, "BUILD"), (quests[code].rewards.points, quests[code].type));
        Assert.DoesNotContain("tale", quests.Keys);
        Assert.Contains(Info.GetOfficerStoryList(), story => story.Text("code") == "tale");
    }

    /// <summary>
    /// Builds the list in the form the data file uses, one map for each step with its level_id and
    /// count.
    /// </summary>
    private static List<object?> Levels(params (int Level, int Count)[] steps) =>
        [.. steps.Select(step => new ValueMap { ["level_id"] = step.Level, ["count"] = step.Count })];

    /// <summary>
    /// Writes to the same path each time, so a second call replaces the broken file with the good
    /// one.
    /// </summary>
    private string Save(string json)
    {
        string path = Path.Combine(game.DataFolder, TestGameInfo.FileName);
        File.WriteAllText(path, json);
        return path;
    }
}
