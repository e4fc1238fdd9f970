namespace Plindar.Game;

// The pieces of an outcome that every kind shows: its flying text, its toast, the officer's words, the sounds' level.
public abstract partial class IOBase
{
    public const string SuccessText = "AM_INTERACTION_SUCCESS";
    public const string FailureText = "AM_INTERACTION_FAILED";

    /// <summary>While an officer works, the other sounds play this loud.</summary>
    public const float WorkingVolume = 0.4f;

    private const float FlyingTextHeight = 0.5f;
    private const float FlyingTextRise = 0.75f;
    private static readonly Color Magenta = new(1, 0, 1);

    /// <summary>The officer whose turn it is.</summary>
    internal static PlayerStateMachine? CurrentOfficer =>
        PlayerManager.Instance.currentPlayerGO.OrNull()?.TryGet<PlayerStateMachine>();

    /// <summary>The first officer of the team who has the turn.</summary>
    internal static PlayerStateMachine? ActiveOfficer =>
        PlayerManager
            .Instance._playerList.Select(node => node.OrNull()?.TryGet<PlayerStateMachine>())
            .FirstOrDefault(officer => officer is not null && officer.IsPlayerActive());

    public static int RemainingPoints(PlayerStateMachine officer) =>
        officer.GetMaxStepCount() - officer.GetPlayerStepCount();

    /// <summary>The action points are too few for what the officer chose.</summary>
    public static void ShowShortageAlert()
    {
        Play(SoundManager.SOUND_ID.SFX_ALERT);
        PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", "AM_AP_SHORTAGE", "OK");
    }

    /// <summary>The whole seconds left of an outcome's countdown; none left without one.</summary>
    internal static int Remaining(Timer? timer) => timer?.getRemainingTime() ?? 0;

    internal static bool HasEnded(Timer? timer) => timer is not null && timer.getRemainingTime() < 1;

    /// <summary>Green words of success or red of failure, rising from the object or the officer.</summary>
    internal static void FlyResult(Node over, bool success) =>
        FlyText(over, TextOf(success ? SuccessText : FailureText), success ? Color.Green : Color.Red);

    /// <summary>The Zembrite that a mined outcrop gives.</summary>
    internal static void FlyReward(Node over, int amount) =>
        FlyText(over, $"+{amount} {TextOf("UI_ZEMBRITE")}", Magenta);

    /// <summary>Now and then the officer says something about how it went.</summary>
    internal static void Speak(PlayerStateMachine? officer, bool success) =>
        officer
            .OrNull()
            ?.ShowSpeechBubbleText(
                success
                    ? Const.SB_PERCENTAGE_OFFICER_SUCCESSFUL_INTERACTING
                    : Const.SB_PERCENTAGE_OFFICER_FAILS_INTERACTING,
                Const.SPEECH_BUBBLE_VISIBILTY_TIME
            );

    /// <summary>The combat canvas's message, red for a failure.</summary>
    internal static void Toast(string key, bool failed = false) => Board.ShowPopUpMsg(key, failed);

    internal void Log(EVENT_NAME name) => Board.TriggerInteractableAnalyticsEvent(label, name);

    internal static void LowerSounds() => SoundManager.Instance.HandleVolume(WorkingVolume);

    internal static void RestoreSounds() => SoundManager.Instance.HandleVolume(1);

    /// <summary>Tells the tutorial, while there is one.</summary>
    internal static void TellTutorial(string trigger)
    {
        if (MainDriver.Instance.OrNull()?._tutManager.OrNull() is { } tutorial)
            tutorial.FireEvent(trigger);
    }

    internal static bool IsTutorialDone => MainDriver.Instance.OrNull()?.IsAwayMissionTutorialCompleted() ?? true;

    private static void FlyText(Node over, string text, Color color) =>
        Utility.CreateFlyingText(
            over,
            text,
            color,
            new Vector3(Const.FLOAT_TEXTSCALE_PVP),
            new Vector3(0, FlyingTextHeight, 0),
            FlyingTextRise
        );
}
