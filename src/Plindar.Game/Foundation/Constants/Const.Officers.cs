namespace Plindar.Game;

public static partial class Const
{
    // Officers.
    public const string OFFICER_SKIN_QERV = "qerv";
    public const string OFFICER_SKIN_ZALT = "zalt";
    public const string OFFICER_SKIN_WUSK = "wusk";
    public const string OFFICER_SKIN_QV4 = "qv4";
    public const string OFFICER_SKIN_IVUK = "ivuk";
    public const string OFFICER_SKIN_RED = "red";
    public const string OFFICER_SKIN_YELLOW = "yellow";
    public const string OFFICER_SKIN_BLUE = "blue";
    public const string MALE_OFFICER_SKIN = "_maleofficer_skin_"; // part of skin asset names
    public const string FEMALE_OFFICER_SKIN = "_femaleofficer_skin_"; // part of skin asset names
    public const int OFFICER_HEAD_IDLE = 34;
    public const int OFFICER_BODY_IDLE = 64;

    /// <summary>The name of the sprite that shows the officer's body at rest.</summary>
    public static string BodyIdleSpriteWithColor(string officerCode)
    {
        var officer = GameInfoController.Instance.GetOfficerDataDict()[officerCode];
        return $"{officer.generation}_{officer.uniformColor}_{officer.gender}_S";
    }
}
