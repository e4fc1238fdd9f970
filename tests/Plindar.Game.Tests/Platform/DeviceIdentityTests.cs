/*
 * Checks the identity under which a device is known to the backend: who may read its file, that it
 * survives a reset, that another device cannot borrow it, and what happens when the file is
 * damaged. The tests register with the backend in the test game and compare its user name with the
 * identity's id, as the two are the same.
 */
namespace Plindar.Tests;

public sealed class DeviceIdentityTests
{
    [Fact]
    public void The_identity_is_private_and_outlasts_a_reset()
    {
        using var game = new TestGame();
        var account = game.Backend.Register();
        // Windows has no Unix file modes, and asking for one there throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(LastingFiles.IdentityFile(game.DataFolder))
            );

        ResetGame.DeleteLocalData();
        game.Restart();

        Assert.Equal(account.UserName, DeviceIdentity.Instance.Id);
        // The matching id alone would not show that the secret survived too; the backend accepting
        // a request made as the player does.
        Assert.True(UserApi.WasAccepted(UserApi.Get("users/delete.json", UserApi.AsPlayer).SendAndWait(10)));
    }

    [Fact]
    public void A_second_player_cannot_act_under_the_firsts_name()
    {
        using var first = new TestGame();
        var name = first.Backend.Register().UserName;
        // Shares the first game's backend, so both players are known to one server. Declared
        // later, it is disposed first, while that backend still exists.
        using var second = new TestGame(backend: first.Backend);

        Assert.NotEqual(name, second.Backend.Register().UserName);
        // The name is sent without anything that proves it, hence 401.
        Assert.Equal(401, UserApi.Get("users/delete.json", [("username", name)]).SendAndWait(10).Status);
    }

    [Fact]
    public void An_unreadable_identity_is_kept_aside_and_replaced()
    {
        using var game = new TestGame();
        var id = DeviceIdentity.Instance.Id;
        var file = LastingFiles.IdentityFile(game.DataFolder);
        File.WriteAllText(file, "{\"id\":");

        game.Restart();

        Assert.NotEqual(id, game.Backend.Register().UserName);
        Assert.Equal("{\"id\":", File.ReadAllText(file + ".unreadable"));

        // Grown past anything an identity takes, the file is damaged however it would parse.
        id = DeviceIdentity.Instance.Id;
        // The text is valid JSON and holds the current id, so only its size, over a million
        // characters, can be the reason to refuse it.
        File.WriteAllText(file, $$"""{"id":"{{id}}", "secret":"{{new string('5', 1 << 20)}}"}""");
        game.Restart();
        Assert.NotEqual(id, DeviceIdentity.Instance.Id);
        // The second damaged file gets a numbered name, so the one kept aside earlier is not
        // overwritten.
        Assert.True(File.Exists(file + ".unreadable2"));
    }
}
