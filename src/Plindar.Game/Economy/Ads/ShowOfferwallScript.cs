namespace Plindar.Game;

/// <summary>Opens the offer wall and pays its credits in Zembrite, one pop-up at a time.</summary>
public sealed partial class ShowOfferwallScript : Component
{
    public const string OFFERWALL_PLACEMENT_NAME = "DefaultOfferWall";

    /// <summary>Credits, kept already, whose pop-up waits for the one that is open to close.</summary>
    private readonly Queue<int> unshown = new();

    public static ShowOfferwallScript? Instance =>
        World.Cached<ShowOfferwallScript>() ?? ShowRewardedVideoScript.Instance.Node.TryGet<ShowOfferwallScript>();

    protected override void OnStart()
    {
        var wall = Sdk.OfferWall;
        wall.ShowFailed += OfferwallShowFailedEvent;
        wall.Credited += OfferwallAdCreditedEvent;
    }

    protected override void OnDestroyed()
    {
        var wall = Sdk.OfferWall;
        wall.ShowFailed -= OfferwallShowFailedEvent;
        wall.Credited -= OfferwallAdCreditedEvent;
    }

    protected override void OnFrame()
    {
        if (unshown.Count > 0 && PopUp.Instance.OrNull() is { } popUps && !popUps._popupObject.IsAlive())
            ShowCredit(unshown.Peek());
    }

    /// <summary>After the connectivity check.</summary>
    public void ShowOfferwallButtonClicked()
    {
        var wall = Sdk.OfferWall;
        if (!wall.IsAvailable)
        {
            PopUp.Instance.CreateAlertWithOneButtonSpin("ALERT_TITLE", "NO_NEW_OFFERS_AVAILABLE", "OK");
            return;
        }
        Utility.CheckAndCancelNotification();
        wall.Show(OFFERWALL_PLACEMENT_NAME);
    }

    public void OfferwallShowFailedEvent(AdError error)
    {
        if (error.Code == AdError.NoConnection)
            PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", "INTERNET_LOST_ADS", "OK");
    }

    /// <summary>"credits" holds those of this report.</summary>
    public void OfferwallAdCreditedEvent(IReadOnlyDictionary<string, string> credits) =>
        GetZembriteValue(Value.Int(credits.GetValueOrDefault("credits")));

    /// <summary>Pays the credits at once; their pop-up waits while another pop-up is open.</summary>
    public void GetZembriteValue(int credits)
    {
        Hud.Instance.KeepReward(ShipView.RESOURCE.ZEMBRITE, credits);
        unshown.Enqueue(credits);
        if (!PopUp.Instance._popupObject.IsAlive())
            ShowCredit(credits);
    }

    /// <summary>Either button flies the credit to the HUD, once; it leaves the queue only when its own pop-up is up.</summary>
    private void ShowCredit(int credits)
    {
        var popUps = PopUp.Instance;
        var text = TextOf("OFFERWALL_REWARD_MESSAGE").Replace("#", $"{credits}").Replace("$", $"{credits}");
        if (popUps.CreatePopUp(1, "CONGRATULATION_TITLE", text, "OK") is not { } popUp)
            return;
        unshown.Dequeue();
        var ok = popUp.Get<Button>("Panel/Button1");
        var close = popUp.Get<Button>("Panel/Button2");
        ok.OnClick.Set(() => Pay(SFX_TAP_CONFIRM, ok));
        close.OnClick.Set(() => Pay(SFX_POPUP_CLOSE, close));
        popUps.negativeActionButton = close;

        void Pay(SoundManager.SOUND_ID sound, Button pressed)
        {
            ok.OnClick.Clear();
            close.OnClick.Clear();
            Play(sound);
            Tweens.ButtonFeedback(pressed.Node);
            Hud.Instance.PopupButtonAction(ShipView.RESOURCE.ZEMBRITE, credits, ok.Node.Position);
        }
    }
}
