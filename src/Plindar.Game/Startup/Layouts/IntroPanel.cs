/*
 * Builds the intro's panel and the animator that runs it, while Intro_Controller keeps the
 * player's choice. Clip events call back into the code: Begin picks the first sheet, Choice opens
 * or resumes the choice of ship, and Finished ends the intro. Between them the Next buttons turn
 * the story pages, and a closing page starts when ContinueAimation sets the chosen ship's flag.
 * Sheets, clips, states and flags are tied together by name alone, so a name has to change in all
 * of them at once.
 */
namespace Plindar.Game;

/// <summary>
/// The story pages, the choice of ship and the closing pages. Each is a state of the panel's animator. A story page
/// stays until the player turns it; the closing pages play by themselves while the ship view loads.
/// </summary>
internal static class IntroPanel
{
    /// <summary>
    /// Also the index of the first ship card's label. Labels 0 to 3 belong to the story, 4 and 5 to
    /// the cards, 6 and 7 to the Caldrexa closing page, 8 and 9 to the Ambrevik one.
    /// </summary>
    private const int StoryPages = 4;
    private const float SecondsToAClosingLine = 3;
    private const string Choice = "Choice";

    /// <summary>Between the two ships of the choice.</summary>
    private const float CardGap = 12;

    /// <summary>
    /// Every sheet that a clip must switch on or off. One left out would keep its last state and
    /// could stay visible under the next.
    /// </summary>
    private static readonly string[] Sheets =
    [
        .. Enumerable.Range(0, StoryPages).Select(PageName),
        Choice,
        Intro_Controller.CaldrexaFlag,
        Intro_Controller.AmbrevikFlag,
    ];

    [Template(IntroStoryEntryState.PanelTemplate)]
    public static Node Build()
    {
        // The arrays get their full size first, because the builders below write labels and
        // buttons straight into their slots. Ten labels match the ten entries of the controller's
        // Texts, which UpdateText pairs with them by position.
        var intro = new Intro_Controller { textContent = new Label[10], selectionButtons = new Button[2] };
        var animator = new Animator(Controller());
        animator
            .On("Begin", () => Begin(intro, animator))
            .On(Choice, intro.CheckAndContinueIntro)
            .On("Finished", intro.IntroFinished);

        // The panel outlives the change of scene, so that its closing pages can play in the ship
        // view, and its order puts it two above the loading screen's. The Fade on this root is the
        // one that the closing clips use to fade out the whole panel.
        return Kit.Screen("IntroCanvas", MainDriver.LoadingOrder + 2)
            .With(
                new DontDestroyOnLoad(),
                new Fade(),
                animator,
                intro,
                Kit.Cover("Backdrop", Palette.Void),
                Kit.Stars(nebula: "nebula_violet").Set(stars => stars.Add(new Fade { Alpha = 0.5f })),
                Page(
                    intro,
                    animator,
                    0,
                    Kit.Stars(speed: 5),
                    Kit.Icon("Planet", "intro_home").At(Anchors.Center, -170, 80),
                    Scenery.Convoy().At(Anchors.Center, 40, -4)
                ),
                Page(
                    intro,
                    animator,
                    1,
                    Kit.Stars(speed: 14),
                    Scenery.Rift().At(Anchors.Center, 150),
                    Scenery.Convoy().At(Anchors.Center, -90)
                ),
                Page(
                    intro,
                    animator,
                    2,
                    Kit.Stars(nebula: "nebula_ember"),
                    Kit.Icon("Giant", "intro_giant").At(Anchors.Center, 190, 50),
                    Kit.Icon("Wreck", "intro_wreck").At(Anchors.Center, -50)
                ),
                Page(
                    intro,
                    animator,
                    3,
                    Kit.Stars(nebula: "nebula_violet"),
                    Kit.Icon("Moon", "intro_moon").At(Anchors.Center, 176, -30),
                    Scenery.Tender().At(Anchors.Center, -66, -40),
                    Scenery.Tender().At(Anchors.Center, 56, -12),
                    Scenery.Bridge().At(Anchors.Center)
                ),
                ChoicePage(intro),
                ClosingPage(intro, Intro_Controller.CaldrexaFlag, Const.SHIP_CODE_o116, firstText: 6),
                ClosingPage(intro, Intro_Controller.AmbrevikFlag, Const.SHIP_CODE_o395, firstText: 8),
                Kit.Icon("Waiting", "icon_time").At(Anchors.Bottom, 0, 26).Hidden().Into(out intro.loadingObj),
                Kit.Text("WaitingText", "", TextStyle.Muted).AlongBottom(12, 11).Hidden().Into(out intro.loadingText)
            );
    }

    /// <summary>
    /// The page after the last story page is the choice: 0 gives Page1, 3 gives Page4 and 4 gives
    /// Choice.
    /// </summary>
    private static string PageName(int page) => page < StoryPages ? $"Page{page + 1}" : Choice;

