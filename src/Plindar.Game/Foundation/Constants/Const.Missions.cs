namespace Plindar.Game;

public static partial class Const
{
    // Probes and sector map.
    public const int MAX_PROBE_CAPACITY = 5; // most probes held
    public const int PROBE_GEN_TIME_INTERVAL = 1800; // seconds per generated probe
    public const string AVAILABLE_PROBES = "AvailableProbes";
    public const int SECTOR_PROBING_TIME = 30;
    public const string SECTOR_STATE_PROBED = "Probed";
    public const string SECTOR_STATE_MISSION_ACTIVE = "MissionActive";
    public const string SECTOR_STATE_COMPLETE = "MissionsCompleted";
    public const int SECTOR_PLANET_COUNT_MAX = 3;
    public const int PVP_PLANET_MAX_COUNT = 3; // fleet slots of a PvP-active planet

    // Away missions.
    public const int MAP_WIDTH = 20; // tiles
    public const int MAP_HEIGHT = 20; // tiles
    public const string NONWALKABLE = "nonwalkable";
    public const string WALKABLE = "walkable";
    public const string FLOOR_HAZARD = "floorhazard";
    public const int MAX_SKILL_CHANCE = 100; // per cent
    public const int MIN_SKILL_CHANCE = 1; // per cent
    public const int SKILL_SUCCESS = 1;
    public const int SKILL_FAILURE = 0;
    public const int TUTORIAL_AM_SKILL_MAX_STEPS = 3;
    public const int TEMPORARY_AWM_COLLECTIBLE_ZEMBRITE = 20; // collectible amount
    public const int TEMPORARY_ACTION_POINT_INIT = 5; // initial action points
    public const int INTERACTIBLE_RANGE = 2; // tiles
    public const int BLOCKAGE_BOMB_THROW_RANGE = 3;
    public const int PLAYER_CHANCE_TIMER = 10;
    public const int MAX_HEALTH = 100;
    public const int COMBAT_PERCENTAGE_DIFF = 5; // per cent of damage variation
    public const int TEMP_REWARD = 1000;
    public const int TEMP_LEVELUP_REWARD = 500;

    // The speech bubbles' seconds and chances in per cent; the away team's set-up takes them from the master values.
    private static readonly PerRun<float> SpeechSeconds = new(() => 5);
    private static readonly PerRun<int> TurnSpeechChance = new(() => 10);
    private static readonly PerRun<int> SuccessSpeechChance = new(() => 25);
    private static readonly PerRun<int> FailureSpeechChance = new(() => 25);

    public static ref float SPEECH_BUBBLE_VISIBILTY_TIME => ref SpeechSeconds.Value;
    public static ref int SB_PERCENTAGE_OFFICER_BEGINS_THEIR_TURN => ref TurnSpeechChance.Value;
    public static ref int SB_PERCENTAGE_OFFICER_SUCCESSFUL_INTERACTING => ref SuccessSpeechChance.Value;
    public static ref int SB_PERCENTAGE_OFFICER_FAILS_INTERACTING => ref FailureSpeechChance.Value;

    public static readonly Vector3 AM_PLAYER_OFFSET = new(0.5f, 0.25f, 0); // position offset on a tile
    public static readonly Vector3 AM_ENEMY_OFFSET = new(0.5f, 0.25f, 0);
    public static readonly Vector3 AM_COLLECTIBLE_OFFSET = new(0.5f, 0, 0);
    public static readonly Vector3 AM_FLOOR_HAZARD_OFFSET = new(0.5f, 0.25f, 0);
    public static readonly Vector3 AM_COLLECTIBLE_PARTICLE_OFFSET = new(0.5f, 0.3f, 0);
    public static readonly Vector3 AM_ALIENDEVICE_OFFSET = new(0.5f, 0, 0);
    public static readonly Vector3 AM_ALIENTRANSPONDER_OFFSET = new(0.5f, 0, 0);
    public static readonly Vector3 AM_BLOCKAGE_OFFSET = new(0.5f, 0.25f, 0);
    public static readonly Vector3 AM_CLOAK_OFFSET = new(0.5f, 0, 0);
    public static readonly Vector3 AM_ZEMBRIOUTCROP_OFFSET = new(0.5f, 0.45f, 0);
    public static readonly Vector3 AM_FOG_OFFSET = new(0.5f, 0.5f, 0);
    public static readonly Vector3 PLAYER_ARRWS_OFFSET = new(0, 0, 0); // offset of the direction arrows
}
