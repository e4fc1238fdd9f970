namespace Plindar.Game;

/// <summary>The microblog's window for writing a post, with the picture and the hashtags that go with it.</summary>
public sealed class ComposeWindow : StandInWindow
{
    public Image picture = null!;
    public InputField text = null!;
    public Label hashtags = null!;

    /// <summary>False when the window was closed in any other way.</summary>
    public bool Agreed { get; private set; }

    public void Agree()
    {
        Agreed = true;
        Close();
    }
}
