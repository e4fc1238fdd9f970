/*
 * Builds the four pages that the tabs of the settings window switch between, and the rows, links
 * and fields they are made of. Builders that take the view put the nodes they make into its fields
 * and bind its methods as callbacks, so the view must exist before they run. Ticks, hints and
 * account labels are built blank or hidden here, and the view fills them once it is enabled or the
 * player types. The help and credits pages need no view, because nothing on them changes.
 */
namespace Plindar.Game;

internal static partial class SettingsLayout
{
    /// <summary>
    /// The window is 480 wide; Kit.Margin and PageMargin on both sides leave 468 - 2 * Kit.Margin
    /// for a page. Two columns of 218 take 436 of that, so the space between them is 32 - 2 *
    /// Kit.Margin.
    /// </summary>
    private const float ColumnWidth = 218;
    private const float OptionHeight = 31;
    /// <summary>
    /// The lead above is 48 high, so the first field row starts 8 below it.
    /// </summary>
    private const float TopicY = 56;
    /// <summary>
    /// Derived from the topic row, as 87 + Kit.Gap, so that a change to the row's height or place
    /// carries the address row and the hint below it along.
    /// </summary>
    private const float EmailY = TopicY + OptionHeight + Kit.Gap;
    /// <summary>
    /// A row's name starts at 30 and is FieldLeft - 34 = 86 wide, so it ends at 116, 4 units short
    /// of the field.
    /// </summary>
    private const float FieldLeft = 120;
    private const float FieldWidth = 312;
    private const float TickRoom = 22;

    /// <summary>
    /// Each Into hands a node to the view, which later reads and sets it through that field. The
    /// callbacks are bound before all the fields are filled, which does no harm as they run only
    /// when the player acts.
    /// </summary>
    private static Node OptionsPage(Settings view) =>
        Page("OptionPanel")
            .With(
                Kit.Column("Switches", gap: 2)
                    .AlongLeft(0, ColumnWidth)
                    .With(
                        Switch("Music", "icon_music", "UI_MUSIC", view.MusicToggle).Into(out view.musicToggle),
                        Switch("Sound", "icon_sound", "UI_SOUND", view.SFXToggle).Into(out view.sfxToggle),
                        Switch("Notification", "icon_bell", "UI_NOTIFICATION", view.NotificationToggle)
                            .Into(out view.notificationToggle),
                        Switch("Vibration", "icon_vibration", "UI_VIBRATION", view.VibrationToggle)
                            .Into(out view.vibrationToggle),
                        // The camera's zoom is smooth either way; the switch is neither read nor kept.
                        Switch("Zoom", "icon_search", "UI_INCREMENTAL_ZOOM", null).Into(out view.zoomToggle),
                        Option("Language", "icon_language", "LANG", 106)
                            .With(
                                Kit.Button("Change", tone: Tone.Teal)
                                    .At(Anchors.Right, 4, 0, 100, Kit.ButtonHeight)
                                    .Pressing(view.ShowLanguagePanel)
                                    .Into("Text", out view.selectedLang)
                            )
                    ),
                Accounts(view).At(Anchors.TopRight, 0, 0, ColumnWidth, 108),
                Kit.Column("Links")
                    .At(Anchors.BottomRight, 0, 0, ColumnWidth, 3 * Kit.ButtonHeight + 2 * Kit.Gap)
                    .With(
                        Link("Privacy", "PRIVACY_POLICY", "icon_shield", view.PrivacyPolacyButtonAction),
                        Link("Publisher", "PUBLISHER_TITLE", "icon_info", view.HalvorineButtonAction),
                        Kit.Row("Dangers")
                            .Sized(0, Kit.ButtonHeight)
                            .With(
                                Link("Reset", "RESET_DATA_BUTTON", "icon_warning", view.AskToReset, Tone.Red).Wide(),
                                Kit.IconButton("Cheats", "mini_engineering")
                                    .Sized(24, Kit.ButtonHeight)
                                    .Pressing(view.ShowCheatPanel)
                                    .Into(out view.cheatButton)
                            )
                    )
            );

