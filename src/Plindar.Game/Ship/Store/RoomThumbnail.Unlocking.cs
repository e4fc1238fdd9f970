namespace Plindar.Game;

// How many rooms of a kind the player may own. Each unlock step allows more from some level on, or earlier for Zembrite.
public sealed partial class RoomThumbnail
{
    public int unlockLevelIndex;

    /// <summary>The player level of the current step.</summary>
    public int currUnlockLevel;

    /// <summary>No room of this kind can be built now.</summary>
    public bool isLocked;

    /// <summary>The current step was bought ahead of its level.</summary>
    public bool isUnlocked;

    public int purchasedCount => Saved.getRoomPurchasedCount(code);

    private int LastStep => _roomData.unlockLevelData.Count - 1;

    private int maxRoomPlaceCount => CountAt(LastStep);

    private bool IsAtMaximum => purchasedCount >= maxRoomPlaceCount;

    private bool IsStepOpen => isUnlocked || Hud._currentLevel >= currUnlockLevel;

    private bool OffersUnlock => isLocked && !IsAtMaximum && Hud.bEnableInstantUnlock;

    private Cost UnlockPrice => new() { zembrite = _roomData.roomUnlockCost.zembrite };

    public void updateUnlockLevels(int index)
    {
        unlockLevelIndex = Math.Min(index, LastStep);
        currUnlockLevel = _roomData.unlockLevelData[unlockLevelIndex].Int("level_id");
        if (unlockLevelIndex > 0)
            Saved.updateRoomUnlockLevelIndex(code, unlockLevelIndex);
    }

    /// <summary>Works out from the player's level and rooms what the card offers, and shows it.</summary>
    public void unlockBasedOnLevel()
    {
        if (isFromInventory)
        {
            DrawAsStored();
            return;
        }
        PassUsedSteps();
        var allowed = AllowedCount();
        isLocked = purchasedCount >= allowed;
        DrawCount(allowed);
        UpdateBuildButtonTextAndCostDetails();
    }

    private int CountAt(int step) => _roomData.unlockLevelData[step].Int("count");

    private void PassUsedSteps()
    {
        while (IsStepOpen && purchasedCount >= CountAt(unlockLevelIndex))
        {
            var wasLast = unlockLevelIndex == LastStep;
            updateUnlockLevels(unlockLevelIndex + 1);
            if (isUnlocked)
                Saved.updateRoomUnlockedStatus(code, isUnlocked = false);
            if (wasLast)
                return;
        }
    }

    // While the current step is shut, a room that was taken down may be built again under the step before.
    private int AllowedCount()
    {
        if (IsStepOpen)
            return CountAt(unlockLevelIndex);
        return unlockLevelIndex > 0 && Hud._currentLevel >= _roomData.initialUnlockLevel
            ? CountAt(unlockLevelIndex - 1)
            : 0;
    }

    private void DrawCount(int allowed)
    {
        text_RoomCount.Text =
            IsAtMaximum ? TextOf("MAX_LIMIT_REACHED")
            : isLocked ? TextOf("UNLOCK_AT_LEVEL", currUnlockLevel)
            : Texts.Labelled(TextOf("ROOM_OWNED"), $"{purchasedCount}/{allowed}");
        text_RoomCount.Color = isLocked ? Palette.RedLight : Palette.AmberLight;
        roomImage.Color = IsAtMaximum ? Palette.Muted : Color.White;
        go_LockPanel.SetActive(isLocked && !IsAtMaximum);
    }

    private void UpdateBuildButtonTextAndCostDetails()
    {
        priceTag.Show(
            IsAtMaximum ? default
            : OffersUnlock ? UnlockPrice
            : price
        );
        text_Build.Text = TextOf(OffersUnlock ? "UI_UNLOCK" : "UI_BUILD").ToUpperInvariant();
        buildButton.Node.Get<Image>().Sprite = Assets.Sprite(isLocked && !IsAtMaximum ? "rushButton" : "buildButton");
        buildButton.Interactable = !isResting && (!isLocked || OffersUnlock);
    }

    private void DrawAsStored()
    {
        priceTag.Hide();
        text_RoomCount.Text = "";
        text_Build.Text = TextOf("ROOM_PLACE");
        buildButton.Interactable = !isResting;
    }
}
