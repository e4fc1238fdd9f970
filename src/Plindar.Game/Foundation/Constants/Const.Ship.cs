namespace Plindar.Game;

public static partial class Const
{
    // Resources, rooms and ship view.
    public const string COMMAND = "Command";
    public const string RESEARCH = "Research";
    public const string POWER = "Power";
    public const string OTHER = "Other"; // category name
    public const string COMMAND_COUNT = "CommandCount";
    public const string RESEARCH_COUNT = "ResearchCount";
    public const string POWER_COUNT = "PowerCount";
    public const string ZEMBRITE_COUNT = "ZembriteCount";
    public const int DEFAULT_RESOURCE_VALUE = 10; // default amount

    // Room types as the game data spells them.
    public const string RESOURCE_FARM = "Resource Farm";
    public const string RESOURCE_STORAGE = "Resource Storage";
    public const string CREW_ROOM = "Crew Room";
    public const string TRAINING = "Training";
    public const string PROBE_ROOM = "Probe Generator";
    public const string BOOST_ROOM = "Boost";
    public const string CAPTAIN_ROOM = "CaptainQuarter";
    public const string TRAINING_COMBAT = "Train Command";
    public const string TRAINING_ENGINEERING = "Train Engineerin";
    public const string TRAINING_SCIENCE = "Training Science";
    public const string TRAINING_DIPLOMACY = "Training Diploma";

    public const string TRAINING_COMBAT_CODE = "o19"; // entity code of the combat training room
    public const string TRAINING_DIPLOMACY_CODE = "o52";
    public const string TRAINING_ENGINEERING_CODE = "o53";
    public const string TRAINING_SCIENCE_CODE = "o54";
    public const string TRAINING_SPECIAL_CODE = "o61";

    public const int ROOM_DEFAULT_HEIGHT = 1; // cells
    public const int ROOM_DEFAULT_WIDTH = 1; // cells
    public const int ROOM_MIN_HEIGHT = 1; // cells
    public const int ROOM_MAX_HEIGHT = 2; // cells
    public const int ROOM_MIN_WIDTH = 1; // cells
    public const int ROOM_MAX_WIDTH = 2; // cells
    public const int TILE_WIDTH = 120; // ship-view tile width in pixels
    public const int TILE_HEIGHT = 100; // ship-view tile height in pixels
    public const string SHIP_LIFT_TILE = "27";

    public const int BIN_COMMAND_CAPACITY = 5000;
    public const int BIN_RESEARCH_CAPACITY = 5000;
    public const int BIN_POWER_CAPACITY = 5000;
    public const int COMMAND_STORAGE_ROOM_BASE_VALUE = 1000;
    public const int RESEARCH_STORAGE_ROOM_BASE_VALUE = 1000;
    public const int POWER_STORAGE_ROOM_BASE_VALUE = 1000;
    public const int COMMAND_STORAGE_ROOM_SAVED_VALUE = 0;
    public const int RESEARCH_STORAGE_ROOM_SAVED_VALUE = 0;
    public const int POWER_STORAGE_ROOM_SAVED_VALUE = 0;
    public const float TIMER_THRESHOLD = 1200;
    public const float CONSTRUCTION_TIMER_THRESHOLD = 600;
    public const float ASSIGNED_TIMER_THRESHOLD = 300;
    public const float UPGRADE_TIMER_THRESHOLD = 900;

    /// <summary>Seconds of remaining time per premium-currency unit of a room speed-up (price at least 1).</summary>
    public const int TIME_SPEEDUPCOST = 60;
    public const int ZEMBRITE_GENERATING_TIME = 30; // seconds of one production cycle of a premium-currency room

    /// <summary>Premium currency produced per cycle before the room's percentage bonus.</summary>
    public const int ZEMBRITE_GENERATION_COUNT = 1;

