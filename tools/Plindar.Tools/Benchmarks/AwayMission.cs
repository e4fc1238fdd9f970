using System.Diagnostics;
using System.Numerics;
using Plindar.Desktop;
using Plindar.Game;

namespace Plindar.Tools;

/// <summary>
/// The largest shipped map under its fog, with four officers, twelve aliens and ten objects: a frame while nothing
/// moves, a change of turn, and a whole mission from its start to the result.
/// </summary>
internal sealed class AwayMission : Benchmark
{
    private const string Planet = "o74";
    private const string LargestMap = "o74_3";
    private const int Officers = 4;
    private const int Aliens = 12;
    private const int Objects = 10;
    private const int Frames = 3600;
    private const int TurnChanges = 40;
    private const int MostFramesOfATurn = 60 * 60;
    private const float ThinkingTime = 0.5f;
    private const string Buttons = "CombatCanvas/DirectionButtonPanel/";

    /// <summary>A step of each move button, as it looks on the screen.</summary>
    private static readonly (string Button, Vector2 Step)[] Moves =
    [
        ("NE", new(0.5f, 0.25f)),
        ("NW", new(-0.5f, 0.25f)),
        ("SE", new(0.5f, -0.25f)),
        ("SW", new(-0.5f, -0.25f)),
    ];

    /// <summary>What the map lacks of the aliens and objects: hostile, talkable and injured aliens, and each object.</summary>
    private static readonly (string Category, string Code)[] Extras =
    [
        ("oc6", "o851"),
        ("oc6", "o847"),
        ("oc6", "o846"),
        ("oc6", "o840"),
        ("oc6", "o853"),
        ("oc6", "o849"),
        ("oc6", "o844"),
        ("oc17", "o872"),
        ("oc9", "o861"),
        ("oc7", "o880"),
        ("oc7", "o880"),
        ("oc7", "o880"),
        ("oc8", "o890"),
        ("oc8", "o152"),
        ("oc21", "o920"),
        ("oc21", "o920"),
        ("oc18", "o910"),
        ("oc10", "o900"),
        ("oc10", "o900"),
    ];

    protected override void Measure()
    {
        using (var game = new TestGame())
        {
            Prepare(game);
            Begin(game);
            MeasureFrames(game);
            MeasureTurnChanges(game);
        }
        using (var game = new TestGame())
        {
            Prepare(game);
            var (wall, played) = (Stopwatch.GetTimestamp(), game.WallClock.UtcNow);
            Begin(game);
            PlayToTheResult(game);
            var seconds = Stopwatch.GetElapsedTime(wall).TotalSeconds;
            var playedSeconds = (game.WallClock.UtcNow - played).TotalSeconds;
            Print("mission played, from Begin to the result", playedSeconds, "s");
            Print("from Begin to the result, faster than real time", playedSeconds / seconds, "x", atLeast: 50);
        }
    }

    private static void MeasureFrames(TestGame game)
    {
        Print("officers", PlayerManager.Instance._playerList.Count, "", atLeast: Officers);
        Print(
            "aliens",
            EnemyManager.Instance._enemyList.Count + EnemyManager.Instance._alliedEnemyList.Count,
            "",
            atLeast: Aliens
        );
        Print("objects", IOManager.Instance.interactableList.Count, "", atLeast: Objects);
        Print("fog tiles", AMManager.Instance.fowLayerRootObject!.ChildCount, "");

        var picture = new DrawList();
        WarmUp(() => game.Step());
        var frames = TimeFrames(game, picture, Frames);
        PrintFrames(frames, "allocated by a frame with nothing moving, 95th percentile");
        game.Photograph("away-mission");
    }

    /// <summary>End Turn or the slowest frame until the turn is handed on, then the slowest until an officer can act again.</summary>
    private static void MeasureTurnChanges(TestGame game)
    {
        var (changes, frames) = (new List<double>(TurnChanges), new List<double>());
        var board = AMManager.Instance;
        for (var i = 0; i < TurnChanges && !IsOver; i++)
        {
            game.PlayUntil(() => OfficerCanEndTurn() || IsOver, 120);
            var (actor, change) = (board.previousSelectedObject, Time(HUDUI.Instance.EndTurn));
            for (var frame = 0; frame < MostFramesOfATurn && board.previousSelectedObject == actor && !IsOver; frame++)
                change = Math.Max(change, Time(() => game.Step()));
            changes.Add(change);
            for (var frame = 0; frame < MostFramesOfATurn && !OfficerCanEndTurn() && !IsOver; frame++)
                frames.Add(Time(() => game.Step()));
        }
        Print("turn changes", changes.Count, "", atLeast: TurnChanges);
        Print("turn change, median", Percentile(changes, 50), "ms");
        Print("turn change, slowest", changes.Max(), "ms", atMost: 8);
        Print("slowest frame until the next officer's turn", frames.DefaultIfEmpty().Max(), "ms");
    }

    /// <summary>
    /// Two minutes of play as a player plays: each officer walks toward the nearest alien a tap at a time, as near as the
    /// walls let it, and ends the turn where it cannot step; the aliens that see the team take their turns. Then the objectives are met and the
    /// team beams out to the result, unless the mission was lost first.
    /// </summary>
    private static void PlayToTheResult(TestGame game)
    {
        var end = game.WallClock.UtcNow.AddMinutes(2);
        while (game.WallClock.UtcNow < end && !IsOver)
        {
            if (OfficerCanEndTurn())
                WalkOrEndTurn(game);
            else
                game.Step();
        }
        if (!IsOver)
        {
            AMStateMachine.Instance!.ChangeState<AMStateMissionSuccess>();
            game.PlayUntil(() => World.Find("WinLoosePopUp") is not null, 30);
        }
        else
            game.PlayUntil(() => PopUp.IsPopupExists(), 30);
    }

