namespace Plindar.Game;

/// <summary>
/// The battle's ability buttons, a row of them for each ship, and the preview that opens beside a button to explain
/// the ability and engage it.
/// </summary>
public static class AbilityLayouts
{
    public const float ButtonWidth = 104;
    public const float ButtonHeight = 38;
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
    public static Node ShipAbilityButton() => AbilityButton("ShipAbilityButtonElement", "AbilityImage", 16, Tone.Teal);

    [Template("Prefabs/PvP/OfficerAbilityButtonElement")]
    public static Node OfficerAbilityButton() =>
        AbilityButton("OfficerAbilityButtonElement", "OfficerImage", 24, Tone.Violet);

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
                            .At(Anchors.TopLeft, 4, 4, 32, 32)
                            .With(Kit.Picture("Icon", 24, 24).At(Anchors.Center)),
                        Kit.Text("AbilityInfo", "", TextStyle.Accent.TopLeft).Fill(42, 4, 4, 4)
                    ),
                Kit.Row("Buttons", Gap * 2)
                    .AlongBottom(Gap + 2, Kit.ButtonHeight, Kit.Margin)
                    .With(
                        Kit.Button("CancelButton", "UI_CANCEL").Sized(80, Kit.ButtonHeight),
                        Kit.MainButton("EngageButton", "PVP_ENGAGE_ABILITY").Sized(80, Kit.ButtonHeight)
                    )
            );

    /// <summary>Where a preview stands from its button's centre: over a ship's button, beside an officer's.</summary>
    public static Vector2 ShipPreviewOffset => Kit.Px(0, (ButtonHeight + PreviewHeight) / 2 + Gap);

    // Above its button, as a ship ability's is: beside it, the preview of the row's last officers would reach the
    // buttons at the screen's corner.
    public static Vector2 OfficerPreviewOffset => Kit.Px(0, (ButtonHeight + PreviewHeight) / 2 + Gap);

    private static Node Content(string name) => Kit.Row(name, Gap, Alignment.Left).Fill();

    /// <summary>
    /// The picture over the label; "SelectedState" marks a used button and "CoolDownImage" shades what is left of
    /// its cool-down. The words stand over both, clear of the mark's frame, so that a used button is still read.
    /// </summary>
    private static Node AbilityButton(string name, string picture, int pictureSize, Tone tone) =>
        Kit.BlankButton(name, tone: tone)
            .Sized(ButtonWidth, ButtonHeight)
            .With(
                Kit.Picture(picture, pictureSize, pictureSize).At(Anchors.Top, 0, 20 - pictureSize / 2 - 7),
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
                Kit.Text("Text", "", TextStyle.Body).Fill(2, 25, 2, 3),
                Kit.Text("AP", "", TextStyle.Value.Right).At(Anchors.TopRight, 4, 3, 16, 11)
            );
}
