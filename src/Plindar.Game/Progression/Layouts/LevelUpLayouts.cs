namespace Plindar.Game;

/// <summary>The level-up pop-up and the cards of what it unlocks.</summary>
internal static partial class LevelUpLayouts
{
    private const float Width = 600;
    private const float Height = 252;
    private const float Drop = 30;
    private const float CrestRise = 14;
    private const float ListTop = 108;
    private const float ListHeight = 116;

    /// <summary>What is left of the list when nothing is unlocked: a band with room for two lines of its message.</summary>
    private const float BandHeight = 44;
    private const float BandInset = 4;
    private const float ListWidth = Width - 2 * Kit.Margin - 8;
    private const float CardWidth = 74;
    private const float CardHeight = 96;
    private const float PictureHeight = 64;
    private const float NameInset = 3;
    private const float FrameSeconds = 0.09f;

    /// <summary>Lifts the hint clear of the window's frame, midway between it and the list.</summary>
    private const float HintRise = 10;

    [Template("Prefabs/ShipView/LevelUpPopup")]
    public static Node LevelUpPopup() =>
        Kit.Cover("LevelUpPopup", Palette.Void with { A = 0.86f })
            .Tappable()
            .With(
                Looping("Rays", "level_rays", frames: 6).At(Anchors.Center, 0, CrestY(Height)).With(new KeepClear()),
                Kit.Panel("PopUpBG")
                    .At(Anchors.Center, 0, Drop, Width, Height)
                    .KeepsInside()
                    .With(
                        Crest(),
                        Kit.Caption("CongoText", "CONGRATULATION_TITLE", TextStyle.Heading)
                            .AlongTop(30, 16, Kit.Margin),
                        Kit.Text("LevelTitleText", "", TextStyle.Accent).AlongTop(47, 11, Kit.Margin),
                        Kit.Glass("Rewards Panel")
                            .At(Anchors.Top, 0, 62, 300, 34)
                            .AsRow(gap: 16)
                            .With(Reward("Command", "big_command"), Reward("Research", "big_research"))
                            .With(Reward("Power", "big_power")),
                        UnlockedPanel(),
                        Kit.Caption("Hint", "LEVEL_UP_CONTINUE", TextStyle.Value)
                            .AlongBottom(HintRise, 11, 110)
                            .Hidden()
                    ),
                Kit.Spot("Confetti")
                    .At(Anchors.Center, 0, CrestY(Height))
                    .With(Enumerable.Range(0, Scraps).Select(Scrap).ToList()),
                Kit.Spot("SharePanel")
                    .At(Anchors.Center, 0, Drop, Width, Height)
                    .KeepsInside()
                    .With(
                        Kit.Button("FBShareButton", "LEVEL_UP_SHARE", tone: Tone.Blue, icon: "icon_social")
                            .At(Anchors.TopRight, Kit.Margin, Kit.Margin, 92, 24)
                            .Hidden()
                    ),
                new Animator(Celebration(), Afterglow()),
                new AnimationEvent()
            );

    [Template("Prefabs/ShipView/unlockedItem")]
    public static Node UnlockedItem() =>
        Kit.Ornament("unlockedItem", "unlock_sky")
            .Sized(CardWidth, CardHeight)
            .With(
                Kit.Picture("Image", PictureHeight, PictureHeight).At(Anchors.Center, 0, -12),
                Kit.Ornament("Frame", "unlock_frame").Fill(),
                Kit.Text("ItemName").AlongBottom(3, 22, NameInset),
                Kit.Icon("Lock", "icon_lock", zoom: 2).At(Anchors.Center, 0, -12),
                Kit.Cover("Flash", Color.Clear).Fill(1),
                new Animator(Locked(), Unlocked()),
                new AnimationEvent()
            );

    /// <summary>Adds a card as wide as its picture needs. A picture that is too tall is shown at half its size.</summary>
    public static Node AddItem(Node list, Unlock unlock)
    {
        var card = Assets.Template("Prefabs/ShipView/unlockedItem").Instantiate(list).Named(unlock.Code);
        var size = new Vector2(unlock.Picture.Width, unlock.Picture.Height);
        if (size.Y > PictureHeight)
            size /= 2;
        card.Child("Image").Sized(size.X, size.Y).Get<Image>().Sprite = unlock.Picture;
        var name = card.Get<Label>("ItemName");
        name.Text = ShownName(unlock.Label);
        card.Get<Image>().Enabled = unlock.HasSky;
        return card.Sized(Math.Max(Math.Max(CardWidth, size.X + 10), WidestWord(name) + 2 * NameInset), CardHeight);
    }

