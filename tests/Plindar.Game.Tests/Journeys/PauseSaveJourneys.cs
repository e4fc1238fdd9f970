/*
 * Sets a badge count and a crew assignment in memory, quits or pauses the game, and then checks
 * that both appear in the session archive which the backend holds for the player.
 */
using System.IO.Compression;

namespace Plindar.Tests;

public sealed class PauseSaveJourneys : LaunchTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatIsHeldOnlyInMemoryIsSavedBeforeTheUpload(bool quit)
    {
        Board();
        var key = RoomOf("o16").Key;
        Hud._CollectibleZembrite = 77;
        SessionRoomSavedData.Instance.UpdateAssignedCharacterData(key, "o990,0", shouldAdd: true);

        if (quit)
            game.Quit();
        else
            game.PauseFor(TimeSpan.FromMinutes(1));

        Assert.Equal(77, Uploaded(SaveFiles.Common).Int("badges"));
        Assert.Contains("o990,0", Uploaded(SaveFiles.Rooms).Map("placedRooms")!.Map(key)!.Texts("assignedCrewCodes")!);
    }

    /// <summary>
    /// Opens the player's archive as a zip, in which each save is one entry of encoded text, and
    /// decodes the named one.
    /// </summary>
    private ValueMap Uploaded(string file)
    {
        using var archive = new ZipArchive(
            new MemoryStream(game.Backend.Storage.Sessions.Archive(game.Backend.Player!)!)
        );
        using var reader = new StreamReader(archive.GetEntry(file)!.Open());
        return SaveFiles.Decode(reader.ReadToEnd())!;
    }
}
