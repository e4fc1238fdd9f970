/*
 * Keeps one officer's condition and assignment in public fields that other classes read and write
 * directly. The story manager picks an officer by health, sick bay and training, remembers the
 * choice by code, and finds the officer again by that code.
 */
namespace Plindar.Game;

public sealed partial class SVPlayerStateMachine : MachineBehaviour
{
    /// <summary>
    /// Must not be empty for an officer in a story, because an empty selectedOfficerCode means that
    /// nobody is chosen yet.
    /// </summary>
    public string code = "";
    public string categoryCode = "";
    public string label = "";
    public string labelShort = "";
    public string gender = "";
    public string race = "";
    public string designation = "";
    public string generation = "";
    public string uniformcolor = "";
    public int officerType;
    /// <summary>
    /// Below 1, a story passes the officer over when it picks one, and refuses to start a step with
    /// them.
    /// </summary>
    public int health;
    public int maxHealth;
    public int combatSkills;
    public int scienceSkills;
    public int diplomacySkills;
    public int engineeringSkills;
    public int basecombatSkills;
    public int basescienceSkills;
    public int basediplomacySkills;
    public int baseengineeringSkills;
    public int actionPoints;
    public int range;
    public int unlockedLevel;
    public bool isUnlocked;
    public bool isPurchased;
    public bool isInFleet;
    public bool _default;

    public bool _freePool;
    /// <summary>
    /// Tested before health and training when a step is refused, so an officer in sick bay with 0
    /// health gets the healing popup.
    /// </summary>
    public bool isInSickBay;
    public bool isHealing;
    public bool isUnderTraining;
    public bool isEngagedInStory = true;
    public Const.CHARACTER_STATE playerState;
    public string jobAssigned = "";
    public string shipAssigned = "";
    public string parentRoomRowCol = "0,0";
    public string currentRoomRowCol = "0,0";
    public int finishHealTime;
    public int finishTrainTime;
    public ShipView.TrainingType trainingType;
    public Node? associatedRoom;
    public OfficerDataStruct officerDataStruct;

    [Pending("Crew")]
    public void InitSpeechBubble() { }

    [Pending("Crew")]
    public override void AddStates() { }

    [Pending("Crew")]
    public int GetPlayerHealingSpeedUpCost() => 0;

    [Pending("Crew")]
    public void SpeedUpHealingOfficer() { }

    [Pending("Crew")]
    public void StartHealingOfficer(RoomStateMachine room) { }

    [Pending("Crew")]
    public bool IsFree() => false;

    [Pending("Crew")]
    public void DragFromPanel(string look) { }
}
