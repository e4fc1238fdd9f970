namespace Plindar.Game;

/// <summary>Where the machine rests. While the intro is unfinished, entering it finds the step to go on from.</summary>
public sealed class TutorialIdle : TutorialState
{
    public override void Enter()
    {
        var driver = MainDriver.Instance;
        if (driver.IsIntroCompleted())
            return;

        if (driver.IsInShipView() || driver.IsInLoader())
        {
            // A player who has lost the flagship comes by the loader, and must choose one even after the tutorial.
            if (instance.tutorialFinishState[nameof(Const.SCENE.ShipView)] && !driver.IsInLoader())
                CloseShipViewSequence();
            else
                ResumeIntro();
        }
        else if (driver.IsInFleetSetUp() && !instance.tutorialFinishState[nameof(Const.SCENE.FleetSetup)])
        {
            instance.ChangeState<TutorialFleetIntroduction>();
        }
    }

    private void CloseShipViewSequence()
    {
        if (TutorialManager.Instance.tutorialLastCompletedForShipView != "SHIPVIEWCOMPLETED" || IsDone("SVENDED"))
            return;
        instance.StartRoutine(instance.EnableRoomColliderWithDelay(true));
        Hud.Instance.isTutorialBtn = false;
        MarkDone("SVENDED");
    }

    private void ResumeIntro()
    {
        if (!Preferences.HasKey(LocalizationManager.ChoiceKey))
        {
            instance.ChangeState<SelectLanguageIntroState>();
            return;
        }

        var language = Preferences.GetString(LocalizationManager.ChoiceKey);
        var hasName = SessionCommon.Instance.GetValue(SessionCommon.KEY_PLAYERNAME) is string { Length: > 0 };
        SessionCommon.Instance.UpdateLanguage(language);
        LocalizationManager.Instance.LoadLanguage(language);
        LocalizationManager.Instance.ChangeLanguage();
        if (hasName)
            instance.ChangeState<IntroStoryEntryState>();
        else
            instance.ChangeState<SelectNameIntroState>();
    }
}
