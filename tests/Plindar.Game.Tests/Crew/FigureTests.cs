/*
 * Checks that the figures of officers and crew have their clips, sprites and texts, and that
 * loading, beaming and skins behave. Officers and StandAlone work through the game's singletons,
 * so a test launches the game before it uses them, mostly through LoadEverybody. StandAlone then
 * gives the body and head animators of one figure, which the tests question or play directly.
 */
namespace Plindar.Tests;

public sealed class FigureTests : IDisposable
{
    private readonly TestGame game = new();

    private static IReadOnlyDictionary<string, OfficerDataStruct> Officers =>
        GameInfoController.Instance.GetOfficerDataDict();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EverybodyLoadsWithEveryAnimationAndPicture()
    {
        LoadEverybody();
        var resources = ResourceDatabase.Instance;
        var animations = GlobalVariable.Instance.characterAnimations;
        foreach (var code in Officers.Keys.Concat(Const.crewMembers))
        {
            // Crew members are known by having no entry among the officers, which is also why the
            // checks after the continue must skip them.
            var isCrew = !Officers.ContainsKey(code);
            var (body, head) = StandAlone(code, isCrew);
            Assert.All(animations, name => Assert.True(body.HasState("Body_" + name) && head.HasState("Head_" + name)));
            Assert.True(body.HasState("Body_BedSickMoan"));
            if (isCrew)
                continue;
            Assert.Equal(HeadBundles.NameFor(code), Officers[code].assetbundlename);
            foreach (var sprite in new[] { code, code + "_head", Const.BodyIdleSpriteWithColor(code), "emptyOfficer" })
                Assert.NotNull(resources.FindSprite(sprite));
            // A text that comes back equal to its key counts as missing.
            foreach (var line in Officers[code].strSBInit)
                Assert.NotEqual(line, LocalizationManager.Instance.GetText(line));
        }
    }

    [Fact]
    public void ALoadThatEndsFirstLeavesALongerOneStillLoading()
    {
        game.LaunchToName();
        game.PlayUntil(() => MainDriver.Instance._bPurchasedOfficersLoaded);
        var driver = MainDriver.Instance;
        // The launch has loaded the purchased officers by now, so those still undressed make the
        // long load, and one already dressed makes the short one.
        List<string> many = [.. Officers.Keys.Where(code => !IsDressed(code))];
        Assert.NotEmpty(many);
        var (isManyLoaded, isOneLoaded) = (false, false);

        // The callback records whether everyone is dressed at the moment it runs. If the short
        // load's end set it off early, it would store false and the wait below would run out.
        driver.StartRoutine(driver.LoadOfficers(many, () => isManyLoaded = IsEveryoneDressed()));
        driver.StartRoutine(driver.LoadOfficers([Officers.Keys.First(IsDressed)], () => isOneLoaded = true));
        game.PlayUntil(() => isManyLoaded, seconds: 30);

        Assert.True(isOneLoaded);
        bool IsEveryoneDressed() => many.All(IsDressed);
    }

    /// <summary>Whether a figure of the officer in the ship would have its clips.</summary>
    private static bool IsDressed(string code) =>
        Assets.Find<AnimatorController>($"{Officers[code].generation}_{Officers[code].gender}Officer_Skin_Blue")
            is not null
        && Assets.Find<AnimatorController>(code) is not null;

    [Fact]
    public void ABeamIsSeenAlthoughIdleIsAskedForInTheSameFrame()
    {
        LoadEverybody();
        var (body, head) = StandAlone("o12", isCrew: false);
        var face = head.Node.Get<SpriteRenderer>();
        // Both are asked for with no frame between them. The beam must still play, leaving the
        // face transparent after one second, and idle must follow with the face opaque by the
        // third.
        head.Play("Head_BeamOut");
        head.Play("Head_Idle");

        game.Play(1);
        Assert.Equal(0, face.Color.A);
        game.Play(2);
        Assert.Equal(("Head_Idle", 1), (head.CurrentState, face.Color.A));
        // One art pixel of the figure is one of the rooms'.
        var suit = body.Node.Get<SpriteRenderer>();
        Assert.Equal(suit.Sprite!.Height / Sprite.DefaultPixelsPerUnit, suit.Bounds.Height, 0.001f);
    }

    [Fact]
    public void ASkinReplacesOnlyTheFramesThatItHas()
    {
        // All these sprites share one texture, so the name is what tells them apart.
        static Sprite Named(string name) => new(name, Sprite.White.Texture);
        var (skinned, bare) = (Named("walk"), Named("wave"));
        var renderer = new Node { new SkinController { skins = { sprites = [skinned] } } }.Add<SpriteRenderer>();
        // The skin has a "walk" of its own, which must replace the other sprite of that name. It
        // has no "wave", so that very sprite must stay.
        foreach (var (shown, expected) in new[] { (Named("walk"), skinned), (bare, bare) })
        {
            renderer.Sprite = shown;
            game.Step();
            Assert.Same(expected, renderer.Sprite);
        }
    }

    /// <summary>A figure without its state machine, which needs a ship.</summary>
    private static (Animator Body, Animator Head) StandAlone(string code, bool isCrew)
    {
        var figure = VMGameManager.Instance.createCharacter(code, isCrew, isAwayMission: false)!;
        // Switched off before the game takes another step, as the figure has no ship to act in.
        figure.Get<SVPlayerStateMachine>().Enabled = false;
        return (figure.Get<Animator>(VMGameManager.FigureBody), figure.Get<Animator>(VMGameManager.FigureHead));
    }

    private void LoadEverybody()
    {
        game.LaunchToName();
        // Waits for the launch's own load of purchased officers to end before asking for all of
        // them.
        game.PlayUntil(() => MainDriver.Instance._bPurchasedOfficersLoaded);
        var isLoaded = false;
        MainDriver.Instance.StartRoutine(MainDriver.Instance.LoadOfficers([.. Officers.Keys], () => isLoaded = true));
        game.PlayUntil(() => isLoaded);
    }
}