    /// <summary>The small face cannot shrink, so a card grows until its name breaks between words only.</summary>
    private static float WidestWord(Label name)
    {
        var (text, widest) = (name.Text, 0f);
        foreach (var word in text.Split(' '))
        {
            name.Text = word;
            widest = Math.Max(widest, name.PreferredWidth);
        }
        name.Text = text;
        return MathF.Ceiling(widest / Kit.Px(1));
    }

    /// <summary>
    /// Closes the list to a band for the message that nothing is new, and shortens the window by the rest. The window
    /// and its crest stay in the middle of the screen.
    /// </summary>
    public static void CloseEmptyList(Node popup)
    {
        const float Shorter = Height - ListHeight + BandHeight;
        popup.Child("PopUpBG").At(Anchors.Center, 0, Drop, Width, Shorter);
        popup.Child("SharePanel").At(Anchors.Center, 0, Drop, Width, Shorter);
        popup.Child("PopUpBG/Level").At(Anchors.Center, 0, CrestY(Shorter) - Drop);
        popup.Child("Rays").At(Anchors.Center, 0, CrestY(Shorter));
        popup.Child("Confetti").At(Anchors.Center, 0, CrestY(Shorter));
        popup
            .Child("PopUpBG/UnlockedPanel")
            .AlongTop(ListTop, BandHeight, Kit.Margin)
            .Child("Scroll View")
            .Fill(BandInset);
    }

    /// <summary>
    /// Puts cards that do not fill the list in its middle. A row that scrolls keeps a gap at each end, so that the
    /// first and the last card do not stand against the list's edge.
    /// </summary>
    public static void Centre(Node list)
    {
        UiLayout.Refresh();
        // The list is narrower than its full width on a narrow screen.
        var spare = (list.Parent?.Box.Width ?? Kit.Px(ListWidth)) - list.Box.Width;
        var (left, right) = spare >= 0 ? (spare / 2, 0) : (Kit.Px(Kit.Gap), Kit.Px(Kit.Gap));
        list.Get<StackLayout>().Padding = new Edges(left, 0, right, 0);
    }

    private static Node Crest() =>
        Kit.Spot("Level")
            .At(Anchors.Center, 0, CrestY(Height) - Drop, 72, 72)
            .With(
                new KeepClear { isTitle = true },
                Kit.Icon("LeftWing", "level_wing_left").At(Anchors.Center),
                Kit.Icon("RightWing", "level_wing_right").At(Anchors.Center),
                Kit.Icon("Shield", "level_crest").At(Anchors.Center),
                Kit.Text("LevelText", "", TextStyle.Huge.In(Palette.Text)).At(Anchors.Center, 0, 0, 56, 32),
                Kit.Icon("Glare", "level_glare").At(Anchors.Center)
            );

    private static Node Reward(string name, string icon) =>
        Kit.Amount(name, icon, "", TextStyle.Heading, "#count").With(new Fade());

    private static Node UnlockedPanel()
    {
        var list = Kit.Scroll("Scroll View", Kit.Row("Content", align: Alignment.Left), Axis.Horizontal)
            .Fill(4, 10, 4, 2);
        list.Child("Viewport")
            .Add(
                Kit.Caption("NoUnlockedItemMessage", "LEVEL_UP_NOTHING_NEW", TextStyle.Body.Outlined)
                    .Fill(Kit.Margin, BandInset, Kit.Margin, BandInset)
            );
        return Kit.Well("UnlockedPanel")
            .AlongTop(ListTop, ListHeight, Kit.Margin)
            .With(
                Kit.Stars("Sky", "nebula_violet", speed: 4).Fill(2),
                list,
                Kit.Ribbon("Heading", "LEVEL_UP_UNLOCKED").At(Anchors.Top, 0, -9, 140, 18)
            );
    }

    /// <summary>Where the crest sits over a window of that height, a little above its top edge.</summary>
    private static float CrestY(float height) => Drop - height / 2 - CrestRise;

    private static Node Scrap(int index) =>
        Looping($"{index}", $"confetti_{ScrapTones[index % ScrapTones.Length]}", frames: 4).At(Anchors.Center);

    private static Node Looping(string name, string sprite, int frames) =>
        Kit.Icon(name, $"{sprite}_0")
            .With(
                new Flipbook
                {
                    Frames = [.. Enumerable.Range(0, frames).Select(frame => Assets.Sprite($"{sprite}_{frame}"))],
                    Seconds = FrameSeconds,
                }
            );
}
