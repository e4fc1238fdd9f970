/*
 * Works the settings window by taps, and checks what it shows at once and what outlasts a closing
 * or a restart. Open boards the ship and opens the window by its side button; a test then presses
 * controls by their path or through Panel. Where a choice must last, the game is restarted and
 * launched again before it is read. The two reset tests follow the same road to its ends: a reset
 * that leaves nothing behind, and one refused by the server that changes nothing.
 */
namespace Plindar.Tests;

public sealed class SettingsJourneys : StoreTest
{
    private const string EmailField = "SupportPanel/eMailID InputField";

    /// <summary>
    /// Looked up at each use, so after a closing or a restart it gives the window now open. It
    /// needs the window to have been opened.
    /// </summary>
    private static Settings Panel => Hud.go_SettingPanel!.Get<Settings>();

    /// <summary>
    /// The rows mark the borders: something must stand before the @, "abc" is long enough for the
    /// domain where "ab" is not, and "de" will do after the dot where "d" will not. A further part
    /// may be a single letter, as in "abc.de.f".
    /// </summary>
    [Theory]
    [InlineData("a@abc.de", true)]
    [InlineData("a@abc.de.f", true)]
    [InlineData("a@ab.de", false)]
    [InlineData("@abc.de", false)]
    [InlineData("a@abc.d", false)]
    [InlineData("a@abcde", false)]
    [InlineData("", false)]
    public void AnAddressNeedsANameAndADomain(string email, bool isValid) =>
        Assert.Equal(isValid, Settings.IsValidEmail(email));

    [Fact]
    public void MusicSwitchedOffStaysOffAfterARestart()
    {
        Open();
        Assert.Contains(nameof(SoundManager.SOUND_ID.LAUNCH_MUSIC), game.Desktop.Sounds);
        Assert.DoesNotContain(nameof(SoundManager.SOUND_ID.LOOP_SV), game.Desktop.Sounds);
        Look("settings-options");
        Press(Panel.musicToggle);
        Press(Panel.notificationToggle);

        // Clears the launch music heard above, which would otherwise fail the check after the
        // restart.
        game.Desktop.Sounds.Clear();
        // The loop had not begun when the window was first opened, so the 45 seconds give it time
        // to betray itself.
        game.Restart().LaunchAboard().Play(45);
        Assert.DoesNotContain(game.Desktop.Sounds, sound => sound is "LAUNCH_MUSIC" or "LOOP_SV");
        Assert.False(MainDriver.Instance.isNotificationEnable);

        Press(Hud.go_SideButtonPanel.settingButtonObject);
        // Only the music was switched off, so the effects must still be on.
        Assert.Equal((false, true), (Panel.musicToggle.IsOn, Panel.sfxToggle.IsOn));
        Press(Panel.musicToggle);
        Assert.Contains("LOOP_SV", game.Desktop.Sounds);
    }

    [Fact]
    public void TheSteppedZoomSwitchFlipsWithoutAToastAndEveryOpeningStartsItOff()
    {
        Open();
        Press(Panel.zoomToggle);
        Assert.True(Panel.zoomToggle.IsOn);
        Assert.False(Hud.popupMsgGO.ActiveSelf);
        Press("ContentHolder/Frame/Close");
        Press(Hud.go_SideButtonPanel.settingButtonObject);
        Assert.False(Panel.zoomToggle.IsOn);
    }

    [Fact]
    public void ALanguageAppliesAtOnceAndEveryTabHoldsIt()
    {
        Open();
        LookAtTabs("");
        // LookAtTabs leaves the Support tab open, and the language is changed under Options.
        Press("Tabs/Options");
        Press("Language/Change");
        Press("Languages/Content/de");
        Assert.Equal(English("UI_SETTINGS"), game.TextOf("ContentHolder/Frame/Title"));
        Back();
        Press("LanguagePanel/PopUpBG/Continue");
        Assert.Equal(English("DE"), Panel.selectedLang.Text);
        Look("settings-options-de");
        LookAtTabs("-de");

        game.Restart().LaunchAboard();
        Assert.Equal("de", LocalizationManager.Instance.GetCurrentLanguage());
    }

