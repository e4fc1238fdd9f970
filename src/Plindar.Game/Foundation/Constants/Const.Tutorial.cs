/*
 * Holds the keys and numbers behind the tutorial and the intro: flow names, tutorial-store keys,
 * localisation keys and display times. GlobalVariable shows how a store key is used: it passes the
 * key to TutorialSessionSavedData.GetTutorialData, turns the answer into a number with Value.Int
 * and chooses an away-mission map by it. The string is the key, not the constant's name, so a
 * constant can be renamed together with its uses, while a changed string no longer matches what
 * was stored under the old one.
 */
namespace Plindar.Game;

public static partial class Const
{
    // Flow, screen and tutorial switches.
    public const string OLD_FLOW = "OldTutorialFlow"; // name of the older tutorial flow
    public const string NEW_FLOW = "NewTutorialFlow"; // name of the tutorial flow the start-up driver selects
    public const int REFERENCE_RES_WIDTH = 2048; // reference screen width in pixels
    public const string SHIP_PURCHASE_CUTSCENE = "ShipPurchaseCutScene"; // name of the ship-purchase cut scene
    public const int PLAYER_LEVEL_REQUIRED_FOR_SOCIAL_BUTTON = 4;

    /// <summary>Tutorial-store key: first visit of the bar scene done.</summary>
    public const string FIRST_TIME_GRELLOC_VISIT = "FIRSTTIMEGRELLOCVISIT";

    /// <summary>Tutorial-store key: first visit of the shop done.</summary>
    public const string FIRST_TIME_SHOP_VISIT = "FIRSTTIMESHOPVISIT";
    public const string TOTAL_MAP_PLAYED = "TOTALMAPPLAYED"; // tutorial-store key: number of away-mission maps played

    // Keys of the tutorial store.
    public const string TUTORIAL_SV_ENDED = "SVENDED";
    public const string TUTORIAL_SHIPVIEW_COMPLETED = "SHIPVIEWCOMPLETED";
    public const string TUTORIAL_FLEETSETUP_COMPLETED = "FLEETSETUPCOMPLETED";
    public const string TUTORIAL_SYS_COMPLETED = "SYSCOMPLETED";
    public const string TUTORIAL_AM_COMPLETED = "AMCOMPLETED";
    public const string TUTORIAL_AM_INTRO_DONE = "AMINTRODONE";
    public const string TUTORIAL_LAST_STEP_SV = "SHIPVIEWLASTSTEP";
    public const string TUTORIAL_LAST_STEP_FS = "FLEETSETUPLASTSTEP";
    public const string TUTORIAL_LAST_STEP_SY = "SYSTEMLASTSTEP";
    public const string TUTORIAL_STEP_CHOOSE_SHIPCAP = "CHOOSESHIPCAP";
    public const string TUTORIAL_STEP_PRE_BUILD_INS = "PREBUILDINS";
    public const string TUTORIAL_STEP_BUY_ROOM = "BUYROOM";
    public const string TUTORIAL_STEP_FINISH_ROOM = "FINISHROOM";
    public const string TUTORIAL_STEP_ASSIGN_CREW = "ASSIGNCREW";
    public const string TUTORIAL_STEP_RUSH_ROOM = "RUSHROOM";
    /// <summary>
    /// The stored text differs from the constant's name here, as it does for several keys below, so
    /// search saved data for the string.
    /// </summary>
    public const string TUTORIAL_COLLECT_DONE = "COLLRESOURCE";
    public const string TUTORIAL_CREW_UNASSIGNED = "CREWUNASSIGNED";
    public const string TUTORIAL_STEP_TASK_INS = "TASKINS";
    public const string TUTORIAL_STEP_BUY_CRQUARTER = "CRQUARTER";
    public const string TUTORIAL_STEP_FINISH_CRQUARTER = "FINISHCRQR";
    public const string TUTORIAL_STEP_FLEET_INS = "FLEETINS";
    public const string TUTORIAL_STEP_BUY_SHIP = "BUYSHIP";
    public const string TUTORIAL_STEP_FINISH_SHIP = "FINISHSHIP";
    public const string TUTORIAL_STEP_ASSIGN_OFFICER = "ASSIGNOFFICER";
    /// <summary>
    /// GlobalVariable reads this as a count. TutorialMapScript.ForLanding takes it to find the map
    /// of the next lesson; if that yields none, the count can serve as a zero-based index into the
    /// planet's maps. A count of 1 then picks the second map, and a count past the end picks the
    /// last.
    /// </summary>
    public const string TUTORIAL_STEP_NO_OF_TUTMAP_FINISHED = "NOOFTUTMAPFINISHED";
    public const string TUTORIAL_STEP_SYSINTRO = "SYSTEMINFO";
    public const string TUTORIAL_STEP_PROBE = "SYSPROBE";
    public const string TUTORIAL_STEP_SYSASSIGNED = "SYSTEMASSIGNED";
    public const string TUTORIAL_PVP_STARTED = "PVPSTART";
    public const string TUTORIAL_PVP_INTRO = "PVPINTRO";
    public const string TUTORIAL_PVP_COMPLETED = "PVPCOMPLETED";
    public const string TUTORIAL_ROOM_CONSTRUCTION_IN_PROGRESS = "ROOMCONSTRUCTING";
    public const string TUTORIAL_SHIP_CONSTRUCTION_IN_PROGRESS = "SHIPCONSTRUCTING";
    public const string INTRO_VIDEO_COMPLETE = "INTROVIDEOCOMPLETE";
    public const string INTRO_VIDEO_SCR1 = "INTROSTEPONE";
    public const string INTRO_VIDEO_SCR2 = "INTROSTEPTWO";
    public const string INTRO_VIDEO_SCR3 = "INTROSTEPTHREE";

    // Intro and profile texts (localisation keys).
    public const string NAME_PANEL_DESC = "ENTER_NAME2";
    public const string NAME_PANEL_PLACEHOLDER = "TAP_TO_ENTER";
    public const string NAME_PANEL_TITLE = "CREATE_PROFILE";
    /// <summary>
    /// The names count texts within a scene, but the keys run on across scenes: scene 2 starts at
    /// INTRO_TEXT3 and scene 5 at INTRO_TEXT6.
    /// </summary>
    public const string INTRO_TEXT_SCENE1_TEXT1 = "INTRO_TEXT1";
    public const string INTRO_TEXT_SCENE1_TEXT2 = "INTRO_TEXT2";
    public const string INTRO_TEXT_SCENE2_TEXT1 = "INTRO_TEXT3";
    public const string INTRO_TEXT_SCENE2_TEXT2 = "INTRO_TEXT4";
    public const string INTRO_TEXT_SCENE3_TEXT1 = "INTRO_TEXT5";
    public const string INTRO_TEXT_SCENE5_TEXT1 = "INTRO_TEXT6";
    public const string INTRO_TEXT_SCENE5_TEXT2 = "INTRO_TEXT7";
    public const string INTRO_TEXT_SCENE5_TEXT3 = "INTRO_TEXT8";

    public const float waitTimeText1 = 6.5f; // seconds the first intro text stays
    /// <summary>
    /// Whole numbers convert to float implicitly; a fractional value needs the f suffix or it does
    /// not compile.
    /// </summary>
    public const float waitTimeText2 = 6;
    public const float waitTimeText3 = 8;
    public const float waitTimeText4 = 5.2f;
    public const float waitTimeText5 = 2;
}
