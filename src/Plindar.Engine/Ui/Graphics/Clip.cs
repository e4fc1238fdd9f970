namespace Plindar.Engine;

/// <summary>Cuts everything below it to its box, for the eye and for the pointer.</summary>
public sealed class Clip : Component;
