/*
 * Checks, for one language at a time, that the room overlay's task words stay on a single line.
 * The overlay is instantiated from the ship view's animation prefab, and each word passes through
 * the game's own key lookup, word arrangement and layout before its label is measured.
 */
namespace Plindar.Tests;

public sealed class RoomOverlayTests
{
    private static readonly string[] Tasks =
    [
        "GENERATING",
        "CONSTRUCTING",
        "DAMAGED",
        "FIRE ALERT",
        "PROGRESS",
        "REPAIRING",
        "TRAINING",
        "UPGRADING",
        "MOVE",
    ];

    public static TheoryData<string> Languages => new(LocalizationConstants.All);

    /// <summary>The small letters cannot shrink, so a word too wide for the tag would break in two and hang out of it.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTaskIsNamedOnOneLineOfItsTag(string language)
    {
        using var game = new TestGame();
        game.LoadTextsAndSheets();
        LocalizationManager.Instance.LoadLanguage(language);
        var overlay = Assets.Template("Prefabs/ShipView/SVRooms_Anim").Instantiate().FindBelow<RoomOverlay>()!;
        // The label's parent is switched on first, so the layout pass measures a visible tag.
        overlay.task.Node.Parent!.SetActive(true);

        Assert.All(
            Tasks,
            task =>
            {
                overlay.Show(RoomStateMachine.GetRoomTaskKey(task), Color.Clear, playAnim: false);
                overlay.ArrangeWords(isTextRising: false);
                // Overflow and line count are read only after this pass, because the text has just
                // changed.
                UiLayout.Refresh();
                Assert.False(overlay.task.Overflows || overlay.task.LineCount > 1, $"{task}: {overlay.task.Text}");
            }
        );
    }
}
