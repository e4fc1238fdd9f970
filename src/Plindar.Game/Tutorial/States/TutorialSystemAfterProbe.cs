/*
 * Adds no steps of its own to TutorialState's empty Execute.
 */
namespace Plindar.Game;

[Pending("Tutorial")]
public sealed class TutorialSystemAfterProbe : TutorialState;
