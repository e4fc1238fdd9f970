namespace Plindar.Game;

/// <summary>"PlayerInfoHudPanel": a row for each officer, collapsed onto the one whose turn it is or expanded.</summary>
public sealed partial class AwayMissionPlayerInfoHud : Component
{
    /// <summary>The rows; row i belongs to the officer of player index i.</summary>
    public Node?[] player = [];

    /// <summary>The rows' parent; its animator expands with "ShowPlayerHUD".</summary>
    public Node? playerInfoHolder;

    /// <summary>The officer whom the collapsed panel shows.</summary>
    public string currentPlayerName = "";

    public bool isExpanded;

    public static AwayMissionPlayerInfoHud? Instance => World.Cached<AwayMissionPlayerInfoHud>();

    [Pending("AwayMission")]
    public void ActivateCurrentPlayerSelection(bool enable, int playerIndex) { }

    [Pending("AwayMission")]
    public void ExpandPlayerInfoHUD(bool expand, string officerName) { }

    [Pending("AwayMission")]
    public void AddPlayerButtonAction(int playerIndex) { }

    [Pending("AwayMission")]
    public void HighlightPlayerButtonInHUD(Node row, bool highlight, bool enableButton) { }

    [Pending("AwayMission")]
    public void ShowOrHidePlayerInfo(Node row, bool show) { }

    [Pending("AwayMission")]
    public void MoveDownInHieracchy(Node row) { }

    /// <summary>Starts an away mission's music after the delay.</summary>
    [Pending("AwayMission")]
    public IEnumerable<Wait> PlayAMBackGroundMusicAfterDelay(float seconds) => [];
}
