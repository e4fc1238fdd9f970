/*
 * Exercises the mission's objective list: the rows it builds, the counts they show, and how
 * meeting or breaking an objective ends the mission. The constructor makes a disabled AMManager
 * with an empty content node and resets the shared AMObjective. A test then calls InitObjectives,
 * which adds the rows under that node, reports events to AMObjective, and reads the rows' labels
 * or the mission's flags. Totals that live in the device, transponder and stranger managers have
 * to be set before InitObjectives or the update that reads them.
 */
using static Plindar.Game.AMObjective;
using static Plindar.Game.EnemyStateMachine;

namespace Plindar.Tests;

public sealed class ObjectiveTests : IDisposable
{
    /// <summary>
    /// Kind 0 with a goal of 3 against race 2, which the tests report as Thravik.
    /// </summary>
    private const string Defeat = "0#UI_OBJECTIVES#3#2";
    /// <summary>
    /// A goal of 9999 means as many as the map holds, so the tests set the total in the device
    /// manager.
    /// </summary>
    private const string Devices = "2#UI_OBJECTIVES#9999";
    private const string NoDamage = "11#UI_OBJECTIVES#1";
    /// <summary>
    /// An amount of 100 of resource 14, which the tests collect as command.
    /// </summary>
    private const string Collect = "9#UI_OBJECTIVES#100#14";

    private readonly TestGame game = new();
    private readonly AMManager mission;

    public ObjectiveTests()
    {
        game.LoadTextsAndSheets();
        // The mission's own start-up stays out: only its objective list is wanted.
        mission = new Node("GameplayManager").Add(new AMManager { Enabled = false });
        mission.objectiveContent = new Node("Content");
        // The instance is shared, so counts held from before are cleared before a test starts.
        AMObjective.Instance.resetData();
    }

    private static AMObjective Objectives => AMObjective.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_objective_has_a_row_whose_progress_is_held_at_its_goal()
    {
        // Set before the rows are made, because the goal of 9999 is shown as this total.
        AlienDeviceManager.Instance.deviceTotalCount = 2;
        // The third objective repeats the kind and race of the first with a goal of 5. It gets no
        // row of its own, and the first goal of 3 stands.
        Objectives.InitObjectives([Defeat, Devices, Defeat.Replace("#3#", "#5#")], "MISSION_BRIEF");
        Assert.Equal(
            ["DEFEATALIENS", "COMPLETEDEVICEORDER"],
            mission.objectiveContent!.Children.Select(row => row.Name)
        );
        Assert.Equal(["(0/3)", "(0/2)"], Rows.Select(Progress));
        Assert.Equal(English("AM_OBJECTIVE_INPROGRESS"), Text(Row(0), "DescFrame/ProgressInfotxt"));

        // Four kills against a goal of 3, so the row must stop at 3/3 and the bar at full.
        for (var kill = 0; kill < 4; kill++)
            Objectives.UpdateObjectiveRelatedToAliens(1, RaceType.Thravik, OBJECTIVES.DEFEATALIENS);
        Objectives.UpdateObjectiveRelatedToAliens(1, RaceType.Wendoric, OBJECTIVES.DEFEATALIENS);
        Assert.Equal(("(3/3)", 1f), (Progress(Row(0)), Row(0).Get<Image>("DescFrame/ProgressFame/Fill").FillAmount));
        Assert.Equal(English("UI_OBJECTIVES") + " (3/3)", Text(Row(0), "DescFrame/Desctxt"));
    }

    /// <summary>A device taken back after a wrong order is not shown as done, however often it was activated.</summary>
    [Fact]
    public void The_device_row_counts_the_devices_that_stand_activated()
    {
        var devices = AlienDeviceManager.Instance;
        devices.deviceTotalCount = 2;
        Objectives.InitObjectives([Devices], "MISSION_BRIEF");
        var first = new Node("Device1");
        devices.completedAlienDeviceList.Add(first);
        Objectives.UpdateDeviceAndTransponderObjective(OBJECTIVES.COMPLETEDEVICEORDER, 1);
        Assert.Equal("(1/2)", Progress(Row(0)));

        devices.completedAlienDeviceList.Remove(first);
        Objectives.UpdateDeviceAndTransponderObjective(OBJECTIVES.COMPLETEDEVICEORDER, 1);
        // Two updates have raised deviceCount to 2, but the row follows the list of completed
        // devices, which is empty again.
        Assert.Equal(("(0/2)", 2), (Progress(Row(0)), Objectives.deviceCount));
    }

