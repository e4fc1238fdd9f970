/*
 * Builds the node trees of the officer story: the HUD icon, the task panel, the engage panel with
 * its team slots, and the reward pop-up. Each public method creates its component first, lets Into
 * write the new labels, buttons and images into that component's fields while the tree is built,
 * and adds the component to the same tree. The task and engage panels share Window, and Window and
 * the reward pop-up share Rewards. Window gives its buttons no click action, so whoever holds the
 * StoryPanel has to bind them.
 */
namespace Plindar.Game;

internal static class StoryLayouts
{
    /// <summary>
    /// EngagePanel makes one slot for each number from 1 up to this, so 3 gives Slot1, Slot2 and
    /// Slot3.
    /// </summary>
    private const int TeamSize = 3;

    private const float PortraitWidth = 88;
    /// <summary>
    /// The right-hand column keeps to this height as well: 62 for the tale, a gap of 4, and 104 -
    /// 62 - 4 = 38 left for the task plate. A taller tale takes its room from the plate.
    /// </summary>
    private const float PortraitHeight = 104;

    /// <summary>Four lines, which the longest step takes; the plate of the task fills the rest beside the portrait.</summary>
    private const float TaleHeight = 62;

    /// <summary>Wide enough for "GESCHICHTE" in the small face, with a margin on either side.</summary>
    private const int IconWidth = 64;

    /// <summary>The manager's part of the HUD: the story's icon, and the place for its panels.</summary>
    public static Node Build()
    {
        // It must exist before the tree, because the icon's click is bound to its method and Into
        // fills its fields.
        var stories = new SV_OfficerStorymanager();
        return Kit.Group("OfficerStory")
            .With(
                Kit.BlankButton("StoryIcon", stories.StartOfficerStory, Tone.Teal)
                    .At(Anchors.BottomLeft, 4, 4, IconWidth, 56)
                    .Hidden()
                    .Into(out stories.storyIcon)
                    .With(
                        Kit.Spot("CounterBg")
                            .AlongTop(4, 32)
                            .With(
                                Kit.Picture("officerImage", 32, 32).At(Anchors.Center).Into(out stories.storyIconHead)
                            ),
                        Kit.Caption("Text", "UI_STORY").AlongBottom(6, 12, 2),
                        Kit.Badge("Badge", "!").Hidden().Into(out stories.storyIconBadge)
                    ),
                stories
            );
    }

    [Template("Prefabs/ShipView/SV_OS_Task_Panel")]
    public static Node TaskPanel()
    {
        // The proceed key is null here, unlike in EngagePanel, so this layout names no caption for
        // that button.
        var view = new StoryPanel();
        return Kit.Group("TaskPanel")
            .With(Kit.Cover("Shade"), Window(view, 440, 210, "DismissButton", "ProceedButton", null, "ABORT_UI"), view);
    }

    /// <summary>It stands beside the open store, whose officers make up the team.</summary>
    [Template("Prefabs/ShipView/SV_Story_EngagePanel")]
    public static Node EngagePanel()
    {
        // Two components serve one window: the StoryPanel holds its texts and buttons, the
        // AwayMissionInfoManager its officer slots.
        var (view, briefing) = (new StoryPanel(), new AwayMissionInfoManager());
        // The slots are made before the tree because the row below takes its children from this
        // field, so the manager and the screen share the same objects in the same order.
        briefing.officerSlots = [.. Enumerable.Range(1, TeamSize).Select(number => CrewLayouts.Slot($"Slot{number}"))];
        // The window is 262 high against 210 for the task panel; the extra 52 makes room for the
        // row of slots, 42 high, above the buttons.
        return Kit.Group("EngagePanel")
            .With(
                Window(view, 360, 262, "BackButton", "NextButton", "UI_ENGAGE", "ABORT_UI ")
                    .At(Anchors.Left, 8, 10)
                    .With(Kit.Row("OfficerSlots").AlongBottom(44, 42, Kit.Margin).With(briefing.officerSlots)),
                view,
                briefing
            );
    }

