/*
 * Feeds short .data texts to GameInfoImporter and checks both the problems it reports and the data
 * that the game ends up with. Import returns the raw Output, which the mistake and warning tests
 * inspect. Read goes further: it unpacks the single item produced and loads it into the shared
 * GameInfoController.Instance, from which the first test reads the records back.
 */
using System.IO.Compression;
using System.Text;
using Plindar.Content;
using Plindar.Game;

namespace Plindar.Tests;

public class GameDataSourceTests
{
    private const string Room = """
        room o540
          label = Still
          roomCategory = Resource Farm
          cost = power 64, time 1
          upgradeCost = power 100

        """;

    [Fact]
    public void ShortRecordsReachTheGameInFull()
    {
        using var game = new TestGame();
        var info = Read(
            """
            defaults room
              resourceType = Research
              hotspots = 1,1,1,Idle
            room o540
              label = Still
              roomCategory = Resource Farm
              roomSize = 1x2
              levels = 1:0, 3:1, 6:2
              cost = power 64, time 1   # a comment
              upgradeCost = power 100
              hotspots = 83,65,1,Idle
              hotspots = 84,65,2,Walk
            hazard | label  | delay | damage
              o833 | Spikes | 3, 6  | 10, 18
            achievement o255
              target = 3, power 150, FIRST
              target = 9, points 40, SECOND
            story e400
              income = zembrite 10
              step = PLAY, o722, o74_3, TALE, LINE
            master
              PvP Rewards = a:1-2,
                3-4
            """
        );

        // The room names no resourceType, so Research comes from the defaults, while its own two
        // hotspots replace the default one instead of joining it. The description key is built
        // from the code o540, the width is the second number of 1x2, and the unlock level 3 comes
        // from the pair 3:1.
        var room = info.GetRoomDataDict()["o540"];
        Assert.Equal(
            ("Research", "ROOM_DESC_O540", 2, 3),
            (room.roomType, room.description, room.width, room.unlockLevel)
        );
        Assert.Equal(new Cost { power = 64, time = 1 }, room.roomCost);
        Assert.Equal(["83,65,1,Idle", "84,65,2,Walk"], room.hotspots);
        var hazard = info.GetFloorHazardDataList()[0];
        Assert.Equal((3, 6, 10, 18), (hazard.minDelay, hazard.maxDelay, hazard.minDamage, hazard.maxDamage));
        // The two target lines are regrouped by column: thresholds 3@9, then reward kinds, amounts
        // 150@40 and names.
        Assert.Equal(
            "ACHIEVEMENT_O255#3@9#P@1$XP@2#150@40#FIRST@SECOND",
            info.GetAchievementDataDict()["o255"].achievementData
        );
        Assert.Equal("LINE", info.GetOfficerStoryList()[0].FirstOf("entities").Text("actionsubtype"));
        // A value that ends in a comma continues on the next line, and the two parts are joined
        // without the line break.
        Assert.Equal("a:1-2,3-4", MVController.Instance.getStringMasterValueBasedOnKey(MVController.PVP_REWARD));
    }

    [Theory]
    [InlineData(Room + "  colour = red", 6, "is no key of a room")]
    [InlineData(Room + "  label = Again", 6, "set twice")]
    [InlineData(Room + "  income = gold 5", 6, "no amount \"gold\"")]
    [InlineData(Room + "  unlock = zembrite 5, power 1", 6, "mixes Zembrite")]
    [InlineData(Room + "  boostPercentage = 1.5", 6, "whole number")]
    [InlineData(Room + "crew o540", 6, "already used")]
    [InlineData("room o540\n  label = Still", 1, "needs \"roomCategory\"")]
    [InlineData("shed o540", 1, "A record is one of")]
    [InlineData("crew | label | gender\n  o990 | Hand", 2, "2 cells")]
    [InlineData("level | points | income\n  2 | 40 | power 1", 2, "in order")]
    [InlineData("master\n  Probetimer = 1\nmaster\n  Probetimer = 2", 4, "already set")]
    public void AMistakeIsReportedAtItsLine(string text, int line, string message)
    {
        var problem = Assert.Single(Import(text).Problems);
        Assert.Equal((line, false), (problem.Place.Line, problem.IsWarning));
        Assert.Contains(message, problem.Message);
    }

    /// <summary>
    /// The code o540 does exist in the second row, but as a room, so finding a code is not enough
    /// for an officer. The last row shows that master keys are case-sensitive.
    /// </summary>
    [Theory]
    [InlineData(Room + "  associatedTraining = o19", "no record with the code o19")]
    [InlineData(Room + "  status = 0\nmaster\n  PvPDefaultOfficer = o540", "no record with the code o540")]
    [InlineData(Room, "ROOM_SHORTDESC_STILL has no English text")]
    [InlineData(Room, "reads the master value \"Probetimer\"")]
    [InlineData("master\n  ProbeTimer = 1", "\"ProbeTimer\" is not among the keys")]
    public void WhatWouldFailLaterIsAWarning(string text, string message) =>
        Assert.Contains(Import(text).Problems, problem => problem.IsWarning && problem.Message.Contains(message));

    private static Output Import(string text)
    {
        var output = new Output();
        new GameInfoImporter().Import([new Source("test/data/test.data", Encoding.UTF8.GetBytes(text))], output);
        return output;
    }

    private static GameInfoController Read(string text)
    {
        var output = Import(text);
        // Errors are ruled out before the item is opened, so a faulty text fails here with its
        // problems listed.
        Assert.DoesNotContain(output.Problems, problem => !problem.IsWarning);
        using var archive = new ZipArchive(new MemoryStream(output.Items.Single().Bytes));
        GameInfoController.Instance.Load(new StreamReader(archive.Entries[0].Open()).ReadToEnd());
        return GameInfoController.Instance;
    }
}
