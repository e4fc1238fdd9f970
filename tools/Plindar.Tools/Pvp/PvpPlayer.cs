using Plindar.Game;

namespace Plindar.Tools;

/// <summary>A player who may fight online: past the tutorials, at a level that opens the rift, the ship crewed.</summary>
internal static class PvpPlayer
{
    private const int Level = 10;

    /// <summary>Makes a data folder for the player, with the saves that a game without a window leaves.</summary>
    public static void MakeDataFolder(string folder, string name, int seed)
    {
        using var game = new TestGame(seed).SignOn(prepare: () => Prepare(name));
        game.Quit();
        CopyFolder(game.DataFolder, folder);
    }

    public static void Prepare(string name)
    {
        Hud.Instance._currentLevel = Level;
        Hud.Instance._playerName = name;
        var tutorial = TutorialSessionSavedData.Instance;
        tutorial.SaveTutorialData("FLEETSETUPCOMPLETED", true);
        tutorial.SaveTutorialData("PVPCOMPLETED", true);
        SessionShipSavedData.Instance.saveShipAssignedOfficers(Const.SHIP_CODE_o116, ["o11"]);
        // The clock of a game without a window runs years ahead, so the day's offer waits through the battles.
        SessionCommon.Instance.SaveLastSpecialOfferShownTime(TimerManager.Instance.GetTimeStamp());
    }

    public static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var path in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, path));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(path, target, overwrite: true);
        }
    }
}
