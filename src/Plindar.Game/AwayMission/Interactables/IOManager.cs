namespace Plindar.Game;

/// <summary>Places the map's objects, copies their records in with the player's level, and rolls their actions.</summary>
[Pending("AwayMission")]
public sealed partial class IOManager
{
    public const string ALIEN_DEVICE = "oc7";
    public const string ALIEN_TRANSPONDER = "oc10";
    public const string BLOCKAGES = "oc8";
    public const string CLOAKED_OFFICER = "oc18";
    public const string ZEMBRITE_OUTCROP = "oc21";
    public const string ENEMY = "oc6";
    public const string LIFEFORM = "oc9";
    public const string INJURED_NPC = "oc17";
    public const string PLAYER = "oc3";

    public enum ACTION_TYPE
    {
        None = -1,
        Combat = 0,
        Engineering = 1,
        Diplomacy = 2,
        Science = 3,
    }

    /// <summary>Every object placed in the current mission.</summary>
    public List<Node> interactableList = [];

    /// <summary>The object that the officer works on.</summary>
    public Node? currentIntractable;

    /// <summary>The object that the camera is to show next.</summary>
    public Node? interactibleObjToHighLight;

    public static IOManager Instance => PerRun.Single<IOManager>();

    /// <summary>Places the objects of the current map; once a mission.</summary>
    [Pending("AwayMission")]
    public void Start() { }

    [Pending("AwayMission")]
    public void setValues(IOBase machine, InteractibleData data, string categoryCode) { }

    [Pending("AwayMission")]
    public Vector3 getPositionOffset(string categoryCode) => Vector3.Zero;

    /// <summary>Rolls the officer's skill for the object's chosen action against the slot that offers it (<see cref="SkillChance.RequiredSkill"/>).</summary>
    [Pending("AwayMission")]
    public bool calculateResult(IOBase machine, PlayerStateMachine officer, string kind) => false;
}
