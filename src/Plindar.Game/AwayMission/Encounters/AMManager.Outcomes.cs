/*
 * Settles an encounter once its countdown is over: calculateResult gives success or failure, and
 * the alien decides what follows. ScienceWinLoose goes by race and subtype, DiplomacyWinLoose by
 * subtype alone. Their branches change the alien's subtype, steps or state, move it between the
 * officer's range lists and report to EnemyManager. After a healed alien or a neutralised plant, a
 * routine sees to the objective a second later. The helpers at the end show the result as floating
 * text, a sound and sometimes a remark.
 */
using static Plindar.Game.AMObjective;
using static Plindar.Game.EnemyStateMachine;

namespace Plindar.Game;

// What a scan or a talk does to the alien, the away team's lists and the objectives.
public sealed partial class AMManager
{
    private const int NeutralisedPlantSteps = 2;
    private const int AlienSteps = 5;
    /// <summary>
    /// A failed scan of an injured alien sets this limit; a successful one sets AlienSteps instead.
    /// </summary>
    private const int BleedingSteps = 1;
    private const float HealedRate = 0.25f;
    private const float ComfortedRate = 0.2f;
    private const float UncomfortedRate = 0.8f;
    private const float FlyingTextRise = 0.75f;
    private const string GreenLoader = "Canvas_Heal/Heal_Green/Loading_In";
    private static readonly Vector3 FlyingTextOffset = new(0, 0.5f, 0);

    public void ScienceWinLoose(int enemyVal, EnemyStateMachine alien, PlayerStateMachine officer)
    {
        // Race is tested before subtype, so a Lifeform is neutralised even if its subtype is
        // InjuredNPC. On failure the subtype is tested first.
        if (calculateResult(alien, officer, ActionType.Science))
        {
            if (alien._enemyRaceType == RaceType.Lifeform)
                NeutralisePlant(alien, officer);
            else if (alien._subType == SubType.InjuredNPC)
                HealInjured(alien, officer);
            else
                Calm(alien);
            Succeeded(officer);
        }
        else
        {
            // Shown before the branches, because two of them can leave the method early.
            Failed(officer);
            if (alien._subType == SubType.InjuredNPC)
            {
                alien.SetMaxStepCount(BleedingSteps);
                ShowHealingBar(alien, green: false);
                alien.bScienceFail = true;
                alien.SetEnemyAction(AIAction.Heal);
                ShowPopUpMsg("POPUP_INJURED_NPC_FAILURE", true);
                // A failed healing objective ends the method here, so the alien stays in the
                // officer's injured list.
                if (AMObjective.Instance.IsObjectiveFailed(OBJECTIVES.HEALINJUREDNPC, alien._enemyRaceType))
                    return;
            }
            else if (alien._enemyRaceType == RaceType.Lifeform)
            {
                alien._subType = SubType.Hostile;
                ShowPopUpMsg("POPUP_FAILED_ATTEMPT", false);
                alien.UpdateBaseColor();
                if (AMObjective.Instance.IsObjectiveFailed(OBJECTIVES.MAKEALIENFRIEND, RaceType.Lifeform))
                    return;
            }
            else
                alien.ChangeState<EnemyStateDie>();
        }
        // Reached after success too, when HealInjured has already changed the subtype, so the list
        // is consulted and not the subtype. This list holds nodes, while the enemy and allied
        // lists hold state machines.
        if (officer.inRangeInjuredNPC.Count > 0)
        {
            officer.inRangeInjuredNPC.Remove(alien.Node);
            RemovePlayerFromList(alien.Node);
        }
    }

    public void DiplomacyWinLoose(int enemyVal, EnemyStateMachine alien, PlayerStateMachine officer)
    {
        // Rolled once, before the switch, so each case sees the same result. A subtype without a
        // case gets only the officer's possible remark.
        var success = calculateResult(alien, officer, ActionType.Diplomacy);
        OfficerSpeaks(success);
        switch (alien._subType)
        {
            case SubType.NeturalNPC when success:
                Befriend(alien, officer);
                break;
            case SubType.NeturalNPC:
                Provoke(alien, officer);
                break;
            case SubType.InjuredNPC when success:
                // Only the rate changes, 0.2 after a good talk and 0.8 after a bad one. The
                // subtype stays InjuredNPC, so a later scan can still heal the alien.
                alien.healingRate = ComfortedRate;
                SuccessShown(officer);
                break;
            case SubType.InjuredNPC:
                alien.UpdateBaseColor();
                alien.healingRate = UncomfortedRate;
                FailureShown(officer);
                ShowPopUpMsg("POPUP_INJURED_NPC_WARNING", false);
                break;
            case SubType.Lifeform when success:
                ShowPopUpMsg("POPUP_LIFEFORM_MSG", false);
                EnemyManager.Instance.UpdateUnderstandingLifeform();
                break;
            case SubType.Lifeform:
                ShowPopUpMsg("POPUP_AM_SCI_FAILURE", true);
                break;
        }
    }

