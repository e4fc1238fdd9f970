/*
 * Covers the roster's life: aliens are placed from entity records, sorted into lists and tallied
 * by race, turned into friends by a talk, and cleared when a mission starts. The tests reach it
 * through AlienStage.Roster, and xUnit builds a new stage for each test and disposes of it
 * afterwards. Most steps call the roster directly, so lists such as the aliens in range are filled
 * by hand rather than by running frames.
 */
using static Plindar.Game.EnemyStateMachine;

namespace Plindar.Tests;

/// <summary>Aliens placed from the map's entities, the tallies that the objectives read, and friends made.</summary>
public sealed class AlienRosterTests : IDisposable
{
    /// <summary>
    /// The difficulty is written into the master data while the stage is being built, because the
    /// strengths expected below depend on it.
    /// </summary>
    private readonly AlienStage stage = new(info => info.Master["ABDifficultyLevel"] = 1);

    public void Dispose() => stage.Dispose();

    [Fact]
    public void An_alien_takes_its_record_s_race_strength_and_parts()
    {
        var raider = stage.Place(AlienStage.Raider, 2, 2);
        var level = Hud.Instance._currentLevel;

        Assert.Equal(
            (RaceType.Thravik, SubType.Hostile, ActualSubType.Hostile, AIType.Hard, 5),
            (raider._enemyRaceType, raider._subType, raider._actualSubType, raider._AIType, raider._maxStepCount)
        );
        // "ConstMulAddHostile" is 2,0, a skill point is 4 health and 1 damage, and the damage's share 60 %.
        var (combat, diplomacy) = (6 + 2 * level, 12 + 2 * level);
        // At level 1, for example, combat is 6 + 2 = 8, which gives 32 health, and diplomacy is 12
        // + 2 = 14, whose 60 % is 8.4. The cast drops the fraction, so 8 points are expected.
        Assert.Equal(
            (4 * combat, 4 * combat, (int)(0.6f * diplomacy)),
            (raider._health, raider._maxHealth, raider.vantrelPoints)
        );
        Assert.Equal(("Thravik Raider", Const.NONWALKABLE), (raider.Node.Name, stage.Tile(2, 2).Tag));
        Assert.Equal(stage.Centre(2, 2), raider.Node.Position);
        Assert.Equal(AlienTraits.Red, raider.tilesAnimator!.CurrentState);
        Assert.False(raider.popupAction!.ActiveSelf || raider.Node.Child("healthbarfg").ActiveSelf);
        Assert.NotNull(raider.tileRangeObj!.TryGet<TriggerCombat>());
        Assert.Equal("SightRange_2", raider.sightRangeObj!.Name);
        // The 3f keeps the division in floating point; whole numbers would give 1 instead of
        // 1.3333. The furthest point is thus expected at about 2.3333, compared to four decimals.
        Assert.Equal(4 / 3f * 1.75f, raider.sightRangeObj.Get<PolygonTrigger>().Points.Max(point => point.X), 4);
        Assert.Equal([raider.Node], AlienStage.Roster._enemyList);
        Assert.Equal(1, AlienStage.Roster.CountsOf(RaceType.Thravik).total);
    }

    [Fact]
    public void Plants_injured_and_allies_are_kept_apart()
    {
        var plant = stage.Place(AlienStage.Plant, 1, 1, EnemyManager.LIFEFORM);
        var injured = stage.Place(AlienStage.Injured, 3, 1, EnemyManager.INJURED_NPC);
        var ally = stage.Place(AlienStage.Ally, 1, 3);
        var roster = AlienStage.Roster;

        Assert.Equal((SubType.Lifeform, 2, true), (plant._subType, plant._maxStepCount, plant.isSpecialType));
        Assert.Equal((1, 1), (roster.lifeformTotalCount, roster._understandLifeformMaxCount));
        // Whatever its record says, an injured alien bleeds by the basic AI, one step a turn.
        Assert.Equal((SubType.InjuredNPC, AIType.Basic, 1), (injured._subType, injured._AIType, injured._maxStepCount));
        Assert.NotNull(injured.HealingLoader);
        // An injured alien raises only its race's injured tally, so it does not add to the total
        // of that race.
        Assert.Equal(
            (1, 0),
            (roster.CountsOf(RaceType.Myrrakin).injuredTotal, roster.CountsOf(RaceType.Myrrakin).total)
        );
        // The two fields differ for an alien allied from the start: it acts as an ally, yet its
        // disposition at spawn is neutral. It also goes into a list of its own, away from the
        // plants and the injured.
        Assert.Equal((SubType.AlliedNPC, ActualSubType.NeturalNPC), (ally._subType, ally._actualSubType));
        Assert.Equal([plant.Node, injured.Node], roster._enemyList);
        Assert.Equal([ally.Node], roster._alliedEnemyList);
    }

