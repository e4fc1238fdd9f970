/*
 * Follows a cloaked stranger through a diplomacy talk to its possible ends: no officer can be
 * shown, the officer is not won over, or the officer is revealed. The first two tests place one
 * stranger with OneStranger, send it into its interacting state and play for Talk seconds before
 * looking at the state machine, the manager and the board. The last one skips the talk: it sets
 * the manager's officerCloaked itself, then calls the reveal and the unlock in that order.
 */
using static Plindar.Game.Shortcuts;
using static Plindar.Game.SoundManager.SOUND_ID;

namespace Plindar.Tests;

public sealed class StrangerTests : ObjectTest
{
    /// <summary>
    /// Covers the talk and its completion state, with half a second to spare so that the last
    /// change of state has happened.
    /// </summary>
    private const float Talk =
        CloakedStateInteracting.Seconds + CloakedStateInteractComplete.MAX_TIME_ENGINEERING + 0.5f;

    private CloakedStateMachine stranger = null!;

    private static CloakedManager Strangers => CloakedManager.Instance;

    /// <summary>
    /// The basic officers of the crew count as better ones, and the figures of the others cannot be built: no body is
    /// drawn for them.
    /// </summary>
    [Fact]
    public void A_stranger_whose_officer_cannot_be_shown_ends_the_talk_after_a_few_picks()
    {
        // The edit goes to Start, so the records are changed before the stranger is placed.
        // Default officers leave the basic rank, and the basic ones that remain have a gender
        // without a figure, so a pick cannot succeed.
        OneStranger(info =>
        {
            foreach (var officer in info.Group("oc3").OfType<ValueMap>().Where(IsBasic))
                if (officer.IsOne("isdefault"))
                    officer["rarity"] = (int)Const.OFFICER_RARITY.Medium;
                else
                    officer["gender"] = "Shapeless";
        });
        Stage.Work<CloakedStateInteracting>(stranger, ActionType.Diplomacy);
        // Set by hand, so that finding it false below shows that the end of the talk cleared it.
        Stage.Board.isInteracting = true;
        game.Play(Talk);
        game.PlayUntil(() => !stranger.IsCurrentState<CloakedStateInteractComplete>(), 10);

        Assert.True(stranger.IsCurrentState<CloakedStateIdle>());
        Assert.False(Strangers.isOfficerCloaked);
        Assert.False(Stage.Board.isInteracting);
        // Picking stops at the limit; without one, this data would give the stranger nothing to
        // end on.
        Assert.Equal(StrangerPick.MostPicks, stranger.failedPicks);
    }

    [Fact]
    public void A_stranger_who_is_not_won_over_goes_from_the_lists_and_frees_its_tile()
    {
        OneStranger();
        // One stranger is wanted and only one is on the map, so losing it must fail the mission.
        Aim("5#OBJECTIVE_STRANGER#1");
        LetSkillsDecide();
        (Officer.diplomacySkills, stranger.action1SkillPoints) = (0, 500);
        // A loop is started and the sounds are lowered first, so that a volume of 1 at the end
        // proves that the talk's end raised them again.
        SoundManager.Instance.playSound(MUSIC_LOOP_DIPLOMACY);
        IOBase.LowerSounds();
        Stage.Work<CloakedStateInteracting>(stranger, ActionType.Diplomacy);
        game.Play(Talk);

        Assert.False(stranger.IsAlive());
        Assert.Empty(Strangers.cloakedObjects);
        Assert.Equal(Const.WALKABLE, Stage.Tile(2, 2).Tag);
        Assert.True(Stage.Board.isMissionFailed);
        Assert.All(World.Find("Sounds")!.Children, sound => Assert.Equal(1, sound.Get<SoundSource>().Volume));
    }

    /// <summary>Two officers of the basic rank, one of them already in the crew.</summary>
    [Fact]
    public void Each_reveal_tells_afresh_whether_the_officer_is_new_and_its_clip_opens_the_found_pop_up()
    {
        // Both figures are 50, the percentage that the expected SkillRise values below use.
        Start(info => info.Master[MVController.DUPLICATE_OFFICER_SKILLS_PERC] = "50,50");
        var basic = StrangerPick.Candidates(GameInfo.GetOfficerDataDict().Values);
        var owned = SessionOfficerSavedData.Instance;
        // Both codes are chosen before either is bought: afterwards the known officer would no
        // longer pass the filter. They must differ, or the last assertion could not hold.
        var (newcomer, known) = (
            basic.First(code => !owned.IsPurchased(code)),
            basic.Last(code => !owned.IsPurchased(code))
        );
        owned.SaveOfficerPurchased(known);
        foreach (var code in new[] { newcomer, known })
        {
            var record = GameInfo.GetOfficerDataDict()[code];
            game.OpenBundle(record.generation);
            game.OpenBundle(record.assetbundlename);
        }
        Place(5, 5, (1, 1, IOManager.CLOAKED_OFFICER, "o910"), (3, 3, IOManager.CLOAKED_OFFICER, "o910"));
        var (first, second) = (
            ObjectStage.Placed<CloakedStateMachine>()[0],
            ObjectStage.Placed<CloakedStateMachine>()[1]
        );

        Strangers.officerCloaked = newcomer;
        Strangers.RevealCloakedOfficer(first);
        Assert.True(Strangers.newOfficerRevealed);
        // The change of state may have been made already or may still be waiting in nextState, so
        // either is accepted.
        Assert.True(first.IsCurrentState<CloakedStateActive>() || first.nextState is CloakedStateActive);
        game.Play(2);
        Assert.True(PopUp.Instance._popupTraining.IsAlive());
        // The first pop-up is closed before the second stranger is revealed.
        PopUp.Instance.DestroyTrainingPopUp(0, null);
        game.Play(1);

        Strangers.officerCloaked = known;
        Strangers.RevealCloakedOfficer(second);
        // The first reveal left this flag true, so the second has to work it out again and not
        // keep it.
        Assert.False(Strangers.newOfficerRevealed);
        // Read on both sides of the unlock, because the rise is added to the skills held but is
        // reckoned from the base skills in the officer's record.
        var before = owned.getOfficerData(known)!;
        Strangers.UnlockCloakedOfficer();
        var after = owned.getOfficerData(known)!;
        var baseSkills = GameInfo.GetOfficerDataDict()[known];
        Assert.Equal(
            (
                before.combatSkills + StrangerPick.SkillRise(baseSkills.baseCombatSkills, 50),
                before.diplomacySkills + StrangerPick.SkillRise(baseSkills.baseDiplomacySkill, 50)
            ),
            (after.combatSkills, after.diplomacySkills)
        );
        // The newcomer was revealed but not unlocked: the single unlock ran while officerCloaked
        // held the known officer.
        Assert.False(owned.IsPurchased(newcomer));
    }

    private void OneStranger(Action<TestGameInfo>? edit = null)
    {
        Start(edit);
        Place(5, 5, (2, 2, IOManager.CLOAKED_OFFICER, "o910"));
        stranger = ObjectStage.Placed<CloakedStateMachine>()[0];
    }

    private static bool IsBasic(ValueMap officer) => officer.Int("rarity") == (int)Const.OFFICER_RARITY.Basic;
}