    private void NeutralisePlant(EnemyStateMachine plant, PlayerStateMachine officer)
    {
        plant.SetMaxStepCount(NeutralisedPlantSteps);
        plant._subType = SubType.Nutralized;
        plant.setAIType(AIType.Afraid);
        plant.ChangeState<EnemyStateIdle>();
        plant.anim.OrNull()?.Play("idle");
        plant.UpdateBaseColor();
        // Now listed among the allies, and only once, even if the officer already had it there.
        AddOnce(officer.inRangeAlliedNPC, plant);
        ShowPopUpMsg("POPUP_LIFEFORM_MSG", false);
        // The friend count goes up in this routine, a second later, and only if the plant is still
        // alive.
        StartRoutine(UpdateNeutralizePlantObjective(plant));
    }

    private void HealInjured(EnemyStateMachine alien, PlayerStateMachine officer)
    {
        // Replaces InjuredNPC with a subtype that depends on the race, so it must come before the
        // list choice below, which reads the new subtype.
        alien.UpdateSubtypeBasedOnRace(alien._enemyRaceType);
        alien.UpdateBaseColor();
        // An ally joins the allied list; a neutral or hostile alien joins the enemies. One already
        // among the enemies is neither added again nor has its tile's animator switched on again.
        if (alien._subType == SubType.AlliedNPC)
            AddOnce(officer.inRangeAlliedNPC, alien);
        else if (alien._subType is SubType.NeturalNPC or SubType.Hostile && !officer.inRangeEnemies.Contains(alien))
        {
            officer.inRangeEnemies.Add(alien);
            alien.EnableBaseTileAnimator(true);
        }
        alien.SetMaxStepCount(AlienSteps);
        ShowHealingBar(alien, green: true);
        // May be null when the alien has no such bar, so both uses below test it.
        alien.HealingLoader = alien.Node.Find(GreenLoader)?.TryGet<Image>();
        if (alien.HealingLoader is { } loader)
            loader.FillAmount = alien.healingPoints;
        alien.healingRate = HealedRate;
        alien.SetEnemyAction(AIAction.Heal);
        alien.UpdateStepsCount(1);
        // Zeroed after the counted step, so the points and the bar end at 0 whatever they held
        // before.
        alien.destHealingPoints = alien.healingPoints = 0;
        if (alien.HealingLoader is { } emptied)
            emptied.FillAmount = 0;
        alien.SetEnemyAction(AIAction.Idle);
        alien.ChangeState<EnemyStateIdle>();
        alien.anim.OrNull()?.Play(alien.ANIM_IDLE);
        alien.healingRootGreen.OrNull()?.SetActive(false);

        // Must precede the routine started below, which compares the healed tally with the goal.
        EnemyManager.Instance.UpdateInjuredNPC_HealedCount((int)alien._enemyRaceType);
        AchievementManager.Instance.CheckHealnjuredNpcAchievement();
        QuestManager.Instance.CheckHealnjuredNpcQuest();
        ShowPopUpMsg("POPUP_INJURED_NPC_SUCCESS", false);
        StartRoutine(WaitAndUpdateObjectiveForInjuredNPCHeal(alien._enemyRaceType));
    }

    private static void Calm(EnemyStateMachine alien)
    {
        // DiplomacyWinLoose has no case for None, so a later talk leaves a calmed alien as it is.
        alien._subType = SubType.None;
        alien.SetMaxStepCount(AlienSteps);
        alien.SetEnemyAction(AIAction.Idle);
        alien.ChangeState<EnemyStateIdle>();
        alien.anim.OrNull()?.Play(alien.ANIM_IDLE);
    }

