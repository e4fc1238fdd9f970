namespace Plindar.Game;

public sealed partial class SV_OfficerStorymanager : Component
{
    public string selectedOfficerCode = "";
    public string currentStoryCode = "";
    public int currentStoryStep;
    public bool isAwayMissionPanelOpened;

    public static SV_OfficerStorymanager? Instance => World.Cached<SV_OfficerStorymanager>();

    [Pending("Crew")]
    public void AddStoryList(ValueMap entry) { }

    [Pending("Crew")]
    public void LoadData() { }

    public bool isCutSceneCompleted;

    public Node? engagePopUp;

    public const int officerInRoomTimeDelay = 6;

    public Node? storyIcon;

    public bool isOfficerFree = true;

    public Action? OnRoomStoryBeginStory;

    [Pending("Crew")]
    public Node? GetTheRoomObjectassociatedToStep() => null;

    [Pending("Crew")]
    public void CompleteStepAndShowAlertOnLevelLoad() { }

    [Pending("Crew")]
    public void MoveToNextStep() { }

    [Pending("Crew")]
    public void StepCompleteMoveToNextStep(SVPlayerStateMachine? officer) { }

    [Pending("Crew")]
    public bool CheckIfStoryIsAvailable() => false;

    [Pending("Crew")]
    public void EnableStoryIcon() { }

    [Pending("Crew")]
    public void CheckAndShowRewardOnstartUp() { }
}
