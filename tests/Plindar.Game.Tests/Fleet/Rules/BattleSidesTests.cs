/*
 * Checks who stands on which side in a battle. Ownership depends on the device that asks, so one
 * ship can be own on the host and foreign on the joiner, while opposition and ship names come out
 * the same whoever asks.
 */
using static Plindar.Game.FBShipStateMachine;

namespace Plindar.Tests;

public sealed class BattleSidesTests
{
    [Theory]
    [InlineData(PlayerType.PLAYER, OnlinePlayerType.NONE, false, false, true)]
    [InlineData(PlayerType.BOTS, OnlinePlayerType.NONE, false, false, false)]
    [InlineData(PlayerType.PLAYER, OnlinePlayerType.PLAYER1, true, true, true)]
    [InlineData(PlayerType.OPPONENT, OnlinePlayerType.PLAYER2, true, true, false)]
    [InlineData(PlayerType.PLAYER, OnlinePlayerType.PLAYER1, true, false, false)] // the host's ship is "Player" on the joiner too
    [InlineData(PlayerType.OPPONENT, OnlinePlayerType.PLAYER2, true, false, true)]
    public void Each_device_owns_only_its_own_side(
        PlayerType type,
        OnlinePlayerType online,
        bool isOnline,
        bool isHost,
        bool own
    ) => Assert.Equal(own, BattleSides.IsOwnSide(type, online, isOnline, isHost));

    /// <summary>
    /// Bots and the opponent do not oppose each other, and a ship of type NONE opposes nobody, so a
    /// shot between such pairs does not count.
    /// </summary>
    [Theory]
    [InlineData(PlayerType.PLAYER, PlayerType.BOTS, true)]
    [InlineData(PlayerType.OPPONENT, PlayerType.PLAYER, true)]
    [InlineData(PlayerType.BOTS, PlayerType.OPPONENT, false)]
    [InlineData(PlayerType.PLAYER, PlayerType.PLAYER, false)]
    [InlineData(PlayerType.NONE, PlayerType.PLAYER, false)]
    public void Shots_count_only_across_the_sides(PlayerType shooter, PlayerType target, bool opposed) =>
        Assert.Equal(opposed, BattleSides.AreOpposed(shooter, target));

    [Fact]
    public void Ship_names_follow_the_fleet_not_the_device()
    {
        // The prefix comes from the online player type alone, which lets both devices find a ship
        // under one name.
        Assert.Equal("Player#o3", BattleSides.ShipName(OnlinePlayerType.PLAYER1, "o3"));
        Assert.Equal("Opponent#o3", BattleSides.ShipName(OnlinePlayerType.PLAYER2, "o3"));
    }
}
