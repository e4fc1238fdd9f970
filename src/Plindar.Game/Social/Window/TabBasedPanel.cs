namespace Plindar.Game;

/// <summary>A tab of the social window: its button and the panel that it shows.</summary>
public sealed record TabBasedPanel(Button button, Node panel);
