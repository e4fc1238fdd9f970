using static Plindar.Game.SoundManager.SOUND_ID;

namespace Plindar.Game;

// The pop-up itself. The events of its clips lead it from the old number to the last unlocked item. It may be closed
// once both its own clip and the last item's have ended, so that no tap takes it away before every name has been seen.
public sealed partial class LevelUpUI
{
    private const string ListPath = "PopUpBG/UnlockedPanel/Scroll View";
    private const string HintPath = "PopUpBG/Hint";
    private const float SecondsBeforeSharing = 5;

    private bool isCelebrationOver;
    private bool areItemsUnlocked;

    public Node? levelUpPopup;
    public bool isLevelUpAnimationOver;
    public int currentLevel;
    public List<Node> unlockedItems = [];
    public int unlockedItemIndex;

    public void UpdateLevelNumber() => SetLevelNumberText(currentLevel);

    public void StartUnlockingItems() => OnItemUnlocked();

    public void ItemUnlockAnimationStarted() => Play(SFX_UNLOCK_ITEM);

    public void OnItemUnlocked()
    {
        if (unlockedItemIndex < unlockedItems.Count)
        {
            UnlockItem(unlockedItems[unlockedItemIndex]);
            return;
        }
        areItemsUnlocked = true;
        AllowClosingWhenAllIsShown();
    }

    public void LevelUpAnimationEnded()
    {
        isCelebrationOver = true;
        AllowClosingWhenAllIsShown();
    }

    private static void Share()
    {
        Play(SFX_TAP_CONFIRM);
        FacebookManager.Instance.ShareScreenshotOnFacebook();
    }

    private static IEnumerable<Wait> ShowButtonWithDelay(Node button)
    {
        yield return Wait.Seconds(SecondsBeforeSharing);
        button.OrNull()?.SetActive(true);
    }

    private void BuildPopup(News news)
    {
        var popup = levelUpPopup = Assets.Template("Prefabs/ShipView/LevelUpPopup").Instantiate(Node);
        currentLevel = news.Level;
        SetLevelNumberText(currentLevel - 1);
        foreach (var (name, _, amount) in Rewards.Kinds)
            if (popup.Find($"PopUpBG/Rewards Panel/{name}") is { } row)
            {
                row.SetActive(amount(news.Rewards) > 0);
                row.Get<Label>("#count").Text = $"{amount(news.Rewards)}";
            }

        var list = popup.Child($"{ListPath}/Viewport/Content");
        unlockedItems = news.Unlocked.ConvertAll(unlock => LevelUpLayouts.AddItem(list, unlock));
        unlockedItemIndex = 0;
        (isCelebrationOver, areItemsUnlocked) = (false, false);
        LevelUpLayouts.Centre(list);
        var isNothingNew = unlockedItems.Count == 0;
        popup.Child($"{ListPath}/Viewport/NoUnlockedItemMessage").SetActive(isNothingNew);
        // With nothing to show, the message says so in a band of its own, without a heading that promises more.
        popup.Child("PopUpBG/UnlockedPanel/Heading").SetActive(!isNothingNew);
        if (isNothingNew)
            LevelUpLayouts.CloseEmptyList(popup);

        var share = popup.Child("SharePanel/FBShareButton");
        share.Get<Button>().OnClick.Set(Share);
        StartRoutine(ShowButtonWithDelay(share));
        popup.Get<Button>().OnClick.Set(CloseIfOver);
    }

    private void AllowClosingWhenAllIsShown()
    {
        if (!isCelebrationOver || !areItemsUnlocked || !levelUpPopup.IsAlive())
            return;
        isLevelUpAnimationOver = true;
        levelUpPopup.Child(HintPath).SetActive(true);
    }

    private void SetLevelNumberText(int level)
    {
        levelUpPopup!.Get<Label>("PopUpBG/Level/LevelText").Text = $"{level}";
        levelUpPopup.Get<Label>("PopUpBG/LevelTitleText").Text = $"{TextOf("UI_LEVEL").ToUpperInvariant()} {level}";
    }

    private void UnlockItem(Node item)
    {
        var list = levelUpPopup!.Get<ScrollView>(ListPath);
        list.Reveal(item);
        // The last card is shown with the gap after it, so that it does not look cut off.
        if (item == unlockedItems[^1])
            list.Progress = 1;
        item.Get<Animator>().Play("Unlocked");
        unlockedItemIndex++;
    }
}
