/*
 * Pins how the category and resource strings of a friend's saved room together choose its type. A
 * missing category or a boost of an unknown resource yields EmptyRoom, while training and
 * captain's quarters are recognised without any resource.
 */
using static Plindar.Game.FriendShipView;

namespace Plindar.Tests;

public sealed class FriendRoomKindTests
{
    [Theory]
    [InlineData("Resource Farm", "Research", RoomType.ResearchGenRoom)]
    [InlineData("Resource Storage", "Power", RoomType.BinPowerRoom)]
    [InlineData("Boost", "Command", RoomType.BoostCommandRoom)]
    [InlineData("Boost", "Zembrite", RoomType.EmptyRoom)]
    [InlineData("Train Command", "", RoomType.TrainingCombat)]
    [InlineData("CaptainQuarter", null, RoomType.UnlockRewardRoom)]
    [InlineData(null, "Command", RoomType.EmptyRoom)]
    public void A_saved_rooms_kind_follows_its_category_and_resource(
        string? category,
        string? resource,
        RoomType kind
    ) => Assert.Equal(kind, GetStoreRoomType(category, resource));
}
