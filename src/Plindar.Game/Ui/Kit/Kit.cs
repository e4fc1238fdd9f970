namespace Plindar.Game;

/// <summary>
/// The parts that every screen is built from; see docs/ui.md. Each takes the name of its node first, and all lengths
/// are art pixels on the 640 x 360 grid.
/// </summary>
public static partial class Kit
{
    /// <summary>The space between neighbouring parts.</summary>
    public const float Gap = 4;

    public static float Px(float artPixels) => artPixels * Canvas.UnitsPerPixel;

    public static Vector2 Px(float x, float y) => new(Px(x), Px(y));

    /// <summary>A canvas over the whole window. A higher order lies on top.</summary>
    public static Node Screen(string name, int order = 0) => new(name) { new Canvas { SortingOrder = order } };

    /// <summary>An invisible holder that fills its parent until it is placed.</summary>
    public static Node Group(string name) => new Node(name).Fill();

    /// <summary>An invisible holder of no size, to be placed: a marker, or a part of one's own.</summary>
    public static Node Spot(string name) => new(name) { new Box() };

    public static Node Row(string name, float gap = Gap, Alignment align = Alignment.Center) =>
        Spot(name).AsRow(gap, align);

    /// <summary>A column from the top, whose children are made as wide as it unless an alignment is given.</summary>
    public static Node Column(string name, float gap = Gap, Alignment? align = null) => Spot(name).AsColumn(gap, align);

    public static Node Grid(string name, float cellWidth, float cellHeight, int columns = 0, float gap = Gap) =>
        Spot(name).AsGrid(cellWidth, cellHeight, columns, gap);

    /// <summary>Makes any part line its children up from left to right.</summary>
    public static Node AsRow(this Node node, float gap = Gap, Alignment align = Alignment.Center, float padding = 0) =>
        node.With(
            new StackLayout
            {
                Axis = Axis.Horizontal,
                Spacing = Px(gap),
                Alignment = align,
                Padding = new(Px(padding)),
            }
        );

    public static Node AsColumn(this Node node, float gap = Gap, Alignment? align = null, float padding = 0) =>
        node.With(
            new StackLayout
            {
                Spacing = Px(gap),
                Alignment = align ?? Alignment.Top,
                Stretch = align is null,
                Padding = new(Px(padding)),
            }
        );

    /// <summary>Without a number of columns, the grid has as many as fit.</summary>
    public static Node AsGrid(this Node node, float cellWidth, float cellHeight, int columns = 0, float gap = Gap) =>
        node.With(
            new GridLayout
            {
                CellSize = Px(cellWidth, cellHeight),
                Spacing = Px(gap, gap),
                Columns = columns,
                Alignment = Alignment.Top,
            }
        );
}
