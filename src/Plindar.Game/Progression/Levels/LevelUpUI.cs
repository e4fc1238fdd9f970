namespace Plindar.Game;

[Pending("Progression")]
public sealed partial class LevelUpUI : Component
{
    public static LevelUpUI? Instance => World.Cached<LevelUpUI>();

    public Node? levelUpPopup;

    [Pending("Progression")]
    public void LevelUpAnimationEnded() { }

    [Pending("Progression")]
    public void UpdateLevelNumber() { }

    [Pending("Progression")]
    public void StartUnlockingItems() { }

    [Pending("Progression")]
    public void ItemUnlockAnimationStarted() { }

    [Pending("Progression")]
    public void OnItemUnlocked() { }

    [Pending("Progression")]
    public void ShowLevelup(List<string> rooms) { }

    [Pending("Progression")]
    public void DestroyLevelupPopup(Node popUp) => popUp.DestroyNow();
}
