/*
 * Checks that the animators, clips and sprites the mission looks up by name exist and send their
 * events at the right time. A test first calls LoadEverybody, because officers and controllers are
 * looked up in what it loads. Figure and Alien then build nodes much as the mission would, with
 * listeners on an officer's animation events, and the test plays the game for a while before it
 * looks at sprites, events or a photograph. A missing controller ends a test with its name.
 */
namespace Plindar.Tests;

/// <summary>The pictures and clips of the away team, the aliens and their shots, as the mission asks for them.</summary>
public sealed class ActorArtTests : IDisposable
{
    /// <summary>
    /// Each name is looked up twice, after "Body_" and after "Head_". Spelling, case and spaces go
    /// into the lookup as they stand, so tidying a name here would look for a different clip.
    /// </summary>
    private static readonly string[] OfficerClips =
    [
        "Idle",
        "Walk",
        "BeamIn",
        "BeamOut",
        "Stand-Fire-Vantrel",
        "Stand-Scratch-Head",
        "Kneel-use-tool",
        "Hurt_Reaction",
        "Fall_Down",
        "GetUp",
        "Side_Turn",
        "Hurt_Reaction_Enemy",
        "StandFireVantrelhanddown",
        "StandTalk",
        "LaunchGrenade",
        "FallDown Bounce",
        "Eureka",
    ];

    /// <summary>
    /// These complete the controller names "Alien_" plus race. Their order also decides tile and
    /// pose in the group photograph.
    /// </summary>
    private static readonly string[] Races =
    [
        "Quessan",
        "Thravik",
        "Solmari",
        "Ostrevan",
        "Myrrakin",
        "Zunnari",
        "QARU",
        "Heskari",
        "Wendoric",
        "Ulmesh",
        "Druvask",
    ];

    /// <summary>
    /// State names are the same for all the races, with no race in them; the plant has a set of its
    /// own.
    /// </summary>
    private static readonly string[] AlienStates =
    [
        "_Idle",
        "_Walk",
        "_Die",
        "_Hit",
        "_Kneel-shoot_new",
        "_stand-shoot",
        "_stand-shoot_hand down",
        "_Injured",
        "_Injured_die",
    ];

    /// <summary>
    /// Officer codes for the group photograph; they have to be keys of the officer data, since
    /// Figure looks them up there.
    /// </summary>
    private static readonly string[] Team = ["o11", "o12", "o24", "o14"];

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryOfficerHasTheAwayClipsAndFiresAtTheThirdFrame()
    {
        LoadEverybody();
        foreach (var (code, officer) in Officers)
        {
            // The body's clips depend on generation and gender, so officers can share them; the
            // head's clips belong to the one officer.
            var (body, head) = (BodyClips(officer), Controller("AM_" + code));
            Assert.All(OfficerClips, clip => Assert.NotNull(body.Find("Body_" + clip)));
            Assert.All(OfficerClips, clip => Assert.NotNull(head.Find("Head_" + clip)));
        }

        var (figure, heard) = Figure("o12");
        // The body alone is told to fire. Its event must come after 0.3 and by 0.5 seconds, and
        // just once, although both parts write to the same log.
        figure.Get<Animator>(VMGameManager.FigureBody).Play("Body_Stand-Fire-Vantrel");
        game.Play(0.3f);
        Assert.Empty(heard);
        game.Play(0.2f);
        Assert.Equal(["AttackAnim"], heard);
    }

    [Fact]
    public void OnlyAHitShowsTheRimThatTheGameColours()
    {
        LoadEverybody();
        var (figure, heard) = Figure("o14");
        var body = figure.Get<Animator>(VMGameManager.FigureBody);
        // The rim is a child of the body with a renderer of its own, whose sprite the body's clips
        // set and clear.
        var rim = figure.Get<SpriteRenderer>(VMGameManager.FigureBody + "/Outline");

        body.Play("Body_Hurt_Reaction");
        game.Play(0.1f);
        Assert.NotNull(rim.Sprite);
        game.Play(1);
        Assert.Equal(["GoBackToNormalAnimationAfterHit"], heard);
        // The event merely reports that the hit is over. Going back to idle is up to the listener,
        // here the test, and that is what clears the rim.
        body.Play("Body_Idle");
        game.Play(0.1f);
        Assert.Null(rim.Sprite);
    }

