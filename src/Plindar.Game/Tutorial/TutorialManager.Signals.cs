/*
 * Holds the signals that link gameplay to the tutorial's states. Each property passes its own name
 * to Signal, which finds or creates the TutorialSignal kept under that name, so the raiser and the
 * subscriber meet at the same object. DropSubscriptions empties the store, and later reads start
 * with fresh signals.
 */
using System.Runtime.CompilerServices;

namespace Plindar.Game;

public sealed partial class TutorialManager
{
    private static readonly PerRun<Dictionary<string, TutorialSignal>> Signals = new(() => []);

    public static TutorialSignal sceneIsLoaded => Signal();
    public static TutorialSignal playerActive => Signal();
    public static TutorialSignal playerMoveFinished => Signal();
    public static TutorialSignal loadSystem => Signal();
    public static TutorialSignal zembriteRockBulbClicked => Signal();
    public static TutorialSignal alienDeviceBulbClicked => Signal();
    public static TutorialSignal playerTurnGotSwitched => Signal();
    public static TutorialSignal objectivePanelIntro => Signal();
    public static TutorialSignal ObjectivePanelDesc => Signal();
    public static TutorialSignal objectiveIntroQuit => Signal();
    public static TutorialSignal playerKilledEnemy => Signal();
    public static TutorialSignal croppedZembrite => Signal();
    public static TutorialSignal combatButtonClicked => Signal();
    public static TutorialSignal skipButtonClicked => Signal();
    public static TutorialSignal enemyShootIndicatorClicked => Signal();
    public static TutorialSignal damageEnemy => Signal();
    public static TutorialSignal attackFinished => Signal();
    public static TutorialSignal reattackTextDisplayed => Signal();
    public static TutorialSignal alienDevice1Activated => Signal();
    public static TutorialSignal officerDragStarted => Signal();
    public static TutorialSignal officerDragEnded => Signal();
    public static TutorialSignal officerPlacedInSlot => Signal();
    public static TutorialSignal shipActive => Signal();
    public static TutorialSignal shipMoveFinished => Signal();
    public static TutorialSignal shootEnemyPvP => Signal();
    public static TutorialSignal moveOnGrid => Signal();
    public static TutorialSignal officerAbilityUsed => Signal();
    public static TutorialSignal textOne => Signal();
    public static TutorialSignal lobbyIntro => Signal();
    public static TutorialSignal CollectCommand => Signal();
    public static TutorialSignal buildCrewQuarter => Signal();
    public static TutorialSignal enabledShipOption => Signal();
    public static TutorialSignal officerAssigned => Signal();
    public static TutorialSignal shipPurchace => Signal();
    public static TutorialSignal shipSpeedUp => Signal();
    public static TutorialSignal flagshipSwaped => Signal();
    public static TutorialSignal questQuit => Signal();
    public static TutorialSignal skipAMMapInstruction => Signal();
    public static TutorialSignal hideAMMapInstruction => Signal();

    /// <summary>
    /// Drops the signal objects themselves, not just their handlers. A reference held from before
    /// would no longer be the one that gets raised, so read the property anew at each use.
    /// </summary>
    public static void DropSubscriptions() => Signals.Value.Clear();

    /// <summary>
    /// The compiler fills in the calling property's name: reading textOne looks up "textOne". Call
    /// it without an argument, from a property only, or the key will be another.
    /// </summary>
    private static TutorialSignal Signal([CallerMemberName] string name = "") =>
        Signals.Value.TryGetValue(name, out var signal) ? signal : Signals.Value[name] = new TutorialSignal();
}

/// <summary>Something that has happened in the game and that tutorial states may wait for.</summary>
public sealed class TutorialSignal
{
    private Action<int>? subscribers;

    /// <summary>
    /// A handler added twice is called twice, so each Subscribe needs its own Unsubscribe.
    /// </summary>
    public void Subscribe(Action<int> subscriber) => subscribers += subscriber;

    /// <summary>
    /// Delegates match by target and method, so passing the same method again is enough. Removing
    /// one that is not there does nothing.
    /// </summary>
    public void Unsubscribe(Action<int> subscriber) => subscribers -= subscriber;

    /// <summary>
    /// Without subscribers nothing happens. The call works on the list as it stood at the start, so
    /// a handler may change state and unsubscribe in the middle of a raise, as
    /// TutorialFleetShipSwap does.
    /// </summary>
    public void Raise(int value = 0) => subscribers?.Invoke(value);
}
