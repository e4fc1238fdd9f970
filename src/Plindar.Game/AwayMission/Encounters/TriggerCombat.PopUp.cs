/*
 * Turns a tapped alien into an offer of one or two actions and starts the one chosen.
 * TriggerCombat's frame check sets interactingESM and calls ShowDiplomacyPopup, which picks the
 * options by the alien's kind, compares their cost with the officer's points and binds the buttons
 * to scienceButtonAction and diplomacyButtonAction. A tap then goes through BeginAction, which
 * closes the pop-up and checks the points again, before the alien's StartScience or StartDiplomacy
 * receives the officer and the cost. The button methods read interactingESM afresh, so it must
 * still hold the alien at the tap.
 */
using static Plindar.Game.EnemyStateMachine;

namespace Plindar.Game;

// The encounter pop-up: one or two peaceful ways with an alien, their cost and their chance.
public sealed partial class TriggerCombat
{
    private const string ScienceBar = IOBase.ScienceBar;
    private const string DiplomacyBar = IOBase.DiplomacyBar;

    /// <summary>Opens the pop-up for the alien whose bulb was tapped, if the officer has the points for it.</summary>
    public void ShowDiplomacyPopup()
    {
        Play(SFX_POP_UP);
        if (interactingESM.OrNull() is not { } alien || CurrentOfficer() is not { } officer)
            return;
        var points = officer.GetRemainingSteps();
        // Without a board the pop-up still opens, but the chance shown is 0.
        var board = ammanagerInstance.OrNull() ?? World.Cached<AMManager>();
        // The chance shown is the roll's: against the first slot that offers the action, and none without one.
        int Chance(int skill, IOManager.ACTION_TYPE action) =>
            SkillChance.RequiredSkill(
                action,
                (alien.action1, alien.action1SkillPoints),
                (alien.action2, alien.action2SkillPoints)
            )
                is { } needed
                ? board?.getSuccessRate(skill, needed) ?? 0
                : 0;

        ChallengeOption left;
        // Set together with rightAction, and just for an injured alien; null leaves the second
        // panel unbound.
        ChallengeOption? right = null;
        string[] bars;
        Action leftAction;
        Action? rightAction = null;
        // The plant test comes first, so a plant whose subtype is InjuredNPC gets the single
        // science option.
        if (alien.IsPlant)
        {
            // An exact match is enough: at a cost of 3, an officer with 3 points left gets the
            // pop-up and one with 2 the warning.
            if (points < alien.action2Points)
            {
                ShowWarning();
                return;
            }
            // The panel is headed by the skill that the roll takes, whatever the record's second challenge.
            left = Option(
                IOManager.ACTION_TYPE.Science,
                alien.action2Description,
                "AM_NEUTRALIZE",
                alien.action2Points,
                Chance(officer.scienceSkills, IOManager.ACTION_TYPE.Science)
            );
            bars = [ScienceBar];
            leftAction = () => scienceButtonAction(alien.action2Points);
        }
        else if (alien._subType == SubType.InjuredNPC)
        {
            // Both options must be affordable: with costs of 2 and 4, an officer with 3 points
            // gets the warning and no pop-up.
            if (points < alien.action1Points || points < alien.action2Points)
            {
                ShowWarning();
                return;
            }
            left = Option(
                alien.action1,
                alien.action1Description,
                "UI_HEAL",
                alien.action1Points,
                Chance(officer.scienceSkills, IOManager.ACTION_TYPE.Science)
            );
            right = Option(
                alien.action2,
                alien.action2Description,
                "AM_COMFORT",
                alien.action2Points,
                Chance(officer.diplomacySkills, IOManager.ACTION_TYPE.Diplomacy)
            );
            bars = [ScienceBar, DiplomacyBar];
            // The lambda reads the cost at the tap, from the alien captured here. It must name the
            // same slot as the Option on its side, or the panel would show another cost than the
            // one passed on.
            leftAction = () => scienceButtonAction(alien.action1Points);
            rightAction = () => diplomacyButtonAction(alien.action2Points);
        }
        else
        {
            if (points < alien.action2Points)
            {
                ShowWarning();
                return;
            }
            // Just the button's text differs for an ally; cost, chance and action are the same for
            // the remaining subtypes.
            var button = alien._subType == SubType.AlliedNPC ? "AM_BEFRIEND" : "AM_TALK";
            left = Option(
                IOManager.ACTION_TYPE.Diplomacy,
                alien.action2Description,
                button,
                alien.action2Points,
                Chance(officer.diplomacySkills, IOManager.ACTION_TYPE.Diplomacy)
            );
            bars = [DiplomacyBar];
            leftAction = () => diplomacyButtonAction(alien.action2Points);
        }

        var picture = alien.Sprite?.Sprite ?? Assets.Sprite("icon_info");
        var popUps = PopUp.Instance.OrNull();
        // If no pop-up comes back, there is nothing to bind, and the attack button keeps its
        // state.
        if (
            popUps?.createInteractivePopUpCommon(
                Texts.EncounterName(alien.label),
                alien.description,
                picture,
                left,
                right
            )
            is not { } popUp
        )
            return;
        // bars runs in panel order, so bars[1] exists whenever rightAction is set.
        BindOnce(popUp, "Panel/SubPanel_1", leftAction, bars[0]);
        if (rightAction is not null)
            BindOnce(popUp, "Panel/SubPanel_2", rightAction, bars[1]);
        if (alien._subType == SubType.InjuredNPC && popUp.Find("Panel/Close")?.TryGet<Button>() is { } close)
        {
            close.OnClick.Set(CancelButtonAction);
            popUps.negativeActionButton = close;
        }
        World.Cached<AMStateMachine>()?.enableAttackButton(false, false);
    }

