namespace Plindar.Game;

/// <summary>A resource pick-up on the map, collected by stepping on it.</summary>
public sealed class CollectibleStateMachine : MachineBehaviour
{
    public const string POPUP_NAME = "popupAction";
    public const string POPUP_TAG = "cloak";

    private const float PopUpScale = 0.8f;

    private static readonly Vector3 PopUpPlace = new(0, 1.1f, 1);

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

    public override void AddStates()
    {
        AddState<CollectibleStateIdle>();
        AddState<CollectibleStateMove>();
        SetInitialState<CollectibleStateIdle>();
        (isCollected, bIsRevealedFOW) = (false, false);
    }

    /// <summary>No pick-up offers an action, so its bulb is only made, and stays hidden.</summary>
    public Node? addPopupActionButton(Node obj)
    {
        if (ResourceDatabase.Instance.GetPrefab(POPUP_NAME) is not { } template)
        {
            Diagnostics.Report($"The template \"{POPUP_NAME}\" is missing.", this);
            return null;
        }
        var bulb = template.Instantiate(obj);
        (bulb.Name, bulb.Tag) = (POPUP_NAME, POPUP_TAG);
        (bulb.LocalPosition, bulb.LocalScale) = (PopUpPlace, new Vector3(PopUpScale));
        bulb.SetActive(false);
        return collectiblePopUp = bulb;
    }
}
