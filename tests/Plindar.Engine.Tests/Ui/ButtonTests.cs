/*
 * Exercises a button through simulated taps, presses and pointer moves, and reads the results from
 * a list of heard callbacks and from the drawn quads. The constructor builds one tree for the
 * tests: a panel holding the button, which in turn holds a label. Callbacks append to the shared
 * list, so its order shows which ones ran and in what sequence. Tests that expect silence assert
 * that the list is empty before anything else is allowed to click.
 */
namespace Plindar.Tests;

public sealed class ButtonTests : UiTest
{
    private readonly List<string> heard = [];
    private readonly Button button;

    public ButtonTests()
    {
        // Bound is separate from the OnClick listeners: replacing those with Set leaves it in
        // place, and it runs before them.
        button = new Button { Bound = () => heard.Add("bound") };
        Show(
            new Node("Panel")
            {
                At(0, 0, 200, 100),
                new Node("Go")
                {
                    At(10, 10, 60, 20),
                    new Image(),
                    button,
                    new Node("Text")
                    {
                        Box.Fill(),
                        new Label { Text = "<color=red>Go</color>" },
                    },
                },
            }
        );
    }

    [Fact]
    public void ListenersCanBeReplacedDuringAClickAndOneThatFailsStopsNoOther()
    {
        // The fault has to be announced before the tap that raises it.
        Game.ExpectFault("broken listener");
        button.OnClick.Add(() =>
        {
            // Set runs while the click is still being delivered. The first tap nevertheless
            // reaches "old", so the click works through the listeners it began with, and "new" is
            // heard only from the second tap.
            button.OnClick.Set(() => heard.Add("new"));
            throw new InvalidOperationException("broken listener");
        });
        button.OnClick.Add(() => heard.Add("old"));

        Game.Tap("Panel/Go");
        // Taps the label inside the button to show that a click on a child climbs to the button.
        Game.Tap("Go/Text");

        Assert.Equal(["bound", "old", "bound", "new"], heard);
        Assert.Equal("Go", Game.TextOf("Panel/Go"));
    }

    [Fact]
    public void ALockedButtonSwallowsTheClickAndADisabledOnePassesItUp()
    {
        // A second button on the parent makes the difference audible: with Interactable off the
        // click stops at the inner button, with Enabled off it reaches the panel.
        Game.Find("Panel").Add(new Button { Bound = () => heard.Add("panel") });
        button.Interactable = false;
        Game.Tap("Go");
        Assert.Empty(heard);

        button.Enabled = false;
        Game.Tap("Go");
        Assert.Equal(["panel"], heard);
    }

    [Fact]
    public void AButtonHeldLockedLooksDisabledWhateverItsOwnRulesSayAndRefusesNothing()
    {
        button.Refused = () => heard.Add("refused");
        button.Locked = true;
        // Locked outranks Interactable, so setting this to true does not bring the button back to
        // life.
        button.Interactable = true;
        Game.Tap("Go");
        Assert.Equal(ControlState.Disabled, button.State);

        // Refused stays silent here too, although both switches now forbid the click.
        button.Interactable = false;
        Game.Tap("Go");
        Assert.Empty(heard);

        (button.Locked, button.Interactable) = (false, true);
        Game.Tap("Go");
        Assert.Equal(["bound"], heard);
        Assert.NotEqual(ControlState.Disabled, button.State);
    }

    [Fact]
    public void ALockedButtonDrawsThePicturesUnderItInItsOwnColoursButKeepsItsOwnLook()
    {
        var greys = new ColorSwap([Color.Red], [Color.Gray]);
        var ownSwap = new ColorSwap([Color.Red], [Color.Blue]);
        var icon = new Image { Sprite = new Sprite("icon", Sprite.White.Texture) };
        var marked = new Image { Sprite = new Sprite("marked", Sprite.White.Texture), Swap = ownSwap };
        button.Node.Add(new Node("Icon") { Sized(8, 8), icon });
        button.Node.Add(new Node("Marked") { Sized(8, 8), marked });
        button.DisabledSwap = greys;
        Game.Step();
        // DisabledSwap has no effect while the button is enabled; only the picture with a swap of
        // its own is drawn with one.
        Assert.All(Quads(), quad => Assert.Equal(quad.Sprite.Name == "marked" ? ownSwap : null, quad.Swap));

        // The body and the words keep their colours; the words are only dimmed.
        button.Interactable = false;
        Assert.All(
            Quads(),
            quad =>
                Assert.Equal(
                    quad.Sprite.Name switch
                    {
                        "icon" => greys,
                        "marked" => ownSwap,
                        _ => null,
                    },
                    quad.Swap
                )
        );
    }

