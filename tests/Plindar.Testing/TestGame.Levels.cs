namespace Plindar.Tests;

public sealed partial class TestGame
{
    /// <summary>
    /// Watches each level-up pop-up to its end and taps it away. Does nothing if none is open. A level reached while
    /// a scene loads is announced once the loading screen has lifted.
    /// </summary>
    public void DismissLevelUps()
    {
        while (Hud.Instance.IsLevelUpOpen())
        {
            PlayUntil(() => !MainDriver.Instance.IsLoadingShown);
            PlayUntil(() => LevelUpUI.Instance!.isLevelUpAnimationOver);
            Tap(LevelUpUI.Instance!.levelUpPopup!);
            Step(2);
        }
    }

    /// <summary>A level-up grows into place: its words are read once it stands.</summary>
    public void AwaitLevelUpStanding()
    {
        if (Hud.Instance.IsLevelUpOpen())
            PlayUntil(() => LevelUpUI.Instance!.isLevelUpAnimationOver);
    }
}
