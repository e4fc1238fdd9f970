/*
 * Puts both fleets of a battle on the map and builds a ship's action point bar. The spawn walks
 * the map's markers in order and gives each player or enemy marker the next unplaced record of
 * that fleet: Spawn makes the node from the template, then the caller sets side, tag and facing
 * and calls Init with the tile. The map must be loaded first, because the markers are nodes inside
 * it. During the tutorial, TutorialPairs supplies the tiles for the first two markers of each
 * side.
 */
using System.Globalization;

namespace Plindar.Game;

public sealed partial class FBShipManager
{
    public const string SHIP_TEMPLATE = "FBPlayerShip";
    public const string ACTION_POINT_TEMPLATE = "ActionPoint";
    public const string ACTION_POINT_BAR = "ActionPtsBar";
    public const string STATS_PANEL = "Canvas/StatsBg/Panel";

    public static readonly Color PlayerPanelColor = Color.FromBytes(29, 138, 187, 249);
    public static readonly Color EnemyPanelColor = Color.FromBytes(178, 72, 72, 249);

    private const float PipSpacing = 0.08f;
    private const float BarHeight = 0.24f;

    /// <summary>Places the host's (or the player's) fleet on the "Player" markers and the other on the "Enemy" ones.</summary>
    public void SpwanFBPlayerShips(List<FBShipInfo> playerShips, List<FBShipInfo> enemyShips)
    {
        shipIconsiSUIContentRoots = [];
        officerIconsiSUIContentRoots = [];
        // This is a new list rather than a cleared one, so a turn order that still holds the
        // earlier list would go on sorting the old fleet; take the reference after this call.
        _playerList = [];
        var map = FBMapManager.Instance;
        if (
            map.fbMapObject.OrNull()?.Find($"{map.fbMapObject!.Child(0).Name}/{FBMapManager.ENTITIES_LAYER}")
            is not { } entities
        )
        {
            Diagnostics.Report("The battle map has no markers to place the fleets on.");
            return;
        }

        var isTutorial = !Driver.IsPvPTutorialCompleted();
        List<(int Row, int Col)> playerPairs = [];
        List<(int Row, int Col)> enemyPairs = [];
        if (isTutorial)
        {
            playerPairs = TutorialPairs(Master.getStringMasterValueBasedOnKey("PvPTutorialPlayerShipPositions"));
            enemyPairs = TutorialPairs(Master.getStringMasterValueBasedOnKey("PvPTutorialEnemyShipPositions"));
            // These positions come from the player's pairs alone. An entry whose pair is missing
            // or names no tile keeps its earlier value.
            for (var k = 0; k < tutorialShipPositions.Length && k < playerPairs.Count; k++)
                if (map.getNode(playerPairs[k].Row, playerPairs[k].Col) is { } tutorialTile)
                    tutorialShipPositions[k] = tutorialTile.Node.Position + Const.FB_SHIP_OFFSET;
        }

        var online = PSectorManager.isOnlineBattleMode;
        var isHost = FBNetworkPlayer.s_LocalPlayer is not null && FBNetworkManager.s_IsServer;
        // p and e point at the next record of each fleet, n counts the ships placed on both sides
        // together, and j and i count the player and enemy markers met in the tutorial.
        int p = 0,
            e = 0,
            n = 0,
            j = 0,
            i = 0;
        // Walks a copy, so a change to the children during the loop cannot break the enumeration.
        foreach (var entity in entities.Children.ToArray())
        {
            if (entity.TryGet<EntityInfoPVP>() is not { } info)
                continue;
            var isPlayer = info._entityType == EntityInfoPVP.PLAYER;
            if (!isPlayer && info._entityType != EntityInfoPVP.ENEMY)
                continue;
            if (n == selectedShipsCount)
                break;
            // The markers start a frame after the map, which may be this very frame.
            info.SetRowCol();
            var (row, col) = (info._row, info._col);
            // The counter grows at every marker of its side, placed or not: the first raises j
            // from 0 to 1 and reads pair 0, the second reads pair 1, and from the third on the
            // marker's own tile stands. A missing pair also leaves the marker's tile.
            if (isTutorial && isPlayer && j++ <= 1 && j - 1 < playerPairs.Count)
                (row, col) = playerPairs[j - 1];
            else if (isTutorial && !isPlayer && i++ <= 1 && i - 1 < enemyPairs.Count)
                (row, col) = enemyPairs[i - 1];
            // Skipping the marker leaves p and e alone, so the record waits for the next marker of
            // its side.
            if (map.getNode(row, col) is not { } node)
            {
                Diagnostics.Report($"The marker \"{entity.Name}\" stands on no tile of the map.");
                continue;
            }
            var tile = node.Node;
            var position = tile.Position + Const.FB_SHIP_OFFSET;

            if (isPlayer && p < playerShips.Count)
            {
                if (Spawn(playerShips[p], position, PlayerPanelColor) is not { } ship)
                    continue;
                var record = playerShips[p];
                ship._type = FBShipStateMachine.PlayerType.PLAYER;
                ship.Node.Tag = "Player";
                ship.Node.Layer = "Player";
                ship._code = record.shipCode;
                ship.Node.Name = record.shipCode;
                ship.direction = (int)Const.DIRECTIONS.NORTH;
                ship._onlinetype = FBShipStateMachine.OnlinePlayerType.PLAYER1;
                // The spot follows the ship's code here, not the marker, and replaces the position
                // given to Spawn.
                if (isTutorial)
                    ship.Node.Position = tutorialShipPositions[IsFirstDummyShip(record.shipCode) ? 0 : 1];
                // Raised before Init, so ships are numbered from 1 across both fleets.
                n++;
                ship.Init(tile, record, n);
                // Online, only the host builds panels for this fleet, while the other fleet gets
                // its panels on both devices.
                if (!online || isHost)
                    CreateIconPanels(ship);
                ship.UpdateShipAbilityDict();
                p++;
            }
            else if (!isPlayer && e < enemyShips.Count)
            {
                if (Spawn(enemyShips[e], position, EnemyPanelColor) is not { } ship)
                    continue;
                ship._type = online ? FBShipStateMachine.PlayerType.OPPONENT : FBShipStateMachine.PlayerType.BOTS;
                ship.Node.Tag = "Enemy";
                ship.Node.Layer = "Enemy";
                ship.direction = (int)Const.DIRECTIONS.SOUTH;
                // The suffix is taken before n grows, so it is one less than the number given to
                // Init: after five placed ships the next enemy gets suffix 5 and number 6.
                ship.Node.Name += n.ToString(CultureInfo.InvariantCulture);
                ship._onlinetype = FBShipStateMachine.OnlinePlayerType.PLAYER2;
                n++;
                ship.Init(tile, enemyShips[e], n);
                e++;
                // Offline, the bots get no ability panels.
                if (online)
                {
                    CreateIconPanels(ship);
                    ship.UpdateShipAbilityDict();
                }
            }
        }

        foreach (var entity in entities.Children)
            entity.TryGet<EntityInfoPVP>()?.DisableSprites();
        map.setNodeConnection();
        SoundManager.Instance.playSound(SoundManager.SOUND_ID.LOOP_PVP_BATTLE, loop: true);
    }

