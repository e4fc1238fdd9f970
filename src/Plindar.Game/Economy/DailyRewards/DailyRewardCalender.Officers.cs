namespace Plindar.Game;

// An officer won as a reward, by the calendar or the wheel.
public sealed partial class DailyRewardCalender
{
    /// <summary>
    /// Shows the officer-found pop-up for an officer won as a prize and grants them: a new officer comes aboard, an
    /// owned one gains skills by the first field of "DuplicateOfficerAMStore". Gives the pop-up.
    /// </summary>
    public static Node? ShowOfficerReward(string officerCode)
    {
        var popUp = ShowOfficerRewardedPopup(officerCode);
        UpdateAndPurchaseofficer(officerCode);
        return popUp;
    }

    /// <summary>To be shown before the grant, so that it tells a new officer from one who gains skills.</summary>
    public static Node? ShowOfficerRewardedPopup(string officerCode)
    {
        if (Assets.Find<Template>(SpinWheel.OFFICER_POPUP_TEMPLATE) is not { } template)
            return null;
        var popUp = template.Instantiate(Hud.Node);
        popUp.Get<OfficerPopUp>().UpdateDataForOfficerDailyReward(officerCode);
        return popUp;
    }

    public static void UpdateAndPurchaseofficer(string officerCode)
    {
        var officers = SessionOfficerSavedData.Instance;
        if (officers.getOfficerData(officerCode) is not { } saved)
        {
            officers.SaveOfficerPurchased(officerCode);
            if (MainDriver.Instance.OrNull()?.IsInShipView() == true)
                Hud.StartRoutine(BringAboard(officerCode));
            return;
        }
        if (!GameInfoController.Instance.GetOfficerDataDict().TryGetValue(officerCode, out var record))
            return;
        var percent = DuplicateGain.RewardPercent();
        saved.combatSkills += DuplicateGain.RewardRise(record.baseCombatSkills, percent);
        saved.scienceSkills += DuplicateGain.RewardRise(record.baseScienceSkill, percent);
        saved.engineeringSkills += DuplicateGain.RewardRise(record.baseEngineeringSkill, percent);
        saved.diplomacySkills += DuplicateGain.RewardRise(record.baseDiplomacySkill, percent);
        officers.UpdateOfficerData(saved);
    }

    private static IEnumerable<Wait> BringAboard(string officerCode)
    {
        var rooms = Ship.Instance.OrNull()?._staticRoomParentList ?? [];
        List<RoomStateMachine> posts =
        [
            .. rooms
                .Select(cell => cell.TryGet<RoomStateMachine>())
                .OfType<RoomStateMachine>()
                .Where(room => !room.IsSickbayRoom()),
        ];
        if (posts.Count == 0)
            yield break;
        var post = Chance.Pick(posts);
        var loader = MainDriver.Instance.officerAssetDownloader;
        loader.bundleDownloaded = false;
        loader.LoadAssetBundle([new List<string> { officerCode }, false]);
        while (!loader.bundleDownloaded)
            yield return Wait.NextFrame;
        if (post.IsAlive())
            ShipView.Instance.OrNull()?.shipOfficerManager?.setOfficerToShip(officerCode, post.roomType);
    }
}
