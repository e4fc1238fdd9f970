/*
 * Turns a tap on a planet, or a probe dropped on it, into what the planet's state allows. Both
 * ways check that the planet has a map and is in play, and Select records the choice before the
 * action starts. A tap then goes through ActOn, which branches on the state, while a drop leads to
 * the probe question, a pending reward or a refusal.
 */
namespace Plindar.Game;

// What a tap on a planet, or a probe dropped on it, leads to.
public sealed partial class PSectorManager
{
    public void OnClickPlanetIcon(Node icon)
    {
        if (isPanningSystemView)
            return;
        Play(SFX_TAP_CONFIRM);
        var planet = icon.Get<PSectorStateMachine>();
        // A pending reward comes before the map check, so it opens even where no map is available.
        if (planet.IsRewardPending)
        {
            planet.OnClickProgressRewardsButton();
            return;
        }
        if (!planet.planetDataStruct.isMapAvailable)
            return;
        planet.fleetsCountContentObj.DestroyChildren();
        // The choice is recorded even if the planet then proves not to be in play and nothing
        // opens.
        Select(planet);
        if (Driver.IsAwayMissionCheatEnabled())
            showCheatPanel();
        else if (IsInPlay(planet))
            ActOn(planet);
    }

    /// <summary>A dropped probe passes the same gates as a tap, but never does more than probe.</summary>
    public void OnProbeDropped(PSectorStateMachine? planet)
    {
        if (planet is null || !planet.planetDataStruct.isMapAvailable || !IsInPlay(planet))
        {
            // Without a planet, probePopup only shows its refusal.
            probePopup(null);
        }
        else if (!planet.IsCurrentState<PSectorIdleState>())
        {
            // The planet is not idle here, so probePopup warns instead of asking.
            probePopup(planet);
        }
        else if (planet.IsRewardPending)
        {
            planet.OnClickProgressRewardsButton();
        }
        else
        {
            Select(planet);
            planetIdleAction(planet);
        }
    }

    /// <summary>Tells the player what unlocks the planet.</summary>
    public void sectorLockedAction(PlanetDataStruct planet)
    {
        var byRank = planet.unlocktype == PSectorStateMachine.UnlockedByRank;
        Alert(TextOf(byRank ? "AM_PLANET_RANKNEEDED" : "AM_PLANET_UNLOCK", planet.unlockvalue))
            ?.Icon("icon_lock")
            .Heading(ShownName(planet.label));
    }

    /// <summary>
    /// Both ends count: with a highest index of 5, planet 5 is in play and planet 6 is not.
    /// </summary>
    private static bool IsInPlay(PSectorStateMachine planet) =>
        planet.planetIndex >= GlobalVariable.MIN_PLANET_INDEX && planet.planetIndex <= Hud.planetIndexMax;

    private static void Select(PSectorStateMachine planet)
    {
        AwayMissionInfoManager.go_SelectedSector = planet.Node;
        var selection = GlobalVariable.Instance;
        selection.g_iCurrentLevel = planet.planetIndex;
        selection.planetCodeSelected = planet.planetCode;
        selection.selectedPlanetName = planet.planetDataStruct.label;
    }

    private void ActOn(PSectorStateMachine planet)
    {
        // A state without a case does nothing.
        switch (planet.currentState)
        {
            case PSectorLockedState:
                sectorLockedAction(planet.planetDataStruct);
                break;
            case PSectorOccupiedState:
                planetOccupiedAction(planet);
                break;
            case PSectorPVPActiveState:
                planetPVPActiveAction();
                break;
            case PSectorIdleState:
                planetIdleAction(planet);
                break;
            case PSectorProbingState:
                planetProbingAction(planet);
                break;
            case PSectorProbingCompleteState or PSectorMissionActiveState:
                planetMissionActiveAction(planet);
                break;
        }
    }
}
