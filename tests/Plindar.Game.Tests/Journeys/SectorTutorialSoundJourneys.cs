/*
 * Follows the tutorial to one line of speech, then counts the tap sounds made until the hand
 * points at NextButton.
 */
namespace Plindar.Tests;

public sealed class SectorTutorialSoundJourneys : IDisposable
{
    private readonly TestGame game = new();

    public SectorTutorialSoundJourneys()
    {
        game.Run.Enter();
        GuidedStartSector.SwitchOn();
    }

    public void Dispose() => game.Dispose();

    private int Taps => game.Desktop.Sounds.Count(name => name == nameof(SoundManager.SOUND_ID.SFX_TAP_GENERIC));

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void The_hand_comes_to_Begin_silently_by_itself_and_with_a_tap_on_Continue(bool tapsContinue, int heard)
    {
        var pupil = new Pupil(game) { IsPatient = true }.Enlist();
        pupil.Graduate();
        var line = LocalizationManager.Instance.GetText("TUTORIAL_SYSTEM_ASSIGN_OFFICER5");
        pupil.FollowUntil(() => Pupil.Line == line);
        // Earlier steps may have sounded taps too, so only the difference counts: 0 when the hand
        // comes by itself, 1 after Continue.
        var taps = Taps;
        if (tapsContinue)
            game.Tap("TutorialStepTwo/PopUpBG/Speech/Continue");
        game.Play(3.1f);
        Assert.Equal("NextButton", Pupil.Tutorial.PointedAt?.Name);
        Assert.Equal(taps + heard, Taps);
    }
}
