/*
 * Leads through a chain of taps: unassign, build button, the store's other tab, then the quarters'
 * card. Lead sets up each link after the first by saying the line, freeing the button, giving it
 * the next handler and pointing at it. Execute keeps the current button usable against the HUD's
 * own changes, with isUnAssigned telling which half of the chain is running. The state ends only
 * when the quarters are really under construction.
 */
namespace Plindar.Game;

/// <summary>Has the player free the one crew member, who is needed to build quarters for a second.</summary>
public sealed class TutorialSVUnassignCrew : ShipTutorialState
{
    public const string QuartersCode = "o16";

    private const float PanelSeconds = 0.5f;
    private const float FarewellSeconds = 1;

    private RoomStateMachine rsm = null!;
    private bool isUnAssigned;

    private static Button BuildButton => Hud.GetProperWrenchButton().Get<Button>();

    private static Button OtherTab => Store._tabHolderObj.Get<Button>("OtherTab");

    private static Button CommandTab => Store._tabHolderObj.Get<Button>("CommandTab");

    private static Button QuartersButton => Store.roomthumbnailDict[QuartersCode].buildButton;

    public override void Enter()
    {
        instance.DisableFocusUI();
        Report("TutorialSVUnassign", 6);
        LogWithLevel(EVENT_NAME.SHIP_TUT_20);
        Hud.isTutorialBtn = true;
        rsm = instance.FirstRoom!;
        // A player who had already freed the crew starts at the build button; the workers are sent
        // home again first.
        isUnAssigned = LastStep == "CREWUNASSIGNED";
        if (isUnAssigned)
        {
            ShipView.Instance.ZoomOn(rsm);
            // The list is copied, so the loop holds even if GoHome takes a worker off it.
            rsm.assignedCharacters.ToList().ForEach(worker => worker.GoHome());
            PointAtBuildButton();
            return;
        }
        OfferUnassign();
        instance.Say("TUTORIAL_UNASSIGN_CREW");
        Options.btnUnAssignButton.OnClick.Set(OnUnassignTapped);
        instance.PointAndFocus(Options.btnUnAssignButton.Node, PanelSeconds);
    }

    public override void Execute()
    {
        // The end of a cycle closes the options, and the HUD's lock comes late.
        if (!isUnAssigned)
            OfferUnassign();
        else if (instance.PointedAt == BuildButton.Node)
            BuildButton.Interactable = true;
    }

    public override void Exit() => CommandTab.Interactable = true;

    private void OfferUnassign()
    {
        Offer(rsm, RoomOption.UnAssign);
        Options.txtCrewCount.Node.SetActive(false);
        Options.txtAssigned.Node.SetActive(false);
        Options.crewPlate.SetActive(false);
    }

    private void OnUnassignTapped()
    {
        // Set before the options are closed below, since Execute would open them again while it is
        // false.
        isUnAssigned = true;
        Options.btnUnAssignButton.OnClick.Clear();
        instance.ReleaseFocus();
        instance.CreateRoomOption(rsm, false);
        MarkDone("CREWUNASSIGNED");
        PointAtBuildButton();
    }

    private void PointAtBuildButton()
    {
        Lead("TUTORIAL_BUILD_CREWQUARTER1", BuildButton, OnStoreOpened);
        Log(EVENT_NAME.SHIP_TUT_21);
    }

    private void OnStoreOpened()
    {
        BuildButton.OnClick.Clear();
        instance.EnableDisableUIPanels(false, QuartersCode);
        CommandTab.Interactable = false;
        Lead("TUTORIAL_BUILD_CRQR_BUTTON", OtherTab, OnTabOpened);
        Log(EVENT_NAME.SHIP_TUT_22);
    }

    private void OnTabOpened()
    {
        OtherTab.OnClick.Clear();
        // The build button stays locked because Execute frees it only while the hand points at it,
        // and the hand has been on the other tab since the store opened.
        OtherTab.Interactable = BuildButton.Interactable = false;
        Lead("TUTORIAL_BUILD_BUTTON_CRQR", QuartersButton, OnQuartersTapped);
        Log(EVENT_NAME.SHIP_TUT_23);
    }

    private void OnQuartersTapped()
    {
        // The card has refused, and said why.
        if (TutorialSVFinishCRQR.QuartersUnderConstruction is null)
            return;
        // Cleared only after the check above, so a refused tap leaves the handler in place and the
        // player can try again.
        QuartersButton.OnClick.Clear();
        MarkDone("CRQUARTER");
        instance.HideInstruction();
        instance.StopPointing();
        instance.ChangeStateLater("FINISHCRQR", FarewellSeconds);
    }

    private void Lead(string key, Button button, Action onTap)
    {
        instance.Say(key);
        button.Interactable = true;
        button.OnClick.Set(onTap);
        instance.PointAt(button.Node);
    }
}
