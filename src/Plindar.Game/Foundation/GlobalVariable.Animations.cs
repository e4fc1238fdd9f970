/*
 * Ties the numbers of the figures' animations to the names of their states: each ANIMATION_ number
 * below the count is an index into characterAnimations, so characterAnimations[ANIMATION_WALK]
 * gives "Walk". The compiler does not check that the two agree. A new animation therefore goes at
 * the end of both, with ANIMATION_MAX_COUNT raised by one; a name inserted in the middle would
 * shift every later name onto the wrong number. The constants are reached through the type, but
 * the list is an instance field and needs an object such as GlobalVariable.Instance.
 */
namespace Plindar.Game;

public sealed partial class GlobalVariable
{
    /// <summary>
    /// Not interchangeable with Const.CHARACTER_STATE, where IDLE is 1 and WALK is 2.
    /// </summary>
    public const int ANIMATION_IDLE = 0;
    public const int ANIMATION_WALK = 1;
    public const int ANIMATION_BEAMIN = 2;
    public const int ANIMATION_BEAMOUT = 3;
    public const int ANIMATION_ANGRYPOSE = 4;
    public const int ANIMATION_DIE = 5;
    /// <summary>
    /// The list spells this entry "DiyingGroung". That text is the state's name, so it has to
    /// change together with the animation state itself.
    /// </summary>
    public const int ANIMATION_DIYINGGROUND = 6;
    public const int ANIMATION_EUREKA = 7;
    public const int ANIMATION_FRONT_SIT_ARMS_CROSSED = 8;
    public const int ANIMATION_FRONT_SIT_RAISE_ARM = 9;
    public const int ANIMATION_FRONT_SIT_USE_CONSOLE = 10;
    public const int ANIMATION_KNEEL_AND_FIRE_VANTREL = 11;
    public const int ANIMATION_SIDE_SIT_TALK = 12;
    public const int ANIMATION_SIT_AND_GERTURE = 13;
    public const int ANIMATION_STAND_ARM_CROSSED = 14;
    public const int ANIMATION_STAND_FIRE_VANTREL = 15;
    public const int ANIMATION_STAND_GESTURE = 16;
    public const int ANIMATION_STAND_SCRATCH_HEAD = 17;
    public const int ANIMATION_STAND_SHAKE_FIST = 18;
    public const int ANIMATION_STAND_AND_USE_CONSOLE = 19;
    public const int ANIMATION_ACTIVITY_FROM_BEHIND = 20;
    public const int ANIMATION_EXTENDED_GESTURE = 21;
    public const int ANIMATION_SIDE_SIT_USE_CONSOLE = 22;
    public const int ANIMATION_SIDE_SIT = 23;
    public const int ANIMATION_SIDE_GETUP = 24;
    public const int ANIMATION_KNEEL_USE_TOOL = 25;
    public const int ANIMATION_LAUNCHGRANADE_REBOUND = 26;
    /// <summary>
    /// Index 27 holds "Hurt_Reaction", whereas ANIMATION_HURT_REACTION is 32 and leads to
    /// "Hurt_Reaction_Enemy". Go by the index when matching these two.
    /// </summary>
    public const int ANIMATION_HURT_ELECTRIC = 27;
    public const int ANIMATION_FALL_DOWN = 28;
    public const int ANIMATION_GETUP = 29;
    public const int ANIMATION_LAUNCHGRANADE = 30;
    public const int ANIMATION_SIDE_TURN = 31;
    public const int ANIMATION_HURT_REACTION = 32;
    public const int ANIMATION_DRAG = 33;
    public const int ANIMATION_STAND_FIREVANTREL_HANDDOWN = 34;
    public const int ANIMATION_STAND_TALK = 35;
    public const int ANIMATION_FALLDOWN_BOUNCE = 36;
    /// <summary>
    /// One past the last index, 36, and equal to the length of the list, so a loop over the
    /// animations runs while its index is below this.
    /// </summary>
    public const int ANIMATION_MAX_COUNT = 37;

    /// <summary>The names of the figures' animation states, in the order of the constants above.</summary>
    public readonly IReadOnlyList<string> characterAnimations =
    [
        "Idle",
        "Walk",
        "BeamIn",
        "BeamOut",
        "AngryPose",
        "Die",
        "DiyingGroung",
        "Eureka",
        "FrontSit-Arms-Crossed",
        "Front-Sit-Raise-Arm",
        "Front-Sit-Use-Console",
        "Kneel-And-Fire-Vantrel",
        "Side-Sit-Talk",
        "Sit-And-Gesture",
        "Stand-Arms-Crossed",
        "Stand-Fire-Vantrel",
        "Stand-Gesture",
        "Stand-Scratch-Head",
        "Stand-Shake-Fist",
        "Stand-Use-Console",
        "ActivityFromBehind",
        "Extended-Gestures",
        "Side-Sit-Use-Console",
        "Side_Sit",
        "Side_Getup",
        "Kneel-use-tool",
        "Launch_Grenade_Rebound",
        "Hurt_Reaction",
        "Fall_Down",
        "GetUp",
        "LaunchGrenade",
        "Side_Turn",
        "Hurt_Reaction_Enemy",
        "Drag",
        "StandFireVantrelhanddown",
        "StandTalk",
        "FallDown Bounce",
    ];
}
