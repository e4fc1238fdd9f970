/*
 * Builds two sample screens from the kit's parts, so that their looks can be judged from pictures.
 * Title shows the large texts, messages and tiles, and Controls fills a window with lists, cards,
 * fields and buttons made by the private helpers. Both only return a tree of nodes, which the
 * caller has to show. Saying puts the words into nearly every part, and it returns the part so
 * that placing and filling can go on in one chain.
 */
namespace Plindar.Tests;

/// <summary>Every part of the kit on two screens, to be photographed.</summary>
internal static class KitGallery
{
    /// <summary>
    /// The Alphabets plate mixes accented Latin, Cyrillic, quotes and dashes in several text
    /// styles, so a letter missing from a font shows up in the picture. The other parts are placed
    /// by fixed offsets from an edge, so one that grows may run into its neighbour.
    /// </summary>
    public static Node Title() =>
        Kit.Screen("Gallery")
            .With(
                Kit.Stars(),
                Kit.Logo().At(Anchors.Top, 0, 50),
                Kit.Text("Huge", "LEVEL 12", TextStyle.Huge).AlongTop(150, 32),
                Kit.Toast("Toast").At(Anchors.Top, 0, 10).Saying("NOT ENOUGH POWER"),
                Kit.Bubble("Bubble", "Captain, the kettle is on fire again.").At(Anchors.Left, 24, 20),
                Kit.Ribbon("Ribbon").At(Anchors.Right, 40, 10).Saying("BEST VALUE"),
                Kit.Plate("Alphabets")
                    .At(Anchors.Bottom, 0, 60, 420, 64)
                    .AsColumn(gap: 0, padding: 7)
                    .With(
                        Kit.Text("Latin", "ÀÉÎÕÜÅÇÑĞİŞ àéîõüåçñğış ¿Œß? ЁЙ Настройки", TextStyle.Heading),
                        Kit.Text("Small", "ÀÉÎÕÜÅÇÑĞİŞ àéîõüåçñğış ¿Œß? ЁЙ Настройки «2 × 3» – “so”…"),
                        Kit.Text("Muted", "The quick brown fox jumps over the lazy dog.", TextStyle.Muted),
                        Kit.Text("Accent", "THE QUICK BROWN FOX JUMPS OVER THE LAZY DOG 0123456789", TextStyle.Accent)
                    ),
                Kit.Row("Tiles").AlongBottom(4, 44).With(Tiles()),
                Kit.Hand().At(Anchors.BottomRight, 130, 0)
            );

    /// <summary>
    /// The window's close button and the buttons along its bottom share onClick. The places are
    /// fixed: the columns are 290 and 278 wide, which leaves 32 of the window's 600 for the margins
    /// and the space between. Both columns end 290 from the top (190 + 100 and 152 + 138), so a
    /// part made taller needs those below it moved.
    /// </summary>
    public static Node Controls(Action onClick) =>
        Kit.Screen("Gallery")
            .With(
                Kit.Stars(nebula: "nebula_violet"),
                Kit.Window("Window", 600, 340, onClose: onClick)
                    .Saying("QUARTERMASTER", "Title")
                    .With(
                        Tabs().At(Anchors.TopLeft, Kit.Margin, Kit.WindowTop, 290, 20),
                        Kit.Well("Page").At(Anchors.TopLeft, Kit.Margin, 54, 290, 130).With(Rows().Fill(4)),
                        Cards().At(Anchors.TopLeft, Kit.Margin, 190, 290, 100),
                        Readout().At(Anchors.TopRight, Kit.Margin, Kit.WindowTop, 278, 110),
                        Fields().At(Anchors.TopRight, Kit.Margin, 152, 278, 138),
                        Buttons(onClick).AlongBottom(Kit.Margin, 26, Kit.Margin)
                    )
            );

    /// <summary>
    /// The picture's name is built from the tile's, as "ship" gives "big_ship", so a new name here
    /// needs a picture to match. One tile differs in tone, and one badge has two digits to show the
    /// wider number.
    /// </summary>
    private static IEnumerable<Node> Tiles() =>
        from name in new[] { "ship", "sector", "fleet", "bar", "shop" }
        select Kit.TileButton(name, $"big_{name}", tone: name == "ship" ? Tone.Teal : Tone.Steel)
            .Saying(name.ToUpperInvariant())
            .With(Kit.Badge("Badge", name == "bar" ? "12" : "3"));

    private static Node Tabs()
    {
        // The group is both a child of the row and an argument to the two tabs, which ties them
        // into one choice; the last button stands outside it.
        var group = new ToggleGroup();
        return Kit.Row("Tabs", 1, Alignment.Left)
            .With(
                group,
                Kit.Tab("Command", null, group, isOn: true, icon: "mini_command").Saying("COMMAND"),
                Kit.Tab("Research", null, group, icon: "mini_research").Saying("RESEARCH"),
                Kit.TabButton("Other").Saying("OTHER")
            );
    }

