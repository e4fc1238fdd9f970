/*
 * Takes an ability from the tap on its icon to its effect. A prompt stores the ship in
 * currentFBSM, opens the preview, which sets targetId, and binds the engage button. Engaging
 * checks the action points, tells the other device in an online battle, announces the use and
 * hands the ability to FBShipAbilityHandler. If targetId is set, the player is then asked for a
 * target. Closing the preview clears both fields, so whatever reads them has to run before that.
 */
using System.Globalization;

namespace Plindar.Game;

// Using an ability: the prompt, the engage button, the relay and the ability logic.
public sealed partial class FBShipManager
{
    private const string AlliedShipKind = "AS";
    private const string EnemyShipKind = "ES";
    private const string TileKind = "T";

    /// <summary>The ship whose ability is being prompted.</summary>
    public FBShipStateMachine? currentFBSM;

    /// <summary>The target kind of the open preview: "AS", "ES", "T" or empty.</summary>
    public string targetId = "";

    /// <summary>Opens the preview; in the fleet's tutorial the ability is used at once.</summary>
    public void ShipAbilityUsePrompt(
        FBShipStateMachine ship,
        ShipAbility ability,
        Button button,
        ShipUpgradeData record
    )
    {
        currentFBSM = ship;
        if (!Driver.IsPvPTutorialCompleted())
        {
            ShipAbilityActiveButtonAction(ship, ability, button, record);
            return;
        }
        // The preview must exist before BindEngage looks for its button. If this tap closed an
        // open preview instead, there is no engage button left to bind and nothing is used.
        CreateShipAbilityPreview(record, button);
        BindEngage(() => ShipAbilityActiveButtonAction(ship, ability, button, record));
    }

    public void OfficerAbilityUsePrompt(
        OfficerAbilityData record,
        FBShipStateMachine ship,
        Button button,
        string officerCode
    )
    {
        currentFBSM = ship;
        if (!Driver.IsPvPTutorialCompleted())
        {
            OfficerAbilityActiveButtonAction(record.code, ship, button, record, officerCode);
            return;
        }
        CreateOfficerAbilityPreview(record, button);
        BindEngage(() => OfficerAbilityActiveButtonAction(record.code, ship, button, record, officerCode));
    }

    /// <summary>
    /// The points are checked before anything else, so a refused ability is neither sent, announced
    /// nor put on cool-down. The points themselves are charged by the handler, from the ability's
    /// upgrade record.
    /// </summary>
    public void ShipAbilityActiveButtonAction(
        FBShipStateMachine ship,
        ShipAbility ability,
        Button button,
        ShipUpgradeData record
    )
    {
        Play(SoundManager.SOUND_ID.SFX_TAP_CONFIRM);
        if (!CanAfford(ship, record.actionPoints, null))
            return;
        // The other device acts on these names, such as "A,B", and not on its own range lists.
        // Destroyed ships are dropped; the text is empty when nobody is in range or the ability
        // does not work on ships in range.
        var targets = FBShipAbilityHandler.ActsOnShipsInRange(ability)
            ? string.Join(
                ',',
                FBShipAbilityHandler.ShipsInRange(ability, ship).Select(node => node.OrNull()?.Name).OfType<string>()
            )
            : "";
        // Offline there is no relay and nothing is sent. The host calls the Rpc and the joiner the
        // Cmd, with the same arguments.
        if (NetPlayer is { } relay)
        {
            var turn = FBGameplayHandler.Instance.CurrentTurnNumber;
            if (relay.IsHostSide)
                relay.CallRpcApplyAbilityOnButtonClick(ship._code, (int)ability, record.actionPoints, turn, targets);
            else
                relay.CallCmdApplyAbilityOnButtonClick(ship._code, (int)ability, record.actionPoints, turn, targets);
        }
        AnnounceUse(button, Texts.ShipUpgradeName(record.label));
        var ships = _playerList.Count > 0 ? _playerList.Count : 1;
        LogToAll(EVENT_NAME.SHIP_ABILITYUSED, ("No.of_ships", ships), ("Ability_name", record.label));
        // The number and the label are joined as text: 3 ships and the label "X" give "3X".
        VMGameManager.Instance.TriggerNavActionsEvent(
            "Ability Button",
            null,
            ships + record.label,
            "PvP",
            record.label + " used"
        );
        ApplyAbility(ship, ability, record.actionPoints, button);
        // Must follow ApplyAbility, which puts the ability on the ship's lists; without an entry
        // there is no cool-down to restart.
        RestartCoolDown(ship, ability);
    }

