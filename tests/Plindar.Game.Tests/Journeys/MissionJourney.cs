namespace Plindar.Tests;

/// <summary>
/// A player who begins a chosen mission of a planet from its briefing, and works it by the HUD's move buttons, its
/// end of turn, and taps on the bulbs and pop-ups of the map.
/// </summary>
public abstract class MissionJourney : SectorTest
{
    protected const string MoveButtons = "CombatCanvas/DirectionButtonPanel/";
    protected const string EndTurnButton = "CombatCanvas/AttackHUD/EndTurnButton";
    protected const string LeftAction = "ChallengePopup/Panel/SubPanel_1/";
    protected const string RightAction = "ChallengePopup/Panel/SubPanel_2/";

    private const string Bulb = "popupAction";

    /// <summary>The move buttons and the step that each takes on the board.</summary>
    private static readonly (string Button, Const.DIRECTIONS Direction)[] Moves =
    [
        ("NE", Const.DIRECTIONS.NORTH),
        ("NW", Const.DIRECTIONS.WEST),
        ("SE", Const.DIRECTIONS.EAST),
        ("SW", Const.DIRECTIONS.SOUTH),
    ];

    protected static PlayerManager Team => PlayerManager.Instance;

    protected static AMManager Mission => AMManager.Instance;

    protected static PlayerStateMachine Current => Team.currentPlayerGO!.Get<PlayerStateMachine>();

    protected static List<PlayerStateMachine> Officers =>
        [.. Team._playerList.Where(node => node.IsAlive()).Select(node => node.Get<PlayerStateMachine>())];

    /// <summary>The title of the open alert, or "" under an action's pop-up, which has none.</summary>
    protected static string PopUpTitle =>
        PopUp.Instance._popupObject.OrNull()?.Find("Panel/titleText")?.TryGet<Label>()?.Text ?? "";

    protected static bool IsOfficersTurn =>
        Team.currentPlayerGO.IsAlive() && Current.bIsActive && Mission.isPlayerChance() && !PopUp.IsPopupExists();

    /// <summary>
    /// Sends the first officers that the player owns to the planet's mission, from the planet's briefing once the
    /// player's level opens the planet and a probe has been there.
    /// </summary>
    protected void Land(
        string planet,
        string mission,
        int officers = 1,
        Action? aboard = null,
        Action<TestGameInfo>? edit = null
    )
    {
        Start(
            aboard: () =>
            {
                Prepare(planet, mission, officers);
                aboard?.Invoke();
            },
            edit
        );
        BeginMission(planet);
    }

    protected static void Prepare(string planet, string mission, int officers)
    {
        var opensAt = GameInfoController.Instance.GetPlanetDataDict()[planet].unlockvalue;
        if (Hud.Instance._currentLevel < opensAt)
        {
            Hud.Instance._currentLevel = opensAt;
            SessionCommon.Instance.UpdateHudCommonData();
        }
        Edit(
            planet,
            record =>
            {
                record.planetState = 3;
                record.currentActiveMission = mission;
            }
        );
        Hire(officers);
        foreach (var code in SessionOfficerSavedData.Instance.GetAllOfficersHashtable().Keys.Take(officers))
            SessionCommon.Instance.UpdateAMAssignedOfficer(code, MISSION_OFFICER.ADD);
    }

    /// <summary>Buys officers of the game's list until the player owns as many as the team needs.</summary>
    protected static void Hire(int team)
    {
        var officers = SessionOfficerSavedData.Instance;
        foreach (var code in GameInfoController.Instance.GetOfficerDataDict().Keys)
            if (officers.GetAllOfficersHashtable().Count < team && !officers.IsPurchased(code))
                officers.SaveOfficerPurchased(code);
    }

    /// <summary>From a tap on the planet to the first officer's turn, once the team has beamed in.</summary>
    protected void BeginMission(string planet = Home)
    {
        Tap(Planet(planet).Node);
        if (IsAlertOpen)
            Confirm();
        game.PlayUntil(() => IsBriefing);
        game.Play(1);
        Tap(game.Find("AwayMission/NextButton"));
        game.PlayUntil(() => Const.SCENE.AwayMission.IsActive() && !MainDriver.Instance.IsLoadingShown, 30);
        game.PlayUntil(() => IsOfficersTurn && Current.IsCurrentState<PlayerStateIdle>(), 10);
    }