    /// <summary>
    /// In each row the name keeps 26 free on one side for the icon and 60 on the other for the
    /// reward, which takes 4 + 44 of it.
    /// </summary>
    private static Node Rows() =>
        Kit.ScrollList(
            "List",
            Enumerable
                .Range(1, 12)
                .Select(number =>
                    Kit.ListRow($"Row {number}")
                        .With(
                            Kit.Icon("Icon", "icon_quest").At(Anchors.Left, 6),
                            Kit.Text("Name", $"SUPPLY RUN {number}", TextStyle.Body.Left).Fill(26, 0, 60, 0),
                            Kit.Amount("Reward", "mini_xp", "250", TextStyle.Value).At(Anchors.Right, 4, 0, 44, 12)
                        )
                )
                .ToList()
        );

    /// <summary>
    /// The cards come from the Tone values themselves, so a tone added there appears here with no
    /// change. The locked card comes last and swaps the usual icon for a lock.
    /// </summary>
    private static Node Cards() =>
        Kit.Grid("Cards", 69, 48)
            .With(Enum.GetValues<Tone>().Select(tone => Filled(Kit.Card($"{tone}", tone))))
            .With(Filled(Kit.Frame("Locked", "card_locked"), "icon_lock"));

    /// <summary>
    /// The card's own name becomes its visible caption, so renaming a card also changes the
    /// picture.
    /// </summary>
    private static Node Filled(Node card, string icon = "icon_officers") =>
        card.With(
            Kit.Slot("Slot").At(Anchors.Top, 0, 6, 24, 24).With(Kit.Icon("Icon", icon)),
            Kit.Text("Name", card.Name.ToUpperInvariant()).AlongBottom(5, 11)
        );

    private static Node Readout()
    {
        var cost = Kit.CostRow("Cost");
        // The same amount goes into each child of the row, so each of them must hold a label
        // called "Text".
        foreach (var amount in cost.Children)
            amount.Saying("1,250");
        return Kit.Glass("Readout")
            .AsColumn(gap: 5, padding: 8)
            .With(
                Kit.Text("Heading", "REACTOR HALL", TextStyle.Heading),
                Kit.Text("Body", "TURNS COLD STARLIGHT INTO POWER. ENGINEERS MAKE IT RUN FASTER."),
                cost,
                Kit.Row("Bars")
                    .With(Kit.Bar("Teal", amount: 0.7f), Kit.Bar("Amber", Tone.Amber, 0.4f), Kit.Bar("Red", Tone.Red)),
                Kit.Tiles("Hazard", "hazard").Sized(0, 4)
            );
    }

    /// <summary>
    /// Choices, check boxes and switches come in pairs, one on and one off, so that both states are
    /// in the picture. Parts whose words sit in a label other than "Text" name it as the second
    /// argument of Saying.
    /// </summary>
    private static Node Fields() =>
        Kit.Column("Fields", gap: 6)
            .With(
                Kit.Row("Typed")
                    .With(
                        Kit.Input("Input").Saying("YOUR NAME", "Placeholder").Wide(),
                        Kit.Dropdown("Sort", "LEVEL", "NAME", "RARITY").Wide()
                    ),
                Kit.Row("Chosen")
                    .With(
                        Kit.Choice("On", isOn: true).Saying("ENGLISH", "Label").Wide(),
                        Kit.Choice("Off").Saying("DEUTSCH", "Label").Wide()
                    ),
                Kit.Divider(),
                Kit.Row("Switched")
                    .With(
                        Kit.CheckBox("Check", isOn: true).Saying("MUSIC", "Label").Wide(),
                        Kit.CheckBox("Unchecked").Saying("SOUND", "Label").Wide(),
                        Kit.Switch("Switch"),
                        Kit.Switch("SwitchOn", isOn: true)
                    ),
                Kit.Row("Icons")
                    .With(
                        "build officers upgrades settings trophy social"
                            .Split(' ')
                            .Select(name => Kit.IconButton(name, $"icon_{name}"))
                    ),
                Kit.Row("Pictured")
                    .With(
                        Kit.MainButton("Upgrade", icon: "icon_upgrades").Saying("UPGRADE"),
                        Kit.Button("Move", icon: "icon_move").Saying("MOVE")
                    )
            );

    private static Node Buttons(Action onClick)
    {
        var disabled = Kit.MainButton("Disabled", onClick: onClick).Saying("DISABLED").Wide();
        // The button keeps its click action and is switched off here, so it is drawn in its
        // disabled state.
        disabled.Get<Button>().Interactable = false;
        // There is one button for each Tone value, and the disabled one is added after them; all
        // are made wide to share the row.
        return Kit.Row("Buttons")
            .With(
                from tone in Enum.GetValues<Tone>()
                select Kit.Button($"{tone}", null, onClick, tone).Saying($"{tone}".ToUpperInvariant()).Wide()
            )
            .With(disabled);
    }

    /// <summary>
    /// Finds the label by its name within the part and sets its text, so the part must already hold
    /// a label of that name.
    /// </summary>
    private static Node Saying(this Node part, string text, string label = "Text")
    {
        part.Get<Label>(label).Text = text;
        return part;
    }
}
