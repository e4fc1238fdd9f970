/*
 * Carries a scan or a talk from its start method to its outcome. The start method stores the
 * officer and the alien, puts a timer on the alien and sets the flag for its kind. TickEncounter,
 * the per-frame step, keeps the buttons off until that timer completes, then hands over to
 * EndScience or EndDiplomacy. These call ScienceWinLoose or DiplomacyWinLoose, clear the flag and
 * close the encounter.
 */
using System.Globalization;

namespace Plindar.Game;

// The four seconds in which an officer scans or talks to an alien, and what the roll makes of it.
public sealed partial class AMManager
{
    private const int EncounterSeconds = 4;
    private const int EncounterTimerId = 1;
    private const int TalkAnimation = 35;
    private const int IdleAnimation = 0;
    /// <summary>
    /// One second less than the countdown, so the officer is due back in idle before the outcome.
    /// </summary>
    private const float TalkSeconds = 3;
    private const float ObjectiveCheckDelay = 1;
    private const string TimerTextName = "timerText";
    private const string SpeechBubbleName = "speechBubble";

    public bool _diplomacyStart;
    public bool _scienceStart;
    public PlayerStateMachine? _psmDiplomacy;
    /// <summary>
    /// Kept after the encounter closes, since DiplomacyCompleted still reads it.
    /// </summary>
    public EnemyStateMachine? _esmDiplomacy;

    /// <summary>
    /// The number last written to the countdown; -1 means none has been written for this encounter.
    /// </summary>
    private int shownSeconds = -1;

    /// <summary>
    /// The start argument only sets the flag: with false the timer and text are still made, but
    /// TickEncounter does not act on them.
    /// </summary>
    public void StartScience(PlayerStateMachine officer, EnemyStateMachine alien, bool start)
    {
        _scienceStart = start;
        BeginEncounter(officer, alien);
        PlaceTimerText(officer, alien);
    }

    public void StartDiplomacy(PlayerStateMachine officer, EnemyStateMachine alien, bool start)
    {
        _diplomacyStart = start;
        BeginEncounter(officer, alien);
        officer.playAnimation(TalkAnimation);
        officer.StartRoutine(officer.playIdleAnimationAfterInterval(TalkSeconds));
        DiplomacyAnimation(officer.Node.Find(SpeechBubbleName), alien.Node.Find(SpeechBubbleName), "Play");
        PlaceTimerText(officer, alien);
    }

    /// <summary>Shows both speech bubbles; "Play" plays them and "Stop" stills them.</summary>
    public void DiplomacyAnimation(Node? playerSpeech, Node? enemySpeech, string action)
    {
        // Both are shown whatever the action, "Stop" included, so a caller that ends a talk must
        // hide them afterwards.
        playerSpeech.OrNull()?.SetActive(true);
        enemySpeech.OrNull()?.SetActive(true);
        var (officerSide, alienSide) = (playerSpeech?.TryGet<Animator>(), enemySpeech?.TryGet<Animator>());
        switch (action)
        {
            case "Play" or "play":
                officerSide?.Play("playerSpeech");
                alienSide?.Play("enemySpeech");
                break;
            case "Stop" or "stop":
                if (officerSide is not null)
                    officerSide.Enabled = false;
                if (alienSide is not null)
                    alienSide.Enabled = false;
                break;
        }
    }

    /// <summary>A second later the buttons come back and the alien is free again.</summary>
    public IEnumerable<Wait> DiplomacyCompleted()
    {
        yield return Wait.Seconds(ObjectiveCheckDelay);
        isDiplomacyAnimRunning = false;
        // Looked up after the wait, so an alien removed in that second is passed over.
        if (_esmDiplomacy.OrNull() is { } alien)
            alien.isDiplomacyOnGoing = false;
        enableButtons(true);
    }

    private void BeginEncounter(PlayerStateMachine officer, EnemyStateMachine alien)
    {
        (_psmDiplomacy, _esmDiplomacy, isInteracting) = (officer, alien, true);
        // The countdown lives on the alien, where TickEncounter looks for it.
        alien._timer = new Timer(EncounterSeconds, EncounterTimerId);
        enableDirectionalArrowObj(false);
        alien.changeSelectionCircle(true);
    }

