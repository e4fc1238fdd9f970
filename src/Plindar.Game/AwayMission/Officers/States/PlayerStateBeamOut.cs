/*
 * Starts the beam and hides the officer's range and bars, then waits on a timer before showing the
 * common HUD and unloading the map and officer bundles. PlayerStateDie leads here too, and no
 * further state is chosen once the beam is over.
 */
namespace Plindar.Game;

/// <summary>The officer beams out; once it is gone, the HUD comes back and the mission's bundles go.</summary>
public sealed class PlayerStateBeamOut : OfficerState
{
    /// <summary>Seconds of the beam.</summary>
    public const int DURATION = 3;

    public Timer? timer;

    public override void Enter()
    {
        var officer = _instance;
        Drop(ref timer);
        timer = new Timer(DURATION);
        officer._playerState = (int)Const.CHARACTER_STATE.BEAM_OUT;
        ShowTileRange(false);
        SoundManager.Instance.playSound(SoundManager.SOUND_ID.SFX_BEAMOUT, volume: PlayerStateBeamIn.BEAM_VOLUME);
        officer.playAnimation(GlobalVariable.ANIMATION_BEAMOUT);
        officer.EnableHealthBar(false);
        officer.EnableActionPtBar(false);
        Board.playArrowAnimations("Arrow_FadeOut_anim");
    }

    public override void Execute()
    {
        // The timer is dropped when it completes, so this check keeps the unloading below to once
        // per entry.
        if (timer is null)
            return;
        if (!timer.isTimerCompleted)
        {
            Board.enableDirectionalArrowObj(false);
            return;
        }
        Drop(ref timer);
        Hud.Instance.enableCommonHudCanvas(true);
        Driver.amMapAssetDownloader.UnloadAssetBundle();
        Driver.officerAssetDownloader.UnloadAssetBundle();
    }
}
