namespace Plindar.Game;

/// <summary>Loads a ship view, the player's or a friend's: the rooms, the officers, the common art, then the ship.</summary>
public abstract class ShipViewLoader : BundleLoader
{
    private const float PauseAfterRooms = 0.5f;
    private const float PauseBeforeInterior = 1;

    protected readonly HeldBundle commonGameplayBundle = new();
    protected readonly HeldBundle shipBundle = new();
    private readonly HeldBundle gameCommonBundle = new();
    private readonly HeldBundle shipCommonBundle = new();

    /// <summary>Takes <c>[ship record, code of the ship to create]</c>; a first-time flag after them is ignored.</summary>
    public override void LoadAssetBundle(IReadOnlyList<object?> parameters, Action? callback = null) =>
        StartRoutine(LoadROOMAssetBundleFirst((ShipSessionData)parameters[0]!, Value.Text(parameters[1])));

    public override void UnloadAssetBundle() => Release(gameCommonBundle, shipCommonBundle, shipBundle);

    /// <summary>Takes the bundles back after they were let go for a scene that did not come; the ship that stands stays.</summary>
    public void HoldAgain(string shipCode)
    {
        Fetch(BUNDLE_ID.AM_GAME_COMMON, gameCommonBundle, DecodeAll);
        Fetch(BUNDLE_ID.SHIP_COMMON, shipCommonBundle, ExtractAllBundleFiles);
        Fetch(shipCode, shipBundle, streamedFrom: StreamedFolder(shipCode));
    }

    /// <summary>Tells the view which ship is coming.</summary>
    protected abstract void Announce(string shipCode);

    protected abstract void BuildInterior(Node ship, string shipToCreate);

    /// <summary>The folder in which a ship's bundle ships with the game, if it does.</summary>
    protected virtual string? StreamedFolder(string shipCode) => null;

    private IEnumerable<Wait> LoadROOMAssetBundleFirst(ShipSessionData record, string shipToCreate)
    {
        RoomAssetBundle rooms = mainDriver.roomAssetDownloader;
        rooms.LoadAssetBundle([]);
        yield return Wait.Until(() => rooms.allRoomAssetLoaded);
        ShipView.Instance.OrNull()?.InitializeRoomImageDictionary();
        yield return Wait.Seconds(PauseAfterRooms);

        // Start-up has just loaded the officers for the first ship view.
        if (mainDriver.numberOfTimesShipViewLoaded == 0)
            mainDriver.numberOfTimesShipViewLoaded++;
        else
            yield return LoadOfficers();
        StartRoutine(LoadSHIPAssetBundle(record, shipToCreate));
    }

    private IEnumerable<Wait> LoadSHIPAssetBundle(ShipSessionData record, string shipToCreate)
    {
        TaskBeforeDownloading(record, shipToCreate);
        yield return FetchCommonGameplay(commonGameplayBundle);
        yield return Fetch(BUNDLE_ID.AM_GAME_COMMON, gameCommonBundle, DecodeAll, Pause);
        yield return Fetch(BUNDLE_ID.SHIP_COMMON, shipCommonBundle, ExtractAllBundleFiles, Pause);

        Node? ship = null;
        yield return FetchAndBuild(record.code, shipBundle, record.code, Keep, StreamedFolder(shipToCreate));
        yield return Wait.Seconds(PauseBeforeInterior);
        if (ship.IsAlive())
            BuildInterior(ship, shipToCreate);

        void Keep(Node hull)
        {
            hull.Name = shipToCreate;
            ship = hull;
        }
    }

    private void TaskBeforeDownloading(ShipSessionData record, string shipToCreate)
    {
        Announce(record.code);
        mainDriver.shipToLoad = record.code;

        var ships = SessionShipSavedData.Instance;
        if (ships.getShipData(shipToCreate) is { } flagship)
        {
            flagship.isFlagShip = true;
            ships.UpdateShipData(shipToCreate, flagship, updateToFile: true);
        }
        if (!ships.fleetShipsSelected.Contains(shipToCreate))
            ships.fleetShipsSelected.Add(shipToCreate);
    }
}
