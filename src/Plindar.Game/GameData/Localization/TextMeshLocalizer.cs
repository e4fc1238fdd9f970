namespace Plindar.Game;

/// <summary>Keeps a text in the world translated.</summary>
public sealed class TextMeshLocalizer(string key = "") : TextLocalizer<WorldText>(key)
{
    protected override void SetText(WorldText target, string text) => target.Text = text;

    protected override void SetFont(WorldText target, CustomFont font) => target.Face = font.TargetFont;
}
