namespace Plindar.Game;

/// <summary>The first officer's panel. It keeps to the bottom left, which the open store leaves free.</summary>
internal static class SpeechLayout
{
    public const string Panel = "TutorialStepTwo";
    public const string Skip = "Prefabs/ShipView/SkipButton";

    public const float Width = 366;
    public const float Height = 80;

    /// <summary>A line of the officer's words, of the small face.</summary>
    public const float LineHeight = 11;
    private const float Rim = 4;
    private const float CueWidth = 84;
    private const float CueHeight = 18;
    private const float CueInset = 3;

    [Template(Panel)]
    public static Node BuildPanel() =>
        Kit.Group(Panel)
            .With(
                Kit.Plate("PopUpBG")
                    .At(Anchors.BottomLeft, Kit.Gap, Kit.Gap, Width, Height)
                    .With(
                        new SpeechPlace(),
                        new Fade(),
                        new Animator(new AnimationClip("Appear").Fade("", (0, 0.3f), (0.15f, 1))),
                        Kit.Slot("Portrait")
                            .At(Anchors.Left, Rim, 0, 72, 72)
                            .With(Kit.Icon("Face", "first_officer", zoom: 2).At(Anchors.Center)),
                        Speech().Fill(79, Rim, Rim, Rim)
                    )
            );

    /// <summary>
    /// It stands where the panel shows Continue at other times, and looks the same: it leads on to the next line, and
    /// skips nothing else.
    /// </summary>
    [Template(Skip)]
    public static Node BuildSkip() =>
        Kit.MainButton("SkipButton", "UI_CONTINUE")
            .At(
                Anchors.BottomLeft,
                Kit.Gap + Width - Rim - CueInset - CueWidth,
                Kit.Gap + Rim + CueInset,
                CueWidth,
                CueHeight
            );

    private static Node Speech() =>
        Kit.Glass("Speech")
            .With(
                Kit.Text("Title", "", TextStyle.Body.TopLeft).Fill(7, 5, 5, CueHeight + CueInset + 1),
                Kit.Caption("Speaker", "TUTORIAL_SPEAKER", TextStyle.Accent.Left).At(Anchors.BottomLeft, 7, 6, 180, 11),
                Kit.Cover("Continue", Color.Clear)
                    .With(
                        Kit.Ornament("Image", Tone.Amber.Of("button"))
                            .At(Anchors.BottomRight, CueInset, CueInset, CueWidth, CueHeight)
                            .With(Kit.Caption("Text", "UI_CONTINUE").Fill(2, 1, 2, 3))
                            .Into(out Image? cue),
                        new Button { Target = cue }
                    )
            );
}
