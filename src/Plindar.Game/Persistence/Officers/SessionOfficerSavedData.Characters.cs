namespace Plindar.Game;

// To and from the characters that walk the ship.
public sealed partial class SessionOfficerSavedData
{
    /// <summary>Saves an owned officer's character, all but its skills: training writes those through the typed copy.</summary>
    public void UpdateOfficerData(SVPlayerStateMachine character)
    {
        if (purchasedOfficersData.Map(character.code) is not { } record)
            return;

        character.health = Math.Min(character.health, character.maxHealth);
        record.SetAll(CopyOf(character).ToRecordWithoutSkills());
        record["range"] = character.range;
        record["uniformcolor"] = character.uniformcolor;
        record["unlockedLevel"] = character.unlockedLevel;
        record["isUnlocked"] = character.isUnlocked;
        record["isPurchased"] = character.isPurchased;
        saveData();
    }

    /// <summary>Fills a character whose <c>code</c> names an owned officer.</summary>
    public void setPlayerDataToPlayerStateMachine(SVPlayerStateMachine character)
    {
        ApplySaved(character, SessionOfficerData.FromRecord(OwnedRecord(character.code)));
        ApplyTable(character, GameInfoController.Instance.GetOfficerDataDict()[character.code]);
        character.InitSpeechBubble();
    }

    private static SessionOfficerData CopyOf(SVPlayerStateMachine character) =>
        new()
        {
            code = character.code,
            categoryCode = character.categoryCode,
            label = character.label,
            labelShort = character.labelShort,
            officerType = character.officerType,
            health = character.health,
            maxHealth = character.maxHealth,
            actionPoints = character.actionPoints,
            isFree = character._freePool,
            isInSickBay = character.isInSickBay,
            isHealing = character.isHealing,
            isUnderTraining = character.isUnderTraining,
            isEngagedInStory = character.isEngagedInStory,
            parentRoomRowCol = character.parentRoomRowCol,
            currentRoomRowCol = character.currentRoomRowCol,
            gender = character.gender,
            race = character.race,
            designation = character.designation,
            generation = character.generation,
            finishHealTime = character.finishHealTime,
            finishTrainTime = character.finishTrainTime,
            trainingType = (int)character.trainingType,
            playerState = (int)character.playerState,
            isInFleet = character.isInFleet,
            shipAssigned = character.shipAssigned,
            jobAssigned = character.jobAssigned,
        };

    private static void ApplySaved(SVPlayerStateMachine character, SessionOfficerData saved)
    {
        character.categoryCode = saved.categoryCode;
        character.label = saved.label;
        character.labelShort = saved.labelShort;
        character.officerType = saved.officerType;
        character.health = saved.health;
        character.maxHealth = saved.maxHealth;
        character.combatSkills = saved.combatSkills;
        character.scienceSkills = saved.scienceSkills;
        character.diplomacySkills = saved.diplomacySkills;
        character.engineeringSkills = saved.engineeringSkills;
        character._freePool = saved.isFree;
        character.isInSickBay = saved.isInSickBay;
        character.isHealing = saved.isHealing;
        character.isUnderTraining = saved.isUnderTraining;
        character.parentRoomRowCol = saved.parentRoomRowCol;
        character.currentRoomRowCol = saved.currentRoomRowCol;
        character.gender = saved.gender;
        character.finishHealTime = saved.finishHealTime;
        character.finishTrainTime = saved.finishTrainTime;
        character.trainingType = (ShipView.TrainingType)saved.trainingType;
        character.isInFleet = saved.isInFleet;
        character.jobAssigned = saved.jobAssigned;
        character.shipAssigned = saved.shipAssigned;
        character.playerState = (Const.CHARACTER_STATE)saved.playerState;
    }

    private static void ApplyTable(SVPlayerStateMachine character, OfficerDataStruct table)
    {
        character.basecombatSkills = table.baseCombatSkills;
        character.basescienceSkills = table.baseScienceSkill;
        character.basediplomacySkills = table.baseDiplomacySkill;
        character.baseengineeringSkills = table.baseEngineeringSkill;
        character.actionPoints = table.actionPoints;
        character.vantrelPoints = table.vantrelPoints;
        character.race = table.race;
        character.designation = table.designation;
        character.generation = table.generation;
        character._default = table.isdefault;
        character.range = table.sightRange;
        character.uniformcolor = table.uniformColor;
        character.unlockedLevel = table.unlockLevel;
        character.officerDataStruct = table;
    }
}