    [Fact]
    public void The_objective_window_lists_its_rows_without_a_text_spilling_over()
    {
        var panel = Assets.Template("Prefabs/AwayMission/ObjectivesPanel").Instantiate(Kit.Screen("Mission"));
        // The rows go into the panel's own scroll view, which is a different one from the story's,
        // where the briefing text is.
        mission.objectiveContent = panel.Child("Scroll View/Viewport/Content");
        panel.Get<Label>("PopupBG/Story/Mission Brief").Text = English("MISSION_BRIEF");
        panel.Get<Label>("PopupBG/Story/Scroll View/Viewport/Content/Text").Text = English("MISSION_BRIEF_O720");
        Objectives.InitObjectives([Defeat, Devices, NoDamage, Collect], "MISSION_BRIEF_O720");
        // One objective is met so that the window is checked with both finished and open rows.
        Objectives.SetObjectiveIsDone(OBJECTIVES.DEFEATALIENS, RaceType.Thravik, true, RESOURCE_TYPE.NONE);
        game.Step(2);
        game.CheckTexts();
        game.Photograph("mission-objectives");
        Assert.Equal(4, mission.objectiveContent.ChildCount);
    }

    /// <summary>A transponder counts once it is active, however it came to be; the strangers are those on the map.</summary>
    [Fact]
    public void The_transponder_and_stranger_rows_count_what_stands_on_the_map()
    {
        var transponders = AlienTransponderManager.Instance;
        transponders.transponderTotalCount = 2;
        transponders._alienTransponderList = [Transponder(active: true), Transponder(active: false)];
        CloakedManager.Instance.cloakedObjects = [new Node("Stranger")];
        Objectives.InitObjectives(["3#UI_OBJECTIVES#9999", "5#UI_OBJECTIVES#9999"], "MISSION_BRIEF");
        // The update passes 2, yet only one of the two transponders is active, so the row must
        // show 1/2. The stranger's goal of 9999 becomes 1, the number in the manager's list.
        Objectives.UpdateDeviceAndTransponderObjective(OBJECTIVES.REVEALALLTRANSPONDERS, 2);
        Assert.Equal(["(1/2)", "(0/1)"], Rows.Select(Progress));
    }

    [Fact]
    public void The_mission_is_won_when_every_objective_is_met_and_no_damage_comes_with_the_last()
    {
        Objectives.InitObjectives([Defeat, NoDamage], "MISSION_BRIEF");
        // NO_DAMAGE does not count as met while another objective is open.
        Assert.False(Objectives.isAllObjectivesComplete());
        Assert.True(Objectives.IsObjectiveAvailableInCurrentMission(OBJECTIVES.DEFEATALIENS, RaceType.Thravik, 0));

        Objectives.SetObjectiveIsDone(OBJECTIVES.DEFEATALIENS, RaceType.Thravik, true, RESOURCE_TYPE.NONE);
        // Reporting the same objective again must not enter it twice in the completed list.
        Objectives.SetObjectiveIsDone(OBJECTIVES.DEFEATALIENS, RaceType.Thravik, true, RESOURCE_TYPE.NONE);
        Assert.True(Objectives.isAllObjectivesComplete());
        // Only the defeat was reported; NO_DAMAGE completed by itself once nothing else was open.
        Assert.Equal(["DEFEATALIENS_Thravik", "NO_DAMAGE_All"], Objectives.completedObjectivesList);
        Assert.True(Row(1).Find("select/done")!.ActiveSelf);
        Assert.Equal(
            ("(1/1)", English("AM_OBJECTIVE_COMPLETED")),
            (Progress(Row(1)), Text(Row(1), "DescFrame/ProgressInfotxt"))
        );
    }

