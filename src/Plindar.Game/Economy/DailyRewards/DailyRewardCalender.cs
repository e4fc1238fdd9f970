/*
 * Builds the calendar when the component starts. Each reward record becomes a cell cloned from the
 * template, filled and then drawn by its own Init. The cell after the last claimed day is also
 * copied into the public fields as today's reward. The HUD holds the number of claimed days, and
 * the manager holds whether the next one is open; both are read here and again by the cells.
 * Starting registers the close action for exit handling, and disabling removes it and brings the
 * HUD's message back home.
 */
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
    /// <summary>
    /// Taken from today's cell with the sprite below; stays unset when no record matches today.
    /// </summary>
    public Node? tickMark;
    public Sprite? todaysRewardSprite;
    public int quantity;

    /// <summary>In lower case.</summary>
    public string rewardType = "";
    /// <summary>
    /// Keeps the record's own case, unlike the reward type.
    /// </summary>
    public string rewardCode = "";

    /// <summary>
    /// A sprite left unset here gives its cell no picture, just as an unknown code does.
    /// </summary>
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

    private const float PressedScale = 0.8f;
    private static readonly Vector2 ToastPlace = new(0, -200);
    private const int ToastSibling = 5;

    /// <summary>
    /// Shares its name with its type, so in this class the name can stand for the live instance as
    /// well as for the type.
    /// </summary>
    private static Hud Hud => Hud.Instance;
    private static DailyRewardManager? Manager => DailyRewardManager.Instance;

    protected override void OnStart()
    {
        var manager = Manager;
        var hud = Hud;
        // With no manager the button keeps the state it came with.
        if (manager is { is24HoursCompleted: false })
            claimButton?.Interactable = false;
        foreach (var record in GameInfoController.Instance.GetDailyRewardDataList())
        {
            // Must come before the cell's Init, which reads the flag to decide whether day 1 is
            // framed as today.
            if (hud.currentDailyRewardDay == 0)
            {
                // A new cycle may always claim its first day.
                manager?.is24HoursCompleted = true;
                claimButton?.Interactable = true;
            }
            // Ends only the building: the close action and the analytics event below still follow.
            if (dayWiseRewardPrefab is null || content is null)
                break;
            var cell = dayWiseRewardPrefab.Clone(content);
            cell.SetActive(true);
            var day = cell.Get<IndividualDayInfo>();
            day.day = record.dayOrder;
            day.label = TextOf("DAILY_REWARD_DAY", record.label.Trim());
            day.quantity = record.Quantity;
            day.rewardType = record.rewardType;
            day.rewardImageCode = record.rewardImageCode;
            day.rewardImage?.Sprite = GetSpriteAsPerRewardType(record.rewardImageCode.ToLowerInvariant());
            day.Init();
            // The HUD counts claimed days, so with 4 claimed the record of day 5 is today's.
            if (day.day != hud.currentDailyRewardDay + 1)
                continue;
            currntReward = cell;
            tickMark = day.checkMark;
            // Read back from the cell, so it relies on the picture having been set above.
            todaysRewardSprite = day.rewardImage?.Sprite;
            quantity = EntityValues.IntOrZero(record.Quantity);
            rewardType = record.rewardType.ToLowerInvariant();
            rewardCode = record.rewardImageCode;
        }
        ScrollToToday(hud.currentDailyRewardDay);
        dayWiseRewardPrefab.OrNull()?.DestroyNow();
        dayWiseRewardPrefab = null;
        // Paired with the removal in OnDisabled; both must name the same method.
        ExitTheGame.Instance.AddActionToList(OnClickClose);
        VMAnalytics.Instance.OnLogEvent(
            VMAnalytics.ANALYTICS_TYPE.ALL,
            EVENT_NAME.Daily_rewards,
            new()
            {
                ["Current_level"] = hud._currentLevel,
                ["Day"] = hud.currentDailyRewardDay,
                ["Reward_Type"] = rewardType,
            }
        );
    }

    protected override void OnDisabled()
    {
        // The exit handler and the HUD may already be gone when the calendar is disabled, so
        // neither is taken for granted.
        ExitTheGame.Instance.OrNull()?.RemoveActionFromList(OnClickClose);
        if (Hud.OrNull() is not { } hud || !hud.popupMsgGO.IsAlive())
            return;
        var toast = hud.popupMsgGO;
        // A message already under the HUD keeps its place; one parented elsewhere is moved back,
        // and its position, order and scale are set anew.
        if (toast.Parent == hud.Node)
            return;
        toast.SetParent(hud.Node);
        toast.Get<Box>().AnchoredPosition = ToastPlace;
        toast.SiblingIndex = ToastSibling;
        toast.LocalScale = Vector3.One;
    }

    /// <summary>By the image code, in lower case; none for another code.</summary>
    public Sprite? GetSpriteAsPerRewardType(string code) =>
        code switch
        {
            "command" => commandSprite,
            "research" => researchSprite,
            "power" => powerSprite,
            "zembrite" => zembriteSprite,
            "xp" => xpSprite,
            "probe" => probeSprite,
            "basicofficer" => basicOfficerSprite,
            "mediumofficer" => meduimOfficerSprite,
            "rareofficer" => rareOfficerSprite,
            "superrareofficer" => superRareOfficerSprite,
            _ => null,
        };

    /// <summary>The resource of an image code for the HUD's flight; <see cref="ShipView.RESOURCE.NONE"/> for others.</summary>
    public ShipView.RESOURCE GetTypeByCode(string code) =>
        code switch
        {
            "command" => ShipView.RESOURCE.COMMAND,
            "research" => ShipView.RESOURCE.RESEARCH,
            "power" => ShipView.RESOURCE.POWER,
            "zembrite" => ShipView.RESOURCE.ZEMBRITE,
            "probe" => ShipView.RESOURCE.PROBE,
            _ => ShipView.RESOURCE.NONE,
        };

    /// <summary>The first half of the month from the top, the second half further down, and a finished month at the end.</summary>
    private void ScrollToToday(int day)
    {
        if (content?.TryGet<Box>() is not { } box || content.Parent?.TryGet<Box>() is not { } viewport)
            return;
        // Content shorter than the viewport gives 0 and does not scroll. With content 900 high in
        // a viewport of 300 the overflow is 600: 14 claimed days stay at 0, 15 move to 300, and a
        // full cycle goes to 600.
        var overflow = Math.Max(0, box.Size.Y - viewport.Size.Y);
        var share =
            day < 15 ? 0
            : day < DailyRewardDays.CycleLength ? 0.5f
            : 1;
        box.AnchoredPosition = new Vector2(0, overflow * share);
    }
}