    private void Befriend(EnemyStateMachine alien, PlayerStateMachine officer)
    {
        // Set before the alien is handed to EnemyManager, which is then given its new subtype.
        alien._subType = SubType.AlliedNPC;
        alien.UpdateBaseColor();
        EnemyManager.Instance.UpdateEnemyRaceSubType(alien);
        officer.inRangeEnemies.Remove(alien);
        AddOnce(officer.inRangeAlliedNPC, alien);
        SuccessShown(officer);
        ShowPopUpMsg(TextOf("POPUP_DIPLOMATIC_SUCCESSFUL"), false);
        // No friend is counted for a race whose defeat objective has failed;
        // UpdateMakeAlienFriendObjective keeps the same rule.
        if (!AMObjective.Instance.IsObjectiveFailed(OBJECTIVES.DEFEATALIENS, alien._enemyRaceType))
            EnemyManager.Instance.UpdateAlienFriendCount(alien);
    }

    private void Provoke(EnemyStateMachine alien, PlayerStateMachine officer)
    {
        FailureShown(officer);
        Play(SFX_AM_ENTER_COMBAT_MODE);
        // Composed as failure text, race name, then try-again text; ShowPopUpMsg accepts such a
        // finished text as well as a key.
        var message =
            TextOf("POPUP_AM_DIPLOMACY_FAILURE") + RaceNameShown(alien) + TextOf("POPUP_AM_DIPLOMACY_TRYAGAIN");
        ShowPopUpMsg(message, false);
        // When the friendship objective has failed the method stops here, and the alien keeps its
        // neutral subtype and is not listed for combat.
        if (AMObjective.Instance.IsObjectiveFailed(OBJECTIVES.MAKEALIENFRIEND, alien._enemyRaceType))
            return;
        alien._subType = SubType.Hostile;
        alien.enableTargetIcon(false, false);
        alien.UpdateBaseColor();
        EnemyManager.Instance.UpdateEnemyRaceSubType(alien);
        // Only an alien with a player in range is added to the list.
        if (alien.inRangePlayers.Count > 0)
            AddCharacterToList(alien.Node);
        resetAwayMissionLevel = true;
    }

    /// <summary>The alien's race in the player's language; a race that the game does not know keeps its data's name.</summary>
    private static string RaceNameShown(EnemyStateMachine alien) =>
        AlienTraits.IsTallied(alien._enemyRaceType) && alien._enemyRaceType != RaceType.Lifeform
            ? TextOf("RACE_NAME_" + alien._enemyRaceType.ToString().ToUpperInvariant())
            : alien._enemyRaceName;

    /// <summary>
    /// Exactly one of the two bars is switched on: green after a successful scan, orange after a
    /// failed one.
    /// </summary>
    private static void ShowHealingBar(EnemyStateMachine alien, bool green)
    {
        alien.healingRootOrange.OrNull()?.SetActive(!green);
        alien.healingRootGreen.OrNull()?.SetActive(green);
    }

    private static void AddOnce(List<EnemyStateMachine> list, EnemyStateMachine alien)
    {
        if (!list.Contains(alien))
            list.Add(alien);
    }

    private void Succeeded(PlayerStateMachine officer)
    {
        OfficerSpeaks(true);
        SuccessShown(officer);
    }

    private void Failed(PlayerStateMachine officer)
    {
        FailureShown(officer);
        OfficerSpeaks(false);
    }

    /// <summary>Now and then the officer whose turn it is remarks on the outcome.</summary>
    private static void OfficerSpeaks(bool success)
    {
        var chance = success
            ? Const.SB_PERCENTAGE_OFFICER_SUCCESSFUL_INTERACTING
            : Const.SB_PERCENTAGE_OFFICER_FAILS_INTERACTING;
        // The remark comes from the current player's officer, who is looked up here and not passed
        // in by the encounter. With no current player nothing is said.
        PlayerManager
            .Instance.currentPlayerGO.OrNull()
            ?.TryGet<PlayerStateMachine>()
            ?.ShowSpeechBubbleText(chance, Const.SPEECH_BUBBLE_VISIBILTY_TIME);
    }

    private static void SuccessShown(PlayerStateMachine? officer)
    {
        FlyOver(officer, "AM_INTERACTION_SUCCESS", Color.Green);
        Play(STING_AWAYMISSION_SUCCESS);
    }

    private static void FailureShown(PlayerStateMachine? officer)
    {
        FlyOver(officer, "AM_INTERACTION_FAILED", Color.Red);
        Play(SFX_MISSION_FAIL);
    }

    private static void FlyOver(PlayerStateMachine? officer, string key, Color color)
    {
        // An officer who is gone gets no text, but the callers still play their sound.
        if (officer.OrNull() is not { } shown)
            return;
        var scale = Vector3.One * Const.FLOAT_TEXTSCALE_PVP;
        Utility.CreateFlyingText(shown.Node, TextOf(key), color, scale, FlyingTextOffset, FlyingTextRise);
    }
}
