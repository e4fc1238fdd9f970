namespace Plindar.Game;

public static partial class Kit
{
    /// <summary>A text that the game sets. It wraps, then shrinks, to fit its box.</summary>
    public static Node Text(string name, string text = "", TextStyle? style = null)
    {
        style ??= TextStyle.Body;
        return Spot(name)
            .With(
                new Label
                {
                    Text = text,
                    Face = style.Face,
                    FontSize = Px(style.Height),
                    Color = style.Color,
                    Alignment = style.Alignment,
                    Shadow = style.Shadow,
                    Outline = style.Outline,
                    Plate = style.Plate,
                    Strike = style.Strike,
                }
            );
    }

    /// <summary>A text that follows the language. Without a key it is an empty <see cref="Text"/>.</summary>
    public static Node Caption(string name, string? key, TextStyle? style = null)
    {
        var text = Text(name, "", style);
        return key is null ? text : text.With(new TextLocalizer(key));
    }

    /// <summary>An amount beside its icon: a row of the children "Icon" and, by default, "Text".</summary>
    public static Node Amount(
        string name,
        string icon,
        string text = "",
        TextStyle? style = null,
        string label = "Text"
    ) => Row(name, gap: 2).With(Icon("Icon", icon), Text(label, text, style));

    /// <summary>
    /// A price: the amounts "Command", "Research", "Power" and "Zembrite" in a row, which closes up when some are
    /// hidden.
    /// </summary>
    public static Node CostRow(string name) =>
        Row(name, gap: 8)
            .With(
                Amount("Command", "mini_command"),
                Amount("Research", "mini_research"),
                Amount("Power", "mini_power"),
                Amount("Zembrite", "mini_zembrite")
            );

    /// <summary>A counter on the top right corner of its parent, with the child "Text".</summary>
    public static Node Badge(string name, string text = "", Tone tone = Tone.Red) =>
        Ornament(name, tone.Of("badge"))
            .At(Anchors.TopRight, -4, -4, 15, 13)
            .Floating()
            .With(Text("Text", text).Fill(-4, 1, -4, 1));

    /// <summary>A trough with a fill, whose <see cref="Image.FillAmount"/> the game sets.</summary>
    public static Node Bar(string name, Tone tone = Tone.Teal, float amount = 1, string fill = "Fill") =>
        Ornament(name, "bar").Sized(80, 10).With(BarFill(fill, tone, amount).Fill(2));

    /// <summary>The fill of a bar alone. The steel one is white, to be tinted.</summary>
    public static Node BarFill(string name, Tone tone = Tone.Teal, float amount = 1) =>
        Spot(name)
            .With(
                new Image
                {
                    Sprite = Assets.Sprite(tone.Of("fill")),
                    Mode = ImageMode.Filled,
                    FillAmount = amount,
                    CatchesTaps = false,
                }
            );
}
