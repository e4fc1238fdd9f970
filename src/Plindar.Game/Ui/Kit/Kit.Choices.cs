namespace Plindar.Game;

public static partial class Kit
{
    private const float FieldWidth = 140;
    private const float FieldHeight = 22;
    private const float ScrollBarWidth = 6;

    /// <summary>What a vertical scroll keeps free on its right for its bar.</summary>
    public const float ScrollGutter = ScrollBarWidth + 2;

    /// <summary>A tab that lights itself while it is the chosen one of its group. Its caption is "Text".</summary>
    public static Node Tab(
        string name,
        string? key,
        ToggleGroup group,
        Action<bool>? onChanged = null,
        bool isOn = false,
        string? icon = null
    )
    {
        var tab = Frame(name, "tab").AsToggle(Ornament("Checkmark", "tab_selected").Fill(), isOn, onChanged, group);
        return WithTabFace(tab, key, icon);
    }

    /// <summary>A row that lights up while it is chosen. Its caption is "Label".</summary>
    public static Node Choice(
        string name,
        string? key = null,
        ToggleGroup? group = null,
        Action<bool>? onChanged = null,
        bool isOn = false,
        TextStyle? style = null
    )
    {
        var mark = Ornament("Checkmark", "row_selected").Fill().With(Icon("Tick", "mini_tick").At(Anchors.Right, 4));
        var row = ListRow(name).AsToggle(mark, isOn, onChanged, group);
        return row.With(Caption("Label", key, (style ?? TextStyle.Body).Left).Fill(9, 1, 17, 1));
    }

    /// <summary>A box to tick, with the caption "Label" beside it.</summary>
    public static Node CheckBox(string name, string? key = null, Action<bool>? onChanged = null, bool isOn = false) =>
        Spot(name)
            .Sized(FieldWidth, 16)
            .With(new Image { Color = Color.Clear }, Icon("Background", "check_box").At(Anchors.Left))
            .AsToggle(Icon("Checkmark", "check_mark").At(Anchors.Left), isOn, onChanged)
            .With(Caption("Label", key, TextStyle.Body.Left).Fill(17, 0, 0, 0));

    public static Node Switch(string name, Action<bool>? onChanged = null, bool isOn = false) =>
        Frame(name, "switch_off").Sized(26, 14).AsToggle(Icon("Checkmark", "switch_on"), isOn, onChanged);

    /// <summary>Makes any part a toggle. The mark becomes its child, and shows while it is on.</summary>
    public static Node AsToggle(
        this Node node,
        Node mark,
        bool isOn = false,
        Action<bool>? onChanged = null,
        ToggleGroup? group = null
    )
    {
        node.Add(mark);
        var toggle = node.Add(
            new Toggle
            {
                IsOn = isOn,
                Mark = mark,
                Group = group,
            }
        );
        toggle.PressedNudge = Vector2.Zero;
        if (onChanged is not null)
            toggle.OnChanged.Bind(onChanged);
        return node;
    }

    /// <summary>A field to type in, with the children "Placeholder" and "Text".</summary>
    public static Node Input(string name, string? placeholderKey = null, int maxLength = 0, bool multiLine = false)
    {
        var style = multiLine ? TextStyle.Body.TopLeft : TextStyle.Body.Left;
        var inset = multiLine ? 4 : 2;
        return Frame(name, "input")
            .Sized(FieldWidth, FieldHeight)
            .With(
                Caption("Placeholder", placeholderKey, style.In(Palette.Muted))
                    .Fill(6, inset, 6, inset)
                    .Into(out Label? hint),
                Text("Text", "", style).Fill(6, inset, 6, inset).Into(out Label? text),
                new InputField
                {
                    Label = text,
                    Placeholder = hint,
                    MaxLength = maxLength,
                    MultiLine = multiLine,
                }
            );
    }

    /// <summary>A field that shows the chosen option in "Label" and opens a list of them below itself.</summary>
    public static Node Dropdown(string name, params IReadOnlyList<string> options)
    {
        var list = Plate("Template")
            .AsColumn(gap: 0, padding: 3)
            .With(new FitContent { Height = true }, Choice("Item").Sized(0, 18).Into(out Node item))
            .AlongBottom(0, 0);
        list.Box.Pivot = new(0.5f, 1);
        return Frame(name, "input")
            .Sized(FieldWidth, FieldHeight)
            .With(
                Text("Label", "", TextStyle.Body.Left).Fill(6, 2, 18, 2).Into(out Label? caption),
                Icon("Arrow", "mini_down").At(Anchors.Right, 4),
                list.Hidden(),
                new Dropdown
                {
                    Caption = caption,
                    List = list,
                    Item = item,
                    Options = options,
                }
            );
    }

    /// <summary>
    /// A window on content that may be longer than it, which becomes the child of "Viewport". The content is a row,
    /// column or grid, and grows with its children.
    /// </summary>
    public static Node Scroll(string name, Node content, Axis axis = Axis.Vertical)
    {
        var isVertical = axis == Axis.Vertical;
        var gutter = ScrollGutter;
        var viewport = Spot("Viewport").Fill(0, 0, isVertical ? gutter : 0, isVertical ? 0 : gutter);
        var bar = ScrollBar();
        content.With(new FitContent { Height = isVertical, Width = !isVertical });
        return Cover(name, Color.Clear)
            .With(
                viewport.With(new Clip(), isVertical ? content.AlongTop(0, 0) : content.AlongLeft(0, 0)),
                isVertical ? bar.AlongRight(0, ScrollBarWidth) : bar.AlongBottom(0, ScrollBarWidth),
                new ScrollView
                {
                    Content = content,
                    Vertical = isVertical,
                    Horizontal = !isVertical,
                    Bar = bar.Get<ScrollBar>(),
                }
            );
    }

    /// <summary>A scrolling column, whose rows go under "Viewport/Content".</summary>
    public static Node ScrollList(string name, params IReadOnlyList<Node> rows) =>
        Scroll(name, Column("Content", gap: 2).With(rows));

    private static Node ScrollBar() =>
        Frame("Scrollbar", "scroll_track")
            .With(Frame("Handle", "scroll_handle").Into(out Node handle), new ScrollBar { Handle = handle });
}
