namespace Plindar.Engine;

/// <summary>Shows the chosen option and, when clicked, a list to choose another from.</summary>
public sealed class Dropdown : Control
{
    /// <summary>The name of the open list's node, for a caller that looks for it.</summary>
    public const string ListName = "Dropdown List";

    /// <summary>
    /// The name of the node that covers the screen behind an open list, so that a click beside it only closes it.
    /// </summary>
    public const string BlockerName = "Blocker";

    private const int AboveEveryCanvas = short.MaxValue + 1;
    private const float BeyondAnyScreen = 100_000;

    private int chosenIndex;
    private Node? openList;

    /// <summary>A list with no options and no listeners yet.</summary>
    public Dropdown() => OnChanged = new Listeners<int>(this);

    /// <summary>
    /// Called with the index of the chosen option when another is chosen, by the player or by <see cref="Value"/>.
    /// </summary>
    public Listeners<int> OnChanged { get; }

    /// <summary>Shows the chosen option.</summary>
    public Label? Caption { get; set; }

    /// <summary>An inactive child, placed where the list should open. It is copied each time.</summary>
    public Node? List { get; set; }

    /// <summary>
    /// The row inside <see cref="List"/> that is copied for each option. It carries a <see cref="Button"/> or a
    /// <see cref="Toggle"/>, and has a <see cref="Label"/> on it or below it.
    /// </summary>
    public Node? Item { get; set; }

    /// <summary>The texts of the options, in order; setting them shows the chosen one again.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            ShowCaption();
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => Math.Clamp(chosenIndex, 0, Math.Max(0, Options.Count - 1));
        set
        {
            var before = Value;
            chosenIndex = value;
            ShowCaption();
            if (Value != before)
                OnChanged.Invoke(Value);
        }
    }

    /// <summary>The text of the chosen option; empty when there are none.</summary>
    public string Chosen => Options.Count > 0 ? Options[Value] : "";

    /// <summary>True while the list of options is shown.</summary>
    public bool IsOpen => openList.IsAlive();

    /// <summary>
    /// Shows the list of options over everything, with a blocker behind it that closes it; nothing without a list and
    /// an item.
    /// </summary>
    public void Open()
    {
        if (IsOpen || List is null || Item is null)
            return;
        openList = new Node(ListName)
        {
            Box.Fill(),
            new Canvas { OverrideSorting = true, SortingOrder = AboveEveryCanvas },
            new Node(BlockerName)
            {
                new Box { Size = new(BeyondAnyScreen) },
                new Image { Color = Color.Clear },
                new Button { Bound = Close },
            },
        };
        Node.Add(openList);
        FillList(List, Item, openList);
    }

    /// <summary>Takes the list of options away, if it is open.</summary>
    public void Close()
    {
        if (openList.IsAlive())
        {
            openList.SetActive(false);
            openList.Destroy();
        }
        openList = null;
    }

    private protected override void Activate() => Open();

    /// <summary>Shows the chosen option in the caption.</summary>
    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        ShowCaption();
    }

    /// <summary>Closes the list, as a hidden drop-down has nothing open.</summary>
    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    private void FillList(Node pattern, Node itemPattern, Node parent)
    {
        var list = pattern.Clone(parent);
        var item = CounterpartOf(itemPattern, pattern, list);
        for (var index = 0; index < Options.Count; index++)
            SetUpRow(item.Clone(item.Parent), index);
        item.DestroyNow();
        list.SetActive(true);
    }

    private static Node CounterpartOf(Node node, Node root, Node copyOfRoot) =>
        node == root ? copyOfRoot : CounterpartOf(node.Parent!, root, copyOfRoot).Children[node.SiblingIndex];

    private void SetUpRow(Node row, int index)
    {
        row.Name = $"Item {index}";
        row.SetActive(true);
        row.FindBelow<Label>(includeInactive: true)?.Text = Options[index];
        row.TryGet<Button>()?.OnClick.Add(() => Choose(index));
        if (row.TryGet<Toggle>() is { } toggle)
        {
            toggle.Group = null;
            toggle.SetQuietly(index == Value);
            toggle.OnChanged.Add(_ => Choose(index));
        }
    }

    private void Choose(int index)
    {
        Close();
        Value = index;
    }

    private void ShowCaption() => Caption?.Text = Chosen;
}
