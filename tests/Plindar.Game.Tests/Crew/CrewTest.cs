namespace Plindar.Tests;

/// <summary>A ship with people aboard, and the handles that their tests share.</summary>
public abstract class CrewTest : IDisposable
{
    protected const string Captain = "o11";
    protected const string Producer = "o2";

    /// <summary>A producer for four.</summary>
    protected const string Hall = "o541";

    protected readonly TestGame game = new();

    protected static SVPlayerManager People => SVPlayerManager.Instance!;

    protected static List<SVPlayerStateMachine> Crew => People._crewList;

    protected static string Toast => Hud.Instance.popupMsgGO.Get<Label>("Text").Text;

    /// <summary>Whether the toast shows in the alert colour, as a refusal does.</summary>
    protected static bool ToastRefuses =>
        Hud.Instance.popupMsgGO.Get<Image>().Color == Color.Lerp(Const.COLOR_ALERT, Color.White, 0.45f);

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string English(string key) => LocalizationManager.Instance.GetText(key);

    protected static string English(string key, params object[] values) => Shortcuts.TextOf(key, values);

    protected static SVPlayerStateMachine Officer(string code = Captain) => People.getPlayer(code)!;

    /// <summary>What the open confirmation of a price is headed with: its title and the pictures beside its question.</summary>
    protected static (string Title, string? Picture, string? Overlay, string? Badge) Confirmation()
    {
        var slot = PopUp.Instance._popupObject!.Child("Panel/Screen/Slot");
        string? Shown(string path) =>
            slot.Find(path) is { ActiveInScene: true } node ? node.Get<Image>().Sprite?.Name : null;
        return (
            PopUp.Instance._popupObject.Get<Label>("Panel/titleText").Text,
            Shown("Window/Picture"),
            Shown("Window/Overlay"),
            Shown("Badge")
        );
    }

    protected static SessionOfficerData Saved(string code = Captain) =>
        SessionOfficerSavedData.Instance.getOfficerData(code)!;

    protected static RoomStateMachine RoomOf(string code) => Ship.Instance!.Rooms.First(room => room.code == code);

    protected static RoomStateMachine Fixed(ShipView.RoomType type) =>
        ShipView.Instance.GetStaticRoomWithType(type)!.Get<RoomStateMachine>();

    /// <summary>Owns officers until there are so many, and gives the codes of all.</summary>
    protected static List<string> Hire(int total)
    {
        var store = SessionOfficerSavedData.Instance;
        foreach (var code in GameInfoController.Instance.GetOfficerDataDict().Keys)
            if (store.GetAllOfficersHashtable().Count < total && !store.IsPurchased(code))
                store.SaveOfficerPurchased(code);
        return [.. store.GetAllOfficersHashtable().Keys];
    }

    /// <summary>Makes a ship the flagship, as a change of ship at the station does, for the next time aboard.</summary>
    protected static void MakeFlagship(string code)
    {
        var ships = SessionShipSavedData.Instance;
        ships.SaveShipPurchased(code, updateToFile: false);
        ships.currentFlagShipCode = ships.changedFlagShipCode = code;
        ships.saveCurrentFlagShipCode();
        ships.SaveChangedFlagShipCode();
        ships.saveData();
    }

    protected void Board(Action? prepare = null, Action<TestGameInfo>? edit = null)
    {
        if (edit is not null)
            game.ServeGameInfo(edit);
        game.StartAboard(prepare: () =>
        {
            Hud.Instance._playerProfileImgCode = Captain;
            TutorialSessionSavedData.Instance.SaveTutorialData("RUSHROOM", true);
            prepare?.Invoke();
        });
        Settle();
    }

    protected void Reboard(TimeSpan away = default)
    {
        game.Restart(away).LaunchAboard();
        Settle();
    }

    protected RoomStateMachine Build(string code, ShipView.RoomState state = ShipView.RoomState.Idle)
    {
        var data = Utility.getRoomData(code);
        var room = Ship.Instance!.placeMultipleRoom(
            ShipView.Instance.FirstFootprint(data.height, data.width)!,
            data,
            state
        );
        game.Step(3);
        return room;
    }

    /// <summary>Closes any close-up, and shows a place with so many units above and below it.</summary>
    protected void LookAt(Vector2 place, float size = 2.4f)
    {
        game.Play(1);
        Hud.Instance.ShowRoomOptions(false);
        Hud.Instance.DisableStore();
        game.Play(1);
        Camera.Main!.Size = size;
        Camera.Main.Node.Position = place.WithZ(ShipView.CameraDepth);
        game.Step(2);
    }

    protected void Touch(SVPlayerStateMachine person)
    {
        LookAt(person.Place);
        game.PressAt(OnScreen(person.Place + new Vector2(0, 0.2f)));
    }

    /// <summary>Picks someone up with the pointer, and holds them over a cell.</summary>
    protected void Carry(SVPlayerStateMachine person, RoomStateMachine cell)
    {
        Touch(person);
        game.Play(0.65f);
        Assert.True(person._isDraggingGhost);
        var target = cell.Node.Position.XY() + Deck.CellSize / 2;
        // The view follows the ghost, so the cell keeps sliding under the pointer.
        for (var i = 0; i < 40; i++)
            game.MovePointer(
                Vector2.Clamp(OnScreen(target), Vector2.Zero, new Vector2(Screen.Width, Screen.Height)),
                frames: 2
            );
    }

    protected void Drag(SVPlayerStateMachine person, RoomStateMachine cell)
    {
        Carry(person, cell);
        game.Release();
    }

    protected void Confirm()
    {
        game.Play(0.5f);
        game.Tap(PopUp.Instance._popupObject!.Child("Panel/Button1"));
    }

    private static Vector2 OnScreen(Vector2 place) => Camera.Main!.WorldToScreen(place.WithZ());

    private void Settle()
    {
        game.PlayUntil(() => ShipView.Instance.IsReady);
        game.Play(3);
    }
}
