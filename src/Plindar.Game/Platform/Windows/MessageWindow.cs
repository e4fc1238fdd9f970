namespace Plindar.Game;

/// <summary>A message with a button to agree to it.</summary>
public sealed class MessageWindow : StandInWindow
{
    public Label message = null!;

    /// <summary>False when the window was closed in any other way.</summary>
    public bool Agreed { get; private set; }

    public static void ShowNotice(string messageKey) =>
        Open<MessageWindow>(MessageLayouts.Notice).message.Text = Translate(messageKey);

    public void Agree()
    {
        Agreed = true;
        Close();
    }
}
