/*
 * Builds small maps and objective strings in memory and checks what MissionRules.Problems says
 * about them. Plan and Ground combine the split objectives, two oc3 starts and any added entities
 * into a MissionPlan, and the tests match the returned messages, mostly by a part of their text.
 * Two tests also walk a TutorialPath over such a map, and the last runs MissionCheck over a baked
 * workspace instead.
 */
using Plindar.Content;
using Plindar.Game;
using Race = Plindar.Game.EnemyStateMachine.RaceType;

namespace Plindar.Tests;

/// <summary>Missions that cannot be won are refused, each for its own reason, and missions that can are let through.</summary>
public sealed class MissionRulesTests
{
    private static readonly MapEntity Thravik = Alien("oc6", Race.Thravik);
    private static readonly MapEntity Solmari = Alien("oc6", Race.Solmari);
    private static readonly MapEntity Device = new("oc7", "o880", 3, 3);
    private static readonly MapEntity Command = new("oc16", "o157", 2, 2);

    /// <summary>
    /// A row holds objectives joined by '&amp;', the entities added to a 6 by 6 map, and a part of
    /// the expected message, or null where no problem may be found. Some rows differ in one number
    /// to pin a limit: Plan sets the command pick-up to 60, so 9#K#60#14 passes and 9#K#120#14 is
    /// refused as 60 of the 120.
    /// </summary>
    public static TheoryData<string, MapEntity[], string?> Objectives =>
        new()
        {
            { "0#K#1#2", [Thravik], null },
            { "0#K#9999#2", [Thravik], null },
            { "9#K#60#14", [Command], null },
            { "2#K#1&11#K#1", [Device], null },
            { "7#K#1", [], "nothing counts it" },
            { "12#K#1", [], "nothing counts it" },
            { "6#K#1#9", [Alien("oc9", Race.Lifeform)], "plants offer only science" },
            { "0#K#1", [Thravik], "it names no race" },
            { "0#K#1#13", [Thravik], "it names no race" },
            { "2#K#1#2", [Device], "only with race 13 or none" },
            { "1#K#1#2", [Thravik], "Thravik never talk" },
            { "0#K#1#3", [Solmari], "Solmari are friends from the start" },
            { "1#K#1#3", [Solmari], "Solmari are friends from the start" },
            { "4#K#1#9", [Alien("oc9", Race.Lifeform)], "plants are never injured" },
            { "0#K#1#10", [Alien("oc6", Race.Wendoric)], "nothing counts the Wendoric" },
            { "9#K#9999#14", [Command], "9999 would count the pick-ups" },
            { "9#K#120#14", [Command], "the team can reach 60 of the 120" },
            { "0#K#2#2", [Thravik], "the team can reach 1 of the 2" },
            { "4#K#1#5", [Alien("oc17", Race.QARU)], "the team can reach 0 of the 1" },
            { "11#K#1", [], "NO_DAMAGE completes only with another objective" },
            { "2#K#1&2#K#1", [Device], "COMPLETEDEVICEORDER_All is there twice" },
        };

    [Theory]
    [MemberData(nameof(Objectives))]
    public void RefusesWhatCannotBeWon(string objectives, MapEntity[] entities, string? expected)
    {
        // A null row allows no problem at all, while a refused row needs one message with the
        // expected text and tolerates others beside it.
        var problems = MissionRules.Problems(Plan(objectives, Ground(6, entities)));
        if (expected is null)
            Assert.Empty(problems);
        else
            Assert.Contains(problems, problem => problem.Contains(expected));
    }

