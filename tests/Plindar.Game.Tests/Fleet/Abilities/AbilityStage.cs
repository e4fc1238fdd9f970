namespace Plindar.Tests;

/// <summary>
/// A player aboard, with the battle's managers, its canvas with the two ability panels and the holder of previews,
/// and ships made by hand: the player's "o116" with an officer who brings an ability and one who brings none.
/// </summary>
internal sealed class AbilityStage : IDisposable
{
    /// <summary>A button ability that aims at the player's own ships.</summary>
    public const string Skivlets = "o193";
    public const string Initiative = "o214";

    public AbilityStage(bool pvpTutorialDone = true, Action<TestGameInfo>? edit = null)
    {
        Game.StartAboard(prepare: () =>
            TutorialSessionSavedData.Instance.SaveTutorialData("PVPCOMPLETED", pvpTutorialDone)
        );
        Game.LoadGameInfo(info =>
        {
            var skivlets = info[Skivlets];
            (skivlets["upgradeability"], skivlets["abilityCode"]) = ("ISDP:20#NOTAS:1#CT:2", "1:AS");
            edit?.Invoke(info);
        });
        Game.OpenBundle("PVPGameAsset");
        Battle = new Node("GameplayManager").Add(new FBGameplayHandler());
        Handler = Battle.Node.Add(new FBShipAbilityHandler());
        Canvas = BattleCanvas(UI = new FBUIManager());
        // The battle's own controls take the bottom of the screen.
        World.Find("HudCanvas/HUD BottomPanel")?.SetActive(false);
    }

    public TestGame Game { get; } = new();

    public FBGameplayHandler Battle { get; }

    public FBShipAbilityHandler Handler { get; }

    public FBUIManager UI { get; }

    public Node Canvas { get; }

    public static FBShipManager Ships => FBShipManager.Instance;

    public void Dispose() => Game.Dispose();

    /// <summary>A ship of a side, whole, with five points a turn; the player's are on the turn controller's list.</summary>
    public FBShipStateMachine Ship(
        string code,
        FBShipStateMachine.PlayerType type = FBShipStateMachine.PlayerType.PLAYER,
        params PvPOfficerInfo[] officers
    )
    {
        var prefix =
            type == FBShipStateMachine.PlayerType.PLAYER ? BattleSides.PlayerPrefix : BattleSides.OpponentPrefix;
        var node = new Node(prefix + code) { new SpriteRenderer() };
        var ship = node.Add(new FBShipStateMachine());
        (ship._code, ship._type, ship._sprite) = (code, type, node.Get<SpriteRenderer>());
        ship._onlinetype =
            type == FBShipStateMachine.PlayerType.PLAYER
                ? FBShipStateMachine.OnlinePlayerType.PLAYER1
                : FBShipStateMachine.OnlinePlayerType.PLAYER2;
        (ship._healthPoints, ship._maxHealthPoints, ship._shieldPoints, ship._maxShieldPoints) = (100, 100, 40, 100);
        ship._playerMaxStepsCount = 5;
        foreach (var officer in officers)
            ship._officersAssignedDict.TryAdd(officer.abilityCode, officer);
        Ships._playerList.Add(node);
        (type == FBShipStateMachine.PlayerType.PLAYER ? Battle._playersList : Battle._enemiesList).Add(ship);
        return ship;
    }

    /// <summary>An officer of the shipped ability, parsed as the lobby parses it; an empty code brings none.</summary>
    public static PvPOfficerInfo Officer(string abilityCode, int health = 40, int bonus = 0) =>
        new()
        {
            code = "o11",
            abilityCode = abilityCode,
            health = health,
            maxHealth = 40,
            skillIncreaseValue = bonus,
            officerAbility =
                abilityCode.Length == 0
                    ? new FBOfficerAbilityData()
                    : AbilityText.ReadOfficer(
                        GameInfoController.Instance.GetofficerAbilityDataDict()[abilityCode].abilityCode,
                        bonus
                    ),
        };

    /// <summary>The parsed data of a ship ability, as the ship keeps it once the ability is in use.</summary>
    public static void Hold(FBShipStateMachine ship, string code)
    {
        var number = (ShipAbility)AbilityText.NumberOf(code);
        if (!ship._shipAbilityList.Contains(number))
            ship._shipAbilityList.Add(number);
        ship._shipAbilityDict[code[1..]] = AbilityText.ReadShip(
            GameInfoController.Instance.GetShipUpgradeDataDict()[code].upgradeability
        );
    }

    private static Node BattleCanvas(FBUIManager ui) =>
        Kit.Screen("FleetBattleCanvas", 50)
            .With(
                ui,
                Kit.Plate("ShipAbilityPanel")
                    .At(Anchors.Bottom, 0, 8, 280, 48)
                    .With(Viewport(out ui._shipAbilityIconsViewport)),
                Kit.Plate("OfficerAbilityPanel")
                    .At(Anchors.Left, 8, 0, 72, 200)
                    .With(Viewport(out ui._officerAbilityIconsViewport)),
                Kit.Group("AbilityPreviewHolder").Into(out ui.abilityPreviewHolder)
            )
            .Into(out ui._canvasObj);

    private static Node Viewport(out Node? viewport) =>
        Kit.Spot("Scroll View").Fill(4).With(Kit.Spot("Viewport").Fill().Into(out viewport));
}
