/*
 * Builds the node trees of the general alerts and refits them as their words change. Each template
 * method hands its icon and buttons to Alert, which sets them in a Frame and attaches an AlertLook
 * that knows the icon, heading, text and amounts. That component calls Fit in a late frame once
 * its content differs from the last fit, and Fit measures the text and sets the panel's height.
 * Nodes are looked up by path, such as "Panel/descText", so a renamed node breaks Fit, Closable or
 * Maintenance.
 */
namespace Plindar.Game;

/// <summary>
/// The general alerts. Whoever opens one sets its texts, hides the buttons that it does not need, and may dress it
/// through its <see cref="AlertLook"/>. The window is as tall as what it says.
/// </summary>
public static class AlertLayouts
{
    private const float ButtonWidth = 108;
    private const float Width = 372;
    private const float TextLeft = 68;
    /// <summary>
    /// 372 - 68 - 20 = 284, shared by the heading, the text and the amounts so that they line up.
    /// </summary>
    private const float TextWidth = Width - TextLeft - 20;

    /// <summary>Under the glass: the gap, the row of buttons and the margin.</summary>
    private const float BelowGlass = Kit.Margin + Kit.ButtonHeight + 2 * Kit.Gap;

    /// <summary>
    /// Counted twice in the height of a glass, once above the content and once below it.
    /// </summary>
    private const float GlassPadding = 10;

    /// <summary>The doubled icon and some room around it.</summary>
    private const float LeastGlass = 52;

    /// <summary>
    /// Caps the whole panel, not the glass; Fit takes the fixed parts off it to find the room for
    /// the text.
    /// </summary>
    private const float MostHeight = 340;
    private const float AmountsHeight = 12;
    private const float LineGap = 4;
    /// <summary>
    /// AlertLook.Amounts fills these slots in order and skips the caption before them; a fifth
    /// amount would have no slot to show in.
    /// </summary>
    private const int AmountSlots = 4;

    [Template("Prefabs/Common/" + Const.ALERT_WITH_2_BUTTONS)]
    public static Node TwoButtons() => Closable(Alert("icon_info", Kit.MainButton("Button1"), Kit.Button("Button2")));

    [Template("Prefabs/Common/AlertWithOneButton_StoryStepComplete")]
    public static Node StoryStep() => Closable(Alert("icon_quest", Kit.MainButton("Button1"), Kit.Button("Button2")));

    [Template("Prefabs/Common/AlertWithOneButton_FBLogin")]
    public static Node Login() =>
        Closable(Alert("icon_social", Kit.MainButton("Button1"), Kit.Button("Button2"), Kit.Button("Button3")));

    /// <summary>
    /// Not Closable, so AlertLook.TurnSecondIntoClose does nothing here and Button2 stays a button.
    /// Three buttons take 3 * 108 + 2 * 8 = 340 of the width of 372.
    /// </summary>
    [Template("Prefabs/Common/" + Const.ALERT_WITH_3_BUTTONS)]
    public static Node ThreeButtons() =>
        Alert("icon_warning", Kit.MainButton("Button1"), Kit.Button("Button2"), Kit.Button("Button3"));

    [Template("Prefabs/Common/AlertWithTwoButtonsCombat")]
    public static Node Combat() =>
        Alert(
            "icon_combat",
            Kit.Button("Button1", tone: Tone.Red),
            Kit.Button("Button2"),
            Kit.Button("Button3").Hidden()
        );

    [Template("Prefabs/Common/MaintainencePopUp")]
    public static Node Maintenance()
    {
        var alert = Alert(
            "icon_repair",
            Kit.Button("Button1").Hidden(),
            Kit.MainButton("Button2", "QUIT"),
            Kit.Button("Button3")
        );
        // With Fit left on, the next late frame would resize the panel and move descText without
        // regard to BodyDescription, which Fit does not know.
        alert.Get<AlertLook>().fit = null;
        alert.Child("Panel").Sized(Width, 176);
        // In a panel 176 high this text runs from 40 to 176 - 112 = 64 below the top, and
        // BodyDescription from 68 to 128.
        alert.Child("Panel/descText").Fill(68, 40, 20, 112).Tinted(Palette.AmberLight);
        alert
            .Child("Panel")
            .Add(Kit.Text("BodyDescription", style: TextStyle.Body.TopLeft).Fill(68, 68, 20, 48).Floating());
        return alert;
    }

    /// <summary>A dimmed screen and "Panel", whose loose children are centred along its foot as a row of buttons.</summary>
    public static Node Frame(float width, float height, params Node[] parts) =>
        Kit.Group("Alert")
            .With(
                Kit.Cover("Shade"),
                Kit.Panel("Panel")
                    .At(Anchors.Center, 0, 0, width, height)
                    .AsRow(gap: 8, Alignment.Bottom, Kit.Margin)
                    .With(Kit.TitleStrip().Floating(), Kit.Title("titleText").Floating())
                    .With(parts)
            );

