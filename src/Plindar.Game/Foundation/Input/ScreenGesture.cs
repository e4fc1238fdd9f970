namespace Plindar.Game;

/// <summary>Closes the open store when the player swipes right across it.</summary>
public sealed class ScreenGesture : Component
{
    /// <summary>The cosine of 60 degrees, the steepest swipe that still counts as one to the right.</summary>
    private const float LeastRightward = 0.5f;

    /// <summary>A share of the screen's width. A click on a card often slips by a pixel, and must not close the store.</summary>
    private const float ShortestSwipe = 0.04f;

    public void Swipe()
    {
        if (!Input.Released)
            return;
        var currentSwipe = Input.Pointer - Input.LastPress;
        if (currentSwipe.Length() >= ShortestSwipe * Screen.Width && Vector2.Normalize(currentSwipe).X > LeastRightward)
            CheckIfStoreIsOpen();
    }

    protected override void OnFrame() => Swipe();

    private static void CheckIfStoreIsOpen()
    {
        var atStation = Const.SCENE.FleetSetup.IsActive();
        var mayClose = atStation
            ? MainDriver.Instance.IsFleetSetupTutorialCompleted()
            : Const.SCENE.ShipView.IsActive() && MainDriver.Instance.IsShipViewTutorialCompleted();
        if (
            !mayClose
            || !Hud.Instance.IsStoreOpen
            || !VMGameManager.Instance.Utility_IsUIObject(Hud.Instance.Node, "StorePanel")
        )
            return;
        Hud.Instance.DisableStore();
        if (atStation)
            SpaceStation.Instance?.ResetFleetStation();
    }
}
