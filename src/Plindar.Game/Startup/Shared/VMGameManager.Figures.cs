/*
 * Forwards the drawing and presentation of officers and crew to CharacterLooks. Each member hands
 * its arguments on unchanged and keeps no state, so a change in behaviour belongs in
 * CharacterLooks and reaches callers of both classes.
 */
namespace Plindar.Game;

// The walking figures of officers and crew, and how officers are presented. They are the crew's; these are the names
// that callers know.
public sealed partial class VMGameManager
{
    /// <summary>
    /// Defined from the other class's constants, so the two names cannot drift apart.
    /// </summary>
    public const string FigureBody = CharacterLooks.FigureBody;
    public const string FigureHead = CharacterLooks.FigureHead;

    private static CharacterLooks Looks => CharacterLooks.Instance;

    /// <summary>
    /// As references, these let callers replace the whole array as well as its elements, and
    /// CharacterLooks sees either change.
    /// </summary>
    public ref Color[] crewOldColors => ref Looks.crewOldColors;
    public ref Color[] crewNewColors => ref Looks.crewNewColors;

    /// <inheritdoc cref="CharacterLooks.createCharacter"/>
    public Node? createCharacter(string code, bool isCrew, bool isAwayMission) =>
        Looks.createCharacter(code, isCrew, isAwayMission);

    public void ChangeColorAsperUniform(bool isOfficer, string code, SpriteRenderer body, string uniformColor) =>
        Looks.ChangeColorAsperUniform(isOfficer, code, body, uniformColor);

    /// <inheritdoc cref="CharacterLooks.UniformSwap"/>
    public ColorSwap? UniformSwap(bool isOfficer, string code, string uniformColor) =>
        Looks.UniformSwap(isOfficer, code, uniformColor);

    /// <summary>
    /// Returns nothing in spite of its name, so callers cannot take the colours from the call
    /// itself.
    /// </summary>
    public void GetCrewOldNewColors(bool female) => Looks.GetCrewOldNewColors(female);

    public void SetTextColorBasedOnOfficerRarity(Label text, int rarity) =>
        Looks.SetTextColorBasedOnOfficerRarity(text, rarity);

    /// <inheritdoc cref="CharacterLooks.SetOfficerRarityTypeText"/>
    public void SetOfficerRarityTypeText(Label text, int rarity, string gender = "") =>
        Looks.SetOfficerRarityTypeText(text, rarity, gender);

    /// <inheritdoc cref="CharacterLooks.GetOfficerHeadAssetBundleName"/>
    public string GetOfficerHeadAssetBundleName(string? code) => Looks.GetOfficerHeadAssetBundleName(code);
}
