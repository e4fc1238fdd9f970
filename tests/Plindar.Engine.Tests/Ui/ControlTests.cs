/*
 * Plays through toggles, a dropdown and text fields the way a user would, with taps and key
 * presses, then checks what they reported and what they show. Reports go to a shared list, so
 * their order is tested along with their content. Coordinates given to At and Sized are design
 * pixels, while TapAt and quad bounds use window pixels, twice as large at the default window
 * size. ShowField builds the common tree for the input field tests.
 */
namespace Plindar.Tests;

public sealed class ControlTests : UiTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void InAGroupTheOldToggleReportsOffFirstAndTheChosenOneStaysOn()
    {
        var group = Root.Add<ToggleGroup>();
        foreach (var (index, name) in new[] { "A", "B" }.Index())
        {
            var toggle = new Toggle
            {
                IsOn = index == 0,
                Group = group,
                Mark = new Node("Mark"),
            };
            // Added after IsOn is set, so the starting state of A is not part of what is heard.
            toggle.OnChanged.Add(on => heard.Add($"{name} {on}"));
            Show(new Node(name) { At(30 * index, 0, 20, 20), new Image(), toggle, toggle.Mark });
        }

        Game.Tap("B");
        Game.Tap("B");

        // The second tap on B cannot switch it off because the group keeps its choice, but B still
        // reports True again.
        Assert.Equal(["A False", "B True", "B True"], heard);
        Assert.Equal((false, true), (Game.IsShown("A/Mark"), Game.IsShown("B/Mark")));
    }

    [Fact]
    public void ADropdownOpensOverItsNeighboursAndClosesOnAChoiceOrATapElsewhere()
    {
        var item = new Node
        {
            Sized(80, 20),
            new Image(),
            new Button(),
            new Node { Box.Fill(), new Label() },
        };
        // The list hangs from y 100 down to 40, across the top of "Below", which is shown later
        // and would otherwise lie over it. It starts hidden, and the item in it serves as the
        // pattern for the rows.
        var list = new Node("List") { At(0, -60, 80, 60), new StackLayout(), item }.Hidden();
        var dropdown = new Dropdown
        {
            Caption = new Label(),
            List = list,
            Item = item,
            Options = ["Bug", "Idea", "Other"],
        };
        dropdown.OnChanged.Add(index => heard.Add($"chose {index}"));
        Show(
            new Node("Topic")
            {
                At(0, 100, 80, 20),
                new Image(),
                dropdown,
                new Node { Box.Fill(), dropdown.Caption },
                list,
            }
        );
        Show(
            new Node("Below")
            {
                At(0, 0, 600, 100),
                new Image(),
                new Button { Bound = () => heard.Add("below") },
            }
        );
        var below = Game.PlaceOf("Below");

        Game.Tap("Topic");
        // Opening puts the list under a node named "Dropdown List" with rows numbered from 0, so
        // "Item 2" is "Other".
        Game.Tap("Dropdown List/List/Item 2");
        Game.Tap("Topic");
        // The centre of "Below" lies outside the 80 wide list. TapAt is used because the tap is
        // meant for the open dropdown, which closes and keeps it from the button underneath:
        // "below" is never heard.
        Game.TapAt(below);

        Assert.Equal(["chose 2"], heard);
        Assert.Equal("Other", Game.TextOf("Topic"));
        Assert.False(dropdown.IsOpen);
    }

    [Fact]
    public void AFieldEditsWholeCharactersUpToItsLimit()
    {
        var field = ShowField(new InputField { MaxLength = 5, Text = "old" }, 100, 12);
        field.OnSubmit.Add(heard.Add);

        // The tab is dropped and the limit counts whole characters, so the rocket is one although
        // it takes two UTF-16 units. Typing replaces "old" with Z, o, ë, rocket and 星, which makes
        // five, and xyz no longer fits.
        Game.TypeText("Name", "Zoë🚀\t星xyz");
        Assert.False(field.Placeholder!.Enabled);
        // Left puts the caret before 星, so Backspace removes the whole rocket; Home and Delete
        // then take the Z.
        Game.PressKey(Key.Left);
        Game.PressKey(Key.Backspace);
        Game.PressKey(Key.Home);
        Game.PressKey(Key.Delete);
        Game.PressKey(Key.Enter);
        // Enter has ended the editing, so this text goes nowhere.
        Game.TypeText("late");

        Assert.Equal(["oë星"], heard);
        Assert.Equal("oë星", Game.TextOf("Name"));
    }

    /// <summary>
    /// Five letters fit on a line and the taller field has room for two lines. While typing, the
    /// end around the caret shows; afterwards the start does, with the tag as plain letters: 5 of
    /// them on one line or 10 on two.
    /// </summary>
    [Theory]
    [InlineData(false, "fghij", "<colo")]
    [InlineData(true, "fghij\n", "<color=red")]
    public void AFieldShowsThePartAroundTheCaretAndReadsNoTags(bool multiLine, string whileTyping, string afterwards)
    {
        var field = ShowField(new InputField { MultiLine = multiLine }, 30, 22);

        Game.TypeText("Name", "<color=red>abcdefghij");
        if (multiLine)
            Game.PressKey(Key.Enter);
        Assert.Equal(whileTyping, field.Label!.PlainText);

        // A tap outside the field takes the focus away, and the shown part jumps back to the
        // start.
        Game.TapAt(new(900, 600));
        Assert.Null(InputField.Focused);
        Assert.Equal(afterwards, field.Label.PlainText);
    }

    [Fact]
    public void TheCaretCoversNoLetterNorThePlaceholder()
    {
        var field = ShowField(new InputField(), 100, 12);
        foreach (var label in new[] { field.Label!, field.Placeholder! })
            (label.Alignment, label.Shadow) = (Alignment.Left, false);
        Game.Tap("Name");
        Game.Step();

        void AssertClear(int letters)
        {
            var quads = Quads();
            // The field's background is drawn with the white sprite too, so the width of 2 is what
            // singles out the caret.
            var caret = Assert.Single(quads, quad => quad.Sprite == Sprite.White && quad.Bounds.Width == 2).Bounds;
            var glyphs = quads.Where(quad => quad.Sprite != Sprite.White).Select(quad => quad.Bounds).ToList();
            Assert.Equal(letters, glyphs.Count);
            // Only the horizontal spans are compared, and strictly, so a letter may touch the
            // caret without overlapping it.
            Assert.DoesNotContain(glyphs, glyph => glyph.Min.X < caret.Max.X && caret.Min.X < glyph.Max.X);
        }

        // The four letters are the placeholder "Name". It gives way to the three of "Ada" and
        // returns once the field is emptied, so the count also shows which label is drawn.
        AssertClear(letters: 4);
        Game.TypeText("Name", "Ada");
        AssertClear(letters: 3);
        Game.PressKey(Key.Home);
        AssertClear(letters: 3);
        Game.PressKey(Key.End);
        foreach (var _ in "Ada")
            Game.PressKey(Key.Backspace);
        AssertClear(letters: 4);
    }

    /// <summary>
    /// Attaches the label and placeholder to the field, then shows them as two children filling the
    /// same area, so that either can stand in the same place. The node is called "Name", which is
    /// how the tests address it.
    /// </summary>
    private InputField ShowField(InputField field, int width, int height)
    {
        (field.Label, field.Placeholder) = (new Label(), new Label { Text = "Name" });
        Show(
            new Node("Name")
            {
                At(10, 0, width, height),
                new Image(),
                field,
                new Node { Box.Fill(), field.Label },
                new Node { Box.Fill(), field.Placeholder },
            }
        );
        return field;
    }
}