    /// <summary>
    /// Runs from a clip event and not from Build, because the controller reads the saved ship only
    /// in OnCreated; until then HasSavedChoice is false. With a saved ship the story is skipped,
    /// and the Choice clip's own event goes on with that ship.
    /// </summary>
    private static void Begin(Intro_Controller intro, Animator animator)
    {
        if (!intro.HasSavedChoice)
            intro.CheckIfFileExistDeleteToReset();
        animator.Play(intro.HasSavedChoice ? Choice : PageName(0));
    }

    private static AnimatorController Controller() =>
        new AnimatorController(
            "Intro",
            [
                new AnimationClip("Begin").Event(0.01f, "Begin"),
                .. Enumerable.Range(0, StoryPages).Select(page => Showing(new AnimationClip(PageName(page)))),
                Showing(new AnimationClip(Choice)).Event(0.01f, Choice),
                Closing(Intro_Controller.CaldrexaFlag),
                Closing(Intro_Controller.AmbrevikFlag),
            ]
        )
            .OnBool(Intro_Controller.CaldrexaFlag, true, Intro_Controller.CaldrexaFlag)
            .OnBool(Intro_Controller.AmbrevikFlag, true, Intro_Controller.AmbrevikFlag);

    /// <summary>
    /// Makes a clip set the state of all the sheets at its first moment, so the result is the same
    /// whichever sheet was up before. Its own sheet then fades in over 0.35 seconds.
    /// </summary>
    private static AnimationClip Showing(AnimationClip clip)
    {
        foreach (var sheet in Sheets)
            clip.Active(sheet, (0, sheet == clip.Name));
        return clip.Fade(clip.Name, (0, 0), (0.35f, 1));
    }

    private static AnimationClip Closing(string name)
    {
        // Two lines of 3 seconds make 6. The words change at 3, the ship drifts until 5 and then
        // rushes off, the panel fades from 5.7 to 6.3, and only then does Finished let the
        // controller unload it.
        const float End = 2 * SecondsToAClosingLine;
        return Showing(new AnimationClip(name))
            .Glide($"{name}/Frame/View/Ship", (0, -70), (End - 1, 20), (End, 360))
            .Active($"{name}/Words/First", (0, true), (SecondsToAClosingLine, false))
            .Active($"{name}/Words/Second", (0, false), (SecondsToAClosingLine, true))
            .Fade("", (End - 0.3f, 1), (End + 0.3f, 0))
            .Event(End + 0.3f, "Finished");
    }

    /// <summary>
    /// The frame of the story and closing pages. It starts hidden until a clip shows it, and needs
    /// its Fade for that clip's fade-in. Closing reaches the ship as Frame/View/Ship and the lines
    /// as Words/First and Words/Second, so these names and their nesting must stay.
    /// </summary>
    private static Node Sheet(string name, Node[] picture, params Node[] words) =>
        Kit.Spot(name)
            .At(Anchors.Center, 0, 0, 496, 330)
            .Hidden()
            .With(
                new Fade(),
                Kit.Panel("Frame").AlongTop(0, 216).With(Kit.Group("View").Fill(8).With([new Clip(), .. picture])),
                Kit.Glass("Words").AlongTop(222, 74).With(words)
            );

    /// <summary>
    /// The text stays empty until UpdateText fills it in the player's language; the index decides
    /// which entry of Texts it gets.
    /// </summary>
    private static Node Line(string name, Intro_Controller intro, int index) =>
        Kit.Text(name, "", TextStyle.Title).Fill(12, 4, 12, 4).Into(out intro.textContent[index]);

    private static Node Page(Intro_Controller intro, Animator animator, int page, params Node[] picture) =>
        Sheet(PageName(page), picture, Line("Text", intro, page))
            .With(
                Kit.Text("Count", $"{page + 1} / {StoryPages}", TextStyle.Muted.Left)
                    .At(Anchors.BottomLeft, 4, 10, 60, 11),
                Kit.MainButton("Next", "INTRO_NEXT", () => TurnPage(animator, page + 1)).At(Anchors.BottomRight, 0, 4)
            );

    /// <summary>
    /// Takes the page to go to, not the one being left, so the button on the fourth page passes 4
    /// and opens the choice.
    /// </summary>
    private static void TurnPage(Animator animator, int page)
    {
        SoundManager.Instance.playSound(SoundManager.SOUND_ID.SFX_TAP_GENERIC);
        animator.Play(PageName(page));
    }