    [Fact]
    public void ExploringNeedsEveryTileWithinSightOfSomewhereThatTheTeamCanStand()
    {
        // A ledge five tiles beyond a wall of rock, which the team can neither reach nor see.
        var open = Cells(6).Where(cell => cell.X != 4).ToList();
        // The ledge is listed as open ground too, so it is reported for lying out of reach and
        // sight, not for being rock. Column 5 also lies behind the rock at x 4 but is not
        // reported, being two tiles from column 3, where the team can stand.
        var ledge = new[] { (10, 0), (10, 1) };
        var map = new MissionGround([.. Cells(6), .. ledge], [.. open, .. ledge], Starts());

        var problems = MissionRules.Problems(Plan("10#K#1", map)).ToList();

        Assert.Equal(
            ["EXPLORE_MAP_All (K): no officer can see 2 tiles of the map, such as (10, 0), (10, 1)"],
            problems
        );
        Assert.Empty(MissionRules.Problems(Plan("10#K#1", Ground(6))));
    }

    [Fact]
    public void ThingsBehindABlockageCountAndThingsBehindRockDoNot()
    {
        // A wall of rock across the map at y 3, with a gap at x 2 that a blockage may close.
        MapEntity[] beyond = [new("oc7", "o880", 3, 5)];
        var gap = Cells(6).Where(cell => cell.Y != 3 || cell.X == 2).ToList();
        var wall = Cells(6).Where(cell => cell.Y != 3).ToList();
        // The oc8 stands in the gap at (2, 3), which is still open ground, so the device at (3, 5)
        // counts as reachable. In the walled map that tile is not open, and the count falls to 0
        // of the 1.
        var gated = new MissionGround(Cells(6), gap, [.. Starts(), new("oc8", "o890", 2, 3), .. beyond]);
        var walled = new MissionGround(Cells(6), wall, [.. Starts(), .. beyond]);

        Assert.Empty(MissionRules.Problems(Plan("2#K#1", gated)));
        Assert.Contains(MissionRules.Problems(Plan("2#K#1", walled)), problem => problem.Contains("reach 0 of the 1"));
    }

    [Fact]
    public void AStoryMissionHasNoStranger()
    {
        var map = Ground(6, new MapEntity("oc18", "o910", 4, 4), Device);

        // Both checks use one map and differ in IsStory alone, so the complaint comes from that
        // flag meeting the oc18.
        Assert.Contains(
            MissionRules.Problems(Plan("2#K#1", map) with { IsStory = true }),
            problem => problem.Contains("a story mission grants no officer")
        );
        Assert.Empty(MissionRules.Problems(Plan("2#K#1", map)));
    }

    [Fact]
    public void TheTutorialsOfficersWalkTheirStepsAndEndWithinReachOfTheirDevices()
    {
        // Starts at (1, 1) and (1, 2): the first goes SE, SE, SW to (3, 2), the second SW, SW to (1, 4).
        MapEntity[] devices = [new("oc7", "o880", 4, 3), new("oc7", "o880", 0, 5)];
        var starts = new[] { new MapEntity("oc3", "", 1, 1), new MapEntity("oc3", "", 1, 2) };
        var devicesWalk = new TutorialPath(TutorialMapScript.Devices);
        // Rocks leave the open tiles but stay among the map's tiles. Without rocks the officers
        // end diagonally beside their devices, (3, 2) by (4, 3) and (1, 4) by (0, 5), which counts
        // as within 1 tile; a rock at (3, 1) stops the first officer's second step.
        MissionPlan Tutorial(params (int X, int Y)[] rocks) =>
            Plan("2#K#2", new MissionGround(Cells(6), Cells(6).Except(rocks), [.. starts, .. devices])) with
            {
                Tutorial = devicesWalk,
            };

        Assert.Empty(MissionRules.Problems(Tutorial()));
        Assert.Contains(
            "officer 1's step 2 (SE) from (2, 1) is blocked",
            string.Join("\n", MissionRules.Problems(Tutorial((3, 1))))
        );

        // Only the second device moves: (5, 5) is four tiles from (1, 4), so the walk fails at its
        // end and not at a step.
        var far = new MissionGround(Cells(6), Cells(6), [.. starts, devices[0], new("oc7", "o880", 5, 5)]);
        Assert.Equal(
            "in the tutorial of \"o74_drill_devices\", officer 2 at (1, 4) after 2 steps has no oc7 number 2 within 1 tiles",
            devicesWalk.Problem(far)
        );
    }

