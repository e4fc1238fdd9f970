namespace Plindar.Game;

/// <summary>The shop window: six tabs of packs, built once from the game info when the store has answered.</summary>
public sealed partial class ShopController : Component
{
    public enum RESOURCE_TYPE
    {
        COMMAND,
        RESEARCH,
        POWER,
        ZEMBRITE,
    }

    /// <summary>Command, research and power.</summary>
    public const int SOFT_CURRENCY_COUNT = 3;

    public const string FREE_OFFICER_PACK = "o708";
    public const string DEFAULT_OFFICER_PACK_CODES = "o349&o350&o351&o708";

    private static readonly PerRun<string[]> OfficerPackRules = new(() => []);

    /// <summary>Tile templates, each cloned for every tile of its tab under its own parent.</summary>
    public Node? officerItem;
    public Node? zembriteItem;
    public Node? commandItem;
    public Node? researchItem;
    public Node? powerItem;
    public Node? comboPackItem;
    public Node? multiplierPackItem;

    public Button? zembriteTab;
    public Button? officerTab;
    public Button? commandTab;
    public Button? reserachTab;
    public Button? powerTab;
    public Button? offertab;

    /// <summary>The tabs' scroll contents.</summary>
    public Node? zembritecontent;
    public Node? officerContent;
    public Node? commandContent;
    public Node? researchContent;
    public Node? powerContent;
    public Node? offerContent;

    public Image? headerImage;

    /// <summary>Tinted with the tab's colour.</summary>
    public Image? panelImage;
    public Label? headerText;
    public Button? transparentClosebutton;
    public Animator? anim;

    /// <summary>"Parent/Panel/TitleTab/CloseButton".</summary>
    public Button? closeShopButton;

    /// <summary>The officer-pack rules of "Officerpackdata", one for each code of <see cref="officerPackCodes"/>.</summary>
    public static ref string[] shopDataString => ref OfficerPackRules.Value;

    public string[] officerPackCodes = [];

    /// <summary>The guaranteed officers of the officer tile being built.</summary>
    public int commonOfficerCount;
    public int mediumOfficerCount;
    public int rareOfficerCount;
    public int superrareOfficerCount;

    public float dollarZembriteRatio;
    public float bonusZembritePercent;

    public bool shopInitialized;

    /// <summary>The open tab.</summary>
    public int tabIndex;
    public Hud? hudInstance;
}
