namespace Plindar.Game;

/// <summary>The battle's ships, both fleets, and the ability panels, previews and prompts of the active one.</summary>
public sealed partial class FBShipManager
{
    private static readonly PerRun<FBShipManager?> Single = new();

    /// <summary>Every ship in the order it was set up; the turn controller sorts this very list.</summary>
    public List<Node> _playerList = [];

    /// <summary>The most ships that one spawn places.</summary>
    public int selectedShipsCount = 10;

    public int COST_FOR_COMBAT = 2;
    public int COST_FOR_MOVE = 1;

    /// <summary>The ship that the running attack aims at.</summary>
    public Node? selectedEnemyToAttack;

    /// <summary>The ship on the line of fire, which takes the hit.</summary>
    public Node? attackedEnemyGO;

    public List<Node> shipIconsiSUIContentRoots = [];
    public List<Node> officerIconsiSUIContentRoots = [];
    public Vector3[] tutorialShipPositions = new Vector3[2];
    public bool bAttackAnimRunning;
    public Node? _attackAnimPlayerGO;
    public Node? _attackAnimEnemyGO;

    public static FBShipManager Instance => Single.Value ??= new FBShipManager();

    /// <summary>Always false: the battle shows no close-up of an attack.</summary>
    public bool isAttackAnimRunning() => bAttackAnimRunning;

    /// <summary>Called every frame by the map manager; with no close-up running there is nothing to move.</summary>
    public void Update() { }

    /// <summary>Forgets the ships and this manager; the next <see cref="Instance"/> is a fresh one.</summary>
    public void Destroy()
    {
        _playerList.Clear();
        _playerList = [];
        if (Single.Value == this)
            Single.Value = null;
    }
}