    /// <summary>
    /// The controlWidth is the room kept free at the right end, where the caller puts its control.
    /// For the language it is 106: a button of 100, its distance of 4 from the edge, and 2 to
    /// spare.
    /// </summary>
    private static Node Option(string name, string icon, string key, float controlWidth) =>
        Kit.ListRow(name, OptionHeight)
            .With(
                Kit.Icon("Icon", icon).At(Anchors.Left, 8),
                Kit.Caption("Label", key, TextStyle.Body.Left).Fill(30, 2, controlWidth, 2)
            );

    /// <summary>
    /// The switch's new value is dropped, because the handlers read it from the toggle held in the
    /// view. A handler therefore depends on the Into that follows the call. With null for the
    /// handler, a press only moves the switch.
    /// </summary>
    private static Node Switch(string name, string icon, string key, Action? changed) =>
        Option(name, icon, key, 38).With(Kit.Switch("Switch", _ => changed?.Invoke()).At(Anchors.Right, 8));

    /// <summary>
    /// The key may be null for a button whose words are set later, as the Facebook button's are by
    /// ShowFacebookState.
    /// </summary>
    private static Node Link(string name, string? key, string icon, Action action, Tone tone = Tone.Steel) =>
        Kit.Button(name, key, tone: tone, icon: icon).Pressing(action);

    /// <summary>
    /// The ticks come out hidden and show nothing about the accounts until WatchAccounts has asked
    /// the managers. The Facebook label is taken from the button before Ticked wraps it, since its
    /// words change with the login while those of the other two stay.
    /// </summary>
    private static Node Accounts(Settings view) =>
        Kit.Glass("ConnectPanel")
            .AsColumn(gap: 3, padding: 6)
            .With(
                Kit.Caption("Heading", "SETTINGS_ACCOUNTS", TextStyle.Accent).Sized(0, 14),
                Ticked(
                    Link("GooglePlay", "GAMES_TITLE", "google-play-icon", view.GooglePlayButtonAction),
                    out view.gamesConnected
                ),
                Ticked(
                    Link("Facebook", null, "icon_social", view.FacebookLoginLogout).Into("Text", out view.fbLoginText),
                    out view.fbConnected
                ),
                Ticked(
                    Link("Twitter", "SETTINGS_MICROBLOG", "icon_broadcast", view.TwitterLoginLogout),
                    out view.twitterConnected
                )
            );

    /// <summary>An account's button with the tick that shows it connected, at its right end.</summary>
    private static Node Ticked(Node link, out Node mark)
    {
        // The words keep as far from the right end as from the icon at the left, so that they never reach the tick.
        link.Child("Text").Fill(TickRoom, 0, TickRoom, 2);
        // The tick is added to the button itself and the same button is returned, so it takes its
        // place in the column as a plain link would. The mark goes to the caller hidden.
        return link.With(Kit.Icon("Connected", "mini_tick").At(Anchors.Right, 6, -1).Hidden().Into(out mark));
    }

    /// <summary>
    /// The list starts at 42, which leaves 4 units under the lead of 38.
    /// </summary>
    private static Node HelpPage() =>
        Page("HelpPanel")
            .With(
                Kit.Glass("Lead")
                    .AlongTop(0, 38)
                    .With(Kit.Caption("Text", "HELP_TEXT", TextStyle.Accent).Fill(10, 2, 10, 2)),
                Kit.ScrollList(
                        "Tips",
                        Tip("big_build", "HELP_BUILD"),
                        Tip("big_officers", "HELP_CREW"),
                        Tip("big_command", "HELP_COLLECT"),
                        Tip("big_sector", "HELP_SECTOR"),
                        Tip("big_quest", "HELP_TASKS"),
                        Tip("big_ship", "HELP_CONTROLS")
                    )
                    .Fill(0, 42, 0, 0)
            );

    /// <summary>
    /// The text key doubles as the name of the row, which keeps the rows of the list distinct as
    /// long as no tip is listed twice.
    /// </summary>
    private static Node Tip(string icon, string key) =>
        Kit.ListRow(key, 38)
            .With(
                Kit.Icon("Icon", icon).At(Anchors.Left, 8),
                Kit.Caption("Text", key, TextStyle.Body.Left).Fill(40, 2, 6, 2)
            );

