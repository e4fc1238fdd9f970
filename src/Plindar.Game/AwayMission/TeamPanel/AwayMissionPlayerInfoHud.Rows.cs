/*
 * Fills the team panel's rows from the officers' current state. An officer's player index selects
 * its row, and labels are found by their path below that row. InitPlayerInHUD ties a row to its
 * officer once at the start, and the update methods then rewrite the values and hide the rows of
 * downed officers.
 */
using System.Globalization;

namespace Plindar.Game;

// What a row shows: the officer's face and name, its health, points and skills.
public sealed partial class AwayMissionPlayerInfoHud
{
    /// <summary>
    /// The two mission kinds keep separate team lists, so the open story panel decides which one
    /// counts.
    /// </summary>
    private static int TeamSize =>
        SV_OfficerStorymanager.Instance is { isAwayMissionPanelOpened: true }
            ? PlayerManager.Instance.assignedPlayersForOfficerStory.Count
            : PlayerManager.Instance.assignedPlayers.Count;

    /// <summary>Rows beyond the team hide, and the officer's row takes the officer's name.</summary>
    public void InitPlayerInHUD(PlayerStateMachine officer)
    {
        // Row indexes start at 0, so a team of 3 with 5 rows hides rows 3 and 4.
        for (var index = Math.Max(TeamSize, 0); index < player.Length; index++)
            player[index].OrNull()?.SetActive(false);
        if (RowOf(officer) is not { } row)
            return;
        // ExpandPlayerInfoHUD finds an officer's row by comparing names, so the row must carry the
        // name of the officer's node.
        row.Name = officer.Node.Name;
        SetPlayerPropertiesInHUD(officer);
    }

    public void UpdatePlayerInHUD()
    {
        foreach (var officer in PlayerManager.Instance._playerList)
            if (officer.OrNull()?.TryGet<PlayerStateMachine>() is { } machine)
                UpdatePlayerInfo(machine);
    }

    /// <summary>A downed officer's row hides, and shows again once the officer is revived.</summary>
    public void UpdatePlayerInfo(PlayerStateMachine officer)
    {
        // Health of 1 shows the row and 0 hides it; the values are written even while it is
        // hidden.
        RowOf(officer)?.SetActive(officer.GetHealthPoints() >= 1);
        SetPlayerPropertiesInHUD(officer);
    }

    public void SetPlayerPropertiesInHUD(PlayerStateMachine officer)
    {
        if (RowOf(officer) is not { } row)
            return;
        var maximum = officer.GetMaxStepCount();
        Write(row, "StepCount/maxCount", maximum);
        Write(row, "StepCount/stepCount", officer.GetPlayerStepCount());
        // Damage can push health below zero, and the label then shows 0 instead of, say, -3.
        Write(row, "PlayerInfo/HP/value", Math.Max(officer.GetHealthPoints(), 0));
        Write(row, "PlayerInfo/AP/value", maximum);
        Write(row, "PlayerInfo/Combat/value", officer.combatSkills);
        Write(row, "PlayerInfo/Science/value", officer.scienceSkills);
        Write(row, "PlayerInfo/Diplomacy/value", officer.diplomacySkills);
        Write(row, "PlayerInfo/Engineering/value", officer.engineeringSkills);
        if (row.Find("name")?.TryGet<Label>() is { } name)
            name.Text = ShownName(officer.Node.Name);
        if (row.Find("FaceFrame/Face")?.TryGet<Image>() is { } face)
            face.Sprite = ResourceDatabase.Instance.GetSprite(officer.officerCode);
    }

    /// <summary>
    /// Resets only the labels, not the officers' own counts, so the next update writes the real
    /// numbers again.
    /// </summary>
    public void resetStepCounts()
    {
        foreach (var row in player)
            if (row.OrNull() is { } shown)
                Write(shown, "StepCount/stepCount", 0);
    }

    /// <summary>
    /// An index outside the array gives null, and callers then skip the row.
    /// </summary>
    private Node? RowOf(PlayerStateMachine officer) => player.ElementAtOrDefault(officer.playerIndex).OrNull();

    /// <summary>
    /// A row lacking the path or its label is passed over silently.
    /// </summary>
    private static void Write(Node row, string path, int value)
    {
        if (row.Find(path)?.TryGet<Label>() is { } label)
            label.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
