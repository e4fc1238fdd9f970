namespace Plindar.Game;

/// <summary>Every objective met and the team beamed out: the result pop-up, then idle again.</summary>
public sealed class AMStateMissionSuccess : State
{
    private const string PopUpTemplate = "Prefabs/AwayMission/WinLoosePopUp";
    private const string Title = "MISSION COMPLETED.";

    public string planetCode = "";

    /// <summary>The mission has been counted and paid: a second way in only leaves.</summary>
    public bool isWon;

    public override void Enter()
    {
        if (isWon)
        {
            HUDUI.Instance.StartRoutine(HUDUI.Instance.YesButtonAction(null));
            return;
        }
        isWon = true;
        // The win reaches several files: the officers', the player's record, the planets', the tutorial's and more.
        SpreadGrants.Grant(Win);
    }

    private void Win()
    {
        var mission = AMManager.Instance;
        // The map is won: its pick-ups may lie there again when it is next played.
        SessionAwayMissionData.getSessionAwayMissionData.ForgetPickUpsOf(mission.mapCode);
        if (SV_OfficerStorymanager.Instance is { isAwayMissionPanelOpened: true })
        {
            mission.isRewardsPopupShown = true;
            OfficerStoryCompleted();
            return;
        }
        planetCode = GlobalVariable.Instance.planetCodeSelected;
        mission.isRewardsPopupShown = true;
        WinLoose();
        GetMachine<AMStateMachine>().CompletedAMMap();
        // Written now, with the counters and the XP: a game closed on the result must not play the map again.
        PlanetSessionSavedData.Instance.saveData();
        VMGameManager.Instance.TriggerMissionAnalyticsEvents(EVENT_NAME.MISSION_COMPLETED, mission.mapCode);
        GetMachine<AMStateMachine>().ChangeState<AMStateIdle>();
        SessionCommon.Instance.UpdateMissionsData(true);
    }

    public override void Execute() { }

    public override void Exit() { }

    /// <summary>A story mission's end: its own pop-up, and nothing counted.</summary>
    public void OfficerStoryCompleted() => ShowResult()?.CreatOfficerStoryCongratulationPopUp(Title, true);

    /// <summary>Achievements, quests and the result pop-up.</summary>
    public void WinLoose()
    {
        AchievementManager.Instance.CheckMissionAchievement(planetCode);
        AchievementManager.Instance.CheckCompleteAwayMission();
        QuestManager.Instance.CheckMissionSuccess(planetCode);
        ShowResult()?.CreatePopUp(Title, true);
    }

    private static WinLoosePopUp? ShowResult()
    {
        if (!Const.SCENE.AwayMission.IsActive())
            return null;
        var popUp = Assets.Template(PopUpTemplate).Instantiate(Hud.Instance.Node);
        Play(STING_AM_CONGRATULATION);
        return popUp.TryGet<WinLoosePopUp>();
    }
}
