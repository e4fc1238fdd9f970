namespace Plindar.Game;

/// <summary>The panel on which the tutorial speaks during a cut scene.</summary>
public sealed class CutScene : Component
{
    public Node instructionPanel = null!;
    public Label instruction = null!;
    public Button continueButton = null!;

    public void ShowInstruction(string message, bool withNextButton)
    {
        instructionPanel.SetActive(true);
        instruction.Text = message;
        continueButton.Node.SetActive(withNextButton);
    }
}
