/*
 * Builds the node tree of the mission result pop-up and ties it to a WinLoosePopUp, the view that
 * holds references to the parts. The template method creates the view first; the helpers for
 * rewards, the found officer and the injured then store nodes and labels in its fields while they
 * build. The view itself joins the tree last, beside the finished panel. Several labels start
 * empty and several parts start hidden. The vertical layout is a chain of constants counted down
 * from the title, so a change to one section moves those below it.
 */
namespace Plindar.Game;

/// <summary>
/// A won mission's result: the report, the pick-ups and XP, a found officer, the injured to heal, and the offer to
/// double the rewards by a video.
/// </summary>
internal static class ResultLayout
{
    private const float Width = 420;
    /// <summary>
    /// Adds up the stack below FindsTop: the finds, a gap of 6, the caption's 11, another gap of 6,
    /// the buttons and the bottom margin. The caption is placed from the bottom edge with the same
    /// 6 and 11 written out again, so change both places together or it will run into its
    /// neighbours.
    /// </summary>
    private const float Height = FindsTop + FindsHeight + 6 + 11 + 6 + Kit.ButtonHeight + Kit.Margin;
    private const float ReportHeight = 56;
    private const float RewardsTop = Kit.WindowTop + ReportHeight + 6;
    /// <summary>
    /// The 26 is the rewards row's height of 20, given where the row is placed, and a gap of 6.
    /// </summary>
    private const float FindsTop = RewardsTop + 26;
    /// <summary>
    /// Shared by the row and both of its places. The injured need 11 for their title and 44 for the
    /// panel and heal button below it, which leaves 5 between them.
    /// </summary>
    private const float FindsHeight = 60;
    /// <summary>
    /// How far each button's centre stands from the middle. With buttons 132 wide, the inner edges
    /// are 70 - 66 = 4 from the middle, so 8 lie between the two.
    /// </summary>
    private const float ButtonSpread = 70;
    private const float HurtPulseSeconds = 0.6f;

    /// <summary>
    /// The heal button's word over its price, the two as one block in the middle of the face: the word's line, as tall
    /// as Hangul, kana and ideographs stand, a gap, and the gem.
    /// </summary>
    private const float HealHeight = 44;

    /// <summary>
    /// The word takes 8 to 20 from the top of the button and the gem stands 9 above the bottom, so
    /// 44 - 20 - 9 = 15 are left for the gem and the gap over it.
    /// </summary>
    private const float HealWordTop = 8;
    private const float HealWordHeight = 12;
    private const float HealPriceBottom = 9;

    /// <summary>
    /// The videoButton and Continue share one place, with Continue hidden at first, so only one of
    /// them should be shown at a time. The scrolling text is a sibling of the Report glass, not its
    /// child, so its place is worked out from the panel: it starts 64 inside the glass, clear of
    /// the trophy, and ends 6 before its right edge. If the glass moves, the text must be moved
    /// too.
    /// </summary>
    [Template("Prefabs/AwayMission/WinLoosePopUp")]
    public static Node WinLoosePopUp()
    {
        // Must exist before the tree, since the builders below write into its fields and the
        // buttons take its methods as handlers. The same instance has to be the one added at the
        // end, or the filled fields would belong to a view outside the tree.
        var view = new WinLoosePopUp();
        return Kit.Group("WinLoosePopUp")
            .With(
                Kit.Cover("Shade"),
                Kit.Panel("PopUpBG")
                    .At(Anchors.Center, 0, 0, Width, Height)
                    .With(
                        Kit.TitleStrip(),
                        Kit.Group("DoubleFrame")
                            .With(
                                Kit.Title("Title").Into(out view.titleTxt),
                                Kit.Glass("Report")
                                    .AlongTop(Kit.WindowTop, ReportHeight, Kit.Margin)
                                    .With(Kit.Icon("Trophy", "big_trophy", zoom: 2).At(Anchors.Left, 8)),
                                Kit.ScrollList(
                                        "Scroll View",
                                        Kit.Text("MissionCompletionText", "", TextStyle.Body.TopLeft)
                                    )
                                    .At(
                                        Anchors.TopLeft,
                                        Kit.Margin + 64,
                                        Kit.WindowTop + 5,
                                        Width - 2 * Kit.Margin - 70,
                                        ReportHeight - 10
                                    ),
                                Rewards(view).AlongTop(RewardsTop, 20, Kit.Margin),
                                Kit.Row("Finds", gap: 8)
                                    .AlongTop(FindsTop, FindsHeight, Kit.Margin)
                                    .With(FoundOfficer(view), Injured(view)),
                                Kit.Caption("DoubleRewardsText", null, TextStyle.Accent)
                                    .AlongBottom(Kit.Margin + Kit.ButtonHeight + 6, 11, Kit.Margin)
                                    .Into(out view.doubleRewardText),
                                Kit.Button("videoButton", null, tone: Tone.Teal, icon: "icon_play")
                                    .At(Anchors.Bottom, -ButtonSpread, Kit.Margin, 132, Kit.ButtonHeight),
                                Kit.Button("Continue", "UI_CONTINUE", view.OnClickContinueButton)
                                    .At(Anchors.Bottom, -ButtonSpread, Kit.Margin, 132, Kit.ButtonHeight)
                                    .Hidden(),
                                Kit.MainButton("BeamOut", "COMMON_OK", view.OnClickExit)
                                    .At(Anchors.Bottom, ButtonSpread, Kit.Margin, 132, Kit.ButtonHeight)
                                    .Into(out view.okayButton)
                            )
                    ),
                view
            );
    }

