/*
 * Plays the beam while a timer runs, then opens the fog tiles and makes the officer idle. Enter
 * clears the fog and keeps the list of tiles in Layer1Objs, so that Execute can finish the same
 * ones when the timer ends. Exit gives the directional arrows back.
 */
namespace Plindar.Game;

/// <summary>The officer beams in on its start tile, and the fog round it clears.</summary>
public sealed class PlayerStateBeamIn : OfficerState
{
    /// <summary>Seconds of the beam.</summary>
    public const int DURATION = 2;

    public const float BEAM_VOLUME = 0.3f;

    /// <summary>The fog's picture of an open tile.</summary>
    private const string OpenFog = "15";

    public Timer? timer;
    public List<Node>? Layer1Objs;
    public SpriteRenderer? officerHeadSpriteRenderer;

    public override void Enter()
    {
        var officer = _instance;
        SoundManager.Instance.playSound(SoundManager.SOUND_ID.SFX_BEAMOUT, volume: BEAM_VOLUME);
        // A timer left from an earlier entry is dropped before a new one replaces it.
        Drop(ref timer);
        timer = new Timer(DURATION);
        officer.playAnimation(GlobalVariable.ANIMATION_BEAMIN);
        officerHeadSpriteRenderer = officer.Node.Find(CharacterLooks.FigureHead)?.TryGet<SpriteRenderer>();
        Layer1Objs = officer.ClearFogAround();
        Board.updateFogOfWar(officer.playerCurrentTile, officer.playerSightRange);
        // Without a saved record, the health that the officer already has stays.
        if (SessionOfficerSavedData.Instance.getOfficerData(officer.officerCode) is { } saved)
            officer.SetHealthPoints(saved.health);
        officer._playerState = (int)Const.CHARACTER_STATE.BEAM_IN;
        ShowTileRange(false);
        Board.enableDirectionalArrowObj(false);
    }

    public override void Execute()
    {
        var officer = _instance;
        // Repeated each tick so the sparkle stays one step above the head: a head at order 7 puts
        // it at 8.
        if (officer.beamOutEffect.OrNull() is { } sparkle && officerHeadSpriteRenderer.OrNull() is { } head)
            (sparkle.SortingLayer, sparkle.SortingOrder) = (head.SortingLayer, head.SortingOrder + 1);
        // A null timer also returns here, so the steps below need one that has run out.
        if (timer is not { isTimerCompleted: true })
            return;
        // If the board has no such sprite, each tile keeps its own and only its alpha changes.
        var open = Board.fogOfWarSpritesDict.GetValueOrDefault(OpenFog);
        foreach (var tile in Layer1Objs ?? [])
            if (tile.OrNull()?.TryGet<SpriteRenderer>() is { } fog)
                (fog.Color, fog.Sprite) = (fog.Color with { A = Const.COLOR_VALUE_TRANSPARENT }, open ?? fog.Sprite);
        Drop(ref timer);
        officer.ChangeState<PlayerStateIdle>();
    }

    public override void Exit()
    {
        Drop(ref timer);
        var board = Board;
        board.enableDirectionalArrowObj(true);
        // Buttons become usable only when the arriving officer is the current player.
        if (Team.currentPlayerGO == _instance.Node)
            board.SetDirectionalButtonInteractivity(true);
    }
}
