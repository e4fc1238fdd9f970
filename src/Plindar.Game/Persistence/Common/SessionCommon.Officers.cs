namespace Plindar.Game;

// Where the officers are: on the away team, in a story, or aboard a ship.
public sealed partial class SessionCommon
{
    private static List<string>? FlagShipOfficers =>
        SessionShipSavedData.Instance.getCurrentFlagShipData()?.officersAssigned;

    public void UpdateAMAssignedOfficer(string officerCode, MISSION_OFFICER action)
    {
        var team = GetOfficersAssignedToAM();
        switch (action)
        {
            case MISSION_OFFICER.ADD:
                team.AddOnce(officerCode);
                break;
            case MISSION_OFFICER.REMOVE:
                team.Remove(officerCode);
                break;
            case MISSION_OFFICER.CLEAR:
                team.Clear();
                break;
        }
        SaveDataToFile();
    }

    /// <summary>The live list; the next load replaces it.</summary>
    public List<string> GetOfficersAssignedToAM() => Tree.EnsureMap(AwayTeamKey).EnsureTexts(AwayTeamOfficersKey);

    /// <param name="completedStoryCode">The story just finished, or empty to store the running story's progress.</param>
    public void UpdateOfficerStoryData(string completedStoryCode)
    {
        var progress = Tree.EnsureMap(KEY_OFFICER_STORY_DATA);
        var completed = progress.EnsureTexts(KEY_COMPLETED_STORIES);
        SV_OfficerStorymanager? running = null;
        if (completedStoryCode.Length == 0)
            running = SV_OfficerStorymanager.Instance;
        else
            completed.AddOnce(completedStoryCode);

        progress[KEY_STORY_OFFICER] = running?.selectedOfficerCode ?? "";
        progress[KEY_CURRENT_STORY] = running?.currentStoryCode ?? "";
        progress[KEY_CURRENT_STORY_STEP] = running?.currentStoryStep ?? 0;
        SaveDataToFile();
    }

    public ValueMap? GetOfficerStorySessionData() => Tree.Map(KEY_OFFICER_STORY_DATA);

    /// <summary>Memory only: the ship store's next save writes it.</summary>
    public void RemoveOfficerFromFlagShip(string officerCode) => FlagShipOfficers?.Remove(officerCode);

    public bool CheckIfFlagShipContainsThisOfficer(SessionOfficerData? officer) =>
        officer is not null && FlagShipOfficers?.Contains(officer.code) == true;

    public bool AnyFleetShipContainsThisOfficer(string officerCode) =>
        SessionShipSavedData
            .Instance.GetAllOwnedShip()
            .Any(ship => ship.isFleetShip && ship.officersAssigned.Contains(officerCode));
}
