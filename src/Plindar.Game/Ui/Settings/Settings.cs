namespace Plindar.Game;

[Pending("Ui")]
public sealed partial class Settings : Component
{
    public Node? languageGO;
}
