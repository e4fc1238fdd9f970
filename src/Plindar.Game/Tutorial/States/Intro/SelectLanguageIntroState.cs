namespace Plindar.Game;

/// <summary>Shows nothing: a player who has chosen no language keeps the device's.</summary>
public sealed class SelectLanguageIntroState : TutorialState
{
    public override void Execute()
    {
        // An intro that is resumed after the name, with or without a ship chosen, does not ask for it again.
        if (Hud.Instance.GetProfileName() != "")
            instance.ChangeState<IntroStoryEntryState>();
        else
            instance.ChangeState<SelectNameIntroState>();
    }
}
