/*
 * Takes a running game from the ship to one scene and back, and compares what it holds in memory
 * before, during and after. The theory starts the game aboard and takes a first Holdings. Visit
 * then makes the journey by taps, takes the second Holdings while the scene is still up, and
 * returns only once the game is aboard again, so that the third can follow at once. Bundles and
 * maps must match exactly afterwards, while textures have a small tolerance.
 */
namespace Plindar.Tests;

/// <summary>
/// A scene's pictures and maps come with it and go with it: back aboard, the game holds what it held before it went.
/// </summary>
[Collection(nameof(TripTests))]
public sealed class ScenePictureTests : IDisposable
{
    private const string Planet = "o74";
    private const string Social = "Social/SocialWindow";

    // A collection leaves a texture or two that a frame still had in hand.
    private const int TextureTolerance = 2;

    private readonly TestGame game = new();

    private static Hud Hud => Hud.Instance;

    private static HUDBottomPanel Bar => Hud.hudBottomPanel;

    public void Dispose() => game.Dispose();

    /// <summary>Each scene, and whether it brings pictures of its own: the shop draws from the ship's.</summary>
    public static TheoryData<string, bool> Scenes =>
        new()
        {
            { "mission", true },
            { "battle", true },
            { "station", true },
            { "shop", false },
            { "visit", true },
        };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void AScenesPicturesAndMapsGoWhenItCloses(string scene, bool bringsPictures)
    {
        game.Backend.AddsSamplePlayers = true;
        game.StartAboard(prepare: Prepare);
        if (scene == "visit")
        {
            LogIn();
            // The friends' window keeps its rows, and the faces that the first visit has brought to them.
            Visit(scene);
        }
        var aboard = Holdings.Now();

        var there = Visit(scene);

        var back = Holdings.Now();
        // Without this check, a scene that failed to load its pictures would pass as one that let
        // go of them. One texture more, or one bundle that was not held aboard, is enough.
        if (bringsPictures)
            Assert.True(
                there.Textures > aboard.Textures || !there.Bundles.IsSubsetOf(aboard.Bundles),
                $"The {scene} brought no pictures: {there}"
            );
        // A set has no fixed order, so both sides are sorted before they are compared as
        // sequences.
        Assert.Equal(aboard.Bundles.Order(), back.Bundles.Order());
        Assert.Equal(aboard.Maps, back.Maps);
        // Except compares names alone: a second texture with a name already held aboard raises the
        // count but is not listed in the message.
        var kept = string.Join(" ", back.Names.Except(aboard.Names));
        // With 40 textures aboard before, 42 pass and 43 fail.
        Assert.True(back.Textures <= aboard.Textures + TextureTolerance, $"The {scene} left pictures behind: {kept}");
    }

