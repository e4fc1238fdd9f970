namespace Plindar.Game;

public readonly record struct LocalizationItem(Label textItem, string key);

/// <summary>Translates its labels each time it is enabled, and not in between.</summary>
public sealed class LocalizeText : Component
{
    public LocalizationItem[] localizationItemArray = [];

    protected override void OnEnabled()
    {
        foreach (var (label, key) in localizationItemArray)
            label.Text = LocalizationManager.Instance.GetText(key);
    }
}
