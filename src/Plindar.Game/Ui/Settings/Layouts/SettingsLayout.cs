/*
 * Puts together the whole settings window as a tree of nodes around one new Settings component.
 * Build creates the component first, lets the builders of tabs, pages and footnotes fill its
 * fields and take its methods as callbacks, and attaches it last. A press on a tab goes through
 * Choose to OnCLickToggle, which shows the page of that name. The cover for a reset lies over the
 * window and stays hidden until the deletion starts.
 */
namespace Plindar.Game;

/// <summary>The settings window: four tabs over one recess, and the version and the player's id along its foot.</summary>
internal static partial class SettingsLayout
{
    /// <summary>
    /// Gives both the height of the tabs and the top of the recess below them, so the two always
    /// touch.
    /// </summary>
    private const float TabHeight = 22;
    private const float PageMargin = 6;

    /// <summary>
    /// As tall as the windows of tasks and awards, and as far down: it leaves the HUD's counters whole above it and
    /// covers the bar below, so that nothing of the HUD is cut by its edge.
    /// </summary>
    private const float Height = 304;

    private const float BelowCounters = 26;

    /// <summary>
    /// The component comes last in the tree because OnEnabled uses the toggles, labels and ticks
    /// without checking for null, so their fields must be filled by then. The options page alone is
    /// not hidden, which must agree with the tab that starts chosen.
    /// </summary>
    [Template("Prefabs/Common/Settings")]
    public static Node Build()
    {
        var view = new Settings();
        return Kit.Group("Settings")
            .With(
                Kit.Cover("Shade"),
                Kit.Group("ContentHolder")
                    .With(
                        Kit.Window("Frame", 480, Height, "UI_SETTINGS")
                            .At(Anchors.Center, 0, BelowCounters)
                            .With(
                                Kit.CloseButton("Close").Pressing(view.CloseButtonAction),
                                Tabs(view).AlongTop(Kit.WindowTop, TabHeight, Kit.Margin),
                                Kit.Well("Pages")
                                    .Fill(Kit.Margin, Kit.WindowTop + TabHeight, Kit.Margin, 28)
                                    .With(
                                        OptionsPage(view).Into(out view.optionPanel),
                                        HelpPage().Hidden().Into(out view.helpPanel),
                                        CreditsPage().Hidden().Into(out view.creditScreenPanel),
                                        SupportPage(view).Hidden().Into(out view.supportPanel)
                                    ),
                                Footnote("Version", "APP_VERSION", Alignment.Left, out view.versionNumber),
                                Footnote("PlayerId", "TXT_PLAYER_ID", Alignment.Right, out view.UDID_ID)
                            ),
                        Kit.Cover("ResetingdataBG")
                            .Hidden()
                            .Into(out view.resetCover)
                            .With(Kit.Toast("Toast", "RESET_SCENE_WAITING").At(Anchors.Center, 0, 0, 360, 32))
                    ),
                view
            );
    }

    /// <summary>
    /// The group is made before the tabs because each of them joins it on creation. Four tabs of
    /// 112 with gaps of 2 take 454 units. Only the support tab is kept in the view.
    /// </summary>
    private static Node Tabs(Settings view)
    {
        var group = new ToggleGroup();
        return Kit.Row("Tabs", gap: 2)
            .With(group)
            .With(
                Tab(Settings.OptionsTab, "UI_OPTION", "icon_settings"),
                Tab(Settings.HelpTab, "UI_HELP", "icon_help"),
                Tab(Settings.CreditsTab, "UI_CREDITS", "icon_star"),
                Tab(Settings.SupportTab, "SUPPORT", "icon_mail").Into(out view.supportToggle)
            );

        // The name is also the value by which OnCLickToggle picks the page, so it must be one of
        // the tab constants of Settings; with another name all four pages would be hidden.
        Node Tab(string name, string key, string icon) =>
            Kit.Tab(name, key, group, isOn => Choose(name, isOn), name == Settings.OptionsTab, icon)
                .Sized(112, TabHeight);

        // A tab that goes off is ignored. Going from Help to Support, only Support's call gets
        // through, so the sound, the event and the change of page happen once.
        void Choose(string name, bool isOn)
        {
            if (isOn)
                view.OnCLickToggle(name);
        }
    }

    /// <summary>
    /// The value starts empty and ShowCurrentLanguage writes it, with the separator in front; hence
    /// the gap of 0 between title and value. The line takes the units from 12 to 23 above the
    /// frame's foot, below the recess, which ends at 28.
    /// </summary>
    private static Node Footnote(string name, string key, Alignment side, out Label value) =>
        Kit.Row(name, gap: 0, side)
            .AlongBottom(12, 11, Kit.Margin + 2)
            .With(Kit.Caption("Title", key, TextStyle.Muted), Kit.Text("Value", "", TextStyle.Muted).Into(out value));

    private static Node Page(string name) => Kit.Group(name).Fill(PageMargin);
}