    /// <summary>
    /// Returns what the game held inside the scene. The caller must be aboard the ship. Mission,
    /// battle and station break out to the shared way home at the end; the other two find their own
    /// way back and return early.
    /// </summary>
    private Holdings Visit(string scene)
    {
        Holdings there;
        switch (scene)
        {
            case "mission":
                GoBy(Bar.systemButton, Const.SCENE.System);
                TestGame.HandOverLastMission(Planet);
                // The planet's mission is opened through its handler, not by a tap on the planet.
                PSectorManager.Instance.planetMissionActiveAction(
                    PSectorManager.Instance.planetsPanel.Get<PSectorStateMachine>(Planet)
                );
                game.PlayUntil(() => game.IsShown("AwayMission/NextButton"), what: "the briefing");
                game.Play(1);
                game.Tap("AwayMission/NextButton");
                Arrive(Const.SCENE.AwayMission);
                // The count waits for the player's turn with no pop-up in the way, when the
                // mission is under way and not just loaded.
                game.PlayUntil(() => !PopUp.IsPopupExists() && AMManager.Instance.isPlayerChance());
                there = Holdings.Now();
                // Quit raises a pop-up, and the second button there leaves the mission. The two
                // steps let the pop-up appear before it is tapped.
                HUDUI.Instance.Quit();
                game.Step(2);
                game.Tap(PopUp.Instance._popupObject!.Child("Panel/Button2"));
                Arrive(Const.SCENE.System);
                break;
            case "battle":
                GoBy(Bar.systemButton, Const.SCENE.System);
                game.EngageBot();
                game.PlayUntil(() => Const.SCENE.PvP.IsActive() && !MainDriver.Instance.IsLoadingShown);
                game.Play(2);
                there = Holdings.Now();
                // The defeat screen is called up directly, so the battle need not be fought to its
                // end.
                FBUIManager.Instance.ShowLooseScreen();
                game.Play(2.5f);
                game.Tap("DefeatPopUp/PopUpBG/Continue");
                Arrive(Const.SCENE.System);
                break;
            case "station":
                GoBy(Bar.fleetButton, Const.SCENE.FleetSetup);
                there = Holdings.Now();
                break;
            case "shop":
                game.Tap(Bar.storeButton);
                game.Play(2);
                there = Holdings.Now();
                // The shop opens over the ship, so closing it is the whole way back and the ship
                // button below is not needed.
                game.PressKey(Key.Escape);
                game.Play(2);
                return there;
            // "visit" lands here, and so would a misspelt name.
            default:
                game.Tap(Hud.go_SocialButton);
                game.Play(1);
                game.Tap(Social + "/Connect");
                game.Play(2);
                // Rows with a missing or hidden visit button are passed over; if none is shown,
                // First throws and the test fails here.
                var row = World
                    .FindAll<FacebookFriendsInfo>()
                    .First(row => row.visitButton.OrNull()?.Node.IsShown() == true);
                game.Tap(row.visitButton!.Node);
                game.PlayUntil(
                    () =>
                        Const.SCENE.FriendShipView.IsActive()
                        && !MainDriver.Instance.IsLoadingShown
                        && FriendShipView.Instance.shipOfficerManager is { isInitialized: true },
                    what: "the friend's ship"
                );
                game.Play(2);
                there = Holdings.Now();
                FriendShipView.Instance.GoToShipView();
                Arrive(Const.SCENE.ShipView);
                return there;
        }
        // Mission and battle end in the System scene and the station in FleetSetup, so these three
        // still have to go aboard.
        GoBy(Bar.shipButton, Const.SCENE.ShipView);
        return there;
    }

    /// <summary>A captain of level five past the station's and the battle's tutorials, whose home planet is probed.</summary>
    private static void Prepare() => TestGame.PrepareCaptainWithProbedPlanet(Planet);

    private void LogIn()
    {
        game.Tap(Hud.go_SocialButton);
        game.Play(1);
        foreach (var step in new[] { Social + "/Connect", Social + "/ConnectPanel/Networks/FB" })
        {
            game.Tap(step);
            game.Play(1);
        }
        game.Tap("SocialLogIn/Panel/Agree");
        game.Play(3);
        game.PressKey(Key.Escape);
        game.Play(1);
    }

    private void GoBy(Node button, Const.SCENE scene)
    {
        game.Tap(button);
        Arrive(scene);
    }

    /// <summary>
    /// A scene can be active while the loading screen still covers it, so both are awaited; three
    /// more seconds let it settle before anything is tapped or counted.
    /// </summary>
    private void Arrive(Const.SCENE scene)
    {
        game.PlayUntil(() => scene.IsActive() && !MainDriver.Instance.IsLoadingShown, what: $"the scene {scene}");
        game.Play(3);
    }

    /// <summary>
    /// The generated equality would compare the set and the array by reference, so the test
    /// compares the members one by one.
    /// </summary>
    private readonly record struct Holdings(int Textures, HashSet<string> Bundles, int Maps, string[] Names)
    {
        public static Holdings Now()
        {
            // The first collection finds dropped objects, their finalizers then run, and the
            // second collection frees what those let go. Otherwise textures no longer in use could
            // still be counted as held.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            return new(
                Texture.InMemory,
                [.. Assets.Bundles.Select(bundle => bundle.Name)],
                World.FindAll<TileMap>(includeInactive: true).Count,
                Texture.NamesInMemory
            );
        }

        public override string ToString() =>
            $"{Textures} textures, {Maps} maps, bundles {string.Join(" ", Bundles.Order())}";
    }
}
