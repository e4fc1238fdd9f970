namespace Plindar.Game;

/// <summary>A resource pick-up on the map, collected by stepping on it.</summary>
public sealed partial class CollectibleStateMachine : MachineBehaviour
{
    /// <summary>The kind's name: "Command", "Research", "Power" or "Zembrite".</summary>
    public string type = "";

    /// <summary>The pick-up's number in spawn order, from 0.</summary>
    public int index;

    public int row;
    public int col;
    public string categoryCode = "oc16";
    public string code = "";
    public Node? currentTile;

    /// <summary>The bulb made at spawn, kept hidden.</summary>
    public Node? collectiblePopUp;

    public bool isCollected;
    public bool bIsRevealedFOW;

    [Pending("AwayMission")]
    public override void AddStates() { }

    [Pending("AwayMission")]
    public Node? addPopupActionButton(Node obj) => null;
}