    /// <summary>A race's bars, target and bulb stand over its own head, not over the tallest race's.</summary>
    [Fact]
    public void EachRaceCarriesItsMarksOverItsOwnHead()
    {
        LoadEverybody();
        var heads = Races
            .Select(race => "Alien_" + race)
            .Append("AlienPlant")
            .ToDictionary(clips => clips, clips => AlienLayouts.HeadOf(Controller(clips)));
        // The range keeps a mark from sinking to the feet or rising above the common bar height.
        Assert.All(heads.Values, head => Assert.InRange(head, 0.2f, AlienLayouts.BarHeight));
        // One shared height for everybody would pass the range above, so the heads must also
        // differ by more than 0.2. The message lists them by name.
        Assert.True(heads.Values.Max() - heads.Values.Min() > 0.2f, string.Join(", ", heads));
    }

    [Fact]
    public void EveryRaceHasItsStatesAndThePlantItsOwn()
    {
        LoadEverybody();
        // Controller fails by itself if a race has no animator, so this covers the animators as
        // well as their states.
        foreach (var race in Races)
            Assert.All(AlienStates, state => Assert.NotNull(Controller("Alien_" + race).Find(state)));
        Assert.All(
            ["idle", "walk", "shoot", "Hit", "die"],
            state => Assert.NotNull(Controller("AlienPlant").Find(state))
        );
        Assert.All(
            ["electriceffect", "HURT_REACTION", "myrrakineffect", "greenblast", "poisoneffect"],
            effect => Assert.NotNull(Controller("HitEffect").Find(effect))
        );
        Assert.All(["playerSpeech", "enemySpeech"], bubble => Assert.NotNull(Controller("SpeechBubble").Find(bubble)));
    }

    /// <summary>A shot that flies is gone once it has burst; a beam goes on until the game removes it.</summary>
    [Theory]
    [InlineData("BulletAnimation", "", "EnemyVantrelAttackAnim")]
    [InlineData("AlienPlantprojectile", "", "EnemyVantrelAttackAnim")]
    [InlineData("VantrelBeam", "LaserBeam", "PlayerReactionOnEnemy OnVantrelBeamAttackComplete")]
    [InlineData("GreenBullet", "", "")]
    [InlineData("VantrelBeamOrange", "LaserBeam", "")]
    public void EachShotTellsTheGameOnceWhenItLands(string shot, string line, string events)
    {
        LoadEverybody();
        var node = new Node(shot) { new SpriteRenderer() };
        // Beams are drawn by a line on a child, which has to bear the name the case gives.
        if (line != "")
            node.Add(new Node(line) { new LineRenderer() });
        var (animator, heard) = (node.Add(new Animator(Controller(shot))), new List<string>());
        // Listens for the three events whatever the case expects, so an unexpected or repeated one
        // lengthens the joined text and fails the comparison. Shots with an empty text must stay
        // silent.
        foreach (var name in new[] { "EnemyVantrelAttackAnim", "PlayerReactionOnEnemy", "OnVantrelBeamAttackComplete" })
            animator.On(name, () => heard.Add(name));

        game.Play(3);
        Assert.Equal(events, string.Join(' ', heard));
        // A flying shot ends without a sprite; a beam is left out because it stays until it is
        // removed.
        if (line == "")
            Assert.Null(node.Get<SpriteRenderer>().Sprite);
    }