    [Fact]
    public void APressShowsItsSpriteAndNudgesTheTextButSlidingOffIsNoClick()
    {
        var pressed = button.PressedSprite = new Sprite("down", Sprite.White.Texture);
        // Quads come in drawing order. The panel has no image, so the first is the button's body
        // and the last belongs to the text, the deepest child.
        var textBefore = Quads()[^1].Origin;

        Game.PressAt(Game.PlaceOf("Go"));
        Assert.Same(pressed, Quads()[0].Sprite);
        // Y grows upwards, so subtracting 2 means the text moves down.
        Assert.Equal(textBefore - new Vector2(0, 2), Quads()[^1].Origin);

        // The button ends at 140, 60 in window pixels, so this point is well outside it and the
        // release must not count as a click.
        Game.MovePointer(new(600, 600));
        Game.Release();
        Assert.Equal(ControlState.Normal, button.State);
        Assert.Empty(heard);
    }

    [Fact]
    public void ACloneHasListenersOfItsOwn()
    {
        var copy = button.Node.Clone(Root);
        // The clone would otherwise lie exactly on top of the button and take the first tap. 500
        // canvas units are 312.5 window pixels, more than the button's width of 120.
        copy.Box.AnchoredPosition += new Vector2(500, 0);
        copy.Get<Button>().OnClick.Add(() => heard.Add("copy"));

        Game.Tap(button.Node);
        Game.Tap(copy);

        // The clone carries Bound over, hence "bound" twice, but the listener added to it is not
        // heard from the first button.
        Assert.Equal(["bound", "bound", "copy"], heard);
    }

    [Fact]
    public void TheRayCasterSwitchLetsThePointerThrough()
    {
        Game.MovePointer(Game.PlaceOf("Go"));
        Assert.True(UiPointer.IsOverUi(Root));
        // With an argument only that node and what is beneath it count, so a new empty node gives
        // false while the pointer is still over the button.
        Assert.False(UiPointer.IsOverUi(Show(new Node())));

        Root.Get<Canvas>().CatchesTaps = false;
        Assert.False(UiPointer.IsOverUi());
    }

    /// <summary>
    /// Each string is both the key that picks how to spoil the tap and the text the failure message
    /// must contain. The "is hidden" case has no arm of its own and takes the default, so a new
    /// reason without an arm would switch the panel off as well.
    /// </summary>
    [Theory]
    [InlineData("is covered by Canvas/Veil")]
    [InlineData("is hidden: \"Panel\" is switched off")]
    [InlineData("is faded out")]
    [InlineData("is off screen")]
    [InlineData("catches no tap")]
    [InlineData("There is no")]
    public void ATapThatNoPlayerCouldMakeFailsAndSaysWhy(string reason)
    {
        var panel = Game.Find("Panel");
        Action spoil = reason switch
        {
            "is covered by Canvas/Veil" => () =>
                Show(
                    new Node("Veil")
                    {
                        Box.Fill(),
                        new Image { Color = Color.Clear },
                    }
                ),
            "is faded out" => () => panel.Add(new Fade { Alpha = 0 }),
            "is off screen" => () => panel.Position = new Vector3(-500, 0, 0),
            "catches no tap" => () => button.Target!.CatchesTaps = false,
            "There is no" => panel.DestroyNow,
            _ => () => panel.SetActive(false),
        };
        spoil();

        Assert.Contains(reason, Assert.Throws<TestFailure>(() => Game.Tap("Panel/Go")).Message);
        Assert.Empty(heard);
    }
}
