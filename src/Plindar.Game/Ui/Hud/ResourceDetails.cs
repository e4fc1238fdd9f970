/*
 * Writes a counter's amount into its label when UpdatePanel is called, choosing the figures and
 * the colour by the name of the parent node, so renaming a button node stops its line from
 * updating.
 */
namespace Plindar.Game;

/// <summary>The line under a resource counter that gives its amount and capacity.</summary>
public sealed class ResourceDetails : Component
{
    public Label CommandCountText = null!;

    public void UpdatePanel()
    {
        var hud = Hud.Instance;
        (string Text, Color Color)? line = Node.Parent?.Name switch
        {
            "CommandBtn" => (OutOf(hud._CollectibleCommand, hud._commandTotal), TweenAnimationManager.colorYellow),
            "ResearchBtn" => (OutOf(hud._CollectibleResearch, hud._researchTotal), TweenAnimationManager.colorBlue),
            "PowerBtn" => (OutOf(hud._CollectiblePower, hud._powerTotal), TweenAnimationManager.colorRed),
            "ZembriteBtn" => (Utility.convertValuetoMillionOrBillion(hud._CollectibleZembrite), Color.Black),
            _ => null,
        };
        // With no parent, or one of another name, the line is null and the label keeps its earlier
        // text and colour.
        if (line is { } shown)
            (CommandCountText.Text, CommandCountText.Color) = shown;
    }

    private static string OutOf(int amount, int capacity) =>
        $"{Utility.convertValuetoMillionOrBillion(amount)}/{Utility.convertValuetoMillionOrBillion(capacity)}";
}
