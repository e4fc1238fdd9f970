namespace Plindar.Game;

/// <summary>
/// The moving picture of a whole room, which covers its cells. It belongs at the origin of the room's parent cell.
/// </summary>
internal static class RoomLayouts
{
    /// <summary>Above the cells, below the doors.</summary>
    private const int SortingOrder = 10;
    private const int Levels = 3;
    private const int Frames = 6;
    private const float Fps = 6;

    private static readonly Vector2 GaugeFoot = new Vector2(6, 11) / Sprite.DefaultPixelsPerUnit;

    [Template("Rooms/o2")]
    [Template("Rooms/o16")]
    [Template("Rooms/o19")]
    [Template("Rooms/o52")]
    [Template("Rooms/o53")]
    [Template("Rooms/o54")]
    [Template("Rooms/o61")]
    [Template("Rooms/o540")]
    [Template("Rooms/o541")]
    [Template("Rooms/o544")]
    [Template("Rooms/o545")]
    [Template("Rooms/o546")]
    [Template("Rooms/o547")]
    [Template("Rooms/o550")]
    [Template("Rooms/o551")]
    [Template("Rooms/o552")]
    [Template("Rooms/o553")]
    [Template("Rooms/o556")]
    [Template("Rooms/o557")]
    [Template("Rooms/o558")]
    public static Node Room(string code)
    {
        var levels = new AnimationClip[Levels];
        for (var level = 1; level <= Levels; level++)
            levels[level - 1] = Loop($"{code}_lvl{level}", $"{code}_lvl{level}");
        return Stage(levels);
    }

    /// <summary>Its bar stands in the gauge; scale it in height to show how full the room is.</summary>
    [Template("Rooms/o542")]
    [Template("Rooms/o543")]
    [Template("Rooms/o548")]
    [Template("Rooms/o549")]
    [Template("Rooms/o554")]
    [Template("Rooms/o555")]
    public static Node StorageRoom(string code) =>
        Room(code)
            .With(
                new Node(Const.ROOM_ANIM_BAR)
                {
                    LocalPosition = new Vector3(GaugeFoot, 0),
                    LocalScale = new Vector3(1, 0, 1),
                }.With(new SpriteRenderer { Sprite = Assets.Sprite("storage_fill"), SortingOrder = SortingOrder + 1 })
            );

    /// <summary>These have no code, so their one state's name is only the level.</summary>
    [Template("Rooms/BridgeRoom")]
    [Template("Rooms/TransporterRoom")]
    [Template("Rooms/EngineeringRoom")]
    [Template("Rooms/SickBayRoom")]
    [Template("Rooms/ConferenceRoom")]
    public static Node FixedRoom(string type) => Stage([Loop("_lvl1", $"{type}_lvl1")]);

    private static Node Stage(AnimationClip[] levels) =>
        new()
        {
            new SpriteRenderer { SortingOrder = SortingOrder },
            new Animator(levels[0], levels[1..]),
        };

    private static AnimationClip Loop(string state, string picture) =>
        new AnimationClip(state) { Loops = true }.Frames("", Fps, ShipBackdrop.Frames(picture, Frames));
}
