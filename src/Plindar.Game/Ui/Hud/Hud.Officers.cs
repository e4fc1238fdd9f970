/*
 * Answers which officers are free or fit, and sells two things: a place in the sick bay, priced in
 * resources by the health lost, and the early end of heals under way, priced in Zembrite.
 * Admissions go through OfferHealing, which checks the resources, asks, and runs the given action.
 * Speed-ups go through OfferToFinishHealing, which prices the heals again when the player agrees
 * and passes the list to the caller's finish step. What changes the officers runs inside
 * SpreadGrants.Grant, so new steps of a sale belong inside it too.
 */
namespace Plindar.Game;

// Questions about the officers, and the pop-ups that sell their healing.
public sealed partial class Hud
{
    private const float SickBayZoomSpeed = 15;

    /// <summary>
    /// Looked up afresh each time it is walked; codes without officer data are dropped, so callers
    /// need no null check.
    /// </summary>
    private static IEnumerable<SessionOfficerData> OwnedOfficers =>
        SessionOfficerSavedData
            .Instance.GetAllOfficersHashtable()
            .Keys.Select(SessionOfficerSavedData.Instance.getOfficerData)
            .OfType<SessionOfficerData>();

    /// <summary>The full price less the share of health that the officer still has, that discount rounded down.</summary>
    public static Cost HealPrice(Cost full, int health, int maxHealth)
    {
        // Only these three resources are carried over; a Zembrite amount in the full price is left
        // out.
        return new Cost
        {
            command = Less(full.command),
            research = Less(full.research),
            power = Less(full.power),
        };

        // With 100 at 30 of 90 health the discount is 33.3, cut to 33, so 67 is due; at 0 health
        // it is the full 100 and at full health nothing. The product is taken as a long because an
        // amount of 1,000,000 times 3,000 health would overflow an int. A maximum of zero gives no
        // discount instead of a division by zero.
        int Less(int amount) => amount - (maxHealth > 0 ? (int)((long)amount * health / maxHealth) : 0);
    }

    /// <summary>
    /// Walks the planets on each call, so asking it for every officer costs officers times planets.
    /// </summary>
    public bool AnyAwayMissionContainsThisOfficer(string officerCode)
    {
        var planets = PlanetSessionSavedData.Instance;
        return planets
            .GetAllPlanetsData()
            .Keys.Any(code => planets.getPlanetData(code)!.officersAssignedArrayList.Contains(officerCode));
    }

    /// <summary>
    /// False while there is no RoomStore. Only away missions count against an officer here: one who
    /// is sick or in training still makes it true.
    /// </summary>
    public bool FindAtleastOneOfficerisAvailiableForFleetSetup() =>
        RoomStore.Instance is not null
        && OwnedOfficers.Any(officer => !AnyAwayMissionContainsThisOfficer(officer.code));

    /// <summary>
    /// Wider than its name: an officer who is healthy but in training, or still healing, does not
    /// count as fit, and a player without officers gets true.
    /// </summary>
    public bool allOfficerSick() =>
        !OwnedOfficers.Any(officer => officer is { health: > 0, isHealing: false, isUnderTraining: false });

    /// <summary>Offers to heal an officer from a list.</summary>
    public void OfficerHealPopup(string officerCode)
    {
        var record = GameInfoController.Instance.GetOfficerDataDict()[officerCode];
        var officer = SessionOfficerSavedData.Instance.getOfficerData(officerCode)!;
        // Worked out once and captured, so the price shown is the one paid even if the officer's
        // health changes while the pop-up waits.
        var price = HealPrice(record.healingCost, officer.health, officer.maxHealth);
        OfferHealing(price, officerCode, record.label, () => OfficerHealFromOtsideStoreLink(officer, price));
    }

    /// <summary>Offers to heal a character of the ship view in a sick bay.</summary>
    public void OfficerHealPopup(SVPlayerStateMachine psm, RoomStateMachine rsm) =>
        OfferHealing(
            HealPrice(psm.officerDataStruct.healingCost, psm.health, psm.maxHealth),
            psm.code,
            psm.label,
            () => OfficerHealFromShipViewStoreLink(psm, rsm)
        );