    /// <summary>
    /// In Korean, Japanese and Chinese the letters and digits stand as tall as the characters around them: "ID" within
    /// its caption and the version beside its own reach as high as their characters, a pixel higher at most, and the
    /// publisher's name, alone on its button, stands as tall as "ID".
    /// </summary>
    [Theory]
    [InlineData(LocalizationConstants.KOREAN)]
    [InlineData(LocalizationConstants.JAPANESE)]
    [InlineData(LocalizationConstants.CHINESE_SIMPLIFIED)]
    public void LettersAmongKoreanJapaneseAndChineseStandAsTallAsTheirCharacters(string language)
    {
        Open();
        Press("Language/Change");
        Press(game.ScrollTo($"Languages/Content/{language}"));
        Press("LanguagePanel/PopUpBG/Continue");
        game.Photograph($"settings-options-{language}");
        var quads = game.Quads();

        var id = game.Find("PlayerId/Title").Get<Label>();
        // One caption gives two ink boxes: its letters come from the game's own glyphs, its
        // characters from an installed font.
        var (idLetters, idCharacters) = (Ink(quads, id, installed: false), Ink(quads, id, installed: true));
        var version = Ink(quads, Panel.versionNumber, installed: false);
        var versionCaption = Ink(quads, game.Find("Version/Title").Get<Label>(), installed: true);
        var publisher = Ink(quads, game.Find("Links/Publisher").FindBelow<Label>()!, installed: false);
        // Kana stand a pixel below the top of ideographs, where letters may reach.
        var pixel = Canvas.Zoom;
        // The range is open upwards only: at a zoom of 2, with characters that top out at 100,
        // letters may reach from 100 to 102 but not stay below.
        Assert.InRange(idLetters.Max.Y, idCharacters.Max.Y, idCharacters.Max.Y + pixel);
        Assert.InRange(version.Max.Y, versionCaption.Max.Y, versionCaption.Max.Y + pixel);
        // The publisher's name has no characters beside it to line up with, so its height is
        // compared, not its top.
        Assert.Equal(idLetters.Height, publisher.Height);
    }

    /// <summary>Where a label's letters, or its characters of an installed font, leave ink on the screen.</summary>
    private static Rect Ink(Quad[] quads, Label label, bool installed)
    {
        // The quads are those of the whole screen; a glyph counts as the label's when it overlaps
        // the label's box.
        var box = label.Node.Box.ScreenRect;
        return TestGame.Ink(
            quads.Where(quad =>
                TestGame.IsGlyph(quad)
                && quad.Bounds.Overlaps(box)
                && quad.Sprite.Name.StartsWith("installed glyph", StringComparison.Ordinal) == installed
            )
        );
    }

    [Fact]
    public void TheAddressOutlastsAVisitThatNeverOpensTheSupportTab()
    {
        Open();
        Press("Tabs/Support");
        Assert.Equal("", Panel.emailField.Text);
        game.TypeText(EmailField, "ada@ship.test");
        Press("Tabs/Support");
        Assert.Equal(4, Panel.m_Dropdown.Options.Count);
        Assert.True(Panel.tickIndicator.ActiveInScene);
        Press(Panel.m_Dropdown);
        Look("settings-topics");
        Back();
        Assert.False(Panel.m_Dropdown.IsOpen);
        Assert.True(Hud.go_SettingPanel.IsShown(), "the back key closes the open list before the window");
        Press(Panel.m_Dropdown);
        Press("Dropdown List/Template/Item 2");
        Press("SupportPanel/ContactUs");
        Assert.NotNull(World.Cached<SupportFormWindow>());
        Back();
        Assert.NotNull(World.Cached<SupportFormWindow>()); // the form opens typing, and Escape first leaves the field
        // This press closes the form, and the next one the settings window.
        Back();
        Back();
        Assert.False(Hud.go_SettingPanel.IsAlive());

        // On this visit the email field is never shown, and closing must not write an empty
        // address over the one kept.
        Press(Hud.go_SideButtonPanel.settingButtonObject);
        Press("ContentHolder/Frame/Close");
        Assert.Equal("ada@ship.test", Hud.GetEmailAddress());
    }

