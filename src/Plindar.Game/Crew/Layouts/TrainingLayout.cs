/*
 * Builds the window in which an officer is trained, hidden at first. Build creates the
 * TrainingOfficerUI, has Into store the parts in its fields, and adds it to the tree last; Price
 * does the same for the nested PriceTag. The tabs are made from Skill.All, so a tab's position,
 * the index passed to OnTrainingTabClicked and the place of its image in tabButtonImageArray all
 * follow that order. The price row and the room status share one rectangle, as do the train and
 * build buttons, so the view has to show one of each pair at a time.
 */
namespace Plindar.Game;

internal static class TrainingLayout
{
    /// <summary>
    /// Handed to the store when BuildButton is pressed, so it has to match the store's own
    /// numbering of subcategories.
    /// </summary>
    private const int OtherRoomsTab = 3;

    public static Node Build()
    {
        // Created before the tree, since the tab clicks capture it. Each tab adds its image as the
        // Select runs, so that sequence must be walked once only, or the list would hold
        // duplicates.
        var view = new TrainingOfficerUI();
        // Four tabs of 102 with three gaps of 2 take 4 * 102 + 3 * 2 = 414 of the panel's 440, so
        // a fifth skill would not fit at this tab width.
        return Kit.Cover("TrainingOfficerUI")
            .Hidden()
            .With(
                Kit.Panel("Panel")
                    .At(Anchors.Center, 0, 0, 440, 246)
                    .With(
                        Kit.TitleStrip(),
                        Kit.Title("titleText", "UI_TRAIN_TITLE"),
                        Kit.CloseButton("CloseButton", () => Hud.Instance.HideOfficerTrainingWindow())
                            .Into(out view.CloseButton),
                        Kit.Row("Tabs", gap: 2)
                            .AlongTop(Kit.WindowTop, 22, Kit.Margin)
                            .With(
                                Skill.All.Select(
                                    (skill, index) =>
                                        Kit.TabButton(
                                                skill.Name,
                                                "TOGGLE_" + skill.Code,
                                                () => view.OnTrainingTabClicked(index),
                                                "mini_" + skill.Name
                                            )
                                            .Sized(102, 22)
                                            .Set(tab => view.tabButtonImageArray.Add(tab.Get<Image>()))
                                )
                            ),
                        OfficerLayouts
                            .Figure()
                            .At(Anchors.TopLeft, Kit.Margin, 64, 120, 130)
                            .Into(out view.officerCharacter),
                        Kit.Text("OfficerName", "", TextStyle.Title.Left)
                            .At(Anchors.TopLeft, 142, 64, 286, 20)
                            .Into(out view.officerName),
                        Kit.Text("TrainingType", "", TextStyle.Value.Left)
                            .At(Anchors.TopLeft, 142, 88, 286, 12)
                            .Into(out view.trainingTypeText),
                        OfficerLayouts.SkillTable().At(Anchors.TopLeft, 140, 110, 288, 84).Into(out view.officerStats),
                        Price(view)
                            .At(Anchors.BottomLeft, Kit.Margin + 2, Kit.Margin, 290, 28)
                            .Into(out view.costPanel),
                        Kit.Text("RoomStatus", "", TextStyle.Body.Left.In(Palette.RedLight))
                            .At(Anchors.BottomLeft, Kit.Margin + 2, Kit.Margin, 290, 28)
                            .Into(out view.roomStatusText),
                        Kit.MainButton("TrainButton", "UI_TRAIN_TITLE")
                            .At(Anchors.BottomRight, Kit.Margin, Kit.Margin, 110, 28)
                            .Into(out view.trainButton),
                        Kit.MainButton(
                                "BuildButton",
                                "UI_BUILD",
                                () => Hud.Instance.OpenStoreAndRedirectToSubcategory(OtherRoomsTab)
                            )
                            .At(Anchors.BottomRight, Kit.Margin, Kit.Margin, 110, 28)
                            .Into(out view.buildButton)
                    ),
                view
            );
    }

    private static Node Price(TrainingOfficerUI view)
    {
        // One object is both kept in the view and filled here, so the view reaches the amounts
        // through trainingCost.
        var tag = view.trainingCost = new PriceTag();
        // The four resource amounts go into the tag, but the time goes straight into the view's
        // durationText.
        return Kit.Row("CostPanel", gap: 10, Alignment.Left)
            .With(
                Kit.Caption("cost txt", "UI_COST", TextStyle.Muted),
                Kit.Amount("Command", "mini_command").Into(out tag.costInCommand),
                Kit.Amount("Research", "mini_research").Into(out tag.costInResearch),
                Kit.Amount("Power", "mini_power").Into(out tag.costInPower),
                Kit.Amount("Zembrite", "mini_zembrite").Into(out tag.costInZembrite),
                Kit.Amount("Time", "mini_time").Into(out view.durationText),
                tag
            );
    }
}
