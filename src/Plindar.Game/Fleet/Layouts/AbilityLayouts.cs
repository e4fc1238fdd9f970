namespace Plindar.Game;

/// <summary>
/// The battle's ability buttons, a row of them for each ship, and the preview that opens beside a button to explain
/// the ability and engage it.
/// </summary>
public static class AbilityLayouts
{
    public const float ButtonWidth = 104;

    /// <summary>A ship ability's icon, drawn at twice its size in the preview.</summary>
    private const int IconSize = 16;

    /// <summary>An officer's portrait, at its own size on the button and in the preview.</summary>
    private const int PortraitSize = 32;

    /// <summary>What a button's caption needs under its picture: a line of Hangul or kana and the lip below it.</summary>
    private const float CaptionRoom = 20;

    public const float ShipButtonHeight = Kit.TileIconTop + IconSize + CaptionRoom;
    public const float OfficerButtonHeight = Kit.TileIconTop + PortraitSize + CaptionRoom;
    public const float PreviewWidth = 208;
    public const float PreviewHeight = 124;
    private const float Gap = 4;

    /// <summary>A cool-down's shade, dark enough to read the icon through.</summary>
    private static readonly Color CoolDownShade = Palette.Void with { A = 0.6f };

    [Template("Prefabs/PvP/ShipAbilityContentElement")]
    public static Node ShipAbilityContent() => Content("ShipAbilityContentElement");

    [Template("Prefabs/PvP/OfficerAbilityContentElement")]
    public static Node OfficerAbilityContent() => Content("OfficerAbilityContentElement");

    [Template("Prefabs/PvP/ShipAbilityButtonElement")]
    public static Node ShipAbilityButton() =>
        AbilityButton("ShipAbilityButtonElement", "AbilityImage", IconSize, Tone.Teal);

    [Template("Prefabs/PvP/OfficerAbilityButtonElement")]
    public static Node OfficerAbilityButton() =>
        AbilityButton("OfficerAbilityButtonElement", "OfficerImage", PortraitSize, Tone.Violet);

    /// <summary>
    /// "AbilityText" names the ability, "Info/Icon" shows it and "AbilityInfo" explains it; the game binds
    /// "EngageButton".
    /// </summary>
    [Template("Prefabs/PvP/AbilitiesPopup")]
    public static Node AbilitiesPopup() =>
        Kit.Panel("AbilitiesPopup")
            .At(Anchors.Center, 0, 0, PreviewWidth, PreviewHeight)
            .With(
                Kit.TitleStrip(),
                Kit.Text("AbilityText", "", TextStyle.Title).AlongTop(5, 16, 28),
                Kit.Glass("Info")
                    .Fill(Kit.Margin, Kit.WindowTop - 4, Kit.Margin, Kit.ButtonHeight + 2 * Gap + 2)
                    .With(
                        Kit.Slot("Frame")
                            .At(Anchors.TopLeft, 4, 4, PortraitSize + 4, PortraitSize + 4)
                            .With(Kit.Picture("Icon", PortraitSize, PortraitSize).At(Anchors.Center)),
                        Kit.Text("AbilityInfo", "", TextStyle.Accent.TopLeft).Fill(PortraitSize + 14, 4, 4, 4)
                    ),
                Kit.Row("Buttons", Gap * 2)
                    .AlongBottom(Gap + 2, Kit.ButtonHeight, Kit.Margin)
                    .With(
                        Kit.Button("CancelButton", "UI_CANCEL").Sized(80, Kit.ButtonHeight),
                        Kit.MainButton("EngageButton", "PVP_ENGAGE_ABILITY").Sized(80, Kit.ButtonHeight)
                    )
            );

    /// <summary>Where a preview stands from its button's centre: over a ship's button, beside an officer's.</summary>
    public static Vector2 ShipPreviewOffset => Kit.Px(0, (ShipButtonHeight + PreviewHeight) / 2 + Gap);

    // Above its button, as a ship ability's is: beside it, the preview of the row's last officers would reach the
    // buttons at the screen's corner.
    public static Vector2 OfficerPreviewOffset => Kit.Px(0, (OfficerButtonHeight + PreviewHeight) / 2 + Gap);

    private static Node Content(string name) => Kit.Row(name, Gap, Alignment.Left).Fill();

    /// <summary>
    /// The picture over the label, at a whole number of art pixels, as a tile button's icon stands over its caption;
    /// "SelectedState" marks a used button and "CoolDownImage" shades what is left of its cool-down. The words stand over
    /// both, clear of the picture and of the button's lower edge, so that a used button is still read.
    /// </summary>
    private static Node AbilityButton(string name, string picture, int pictureSize, Tone tone)
    {
        var pictureBottom = Kit.TileIconTop + pictureSize;
        return Kit.BlankButton(name, tone: tone)
            .Sized(ButtonWidth, pictureBottom + CaptionRoom)
            .With(
                Kit.Picture(picture, pictureSize, pictureSize).At(Anchors.Top, 0, Kit.TileIconTop),
                Kit.Ornament("SelectedState", "highlight").Fill().Hidden(),
                Kit.Spot("CoolDownImage")
                    .Fill(2, 2, 2, 4)
                    .With(
                        new Image
                        {
                            Sprite = Assets.Sprite("blank"),
                            Color = CoolDownShade,
                            Mode = ImageMode.Filled,
                            Fill = FillMethod.Vertical,
                            FillAmount = 0,
                            CatchesTaps = false,
                        }
                    ),
                Kit.Text("Text", "", TextStyle.Body).Fill(2, pictureBottom, 2, Kit.TileCaptionBottom),
                Kit.Text("AP", "", TextStyle.Value.Right).At(Anchors.TopRight, 4, 3, 16, 11)
            );
    }
}