    [Fact]
    public void TheTeamAndEveryRaceStandOnTheirTiles()
    {
        LoadEverybody();
        var camera = TestArt.MissionCamera(-2.1f);
        Ground(8, 8);
        // Row and column add up to 4 for the whole team, which puts them side by side at one
        // height, one unit apart.
        foreach (var (index, code) in Team.Index())
            Figure(code).Figure.Position = CellCentre(1 + index, 3 - index);
        string[] states = ["_Idle", "_stand-shoot", "_Walk", "_Idle", "_Injured", "_Idle"];
        foreach (var (index, race) in Races.Index())
        {
            // The first six races stand where row and column add up to 7, the other five where
            // they add up to 10, which is lower on the screen. Index 6 gives row 3 and column 7.
            var (row, depth) = index < 6 ? (1 + index, 7) : (index - 3, 10);
            Alien("Alien_" + race, states[index % 6], CellCentre(row, depth - row));
        }
        // Carries on the second line of aliens: row and column add up to 10 again, one unit to the
        // right of the last race.
        Alien("AlienPlant", "idle", CellCentre(8, 2));
        // Lets the animators run before the picture is taken; another length of time would catch
        // other poses.
        game.Play(0.7f);
        game.Photograph("away-actors");

        // The close-up: an officer's beam reaches an alien, and an alien's shot flies at an officer.
        foreach (var node in World.Roots.Where(node => node != camera.Node).ToList())
            node.Destroy();
        // Steps once so that the destroyed nodes are gone before the close-up is built.
        game.Step();
        camera.Size = 1.40625f;
        camera.Node.Position = new Vector3(0, 0.7f, -10);
        var (shooter, _) = Figure("o13");
        shooter.Position = new Vector3(-1.5f, 0.8f, 0);
        shooter.Get<Animator>(VMGameManager.FigureBody).Play("Body_Stand-Fire-Vantrel");
        // Body and head have separate animators, so the same pose has to be started on both.
        shooter.Get<Animator>(VMGameManager.FigureHead).Play("Head_Stand-Fire-Vantrel");
        // Mirrored, because this alien stands to the right of the officer it faces.
        Alien("Alien_Thravik", "_Hit", new Vector3(1.5f, 0.8f, 0)).Get<SpriteRenderer>().FlipX = true;
        // The node stays at the origin, so the points read as world positions. The beam starts
        // 0.15 in front of the shooter and ends 0.3 short of the alien, 0.24 above the height at
        // which both are placed.
        new Node("LaserBeam") { LocalPosition = new Vector3(0, 0, 0) }.Add(
            new LineRenderer
            {
                Points = [new Vector3(-1.35f, 1.04f, 0), new Vector3(1.2f, 1.04f, 0)],
                Width = 5 / 64f,
                TextureScale = 10,
                Sprite = Assets.Sprite("fx_beam_vantrel_0"),
                SortingLayer = SortingLayer.Layer1,
            }
        );
        var (target, _) = Figure("o35");
        target.Position = new Vector3(-1.5f, -0.2f, 0);
        target.Get<Animator>(VMGameManager.FigureBody).Play("Body_Hurt_Reaction_Enemy");
        Alien("Alien_Quessan", "_stand-shoot", new Vector3(1.5f, -0.2f, 0)).Get<SpriteRenderer>().FlipX = true;
        // Written as the alien's position plus an offset, 0.275 towards the officer and 0.305 up,
        // so the shot has to move along if the alien does.
        Alien("GreenBullet", "Fly", new Vector3(1.5f - 0.275f, -0.2f + 0.305f, 0)).LocalScale = new Vector3(
            1,
            0.75f,
            1
        );
        Alien("HitEffect", "greenblast", target.Position);
        game.Play(0.38f);
        game.Photograph("away-actors-close");
    }

    /// <summary>
    /// Read anew at each use, and usable once LoadGameInfo has run.
    /// </summary>
    private static IReadOnlyDictionary<string, OfficerDataStruct> Officers =>
        GameInfoController.Instance.GetOfficerDataDict();

    /// <summary>
    /// Turns a missing controller into a failure that names it, where a null would break later at
    /// the first use.
    /// </summary>
    private static AnimatorController Controller(string name) =>
        Assets.Find<AnimatorController>(name) ?? throw new TestFailure($"There is no animator \"{name}\".");

    /// <summary>
    /// Just the blue skin is looked up; an officer's own colour comes from the swap that Figure
    /// puts on the body.
    /// </summary>
    private static AnimatorController BodyClips(OfficerDataStruct officer) =>
        Controller($"AM_{officer.generation}_{officer.gender}Officer_Skin_Blue");