    [Fact]
    public void An_entity_that_the_data_cannot_place_is_left_out()
    {
        // The fault has to be announced before Place is called, since that call raises it. Place
        // then returns null and adds nothing to the list.
        stage.Game.ExpectFault("\"o999\" has no record");
        var entity = new Node("Entities[1, 1]").Add(
            new EntityInfo { _entityCode = "o999", _entityCategoryCode = "oc6" }
        );
        Assert.Null(AlienStage.Roster.Place(entity, stage.Tile(1, 1)));
        Assert.Empty(AlienStage.Roster._enemyList);
    }

    /// <summary>Only kin of the same disposition at spawn follow, and each that really comes over is one friend.</summary>
    [Fact]
    public void A_talk_spreads_to_kin_and_counts_each_new_friend_once()
    {
        var talker = stage.Place(AlienStage.Neutral, 2, 2);
        var kin = stage.Place(AlienStage.Neutral, 2, 3);
        var alreadyFriend = stage.Place(AlienStage.Neutral, 3, 3);
        var hostileKin = stage.Place(AlienStage.Neutral, 3, 2);
        alreadyFriend._subType = SubType.AlliedNPC;
        hostileKin._actualSubType = ActualSubType.Hostile;
        // One alien in range can be won over, one is allied already, and one was hostile at spawn
        // although it is neutral now.
        talker.inRangeEnemies = [kin, alreadyFriend, hostileKin];
        var roster = AlienStage.Roster;

        talker._subType = SubType.AlliedNPC;
        roster.UpdateEnemyRaceSubType(talker);
        roster.UpdateAlienFriendCount(talker);
        roster.UpdateAlienFriendCount(talker);

        Assert.Equal((SubType.AlliedNPC, SubType.NeturalNPC), (kin._subType, hostileKin._subType));
        Assert.Equal(AlienTraits.Blue, kin.tilesAnimator!.CurrentState);
        // The two are the talker and the one kin that came over. The second call for the talker
        // adds nothing, and neither the earlier friend nor the hostile kin counts.
        Assert.Equal(2, roster.CountsOf(RaceType.Myrrakin).befriended);

        // One turned hostile again, or allied from the start, is no new friend.
        kin._subType = SubType.Hostile;
        roster.UpdateAlienFriendCount(kin);
        roster.UpdateAlienFriendCount(stage.Place(AlienStage.Ally, 4, 4));
        // Kin was counted while it was allied, and turning hostile does not take that away, so the
        // tally stays at 2.
        Assert.Equal(
            (2, 0),
            (roster.CountsOf(RaceType.Myrrakin).befriended, roster.CountsOf(RaceType.Solmari).befriended)
        );
    }

    [Fact]
    public void A_new_mission_starts_with_nothing_of_the_last()
    {
        var roster = AlienStage.Roster;
        var raider = stage.Place(AlienStage.Raider, 2, 2);
        roster.ActivateEnemy(raider);
        roster.playAnimation("BulletAnimation", (int)RaceType.Druvask, (int)SubType.Hostile, 0, 0, 0);
        roster.attackAnimStartTimer = new Plindar.Game.Timer(2, 1);
        // The shot is kept in a local because Start empties the roster's field, and the test must
        // still see that the node itself is gone.
        var shot = roster._bulletAnim;

        // Start runs again on a roster that is in use, with an active alien, a shot, a timer and a
        // tally, so that each has something to clear.
        roster.Start();
        stage.Game.Step();

        Assert.Equal(
            (null, null, null, null, 0),
            (
                roster._currentEnemy,
                roster._currentEnemyObj,
                roster._bulletAnim,
                roster.attackAnimStartTimer,
                roster.raceCounts.Count
            )
        );
        Assert.False(shot.IsAlive());
    }
}