    /// <summary>
    /// Uses its own margin of 2 in place of the 6 that Page gives, so the stars reach almost to the
    /// edge of the recess. The text starts at 104 to stay clear of the logo.
    /// </summary>
    private static Node CreditsPage() =>
        Kit.Group("CreditsPanel")
            .Fill(2)
            .With(
                Kit.Stars(nebula: "nebula_violet", speed: 4),
                Kit.Logo().At(Anchors.Top, 0, 12),
                Kit.Caption("Text", "CREDITS_TEXT", TextStyle.Body.Outlined).Fill(16, 104, 16, 8)
            );

    /// <summary>
    /// The rows and the fields are siblings that line up only because both are given the same y, so
    /// a row and its field must be moved together. In each field's chain Into comes before Set,
    /// because the lambda reaches the field through the view and would find null there otherwise.
    /// The tick and the hint start hidden, and OnEmailChanged shows both for a valid address. The
    /// two buttons at the foot are 148 wide and stand 78 to either side of the middle, which leaves
    /// 8 between them.
    /// </summary>
    private static Node SupportPage(Settings view) =>
        Page("SupportPanel")
            .With(
                Kit.Glass("Lead")
                    .AlongTop(0, 48)
                    .With(
                        Kit.Icon("Icon", "icon_mail", zoom: 2).At(Anchors.Left, 12),
                        Kit.Caption("Text", "SUPPORT_LEAD", TextStyle.Body.Left).Fill(56, 4, 8, 4)
                    ),
                FieldRow("TopicRow", "icon_edit", "SUPPORT_TOPIC", TopicY),
                Field(Kit.Dropdown("Topics"), TopicY)
                    .Into(out view.m_Dropdown)
                    .Set(_ => view.m_Dropdown.OnChanged.Bind(view.DropDown_IndexChanged)),
                FieldRow("EmailRow", "icon_mail", "EMAIL_ID", EmailY),
                Field(Kit.Input("eMailID InputField", "ENTER_EMAIL", maxLength: 80), EmailY)
                    .Into(out view.emailField)
                    .Set(_ => view.emailField.OnChanged.Bind(view.OnEmailChanged))
                    .With(
                        Kit.Icon("Checkmark", "icon_tick").At(Anchors.Right, 4).Hidden().Into(out view.tickIndicator)
                    ),
                Kit.Glass("Hint")
                    .AlongTop(EmailY + OptionHeight + 2 * Kit.Gap, 24, 40)
                    .Hidden()
                    .Into(out view.pressTapText)
                    .With(Kit.Caption("Text", "TAP_ON_CONTACT_US", TextStyle.Accent).Fill(8, 2, 8, 2)),
                Link("Inbox", "SUPPORT_INBOX", "icon_inventory", view.ShowInbox)
                    .At(Anchors.Bottom, -78, 6, 148, Kit.ButtonHeight),
                Link("ContactUs", "UI_CONTACT_US", "icon_mail", view.ContactUs, Tone.Amber)
                    .At(Anchors.Bottom, 78, 6, 148, Kit.ButtonHeight)
            );

    /// <summary>A row like those of the options, under a field of the support form, with its name.</summary>
    private static Node FieldRow(string name, string icon, string key, float y) =>
        Kit.Ornament(name, "row")
            .AlongTop(y, OptionHeight)
            .With(
                Kit.Icon("Icon", icon).At(Anchors.Left, 8),
                Kit.Caption("Name", key, TextStyle.Body.Left).At(Anchors.Left, 30, 0, FieldLeft - 34, OptionHeight - 4)
            );

    /// <summary>
    /// Centres a field of 22 in a row of 31: the division is done in floats and gives 4.5 above and
    /// below, so the topic field sits at 60.5.
    /// </summary>
    private static Node Field(Node field, float y) =>
        field.At(Anchors.TopLeft, FieldLeft, y + (OptionHeight - 22) / 2, FieldWidth, 22);
}
