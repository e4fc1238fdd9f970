/*
 * Takes a story step that is an away mission from its panel to the mission scene.
 * CreateShipViewAwayMissionEngagePopUp opens the panel together with the store's officer list, and
 * its buttons lead to Engage, Abort or Back. Engage either explains why the officer cannot go or
 * starts the cut scene routine, which loads the scene once isCutSceneCompleted is set.
 */
namespace Plindar.Game;

// The steps that are away missions.
public sealed partial class SV_OfficerStorymanager
{
    private const string FirstPlanet = "o74";

    public readonly List<string> assignedOfficerForAMofOfficerStory = [];
    public static Node popupMsg => Hud.Instance.popupMsgGO;
    public Node? engagePopUp;

    /// <summary>A story's mission is being prepared or played.</summary>
    public bool isAwayMissionPanelOpened;
    public bool isDefaultOfficerassignedToAm;
    public bool isCutSceneCompleted;

    public string GetMapCodeOfAwayMission() => Step.code;

    public string GetmapnameOfAwayMission() => Step.label;

    /// <summary>
    /// The planet is the part of the label before the first underscore: "o12_a" gives "o12", while
    /// "" or "_a" gives FirstPlanet. It needs a current step, since the label of a default step is
    /// null.
    /// </summary>
    public string GetPlanetCodeOfAwayMission() =>
        Step.label.Split('_')[0] is { Length: > 0 } planet ? planet : FirstPlanet;

    public void OnAwayMissionSelectionPanelOpen(bool isOpen)
    {
        Hud.Instance.ShowBlackBg(isOpen);
        if (isOpen)
            Hud.Instance.ShowStore(Hud.OfficersTab);
        else
            Hud.Instance.DisableStore();
    }

    public void OnAwayMissionSelectionPanelClose()
    {
        isDefaultOfficerassignedToAm = false;
        OnAwayMissionSelectionPanelOpen(false);
        // The panel may be gone already, or closing because one of its buttons was pressed; Close
        // ignores a second call.
        engagePopUp.OrNull()?.Get<StoryPanel>().Close();
    }

    public IEnumerable<Wait> PlayCutSceneBeforeGoingToMission()
    {
        SoundManager.Instance.stopMusic();
        Play(AM_ENGAGE_MISSION);
        // The flag is cleared before the wait below, or one left true by an earlier cut scene
        // would end that wait at once.
        ExitTheGame.Instance.isBackButtonEnable = isCutSceneCompleted = false;
        Hud.Instance.enableCommonHudCanvas(false);
        var cutSceneObj = Assets.Template("Prefabs/AwayMission/AwayMissionCutScenePrefab").Instantiate();
        cutSceneObj.Get<Image>("WarpCanvas/Panel/Warp/Planet").Sprite = ResourceDatabase.Instance.GetSprite(
            GetPlanetCodeOfAwayMission() + "_planet"
        );
        yield return Wait.Until(() => isCutSceneCompleted);

        // The loading screen goes up before the cut scene is destroyed, so that it covers the
        // change of scene.
        Driver.enableLoading(true, showHint: true, noHintFortutorial: false);
        cutSceneObj.Destroy();
        Hud.Instance.ShowRoomOptions(false);
        Driver.LoadSceneByName(nameof(Const.SCENE.AwayMission));
        Hud.Instance.enableCommonHudCanvas(true);
    }

    /// <summary>The story's toast is the HUD's, which reads over the story's panels and the store beside them.</summary>
    public void ShowPopUpMsg(string key, float seconds, Color background) =>
        Hud.Instance.ShowPopUpMsg(key, seconds, background);

    public void DisablePopUpMsg() => Hud.Instance.DisablePopUpMsg();

    private void CreateShipViewAwayMissionEngagePopUp(SVPlayerStateMachine officer)
    {
        isAwayMissionPanelOpened = true;
        // Officers assigned for an earlier mission must not carry over into this one.
        assignedOfficerForAMofOfficerStory.Clear();
        var panel = OpenPanel("SV_Story_EngagePanel", Step.actionSubType);
        engagePopUp = panel.Node.Named("AwayMissionPanel");
        panel.Bind(proceed: Engage, abort: Abort, dismiss: Back);
        OnAwayMissionSelectionPanelOpen(true);
        // The back key closes the panel, and the officer list with it.
        ExitTheGame.Instance.RemoveActionFromList(Hud.Instance.DisableStore);
        // An officer still out on a room task is sent back to patrol, and svPSMref is cleared, so
        // OnPause has no task to count as done.
        MoveOfficerToAssociateRoom(svPSMref);

        void Back()
        {
            isAwayMissionPanelOpened = false;
            OnAwayMissionSelectionPanelClose();
        }

        void Abort()
        {
            // Back comes first to close the store and the panel; AbortAction then resets the
            // story's progress.
            Back();
            AbortAction();
        }

        void Engage()
        {
            // The officer's condition is tested on the click, as it may have changed since the
            // panel opened. A refusal leaves the step current, so it can be tried again.
            if (ExplainAbsence(officer))
                Back();
            else
                LeaveForMission();
        }
    }

    /// <summary>
    /// Leaves isAwayMissionPanelOpened true, unlike Back, because the mission is still to be
    /// played.
    /// </summary>
    private void LeaveForMission()
    {
        OnAwayMissionSelectionPanelClose();
        Driver.setLoadingHint(MainDriver.LOADING_AWAYMISSION);
        Driver.shipMapAssetDownloader.UnloadAssetBundle();
        StartRoutine(PlayCutSceneBeforeGoingToMission());
    }
}
