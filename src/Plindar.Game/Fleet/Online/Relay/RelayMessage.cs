namespace Plindar.Game;

/// <summary>A message between the two devices of a match: its number for the player object's class, and its arguments.</summary>
public sealed record RelayMessage(int Id, string[] Arguments);