    /// <summary>
    /// Tiles are diamonds 1 wide and 0.5 high. A higher row goes right and down, a higher column
    /// left and down, and the last 0.25 leads from the tile's top corner to its centre. Row 1,
    /// column 3 gives (-1, -1.25).
    /// </summary>
    private static Vector3 CellCentre(int row, int column) =>
        new((row - column) * 0.5f, (-row - column) * 0.25f - 0.25f, 0);

    /// <summary>An officer as the mission draws it: body and head with their rims, in the officer's uniform.</summary>
    private static (Node Figure, List<string> Heard) Figure(string code)
    {
        var officer = Officers[code];
        var figure = new Node(code);
        var heard = new List<string>();
        foreach (
            var (part, clips, bias) in new[]
            {
                (VMGameManager.FigureBody, BodyClips(officer), 0),
                (VMGameManager.FigureHead, Controller("AM_" + code), 1),
            }
        )
        {
            // The head's bias of 1 sets it apart from the body in sorting, since both parts stand
            // at the same place.
            var node = new Node(part)
            {
                new SpriteRenderer { SortingLayer = SortingLayer.Layer0 },
                new AutoSort { Bias = bias },
            };
            // The name is part of a path: tests find the rim as the body's name followed by
            // "/Outline".
            node.Add(
                new Node("Outline")
                {
                    new SpriteRenderer { SortingLayer = SortingLayer.Layer0, Color = Color.Hex(0xff9c8a) },
                }
            );
            var animator = node.Add(new Animator(clips));
            // Both parts write to the one list, so it tells what happened but not which part sent
            // it.
            foreach (var name in new[] { "AttackAnim", "GoBackToNormalAnimationAfterHit" })
                animator.On(name, () => heard.Add(name));
            node.SetParent(figure);
        }
        var body = figure.Get<SpriteRenderer>(VMGameManager.FigureBody);
        // Without a swap for this officer the renderer keeps the one it has. The head gets none
        // here.
        body.Swap = VMGameManager.Instance.UniformSwap(true, code, officer.uniformColor) ?? body.Swap;
        return (figure, heard);
    }

    private static Node Alien(string controller, string state, Vector3 at)
    {
        var alien = new Node(controller)
        {
            new SpriteRenderer { SortingLayer = SortingLayer.Layer0 },
            new AutoSort(),
        };
        // Add returns the animator, so the state starts at once; a missing controller fails here
        // by name.
        alien.Add(new Animator(Controller(controller))).Play(state);
        alien.Position = at;
        return alien;
    }

    /// <summary>Diamonds of earth and moss, from the fog's whole tile.</summary>
    private static void Ground(int rows, int columns)
    {
        // Single throws unless exactly one sprite has this name, so a changed tile set fails here
        // and not in the photograph.
        var tile = ResourceDatabase.Instance.GetSpriteArray("FoWTiles")!.Single(sprite => sprite.Name == "15");
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
            new Node($"BG[{row}, {column}]")
            {
                // Half a tile left and down from the centre is the lower left corner of the box
                // around the diamond.
                LocalPosition = CellCentre(row, column) - new Vector3(0.5f, 0.25f, 0),
            }.Add(
                new SpriteRenderer
                {
                    Sprite = tile,
                    Color = Color.Hex((row + column) % 2 == 0 ? 0x6e4129 : 0x5a4a2e),
                    SortingLayer = SortingLayer.BG,
                }
            );
    }

    /// <summary>The game data, the uniforms and the heads of every officer, and the mission's own pictures.</summary>
    private void LoadEverybody()
    {
        // Comes first, because the names of the bundles are read from the officers it loads.
        game.LoadGameInfo();
        var bundles = Officers.Values.SelectMany(officer => new[] { officer.generation, officer.assetbundlename });
        // Officers share generations, so names recur, possibly in different case; each bundle is
        // opened once.
        foreach (var bundle in bundles.Append("AMGameAsset").Distinct(StringComparer.OrdinalIgnoreCase))
            game.OpenBundle(bundle);
    }
}
