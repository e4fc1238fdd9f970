/*
 * Shows the player's officers as rows and sorts them by name, job or skill.
 * createOfficerFor_OfficerShopPanel is the way in: it rebuilds the rows if the set of officers has
 * changed, lights the tab, sorts and then puts the nodes in that order. The direction of the name
 * sort and the next skill are remembered between calls, so the same call gives a different order
 * each time. Other methods pick free or already assigned officers from the unsorted list.
 */
namespace Plindar.Game;

// The list of officers and its three orders.
public sealed partial class RoomStore
{
    /// <summary>
    /// The three sort values are also positions in SortButtons, so both must keep the same order.
    /// </summary>
    public const int ByName = 0;
    public const int ByJob = 1;
    public const int BySkill = 2;

    private const string RowTemplate = "Prefabs/Common/OfficerNew";

    private static readonly Color OfficersColor = Color.FromBytes(216, 165, 110);

    /// <summary>
    /// The order here is the order in which repeated taps on the skill tab go through the skills.
    /// </summary>
    private static readonly (string Key, Func<SessionOfficerData, int> Of)[] Skills =
    [
        ("UI_COMBAT", officer => officer.combatSkills),
        ("UI_SCIENCE", officer => officer.scienceSkills),
        ("UI_ENGINEERING", officer => officer.engineeringSkills),
        ("UI_DIPLOMACY", officer => officer.diplomacySkills),
    ];

    public Button nameSortButton = null!;
    public Button jobSortButton = null!;
    public Button skillSortButton = null!;
    public Node arrowAscending = null!;
    public Node arrowDecending = null!;
    public Label skillTypeText = null!;

    /// <summary>In the order of their making, whatever the order on screen.</summary>
    public List<OfficerStatsItem> officerStatsList = [];

    /// <summary>
    /// Each sort starts from the last result, and LINQ's ordering is stable, so rows that tie keep
    /// their former order. Sorting by name and then by job leaves names in order within a job.
    /// </summary>
    private List<OfficerStatsItem> sortedList = [];
    private int sortSkillsIndex;
    private bool ascendingOrder;
    /// <summary>
    /// Set once rows are built and cleared by storeClosed, so the first call after closing builds
    /// them anew.
    /// </summary>
    private bool initializeOfficerPanel;

    private Button[] SortButtons => [nameSortButton, jobSortButton, skillSortButton];

    private static List<string> AwayTeam => SessionCommon.Instance.GetOfficersAssignedToAM();

    /// <summary>The list as it opens: by name from A, whichever way a tap on the tab last sorted it.</summary>
    public void OpenOfficerList()
    {
        (ascendingOrder, sortSkillsIndex) = (true, 0);
        // With the flag at true this sorts from A and leaves it false, so the next tap on the name
        // tab sorts from Z.
        createOfficerFor_OfficerShopPanel(ByName);
    }

    /// <summary>Builds or refreshes the rows and sorts them. Each sort by name reverses the last, and each by skill takes the next skill.</summary>
    public void createOfficerFor_OfficerShopPanel(int sortType)
    {
        var owned = SessionOfficerSavedData.Instance.GetAllOfficersHashtable().Keys.ToList();
        // Rows are compared by node name, which RebuildOfficerRows sets to the officer's code.
        // Sets ignore order, so only a gained or lost officer forces a rebuild.
        if (initializeOfficerPanel && owned.ToHashSet().SetEquals(officerStatsList.Select(row => row.Node.Name)))
            Hud.RefreshOfficerStore(false);
        else
            RebuildOfficerRows(owned);

        accent.Color = OfficersColor;
        foreach (var (index, button) in SortButtons.Index())
            LightTab(button.Node, index == sortType);
        // Must come before the sort, because SortedBySkill moves the index on and the label would
        // then name the next skill.
        Texts.SetText(skillTypeText, sortType == BySkill ? Skills[sortSkillsIndex].Key : "UI_SKILL");
        sortedList = sortType switch
        {
            ByName => SortedByName(),
            ByJob => [.. sortedList.OrderBy(row => row.currentOfficerData.job, StringComparer.InvariantCulture)],
            _ => SortedBySkill(),
        };
        // Sorting changes only the list; this moves the rows on screen to match.
        foreach (var (index, row) in sortedList.Index())
            row.Node.SiblingIndex = index;
    }