    public static Node CornerClose(string name) => Kit.CloseButton(name).Floating();

    private static Node Alert(string icon, params Node[] buttons)
    {
        // Made before the tree, because the Into calls write its fields while the tree is built.
        // It is attached last, when all of them are set.
        var look = new AlertLook { fit = Fit };
        var alert = Frame(
            Width,
            HeightOf(LeastGlass),
            [
                Kit.Glass("Screen")
                    .FillWindow(aboveButtons: true)
                    .Floating()
                    .With(Kit.Icon("Icon", icon, zoom: 2).At(Anchors.Left, 12).Into(out look.icon)),
                Kit.Text("Heading", "", TextStyle.Heading.Left)
                    .At(Anchors.TopLeft, TextLeft, Kit.WindowTop, TextWidth, 16)
                    .Floating()
                    .Hidden()
                    .Into(out look.heading),
                Kit.Text("descText", style: TextStyle.Body.Left)
                    .At(Anchors.TopLeft, TextLeft, Kit.WindowTop, TextWidth, LeastGlass)
                    .Floating()
                    .Into(out look.text),
                Amounts().Floating().Hidden().Into(out look.amounts),
                .. buttons.Select(button => button.Sized(ButtonWidth, Kit.ButtonHeight)),
            ]
        );
        return alert.With(look);
    }

    /// <summary>A caption and a few amounts, each beside its icon.</summary>
    private static Node Amounts() =>
        Kit.Row("Amounts", gap: 8, Alignment.Left)
            .With(Kit.Text("Caption", "", TextStyle.Muted.Left))
            .With(
                Enumerable
                    .Range(0, AmountSlots)
                    .Select(slot => Kit.Amount($"Amount{slot}", "mini_command", style: TextStyle.Value).Hidden())
            );

    private static Node Closable(Node alert)
    {
        alert.Get<AlertLook>().turnSecondIntoClose = () =>
        {
            // The old button goes first, so that the path does not name two nodes. The cross takes
            // over its name but floats, which leaves the row to the other buttons. A reference
            // taken to the old button is dead after this, so wire Button2 afterwards.
            alert.Child("Panel/Button2").DestroyNow();
            alert.Child("Panel").Add(CornerClose("Button2"));
        };
        return alert;
    }

    /// <summary>Stacks the heading, the text and the amounts in the middle of the glass, which grows to hold them.</summary>
    private static void Fit(Node alert)
    {
        var panel = alert.Child("Panel");
        var (heading, text, amounts) = (panel.Child("Heading"), panel.Child("descText"), panel.Child("Amounts"));
        // A hidden heading takes neither its height nor the gap after it; the amounts below are
        // counted likewise.
        var above = heading.ActiveSelf ? HeightOfText(heading) + LineGap : 0;
        var below = amounts.ActiveSelf ? LineGap + AmountsHeight : 0;
        // What is left for the text when the panel is at MostHeight. A longer text gets a box of
        // just this height, and the window stops growing.
        var room = MostHeight - Kit.WindowTop - BelowGlass - 2 * GlassPadding - above - below;
        var lines = Math.Min(room, HeightOfText(text));
        var content = above + lines + below;
        // A text 22 high on its own needs 22 + 20 = 42, so the glass stays at 52 and the text
        // starts 15 below its top. One 50 high makes a glass of 70 and starts 10 below.
        var glass = Math.Max(LeastGlass, content + 2 * GlassPadding);
        var top = Kit.WindowTop + MathF.Floor((glass - content) / 2);

        // Only the panel is sized; the glass was laid out by FillWindow to fill it above the
        // buttons.
        panel.Sized(Width, HeightOf(glass));
        heading.At(Anchors.TopLeft, TextLeft, top, TextWidth, above - LineGap);
        text.At(Anchors.TopLeft, TextLeft, top + above, TextWidth, lines);
        amounts.At(Anchors.TopLeft, TextLeft, top + above + lines + LineGap, TextWidth, AmountsHeight);
    }

    private static float HeightOf(float glass) => Kit.WindowTop + glass + BelowGlass;

    /// <summary>
    /// Turns the label's canvas units into art pixels, rounded up so that the box is not shorter
    /// than its text: 21.2 becomes 22.
    /// </summary>
    private static float HeightOfText(Node text) =>
        MathF.Ceiling(text.Get<Label>().PreferredHeight / Canvas.UnitsPerPixel);
}
