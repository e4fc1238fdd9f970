/*
 * Switches between a start panel and a ship view panel, and records the chosen scene's name in the
 * driver's sceneLoading.
 */
namespace Plindar.Game;

/// <summary>A developer's short cut into the scenes. No shipped scene carries it.</summary>
public sealed class GameStartScreen : Component
{
    public void CombatButtonAction() => Scenes.Load(MainDriver.Instance.sceneLoading = nameof(Const.SCENE.System));

    public void ShipViewButtonAction() => ShowShipViewPanel(true);

    public void ShipViewBackButtonAction() => ShowShipViewPanel(false);

    public void ShipViewGoButtonAction()
    {
        // Only the name is recorded here, with no Scenes.Load call as for combat; the HUD and the
        // loading hint follow.
        MainDriver.Instance.sceneLoading = nameof(Const.SCENE.ShipView);
        Hud.Instance.enableCommonHudCanvas(true);
        MainDriver.Instance.setLoadingHint(MainDriver.LOADING_SV);
    }

    protected override void OnCreated() => Node.Child("GameStartPanel").SetActive(true);

    private void ShowShipViewPanel(bool show)
    {
        Node.Child("ShipViewPanel").SetActive(show);
        Node.Child("GameStartPanel").SetActive(!show);
    }
}
