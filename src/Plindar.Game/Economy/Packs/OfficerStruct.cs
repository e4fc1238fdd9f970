namespace Plindar.Game;

/// <summary>An officer that a pack may give; equal when both fields are.</summary>
/// <param name="rarity">A <see cref="Const.OFFICER_RARITY"/>.</param>
public readonly record struct OfficerStruct(string code, int rarity);