    [Fact]
    public void TheHudsSupportButtonOpensTheSupportTab()
    {
        Board(Captaincy(level: 3));
        Press(Hud.go_HUD_SupportButton);
        Assert.True(Panel.supportPanel.ActiveInScene);
        Assert.False(Panel.optionPanel.ActiveInScene);
    }

    [Fact]
    public void TheAccountAndLinkButtonsAllAnswer()
    {
        Open();
        Press("ConnectPanel/GooglePlay");
        // The first press only asks, and SignIn in the message connects. Once connected, a press
        // on the same button disconnects at once.
        game.Tap(World.Cached<MessageWindow>()!.Node.FindAllBelow<Button>().First(b => b.Node.Name == "SignIn").Node);
        game.Play(1);
        Assert.True(Panel.gamesConnected.ActiveInScene);
        Press("ConnectPanel/GooglePlay");
        Assert.False(Panel.gamesConnected.ActiveInScene);

        foreach (var link in new[] { "Links/Privacy", "Links/Publisher" })
        {
            Press(link);
            Assert.NotNull(World.Cached<MessageWindow>());
            game.CheckTexts();
            Back();
        }
        Assert.True(Hud.go_SettingPanel.IsAlive());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterAResetNothingBringsThePlayerBack(bool byBackKey)
    {
        Open();
        Press("Dangers/Reset");
        Look("settings-reset");
        Press("Panel/Button1");
        // From here on, the list holds only what is sent after the reset.
        game.Network.Requests.Clear();

        // A pause, a write of the common data and an upload could each bring the deleted player
        // back, to the disk or to the server. All three are tried before the game quits.
        game.PauseFor(TimeSpan.FromMinutes(1));
        SessionCommon.Instance.UpdateAllCommonDataToHash();
        SessionManager.Instance.zipAndUploadFiles(SessionManager.UPLOAD_SESSION.LevelUp);
        Assert.False(Preferences.HasKey(SoundManager.MusicKey));
        if (byBackKey)
            game.PressKey(Key.Escape);
        else
            game.Tap("Panel/Button1");
        game.PlayUntil(() => game.Run.QuitRequested);

        game.Restart();
        // The folder must still be missing: a single late save would have made it again.
        Assert.False(Directory.Exists(Path.Combine(game.DataFolder, "Session")));
        Assert.DoesNotContain(game.Network.Requests, request => request.Contains("add-static-session"));
        game.LaunchToName();
    }

    [Fact]
    public void ARefusedResetDeletesNothingAndPlayGoesOn()
    {
        Open();
        // The server refuses the deletion, so the local save must stay as well.
        game.Network.Fail("users/delete.json");
        Press("Dangers/Reset");
        Press("Panel/Button1");
        game.Play(1);
        Assert.Equal(English("RESET_SCENE_REFUSED"), game.TextOf("Panel/descText"));
        Back();
        Press("ContentHolder/Frame/Close");
        Assert.False(game.Run.QuitRequested);

        game.Restart().LaunchAboard();
        Assert.Equal(TestGame.PlayerName, Hud.GetProfileName());
    }

    private void Open()
    {
        Board();
        Press(Hud.go_SideButtonPanel.settingButtonObject);
    }

    /// <summary>
    /// Ends on the Support tab. The suffix keeps the pictures of two languages apart, as in
    /// "settings-help" and "settings-help-de".
    /// </summary>
    private void LookAtTabs(string suffix)
    {
        foreach (var tab in new[] { "Help", "Credits", "Support" })
        {
            Press("Tabs/" + tab);
            Look($"settings-{tab.ToLowerInvariant()}{suffix}");
        }
    }
}