    [Fact]
    public void An_objective_with_nothing_to_do_is_met_from_the_start()
    {
        // With no objectives there is none left open, so the mission counts as complete.
        Objectives.InitObjectives([], "MISSION_BRIEF");
        Assert.True(Objectives.isAllObjectivesComplete());

        Objectives.InitObjectives(["0#UI_OBJECTIVES#0#2", Collect], "MISSION_BRIEF");
        // The goal of 0 is met as the list is made, while the collecting objective beside it stays
        // open.
        Assert.Equal(["DEFEATALIENS_Thravik"], Objectives.completedObjectivesList);
        Assert.Equal(("(0/0)", 1f), (Progress(Row(0)), Row(0).Get<Image>("DescFrame/ProgressFame/Fill").FillAmount));
    }

    [Fact]
    public void Breaking_an_open_objective_fails_the_mission_and_a_met_one_does_not()
    {
        Objectives.InitObjectives([Defeat, "1#UI_OBJECTIVES#1#5"], "MISSION_BRIEF");
        // The objective is against Thravik, so this race breaks nothing.
        Assert.False(Objectives.IsObjectiveFailed(OBJECTIVES.DEFEATALIENS, RaceType.Quessan));
        Assert.False(mission.isMissionFailed);

        // The friendship is met first, and from then on it can no longer be broken.
        Objectives.SetObjectiveIsDone(OBJECTIVES.MAKEALIENFRIEND, RaceType.Myrrakin, true, RESOURCE_TYPE.NONE);
        Assert.False(Objectives.IsObjectiveFailed(OBJECTIVES.MAKEALIENFRIEND, RaceType.Myrrakin));
        Assert.False(mission.isMissionFailed || mission.resetAwayMissionLevel);

        // This comes last because it sets the flags that the checks above need to find clear.
        Assert.True(Objectives.IsObjectiveFailed(OBJECTIVES.DEFEATALIENS, RaceType.Thravik));
        Assert.True(mission.isMissionFailed && mission.resetAwayMissionLevel);
    }

    [Fact]
    public void Collecting_meets_its_amount_and_the_next_mission_starts_from_nothing()
    {
        Objectives.InitObjectives([Collect], "MISSION_BRIEF");
        Objectives.UpdateResourceCollectObjective(60, RESOURCE_TYPE.command);
        Objectives.UpdateResourceCollectObjective(60, RESOURCE_TYPE.research);
        // Only command counts towards this objective, so the 60 of research leave it at 60 of 100.
        // The next 60 of command make 120, which passes the goal.
        Assert.Equal(("(60/100)", false), (Progress(Row(0)), Objectives.isAllObjectivesComplete()));
        Objectives.UpdateResourceCollectObjective(60, RESOURCE_TYPE.command);
        Assert.True(Objectives.isAllObjectivesComplete());

        Objectives.resetObjectives();
        // A new content node makes Row(0) the new mission's row and not the one left from before.
        mission.objectiveContent = new Node("Content");
        Objectives.InitObjectives([Collect], "MISSION_BRIEF");
        Assert.Equal(("(0/100)", 0), (Progress(Row(0)), Objectives.commandCollectionAmount));
    }

    /// <summary>
    /// The disabled machine does not run, so isActive keeps the value given here for the row to
    /// count.
    /// </summary>
    private static Node Transponder(bool active) =>
        new Node("Transponder").With(new AlienTransponderStateMachine { Enabled = false, isActive = active });

    /// <summary>
    /// Looked up through the mission at each call, so it follows the content node when a test
    /// replaces it.
    /// </summary>
    private Node Row(int index) => mission.objectiveContent!.Child(index);

    private IEnumerable<Node> Rows => mission.objectiveContent!.Children;

    private static string Text(Node row, string path) => row.Get<Label>(path).Text;

    private static string Progress(Node row) => Text(row, "DescFrame/ProgressFame/Progresstxt");

    private static string English(string key) => LocalizationManager.Instance.GetText(key);
}
