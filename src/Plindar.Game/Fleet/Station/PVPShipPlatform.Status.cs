/*
 * Shows a ship's work on its platform in two independent ways: a countdown plate and a looping,
 * tinted animation. The machine's state picks the clip and tint, so it must be set before
 * EnableProgressAnimation is called.
 */
namespace Plindar.Game;

// The status HUD: the countdown of a construction, repair or upgrade, and the tint of the running work.
public sealed partial class PVPShipPlatform
{
    public void UpdateTimer(Timer timer)
    {
        var remaining = Math.Max(0, timer.getRemainingTime());
        timerText?.Text = new Time_HHMMSS(remaining, false).formattedTime;
        // The bar shows the part done: with 150 of 600 seconds left it stands at 0.75. A duration
        // of 0 counts as finished, which also avoids dividing by zero.
        timerProgressBar?.FillAmount = timer.getDuration() > 0 ? 1 - (float)remaining / timer.getDuration() : 1;
    }

    public void EnableOrDisableTimer(bool shouldEnable) => statusHUD?.SetActive(shouldEnable);

    /// <summary>Only the countdown's text and bar, with the plate behind them, which would stand empty.</summary>
    public void ShowOrHideTimer(bool shouldEnable)
    {
        if (timerText is null || timerProgressBar is null || timerProgressBarBG is null)
            return;
        // Switches the images and text, not the node, so whether the HUD is active stays with
        // EnableOrDisableTimer.
        statusHUD?.TryGet<Image>()?.Enabled = shouldEnable;
        timerText.Enabled = shouldEnable;
        timerProgressBar.Enabled = shouldEnable;
        timerProgressBarBG.Enabled = shouldEnable;
    }

    public void EnableProgressAnimation()
    {
        if (Machine is not { } machine)
            return;
        // The damaged tint has alpha 0, so the line and the lights are enabled but see-through.
        var (tint, clip) = machine.fs_ShipState switch
        {
            Const.FLEETSETUPSHIP_STATE.CONSTRUCT => (Color.FromBytes(255, 186, 0, 255), "ShipConstruction"),
            Const.FLEETSETUPSHIP_STATE.UPGRADE => (Color.FromBytes(0, 234, 255, 255), "ShipUpgrade"),
            Const.FLEETSETUPSHIP_STATE.DAMAGED => (Color.FromBytes(255, 186, 0, 0), "ShipDamaged"),
            Const.FLEETSETUPSHIP_STATE.REPAIR => (Color.FromBytes(79, 188, 66, 255), "ShipRepair"),
            _ => (Color.White, ""),
        };
        // In any other state nothing changes: a loop already running goes on until
        // DisableProgressAnimation.
        if (clip == "")
            return;
        var animator = Node.TryGet<Animator>();
        animator?.Enabled = true;
        foreach (var part in new[] { shipProgressAnimTop, shipProgressAnimBottom })
        {
            if (part?.TryGet<Image>() is { } image)
                (image.Color, image.Enabled) = (tint, true);
        }
        animator?.Play(clip);
    }

    public void DisableProgressAnimation()
    {
        Node.TryGet<Animator>()?.Enabled = false;
        // The ship's own picture is not listed, so it stays on show when the work ends.
        Node?[] parts =
        [
            shipProgressAnimTop,
            shipProgressAnimBottom,
            shipConstructAnimImage,
            shipRepairAnimImage,
            shipUpgradeAnimImage,
        ];
        foreach (var part in parts)
            part?.TryGet<Image>()?.Enabled = false;
    }

    protected override void OnStart() => DisableProgressAnimation();
}
