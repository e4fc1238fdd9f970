namespace Plindar.Game;

public static class LanguageLayouts
{
    /// <summary>Whoever opens the panel binds "PopUpBG/Continue".</summary>
    [Template("LanguagePanel")]
    public static Node LanguagePanel()
    {
        var panel = new LanguageSelection();
        return Kit.Cover("LanguagePanel")
            .With(
                panel,
                Kit.Window("PopUpBG", 420, 206)
                    .Into("Title", out panel.header)
                    .With(
                        Kit.Glass("Languages").FillWindow(aboveButtons: true).With(LanguageGrid(panel).Fill(6)),
                        Kit.MainButton("Continue", "UI_CONTINUE").At(Anchors.Bottom, 0, Kit.Margin, 120, 24)
                    )
            );
    }

    /// <summary>The marker that a registered text carries, renamed after its key.</summary>
    [Template("LocalizeText")]
    public static Node KeyMarker() => new("LocalizeText");

    // The pattern item stays off: its copies report any change as a choice of their language.
    private static Node LanguageGrid(LanguageSelection panel) =>
        Kit.Grid("Content", 124, 26, columns: 3)
            .With(new ToggleGroup(), Kit.Choice("Item").Hidden().Into(out panel.languageItem))
            .Into(out panel.t_group);
}
