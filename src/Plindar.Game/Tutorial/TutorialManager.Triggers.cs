/*
 * Turns the trigger names that gameplay fires into signals. FireEvent looks the name up in
 * Triggers and hands the entry the number of finished tutorial maps. Entries wrapped by
 * OnFirstMap, OnSecondMap or OnEitherMap raise their signal only at a fitting count, while the
 * plain ones ignore it. The Announce methods choose the signal, or its value, from the scene, the
 * count or the team.
 */
namespace Plindar.Game;

public sealed partial class TutorialManager
{
    /// <summary>What each trigger does, given the number of tutorial maps that the player has finished.</summary>
    private static readonly Dictionary<string, Action<int>> Triggers = new()
    {
        ["SCENELOADED"] = AnnounceScene,
        ["BULBCLICKED"] = AnnounceBulb,
        ["SWITCHTURN"] = OnEitherMap(AnnounceTurn),
        ["ENEMYSHOOT"] = OnFirstMap(() =>
            RaiseAndReport(enemyShootIndicatorClicked, VMAnalytics.EVENT_NAME.MISSION2_TUT_6)
        ),
        ["PLAYERACTIVE"] = OnEitherMap(() => playerActive.Raise()),
        ["PLAYERMOVEFINISHED"] = OnEitherMap(() => playerMoveFinished.Raise()),
        ["LOADSYSTEM"] = OnEitherMap(() => loadSystem.Raise()),
        ["AMINTRO"] = OnFirstMap(() => objectivePanelIntro.Raise()),
        ["OBJDESC"] = OnFirstMap(() => ObjectivePanelDesc.Raise()),
        ["AMINTROQUIT"] = OnFirstMap(() => objectiveIntroQuit.Raise()),
        ["KILLEDENEMY"] = OnFirstMap(() => playerKilledEnemy.Raise()),
        ["CROPPEDZEMBRITE"] = OnFirstMap(() => croppedZembrite.Raise()),
        ["COMBATBUTTON"] = OnFirstMap(() => combatButtonClicked.Raise()),
        ["SKIPBUTTON"] = OnFirstMap(() => skipButtonClicked.Raise()),
        ["DAMAGEENEMY"] = OnFirstMap(() => damageEnemy.Raise()),
        ["ATTACKFINISHED"] = OnFirstMap(() => attackFinished.Raise()),
        ["REATTACKTEXTDISPLAYED"] = OnFirstMap(() => reattackTextDisplayed.Raise()),
        ["ALIENDEVICEACTIVATED"] = OnSecondMap(() => alienDevice1Activated.Raise()),
        ["OFFICERDRAGSTARED"] = _ => officerDragStarted.Raise(),
        ["OFFICERDRAGENDED"] = _ => officerDragEnded.Raise(),
        ["OFFICERPLACEDINSLOT"] = _ => officerPlacedInSlot.Raise(),
        ["SHIPACTIVE"] = _ => shipActive.Raise(),
        ["SHIPMOVEFINISHED"] = _ => shipMoveFinished.Raise(),
        ["ENEMYSHOOT_PVP"] = _ => shootEnemyPvP.Raise(),
        ["MOVEONGRID"] = _ => moveOnGrid.Raise(),
        ["OFFICERABILITYUSED"] = _ => officerAbilityUsed.Raise(),
        ["TEXTONE"] = _ => textOne.Raise(),
        ["LOBBYINTRO"] = _ => lobbyIntro.Raise(),
        ["COLLECT"] = _ => CollectCommand.Raise(),
        ["BUILDCREWQUARTER"] = _ => buildCrewQuarter.Raise(),
        ["ENABLED_SHIP_OPTION"] = _ => enabledShipOption.Raise(),
        ["OFFICER_ASSIGNED"] = _ => officerAssigned.Raise(),
        ["SHIPPURCHASE"] = _ => shipPurchace.Raise(),
        ["SHIPSPEEDUP"] = _ => shipSpeedUp.Raise(),
        ["SHIPSWAPE"] = _ => flagshipSwaped.Raise(),
        ["SVEND"] = _ => questQuit.Raise(),
        ["SKIPAMINSTRUCTION"] = _ => skipAMMapInstruction.Raise(),
        ["HIDEINSTRUCTION"] = _ => hideAMMapInstruction.Raise(),
    };

    /// <summary>Raises a trigger's signal. Unknown triggers, and all of them once every tutorial is done, are ignored.</summary>
    public void FireEvent(string? trigger)
    {
        // The null test comes before the lookup because a dictionary throws on a null key. The
        // count is read at each firing, so a map finished in between changes which entries
        // respond.
        if (!MainDriver.Instance.AreAllTutorialCompleted && trigger is not null)
            Triggers.GetValueOrDefault(trigger)?.Invoke(Progress.Int("NOOFTUTMAPFINISHED"));
    }

    /// <summary>
    /// The count is of maps already finished, so 0 means that the first is still being played.
    /// </summary>
    private static Action<int> OnFirstMap(Action raise) => When(maps => maps == 0, raise);

    private static Action<int> OnSecondMap(Action raise) => When(maps => maps == 1, raise);

    /// <summary>
    /// Holds for counts 0 and 1; from 2 on, these triggers raise nothing.
    /// </summary>
    private static Action<int> OnEitherMap(Action raise) => When(maps => maps <= 1, raise);

    /// <summary>
    /// The test runs when the trigger fires, not when the table is built. With one map finished,
    /// "DAMAGEENEMY" does nothing but "ALIENDEVICEACTIVATED" raises. The raise is passed as a
    /// lambda so that the signal is also looked up at that moment, and DropSubscriptions takes
    /// effect.
    /// </summary>
    private static Action<int> When(Func<int, bool> applies, Action raise) =>
        maps =>
        {
            if (applies(maps))
                raise();
        };

    private static void AnnounceScene(int mapsFinished)
    {
        // The limit on finished maps binds only the away mission; the PvP scene is announced at
        // any count.
        if ((Const.SCENE.AwayMission.IsActive() && mapsFinished <= 1) || Const.SCENE.PvP.IsActive())
            sceneIsLoaded.Raise();
    }

    private static void AnnounceBulb(int mapsFinished)
    {
        // One trigger serves both maps: count 0 means the zembrite rock's bulb, 1 the alien
        // device's, and higher counts raise nothing. Only the second is also reported as a step.
        if (mapsFinished == 0)
            zembriteRockBulbClicked.Raise();
        else if (mapsFinished == 1)
            RaiseAndReport(alienDeviceBulbClicked, VMAnalytics.EVENT_NAME.MISSION1_TUT_12);
    }

    private static void AnnounceTurn()
    {
        var team = PlayerManager.Instance;
        // The signal carries the current officer's place in the team, counted from 0: the second
        // officer gives 1. FindIndex gives -1 when the current one is not in the list. Turns
        // before AMINTRODONE is set are not announced.
        if (Progress.Flag("AMINTRODONE"))
            playerTurnGotSwitched.Raise(team.playerList.FindIndex(officer => officer == team.currentPlayerGO));
    }

    private static void RaiseAndReport(TutorialSignal signal, VMAnalytics.EVENT_NAME step)
    {
        // Subscribers run to their end before the step is reported, and the report is made even
        // when nobody listens.
        signal.Raise();
        VMGameManager.Instance.TriggerTutorialEventOtherThanHalvorine(step);
    }
}