    public void scienceButtonAction(int actionpoints)
    {
        // BeginAction runs first, so the pop-up closes even if the alien has gone. The points are
        // not deducted here; the cost travels on with the call.
        if (BeginAction(actionpoints) is not { } officer || interactingESM.OrNull() is not { } alien)
            return;
        officer.playAnimation(KneelUseTool);
        alien.StartScience(officer.Node, actionpoints);
    }

    public void diplomacyButtonAction(int actionpoints)
    {
        if (BeginAction(actionpoints) is not { } officer || interactingESM.OrNull() is not { } alien)
            return;
        World.Cached<AMStateMachine>()?.enableAttackButton(false, false);
        alien.StartDiplomacy(officer.Node, actionpoints);
    }

    public void CancelButtonAction()
    {
        HUDUI.Instance.OrNull()?.MovePlayeInfoHUDToOrigin();
        Play(SFX_POPUP_CLOSE);
        PopUp.Instance.OrNull()?.Destroy(0, null);
    }

    public void ShowWarning()
    {
        PopUp.Instance.OrNull()?.CreateAlertWithOneButton("ALERT_TITLE", "AM_AP_SHORTAGE", "OK");
        Play(SFX_ALERT);
    }

    /// <summary>
    /// Reads the officer from currentPlayerGO, whereas BeginAction searches the player list for the
    /// active one.
    /// </summary>
    private static PlayerStateMachine? CurrentOfficer() =>
        PlayerManager.Instance.currentPlayerGO.OrNull()?.TryGet<PlayerStateMachine>();

    /// <summary>The officer whose turn it is, if the points are still there; they may have gone since the pop-up opened.</summary>
    private PlayerStateMachine? BeginAction(int cost)
    {
        HUDUI.Instance.OrNull()?.MovePlayeInfoHUDToOrigin();
        Play(SFX_TAP_CONFIRM);
        PopUp.Instance.OrNull()?.Destroy(0, null);
        // Entries that are gone or lack a PlayerStateMachine become null and are passed over; the
        // first active officer wins.
        var officer = PlayerManager
            .Instance._playerList.Select(node => node.OrNull()?.TryGet<PlayerStateMachine>())
            .FirstOrDefault(candidate => candidate?.IsPlayerActive() == true);
        if (officer is null)
            return null;
        // With a maximum of 8 and 6 steps taken, 2 remain: a cost of 2 passes, a cost of 3 warns
        // and starts nothing.
        if (officer.GetMaxStepCount() - officer.GetPlayerStepCount() < cost)
        {
            ShowWarning();
            return null;
        }
        return officer;
    }

    /// <summary>
    /// The enum member's name itself is passed as text, so renaming a member changes what the
    /// option receives.
    /// </summary>
    private static ChallengeOption Option(
        IOManager.ACTION_TYPE action,
        string description,
        string button,
        int cost,
        int chance
    ) => new(action.ToString(), description, button, cost, chance);

    /// <summary>The button acts once for this opening of the pop-up; its panel's title carries the skill's bar.</summary>
    private static void BindOnce(Node popUp, string panel, Action action, string bar)
    {
        if (popUp.Find(panel + "/InitiateButton")?.TryGet<Button>() is { } button)
            button.OnClick.Set(() =>
            {
                // Cleared before the action runs, so a second tap finds no handler and cannot
                // start the action twice.
                button.OnClick.Clear();
                action();
            });
        // If the sprite or the title is missing, the title keeps its present picture; the button
        // works regardless.
        if (
            ResourceDatabase.Instance.FindSprite(bar) is { } sprite
            && popUp.Find(panel + "/SubPanelTitle")?.TryGet<Image>() is { } title
        )
            title.Sprite = sprite;
    }
}
