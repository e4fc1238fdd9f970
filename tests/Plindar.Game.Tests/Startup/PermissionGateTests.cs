/*
 * Walks the storage permission screen from a first refusal, through a refusal for good, to a grant
 * made on the settings page. Permissions is a shared instance, so the permission is revoked before
 * launch, and Answer sets the reply before the tap that asks for it.
 */
namespace Plindar.Tests;

public sealed class PermissionGateTests : IDisposable
{
    private const string FirstButton = "Permission/Panel/Button1";

    private readonly TestGame game = new();

    private static LocalPermissions Permissions => LocalPermissions.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARefusalIsAskedAgainAndOneForGoodLeadsThroughTheSettingsPage()
    {
        Permissions.Revoke(LocalPermissions.Storage);
        game.Launch().Play(0.5f);

        Answer(PermissionAnswer.Refuse);
        Assert.Equal("OK", game.TextOf(FirstButton));
        Answer(PermissionAnswer.RefuseForGood);
        Assert.Equal(("SETTINGS", 2), (game.TextOf(FirstButton), Permissions.DialogsShown));
        game.CheckTexts();

        // The first return comes without a grant and must stay on the permission screen; only the
        // second, after Grant, reaches the loader.
        game.Tap(FirstButton);
        ComeBack();
        Assert.True(Const.SCENE.PermissionCheck.IsActive());
        game.Tap(FirstButton);
        Permissions.Grant(LocalPermissions.Storage);
        ComeBack();

        Assert.Equal((true, 2), (Const.SCENE.Loader.IsActive(), Permissions.StartedIntents.Count));
    }

    private void Answer(PermissionAnswer answer)
    {
        Permissions.Answer = answer;
        game.Tap(FirstButton);
        game.Play(0.5f);
    }

    private void ComeBack()
    {
        // Losing and regaining focus stands for leaving the game for the settings page and
        // returning.
        game.Run.SetFocused(false);
        game.Run.SetFocused(true);
        game.Play(0.5f);
    }
}
