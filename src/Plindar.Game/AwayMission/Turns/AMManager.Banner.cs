namespace Plindar.Game;

// The turn's banner and text, and the buttons that a turn allows.
public sealed partial class AMManager
{
    private const float BannerSeconds = 2;
    private const float TurnTextSeconds = 2;
    private const float TurnTextDarkening = 1.5f;
    private const string TurnTextTemplate = "Prefabs/Common/turnInfoText";
    private static readonly Vector3 TurnTextPlace = new(0, 180, 0);

    private Label? turnTextLabel;

    /// <summary>The attack and the skip-turn buttons.</summary>
    public void enableButtons(bool on)
    {
        if (attackBtn.OrNull() is { } attack)
            attack.Interactable = on;
        enableAbortAndSkipTurnButtons(on);
    }

    /// <summary>The skip-turn button only, which stays off while an alien has the turn.</summary>
    public void enableAbortAndSkipTurnButtons(bool on)
    {
        if (skipTurnBtn.OrNull() is { } skip)
            skip.Interactable = on && !IsAliensTurn();
    }

    /// <summary>Shows the banner for 2 s; a second banner replaces the first.</summary>
    public void showBanner(string textToShow, Sprite? playerFace, Color bannerColor)
    {
        if (banner.OrNull() is not { } shown)
            return;
        if (shown.ActiveSelf)
        {
            CancelCall(disableBanner);
            shown.SetActive(false);
        }
        shown.SetActive(true);
        if (shown.Find("Text")?.TryGet<Label>() is { } text)
            (text.Text, text.Color) = (textToShow, bannerColor);
        if (shown.Find("Image") is { } face)
        {
            face.SetActive(playerFace is not null);
            if (playerFace is not null && face.TryGet<Image>() is { } image)
                image.Sprite = playerFace;
        }
        CallLater(disableBanner, BannerSeconds);
    }

    public void disableBanner() => banner.OrNull()?.SetActive(false);

    public void showTurnText(string textToShow)
    {
        Drop(ref _turnText);
        if (_combatCanvasGO.OrNull() is not { } canvas)
            return;
        var shown = _turnText = Assets.Template(TurnTextTemplate).Instantiate(canvas);
        (shown.LocalPosition, shown.LocalScale) = (TurnTextPlace, Vector3.One);
        turnTextLabel = shown.FindBelow<Label>(includeInactive: true);
        if (turnTextLabel is not null)
            (turnTextLabel.Text, turnTextLabel.Color) = (textToShow, Color.White);
        shown.Destroy(TurnTextSeconds);
    }

    /// <summary>Each frame the turn text is a shade off white, never darker.</summary>
    private void ShadeTurnText()
    {
        if (_turnText.IsAlive() && turnTextLabel is { } label)
            label.Color = Color.Lerp(Color.White, Color.Black, TurnTextDarkening * Clock.Delta);
    }
}