    public void OfficerHealingSpeedUpPopup(SVPlayerStateMachine psm) =>
        OfferToFinishHealing(
            [psm.code],
            psm.code,
            healed =>
            {
                psm.SpeedUpHealingOfficer();
                ReportFinishedHealing(psm.label, healed[0].Zembrite);
            }
        );

    public void OfficerHealingSpeedUpPopup(string officerCode, bool isFromShipView)
    {
        var healing = OfficerHealingManager.Instance!;
        // Unlike the overload for a character, this one closes the store if the player declines.
        OfferToFinishHealing([officerCode], officerCode, Finish, DisableStore);

        void Finish(IReadOnlyList<(string, int Zembrite)> healed)
        {
            // From the ship view the character ends its own heal; if it is not found there, or the
            // call came from a list, the manager's timer is ended instead.
            if (isFromShipView && SVPlayerManager.Instance?.getPlayer(officerCode) is { } character)
                character.SpeedUpHealingOfficer();
            else
                healing.FinishOfficerTimer(officerCode);
            ReportFinishedHealing(
                GameInfoController.Instance.GetOfficerDataDict()[officerCode].label,
                healed[0].Zembrite
            );
        }
    }

    public void OfficerHealingSpeedUpPopup(IEnumerable<SVPlayerStateMachine> psm)
    {
        // Copied to a list so that the patients asked about are the same ones finished later,
        // whatever becomes of the sequence meanwhile.
        var patients = psm.ToList();
        OfferToFinishHealing(
            [.. patients.Select(patient => patient.code)],
            null,
            healed =>
            {
                Play(AM_STING_CONGRATULATION);
                // Leaves out patients whose heal ran out while the question waited, as they are no
                // longer in the paid list.
                var finished = patients.Where(patient => healed.Any(heal => heal.Code == patient.code)).ToList();
                foreach (var patient in finished)
                {
                    patient.SpeedUpHealingOfficer();
                    OfficerHealingManager.Instance?.FinishOfficerTimer(patient.code);
                }
                // One event covers them all, with the names joined by commas and the prices added:
                // heals of 5 and 7 are logged as 12.
                LogHealing(
                    VMAnalytics.EVENT_NAME.HEAL_ALL_OFFICER,
                    string.Join(',', finished.Select(patient => patient.label)),
                    healed.Sum(heal => heal.Zembrite)
                );
            }
        );
    }

    private void OfferHealing(Cost price, string officerCode, string officerName, Action heal)
    {
        // When resources are short no question is asked here; the heal is handed to the check
        // along with the price.
        if (!CheckIfResourceAvailable(price, heal))
            Play(SFX_ALERT);
        else
            PopUp.Instance.ConfirmPrice(
                TextOf("HEAL_OFFICER", officerName),
                price,
                PriceSubject.Healing(officerCode),
                heal
            );
    }

    /// <remarks>The payment and the admission are kept as one, in the player's record and the officers' save.</remarks>
    private void OfficerHealFromOtsideStoreLink(SessionOfficerData officer, Cost price) =>
        SpreadGrants.Grant(() =>
        {
            Pay(price);
            DisableStore();
            (officer.isInSickBay, officer.isHealing, officer.shipAssigned, officer.jobAssigned) = (
                true,
                true,
                "",
                "Sickbay"
            );
            Driver.UpdateSickBayBedCount(1);
            // The fields above are set first, so that the save and the healing manager both
            // receive the officer as already admitted.
            SessionOfficerSavedData.Instance.UpdateOfficerData(officer);
            OfficerHealingManager.Instance?.UpdateSickBayOfficerInDictionary(officer);
        });

