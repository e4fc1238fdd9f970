/*
 * Checks that ray casts against the interface see a change straight away, without a frame in
 * between, and that the hover event follows on the next step. The constructor puts the pointer
 * over a spot inside a listening holder and drops what was heard so far. A test then changes the
 * tree or the camera and asks UiPointer again, while the pointer stays where it was.
 */
namespace Plindar.Tests;

/// <summary>The pointer stands still over a spot while the interface around it changes.</summary>
public sealed class PointerTests : UiTest
{
    private readonly List<string> heard = [];
    private readonly Node holder;
    private readonly Node spot;
    private readonly Image image = new();
    private readonly Fade fade = new();

    public PointerTests()
    {
        spot = new Node("Spot") { At(100, 100, 40, 40), image, fade };
        // Hover sits on the holder, so it hears of a pointer that is over the child. The holder
        // itself has no Box.
        holder = Show(new Node("Holder") { new Hover(heard), spot });
        Game.MovePointer(Game.PlaceOf(spot));
        // Drops the enter event of the move, so that a test hears just what its own change causes.
        heard.Clear();
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("shrunk")]
    [InlineData("resized")]
    [InlineData("placed")]
    [InlineData("moved with a holder that has no box")]
    [InlineData("letting taps through")]
    [InlineData("faded to let taps through")]
    [InlineData("in a canvas that lets taps through")]
    [InlineData("hidden")]
    [InlineData("covered")]
    public void WhatThePointerMeetsFollowsTheInterfaceAtOnce(string change)
    {
        Assert.Same(spot, UiPointer.RayCast().FirstOrDefault());
        // A name without an arm of its own falls to the last one, as "covered" does, so a misspelt
        // case would quietly test the veil.
        Action spoil = change switch
        {
            "moved" => () => spot.LocalPosition += new Vector3(100 * Px, 0, 0),
            "shrunk" => () => spot.LocalScale = new Vector3(0.1f, 0.1f, 1),
            "resized" => () => spot.Box.Size = new Vector2(2, 2) * Px,
            "placed" => () => spot.Box.AnchoredPosition += new Vector2(100 * Px, 0),
            "moved with a holder that has no box" => () => holder.LocalPosition = new Vector3(300 * Px, 0, 0),
            "letting taps through" => () => image.CatchesTaps = false,
            "faded to let taps through" => () => fade.CatchesTaps = false,
            "in a canvas that lets taps through" => () => Root.Get<Canvas>().CatchesTaps = false,
            "hidden" => () => spot.SetActive(false),
            _ => () => Root.Add(new Node("Veil") { Box.Fill(), new Image() }),
        };
        spoil();

        // The ray cast needs no step after the change; the exit event does.
        Assert.NotSame(spot, UiPointer.RayCast().FirstOrDefault());
        Game.Step();
        Assert.Equal(["exit"], heard);
    }

    [Fact]
    public void ACanvasInTheWorldIsMetWhereTheCameraShowsIt()
    {
        var camera = new Node("Main Camera") { Tag = Camera.MainTag }.Add(new Camera());
        var sign = new Node("Sign")
        {
            new Canvas { Mode = CanvasMode.World },
            Sized(40, 40),
            new Image(),
        };
        // The box is 40 * Px units wide, so this scale makes the sign one world unit wide and
        // high.
        sign.LocalScale = new Vector3(1 / (40 * Px));
        // Away from the camera's centre, so that changing the camera's size alone shifts the sign
        // from under the pointer.
        sign.LocalPosition = new Vector3(2, 0, 0);
        Game.Step();
        Game.MovePointer(camera.WorldToScreen(sign.Position));
        Assert.True(UiPointer.IsOverUi(sign));

        camera.Node.LocalPosition += new Vector3(3, 0, 0);
        Assert.False(UiPointer.IsOverUi(sign));
        camera.Node.LocalPosition -= new Vector3(3, 0, 0);
        Assert.True(UiPointer.IsOverUi(sign));
        camera.Size = 50;
        Assert.False(UiPointer.IsOverUi(sign));
    }

    private sealed class Hover(List<string> heard) : Component, IPointerHover
    {
        public void OnPointerEnter(PointerEvent pointer) => heard.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => heard.Add("exit");
    }
}
