namespace Plindar.Game;

// The bar and the shop wait for the guided start to end. The bar's first visit is saved as a step, which would stand as
// the last step of the scene it was opened over, and that scene would no longer resume its stage. The shop keeps no
// step, but the Zembrite spent there is what the station's speed-up asks for, and its shortage leads off the station.
public sealed partial class Hud
{
    public const string HeldForGuidedStartKey = "HUD_AFTER_FIRST_BATTLE";

    /// <summary>The bar and the shop are out of reach until the guided start is over.</summary>
    public static bool AreBarAndShopHeld => !Driver.AreAllTutorialCompleted;

    /// <summary>
    /// Greys the bar's and the shop's buttons while the guided start runs, and frees them once it is over. A greyed
    /// one says why when pressed, and wears no badge.
    /// </summary>
    public void HoldBarAndShop()
    {
        foreach (var node in new[] { hudBottomPanel.grellocsButton, hudBottomPanel.storeButton })
        {
            var button = node.Get<Button>();
            button.Interactable = !AreBarAndShopHeld;
            button.Refused = ExplainHeld;
        }
        DrawBarAndShopBadges();
    }

    private static void ExplainHeld()
    {
        if (AreBarAndShopHeld)
            Refuse(HeldForGuidedStartKey);
    }
}
