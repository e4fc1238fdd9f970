namespace Plindar.Game;

/// <summary>The calendar of daily rewards: a cell for each day, today's claim, and its flight to the HUD.</summary>
public sealed partial class DailyRewardCalender : Component
{
    /// <summary>The scrolling container of the cells.</summary>
    public Node? content;

    /// <summary>The cell template, destroyed once the cells are built.</summary>
    public Node? dayWiseRewardPrefab;

    public Button? claimButton;
    public Button? closeButton;

    /// <summary>Today's cell.</summary>
    public Node? currntReward;
    public Node? tickMark;
    public Sprite? todaysRewardSprite;
    public int quantity;

    /// <summary>In lower case.</summary>
    public string rewardType = "";
    public string rewardCode = "";

    public Sprite? commandSprite;
    public Sprite? researchSprite;
    public Sprite? powerSprite;
    public Sprite? zembriteSprite;
    public Sprite? probeSprite;
    public Sprite? xpSprite;
    public Sprite? basicOfficerSprite;
    public Sprite? meduimOfficerSprite;
    public Sprite? rareOfficerSprite;
    public Sprite? superRareOfficerSprite;

    [Pending("Economy")]
    protected override void OnStart() { }

    [Pending("Economy")]
    protected override void OnDisabled() { }

    /// <summary>By the image code, in lower case; none for another code.</summary>
    [Pending("Economy")]
    public Sprite? GetSpriteAsPerRewardType(string code) => null;

    /// <summary>The resource of an image code for the HUD's flight; <see cref="ShipView.RESOURCE.NONE"/> for others.</summary>
    [Pending("Economy")]
    public ShipView.RESOURCE GetTypeByCode(string code) => ShipView.RESOURCE.NONE;
}