    /// <summary>A bar of one pip an action point, hidden until the ship's turn.</summary>
    public Node? CreateActionPointBar(int points, Node parent)
    {
        // The old bar goes first, so that a search by name finds only the new one.
        parent.Find(ACTION_POINT_BAR)?.DestroyNow();
        var bar = new Node(ACTION_POINT_BAR);
        bar.SetParent(parent);
        // Shifts the bar left by about half its length: with 4 points it starts near -0.12 and its
        // pips run from 0 to 0.24, which roughly centres them on the parent.
        bar.LocalPosition = new Vector3(points / -33f, BarHeight, 0);
        bar.LocalScale = Vector3.One;
        var template = ResourceDatabase.Instance.GetPrefab(ACTION_POINT_TEMPLATE);
        if (template is null)
            Diagnostics.Report($"The template \"{ACTION_POINT_TEMPLATE}\" is missing.");
        // Without the template, or with zero or fewer points, the bar is still returned, only
        // empty.
        for (var k = 0; template is not null && k < points; k++)
        {
            var pip = template.Instantiate(bar);
            pip.Name = ACTION_POINT_TEMPLATE;
            pip.LocalPosition = new Vector3(k * PipSpacing, 0, 0);
            pip.LocalScale = Vector3.One;
            if (pip.TryGet<Animator>() is { } animator)
                animator.Enabled = false;
        }
        bar.SetActive(false);
        return bar;
    }

    /// <summary>The first two "row,col" pairs of a text of pairs joined by "#"; what does not read is left out.</summary>
    public static List<(int Row, int Col)> TutorialPairs(string? text)
    {
        List<(int Row, int Col)> pairs = [];
        foreach (var pair in (text ?? "").Split('#'))
        {
            if (pairs.Count == 2)
                break;
            // A broken pair takes no place, so later ones move up: "3,4#5#6,7" gives (3,4) and
            // (6,7). Null text gives an empty list.
            if (
                pair.Split(',') is [var row, var col]
                && int.TryParse(row.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var r)
                && int.TryParse(col.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var c)
            )
                pairs.Add((r, c));
        }
        return pairs;
    }

    /// <summary>
    /// Sets only what both fleets share. The stats panel and the picture are optional; a missing
    /// template gives null, and the caller then tries the same record at the next marker.
    /// </summary>
    private static FBShipStateMachine? Spawn(FBShipInfo record, Vector3 position, Color panelColor)
    {
        if (ResourceDatabase.Instance.GetPrefab(SHIP_TEMPLATE) is not { } template)
        {
            Diagnostics.Report($"The template \"{SHIP_TEMPLATE}\" is missing, so \"{record.shipCode}\" stays away.");
            return null;
        }
        var node = template.Instantiate();
        node.Position = position;
        if (node.Find(STATS_PANEL)?.TryGet<Image>() is { } panel)
            panel.Color = panelColor;
        if (node.TryGet<PVPShip>() is { } picture)
            picture.shipInfo = record;
        return node.Get<FBShipStateMachine>();
    }

    /// <summary>
    /// With an empty dummy list no code matches, so the caller uses the second tutorial position.
    /// </summary>
    private static bool IsFirstDummyShip(string code) =>
        VMGameManager.Instance.pvpDummyShipsList is [var first, ..] && first == code;

    /// <summary>The ship's ability buttons, then its officers'; built before the buttons leave its ability list.</summary>
    private void CreateIconPanels(FBShipStateMachine ship)
    {
        var upgrades = GameInfo.GetShipUpgradeDataDict();
        // Upgrade records are keyed by "o" and the ability's number; an ability without a record
        // gets no button.
        List<ShipAbility> buttons =
        [
            .. ship._shipAbilityList.Where(ability =>
                upgrades.TryGetValue("o" + ((int)ability).ToString(CultureInfo.InvariantCulture), out var record)
                && record.isAbilityButton
            ),
        ];
        CreateShipAbilityIconsBasedOnShip(ship, buttons);
        CreateOfficerAbilityIconsBasedOnShip(ship);
    }
}
