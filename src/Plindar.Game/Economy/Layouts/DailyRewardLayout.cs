/*
 * Builds the node tree of the calendar window and wires it to a DailyRewardCalender, which holds
 * the behaviour. Build creates that component first, because the buttons need its click methods
 * and each Into call stores a finished node in one of its fields; the component itself joins the
 * tree last. Cell does the same for one day with an IndividualDayInfo, and its node is kept as the
 * prefab for the days. No day is filled in here: labels and quantities start empty, and the marks
 * of a day start hidden.
 */
namespace Plindar.Game;

/// <summary>
/// The calendar of daily rewards: a month of cells in three rows, today's framed, with a claim button. A narrow screen
/// takes fewer columns and scrolls.
/// </summary>
internal static class DailyRewardLayout
{
    private const float CellWidth = 50;
    private const float CellHeight = 64;
    private const int Columns = 10;
    /// <summary>
    /// Ten cells of 50 with nine gaps of 4 make 536, and the last 8 is the viewport's inset of 4 on
    /// both sides, so the full window needs 544 between its margins. The 4 repeats the grid's gap
    /// in Build, so change both together or the tenth column may no longer fit.
    /// </summary>
    private const float WindowWidth = 2 * Kit.Margin + Columns * CellWidth + (Columns - 1) * 4 + 8;
    private const float WindowHeight = 286;

    /// <summary>The window stands a little low, clear of the HUD's counters, which a claim's prize flies to.</summary>
    private const float BelowCounters = 8;

    [Template(DailyRewardManager.DAILY_REWARD_TEMPLATE)]
    public static Node Build()
    {
        // All four officer ranks share one picture, while each other kind of reward has its own.
        var view = new DailyRewardCalender
        {
            commandSprite = Assets.Sprite("big_command"),
            researchSprite = Assets.Sprite("big_research"),
            powerSprite = Assets.Sprite("big_power"),
            zembriteSprite = Assets.Sprite("big_zembrite"),
            xpSprite = Assets.Sprite("big_xp"),
            probeSprite = Assets.Sprite("big_probe"),
            basicOfficerSprite = Assets.Sprite("big_officers"),
            meduimOfficerSprite = Assets.Sprite("big_officers"),
            rareOfficerSprite = Assets.Sprite("big_officers"),
            superRareOfficerSprite = Assets.Sprite("big_officers"),
        };
        return Kit.Group("DailyRewards")
            .With(
                Kit.Cover("Shade"),
                Kit.Window("Panel", WindowWidth, WindowHeight, "DAILY_REWARD_TITLE")
                    .At(Anchors.Center, 0, BelowCounters)
                    .With(
                        Kit.CloseButton("CloseButton", view.OnClickClose).Into(out view.closeButton),
                        Kit.Well("Well").FillWindow(aboveButtons: true),
                        // As many columns as fit: the ten of a full window, fewer on a narrow screen, which scrolls.
                        Kit.Scroll("Days", Kit.Grid("Content", CellWidth, CellHeight, gap: 4))
                            .FillWindow(aboveButtons: true)
                            .Set(scroll => scroll.Child("Viewport").Fill(4))
                            .Set(scroll => view.content = scroll.Child("Viewport/Content")),
                        Cell().Into(out view.dayWiseRewardPrefab),
                        Kit.Button("ClaimButton", "DAILY_REWARD_CLAIM", view.OnClickClaim, Tone.Green)
                            .At(Anchors.Bottom, 0, Kit.Margin, 120, Kit.ButtonHeight)
                            .Into(out view.claimButton)
                    ),
                view
            );
    }

    /// <summary>
    /// The cell sits hidden in the panel, outside the scrolled content, so the prefab itself takes
    /// no place in the grid. Its size must equal the grid's cell size, hence the shared constants.
    /// </summary>
    private static Node Cell()
    {
        var day = new IndividualDayInfo();
        return Kit.Card("Day")
            .At(Anchors.TopLeft, 0, 0, CellWidth, CellHeight)
            .Hidden()
            .With(
                Kit.Ornament("SelectedFrame", "card_selected").Fill(-1).Hidden().Into(out day.selectedFrame),
                Kit.Text("Label", "", TextStyle.Muted).AlongTop(3, 11, 2).Into(out day.labelText),
                Kit.Picture("Reward", 24, 24).At(Anchors.Center, 0, -1).Into(out day.rewardImage),
                Kit.Text("Quantity", "", TextStyle.Value).AlongBottom(4, 11, 2).Into(out day.quantityText),
                Kit.Cover("Claimed", Palette.Shade).Fill(2).Hidden().Into(out day.disableImage),
                Kit.Icon("CheckMark", "icon_tick", 2)
                    .At(Anchors.Center, 0, 0)
                    .Set(mark =>
                    {
                        // The tick starts with none of its width drawn, so showing the node is not
                        // enough: FillAmount must also rise from 0 towards 1, which wipes the tick
                        // in sideways. It catches no taps, although it lies over the cell.
                        var image = mark.Get<Image>();
                        (image.Mode, image.Fill, image.FillAmount, image.CatchesTaps) = (
                            ImageMode.Filled,
                            FillMethod.Horizontal,
                            0,
                            false
                        );
                    })
                    .Hidden()
                    .Into(out day.checkMark),
                day
            );
    }
}
