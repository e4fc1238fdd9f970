namespace Plindar.Game;

// Skip, tap and OK.
public sealed partial class PackOpen
{
    public IEnumerable<Wait> SkipAnimationButtonEnableDisable()
    {
        yield return Wait.Seconds(0.8f);
        if (skipAnimationButton.IsAlive())
            skipAnimationButton!.Interactable = true;
    }

    /// <summary>Hurries the reveals on.</summary>
    public void SkipButtonAction()
    {
        foreach (var animator in new[] { officerAnim, anim })
        {
            if (!animator.IsAlive() || animator!.Length <= animator.NormalizedTime)
                continue;
            Clock.Scale = timeScaleIncreamentValue;
            waitTimeOfOffAppearance = 0.3f;
        }
    }

    /// <summary>A tap anywhere on the final row closes it, as its caption says.</summary>
    public void OnRowTapped()
    {
        if (revealsDone)
            OnTapAction();
    }

    /// <summary>The skip button once the final row is shown.</summary>
    public void OnTapAction()
    {
        Play(SoundManager.SOUND_ID.SFX_POP_UP);
        Hud.Instance.purchaseContent.SetActive(false);
        if (officerPanel is not null)
        {
            foreach (var child in officerPanel.Children)
            {
                if (
                    child.Name.Contains("Rare", StringComparison.Ordinal)
                    && child.TryGet<Image>() is { Sprite: not null } image
                )
                    image.Sprite = null;
            }
        }
        Node.Destroy();
    }

    public void OkButtonAction()
    {
        Play(SoundManager.SOUND_ID.SFX_TAP_CONFIRM);
        Node.Parent?.Parent?.SetActive(false);
        Node.Destroy();
    }
}
