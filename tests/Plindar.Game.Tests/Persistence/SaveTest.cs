namespace Plindar.Tests;

/// <summary>A game with its game info, a bare driver and the session manager, and nothing loaded yet.</summary>
public abstract class SaveTest : IDisposable
{
    protected const string Farm = "o2";
    protected const string Cruiser = "o116";
    protected const string Captain = "o11";
    protected const string Planet = "o74";

    protected SaveTest() => Boot();

    protected static SessionManager Session => SessionManager.Instance;
    protected static SessionCommon Common => SessionCommon.Instance;
    protected static SessionOfficerSavedData Officers => SessionOfficerSavedData.Instance;
    protected static SessionShipSavedData Ships => SessionShipSavedData.Instance;
    protected static SessionRoomSavedData Rooms => SessionRoomSavedData.Instance;
    protected static PlanetSessionSavedData Planets => PlanetSessionSavedData.Instance;
    protected static TutorialSessionSavedData Tutorial => TutorialSessionSavedData.Instance;

    protected TestGame Game { get; } = new();

    public void Dispose() => Game.Dispose();

    // A store writes its file at the end of the frame; these look at the files as the next frame would find them.

    /// <summary>Writes a save file by hand, as the plain JSON that the stores accept too.</summary>
    protected static void Put(string fileName, string text, SaveOwner owner = SaveOwner.Player)
    {
        SaveFiles.Flush();
        PListManager.SaveTextToFile(SaveFiles.PathOf(fileName, owner), text);
    }

    protected static ValueMap Saved(string fileName, SaveOwner owner = SaveOwner.Player)
    {
        SaveFiles.Flush();
        return SaveFiles.Decode(File.ReadAllText(SaveFiles.PathOf(fileName, owner)))!;
    }

    protected static bool Exists(string fileName, SaveOwner owner = SaveOwner.Player)
    {
        SaveFiles.Flush();
        return File.Exists(SaveFiles.PathOf(fileName, owner));
    }

    protected static void Enter(Const.SCENE scene) => Scenes.Pretend(new Scene($"{scene}", (int)scene));

    /// <summary>Puts a component on a hidden node, where it holds its fields and none of its handlers run.</summary>
    protected static T Hidden<T>(T component)
        where T : Component
    {
        var node = new Node(typeof(T).Name);
        node.SetActive(false);
        return node.Add(component);
    }

    /// <summary>A HUD whose values have not been read from the record: the player's state as it is before the set-up.</summary>
    protected static Hud FillHud(string name, int level) =>
        Hidden(new Hud { _playerName = name, _currentLevel = level });

    /// <summary>The player's state as the HUD's set-up leaves it, read from the record, then with this name and level.</summary>
    protected static PlayerState ReadPlayer(string name, int level)
    {
        var player = PlayerState.Own;
        player.Read(Common.GetCommonHashData());
        (player._playerName, player._currentLevel) = (name, level);
        return player;
    }

    protected static void LoadPlayer(string name = "Mara", int level = 1)
    {
        Put(SaveFiles.Common, JSON.JsonEncode(new ValueMap { ["playerName"] = name, ["level"] = level })!);
        Common.LoadDataToHashtable(true);
    }

    protected static RoomStateMachine Place(string code)
    {
        var room = Hidden(new RoomStateMachine());
        Rooms.SetRoomDataToStateMachine(room, Rooms.addRoomToShip(code, Rooms.indexCount)!);
        Rooms.SaveRoomData(room);
        return room;
    }

    /// <summary>A loaded session with a ship, its captain, a room and a planet, and all essential files written.</summary>
    protected static void StartCareer(string name = "Mara", int level = 1)
    {
        LoadPlayer(name, level);
        Session.LoadUserSessionFile();
        Officers.SaveOfficerPurchased(Captain);
        Ships.UpdateShipPurchaseStatus(Cruiser, true);
        Ships.currentFlagShipCode = Cruiser;
        Ships.SaveShipPurchased(Cruiser, updateToFile: true);
        Ships.saveShipAssignedOfficers(Cruiser, [Captain]);
        Place(Farm);
        Planets.SavePlanetData(Planet);
        Tutorial.saveData();
    }

    protected void Upload()
    {
        Session.zipAndUploadFiles(SessionManager.UPLOAD_SESSION.AppPause);
        Game.Step();
    }

    /// <summary>Kills the game, so that only what was saved counts, and starts it again.</summary>
    protected void Restart()
    {
        Game.Restart(killed: true);
        Boot();
    }

    private void Boot()
    {
        Game.LoadGameInfo();
        World.Build(() => new Node("MainDriver") { new DoNotDestroy(), new MainDriver(), new SessionManager() });
    }
}
