namespace Plindar.Game;

/// <summary>Shows nothing: a player who has chosen no language keeps the device's.</summary>
public sealed class SelectLanguageIntroState : TutorialState
{
    public override void Execute()
    {
        // An intro that is resumed after the choice of a ship has had its name.
        if (SessionShipSavedData.Instance.currentFlagShipCode != "" && Hud.Instance.GetProfileName() != "")
            instance.ChangeState<IntroStoryEntryState>();
        else
            instance.ChangeState<SelectNameIntroState>();
    }
}