    protected void ReturnToTheMap()
    {
        game.PlayUntil(() => Const.SCENE.System.IsActive() && !MainDriver.Instance.IsLoadingShown, 30);
        game.Play(2);
    }

    protected static PathNode TileOf(int row, int col) => Mission.getNode(row, col)!;

    protected static PathNode TileOf(EnemyStateMachine alien) => alien.enemyCurrentTile!.Get<PathNode>();

    protected static bool IsNextTo(PlayerStateMachine officer, PathNode tile) =>
        officer.playerCurrentTile.OrNull()?.TryGet<PathNode>() is { } at
        && VMGameManager.Instance.IsOneTileRange(at, tile)
        && at != tile;

    /// <summary>
    /// Walks the officer whose turn it is to a tile beside the target by the move buttons, ending the turn whenever
    /// the points run out, and stops there with at least <paramref name="points"/> left for the work.
    /// </summary>
    /// <remarks>
    /// A tile above the target comes first: the camera follows the officer, and a bulb high above the officer lies
    /// under the HUD's top bar.
    /// </remarks>
    protected void WalkNextTo(PathNode target, int points = 2)
    {
        bool Beside(PathNode tile) => tile != target && VMGameManager.Instance.IsOneTileRange(tile, target);
        bool Above(PathNode tile) => Beside(tile) && tile.Node.Position.Y >= target.Node.Position.Y;
        var at = Current.playerCurrentTile!.Get<PathNode>();
        WalkUntil(target, Above(at) || FirstStep(at, target, Above) is not null ? Above : Beside, points);
    }

    /// <summary>Walks the officer whose turn it is onto the tile.</summary>
    protected void WalkOnto(PathNode target) => WalkUntil(target, tile => tile == target, 0);

    private void WalkUntil(PathNode target, Func<PathNode, bool> arrived, int points)
    {
        for (var taps = 0; ; taps++)
        {
            Assert.True(taps < 120, $"No way to {target.Node.Name}.");
            AwaitOfficersTurn();
            var officer = Current;
            var at = officer.playerCurrentTile!.Get<PathNode>();
            if (arrived(at) && officer.GetRemainingSteps() >= points)
                return;
            if (arrived(at) || officer.GetRemainingSteps() == 0)
            {
                EndTurn();
                continue;
            }
            var from = officer.playerCurrentTile!;
            var button = FirstStep(at, target, arrived);
            Assert.True(button is not null, $"{from.Name} has no way to {target.Node.Name}.");
            game.Tap(MoveButtons + button);
            game.Play(1);
        }
    }

    /// <summary>
    /// One tap of the move button that leads toward the tile, for a walk that is to stop where something happens on
    /// the way; at 0 points the turn ends instead.
    /// </summary>
    protected void StepTowards(PathNode target)
    {
        AwaitOfficersTurn();
        var at = Current.playerCurrentTile!.Get<PathNode>();
        if (Current.GetRemainingSteps() == 0)
        {
            EndTurn();
            return;
        }
        var button = FirstStep(
            at,
            target,
            tile => tile != target && VMGameManager.Instance.IsOneTileRange(tile, target)
        );
        Assert.True(button is { Length: > 0 }, $"No step from {at.Node.Name} toward {target.Node.Name}.");
        game.Tap(MoveButtons + button);
        game.Play(1);
    }

    /// <summary>Steps the officers toward the alien until the one whose turn it is can shoot at it.</summary>
    protected void WalkIntoRange(EnemyStateMachine alien)
    {
        for (var taps = 0; !CanShoot(alien); taps++)
        {
            Assert.True(taps < 60, $"No way into range of {alien.Node.Name}.");
            StepTowards(TileOf(alien));
            AwaitOfficersTurn();
        }
    }

    private static bool CanShoot(EnemyStateMachine alien) =>
        IsOfficersTurn
        && Current.inRangeEnemies.Contains(alien)
        && alien.IsShown
        && Current.GetRemainingSteps() >= PlayerManager.COST_FOR_COMBAT;

    /// <summary>Taps End Turn and plays until an officer has the turn again.</summary>
    protected void EndTurn()
    {
        game.Tap(EndTurnButton);
        game.Play(0.5f);
        AwaitOfficersTurn();
    }

    protected void AwaitOfficersTurn() =>
        game.PlayUntil(
            () => IsOfficersTurn && Current.IsCurrentState<PlayerStateIdle>() && !game.IsShown("CombatCanvas/Banner"),
            60
        );

