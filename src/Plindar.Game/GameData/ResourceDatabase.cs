namespace Plindar.Game;

/// <summary>
/// Finds assets by name: those that ship with the game, and those that the bundle loaders have registered. A newer
/// asset replaces an older one of its name. At each scene's loading those of the bundles unloaded meanwhile go, so that
/// a scene's pictures leave memory with it.
/// </summary>
public sealed class ResourceDatabase : Component
{
    private const string FallbackSprite = "commandIcon";
    private const string FallbackShopSprite = "mainshop_o712";
    private const string FogSheet = "FoWTiles";

    /// <summary>The sheets whose sprites are also found one by one.</summary>
    private static readonly string[] SheetsOfSingleSprites =
    [
        "OfficerIdleHeadSpriteArray",
        "OfficerPortraitsSpriteArray",
        "OfficerSkinColoredSpriteArray",
        "ShipUpgradeSpriteArray",
        "PvPShipSpriteArray",
        "ShipCardSpriteArray",
        "ResourcePackSpriteArray",
    ];

    private readonly Dictionary<string, Sprite> spriteDB = [];
    private readonly Dictionary<string, IReadOnlyList<Sprite>> spriteArrayDB = [];
    private readonly Dictionary<string, Template> prefabDB = [];
    private readonly Dictionary<string, AnimatorController> animatorControllerDB = [];
    private readonly Dictionary<string, TextAsset> textAssetDB = [];
    private List<Template> awayMissionObjList = [];

    /// <summary>Made on first use, and kept across scenes.</summary>
    public static ResourceDatabase Instance =>
        World.Cached<ResourceDatabase>()
        ?? new Node("ResourcesDatabase") { SurvivesScenes = true }.Add<ResourceDatabase>();

    // Not in the created handler, which would wait if the first use were inside a layout's builder.
    public ResourceDatabase()
    {
        Bundle builtin = Assets.Builtin;
        AddSpriteToDatabaseAsArray(builtin.Sheet(FogSheet), FogSheet);
        AddSpriteToDatabaseIndividually(builtin.All<Sprite>());
        AddAnimatorControllerToDatabaseIndividually(builtin.All<AnimatorController>());
        AddTextAssetsToDatabaseIndividually(builtin.All<TextAsset>());
    }

    /// <summary>Lets go of the assets of every bundle that has been unloaded; their loader registers them again.</summary>
    public void ForgetUnloaded()
    {
        Forget(spriteDB);
        Forget(prefabDB);
        Forget(animatorControllerDB);
        Forget(textAssetDB);
        Forget(spriteArrayDB, sprites => sprites.Any(sprite => sprite.IsOfUnloadedBundle));
        awayMissionObjList.RemoveAll(template => template.IsOfUnloadedBundle);
    }

    protected override void OnSceneLoaded(Scene scene) => ForgetUnloaded();

    /// <summary>A missing sprite is reported, and the command icon stands in for it.</summary>
    public Sprite GetSprite(string name) => FindSprite(name) ?? StandIn(name, FallbackSprite);

    /// <summary>Packs without a picture of their own share a plain one.</summary>
    public Sprite GetShopSprite(string name) => FindSprite(name) ?? GetSprite(FallbackShopSprite);

    public Sprite? FindSprite(string name) => spriteDB.GetValueOrDefault(name);

    public IReadOnlyList<Sprite>? GetSpriteArray(string name) => spriteArrayDB.GetValueOrDefault(name);

    /// <summary>Templates are code, so one that no bundle has provided is still found by its name.</summary>
    public Template? GetPrefab(string name) => prefabDB.GetValueOrDefault(name) ?? Template.Find(name);

    public AnimatorController? GetAnimatorController(string name) => animatorControllerDB.GetValueOrDefault(name);

    /// <param name="name">In lower case.</param>
    public TextAsset? GetTextAsset(string name) => textAssetDB.GetValueOrDefault(name);

    public IReadOnlyList<Template> GetAwayMissionObjects() => awayMissionObjList;

    public void AddSpriteToDatabaseIndividually(IEnumerable<Sprite> sprites) => Register(spriteDB, sprites);

    public void AddSpriteToDatabaseAsArray(IReadOnlyList<Sprite> sprites, string name) => spriteArrayDB[name] = sprites;

    public void AddPrefabToDatabaseIndividually(IEnumerable<Template> templates) => Register(prefabDB, templates);

    public void AddAnimatorControllerToDatabaseIndividually(IEnumerable<AnimatorController> controllers) =>
        Register(animatorControllerDB, controllers);

    public void AddTextAssetsToDatabaseIndividually(IEnumerable<TextAsset> texts)
    {
        foreach (TextAsset text in texts)
            textAssetDB[text.Name.ToLowerInvariant()] = text;
    }

    public void AddAwayMissionObjectsToDatabase(IEnumerable<Template> templates) =>
        awayMissionObjList = [.. templates.Where(IsAwayMissionObject).Distinct()];

    /// <summary>Files a bundle's sheet as its name asks: as single sprites, as a whole, both or not at all.</summary>
    public void UpdateSpriteArrayDatabase(string sheetName, IReadOnlyList<Sprite> sprites)
    {
        if (sheetName == "dynamicTileSetForShip" || SheetsOfSingleSprites.Any(sheetName.Contains))
            AddSpriteToDatabaseIndividually(sprites);
        if (NameOfWholeSheet(sheetName) is { } name)
            AddSpriteToDatabaseAsArray(sprites, name);
    }

    public void UpdatePrefabDatabase(IEnumerable<Template> templates) => AddPrefabToDatabaseIndividually(templates);

    public void UpdateAnimatorControllerDatabase(IEnumerable<AnimatorController> controllers) =>
        AddAnimatorControllerToDatabaseIndividually(controllers);

    public void UpdateTextAssetDatabase(IEnumerable<TextAsset> texts) => AddTextAssetsToDatabaseIndividually(texts);

    private static string? NameOfWholeSheet(string sheet) =>
        sheet switch
        {
            "dynamicTileSetForShipPlacedRoom" => "Dynamic_Tileset_1",
            _ when sheet.Contains("OfficerPortraitsSpriteArray") => "OfficerPortraits",
            _ when sheet.Contains("PvPShipSpriteArray") => "PvPShips",
            _ when sheet.Contains("PvPBoardShipSpriteArray") => "PvPBoardShips",
            _ when sheet.Contains("officerhead") || sheet.Contains("_skin_") => sheet,
            _ => null,
        };

    private static bool IsAwayMissionObject(Template template) =>
        template.Name == "AlienPlant"
        || template.Name.Contains("Enemy_")
        || template.Name.Contains("InjuredNPC_")
        || template.Name.Contains("IO_");

    private static void Register<T>(Dictionary<string, T> table, IEnumerable<T> assets)
        where T : Asset
    {
        foreach (T asset in assets)
            table[asset.Name] = asset;
    }

    private static void Forget<T>(Dictionary<string, T> table)
        where T : Asset => Forget(table, asset => asset.IsOfUnloadedBundle);

    private static void Forget<T>(Dictionary<string, T> table, Func<T, bool> isUnloaded)
    {
        foreach (var (name, asset) in table)
            if (isUnloaded(asset))
                table.Remove(name);
    }

    private Sprite StandIn(string missing, string fallback)
    {
        Diagnostics.Report($"The sprite \"{missing}\" is not registered.");
        return FindSprite(fallback) ?? Sprite.White;
    }
}
