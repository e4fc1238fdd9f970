namespace Plindar.Game;

/// <summary>
/// What a price is asked for, as its confirmation shows it: a title, a picture beside the question, perhaps laid over
/// with another, and the icon of the task in its corner.
/// </summary>
public sealed record PriceSubject(string TitleKey, Sprite? Picture, string Badge, Sprite? Overlay = null)
{
    public static PriceSubject Upgrade(RoomStateMachine room) =>
        new("CONFIRM_UPGRADE_TITLE", PictureOf(room), "icon_upgrades");

    /// <summary>The room as the ship shows it while it is damaged.</summary>
    public static PriceSubject Repair(RoomStateMachine room) =>
        new(
            "CONFIRM_REPAIR_TITLE",
            PictureOf(room),
            "icon_repair",
            ResourceDatabase.Instance.FindSprite(room.roomSize)
        );

    public static PriceSubject Training(string officerCode) =>
        new("CONFIRM_TRAINING_TITLE", ResourceDatabase.Instance.FindSprite(officerCode), "icon_train");

    /// <summary>A heal in the sick bay: of one officer, who is shown, or of everyone in it, when the room is.</summary>
    public static PriceSubject Healing(string? officerCode = null) =>
        new(
            "ROOM_NAME_SICKBAY",
            officerCode is null ? SickBayPicture : ResourceDatabase.Instance.FindSprite(officerCode),
            "icon_heal"
        );

    /// <summary>The first frame of the sick bay as the ship shows it.</summary>
    private static Sprite SickBayPicture => Assets.Sprite($"{nameof(ShipView.RoomType.SickBayRoom)}_lvl1_0");

    private static Sprite? PictureOf(RoomStateMachine room) => ResourceDatabase.Instance.FindSprite($"{room.code}_0");
}