    [Template("Prefabs/ShipView/SV_OfficerStory_CongratulationPopUp")]
    public static Node Congratulation()
    {
        // The description starts empty and is reached through descriptionReward, while the
        // continue button is bound to OnClickOkButton right away.
        var view = new SV_OfficerStoryRewardPopUp();
        return Kit.Cover("Congratulation")
            .With(
                Kit.Window("PopUpBG", 380, 200, "CONGRATULATION_TITLE")
                    .With(
                        Kit.Glass("Screen")
                            .AlongTop(Kit.WindowTop, 88, Kit.Margin)
                            .With(
                                Kit.Icon("Icon", "big_trophy", zoom: 2).At(Anchors.Left, 10),
                                Kit.Text("Description", "", TextStyle.Body.Left)
                                    .Fill(68, 4, 8, 4)
                                    .Into(out view.descriptionReward)
                            ),
                        Rewards().AlongTop(128, 24, Kit.Margin).Into(out view.amounts),
                        Kit.Button("Continue", "UI_CONTINUE", view.OnClickOkButton, Tone.Green)
                            .At(Anchors.Bottom, 0, Kit.Margin, 120, 26)
                    ),
                view
            );
    }

    /// <summary>
    /// Both story panels come from here, so a change of layout reaches both. The caller picks the
    /// node names of the close and proceed buttons; a field left out of the Into calls would stay
    /// unset in the view.
    /// </summary>
    private static Node Window(
        StoryPanel view,
        float width,
        float height,
        string dismiss,
        string proceed,
        string? proceedKey,
        string abortKey
    )
    {
        // The tale and the task beside the portrait, as tall as it together.
        var column = width - 2 * Kit.Margin - PortraitWidth - 6;
        // At a width of 440 the column is 440 - 88 - 6 = 346 less both margins; at 360 it is 266
        // less both margins.
        return Kit.Window("AwayMission", width, height)
            .Into("Title", out view.title)
            .With(
                Kit.CloseButton(dismiss).Into(out view.dismissButton),
                Kit.Well("OfficerInfo")
                    .At(Anchors.TopLeft, Kit.Margin, Kit.WindowTop, PortraitWidth, PortraitHeight)
                    .With(
                        Kit.Picture("planetImage", 64, 64).At(Anchors.Top, 0, 8).Into(out view.head),
                        Kit.Text("Name", "", TextStyle.Value).AlongBottom(4, 24, 3).Into(out view.officerName)
                    ),
                Kit.Glass("Story")
                    .At(Anchors.TopRight, Kit.Margin, Kit.WindowTop, column, TaleHeight)
                    .With(
                        Kit.ScrollList("Scroll View", Kit.Text("Text", "", TextStyle.Body.TopLeft).Into(out view.tale))
                            .Fill(7, 6, 4, 6)
                    ),
                Kit.Plate("DescriptionBg")
                    .At(
                        Anchors.TopRight,
                        Kit.Margin,
                        Kit.WindowTop + TaleHeight + 4,
                        column,
                        PortraitHeight - TaleHeight - 4
                    )
                    .With(
                        Kit.Text("Task", "", TextStyle.Value.Left).AlongLeft(8, 80, 3).Into(out view.task),
                        Kit.Text("Description", "", TextStyle.Accent.Left).Fill(92, 3, 6, 3).Into(out view.line)
                    ),
                Rewards().AlongTop(Kit.WindowTop + PortraitHeight + 8, 20, Kit.Margin).Into(out view.rewards),
                Kit.Row("ButtonPanel", gap: 8)
                    .AlongBottom(Kit.Margin, Kit.ButtonHeight)
                    .With(
                        Kit.Button("AbortButton", abortKey, tone: Tone.Red)
                            .Sized(120, Kit.ButtonHeight)
                            .Into(out view.abortButton),
                        Kit.MainButton(proceed, proceedKey).Sized(120, Kit.ButtonHeight).Into(out view.proceedButton)
                    )
            );
    }

    private static Node Rewards()
    {
        // The callers place and size this row themselves. The Xp amount goes into the field called
        // points.
        var row = new RewardRow();
        return Kit.Row("RewardPanel", gap: 12)
            .With(
                Kit.Icon("Gift", "icon_gift"),
                Kit.Amount("Command", "mini_command").Into(out row.command),
                Kit.Amount("Research", "mini_research").Into(out row.research),
                Kit.Amount("Power", "mini_power").Into(out row.power),
                Kit.Amount("Zembrite", "mini_zembrite").Into(out row.zembrite),
                Kit.Amount("Xp", "mini_xp").Into(out row.points),
                row
            );
    }
}