    /// <summary>The first rows whose officers could join the team that is being made up in this scene.</summary>
    public List<Node> GetFreeOfficerStats(int requiredCount) =>
        [.. officerStatsList.Where(IsFree).Take(requiredCount).Select(row => row.Node)];

    /// <summary>
    /// Gives the last match in the order of making, or null when no row's officer is on the team.
    /// </summary>
    public Node? GetAlreadyAssignedOfficer() =>
        officerStatsList.FindLast(row => AwayTeam.Contains(row.currentOfficerData.code))?.Node;

    public void EnableOrDisableOfficerScrollComponent(bool enable) =>
        _officersScrollPanel.Get<ScrollView>().Enabled = enable;

    public void ResetOfficerPanel()
    {
        ScrollToTop(_officersScrollPanel);
        foreach (var row in officerStatsList)
            row.assignButton.SetActive(false);
    }

    /// <summary>The row grows by the height of its info panel, which hangs below the closed row.</summary>
    public void OfficerInfoButtonAction(OfficerStatsItem row)
    {
        Play(SFX_TAP_GENERIC);
        Info.Toggle(row.Node, row.infoPanel);
    }

    private static bool IsFree(OfficerStatsItem row)
    {
        var officer = row.currentOfficerData;
        // Officers who are healing, in training or at 0 health are not free in either scene.
        if (officer.isHealing || officer.isUnderTraining || officer.health == 0)
            return false;
        // In fleet set-up, only officers already on the current flagship are ruled out.
        if (Driver.IsInFleetSetUp())
            return officer.shipAssigned != SessionShipSavedData.Instance.getCurrentFlagShipData()?.label;
        // Outside both scenes nobody is free. In a system, the officer must be on no PVP ship and
        // not yet on the away team.
        return Driver.IsInSystem() && !row.AnyPVPShipContainsThisOfficer(false) && !AwayTeam.Contains(officer.code);
    }

    private void RebuildOfficerRows(List<string> codes)
    {
        (initializeOfficerPanel, ascendingOrder, sortSkillsIndex) = (true, true, 0);
        foreach (var button in SortButtons)
            button.Interactable = true;
        // The old rows go before new ones are made under the same parent, so none is left among
        // them.
        DestroyChildObjects(_officersContentObj);
        officerStatsList = [];
        foreach (var code in codes)
        {
            var row = Assets.Template(RowTemplate).Instantiate(_officersContentObj).Named(code).Get<OfficerStatsItem>();
            row.SetOfficerStats(SessionOfficerSavedData.Instance.getOfficerData(code)!);
            officerStatsList.Add(row);
        }
        // A copy, so that sorting leaves officerStatsList in the order of making.
        sortedList = [.. officerStatsList];
    }

    private List<OfficerStatsItem> SortedByName()
    {
        // The old direction is kept for this sort and its arrow, while the field is already turned
        // for the next call.
        var isAscending = ascendingOrder;
        ascendingOrder = !ascendingOrder;
        arrowAscending.SetActive(isAscending);
        arrowDecending.SetActive(!isAscending);
        return isAscending
            ? [.. sortedList.OrderBy(Name, StringComparer.InvariantCulture)]
            : [.. sortedList.OrderByDescending(Name, StringComparer.InvariantCulture)];

        static string Name(OfficerStatsItem row) => row.currentOfficerData.label;
    }

    private List<OfficerStatsItem> SortedBySkill()
    {
        var skill = Skills[sortSkillsIndex].Of;
        // Wraps round after the last skill: with four of them, index 3 gives (3 + 1) % 4 = 0.
        sortSkillsIndex = (sortSkillsIndex + 1) % Skills.Length;
        return [.. sortedList.OrderByDescending(row => skill(row.currentOfficerData))];
    }
}
