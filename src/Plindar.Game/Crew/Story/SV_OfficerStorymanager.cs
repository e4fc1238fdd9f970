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
}
