/*
 * Lists the officers who are below full health on the result screen and heals them together for
 * one price. ShowInjuredOfficers gathers their codes and the total cost, and arms the heal button.
 * TapHeal checks the balance, then HealOfficerFromResultScreen pays and saves, and ShowHealed
 * plays the result row by row. The codes and the cost pass between these steps as fields, so the
 * listing has to run before the healing.
 */
using System.Globalization;
using static Plindar.Game.SoundManager.SOUND_ID;

namespace Plindar.Game;

// The officers who come back hurt, and healing them all at once for Zembrite.
public sealed partial class WinLoosePopUp
{
    /// <summary>
    /// Four rows take one second, during which the okay button stays blocked.
    /// </summary>
    private const float HealedRowPause = 0.25f;

    public List<string> injuredOfficerCodes = [];

    /// <summary>The Zembrite that healing all the listed officers costs.</summary>
    public int deepLinkHealCost;

    public void ShowInjuredOfficers()
    {
        injuredOfficerCodes = [];
        foreach (var officer in PlayerManager.Instance._playerList)
        {
            if (officer.OrNull()?.TryGet<PlayerStateMachine>() is not { } machine)
                continue;
            // Without the row template nobody is listed, so nobody is charged for either.
            if (machine.GetHealthPoints() >= machine.GetMaxHealthPoints() || injuredOfficerGO is null)
                continue;
            injuredOfficerCodes.Add(machine.officerCode);
            // The price is flat for each officer, however much health is missing: three officers
            // at 20 cost 60.
            deepLinkHealCost += Hud.deepLinkHealCost;
            var row = injuredOfficerGO.Clone(injuredPanel);
            (row.Name, row.LocalScale) = (machine.officerCode, Vector3.One);
            if (row.Find("OfficerImage")?.TryGet<Image>() is { } face)
                face.Sprite = ResourceDatabase.Instance.GetSprite(machine.officerCode);
            row.SetActive(true);
            // The panel and button are switched on with the first injured officer; with none they
            // are left as they were.
            if (injuredOfficerCodes.Count == 1)
            {
                injuredPanel.OrNull()?.Parent?.SetActive(true);
                injuredPanel.OrNull()?.SetActive(true);
                healButton.OrNull()?.SetActive(true);
            }
        }
        // The active button stands for a list with somebody in it.
        if (healButton.OrNull() is not { ActiveSelf: true } heal)
            return;
        if (heal.Find("Image/Cost")?.TryGet<Label>() is { } cost)
            cost.Text = deepLinkHealCost.ToString(CultureInfo.InvariantCulture);
        SetText(injuredOfficerTitle, "INJURED_OFFICER_TITLE");
        heal.TryGet<Button>()?.OnClick.Set(TapHeal);
    }

    /// <summary>
    /// Does not check the balance; TapHeal does so before calling.
    /// </summary>
    public void HealOfficerFromResultScreen()
    {
        // The price is kept in the player's record, the health in the officers' save.
        SpreadGrants.Grant(() =>
        {
            Hud.UpdateResources(0, 0, 0, deepLinkHealCost, subtract: true);
            foreach (var code in injuredOfficerCodes)
            {
                var saved = SessionOfficerSavedData.Instance.getOfficerData(code);
                // An officer without saved data gets no health written, but is still added to the
                // team below.
                if (saved is not null)
                    SessionOfficerSavedData.Instance.saveOfficerHealth(code, saved.maxHealth);
                SessionCommon.Instance.UpdateAMAssignedOfficer(code, MISSION_OFFICER.ADD);
            }
        });
        StartRoutine(ShowHealed());
        LogToAll(
            EVENT_NAME.AM_Heal_Deeplink,
            ("Zembrite", deepLinkHealCost),
            ("Planet_Name", planetName),
            ("Map_code", mapCode)
        );
    }

    private void TapHeal()
    {
        Play(SFX_TAP_CONFIRM);
        // A balance equal to the price is enough.
        if (Hud._CollectibleZembrite < deepLinkHealCost)
        {
            PopUp.Instance.CreatePopUp(1, "ALERT_TITLE", "ALERT_RESOURCE_DEFICIENCY", "COMMON_OK", parentObj: Node);
            PopUp.Instance.BindChoice(null);
            return;
        }
        // Blocked before the routine starts, because ShowHealed unblocks it at its end.
        if (okayButton is not null)
            okayButton.Interactable = false;
        HealOfficerFromResultScreen();
        // Not switched on again here, so the list is paid for once.
        if (healButton?.TryGet<Button>() is { } heal)
            heal.Interactable = false;
    }

    private IEnumerable<Wait> ShowHealed()
    {
        // The first child is passed over. The copy made by ToList keeps the loop valid if the
        // children change during the pauses.
        if (injuredPanel is not null)
            foreach (var row in injuredPanel.Children.Skip(1).ToList())
            {
                if (row.TryGet<Image>() is { } tint)
                    tint.Color = Palette.Green;
                if (row.Find("OfficerImage")?.TryGet<Image>() is { } face)
                    face.Color = Color.White;
                if (row.TryGet<Animator>() is { } pulse)
                    pulse.Enabled = false;
                Play(SFX_TAP_UNSELECT_CARD);
                yield return Wait.Seconds(HealedRowPause);
            }
        SetText(injuredOfficerTitle, "OFFICER_HEALED");
        if (injuredOfficerTitle is not null)
            injuredOfficerTitle.Color = Palette.Green;
        if (okayButton is not null)
            okayButton.Interactable = true;
    }
}