    /// <summary>A tap of the move button that leads nearest the nearest alien and the walk that follows.</summary>
    private static void WalkOrEndTurn(TestGame game)
    {
        var officer = PlayerManager.Instance.currentPlayerGO!;
        var from = officer.Position.XY();
        var aliens = EnemyManager.Instance._enemyList.Where(alien => alien.IsAlive()).ToList();
        var goal =
            aliens.Count == 0
                ? from
                : aliens.MinBy(alien => Vector2.Distance(alien.Position.XY(), from))!.Position.XY();
        foreach (var (button, _) in Moves.OrderBy(move => Vector2.Distance(from + move.Step, goal)))
        {
            game.Tap(Buttons + button);
            PlayUpTo(game, 1, () => officer.Position.XY() != from || !OfficerCanEndTurn());
            if (officer.Position.XY() == from)
                continue;
            PlayUpTo(
                game,
                10,
                () => OfficerCanEndTurn() || PlayerManager.Instance.currentPlayerGO != officer || IsOver
            );
            game.Play(ThinkingTime);
            return;
        }
        game.Tap("CombatCanvas/AttackHUD/EndTurnButton");
        game.Play(ThinkingTime);
    }

    /// <summary>What the briefing hands to the mission: the largest map and a team of four.</summary>
    private static void Prepare(TestGame game)
    {
        game.StartAboard(prepare: Hire);
        var planets = PlanetSessionSavedData.Instance;
        GlobalVariable.Instance.planetCodeSelected = Planet;
        planets.SavePlanetData(Planet);
        var planet = planets.getPlanetData(Planet)!;
        planet.currentActiveMission = GameInfoController
            .Instance.GetAwayMissionDataDict()
            .Values.First(map => map.label == LargestMap)
            .code;
        planets.UpdatePlanetData(planet);
    }

    private static void Begin(TestGame game)
    {
        MainDriver.Instance.LoadSceneByName(nameof(Const.SCENE.AwayMission));
        // The board is built over a few frames; the extras need its walkable tiles, and go in before anything spawns.
        game.PlayUntil(() => AMManager.Instance?.mapTileObjs.Count > 0, 30);
        AddExtras(AMManager.Instance);
        game.PlayUntil(() => !MainDriver.Instance.IsLoadingShown, 30);
        game.PlayUntil(() => OfficerCanEndTurn(), 30);
        game.Play(3);
    }

    private static void PlayUpTo(TestGame game, float seconds, Func<bool> until)
    {
        for (var frames = seconds / Run.StepSeconds; frames > 0 && !until(); frames--)
            game.Step();
    }

    private static bool IsOver => AMStateMachine.Instance?.IsEnding != false;

    private static bool OfficerCanEndTurn() =>
        PlayerManager.Instance.currentPlayerGO.OrNull()?.TryGet<PlayerStateMachine>() is { } officer
        && officer.IsCurrentState<PlayerStateIdle>()
        && !PopUp.IsPopupExists()
        && World.Find("CombatCanvas/AttackHUD/EndTurnButton") is { ActiveInScene: true } button
        && button.Get<Button>().Interactable;

    private static void Hire()
    {
        var officers = SessionOfficerSavedData.Instance;
        foreach (var code in GameInfoController.Instance.GetOfficerDataDict().Keys)
            if (officers.GetAllOfficersHashtable().Count < Officers && !officers.IsPurchased(code))
                officers.SaveOfficerPurchased(code);
        SessionCommon.Instance.UpdateAMAssignedOfficer("", MISSION_OFFICER.CLEAR);
        foreach (var code in officers.GetAllOfficersHashtable().Keys.Take(Officers))
            SessionCommon.Instance.UpdateAMAssignedOfficer(code, MISSION_OFFICER.ADD);
    }

    /// <summary>Puts the extra aliens and objects on open tiles far from the landing site, before they are spawned.</summary>
    private static void AddExtras(AMManager board)
    {
        var entities = board.currentAMMapObject!.Child(0).Child(MissionMapLayouts.ENTITIES);
        var taken = entities
            .Children.Select(entity => entity.TryGet<EntityInfo>())
            .OfType<EntityInfo>()
            .Select(info => (info._row, info._col))
            .ToHashSet();
        var landing = entities
            .Children.Select(entity => entity.TryGet<EntityInfo>())
            .First(info => info?._entityCategoryCode == IOManager.PLAYER)!;
        var free = board
            .mapTileObjs.Where(tile => tile.Tag == Const.WALKABLE)
            .Select(tile => AMManager.RowColOf(tile.Name)!.Value)
            .Where(cell =>
                !taken.Contains(cell)
                && Math.Max(Math.Abs(cell.Row - landing._row), Math.Abs(cell.Col - landing._col)) > 4
            )
            .OrderBy(cell => (cell.Row * 7 + cell.Col * 13) % 29)
            .ToList();
        foreach (var ((category, code), (row, col)) in Extras.Zip(free.Where((_, i) => i % 2 == 0)))
        {
            var info = new EntityInfo { _row = row, _col = col };
            info.SetCategoryCode(category);
            info.SetCode(code);
            new Node($"{MissionMapLayouts.ENTITIES}[{row}, {col}]").Add(info).Node.SetParent(entities);
        }
    }
}
