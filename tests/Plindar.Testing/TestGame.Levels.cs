namespace Plindar.Tests;

public sealed partial class TestGame
{
    /// <summary>Watches each level-up pop-up to its end and taps it away. Does nothing if none is open.</summary>
    public void DismissLevelUps()
    {
        while (Hud.Instance.IsLevelUpOpen())
        {
            PlayUntil(() => LevelUpUI.Instance!.isLevelUpAnimationOver);
            Tap(LevelUpUI.Instance!.levelUpPopup!);
            Step(2);
        }
    }
}
