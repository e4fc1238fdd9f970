namespace Plindar.Game;

// The turn banner and the battle screen's buttons.
public sealed partial class FBMapManager
{
    public const float BANNER_SECONDS = 2;

    /// <summary>Shows the banner for 2 s; a second banner within them starts the 2 s again.</summary>
    public void showTurnBanner(string textToShow, Sprite? playerFace, Color bannerColor)
    {
        if (_turnBanner.OrNull() is not { } banner)
            return;
        if (banner.ActiveSelf)
        {
            CancelCall(disableBanner);
            banner.SetActive(false);
        }
        banner.SetActive(true);
        var text = banner.Find("Text")?.TryGet<Label>();
        if (text is not null)
        {
            text.Text = textToShow;
            text.Color = bannerColor;
        }
        if (banner.Find("Image") is { } face && face.TryGet<Image>() is { } image)
        {
            if (playerFace is not null)
                image.Sprite = playerFace;
            face.SetActive(image.Sprite is not null);
        }
        CallLater(disableBanner, BANNER_SECONDS);
    }

    public void disableBanner() => _turnBanner.OrNull()?.SetActive(false);

    /// <summary>During the battle tutorial the tutorial alone decides.</summary>
    public void enableSkipButton(bool enable)
    {
        if (MainDriver.Instance.OrNull()?.IsPvPTutorialCompleted() != false && skipTurnBtn.OrNull() is { } button)
            button.Interactable = enable;
    }

    public void enableDirectionalButtons(bool enable) => _directionBtnnPanel.OrNull()?.SetActive(enable);
}
