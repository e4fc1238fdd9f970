/*
 * Holds the game's shared colours as static readonly fields, since a Color cannot be a
 * compile-time constant and so cannot serve as a case label or a default argument. Most are given
 * as bytes from 0 to 255, the rest as fractions or named colours.
 */
namespace Plindar.Game;

public static partial class Const
{
    // Colours.
    public static readonly Color COMMAND_COLOR_CODE = Color.FromBytes(243, 178, 0);
    public static readonly Color RESEARCH_COLOR_CODE = Color.FromBytes(51, 102, 255);
    public static readonly Color POWER_COLOR_CODE = Color.FromBytes(255, 36, 39);
    public static readonly Color OFFICER_COLOR_CODE = Color.FromBytes(204, 19, 86);
    public static readonly Color ZEMBRITE_COLOR_CODE = Color.FromBytes(218, 112, 218); // premium currency
    public static readonly Color SPECIALOFFER_COLOR_CODE = Color.FromBytes(153, 85, 221);
    public static readonly Color COLOR_CODE_BASIC_PACK = Color.FromBytes(0, 255, 0);
    public static readonly Color COLOR_CODE_MEDIUM_PACK = Color.FromBytes(255, 255, 0);
    public static readonly Color COLOR_CODE_PREMIUM_PACK = Color.FromBytes(209, 0, 255);
    /// <summary>
    /// Repeats the premium pack's value instead of referring to it, so a change to one leaves the
    /// other as it was.
    /// </summary>
    public static readonly Color COLOR_CODE_SPECIAL_PACK = Color.FromBytes(209, 0, 255);
    public static readonly Color COLOR_CODE_BASIC_OFFICER = Color.FromBytes(0, 255, 0);
    public static readonly Color COLOR_CODE_MEDIUM_OFFICER = Color.FromBytes(183, 145, 56);
    public static readonly Color COLOR_CODE_RARE_OFFICER = Color.FromBytes(56, 102, 183);
    public static readonly Color COLOR_CODE_SUPERRARE = Color.FromBytes(134, 56, 183);
    /// <summary>
    /// The text colours are a set of their own, and each differs from the plain colour of its tier:
    /// medium is 255, 184, 0 here against 183, 145, 56 above.
    /// </summary>
    public static readonly Color COLOR_CODE_BASIC_OFFICER_TEXT = Color.FromBytes(255, 255, 255);
    public static readonly Color COLOR_CODE_MEDIUM_OFFICER_TEXT = Color.FromBytes(255, 184, 0);
    public static readonly Color COLOR_CODE_RARE_OFFICER_TEXT = Color.FromBytes(0, 186, 255);
    public static readonly Color COLOR_CODE_SUPERRARE_OFFICER_TEXT = Color.FromBytes(213, 46, 255);
    public static readonly Color COLOR_SVROOM_FG_GREEN = new(0, 0.8f, 0, 0.9f); // room progress bar
    /// <summary>
    /// Static fields are set in the order of the text, so this line must stay below the green one;
    /// above it, it would copy a value not yet set.
    /// </summary>
    public static readonly Color COLOR_SVROOM_FG_RED = COLOR_SVROOM_FG_GREEN; // damaged rooms keep the green bar
    public static readonly Color COLOR_NORMAL = Color.Green; // flying text and toasts
    public static readonly Color COLOR_COLLECTIBLES = Color.Green; // flying text of collected amounts
    public static readonly Color COLOR_WARNING = Color.Yellow;
    public static readonly Color COLOR_ALERT = Color.Red; // alert toasts
}
