/*
 * Pins the text form in which the two sides of a lobby travel: each side is one JSON record closed
 * by a star, and two such parts joined make a payload. Write makes a part, Read turns the JSON of
 * one side into a record or null, and Split cuts a payload into host and joiner, or gives null
 * when either side is unusable. The helpers at the end fill in only the fields a test needs.
 */
namespace Plindar.Tests;

public sealed class LobbyPayloadTests
{
    [Fact]
    public void A_part_writes_every_field_in_order_and_a_star_in_a_name_never_splits_the_payload()
    {
        // Captain, ship and officer each have a star in their name, so one left unescaped at any
        // of these levels would show up as a second star in the part.
        var host = Side("Cap*tain", Ship("o116", "Sturdy*Hauler", ShipAbility.ABILITY_171, ShipAbility.ABILITY_200));
        host.shipsList[0]
            .officersAssigned.Add(
                new PvPOfficerInfo
                {
                    code = "o13",
                    officerName = "Ve*ra",
                    health = 7,
                }
            );
        var part = LobbyPayload.Write(host);

        Assert.StartsWith("{\"playerName\":\"Cap\\u002Atain\",\"playerRank\":0,\"playerProfileImgCode\":\"\"", part);
        Assert.EndsWith("}*", part);
        Assert.Single(part, '*');
        Assert.Contains("\"shipAbilityCodeList\":[171,200]", part);

        var (readHost, readJoiner) = LobbyPayload.Split(part + LobbyPayload.Write(Side("Bot")))!.Value;
        Assert.Equal("Cap*tain", readHost.playerName);
        Assert.Equal("Sturdy*Hauler", readHost.shipsList[0].shipName);
        Assert.Equal(
            ("Ve*ra", 7),
            (readHost.shipsList[0].officersAssigned[0].officerName, readHost.shipsList[0].officersAssigned[0].health)
        );
        Assert.Equal([ShipAbility.ABILITY_171, ShipAbility.ABILITY_200], readHost.shipsList[0].shipAbilityCodeList);
        Assert.Equal("Bot", readJoiner.playerName);
    }

    [Fact]
    public void Absent_keys_read_as_empty_and_a_key_order_of_its_own_is_fine()
    {
        var side = LobbyPayload.Read(
            "{\"shipsList\":[{\"shipCode\":\"o9\",\"healthPoints\":3}],\"playerName\":\"A\"}"
        )!;
        Assert.Equal(("A", "", 0), (side.playerName, side.playerProfileImgCode, side.playerRank));
        var ship = side.shipsList.Single();
        Assert.Equal(("o9", "", 3, 0), (ship.shipCode, ship.shipName, ship.healthPoints, ship.shieldPoints));
        Assert.Empty(ship.shipAbilityCodeList);
        Assert.Empty(ship.officersAssigned);
    }

    /// <summary>
    /// Keys may be left out, but an explicit null, a root that is no object or a word in place of a
    /// number makes the whole part null, even when the fault lies as deep as an officer.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("[1,2]")]
    [InlineData("{\"playerName\":null}")]
    [InlineData("{\"shipsList\":[null]}")]
    [InlineData("{\"shipsList\":[{\"officersAssigned\":[null]}]}")]
    [InlineData("{\"shipsList\":[{\"healthPoints\":\"many\"}]}")]
    public void A_part_that_is_not_a_record_reads_as_none(string json) => Assert.Null(LobbyPayload.Read(json));

    [Fact]
    public void A_payload_without_both_sides_or_with_more_than_five_ships_a_side_is_refused()
    {
        var one = LobbyPayload.Write(Side("A", Ships(5)));
        Assert.NotNull(LobbyPayload.Split(one + one));
        Assert.Null(LobbyPayload.Split(one));
        // The extra stars add only empty parts, and those do not count as a second side.
        Assert.Null(LobbyPayload.Split(one + "**"));
        Assert.Null(LobbyPayload.Split(one + "{broken*"));
        Assert.Null(LobbyPayload.Split(one + LobbyPayload.Write(Side("B", Ships(6)))));
        // The six-ship side now stands first, so the limit of five is checked in the host's place
        // as well as the joiner's.
        Assert.Null(LobbyPayload.Split(LobbyPayload.Write(Side("B", Ships(6))) + one));
    }

    private static FBPlayerData Side(string name, params FBShipInfo[] ships) =>
        new() { playerName = name, shipsList = [.. ships] };

    private static FBShipInfo Ship(string code, string name = "", params ShipAbility[] abilities) =>
        new()
        {
            shipCode = code,
            shipName = name,
            shipAbilityCodeList = [.. abilities],
        };

    private static FBShipInfo[] Ships(int count) => [.. Enumerable.Range(0, count).Select(i => Ship($"o{600 + i}"))];
}
