namespace Plindar.Game;

/// <summary>Opens a bought pack: the capsule, one reveal per officer with a duplicate's gains, then the final row.</summary>
public sealed partial class PackOpen : Component
{
    public const string OFFICER_TEMPLATE = "Prefabs/Common/OfficerContent";

    public Animator? anim;
    public Node? Capsule;
    public Node? scrollViewPanel;

    /// <summary>The parent of the revealed officers.</summary>
    public Node? officerPanel;
    public Button? skipAnimationButton;

    /// <summary>The closing hint, shown once the last officer has arrived in the row.</summary>
    public Node? tapToClose;
    public Button? OkButton;
    public Node? go_packbutton;
    public Label? packName;

    /// <summary>The drawn codes, in draw order.</summary>
    public List<string> officerList = [];

    /// <summary>The codes that were new to the player.</summary>
    public List<string> uniqofficerList = [];

    /// <summary>Officers revealed so far.</summary>
    public int officerCount;

    public Template? officerObj;
    public OfficerPurchaseAnimationHandler? officerAnimScript;
    public Animator? officerAnim;

    public Label? officerName;
    public Label? officerButtonName;
    public Label? officerTypeText;

    /// <summary>The main panel's skills.</summary>
    public Label? combatSkill;
    public Label? scienceSkill;
    public Label? engineeringSkill;
    public Label? diplomacySkill;

    /// <summary>The duplicate panel's skills.</summary>
    public Label? duplicateCombatSkill;
    public Label? duplicateScienceSkill;
    public Label? duplicateEngineeringSkill;
    public Label? duplicateDiplomacySkill;

    /// <summary>The duplicate panel's gains.</summary>
    public Label? addedCombatSkill;
    public Label? addedScienceSkill;
    public Label? addedEngineeringSkill;
    public Label? addedDiplomacySkill;

    public Label? dupOfficerFoundTitleText;
    public Label? dupOfficerFoundText;

    /// <summary>Seconds before the capsule shows the next officer; shorter after a skip.</summary>
    public float waitTimeOfOffAppearance = 1;

    /// <summary>The time scale of a skip.</summary>
    public float timeScaleIncreamentValue = 5;

    /// <summary>The officer-pack rules, and each rule's officer count as text.</summary>
    public string[] mvShopString = [];
    public string[] mvofficerCount = [];

    /// <summary>Our screen is smaller than the one the row's places are given for.</summary>
    private const float RowPlaceScale = 1 / 3f;

    /// <summary>The final row stands about the middle of the screen, clear of the skip button.</summary>
    private static readonly Vector2 RowLift = Kit.Px(0, 90);

    private bool revealsDone;

    /// <summary>True once the final row is shown and a tap closes the opening.</summary>
    public bool IsShowingRow => revealsDone;

    protected override void OnCreated()
    {
        mvShopString = Hud.Instance.shopDatafullString.Split('@');
        mvofficerCount = [.. mvShopString.Select(rule => rule.Split('&').ElementAtOrDefault(1) ?? "")];
    }

    protected override void OnStart()
    {
        officerObj = Assets.Find<Template>(OFFICER_TEMPLATE);
        waitTimeOfOffAppearance = 1;
        skipAnimationButton?.OnClick.Set(SkipButtonAction);
    }

    /// <summary>The skip's time scale never outlives the opening.</summary>
    protected override void OnDestroyed() => Clock.Scale = 1;
}
