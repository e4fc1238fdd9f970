namespace Plindar.Game;

[Pending("GameData")]
public sealed class TextLocalizer(string key) : Component
{
    protected override void OnEnabled() => Node.Get<Label>().Text = LocalizationManager.Instance.GetText(key);
}
