/*
 * Keeps one character's data and drives the figure in the ship view. On each frame the base class
 * runs the machine's states, and then MoveInRoom advances the round of the room's spots. The two
 * share currentMoveTypeState: a state that moves the figure itself sets it to a value such as
 * PATROL or IN_STORY, for which MoveInRoom has no case, so that the round does not pull the figure
 * elsewhere. Changing a field does not save it; callers set what they need and then call Save.
 */
namespace Plindar.Game;

/// <summary>One crew member or officer aboard. An officer's fields are a live copy of the saved record.</summary>
public sealed partial class SVPlayerStateMachine : MachineBehaviour
{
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
    public int vantrelPoints;
    public int range;
    public int unlockedLevel;
    public bool isUnlocked;
    public bool isPurchased;
    public bool isInFleet;
    public bool _default;
    public OfficerDataStruct officerDataStruct;

    public SVPlayerManager.PLAYER_TYPE _playerType;

    /// <summary>Has no task.</summary>
    public bool _freePool;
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
    /// <summary>
    /// Compared with Now by SVPlayerStateTraining, which ends the course only when Now has gone
    /// past it: with 100 here, 100 still trains and 101 is done.
    /// </summary>
    public int finishTrainTime;
    public TrainingType trainingType;

    private List<string> _speechBubbleInitTextList = [];

    public bool IsOfficer => _playerType == SVPlayerManager.PLAYER_TYPE.OFFICER;

    public bool IsHurt => health < maxHealth;

    /// <summary>
    /// Looked up on first use and then kept, so the body's animator must exist before the first
    /// pose, flip or change of pace.
    /// </summary>
    public Animator anim_body => field ??= Node.Get<Animator>(VMGameManager.FigureBody);

    public Animator anim_head => field ??= Node.Get<Animator>(VMGameManager.FigureHead);

    public Node sickOfficerIcon => field ??= Node.Child("SickIconHolder");

    private static SVPlayerManager People => SVPlayerManager.Instance!;

    /// <summary>
    /// The machine starts in SVPlayerStateInit, which passes on to the state that fits the loaded
    /// fields, so these must be filled in before it first executes.
    /// </summary>
    public override void AddStates()
    {
        AddState<SVPlayerStateIdle>();
        AddState<SVPlayerStateWork>();
        AddState<SVPlayerStateHealing>();
        AddState<SVPlayerStateOnTheWay>();
        AddState<SVPlayerStateInit>();
        AddState<SVPlayerStateTraining>();
        AddState<SVPlayerStatePatrol>();
        AddState<SVPlayerStateBeamIn>();
        AddState<SVPlayerStateBeamOut>();
        AddState<SVPlayerStoryState>();
        SetInitialState<SVPlayerStateInit>();
    }

    /// <summary>Asks for a state, unless the character is in it and is staying there.</summary>
    public void Become<T>()
        where T : State
    {
        // A pending change counts as leaving. At work with idle already asked for,
        // Become<SVPlayerStateWork> must ask for work again, or the character would still go idle.
        if (nextState is not null || !IsCurrentState<T>())
            ChangeState<T>();
    }

    public bool IsFree() => _freePool;

    public void UpdateAvailableStatus(bool isFree)
    {
        _freePool = isFree;
        // Comes after the flag is set, so that the recount can see the new value.
        People.CountCrew();
    }

    public void Save() => SessionOfficerSavedData.Instance.UpdateOfficerData(this);

    /// <summary>Saves an officer who is about to train or heal, and takes them off the flagship and the away team.</summary>
    public void TakeOffDuty()
    {
        // Records the character as they are now, so the caller sets the training or healing fields
        // before calling.
        Save();
        SessionCommon.Instance.RemoveOfficerFromFlagShip(code);
        SessionCommon.Instance.UpdateAMAssignedOfficer(code, MISSION_OFFICER.REMOVE);
    }

    /// <summary>
    /// Until this has run the list is empty and GetSpeechBubbleText returns null.
    /// </summary>
    public void InitSpeechBubble() => _speechBubbleInitTextList = officerDataStruct.strSBInit;

    /// <summary>The key of one of the officer's lines.</summary>
    public string? GetSpeechBubbleText() =>
        _speechBubbleInitTextList.Count > 0 ? Chance.Pick(_speechBubbleInitTextList) : null;

    public void playAnimation(FigurePose pose)
    {
        anim_body.Play(pose.Body);
        anim_head.Play(pose.Head);
    }

    /// <summary>Mirrors the figure, which is drawn facing right.</summary>
    public void playerFlip(bool mirror) =>
        anim_body.Node.Get<SpriteRenderer>().FlipX = anim_head.Node.Get<SpriteRenderer>().FlipX = mirror;

    /// <summary>
    /// Halts the animators only; OnFrame does not look at them, so states and walking go on.
    /// </summary>
    public void StopCharacter(bool stop) => anim_body.Enabled = anim_head.Enabled = !stop;

    /// <summary>
    /// Worked out only when called, so it has to be called again after health or isInSickBay
    /// changes.
    /// </summary>
    public void EnableOrDisableSickIcon() => sickOfficerIcon.SetActive(IsHurt && !isInSickBay);

    protected override void OnFrame()
    {
        if (!Driver.IsInShipView())
            return;
        base.OnFrame();
        // Runs after the base call, so that a move type set by a state in this frame already
        // counts here.
        MoveInRoom();
    }
}
