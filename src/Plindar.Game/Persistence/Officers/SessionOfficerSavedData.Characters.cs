/*
 * Moves an officer's state between a live SVPlayerStateMachine and the saved record, with a
 * SessionOfficerData as the step between. Saving runs from the character through Character.CopyOut
 * to the typed copy, and from there through State into the record. Filling runs the other way
 * through CopyIn, after which ApplyTable adds what the officer table decides. In the Character
 * list, Both and Enum pairs travel in both directions and Out pairs from the character to the
 * copy.
 */
namespace Plindar.Game;

// To and from the characters that walk the ship.
public sealed partial class SessionOfficerSavedData
{
    /// <summary>
    /// What a character shares with the copy of its record. Race, designation, generation and action points go into
    /// the copy only: the character has them from the officer table, like the rest of what the officer is.
    /// </summary>
    private static readonly LiveCopy<SVPlayerStateMachine, SessionOfficerData> Character = LiveCopy
        .Between<SVPlayerStateMachine, SessionOfficerData>()
        .Out(character => ref character.code, officer => ref officer.code)
        .Both(character => ref character.categoryCode, officer => ref officer.categoryCode)
        .Both(character => ref character.label, officer => ref officer.label)
        .Both(character => ref character.labelShort, officer => ref officer.labelShort)
        .Both(character => ref character.officerType, officer => ref officer.officerType)
        .Both(character => ref character.health, officer => ref officer.health)
        .Both(character => ref character.maxHealth, officer => ref officer.maxHealth)
        .Both(character => ref character.combatSkills, officer => ref officer.combatSkills)
        .Both(character => ref character.scienceSkills, officer => ref officer.scienceSkills)
        .Both(character => ref character.diplomacySkills, officer => ref officer.diplomacySkills)
        .Both(character => ref character.engineeringSkills, officer => ref officer.engineeringSkills)
        .Out(character => ref character.actionPoints, officer => ref officer.actionPoints)
        .Both(character => ref character._freePool, officer => ref officer.isFree)
        .Both(character => ref character.isInSickBay, officer => ref officer.isInSickBay)
        .Both(character => ref character.isHealing, officer => ref officer.isHealing)
        .Both(character => ref character.isUnderTraining, officer => ref officer.isUnderTraining)
        // A character keeps its own story flag when it is filled from the save.
        .Out(character => ref character.isEngagedInStory, officer => ref officer.isEngagedInStory)
        .Both(character => ref character.parentRoomRowCol, officer => ref officer.parentRoomRowCol)
        .Both(character => ref character.currentRoomRowCol, officer => ref officer.currentRoomRowCol)
        .Both(character => ref character.gender, officer => ref officer.gender)
        .Out(character => ref character.race, officer => ref officer.race)
        .Out(character => ref character.designation, officer => ref officer.designation)
        .Out(character => ref character.generation, officer => ref officer.generation)
        .Both(character => ref character.finishHealTime, officer => ref officer.finishHealTime)
        .Both(character => ref character.finishTrainTime, officer => ref officer.finishTrainTime)
        .Enum(character => ref character.trainingType, officer => ref officer.trainingType)
        .Enum(character => ref character.playerState, officer => ref officer.playerState)
        .Both(character => ref character.isInFleet, officer => ref officer.isInFleet)
        .Both(character => ref character.jobAssigned, officer => ref officer.jobAssigned)
        .Both(character => ref character.shipAssigned, officer => ref officer.shipAssigned);

    /// <summary>The keys that only a character's save writes, and nothing reads back.</summary>
    private static readonly SavedFields<SVPlayerStateMachine> CharacterOnly = SavedFields
        .Of<SVPlayerStateMachine>()
        .Int("range", character => ref character.range)
        .Text("uniformcolor", character => ref character.uniformcolor)
        .Int("unlockedLevel", character => ref character.unlockedLevel)
        .Flag("isUnlocked", character => ref character.isUnlocked)
        .Flag("isPurchased", character => ref character.isPurchased);

    /// <summary>Saves an owned officer's character, all but its skills: training writes those through the typed copy.</summary>
    public void UpdateOfficerData(SVPlayerStateMachine character)
    {
        // A character whose code is not owned is left as it is and nothing is saved, whereas
        // filling a character throws in that case.
        if (purchasedOfficersData.Map(character.code) is not { } record)
            return;

        // Capped on the live character, before the copy is taken, so character and record agree:
        // health 120 with maxHealth 100 becomes 100 in both.
        character.health = Math.Min(character.health, character.maxHealth);
        var officer = new SessionOfficerData();
        // The copy starts with default values, and State then writes its whole list. Each field in
        // State therefore needs a pair in Character, or a default would replace the saved value on
        // each save.
        Character.CopyOut(character, officer);
        // CopyOut has put the character's skills into the copy too, but State does not name them,
        // so the record keeps the skills it had.
        SessionOfficerData.State.Write(officer, record);
        CharacterOnly.Write(character, record);
        saveData();
    }

    /// <summary>Fills a character whose <c>code</c> names an owned officer.</summary>
    public void setPlayerDataToPlayerStateMachine(SVPlayerStateMachine character)
    {
        // Throws when the code is not owned, before the character is touched. Out pairs are
        // skipped here, which leaves race, action points and the like to the table.
        Character.CopyIn(SessionOfficerData.FromRecord(OwnedRecord(character.code)), character);
        // The indexer throws for a code the table lacks. loadData keeps such codes out of the
        // owned map, so a loaded record finds its row.
        ApplyTable(character, GameInfoController.Instance.GetOfficerDataDict()[character.code]);
        character.InitSpeechBubble();
    }

    /// <summary>
    /// Sets the values that follow the table and not the save. If a record holds 3 action points
    /// and the table now says 5, the character gets 5, and its next save writes 5 into the record.
    /// </summary>
    private static void ApplyTable(SVPlayerStateMachine character, OfficerDataStruct table)
    {
        // The base skills have fields of their own, so the trained skills that CopyIn has just set
        // stay untouched.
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
