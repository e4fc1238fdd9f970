/*
 * Checks the registry of sprites, sheets and templates: under which names a loaded sheet can be
 * found, what a failed lookup returns, and which templates count as away mission objects. Each
 * test fills or queries the shared ResourceDatabase directly.
 */
namespace Plindar.Tests;

public sealed class ResourceDatabaseTests : IDisposable
{
    private readonly TestGame game = new();

    private static ResourceDatabase Registry => ResourceDatabase.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A null in the last column means that the sheet cannot be fetched as a whole. The name for
    /// fetching is not always the sheet's own: PvPShipSpriteArray is found as PvPShips.
    /// </summary>
    [Theory]
    [InlineData("OfficerIdleHeadSpriteArray", true, null)]
    [InlineData("OfficerPortraitsSpriteArray", true, "OfficerPortraits")]
    [InlineData("PvPShipSpriteArray", true, "PvPShips")]
    [InlineData("dynamicTileSetForShip", true, null)]
    [InlineData("dynamicTileSetForShipPlacedRoom", false, "Dynamic_Tileset_1")]
    [InlineData("officerheado11", false, "officerheado11")]
    [InlineData("wusk_skin_male", false, "wusk_skin_male")]
    [InlineData("Anything", false, null)]
    public void ASheetsNameDecidesHowItIsFound(string sheet, bool oneByOne, string? asWhole)
    {
        Sprite[] sprites = [new("part", Sprite.White.Texture)];
        Registry.UpdateSpriteArrayDatabase(sheet, sprites);

        Assert.Equal(oneByOne, Registry.FindSprite("part") == sprites[0]);
        Assert.Equal(asWhole is not null, Registry.GetSpriteArray(asWhole ?? sheet) is not null);
    }

    [Fact]
    public void AMissingSpriteIsReportedAndHasAStandIn()
    {
        game.ExpectFault("no_such_sprite");
        // A missing sprite is replaced by commandIcon, but a missing template gives null, so
        // callers must check for it.
        Assert.Equal("commandIcon", Registry.GetSprite("no_such_sprite").Name);
        Assert.Null(Registry.GetPrefab("no_such_template"));
    }

    [Fact]
    public void OnlyMarkedTemplatesAreMissionObjects()
    {
        // AlienPlant has to match as a whole name, since AlienPlantPot is left out, while the
        // other three kinds are followed by a code.
        string[] names = ["Enemy_o12", "IO_o7", "AlienPlant", "InjuredNPC_o3", "AlienPlantPot", "Crate"];
        Registry.AddAwayMissionObjectsToDatabase(names.Select(name => new Template(name, () => new Node())));
        Assert.Equal(names[..4], Registry.GetAwayMissionObjects().Select(template => template.Name));
    }
}
