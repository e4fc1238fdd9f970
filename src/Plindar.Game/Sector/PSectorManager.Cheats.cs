/*
 * Lists the selected planet's missions as buttons, opens the briefing of the one tapped, and can
 * mark the active mission as played. showCheatPanel fills the list through AddCheatButton, whose
 * buttons call loadCheatMap with their entry. The planet is looked up anew from the selected code
 * at each use, so that code must name a known planet before any of this runs.
 */
namespace Plindar.Game;

// The developer's panel, which opens any mission of a planet. An entry of a planet's list reads "n-code".
public sealed partial class PSectorManager
{
    private static readonly PerRun<bool> FromCheatButton = new();

    public Node awaymissionMapCheat = null!;
    public Node awaymissionMapContentCheat = null!;

    /// <summary>
    /// Returned by reference, so callers can assign to it as they would to a field.
    /// </summary>
    public static ref bool isFromCheatButton => ref FromCheatButton.Value;

    private static PlanetDataStruct SelectedPlanet =>
        GameInfo.GetPlanetDataDict()[GlobalVariable.Instance.planetCodeSelected];

    /// <summary>
    /// Drops empty pieces: "1-a,2-b," gives two entries, and an empty list gives none, which
    /// showCheatPanel answers with an alert.
    /// </summary>
    private static string[] SelectedEntries =>
        SelectedPlanet.missionMaps.Split(',', StringSplitOptions.RemoveEmptyEntries);

    public void showCheatPanel()
    {
        if (Hud.bEnableCHeat)
            Saves.SavePlanetData(SelectedPlanet.code);
        if (SelectedEntries is not { Length: > 0 } entries)
        {
            Alert("AM_NO_MAP_IN_TQ");
            return;
        }
        awaymissionMapCheat.SetActive(true);
        // Clears the buttons of the last opening, which would otherwise pile up.
        awaymissionMapContentCheat.DestroyChildren();
        foreach (var entry in entries)
            AddCheatButton(entry);
    }

    /// <summary>
    /// Opens the briefing without checking bundles first. Title and portrait come from the game
    /// data, so no planet node or save is needed, unlike in setDiscriptionValues.
    /// </summary>
    public void loadCheatMap(string entry)
    {
        awaymissionMapCheat.SetActive(false);
        MainDriver.AM_CHEAT_MAP_NAME = entry;
        OpenBriefing();
        ShowMission(GlobalVariable.Instance.GetCurrentPlanetData());
        planetTitleText.Text = SelectedPlanet.label;
        planetImage.Sprite = PortraitOf(SelectedPlanet.code);
    }

    /// <summary>Counts the active mission as played and moves on to the next, or to none after the last.</summary>
    public void MapCompleteCheat()
    {
        if (Saves.getPlanetData(SelectedPlanet.code) is not { } planet)
            return;
        planet.missionNumber++;
        planet.missionNumberAnalytics++;
        var maps = Array.ConvertAll(SelectedEntries, GlobalVariable.MapCodeOf);
        // A code that isn't in the list gives -1 and is raised to 0, so it counts as the first.
        // With a, b and c, an active b leads to c, and an active c finds nothing at index 3 and
        // becomes "".
        var played = Math.Max(0, Array.IndexOf(maps, planet.currentActiveMission));
        planet.currentActiveMission = maps.ElementAtOrDefault(played + 1) ?? "";
        Saves.UpdatePlanetData(planet);
    }

    public void OnCheatPanelBackButton() => awaymissionMapCheat.SetActive(false);

    /// <summary>
    /// The entry keeps its number in the button's name and in the tap handler, but the mission is
    /// looked up by the code alone, which must exist in the game data.
    /// </summary>
    private void AddCheatButton(string entry)
    {
        var mission = GameInfo.GetAwayMissionDataDict()[GlobalVariable.MapCodeOf(entry)];
        var button = Assets.Template("Prefabs/AwayMission/MapCheatButton").Instantiate(awaymissionMapContentCheat);
        button.Name = entry;
        button.Get<Label>("Text").Text = $"{mission.code}-{mission.label}";
        button.Get<Label>("ObjectiveText").Text = string.Join(
            '\n',
            ObjectivesOf(mission).Select(objective => "- " + TextOf(objective.description))
        );
        button.Get<Button>().OnClick.Set(() => loadCheatMap(entry));
    }
}