    /// <inheritdoc cref="OfficerHealFromOtsideStoreLink"/>
    private void OfficerHealFromShipViewStoreLink(SVPlayerStateMachine psm, RoomStateMachine rsm)
    {
        DisableStore();
        var view = ShipView.Instance;
        // One lookup serves twice: it marks the room as the one clicked and gives the view the
        // tile to zoom to.
        var sickBay = view._uiManager.filledRoomClicked = view.getParentRoom(rsm.Node);
        view.setTileToZoom(sickBay!, SickBayZoomSpeed);
        SpreadGrants.Grant(() =>
        {
            psm.StartHealingOfficer(rsm);
            // The officer is read again after StartHealingOfficer, so the manager gets the record
            // as that step left it.
            OfficerHealingManager.Instance?.UpdateSickBayOfficerInDictionary(
                SessionOfficerSavedData.Instance.getOfficerData(psm.code)!
            );
        });
    }

    /// <summary>
    /// Asks the price of the heals, which falls while the question waits as their time runs out, and charges, when the
    /// player agrees, what is still to heal then: a heal that ended meanwhile, by itself or finished alone, is not paid
    /// for, and the price shown is the price charged.
    /// </summary>
    /// <param name="officerCode">The officer whose heal is finished, or null for everyone in the sick bay.</param>
    /// <param name="finish">Finishes the heals still running, each with its price.</param>
    private void OfferToFinishHealing(
        IReadOnlyList<string> officers,
        string? officerCode,
        Action<IReadOnlyList<(string Code, int Zembrite)>> finish,
        Action? declined = null
    )
    {
        // Only the opening price; the pop-up then follows the falling sum, and PayAndFinish works
        // it out once more.
        var price = new Cost { zembrite = Due().Sum(heal => heal.Zembrite) };
        if (!CheckIfResourceAvailable(price, ShowShop))
            return;
        if (
            PopUp.Instance.ConfirmPrice(
                "SPEEDUP_HEALING",
                price,
                PriceSubject.Healing(officerCode),
                PayAndFinish,
                declined: declined
            ) is
            { } popUp
        )
            PopUp.FollowZembrite(popUp, () => Due().Sum(heal => heal.Zembrite));

        void PayAndFinish()
        {
            // Taken once, so the heals paid for are exactly those finished. If none is left,
            // nothing is charged and finish is not called, which is why the callers may read the
            // first entry without checking.
            if (Due() is not { Count: > 0 } due)
                return;
            // The payment and the heals it ends reach the player's record and the officers' save as one.
            SpreadGrants.Grant(() =>
            {
                Pay(new Cost { zembrite = due.Sum(heal => heal.Zembrite) });
                finish(due);
            });
        }

        // The heals still running, in the order of the given officers, each at its present price.
        // Without a healing manager the comparison with null is false for every code, so the list
        // is empty and the price lookup is never reached.
        List<(string Code, int Zembrite)> Due()
        {
            var healing = OfficerHealingManager.Instance;
            return
            [
                .. officers
                    .Where(code => healing?.GetRemainingHealingTimer(code) > 0)
                    .Select(code => (code, healing!.GetPlayerHealingSpeedUpCost(code))),
            ];
        }
    }

    /// <summary>
    /// Used for a single officer's speed-up. The price is logged as it is but goes negative into
    /// the economy event, as Zembrite spent: 12 becomes -12.
    /// </summary>
    private void ReportFinishedHealing(string officerName, int price)
    {
        LogHealing(VMAnalytics.EVENT_NAME.OFFICER_HEAL_SPEEDUP, officerName, price);
        VMGameManager.Instance.TriggerEconamyTransactionEvents(
            "Officer_Heal_Speedup",
            "Heal sick officer in less time",
            -price,
            0,
            0,
            0,
            null,
            officerName
        );
    }

    /// <summary>
    /// The name may be several joined by commas when the whole sick bay was healed, and the price
    /// is then their sum.
    /// </summary>
    private void LogHealing(VMAnalytics.EVENT_NAME eventName, string officerName, int price) =>
        VMAnalytics.Instance.OnLogEvent(
            VMAnalytics.ANALYTICS_TYPE.ALL,
            eventName,
            new()
            {
                ["Officer_name"] = officerName,
                ["Current_level"] = _currentLevel,
                ["Zembrite"] = price,
            }
        );
}
