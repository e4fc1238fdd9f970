/*
 * Checks the player's common record: its defaults, when it reaches its file, and what becomes of
 * older or incomplete records. Tests change it through Common or through the player's state, which
 * the Update methods copy into the record. Several then call LoadDataToHashtable(true) as a
 * restart would, so that the asserts see what was stored and not what was left in memory.
 */
using static Plindar.Game.SessionCommon;

namespace Plindar.Tests;

public sealed class CommonStoreTests : SaveTest
{
    [Fact]
    public void A_new_player_has_the_defaults_and_no_file_until_named()
    {
        Common.LoadDataToHashtable(true);
        // Values and keys pair up by position: level 1, 5 probes, and so on down to multiplier
        // index 1.
        Assert.Equal(
            [1, 5, 1, -1, 1],
            new[]
            {
                KEY_LEVEL,
                KEY_PROBECOUNT,
                KEY_GRELLOC_COUNTER_TO_VISIT,
                KEY_IS_FREEOFFICER_UNLOCKED,
                KEY_PRODUCTION_MULTIPLIER_INDEX,
            }.Select(Common.GetValue)
        );

        var player = ReadPlayer(name: "", level: 1);
        player._CollectibleZembrite = 25;
        Common.UpdateAllCommonDataToHash();
        Assert.False(Exists(SaveFiles.Common));

        player._playerName = "Mara";
        Common.UpdatePlayerName();
        Common.UpdateHudCommonData();
        // The 25 set while the player had no name is not lost: it is written under "badges" once
        // there is a name.
        Assert.Equal(25, Saved(SaveFiles.Common).Int("badges"));
    }

    [Fact]
    public void An_older_file_gains_the_missing_keys_and_loses_its_achievement_badge_once()
    {
        Put(SaveFiles.Common, """{"playerName":"Mara", "level":9, "achievementVisitCounter":4}""");
        Common.LoadDataToHashtable(true);
        var record = Common.GetCommonHashData();
        // Level 9 comes from the file, the 5 probes are the default for a missing key, and the
        // stored badge of 4 has become 0.
        Assert.Equal(
            (9, 5, 0),
            (record.Int(KEY_LEVEL), record.Int(KEY_PROBECOUNT), record.Int(KEY_ACHIEVEMENTS_COUNTER_TO_VISIT))
        );

        // A count set after that first load must outlive the next one, which shows that the badge
        // is dropped only once.
        ReadPlayer("Mara", 9).COUNTER_ACHIEVEMENT = 2;
        Common.UpdateCounterData();
        Common.LoadDataToHashtable(true);
        Assert.Equal(2, Common.GetCommonHashData().Int(KEY_ACHIEVEMENTS_COUNTER_TO_VISIT));
    }

    [Fact]
    public void A_full_save_before_the_players_state_has_read_the_record_does_not_wipe_the_player()
    {
        LoadPlayer("Mara", level: 9);
        // An empty name and level 0 are what the player's state holds before it has read the
        // record.
        FillHud(name: "", level: 0);

        Common.UpdateAllCommonDataToHash();

        Assert.Equal(("Mara", 9), (Common.GetValue(KEY_PLAYERNAME), Common.GetCommonHashData().Int(KEY_LEVEL)));
    }

    [Fact]
    public void Battles_and_missions_are_tallied_across_restarts()
    {
        LoadPlayer();
        Assert.Null(Common.GetLast5BattleData());

        foreach (var result in "WLLWWL")
        {
            Common.UpdatePvPBattleData(result == 'W');
            Common.LoadDataToHashtable(true);
        }
        Common.UpdateMissionsData(won: false);

        Assert.Equal((6, 3), (Common.GetNoOfBattledsPlayed(), Common.GetNoOfBattledsWon()));
        // Oldest first, with 1 for a win: of W L L W W L the first W has dropped out, which leaves
        // 0, 0, 1, 1, 0.
        Assert.Equal([0, 0, 1, 1, 0], Common.GetLast5BattleData());
        Assert.Equal((1, 0), (Common.GetNoOfMissionsPlayed(), Common.GetNoOfMissionsWon()));
        Assert.Equal(3, VMGameManager.Instance.num_pvp_won);
    }

    [Fact]
    public void The_away_team_and_the_finished_stories_hold_each_code_once()
    {
        LoadPlayer();
        foreach (var code in new[] { "o11", "o12", "o11", "o13" })
        {
            Common.UpdateAMAssignedOfficer(code, MISSION_OFFICER.ADD);
            Common.UpdateOfficerStoryData(code);
        }
        // Takes o12 off the team only; its finished story stays in the other list.
        Common.UpdateAMAssignedOfficer("o12", MISSION_OFFICER.REMOVE);
        Common.LoadDataToHashtable(true);

        Assert.Equal(["o11", "o13"], Common.GetOfficersAssignedToAM());
        Assert.Equal(["o11", "o12", "o13"], Common.GetOfficerStorySessionData()!.Texts(KEY_COMPLETED_STORIES));
    }

    [Fact]
    public void A_bought_multiplier_is_stored_even_in_a_record_without_its_keys()
    {
        // No player is loaded first, so the record has no multiplier keys when this call comes.
        Common.SaveProductionMultiplierPackData(3, 5000);

        Assert.Equal(
            (3, 5000),
            (Common.GetValue(KEY_PRODUCTION_MULTIPLIER_INDEX), Common.GetValue(KEY_PRODUCTION_MULTIPLIER_RESET_TIME))
        );
    }
}
