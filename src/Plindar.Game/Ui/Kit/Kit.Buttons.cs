namespace Plindar.Game;

public static partial class Kit
{
    public const float ButtonWidth = 96;
    public const float ButtonHeight = 24;

    /// <summary>The outline and the thick lower edge of a button, which its content keeps clear of.</summary>
    private const float ButtonLip = 3;

    private const float ButtonTravel = 2;

    /// <summary>
    /// A tile button's icon stands under the outline and the light edge at its top, so that a caption of kana, Hangul
    /// or ideographs, taller than capitals, keeps a pixel clear of both the icon and the lower edge.
    /// </summary>
    public const float TileIconTop = 2;

    /// <summary>What a tile button's caption keeps clear of at the bottom: the lip, and a pixel of the face above it.</summary>
    public const float TileCaptionBottom = ButtonLip + 2;

    /// <summary>A button with the child "Text" and, if given a sprite, "Icon". Without a key the game sets the text.</summary>
    public static Node Button(
        string name,
        string? key = null,
        Action? onClick = null,
        Tone tone = Tone.Steel,
        string? icon = null
    )
    {
        var button = BlankButton(name, onClick, tone);
        var caption = Caption("Text", key);
        button.Add(caption.Fill(4, 0, 4, ButtonLip - 1));
        if (icon is null)
            return button;
        button.Add(Icon("Icon", icon).At(Anchors.Left, 5, -1));
        caption.Fill(22, 0, 4, ButtonLip - 1);
        return button;
    }

    /// <summary>The amber button, for the one thing that a screen wants done.</summary>
    public static Node MainButton(string name, string? key = null, Action? onClick = null, string? icon = null) =>
        Button(name, key, onClick, Tone.Amber, icon);

    /// <summary>
    /// Gives a wide button's caption the heading face, as large as the names in the window above it. A caption too
    /// long for it in some language takes the small face there.
    /// </summary>
    public static Node WithHeadingCaption(this Node button)
    {
        var caption = button.Get<Label>("Text");
        (caption.Face, caption.FontSize) = (FontFace.Any, Px(TextStyle.Title.Height));
        return button;
    }

    /// <summary>A square button with the child "Icon".</summary>
    public static Node IconButton(string name, string icon, Action? onClick = null, Tone tone = Tone.Steel) =>
        BlankButton(name, onClick, tone)
            .Sized(HeightOf(icon) + 8, HeightOf(icon) + 10)
            .With(Icon("Icon", icon).At(Anchors.Center, 0, -1));

    /// <summary>A button with "Text" under "Icon", for bars of actions. It is as tall as its icon needs.</summary>
    public static Node TileButton(
        string name,
        string icon,
        string? key = null,
        Action? onClick = null,
        Tone tone = Tone.Steel
    )
    {
        var iconBottom = TileIconTop + HeightOf(icon);
        return BlankButton(name, onClick, tone)
            .Sized(64, iconBottom + 18)
            .With(
                Caption("Text", key).Fill(2, iconBottom, 2, TileCaptionBottom),
                Icon("Icon", icon).At(Anchors.Top, 0, TileIconTop)
            );
    }

    /// <summary>The red cross, placed on the top right corner of a window.</summary>
    public static Node CloseButton(string name, Action? onClick = null) =>
        IconButton(name, "mini_close", onClick, Tone.Red).At(Anchors.TopRight, 6, 5, 22, 20);

    /// <summary>The body of a button, for content of one's own. Its children sink with it when it is pressed.</summary>
    public static Node BlankButton(string name, Action? onClick = null, Tone tone = Tone.Steel)
    {
        var body = Frame(name, tone.Of("button")).Sized(ButtonWidth, ButtonHeight).Tappable(onClick);
        var button = body.Get<Button>();
        button.PressedNudge = Px(0, -ButtonTravel);
        button.DisabledSprite = Assets.Sprite("button_disabled");
        button.DisabledSwap = Palette.Greyed;
        return body;
    }

    /// <summary>Makes any part a button: a card, a row, a picture or an empty box.</summary>
    public static Node Tappable(this Node node, Action? onClick = null)
    {
        var graphic = node.TryGet<Graphic>() ?? node.Add(new Image { Color = Color.Clear });
        graphic.CatchesTaps = true;
        var button = node.Add(new Button());
        if (onClick is not null)
            button.OnClick.Bind(onClick);
        return node;
    }

    /// <summary>Binds a button for good, with the press feedback that the HUD and its windows give.</summary>
    public static Node Pressing(this Node button, Action action)
    {
        button
            .Get<Button>()
            .OnClick.Bind(() =>
            {
                Tweens.ButtonFeedback(button);
                action();
            });
        return button;
    }

    /// <summary>
    /// A tab that is a plain button, with the child "Text" and perhaps "Icon". The game shows the chosen one by giving
    /// it the sprite "tab_selected".
    /// </summary>
    public static Node TabButton(string name, string? key = null, Action? onClick = null, string? icon = null) =>
        WithTabFace(Frame(name, "tab").Tappable(onClick), key, icon);

    private static Node WithTabFace(Node tab, string? key, string? icon)
    {
        tab.Sized(80, 20).Add(Caption("Text", key).Fill(icon is null ? 3 : 18, 1, 3, 0));
        return icon is null ? tab : tab.With(Icon("Icon", icon).At(Anchors.Left, 5));
    }

    internal static int HeightOf(string sprite) => Assets.Sprite(sprite).Height;
}