    public const int MAX_FIRE_COUNT = 12; // most fire effects on the ship
    public const string FIRE_OBJECT_NAME = "FireFX"; // object name of a fire effect
    public const string FIRE_ALERT_FRAME = "Canvas/Frame";
    public const string FIRE_ALERT_PREFAB = "Prefabs/ShipView/FireFX";
    public const int FIRE_POS_X_MIN = 30; // fire placement, pixels
    public const int FIRE_POS_X_MAX_1 = 209; // one-cell room
    public const int FIRE_POS_X_MAX_2 = 458; // two-cell room
    public const int FIRE_POS_Y_MIN_1 = -175; // one-cell room
    public const int FIRE_POS_Y_MIN_2 = -378; // two-cell room
    public const int FIRE_POS_Y_MAX_1 = -145; // one-cell room
    public const int FIRE_POS_Y_MAX_2 = -328; // two-cell room

    public const string ROOM_OUT_LINE = "move-outline"; // object name of the move outline
    public const string ROOM_ANIMATION = "RoomAnimation";
    public const string SEPARATOR_LVL = "_lvl"; // separator in asset names
    public const string SEPARATOR_X = "x";
    public const string SEPARATOR_COMMA = ",";
    public const string OVERLAY = "Canvas/Frame/Overlay";
    public const string TEXT_PANEL = "Canvas/Frame/Process Bg/Txt panel";
    public const string FRAME_BACKGROUND = "Canvas/Frame/Process Bg";
    public const string TASK_ANIM_NAME = "RoomProcess";
    public const string TASK_ANIM_PREFAB_NAME = "Prefabs/ShipView/SVRooms_Anim";
    public const string SKILL_TEXT_PREFAB_NAME = "Prefabs/ShipView/LevelTextPrefab";
    public const string SKILL_TEXT_TAG = "LevelTextPrefab";
    public const string ROOM_ANIM_BAR = "SVRooms_AnimationBar";
    public const string SICK_BED_PREFAB = "Prefabs/ShipView/SickBed";
    public const int SICKBAY_MAX_CAP = 4;
    public const float ROOM_INDICATOR_WIDTH = 250; // pixels
    public const float ROOM_INDICATOR_HEIGHT = 206; // pixels

    public const float POS_OFFSET = 0.5f;
    public const float POS_Y_OFFSET = 0.45f;
    public static readonly Vector3 SV_PLAYER_OFFSET = new(0.6f, 0.08f, 0); // the middle of a cell's floor
    public static readonly Vector3 SV_SICKBED_OFFSET = new(0.32f, 0.22f, 0); // sick bed offset
    public const int PATROL_MIN_TIME = 20; // seconds
    public const int PATROL_MAX_TIME = 60; // seconds
    public const int PATROL_IDEAL_MIN_TIME = 2; // seconds
    public const int PATROL_IDEAL_MAX_TIME = 5; // seconds
    public static readonly Vector3 PATROL_OFFSET_LEFT = new(-0.2f, 0, 0);
    public static readonly Vector3 PATROL_OFFSET_RIGHT = new(0.2f, 0, 0);

    public const string SHIP_SHELL_FG_NAME = "Default"; // ship shell layer name
    public const string SHIP_SHELL_FG_NAME0 = "Default0";
    public const string SHIP_SHELL_FG_NAME1 = "Default1";
    public const string SHIP_SHELL_FG_NAME2 = "Default2";
    public const string SHIP_SHELL_FG_NAME3 = "Default3";
    public const string SHIP_CODE_o116 = "o116";
    public const string SHIP_CODE_o141 = "o141";
    public const string SHIP_CODE_o395 = "o395";
    public static readonly IReadOnlyList<string> tempShipCode = ["o116", "o141", "o395"];
    public static readonly IReadOnlyList<string> crewMembers = ["o993", "o992", "o990", "o991"];

    // Keys of the cost tables in the game data.
    public const string COST_COST = "cost";
    public const string COST_INCOME = "income";
    public const string COST_RESALE = "resale";
    public const string COST_RESURRING = "recurring";
    public const string COST_UNLOCK = "unlock";
    public const string COST_RECURRINGINCOME = "recurringIncome";
    public const string COST_REPAIR = "repaircost";
    public const string COST_UPGRADE = "upgradeCost";
}