    /// <summary>
    /// The officer's code only picks the portrait shown when points are short; the effect depends
    /// on the ability code alone.
    /// </summary>
    public void OfficerAbilityActiveButtonAction(
        string abilityCode,
        FBShipStateMachine ship,
        Button button,
        OfficerAbilityData record,
        string officerCode
    )
    {
        Play(SoundManager.SOUND_ID.SFX_TAP_GENERIC);
        if (!CanAfford(ship, record.actionPoints, officerCode))
            return;
        if (NetPlayer is { } relay)
        {
            var turn = FBGameplayHandler.Instance.CurrentTurnNumber;
            if (relay.IsHostSide)
                relay.CallRpcApplyOfficerAbilityOnButtonClick(abilityCode, ship._code, record.actionPoints, turn);
            else
                relay.CallCmdApplyOfficerAbilityOnButtonClick(abilityCode, ship._code, record.actionPoints, turn);
        }
        AnnounceUse(button, Texts.OfficerAbilityName(record.label));
        if (IsInFleetTutorial)
        {
            // The tutorial teaches the button: the ability costs its points and does nothing else.
            var ships = World.Cached<FBGameplayHandler>()?._playersList.Count is > 0 and var count ? count : 1;
            LogToAll(
                EVENT_NAME.OFFICER_ABILITYUSED,
                ("No.of_ships", ships),
                ("Ability_name", record.label),
                ("Ability_code", abilityCode)
            );
            TutorialManager.Instance.FireEvent("OFFICERABILITYUSED");
            // Charged by hand, because the return below skips ApplyOfficerAbility and with it the
            // handler.
            ship._playerStepsCount += record.actionPoints;
            ship.UpdateActionPointsBar();
            return;
        }
        ApplyOfficerAbility(abilityCode, ship, record.actionPoints);
    }

    /// <summary>Adds the ability to the ship's lists and applies it; the points and the button are not used.</summary>
    public void ApplyAbility(FBShipStateMachine ship, ShipAbility ability, int actionPoints, Button? button)
    {
        ship.UpdateShipAbilityList(ability);
        // Both texts may stay empty: the handler reads them only when it is given no ship.
        FBShipAbilityHandler.Instance?.ApplyAbilityBasedLogic(ability, ship, "", "", false);
    }

    public void ApplyOfficerAbility(string abilityCode, FBShipStateMachine ship, int actionPoints)
    {
        // A code without a number above zero leaves the ship untouched. "o201" stands for
        // ABILITY_201.
        if (AbilityText.NumberOf(abilityCode) is not (> 0 and var number))
            return;
        ship.UpdateOfficerAbility(abilityCode);
        FBShipAbilityHandler.Instance?.ApplyOfficerAbilityBasedLogic((OfficerAbility)number, ship, false);
    }

    /// <summary>Whether the ability needs a target; the kind comes from the second part of its properties.</summary>
    public bool ShouldSelectTarget(string abilityProperties, out string targetKind)
    {
        // Without a kind, targetId keeps its value and is handed back as it is; closing the
        // preview is what empties it.
        if (AbilityRules.TargetKind(abilityProperties) is not { } kind)
        {
            targetKind = targetId;
            return false;
        }
        targetKind = targetId = kind;
        return true;
    }

    /// <summary>Asks for a target and marks the ships that can be chosen; the tap it asks for is handled elsewhere.</summary>
    public void TargetSelectionPrompt()
    {
        if (currentFBSM.OrNull() is not { } ship || targetId.Length == 0)
            return;
        switch (targetId)
        {
            case AlliedShipKind:
                Toast("PVP_ALLIED_SHIP");
                ShowShipCrosshairToSelect(ShipsOf(ship.inLR_Players));
                break;
            case EnemyShipKind:
                Toast("PVP_ENEMY_SHIP");
                // Enemies are marked at both ranges, allies only from inLR_Players. A ship on both
                // enemy lists is simply switched on twice.
                ShowShipCrosshairToSelect([.. ShipsOf(ship.inLR_Enemies), .. ShipsOf(ship.inSR_Enemies)]);
                break;
            case TileKind:
                Toast("PVP_TAP_TILE");
                break;
        }
    }

