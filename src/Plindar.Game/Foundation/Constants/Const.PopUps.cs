/*
 * Holds what pop-ups are chosen and filled by: template names, numbers for the kinds, text keys
 * and button captions. A constant's name and its value often differ, so go by the value when
 * matching an asset or a text. The values have different uses: a template name completes a path, a
 * key stands for a text, and a caption is wording in itself.
 */
namespace Plindar.Game;

public static partial class Const
{
    // Pop-up templates under "Prefabs/Common/".
    public const string ALERT_WITH_2_BUTTONS = "AlertWithOneButton_New";
    public const string ALERT_WITH_3_BUTTONS = "AlertWithThreeButtons_New";
    public const string ALERT_WITH_2_BUTTONS_COMBAT = "AlertWithTwoButtonsCombat";
    public const string ALERT_WITH_FB_LOGIN = "AlertWithOneButton_FBLogin";
    public const string ALERT_LEADERBOARD = "AlertLeaderboard";
    public const string ALERT_WITH_STORY_STEP_COMPLETE = "AlertWithOneButton_StoryStepComplete";
    /// <summary>
    /// The spelling is part of the asset's name, so correcting it here alone would break the match.
    /// </summary>
    public const string ALERT_MAINTAINENCE_BREAK = "MaintainencePopUp";

    // Text keys, pop-up kinds and button captions.
    public const string ALERT_TITLE = "ALERT_TITLE";
    /// <summary>
    /// The key ends in "DES", without the C of the constant's name, so a search of the texts must
    /// use the value.
    /// </summary>
    public const string PLACE_ROOM_DESC = "PLACE_ROOM_DES";
    public const string OKAY_BUTTON_TEXT = "OKAY";
    /// <summary>
    /// The kinds are distinct codes, not button counts: 1 to 3 happen to agree with the count, but
    /// 4 is a combat pop-up with two buttons and 5 a login pop-up with one.
    /// </summary>
    public const int ONE_BUTTON_POPUP = 1;
    public const int TWO_BUTTON_POPUP = 2;
    public const int THREE_BUTTON_POPUP = 3;
    public const int TWP_BUTTON_POPUP_COMBAT = 4;
    public const int ONE_BUTTON_FBLOGIN_POPUP = 5;
    public const string RUSH_BUTTON_NAME = "RUSH";
    public const string UPGRADE_BUTTON_NAME = "UPGRADE";
    public const string REPAIR_BUTTON_NAME = "REPAIR";
    /// <summary>
    /// The caption reads "FINISH", which a search for "SPEEDUP" among the shown texts would not
    /// find.
    /// </summary>
    public const string SPEEDUP_BUTTON_NAME = "FINISH";
    public const string REPAIRROOM_BUTTON_NAME = "REPAIR ROOMS";
    public const string UNLOCK_BUTTON_NAME = "UNLOCK";
    public const float DEFAULT_MESSAGE_POPUP_TIME = 2; // seconds a toast stays
    public const string PVP_LOADINGMSG = "PVP_SEARCHING_OPPO";
    public const string DISCARD_SHIP_MSG = "DISCARD_SHIP_MSG";
    public const string HANGAR_SHIP_MSG = "HANGAR_SHIP_MSG";
    public const string REPAIR_SHIP_PROMPT_MSG = "REPAIR_SHIP_PROMPT_MSG";
    public const string CONNECTING_TO_STORE_TEXT = "CONNECTING_TO_STORE";
    public const string PLEASE_WAIT_TEXT = "PLEASE_WAIT";
    /// <summary>
    /// This and the next two are whole English sentences, not keys like their neighbours.
    /// </summary>
    public const string PRODUCT_NOT_FOUND = "Product not found or available.";
    public const string PURCHASING_NOT_INITIALIZED = "Purchasing not initialized.";
    public const string UNCATEGORIZED_PRODUCT = "Unrecognized product.";
    public const string PROBE_PANEL_TITLE = "GET_PROBE_HEADER";
    public const string PROBE_PANEL_DESCRIPTION1 = "GET_SINGLE_PROBE";
    public const string PROBE_PANEL_DESCRIPTION2 = "GET_ALL_PROBES";
    public const string PROBE_PANEL_DESCRIPTION3 = "GET_UNLIMITED_PROBES";
    public const string PROBE_PANEL_HOURS_TEXT = "UNLIMITED_PROBE_DURATION";
    public const string PROGRESS_PANEL_TITLE = "PROGRESS_PANEL_TITLE";
    public const string PROGRESS_PANEL_DESCRIPTION_INPROGRESS = "PROGRESS_PANEL_DESCRIPTION_INPROGRESS";
    public const string PROGRESS_PANEL_DESCRIPTION_COMPLETE = "PROGRESS_PANEL_DESCRIPTION_COMPLETE";
    public const string PROGRESS_PANEL_SUBTITLE = "PROGRESS_PANEL_SUBTITLE";
    public const string PROGRESS_REWARD_CLAIMBUTTON = "PROGRESS_REWARD_CLAIMBUTTON";
    public const string PROGRESS_REWARD_ALLCLAIMED = "PROGRESS_REWARD_ALLCLAIMED";
    public const string AM_REATTACK_TEXT_KEY = "AM_REATTACK_TEXT_KEY";
}
