/*
 * Loads an earlier session folder, passes its officers, ships, planets and built rooms through
 * their in-memory copies and back, and expects each file to keep its content byte for byte.
 */
namespace Plindar.Tests;

public sealed class EarlierSaveTests : SaveTest
{
    [Fact]
    public void Every_record_read_into_its_copy_and_written_back_leaves_the_files_as_they_were()
    {
        EarlierSave.CopyInto(Game.DataFolder);
        Session.LoadUserSessionFile();

        // The keys are copied to a list first, because the loop writes to the table they come
        // from.
        foreach (var code in Officers.GetAllOfficersHashtable().Keys.ToList())
            Officers.UpdateOfficerData(Officers.getOfficerData(code)!);
        foreach (var ship in Ships.GetAllOwnedShip())
            Ships.UpdateShipData(ship.code, ship, updateToFile: true);
        foreach (var code in Planets.GetAllPlanetsData().Keys.ToList())
            Planets.UpdatePlanetData(Planets.getPlanetData(code)!);
        Planets.saveData();
        // As the ship does when it is built from the save: the rooms in the inventory have no cells.
        foreach (var room in Rooms.roomHashSavedDataCurrentShip.Keys.Select(Rooms.getRoomSavedData))
        {
            // Also passes over a room whose data came back null.
            if (room is not { isInShip: true })
                continue;
            var cell = Hidden(new RoomStateMachine());
            Rooms.SetRoomDataToStateMachine(cell, room);
            Rooms.SaveRoomData(cell);
        }
        Rooms.saveData();

        // Guards the check below: had nothing been loaded, nothing would have been rewritten, and
        // the files would match without proving anything.
        Assert.Equal(
            (4, 2, 6, 2),
            (
                Officers.GetAllOfficersHashtable().Count,
                Ships.GetAllOwnedShip().Count,
                Rooms.roomHashSavedDataCurrentShip.Count,
                Planets.GetAllPlanetsData().Count
            )
        );
        Assert.Empty(EarlierSave.Changes());
    }
}