    public void ShowShipCrosshairToSelect(List<FBShipStateMachine> ships)
    {
        foreach (var ship in ships)
            ship.ShowOrHideCrosshair(true);
    }

    public void ClearShipCrosshair()
    {
        if (World.Cached<FBGameplayHandler>() is not { } battle)
            return;
        // Nothing records which ships were marked, so the crosshair is switched off on every
        // living ship of all three lists.
        foreach (var ship in battle._playersList.Concat(battle._enemiesList).Concat(battle._opponentsList))
            if (ship.IsAlive())
                ship.ShowOrHideCrosshair(false);
    }

    private static FBNetworkPlayer? NetPlayer =>
        World.Cached<FBGameplayHandler>()?._battleMode == FBGameplayHandler.BattleMode.ONLINE_MODE
            ? FBNetworkManager.Instance?.m_NetPlayer
            : null;

    private static bool IsInFleetTutorial =>
        World.Cached<TutorialManager>() is not null && !TutorialProgress.IsPvPCompleted();

    /// <summary>The engage step; a targeted ability asks for its target even when its points were short.</summary>
    private void BindEngage(Action engage)
    {
        if (abilityPreviewObj.OrNull()?.Find("Buttons/EngageButton")?.TryGet<Button>() is not { } button)
            return;
        // The kind is read when the button is pressed, after the ability has been used. With "ES"
        // the prompt has to come before the preview is deleted, since deleting empties targetId
        // and currentFBSM. Passing false keeps the crosshairs that the prompt has just drawn.
        button.OnClick.Set(() =>
        {
            engage();
            if (targetId.Length == 0)
                DeleteAbilityPreview(true);
            else
            {
                TargetSelectionPrompt();
                DeleteAbilityPreview(false);
            }
        });
    }

    private static bool CanAfford(FBShipStateMachine ship, int points, string? faceCode)
    {
        // The cost may use up exactly what is left: with 5 points at most and 3 spent, a cost of 2
        // passes and a cost of 3 brings the red banner.
        if (ship._playerMaxStepsCount - ship._playerStepsCount >= points)
            return true;
        var face = faceCode is null ? null : ResourceDatabase.Instance.GetSprite(faceCode);
        World.Cached<FBMapManager>()?.showTurnBanner(TextOf("NO_AP_PVP"), face, Color.Red);
        return false;
    }

    /// <summary>Marks the button used and tells who used what: this device's own player, the joiner on the joiner.</summary>
    private static void AnnounceUse(Button? button, string label)
    {
        if (button.IsAlive())
            MarkUsed(button);
        var online = FBOnlineGameplayHandler.Instance.OrNull();
        // Offline NetPlayer is null, so the pattern fails and the server player's name is taken.
        // Without player data the name is empty.
        var player =
            (NetPlayer is { IsJoinerSide: true } ? online?.clientPlayerData : online?.serverPlayerData)?.playerName
            ?? "";
        Hud.Instance.ShowPopUpMsg(
            ShownName(player) + " " + TextOf("PVP_WEAPON_USED") + " " + ShownName(label),
            Const.DEFAULT_MESSAGE_POPUP_TIME,
            Const.COLOR_NORMAL
        );
    }

    /// <summary>
    /// An ability that its ship still holds keeps its data from the first use, cool-down spent: each use waits the
    /// whole cool-down again.
    /// </summary>
    private static void RestartCoolDown(FBShipStateMachine ship, ShipAbility ability)
    {
        // The key is the bare number, "191" for ABILITY_191. A spent cool-down of 0 with a maximum
        // of 3 goes back to 3, so the button is not enabled on the next selection.
        if (ship._shipAbilityDict.GetValueOrDefault(((int)ability).ToString(CultureInfo.InvariantCulture)) is { } data)
            data._cooldownTurns = data._cooldownTurnsMax;
    }

    /// <summary>
    /// Destroyed nodes and nodes without a state machine are dropped, so the result can be shorter
    /// than the list given.
    /// </summary>
    private static List<FBShipStateMachine> ShipsOf(List<Node> nodes) =>
        [.. nodes.Select(node => node.OrNull()?.TryGet<FBShipStateMachine>()).OfType<FBShipStateMachine>()];
}
