namespace Plindar.Game;

// The station's tutorial: which ship the player is sent to buy, and the platforms it leads to.
public sealed partial class TutorialStateMachine
{
    private static readonly PerRun<string> ShipToBuy = new(() => Const.SHIP_CODE_o395);

    /// <summary>The platform the hand points at on the station.</summary>
    public Node? platformToClick;

    /// <summary>The index of the platform the player is sent to buy a ship on.</summary>
    public int randomPlatform;

    /// <summary>
    /// The starting ship that the station's tutorial has the player buy: the one of the two not chosen in the intro.
    /// Until the tutorial has chosen, "o395".
    /// </summary>
    public static ref string tutorialShipToBuy => ref ShipToBuy.Value;

    /// <summary>
    /// Sends the player to buy the starting ship that the intro's choice left, or any starting ship not yet owned.
    /// Null when the player owns them all.
    /// </summary>
    public static string? ChooseShipToBuy()
    {
        var pairs = MVController.Instance.GetIntroChoices().Select(choice => choice.Ship).ToArray();
        var flagship = SessionShipSavedData.Instance.currentFlagShipCode;
        if (pairs.Length >= 2 && flagship == pairs[0])
            tutorialShipToBuy = pairs[1];
        else if (pairs.Length >= 2 && flagship == pairs[1])
            tutorialShipToBuy = pairs[0];
        string[] candidates = [tutorialShipToBuy, .. pairs, Const.SHIP_CODE_o116, Const.SHIP_CODE_o395];
        var ships = GameInfoController.Instance.GetShipsDataDict();
        var choice = candidates.FirstOrDefault(code =>
            ships.ContainsKey(code) && !SessionShipSavedData.Instance.IsShipPurchased(code)
        );
        if (choice is not null)
            tutorialShipToBuy = choice;
        return choice;
    }

    /// <summary>The indexes of the platforms from 1 up that hold a ship.</summary>
    public static IEnumerable<int> OccupiedPlatforms() =>
        SpaceStation.Instance is { } station
            ? station.allPlatformArray.Index().Skip(1).Where(each => !each.Item.isEmpty).Select(each => each.Index)
            : [];

    /// <summary>Leaves only the last platform from 1 up that holds a ship to be tapped, and makes it the one to tap.</summary>
    public int? LeadToLastOccupiedPlatform()
    {
        int? last = null;
        foreach (var index in OccupiedPlatforms())
        {
            platformToClick = PlatformButton(index);
            DisablePlatformClick(index, true, false, false);
            last = index;
        }
        return last;
    }

    public static Node PlatformAt(int index) => PlatformButton(index);
}
