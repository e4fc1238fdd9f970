namespace Plindar.Game;

/// <summary>Lets a button show and hide a panel, which starts out hidden.</summary>
public sealed class ScrollViewSwitch : Component
{
    private const string MenuScene = "GameStartMenu";

    public required Node scrollView;

    public void SetScrollView() => scrollView.SetActive(!scrollView.ActiveSelf);

    public void BackButtonAction() => Scenes.Load(MenuScene);

    protected override void OnStart() => scrollView.SetActive(false);
}
