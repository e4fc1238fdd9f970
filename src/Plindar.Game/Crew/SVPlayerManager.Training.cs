namespace Plindar.Game;

// Sending an officer to train, and what comes of it.
public sealed partial class SVPlayerManager
{
    public void AssignOfficerToTrainingRoom(string code)
    {
        // A close-up of a room that teaches nothing still offers the button, so it opens the window too.
        var room = ShipView.Instance._tileToZoom.OrNull()?.Get<RoomStateMachine>();
        if (room?.IsTrainingRoom() != true)
            Hud.Instance.ShowOfficerTrainingWindoow(code);
        else if (getPlayer(code) is { } officer)
            ShipView.Instance.CheckTrainingRoomStatusAndProceed(officer, room);
    }

    public void UpdateTrainingSkills(SVPlayerStateMachine officer)
    {
        var kind = officer.trainingType;
        if (kind is < TrainingType.Engineering or > TrainingType.Special)
            return;
        var (talent, store) = (officer.officerDataStruct, SessionOfficerSavedData.Instance);
        var saved = store.getOfficerData(officer.code)!;
        (string Label, int Amount)? course = null;

        saved.engineeringSkills += Gain(TrainingType.Engineering, "ENGINEERING", talent.baseEngineeringSkill);
        saved.diplomacySkills += Gain(TrainingType.Diplomacy, "DIPLOMACY", talent.baseDiplomacySkill);
        saved.scienceSkills += Gain(TrainingType.Science, "SCIENCE", talent.baseScienceSkill);
        saved.combatSkills += Gain(TrainingType.Combat, "COMBAT", talent.baseCombatSkills);
        if (kind is TrainingType.Combat or TrainingType.Special)
            Toughen(saved, GameInfo.FindTrainingCost(kind)?.combatPoints ?? 0);
        store.UpdateOfficerData(saved);
        store.setPlayerDataToPlayerStateMachine(officer);
        if (course is not var (label, amount))
            return;
        // The course counts for the achievements and the quests with the skill that it saved, not when its pop-up
        // opens, which may wait for the ship to be in sight until after the game has stopped; its caller grants the
        // three files' changes and the course's end as one.
        AchievementManager.Instance.CheckOfficerSkillAchievement(label, amount);
        QuestManager.Instance.TrainingQuest(label);
        // The pop-up reads the saved skills, so it opens once the gain is in them, as it does when it has waited for
        // another window: either way it shows the new skill beside what the course added.
        ShowOfficerTrainingCompletePopUp(officer.code, label, amount);

        int Gain(TrainingType skill, string label, int amount)
        {
            if (kind == skill)
                course = (label, amount);
            return kind == skill || kind == TrainingType.Special ? amount : 0;
        }
    }

    /// <summary>
    /// A training that ends during a switch to the ship is announced once the loading screen has lifted, and one that
    /// ends while another message is open, once that has been answered. An open pop-up of trainings takes it as a page.
    /// </summary>
    public static void ShowOfficerTrainingCompletePopUp(string code, string label, int amount)
    {
        var (hud, popUps) = (Hud.Instance, PopUp.Instance);
        if (!hud.IsTrainingNewsInSight())
        {
            hud.StartRoutine(
                hud.ShowTrainingCompletePopUpOnOtherPopUpClose(ShowOfficerTrainingCompletePopUp, code, label, amount)
            );
            return;
        }
        popUps.ShowTrainedOfficerPopUp(code, label, amount);
        var view = popUps.officerPopUp!;
        view.okButton.OnClick.Set(() => Close(SFX_TAP_CONFIRM, AM_STING_CONGRATULATION));
        view.closeButton.OnClick.Set(() => Close(SFX_POPUP_CLOSE));
        popUps.negativeActionButton = view.closeButton;

        void Close(params SoundManager.SOUND_ID[] sounds)
        {
            Array.ForEach(sounds, Play);
            popUps.Destroy(0, () => ShipView.Instance.OrNull()?._tileToZoom = null);
        }
    }

    private static void Toughen(SessionOfficerData officer, int combatPoints)
    {
        var percentages = Master.getStringMasterValueBasedOnKey(MVController.AM_PERCENTAGEOF_HEALTHDAMAGE).Split(',');
        var damage = Master.getMasterValueBasedOnKey(MVController.COMBAT_SKILLS_PORPORTION_FOR_DAMAGE) * combatPoints;
        var health = Master.getMasterValueBasedOnKey(MVController.COMBAT_SKILLS_PORPORTION_FOR_HEALTH) * combatPoints;
        officer.vantrelPoints = (int)(Share(1) * (officer.vantrelPoints + damage));
        var gain = (int)(health * Share(0));
        officer.health += gain;
        officer.maxHealth += gain;

        float Share(int index) => Value.Int(percentages.ElementAtOrDefault(index)) / 100f;
    }
}