    /// <summary>Taps the bulb over an alien, an object or a stranger, where it stands on the screen.</summary>
    protected void TapBulbOf(Node owner)
    {
        var bulb = owner.Find(Bulb);
        // A bulb may blink while the officer or the camera settles: it is tapped once it stays.
        for (var tries = 0; ; tries++)
        {
            game.PlayUntil(() => bulb.IsAlive() && bulb.ActiveInScene, 3);
            game.Play(0.3f);
            if (bulb.IsAlive() && bulb.ActiveInScene)
                break;
            Assert.True(tries < 10, $"The bulb of {owner.Name} keeps blinking.");
        }
        game.Tap(bulb!);
        game.Play(0.5f);
    }

    protected static string ObjectiveRow(AMObjective.OBJECTIVES type) =>
        AMObjective
            .Instance.currentObjGOElementList.Single(row =>
                AMObjective.Instance.missionObjectives[row.Key].type == type
            )
            .Value.Get<Label>("DescFrame/ProgressFame/Progresstxt")
            .Text;

    protected static T Placed<T>(int index)
        where T : IOBase =>
        IOManager.Instance.interactableList.Select(node => node.TryGet<T>()).OfType<T>().ElementAt(index);

    /// <summary>Walks beside the object, taps its bulb and the pop-up's action.</summary>
    protected float Work(IOBase target, string action)
    {
        WalkNextTo(target.currentTile!.Get<PathNode>(), Math.Max(target.action1Points, target.action2Points));
        TapBulbOf(target.Node);
        Assert.True(PopUp.IsPopupExists(), $"No pop-up from the bulb of {target.Node.Name}.");
        var tapped = Clock.Time;
        game.Tap(action + "InitiateButton");
        game.Play(0.5f);
        return tapped;
    }

    /// <summary>The move button whose step starts the shortest walk over open ground, clear of hazards, to where the officer is to be.</summary>
    protected static string? FirstStep(PathNode from, PathNode target, Func<PathNode, bool> arrived)
    {
        var hazards = FloorHazardManager
            .Instance.floorHazardObjectList.Select(node => node.OrNull()?.TryGet<FloorHazardStateMachine>())
            .OfType<FloorHazardStateMachine>()
            .Select(hazard => (hazard.row, hazard.col))
            .ToHashSet();
        var board = Mission;
        var first = new Dictionary<PathNode, string> { [from] = "" };
        var queue = new Queue<PathNode>([from]);
        while (queue.TryDequeue(out var tile))
        {
            if (tile != from && arrived(tile))
                return first[tile];
            foreach (var (button, direction) in Moves)
            {
                if (board.getAdjacentNode(tile, direction) is not { } next || first.ContainsKey(next))
                    continue;
                var open = next.Node.Tag != Const.NONWALKABLE && !hazards.Contains((next._row, next._col));
                if (!open && !(next == target && arrived(next)))
                    continue;
                first[next] = tile == from ? button : first[tile];
                queue.Enqueue(next);
            }
        }
        return null;
    }

    /// <summary>No shown bulb lies on an officer's head or body, nor under an officer's words.</summary>
    protected static void AssertBulbsClearOfTheTeam()
    {
        var camera = Camera.Main!;
        foreach (var bulb in World.FindAll<BulbClearance>().Select(clearance => clearance.Node.Get<SpriteRenderer>()))
        {
            var place = bulb.Bounds;
            var seen = Rect.Between(
                camera.WorldToScreen(new Vector3(place.Min, 0)),
                camera.WorldToScreen(new Vector3(place.Max, 0))
            );
            foreach (var officer in Officers)
            {
                foreach (var part in new[] { CharacterLooks.FigureBody, CharacterLooks.FigureHead })
                    Assert.False(
                        officer.Node.Find(part)!.Get<SpriteRenderer>().Bounds.Overlaps(place),
                        $"{bulb.Node.Parent?.Name}'s bulb lies on {officer.Node.Name}"
                    );
                if (officer._speechBubbleRoot is { ActiveInScene: true } words)
                    Assert.False(
                        words.Find("Bubble")!.Box.ScreenRect.Overlaps(seen),
                        $"{officer.Node.Name}'s words lie over {bulb.Node.Parent?.Name}'s bulb"
                    );
            }
        }
    }
}