    /// <summary>
    /// Uses two labels in a row: firstText 6 shows INTRO_TEXT5 and then INTRO_TEXT6, and 8 shows
    /// INTRO_TEXT7 and INTRO_TEXT8.
    /// </summary>
    private static Node ClosingPage(Intro_Controller intro, string name, string shipCode, int firstText) =>
        Sheet(
            name,
            [Kit.Stars(speed: 25), ShipPicture(shipCode).At(Anchors.Center)],
            Line("First", intro, firstText),
            Line("Second", intro, firstText + 1)
        );

    /// <summary>
    /// The card numbers must follow the order of Texts, where entry 4 names the Ambrevik ship and
    /// entry 5 the other. The cards share their names with the closing sheets but sit under Choice,
    /// so their paths differ. The title is kept as selectionTextHolder because DisableButtons hides
    /// it with the buttons.
    /// </summary>
    private static Node ChoicePage(Intro_Controller intro) =>
        Kit.Spot(Choice)
            .At(Anchors.Center, 0, 0, 560, 290)
            .KeepsInside()
            .Hidden()
            .With(
                new Fade(),
                Kit.Caption("Title", "INTRO_CHOICE_TITLE", TextStyle.Heading.Outlined)
                    .AlongTop(0, 16)
                    .Into(out intro.selectionTextHolder),
                ShipCard(intro, 0, Const.SHIP_CODE_o395, "INTRO_AMBREVIK_NOTE", intro.AmbrevikChoice)
                    .Named(Intro_Controller.AmbrevikFlag)
                    .Set(card => Half(card, isLeft: true)),
                ShipCard(intro, 1, Const.SHIP_CODE_o116, "INTRO_KOSSIVAR_NOTE", intro.CaldrexaChoice)
                    .Named(Intro_Controller.CaldrexaFlag)
                    .Set(card => Half(card, isLeft: false))
            );

    /// <summary>A half of the page below its title, which a narrow screen narrows with the page.</summary>
    private static void Half(Node card, bool isLeft)
    {
        var box = card.Box;
        // Anchors at the half keep the cards equal at any width, and each gives up half the gap.
        // On a page 560 wide the left card ends at 274 and the right one starts at 286.
        box.Anchors = isLeft ? new(Vector2.Zero, new(0.5f, 1)) : new(new(0.5f, 0), Vector2.One);
        box.OffsetMin = Kit.Px(isLeft ? 0 : CardGap / 2, 0);
        // The 26 at the top leaves room for the title, which is 16 high, and 10 below it.
        box.OffsetMax = Kit.Px(isLeft ? -CardGap / 2 : 0, -26);
    }

    /// <summary>
    /// The button is made without a text key, since its label goes into textContent and UpdateText
    /// writes the kind and name of the ship there.
    /// </summary>
    private static Node ShipCard(Intro_Controller intro, int index, string shipCode, string noteKey, Action choose) =>
        Kit.Panel("Card")
            .With(
                Kit.Well("View")
                    .AlongTop(10, 124, 10)
                    .With(
                        Kit.Stars(nebula: index == 0 ? "nebula_teal" : "nebula_ember", speed: 8).Fill(2),
                        ShipPicture(shipCode).At(Anchors.Center)
                    ),
                Kit.Caption("Note", noteKey).AlongTop(138, 36, 14),
                Captain(shipCode).AlongTop(176, 40, 10),
                Kit.MainButton("Choose", null, choose)
                    .AlongBottom(10, 30, 10)
                    .Into(out intro.selectionButtons[index])
                    .Into("Text", out intro.textContent[StoryPages + index])
            );

    private static Node Captain(string shipCode)
    {
        // The content check lays the page out with no start running: the card then names no one.
        var code = MainDriver.Instance?.IntroCaptainOf(shipCode) ?? "";
        // A code that is not in the officer data leaves officer unset, so both uses below test
        // known first. The card then shows the common form of the rank and an empty name.
        var known = GameInfoController.Instance.GetOfficerDataDict().TryGetValue(code, out var officer);
        // Languages that have a woman's form of the rank use it for her.
        var rank = known && officer.gender == "Female" ? "INTRO_CAPTAIN_FEMALE" : "INTRO_CAPTAIN";
        return Kit.Glass("Captain")
            .With(
                Kit.Icon("Portrait", "icon_officers")
                    .At(Anchors.Left, 4, 0, 32, 32)
                    .Set(icon => icon.Get<Image>().Sprite = ResourceDatabase.Instance.FindSprite(code)),
                Kit.Caption("Rank", rank, TextStyle.Accent.Left).Fill(44, 7, 6, 22),
                Kit.Text("Name", ShownName(known ? officer.label : ""), TextStyle.Body.Left).Fill(44, 21, 6, 8)
            );
    }

    /// <summary>
    /// The node's name is the one that the closing clip moves, and the sprite is found by the
    /// ship's code with _card after it.
    /// </summary>
    private static Node ShipPicture(string shipCode) => Kit.Icon("Ship", $"{shipCode}_card");
}
