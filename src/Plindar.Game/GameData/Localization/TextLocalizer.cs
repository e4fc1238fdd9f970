namespace Plindar.Game;

/// <summary>Keeps a label translated: <c>new Node { new Label(), new TextLocalizer("UI_BUILD") }</c>.</summary>
public sealed class TextLocalizer(string key = "") : TextLocalizer<Label>(key)
{
    protected override void SetText(Label target, string text) => target.Text = text;

    protected override void SetFont(Label target, CustomFont font)
    {
        target.Face = font.TargetFont;
        if (font.FontSizeMin != 0 && font.FontSizeMax != 0)
            (target.MinFontSize, target.FontSize) = (font.FontSizeMin, font.FontSizeMax);
    }
}
