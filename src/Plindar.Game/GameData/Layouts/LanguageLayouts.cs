/*
 * Builds the language panel's node tree and the marker node for registered texts. The window holds
 * a globe pane beside a grid of languages, with the Continue button below. The title, toggle group
 * and item are captured while the window is built, then handed to LanguageSelection, so the window
 * must stay the earlier argument.
 */
namespace Plindar.Game;

public static class LanguageLayouts
{
    private const float GlobeWidth = 100;
    /// <summary>
    /// The 376 is left for the language well. Its grid is inset by 6 on both sides, leaving 364 for
    /// three columns of 118, which take 354.
    /// </summary>
    private const float WindowWidth = 2 * Kit.Margin + GlobeWidth + 8 + 376;
    /// <summary>
    /// Both panes use this as their bottom inset, so they end level above the Continue button.
    /// </summary>
    private const float AboveButtons = Kit.Margin + Kit.ButtonHeight + 2 * Kit.Gap;

    /// <summary>Whoever opens the panel binds "PopUpBG/Continue".</summary>
    [Template("LanguagePanel")]
    public static Node LanguagePanel() =>
        Kit.Cover("LanguagePanel")
            .With(
                Kit.Window("PopUpBG", WindowWidth, 206)
                    .Into("Title", out Label? header)
                    .With(
                        Kit.Glass("World")
                            .Fill(Kit.Margin, Kit.WindowTop, WindowWidth - Kit.Margin - GlobeWidth, AboveButtons)
                            .With(Kit.Icon("Globe", "language_globe").At(Anchors.Center)),
                        Kit.Well("Languages")
                            .Fill(Kit.Margin + GlobeWidth + 8, Kit.WindowTop, Kit.Margin, AboveButtons)
                            .With(
                                Kit.Grid("Content", 118, 26, columns: 3)
                                    .Fill(6)
                                    .With(new ToggleGroup(), LanguageItem().Into(out Node item))
                                    .Into(out ToggleGroup? choices)
                            ),
                        Kit.MainButton("Continue", "UI_CONTINUE")
                            .At(Anchors.Bottom, 0, Kit.Margin, 120, 24)
                            .WithHeadingCaption()
                    ),
                new LanguageSelection
                {
                    header = header,
                    t_group = choices,
                    languageItem = item,
                }
            );

    /// <summary>The marker that a registered text carries, renamed after its key.</summary>
    [Template("LocalizeText")]
    public static Node KeyMarker() => new("LocalizeText");

    private static Node LanguageItem()
    {
        // Stays hidden because it is only the pattern: LanguageSelection clones it per language
        // and activates the clone.
        var item = Kit.Choice("Item", style: TextStyle.Title).Hidden();
        // The names are given a large size at run time. A box of one line's height keeps short and long ones alike.
        item.Child("Label").Fill(9, 5, 17, 5);
        return item;
    }
}
