namespace Plindar.Game;

/// <summary>"PlayerInfoHudPanel": a row for each officer, collapsed onto the one whose turn it is or expanded.</summary>
public sealed partial class AwayMissionPlayerInfoHud : Component
{
    public const string ExpandTrigger = "ShowPlayerHUD";

    /// <summary>The rows; row i belongs to the officer of player index i.</summary>
    public Node?[] player = [];

    /// <summary>The rows' parent; its animator expands with "ShowPlayerHUD".</summary>
    public Node? playerInfoHolder;

    /// <summary>The officer whom the collapsed panel shows.</summary>
    public string currentPlayerName = "";

    public bool isExpanded;

    public static AwayMissionPlayerInfoHud? Instance => World.Cached<AwayMissionPlayerInfoHud>();

    private static List<Node> Team => PlayerManager.Instance._playerList;

    /// <summary>Follows the turn: the rows show for an officer's turn and collapse onto that officer.</summary>
    public void ActivateCurrentPlayerSelection(bool enable, int playerIndex)
    {
        if (playerIndex < 0 || playerIndex >= Team.Count || !Team[playerIndex].IsAlive())
        {
            playerInfoHolder.OrNull()?.SetActive(enable);
            return;
        }
        ExpandPlayerInfoHUD(false, Team[playerIndex].Name);
        playerInfoHolder.OrNull()?.SetActive(enable);
        AddPlayerButtonAction(playerIndex);
    }

    public void ExpandPlayerInfoHUD(bool expand, string officerName)
    {
        if (expand)
        {
            playerInfoHolder.OrNull()?.TryGet<Animator>()?.SetTrigger(ExpandTrigger);
            isExpanded = true;
        }
        else
        {
            currentPlayerName = officerName;
        }
        foreach (var row in player)
        {
            if (row.OrNull() is not { } shown)
                continue;
            var isNamed = shown.Name == officerName;
            HighlightPlayerButtonInHUD(shown, isNamed, enableButton: isNamed && !expand && !isExpanded);
            ShowOrHidePlayerInfo(shown, isNamed || isExpanded);
            if (isExpanded ? !isNamed : isNamed)
                MoveDownInHieracchy(shown);
        }
    }

    /// <summary>A tap on the highlighted row expands the panel.</summary>
    public void AddPlayerButtonAction(int playerIndex)
    {
        if (playerIndex < 0 || playerIndex >= Team.Count || player.ElementAtOrDefault(playerIndex) is not { } tapped)
            return;
        var name = Team[playerIndex].Name;
        foreach (var officer in Team)
        {
            if (officer.OrNull()?.TryGet<PlayerStateMachine>() is not { } machine || officer.Name != name)
                continue;
            if (player.ElementAtOrDefault(machine.playerIndex).OrNull()?.TryGet<Button>() is { } button)
                button.OnClick.Set(() => ExpandPlayerInfoHUD(true, tapped.Name));
        }
    }

    public void HighlightPlayerButtonInHUD(Node row, bool highlight, bool enableButton)
    {
        row.Find("DisabledLayer")?.SetActive(!highlight);
        if (row.TryGet<Button>() is { } button)
            button.Interactable = enableButton;
    }

    public void ShowOrHidePlayerInfo(Node row, bool show) => row.Find("PlayerInfo")?.SetActive(show);

    public void MoveDownInHieracchy(Node row) => row.MoveToLast();

    /// <summary>Starts an away mission's music after the delay.</summary>
    public IEnumerable<Wait> PlayAMBackGroundMusicAfterDelay(float seconds)
    {
        yield return Wait.Seconds(seconds);
        SoundManager.Instance.PlayRandomAMMusic(false);
    }
}