    /// <summary>
    /// One place for each kind of reward. Each call fills two fields of the view, the whole line
    /// and its label, so that a line can be shown or hidden apart from its figure.
    /// </summary>
    private static Node Rewards(WinLoosePopUp view) =>
        Kit.Row("Rewards", gap: 12)
            .With(
                Reward("Command", "commandIcon", out view.commandGO, out view.commandTxt),
                Reward("Research", "researchIcon", out view.researchGO, out view.researchTxt),
                Reward("Power", "powerIcon", out view.powerGO, out view.powerTxt),
                Reward("Zembrite", "zembriteIcon", out view.zembriteGO, out view.zembriteTxt),
                Reward("Xp", "xpIcon1", out view.XpGO, out view.pointsTxt)
            );

    private static Node Reward(string name, string icon, out Node? line, out Label? text)
    {
        // Kit.Amount builds the icon and figure together; the label is then fetched by its child
        // name "Text", so the lookup depends on that name.
        var amount = Kit.Amount(name, icon, "", TextStyle.Heading.Left);
        (line, text) = (amount, amount.Get<Label>("Text"));
        return amount;
    }

    /// <summary>
    /// Hidden at first. The picture's frame covers 6 to 42 from the left, the texts 48 to 144,
    /// which leaves a margin of 6 in the card's 150.
    /// </summary>
    private static Node FoundOfficer(WinLoosePopUp view) =>
        Kit.Card("officerGO", Tone.Violet)
            .Sized(150, FindsHeight)
            .Hidden()
            .Into(out view.officerGO)
            .With(
                Kit.Slot("Frame")
                    .At(Anchors.Left, 6, 0, 36, 36)
                    .With(Kit.Picture("officerFound", 32, 32).At(Anchors.Center).Into(out view.officerFound)),
                Kit.Text("officerFoundText", "", TextStyle.Accent.Left)
                    .At(Anchors.TopLeft, 48, 12, 96, 11)
                    .Into(out view.officerFoundText),
                Kit.Text("officerName", "", TextStyle.Value.Left)
                    .At(Anchors.TopLeft, 48, 28, 96, 22)
                    .Into(out view.officerName)
            );

    /// <summary>
    /// The list holds the row template first, and the injured after it. The place stays out of the row until somebody
    /// is listed, so that a found officer alone stands in the middle.
    /// </summary>
    private static Node Injured(WinLoosePopUp view) =>
        Kit.Spot("Injured")
            .Sized(220, FindsHeight)
            .Hidden()
            .With(
                Kit.Text("injuredOfficerTitle", "", TextStyle.Muted.Left)
                    .AlongTop(0, 11, 0)
                    .Into(out view.injuredOfficerTitle),
                Kit.Well("injuredPanel")
                    .At(Anchors.BottomLeft, 0, 0, 116, 44)
                    .AsRow(gap: 2, Alignment.Left, padding: 4)
                    .Hidden()
                    .Into(out view.injuredPanel)
                    .With(InjuredRow().Hidden().Into(out view.injuredOfficerGO)),
                Kit.Button("healButton", "UI_HEAL", tone: Tone.Violet)
                    .At(Anchors.BottomRight, 0, 0, 96, HealHeight)
                    .Hidden()
                    .Into(out view.healButton)
                    .Set(heal => heal.Child("Text").AlongTop(HealWordTop, HealWordHeight, 4))
                    .With(
                        Kit.Icon("Image", "mini_zembrite")
                            .At(Anchors.Bottom, -10, HealPriceBottom)
                            .With(Kit.Text("Cost", "", TextStyle.Value.Left).At(Anchors.Right, -26, 0, 24, 11))
                    )
            );

    /// <summary>
    /// The template for one injured officer, kept hidden in the panel. At 36 high, with the panel's
    /// padding of 4 above and below, it fills the panel's 44 exactly. The pulse goes from red at 0
    /// to light red at 0.3 seconds and back at 0.6; it ends on the colour it starts with, so the
    /// loop shows no jump.
    /// </summary>
    private static Node InjuredRow() =>
        Kit.Slot("InjuredOfficer")
            .Sized(36, 36)
            .With(
                new Animator(
                    new AnimationClip("Hurt") { Loops = true }.Tint(
                        "",
                        (0, Palette.Red),
                        (HurtPulseSeconds / 2, Palette.RedLight),
                        (HurtPulseSeconds, Palette.Red)
                    )
                ),
                Kit.Picture("OfficerImage", 32, 32).At(Anchors.Center)
            );
}
