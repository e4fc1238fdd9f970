namespace Plindar.Game;

// The voice-over of the first visit.
public sealed partial class ShopController
{
    private const float VoiceOverDelay = 1;
    private const float VoiceOverSeconds = 6;

    private bool isFirstVisit;
    private Node? voiceOverPanel;

    protected override void OnCreated()
    {
        isFirstVisit = Value.Flag(TutorialSessionSavedData.Instance.GetTutorialData(Const.FIRST_TIME_SHOP_VISIT));
        if (isFirstVisit)
            StartRoutine(FirstVisit());
    }

    // The window slides in each time the HUD shows it.
    protected override void OnEnabled() => anim?.Play("SlideIn");

    private IEnumerable<Wait> FirstVisit()
    {
        yield return Wait.Seconds(VoiceOverDelay);
        var template = ResourceDatabase.Instance.GetPrefab(SpeechLayout.Panel);
        if (template is null)
            yield break;
        var panel = voiceOverPanel = template.Instantiate(Hud.Instance.Node);
        Play(SoundManager.SOUND_ID.VO_STORE_TRESSAVIR_GUARANTEES);
        Texts.SetText(panel.Get<Label>("PopUpBG/Speech/Title"), "SHOP_VO");
        isFirstVisit = false;
        TutorialSessionSavedData.Instance.SaveTutorialTimerProgressData(Const.FIRST_TIME_SHOP_VISIT, false);
        var skip = panel.Get<Button>("PopUpBG/Speech/Continue");
        skip.OnClick.Set(DropVoiceOver);
        CallLater(DropVoiceOver, VoiceOverSeconds);
    }

    private void DropVoiceOver()
    {
        CancelCall(DropVoiceOver);
        voiceOverPanel.OrNull()?.Destroy();
        voiceOverPanel = null;
    }
}
