/*
 * Closes the shop in two ways. The close button starts the slide-out, and SlideOut at its end
 * closes the window on the HUD and takes CloseButton off the exit actions. The navigation buttons
 * skip the animation and close at once.
 */
namespace Plindar.Game;

// Leaving the shop: its close button, the back key and the navigation buttons over it.
public sealed partial class ShopController
{
    public void CloseButton()
    {
        Play(SoundManager.SOUND_ID.SFX_RIGHT_MENU_CLOSE);
        Tweens.ButtonFeedback(closeShopButton?.Node, 0.8f);
        // Without an animator there is no slide to wait for, so the closing step is called
        // directly.
        if (anim is null)
            SlideOut();
        else
            anim.SetTrigger("SlideOut");
    }

    /// <summary>The end of the slide-out.</summary>
    public void SlideOut()
    {
        var hud = Hud.Instance;
        hud.CloseShop();
        ExitTheGame.Instance.RemoveActionFromList(CloseButton);
    }

    public void ShipButtonAction() => CloseTowards(Hud.Instance.hudBottomPanel.shipButton);

    public void FleetButtonAction() => CloseTowards(Hud.Instance.hudBottomPanel.fleetButton);

    public void SystemButtonAction() => CloseTowards(Hud.Instance.hudBottomPanel.systemButton);

    public IEnumerable<Wait> EnableCloseButton()
    {
        yield return Wait.Seconds(3);
        closeShopButton?.Set(button => button.Interactable = true);
    }

    public IEnumerable<Wait> EnableDisableClosebutton(bool isEnable, float delay)
    {
        yield return Wait.Seconds(delay);
        closeShopButton?.Set(button => button.Interactable = isEnable);
        transparentClosebutton?.Set(button => button.Interactable = isEnable);
    }

    /// <summary>
    /// Does nothing while the shop is shut, so the highlight then stays as it is.
    /// </summary>
    private static void CloseTowards(Node button)
    {
        var hud = Hud.Instance;
        if (!hud.IsShopOpen())
            return;
        hud.CloseShop();
        hud.hudBottomPanel.HighlightSelectedButton(button);
    }
}
