namespace Plindar.Game;

/// <summary>Something that a new level opens, as the level-up pop-up shows it.</summary>
/// <param name="HasSky">A room brings its own walls; the rest is shown against space.</param>
/// <remarks>
/// A class, not a struct: the framework's lists of classes share code that is compiled ahead of time, whereas a
/// list of a struct of ours is compiled during play, on the frame of the first level-up.
/// </remarks>
internal sealed record Unlock(string Code, Sprite Picture, string Label, bool HasSky = true);

/// <summary>Opens what a level brings: ships, rooms, planets and the free officer pack, in that order.</summary>
internal static class Unlocks
{
    private const string FreePack = "o708";
    private const int UnlockedByLevel = 0;

    private static ResourceDatabase Pictures => ResourceDatabase.Instance;

    public static List<Unlock> Open(int level, List<string> rooms) =>
        [.. OpenShips(level), .. OpenRooms(level, rooms), .. OpenPlanets(level), .. OfferPack(level)];

    private static IEnumerable<Unlock> OpenShips(int level)
    {
        var owned = SessionShipSavedData.Instance;
        // The values, which the start-up has gone through already; the pairs would need compiling on this frame.
        foreach (var ship in GameInfo.GetShipsDataDict().Values)
        {
            if (!ship.isUnlockedByLevel || ship.unlockValue != level || owned.IsShipPurchased(ship.code))
                continue;
            owned.UpdateShipUnlockedStatus(ship.code, true);
            yield return new Unlock(ship.code, Pictures.GetSprite($"{ship.code}_card"), ship.label);
        }
    }

    private static IEnumerable<Unlock> OpenRooms(int level, List<string> codes)
    {
        foreach (var code in codes)
        {
            var card = RoomStore.Instance!.roomthumbnailDict[code];
            card.unlockBasedOnLevel();
            if (card.currUnlockLevel != level)
                continue;
            Hud.Instance.listOfUnlockedRoomsNotVisited.Add(code);
            Hud.Instance.UpdateNotificationCounter();
            yield return new Unlock(
                code,
                Pictures.GetSprite($"{code}_0"),
                Texts.RoomName(card._roomData.label),
                HasSky: false
            );
        }
    }

    private static IEnumerable<Unlock> OpenPlanets(int level)
    {
        foreach (var planet in GameInfo.GetPlanetDataDict().Values)
        {
            if (planet.unlocktype != UnlockedByLevel || planet.unlockvalue != level)
                continue;
            if (Driver.IsInSystem())
                PSectorManager.Instance.UnlockPlanet(planet.code);
            yield return new Unlock(planet.code, PSectorManager.PortraitOf(planet.code), planet.label);
        }
    }

    private static IEnumerable<Unlock> OfferPack(int level) =>
        Hud.Instance.BringsFreePack(level)
            ? [new Unlock(FreePack, Pictures.GetShopSprite(FreePack), TextOf("SINGLE_OFFICER_PACK"))]
            : [];
}
