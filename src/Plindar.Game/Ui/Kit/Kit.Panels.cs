namespace Plindar.Game;

public static partial class Kit
{
    /// <summary>The space to keep between a window's edge and its content.</summary>
    public const float Margin = 12;

    /// <summary>Where a window's content starts, below the title strip.</summary>
    public const float WindowTop = 34;

    private const float FrameWidth = 5;
    private const float TitleHeight = 22;
    private const float TitleOrnament = 24;

    /// <summary>A stretching sprite of the theme. It catches taps, so none reaches the game behind it.</summary>
    public static Node Frame(string name, string sprite) =>
        Spot(name).With(new Image { Sprite = Assets.Sprite(sprite) });

    /// <summary>The heavy riveted frame of a window; at least 40 pixels each way. Passing messages keep off it.</summary>
    public static Node Panel(string name) => Frame(name, "panel").With(new KeepClear());

    /// <summary>A light frame for the HUD and for tips.</summary>
    public static Node Plate(string name) => Frame(name, "plate");

    /// <summary>A teal screen set into a panel, for the thing to be read or looked at.</summary>
    public static Node Glass(string name) => Frame(name, "glass");

    /// <summary>A dark recess, behind a list or an amount.</summary>
    public static Node Well(string name) => Frame(name, "well");

    /// <summary>A rimmed socket for a portrait or a reward.</summary>
    public static Node Slot(string name) => Frame(name, "slot");

    public static Node Card(string name, Tone tone = Tone.Steel) => Frame(name, tone.Of("card"));

    public static Node ListRow(string name, float height = 22) => Frame(name, "row").Sized(0, height);

    public static Node Divider(string name = "Divider") => Ornament(name, "divider").Sized(0, 2);

    /// <summary>A stretching sprite that lets taps through, such as "highlight" or "card_selected".</summary>
    public static Node Ornament(string name, string sprite) =>
        Spot(name).With(new Image { Sprite = Assets.Sprite(sprite), CatchesTaps = false });

    /// <summary>A colour over the whole parent that swallows taps: by default the shade behind a pop-up.</summary>
    public static Node Cover(string name, Color? color = null, Action? onTap = null)
    {
        var cover = Group(name).With(new Image { Color = color ?? Palette.Shade });
        return onTap is null ? cover : cover.With(new Button { Bound = onTap });
    }

    /// <summary>
    /// A centred panel with the children "TitleStrip", "Title" and, if it can be closed, "CloseButton". Without a key
    /// the game sets the title. On a screen too narrow for it, it narrows.
    /// </summary>
    public static Node Window(string name, float width, float height, string? titleKey = null, Action? onClose = null)
    {
        var window = Panel(name)
            .At(Anchors.Center, 0, 0, width, height)
            .KeepsInside()
            .With(TitleStrip(), Title("Title", titleKey));
        return onClose is null ? window : window.With(CloseButton("CloseButton", onClose));
    }

    /// <summary>The strip across the top of a panel. Passing messages keep off it before all else of the panel.</summary>
    public static Node TitleStrip(string name = "TitleStrip") =>
        Ornament(name, "title_strip")
            .AlongTop(FrameWidth, TitleHeight, FrameWidth)
            .With(new KeepClear { isTitle = true });

    /// <summary>The text that stands on the <see cref="TitleStrip"/>.</summary>
    public static Node Title(string name, string? key = null) =>
        Caption(name, key, TextStyle.Title)
            .AlongTop(FrameWidth + 2, TextStyle.Title.Height, FrameWidth + TitleOrnament);

    /// <summary>Fills a window below its title, leaving room at the bottom for a row of buttons if asked.</summary>
    public static Node FillWindow(this Node node, bool aboveButtons = false) =>
        node.Fill(Margin, WindowTop, Margin, aboveButtons ? Margin + ButtonHeight + 2 * Gap : Margin);

    /// <summary>A banner with forked ends and the child "Text".</summary>
    public static Node Ribbon(string name, string? key = null) =>
        Ornament(name, "ribbon").Sized(96, 18).With(Caption("Text", key).Fill(7, 1, 7, 2));

    /// <summary>A strip for a passing message, with the child "Text".</summary>
    public static Node Toast(string name, string? key = null) =>
        Ornament(name, "toast").Sized(260, 28).With(Caption("Text", key).Fill(12, 2, 12, 2));

    /// <summary>A speech bubble with the children "Tail" and "Text".</summary>
    public static Node Bubble(string name, string text = "") =>
        Ornament(name, "bubble")
            .Sized(120, 32)
            .With(
                Icon("Tail", "bubble_tail").At(Anchors.BottomLeft, 10, -4),
                Text("Text", text, TextStyle.Ink).Fill(5, 2, 5, 3)
            );
}
