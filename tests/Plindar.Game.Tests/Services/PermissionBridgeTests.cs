/*
 * Follows the storage permission from the first prompt to the Loader scene. Each test sets up
 * LocalPermissions, whose Answer plays the part of the system dialog, then builds the screen with
 * Start and taps through the alerts. A grant ends at the loader, a refusal offers another try, and
 * a refusal for good leads to the settings page. The permission state has to be set before the
 * step that reads it.
 */
namespace Plindar.Tests;

public sealed class PermissionBridgeTests : IDisposable
{
    private readonly TestGame game = new();

    /// <summary>
    /// Inside this class the name System means this property and not the namespace, so a fully
    /// qualified System type will not resolve here.
    /// </summary>
    private static LocalPermissions System => LocalPermissions.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_desktop_goes_straight_to_the_loader()
    {
        Start();
        ExpectLoader();
        Assert.Equal("1", Preferences.GetString("WRITE_EXTERNAL_STORAGE"));
    }

    [Fact]
    public void An_old_system_is_not_asked()
    {
        // Android asks for permissions at run time from API level 23 on, so at 22 the loader must
        // come up even with storage revoked, and no answer is stored.
        System.ApiLevel = 22;
        System.Revoke(LocalPermissions.Storage);
        Start();
        ExpectLoader();
        Assert.False(Preferences.HasKey("WRITE_EXTERNAL_STORAGE"));
    }

    [Fact]
    public void A_refusal_offers_to_ask_again()
    {
        Refuse(PermissionAnswer.Refuse);
        Assert.Equal(("CONTINUE", "QUIT"), Captions("PROGRESS_BLOCK_TITLE"));

        // Set before the tap, because the tap brings up the second dialog, which takes this
        // answer.
        System.Answer = PermissionAnswer.Grant;
        game.Tap("PROGRESS_BLOCK_TITLE/Panel/Button1");
        ExpectLoader();
        Assert.Equal(2, System.DialogsShown);
    }

    [Fact]
    public void Quit_after_a_dismissed_dialog_ends_the_game()
    {
        Refuse(PermissionAnswer.Dismiss);
        game.Tap("PROGRESS_BLOCK_TITLE/Panel/Button2");
        Assert.True(game.Run.HasQuit);
    }

    [Fact]
    public void A_refusal_for_good_leads_through_the_settings_page()
    {
        Refuse(PermissionAnswer.RefuseForGood);
        Assert.Equal(("SETTINGS", "QUIT"), Captions("PRMISSION_REQUIRED_TITLE"));
        game.Photograph("permission-bridge");

        game.Tap("PRMISSION_REQUIRED_TITLE/Panel/Button1");
        Assert.StartsWith("package:", Assert.Single(System.StartedIntents).Data);
        // Granted before the pause, as if the player had switched it on in the settings page;
        // coming back must then be enough to go on without another tap.
        System.Grant(LocalPermissions.Storage);
        game.PauseFor(TimeSpan.FromSeconds(5));
        ExpectLoader();
    }

    [Theory]
    [InlineData("en", "OK")]
    [InlineData("de", "OK")]
    [InlineData("es", "ACEPTAR")]
    [InlineData("ru", "ОК")]
    [InlineData("ko", "확인")]
    [InlineData("zh-hans", "确定")]
    public void The_first_request_is_answered_in_the_players_language(string language, string caption)
    {
        // The choice has to be stored before Start, which builds the alert whose caption is
        // checked.
        Preferences.SetString(LocalizationManager.ChoiceKey, language);
        System.Revoke(LocalPermissions.Storage);
        Start();
        game.Play(0.5f);
        Assert.Equal(caption, game.TextOf("PRMISSION_REQUIRED_TITLE/Panel/Button1/Text"));
    }

    private static void Start() => PermissionBridgeLayout.Build();

    /// <summary>
    /// Button1 of the first alert opens the system dialog, which gives the prepared answer. The
    /// second wait lets the alert that follows appear, so callers can read or tap it at once.
    /// </summary>
    private void Refuse(PermissionAnswer answer)
    {
        System.Revoke(LocalPermissions.Storage);
        System.Answer = answer;
        Start();
        game.Play(0.5f);
        game.Tap("PRMISSION_REQUIRED_TITLE/Panel/Button1");
        game.Play(0.5f);
    }

    private (string, string) Captions(string alert) =>
        (game.TextOf(alert + "/Panel/Button1/Text"), game.TextOf(alert + "/Panel/Button2/Text"));

    private void ExpectLoader() => game.PlayUntil(() => Scenes.Active.Name == "Loader", seconds: 1);
}
