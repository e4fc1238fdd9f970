/*
 * Holds the mission's objectives and builds their rows in the objective panel. InitObjectives
 * finds the panel, empties the old state and hands the mission's texts to
 * AssignCurrentMissionObjectives, which reads each text, stores it under its key, adds a row and
 * ends with updateObjectiveText to fill the rows in. missionObjectives and currentObjGOElementList
 * share their keys, but an objective may lack a row when there is no panel. resetData drops
 * objectives and progress alike, while ForgetObjects lets go of the scene's nodes only.
 */
namespace Plindar.Game;

/// <summary>The current mission's objectives: their rows in the list, the progress counters, and which are met.</summary>
public sealed partial class AMObjective
{
    private const string RowTemplate = "Prefabs/AwayMission/ObjectivesContent";
    private const string MissionBriefPath = "PopupBG/Story/Mission Brief";
    private const string StoryTextPath = "PopupBG/Story/Scroll View/Viewport/Content/Text";

    /// <summary>
    /// The numbers matter: AddRow uses them as indexes into objectiveIcon_sprites, so BARRIER takes
    /// icon 8. NONE, at -1, gets no icon.
    /// </summary>
    public enum OBJECTIVES
    {
        NONE = -1,
        DEFEATALIENS = 0,
        MAKEALIENFRIEND = 1,
        COMPLETEDEVICEORDER = 2,
        REVEALALLTRANSPONDERS = 3,
        HEALINJUREDNPC = 4,
        CLOAKOFFICER = 5,
        NEUTRALISENONSENTIENTBEINGS = 6,
        DEFEATNONSENTIENTBEINGS = 7,
        BARRIER = 8,
        COLLECT_RESOURCE = 9,
        EXPLORE_MAP = 10,
        NO_DAMAGE = 11,
        SAVE_ENEMY = 12,
    }

    /// <summary>
    /// NONE goes with objectives that ask for no resource, as when CountKill looks for
    /// HEALINJUREDNPC.
    /// </summary>
    public enum RESOURCE_TYPE
    {
        NONE = 0,
        command = 14,
        research = 15,
        power = 16,
    }

    public static AMObjective Instance => PerRun.Single<AMObjective>();

    /// <summary>The mission's objectives by key (<see cref="ObjectiveKey"/>).</summary>
    public Dictionary<string, ObjectiveData> missionObjectives = [];

    /// <summary>Each objective's row in the objective list, by key.</summary>
    public Dictionary<string, Node> currentObjGOElementList = [];

    /// <summary>The keys met so far, each once.</summary>
    public List<string> completedObjectivesList = [];

    /// <summary>
    /// The parent of the rows. While it is null, objectives are still stored and counted, only
    /// without rows.
    /// </summary>
    public Node? ObjectiveRoot;

    /// <summary>Forgets the mission's objectives and its progress, as the saved mission is cleared.</summary>
    public void resetData()
    {
        missionObjectives.Clear();
        currentObjGOElementList.Clear();
        completedObjectivesList.Clear();
        resetObjectives();
    }

    /// <summary>Lets go of the objectives' rows and their panel as the mission's scene goes.</summary>
    public void ForgetObjects()
    {
        // The objectives and the met keys stay, so progress outlives the scene;
        // updateObjectiveText then finds no rows to draw.
        currentObjGOElementList.Clear();
        ObjectiveRoot = null;
    }

    public void InitObjectives(List<string> objectives, string missionDescription)
    {
        // Must be set before the objectives are assigned, because their rows are added under it.
        ObjectiveRoot = World.Cached<AMManager>()?.objectiveContent;
        completedObjectivesList.Clear();
        missionObjectives.Clear();
        Hud.Instance.OrNull()?.objectiveCounter.OrNull()?.SetActive(false);
        AssignCurrentMissionObjectives(objectives, missionDescription);
    }

    /// <summary>
    /// Expects missionObjectives to be empty, as InitObjectives leaves it: a key already present is
    /// skipped and gets no row.
    /// </summary>
    public void AssignCurrentMissionObjectives(List<string> objectives, string missionDescription)
    {
        currentObjGOElementList.Clear();
        foreach (var text in objectives)
        {
            if (Read(text) is not { } objective)
                continue;
            var key = ObjectiveKey.Of(objective);
            // A second objective of the same key adds nothing that the first does not already ask.
            if (!missionObjectives.TryAdd(key, objective))
                continue;
            // The row is made only after TryAdd succeeds, so a duplicate leaves no stray row in
            // the panel.
            if (ObjectiveRoot.OrNull() is { } root)
                currentObjGOElementList[key] = AddRow(root, objective);
            // A goal of 0 asks for nothing, so the objective is met from the start.
            if (objective.objectiveGoalCount == 0)
                MarkMet(key);
        }
        if (Hud.Instance.OrNull()?.go_objectivePanel.OrNull() is { } panel)
        {
            SetIfThere(panel, MissionBriefPath, TextOf("MISSION_BRIEF"));
            SetIfThere(panel, StoryTextPath, TextOf(missionDescription));
        }
        // Comes last because AddRow writes the bare description key; this replaces it with the
        // text and the progress.
        updateObjectiveText();
    }

    public Dictionary<string, ObjectiveData> GetMissionObjectivesDict() => missionObjectives;

    /// <summary>
    /// Null for a text that ObjectiveData rejects with InvalidDataException, so one bad objective
    /// does not cost the mission the others. Other exceptions pass through.
    /// </summary>
    private static ObjectiveData? Read(string text)
    {
        try
        {
            return new ObjectiveData(text);
        }
        catch (InvalidDataException error)
        {
            Diagnostics.Report($"An objective of the mission is unreadable: {error.Message}.");
            return null;
        }
    }

    private static Node AddRow(Node root, ObjectiveData objective)
    {
        var row = Assets.Template(RowTemplate).Instantiate(root);
        // Rows of the same type share this name; the key in currentObjGOElementList tells them
        // apart.
        row.Name = objective.type.ToString();
        if (row.Find(DescriptionPath)?.TryGet<Label>() is { } description)
            description.Text = objective.description;
        if (row.Find(StatusPath)?.TryGet<Label>() is { } status)
            Texts.SetText(status, "AM_OBJECTIVE_INPROGRESS");
        var icons = World.Cached<AMManager>()?.objectiveIcon_sprites ?? [];
        var kind = (int)objective.type;
        // A type beyond the end of the icons, or with an empty entry, keeps the template's own
        // picture.
        if (
            kind >= 0
            && kind < icons.Length
            && icons[kind] is { } icon
            && row.Find(ThumbPath)?.TryGet<Image>() is { } thumb
        )
            thumb.Sprite = icon;
        return row;
    }

    private static void SetIfThere(Node panel, string path, string text)
    {
        if (panel.Find(path)?.TryGet<Label>() is { } label)
            label.Text = text;
    }
}