    [Fact]
    public void TheFightsWalkTakesTurnsByBeatsAndAsksTheBoardOfEveryStep()
    {
        // The first officer steps NE to (3, 5) and shoots, then NE, NE to (3, 3) by the outcrop; the second takes
        // the first's start tile with its first step and ends at (2, 3), three tiles from the second alien.
        MapEntity[] entities =
        [
            new("oc6", "o851", 5, 3),
            new("oc21", "o920", 4, 2),
            new("oc3", "", 3, 6),
            new("oc3", "", 3, 7),
            new("oc6", "o851", 0, 0),
        ];
        var map = new MissionGround(Cells(8), Cells(8), entities);
        Assert.Null(new TutorialPath(TutorialMapScript.Combat).Problem(map));

        // The function passed in decides whether a step is open, and null means blocked. It
        // forbids just the step from (2, 5) to NORTH, which the message calls NE, and leaves other
        // steps to OpenGround.
        var walled = new TutorialPath(
            TutorialMapScript.Combat,
            (cell, direction) =>
                cell == (2, 5) && direction == Const.DIRECTIONS.NORTH
                    ? null
                    : TutorialPath.OpenGround(map)(cell, direction)
        );
        Assert.Equal(
            "in the tutorial of \"o74_drill_combat\", officer 2's step 4 (NE) from (2, 5) is blocked",
            walled.Problem(map)
        );
        // The second officer ends three tiles from the alien at (0, 0), so a sight of 2 falls one
        // short, while the first, at (3, 3), is exactly two tiles from the alien at (5, 3).
        Assert.Contains(
            "has no oc6 number 2 within 2 tiles",
            (new TutorialPath(TutorialMapScript.Combat) { SightRange = 2 }).Problem(map)
        );
    }

    [Fact]
    public void TheCheckNamesEveryMissingMasterValueAndAHealthShareBelowTheWhole()
    {
        // The text sets two master values: a health share whose third number, 50, is reported, and
        // a timer that must draw no message. The final count is therefore MasterValues.Length - 2,
        // and setting another of those keys here changes it.
        using var content = new TestWorkspace().With(
            "a/data/master.data",
            "master\n  AMpercentageHD = 100,100,50,60\n  AMRepeatAttackTimer = 2"
        );
        var inspection = new Inspection(content.TryBake());
        inspection.Run(new MissionCheck());

        var problems = inspection.Problems.Select(problem => problem.Message).ToList();
        Assert.Contains(
            "No .data file sets the master value \"ConstMulAddHostile\", which the away mission needs.",
            problems
        );
        Assert.Contains(problems, problem => problem.Contains("third number of \"AMpercentageHD\" must be 100"));
        Assert.DoesNotContain(problems, problem => problem.Contains("\"AMRepeatAttackTimer\""));
        Assert.Equal(MissionCheck.MasterValues.Length - 2, problems.Count(problem => problem.StartsWith("No .data")));
    }

    private static MapEntity Alien(string category, Race race) => new(category, "o840", 3, 3) { Race = race };

    private static MissionPlan Plan(string objectives, MissionGround map) =>
        new("o700", "test_1", [.. objectives.Split('&').Select(objective => new ObjectiveData(objective))], map)
        {
            PickUpAmounts = new Dictionary<AMObjective.RESOURCE_TYPE, int> { [AMObjective.RESOURCE_TYPE.command] = 60 },
        };

    private static MissionGround Ground(int side, params MapEntity[] entities) =>
        new(Cells(side), Cells(side), [.. Starts(), .. entities]);

    private static MapEntity[] Starts() => [new("oc3", "", 0, 0), new("oc3", "", 1, 0)];

    /// <summary>
    /// Coordinates run from 0 to side - 1, so Cells(6) gives 36 tiles.
    /// </summary>
    private static List<(int X, int Y)> Cells(int side) =>
        [.. Enumerable.Range(0, side).SelectMany(x => Enumerable.Range(0, side).Select(y => (x, y)))];
}
