using System.Numerics;

namespace Plindar.Tests;

/// <summary>The player's hands on the store and on the options of a room.</summary>
public abstract class StoreTest : CrewTest
{
    protected static Hud Hud => Hud.Instance;

    protected static RoomStore Store => RoomStore.Instance!;

    protected static RoomOptions_v3 Options => RoomOptions_v3.Instance!;

    protected static RoomStateMachine FreeSlot => Ship.Instance!.Slots.Last(slot => slot.IsEmptyRoom());

    protected static RoomThumbnail Card(string code = Producer) => Store.roomthumbnailDict[code];

    protected static int OfficersOwned => SessionOfficerSavedData.Instance.GetAllOfficersHashtable().Count;

    /// <summary>Every officer the player has, with their skills.</summary>
    protected static string Roster => JSON.JsonEncode(SessionOfficerSavedData.Instance.GetAllOfficersHashtable())!;

    /// <summary>The officers owned, each with its skills, which an officer granted twice would raise.</summary>
    internal static string Owned =>
        string.Join(
            " ",
            SessionOfficerSavedData
                .Instance.GetAllOfficersHashtable()
                .Keys.Order()
                .Select(code => SessionOfficerSavedData.Instance.getOfficerData(code)!)
                .Select(one => $"{one.code}:{string.Join(',', Skill.All.Select(skill => skill.Of(one)))}")
        );

    protected static Vector2 PlaceOnScreen(RoomStateMachine cell) =>
        Camera.Main!.WorldToScreen(cell.Node.Position + new Vector3(0.6f, 0.8f, 0));

    protected static Action Captaincy(int level, int funds = 900, int zembrite = 100) =>
        () =>
        {
            Hud._currentLevel = level;
            Fund(funds, zembrite);
            SessionCommon.Instance.UpdateHudCommonData();
        };

    protected static void Fund(int each, int zembrite = 0)
    {
        (Hud._CollectibleCommand, Hud._CollectibleResearch, Hud._CollectiblePower) = (each, each, each);
        Hud._CollectibleZembrite = zembrite;
    }

    protected void Press(Component button) => Press(button.Node);

    protected void Press(string path) => Press(game.Find(path));

    protected void Back()
    {
        game.PressKey(Key.Escape);
        game.Play(0.7f);
    }

    protected void Press(Node button)
    {
        game.Tap(button);
        game.Play(0.7f);
    }

    /// <summary>Taps a cell, and waits for the camera and whatever opens.</summary>
    protected void Select(RoomStateMachine cell)
    {
        LookAt(cell.Node.Position.XY());
        game.TapAt(PlaceOnScreen(cell));
        game.Play(1);
    }

    protected void OpenRooms(string tab = "CommandTab")
    {
        LookAt(FreeSlot.Node.Position.XY());
        Press(Hud.go_SideButtonPanel.buildButtonObject);
        Press(Store._tabHolderObj.Child(tab));
    }

    /// <summary>Builds a room from its card, and waits until it stands and its builder is free.</summary>
    protected void Buy(string code = Producer)
    {
        OpenRooms();
        Press(Card(code).buildButton);
        FinishWork();
    }

    protected void FinishWork()
    {
        game.Skip(TimeSpan.FromHours(1));
        game.Play(4);
        Hud.ClearAllPopUp();
    }

    protected void Look(string picture)
    {
        game.CheckTexts();
        game.Photograph(picture);
    }
}