    private void PlaceTimerText(PlayerStateMachine officer, EnemyStateMachine alien)
    {
        // Midway between the two: with x at 2 and 4 the text stands at 3. It hangs on the officer,
        // under whom it is later found by name, and stays empty until the first running frame.
        var between = (officer.Node.Position + alien.Node.Position) / 2;
        ShowInfoText(officer.Node, between, TimerTextName, "", 1);
    }

    /// <summary>The encounter's part of the frame: its countdown, and its outcome once the countdown is over.</summary>
    internal void TickEncounter()
    {
        if (!_scienceStart && !_diplomacyStart)
            return;
        // If the officer, the alien or its timer is gone, there is nothing to count down or settle
        // in this frame.
        if (_esmDiplomacy.OrNull() is not { _timer: { } timer } alien || _psmDiplomacy.OrNull() is not { } officer)
            return;
        if (!timer.isTimerCompleted)
        {
            WhileEncounterRuns(officer, alien, timer);
            return;
        }
        if (_scienceStart)
            EndScience(officer, alien, timer);
        else
            EndDiplomacy(officer, alien, timer);
    }

    private void WhileEncounterRuns(PlayerStateMachine officer, EnemyStateMachine alien, Timer timer)
    {
        enableDirectionalArrowObj(false);
        alien.changeSelectionCircle(true);
        var seconds = timer.getRemainingTime();
        // Writes only when the whole number changes. While no label is found shownSeconds keeps
        // its value, so the next frame tries again.
        if (seconds != shownSeconds && officer.Node.Find(TimerTextName)?.FindBelow<Label>(true) is { } countdown)
        {
            countdown.Text = seconds.ToString(CultureInfo.InvariantCulture);
            countdown.Enabled = false;
            shownSeconds = seconds;
        }
        // Set for a scan as well as for a talk, whatever the names say.
        isDiplomacyAnimRunning = alien.isDiplomacyOnGoing = true;
        enableButtons(false);
    }

    private void EndScience(PlayerStateMachine officer, EnemyStateMachine alien, Timer timer)
    {
        // Falls before the outcome runs, while the scan flag and isDiplomacyOnGoing fall only
        // after it.
        isInteracting = false;
        enableDirectionalArrowObj(true);
        alien.changeSelectionCircle(true);
        ScienceWinLoose(0, alien, officer);
        isDiplomacyAnimRunning = alien.isDiplomacyOnGoing = false;
        // EndDiplomacy has no such call, because StartDiplomacy has already started the routine
        // that brings the officer back to idle.
        officer.playAnimation(IdleAnimation);
        _scienceStart = false;
        CloseEncounter(officer, alien, timer);
    }

    private void EndDiplomacy(PlayerStateMachine officer, EnemyStateMachine alien, Timer timer)
    {
        isInteracting = false;
        var (officerBubble, alienBubble) = (officer.Node.Find(SpeechBubbleName), alien.Node.Find(SpeechBubbleName));
        enableDirectionalArrowObj(true);
        alien.changeSelectionCircle(true);
        // Stopping also shows the bubbles, so they can be hidden only after this call.
        DiplomacyAnimation(officerBubble, alienBubble, "stop");
        officerBubble.OrNull()?.SetActive(false);
        alienBubble.OrNull()?.SetActive(false);
        DiplomacyWinLoose(0, alien, officer);
        isDiplomacyAnimRunning = alien.isDiplomacyOnGoing = false;
        _diplomacyStart = false;
        CloseEncounter(officer, alien, timer);
    }

    private void CloseEncounter(PlayerStateMachine officer, EnemyStateMachine alien, Timer timer)
    {
        timer.Destroy();
        // Without a timer TickEncounter skips this alien. Resetting shownSeconds lets the next
        // encounter write its first number even if it equals the last one shown here.
        alien._timer = null;
        shownSeconds = -1;
        officer.Node.Find(TimerTextName)?.Destroy();
        enableButtons(true);
    }
}
