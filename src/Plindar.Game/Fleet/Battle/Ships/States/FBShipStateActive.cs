namespace Plindar.Game;

/// <summary>The ship's turn: the player's taps on ships and tiles, or a bot's decision, and the end of the turn.</summary>
public sealed partial class FBShipStateActive : State
{
    public FBShipStateMachine? _instance;

    /// <summary>The tag and layer of the ships that this ship's taps may attack.</summary>
    public string tagName = "Enemy";

    public string tileLayer = "MissionBG";

    [Pending("Fleet")]
    public override void Enter() { }

    [Pending("Fleet")]
    public override void Execute() { }

    /// <summary>Whether a tap on the ship may start an attack now.</summary>
    [Pending("Fleet")]
    public bool CanStartAttack(Node tappedShip) => false;

    /// <summary>Whether a bot may attack the ship now: two points left and the ship not cloaked.</summary>
    [Pending("Fleet")]
    public bool CanAttack(Node ship) => false;
}
