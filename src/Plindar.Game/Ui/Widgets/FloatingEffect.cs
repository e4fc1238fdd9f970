namespace Plindar.Game;

[Pending("Ui")]
public sealed class FloatingEffect : Component;
