namespace Plindar.Game;

// The turn list: officers first, aliens put in as they are sighted, each acting until its points are spent.
public sealed partial class AMManager
{
    public List<Node> _combatCharsList = [];
    public int _currentCharIndex;
    public int _charactersTotalCount;

    /// <summary>The character that last received the turn.</summary>
    public Node? previousSelectedObject;

    /// <summary>An officer has the turn.</summary>
    public bool isplayerChance;

    /// <summary>Puts a character right after the one acting, unless it is in the list already (<see cref="TurnList{T}"/>).</summary>
    [Pending("AwayMission")]
    public void AddCharacterToList(Node go) { }

    [Pending("AwayMission")]
    public void RemovePlayerFromList(Node? diedObject, Node? enemyObjToRemove = null) { }

    /// <summary>Moves to the next character; past the end a new cycle begins.</summary>
    [Pending("AwayMission")]
    public void UpdateCharsIndex() { }

    /// <summary>Gives the turn to the character at the index.</summary>
    [Pending("AwayMission")]
    public void SwitchChars() { }

    [Pending("AwayMission")]
    public void PlayerChance() { }

    [Pending("AwayMission")]
    public void EnemyChance() { }

    [Pending("AwayMission")]
    public void ResetAllPlayerData() { }

    [Pending("AwayMission")]
    public void ResetPlayerData(PlayerStateMachine? officer) { }

    [Pending("AwayMission")]
    public void ResetEnemyData(EnemyStateMachine? alien) { }

    [Pending("AwayMission")]
    public bool isPlayerChance() => false;

    [Pending("AwayMission")]
    public int getCurrentCharIndex() => 0;

    [Pending("AwayMission")]
    public void SetTotalCharsCount(int count) { }

    [Pending("AwayMission")]
    public int getTotalCharsCount() => 0;
}
