namespace Plindar.Game;

public static partial class Const
{
    // Animation and layout values.
    public const float TWEEN_ANIMATION_OFFSET_Y = 0.08f;
    public const float TWEEN_ANIMATION_OFFSET_Z = 0.06f;
    public const float RESOURCES_MOVING_SPEED = 100; // speed of flying resource icons
    public const float WAIT_TIME = 6; // seconds
    public const float WAIT_TIME_THREE = 3; // seconds
    public const int COMMON_ZERO_INT = 0;
    public const float COMMON_ZERO_FLOAT = 0;
    public const int DISCOUNT = 1; // discount factor
    public const float FLOAT_TEXTSCALE = 0.08f; // scale of flying texts
    public const float FLOAT_TEXTSCALE_PVP = 0.18f; // scale of flying texts in battles and away missions
    public const float COLOR_VALUE_MID = 0.75f; // alpha of half-revealed map objects
    public const float COLOR_VALUE_SOLID = 1;
    public const float COLOR_VALUE_TRANSPARENT = 0; // alpha of hidden map objects
    public const int SORTING_ORDER = 1999; // sorting order of room overlays

    // Where the reward icons of the shop scatter to.
    public const float caseOneXPosition = -182;
    public const float caseOneYPosition = -100;
    public const float caseTwoXPosition = -152;
    public const float caseTwoYPosition = -47;
    public const float caseThreeXPosition = -123;
    public const float caseThreeYPosition = -147;
    public const float caseFourXPosition = 71;
    public const float caseFourYPosition = -146;
    public const float caseFiveXPosition = 142;
    public const float caseFiveYPosition = -149;
    public const float caseSixXPosition = 172;
    public const float caseSixYPosition = -90;
    public const float caseSevenXPosition = 129;
    public const float caseSevenYPosition = -28;
    public const float caseEightXPosition = 185;
    public const float caseEightYPosition = -100;
    public const int DEFAULT_RANDOMXMIN = -250; // other icons: random x from
    public const int DEFAULT_RANDOMXMAX = 250;
    public const int DEFAULT_RANDOMYMIN = -200;
    public const int DEFAULT_RANDOMYMAX = -100;
}
