using System.Text.RegularExpressions;

namespace Plindar.Tests;

// A path begins with the name of any node, as for World.Find.
public sealed partial class TestGame
{
    /// <summary>The active node at a path. It fails if there is none, and says whether one is hidden.</summary>
    public Node Find(string path)
    {
        Run.Enter();
        var node = World.Find(path) ?? World.Find(path, includeInactive: true);
        return RequireShown(
            node ?? throw new TestFailure($"There is no \"{path}\" in scene \"{Scenes.Active.Name}\".")
        );
    }

    public bool IsShown(string path)
    {
        Run.Enter();
        return World.Find(path) is not null;
    }

    /// <summary>Clicks in the middle of an object, and fails if it is hidden, off screen or covered.</summary>
    public void Tap(string path) => Tap(Find(path));

    /// <inheritdoc cref="Tap(string)"/>
    public void Tap(Node node) => TapAt(PlaceOf(node));

    /// <summary>The place on the screen where a press reaches an object. It fails if there is none.</summary>
    public Vector2 PlaceOf(string path) => PlaceOf(Find(path));

    /// <inheritdoc cref="PlaceOf(string)"/>
    public Vector2 PlaceOf(Node node)
    {
        Run.Enter();
        RequireShown(node);
        UiLayout.Refresh();
        return Canvas.RootOf(node) is null ? PlaceInWorld(node) : PlaceInInterface(node);
    }

    /// <summary>Scrolls the lists around an object until it is in view, and fails if the player could not.</summary>
    public Node ScrollTo(string path) => ScrollTo(Find(path));

    /// <inheritdoc cref="ScrollTo(string)"/>
    public Node ScrollTo(Node node)
    {
        Run.Enter();
        for (var view = ViewAbove(node); view is not null; view = ViewAbove(view.Node))
            if (view.Enabled)
                view.Reveal(node);
        Step();
        RequireOnScreen(node);
        return node;
    }

    /// <summary>Types into whatever has the keyboard.</summary>
    public void TypeText(string text)
    {
        Feed.Type(text);
        Step();
    }

    /// <summary>Clicks an input field, rubs out what it holds and types.</summary>
    public void TypeText(string path, string text)
    {
        Tap(path);
        var field = InputField.Focused ?? throw new TestFailure($"\"{path}\" did not take the keyboard.");
        for (var left = field.Text.Length; left > 0; left--)
            PressKey(Key.Backspace);
        TypeText(text);
    }

    /// <summary>What the player reads on an object, or on the first text below it, without tags.</summary>
    public string TextOf(string path)
    {
        var node = Find(path);
        return node.TryGet<InputField>()?.Text
            ?? node.FindBelow<Label>()?.PlainText
            ?? Markup.Strip(node.FindBelow<WorldText>()?.Text ?? throw new TestFailure($"{node} shows no text."));
    }

    /// <summary>Shown texts that are a key of the texts, or look like one, rather than what the key stands for.</summary>
    public IEnumerable<string> ShownKeys()
    {
        Run.Enter();
        return World
            .FindAll<Label>()
            .Where(label => label.IsRunning && label.Node.ActiveInScene)
            .Select(label => (label.Node, Text: label.PlainText.Trim()))
            .Concat(
                World
                    .FindAll<WorldText>()
                    .Where(text => text.IsRunning && text.Node.ActiveInScene)
                    .Select(text => (text.Node, Text: Markup.Strip(text.Text).Trim()))
            )
            .Where(shown => LooksLikeKey().IsMatch(shown.Text))
            .Select(shown => $"{shown.Node} shows a key: \"{shown.Text}\"");
    }

    [GeneratedRegex("^[A-Z][A-Z0-9]+(_[A-Z0-9]+)+$")]
    private static partial Regex LooksLikeKey();

    /// <summary>Shown texts that still hold a "{0}" of their sentence, which a caller forgot to fill in.</summary>
    private IEnumerable<string> UnfilledBlanks() =>
        World
            .FindAll<Label>()
            .Where(label => label.IsRunning && Regex.IsMatch(label.Text, @"\{\d\}"))
            .Select(label => $"{label.Node} shows an unfilled blank: \"{label.Text}\"");

    /// <summary>
    /// Fails if a text that is shown spills out of its box, splits a word across lines, is a key rather than its text,
    /// or has a character that no font can draw.
    /// </summary>
    public void CheckTexts()
    {
        Run.Enter();
        UiLayout.Refresh();
        var faults = World
            .FindAll<Label>()
            .Where(label => label.IsRunning && (label.Overflows || label.LacksGlyphs || label.BreaksInsideWord))
            .Select(label =>
                $"{label.Node} {(label.Overflows ? "overflows" : label.LacksGlyphs ? "lacks glyphs" : "breaks inside a word")}: \"{label.Text}\""
            )
            .Concat(ShownKeys())
            .Concat(
                World.FindAll<WorldText>().Where(text => text.LacksGlyphs).Select(text => $"{text.Node} lacks glyphs")
            )
            .Concat(CoveredTexts(DrawnSprites()))
            .Concat(NamesInSmallLetters())
            .Concat(ShrunkenGlyphs())
            .Concat(UnfilledBlanks())
            .ToList();
        if (faults.Count > 0)
            throw new TestFailure(string.Join("\n", faults));
    }

    /// <summary>
    /// Labels whose words a button or a picture beside them covers: drawn after the label, under the same parent, over
    /// the lines of the text itself, as a guarantee that runs on under a price, or a price's icon over a caption. A
    /// picture that hides all of the words stands in for them, as a panel of another state does.
    /// </summary>
    private static IEnumerable<string> CoveredTexts(ILookup<Sprite, Rect> drawn)
    {
        foreach (var label in World.FindAll<Label>())
        {
            if (!label.IsRunning || label.PlainText.Trim().Length == 0 || label.Node.Parent is not { } parent)
                continue;
            var (words, scale) = WordsOf(label);
            // A line's box reaches two pixels or so below its letters; more than that is a letter under the button.
            var slack = 2.5f * Canvas.UnitsPerPixel * scale;
            for (var i = label.Node.SiblingIndex + 1; i < parent.ChildCount; i++)
            {
                var sibling = parent.Child(i);
                if (!sibling.ActiveInScene || CoverOf(sibling) is not { } picture)
                    continue;
                var isButton = picture.Node.TryGet<Button>() is not null;
                var ink = InkOf(picture);
                if (!isButton && (picture.Sprite is not { } sprite || !drawn[sprite].Any(ink.Overlaps)))
                    continue;
                var over = words.Intersect(ink);
                var hidesAll = over.Width >= words.Width - slack && over.Height >= words.Height - slack;
                if (over.Width > slack && over.Height > slack && (isButton || !hidesAll))
                    yield return $"{label.Node} is covered by {(isButton ? "the button " : "")}{sibling.Name}: \"{label.Text}\"";
            }
        }
    }

    /// <summary>Where each sprite is drawn on the screen now, by a quad that shows.</summary>
    private ILookup<Sprite, Rect> DrawnSprites()
    {
        var list = new DrawList();
        Run.Draw(list);
        return list
            .Quads.ToArray()
            .Where(quad => quad.Tint >> 24 != 0)
            .ToLookup(quad => quad.Sprite, quad => quad.Bounds);
    }

    /// <summary>
    /// What a label's later sibling draws over it: a button's picture, or a picture of its own with a sprite. A clear
    /// cover that takes taps hides nothing.
    /// </summary>
    private static Image? CoverOf(Node sibling)
    {
        var picture = sibling.TryGet<Button>() is { } button
            ? button is { Enabled: true, Target: { Enabled: true } face }
                ? face
                : null
            : sibling.TryGet<Image>() is { Enabled: true, Sprite: not null } own
                ? own
                : null;
        return picture is { Color.A: > 0 } && picture.Node.ActiveInScene ? picture : null;
    }

    /// <summary>Where a picture's painted pixels stand on the screen, or its whole box where it is drawn stretched.</summary>
    private static Rect InkOf(Image picture)
    {
        var box = picture.Node.Box.ScreenRect;
        if (
            picture.Sprite is not { } sprite
            || picture.Node.TryGet<Button>() is not null
            || picture.PreserveAspect
            || picture.Mode is ImageMode.Tiled or ImageMode.Filled
            || (picture.Mode == ImageMode.Sliced && sprite.Border != default)
        )
            return box;
        var (left, top, right, bottom) = PaintedPixels(sprite);
        if (right <= left)
            return default;
        var pixel = box.Size / new Vector2(sprite.Width, sprite.Height);
        return new Rect(
            box.X + left * pixel.X,
            box.Max.Y - bottom * pixel.Y,
            (right - left) * pixel.X,
            (bottom - top) * pixel.Y
        );
    }

    /// <summary>
    /// Where a label's lines stand on the screen, its text's own size placed in its box as it aligns, and the screen
    /// pixels to a canvas unit there.
    /// </summary>
    private static (Rect Words, float Scale) WordsOf(Label label)
    {
        var box = label.Node.Box;
        var shown = box.ScreenRect;
        var scale = box.Width > 0 ? shown.Width / box.Width : 0;
        var size = Vector2.Min(new Vector2(label.PreferredWidth, label.PreferredHeight) * scale, shown.Size);
        var spare = shown.Size - size;
        // Pixels run up the screen.
        var (across, up) = label.Alignment switch
        {
            Alignment.TopLeft => (0f, 1f),
            Alignment.Top => (0.5f, 1f),
            Alignment.TopRight => (1f, 1f),
            Alignment.Left => (0f, 0.5f),
            Alignment.Right => (1f, 0.5f),
            Alignment.BottomLeft => (0f, 0f),
            Alignment.Bottom => (0.5f, 0f),
            Alignment.BottomRight => (1f, 0f),
            _ => (0.5f, 0.5f),
        };
        return (new Rect(shown.X + spare.X * across, shown.Y + spare.Y * up, size.X, size.Y), scale);
    }

    /// <summary>
    /// The interface writes in capitals, and so shows the names among its words, whatever case they are kept in. Only
    /// what the player types into a field stays as typed.
    /// </summary>
    private static IEnumerable<string> NamesInSmallLetters()
    {
        var info = GameInfoController.Instance;
        var names = info.GetOfficerDataDict()
            .Values.Select(officer => officer.label)
            .Concat(info.GetShipsDataDict().Values.Select(ship => ship.label))
            .Concat(info.GetPlanetDataDict().Values.Select(planet => planet.label))
            .Append(Hud.Instance.OrNull()?.GetProfileName() ?? "")
            .Where(name => name.Any(char.IsLower))
            .ToHashSet();
        var typed = World.FindAll<InputField>().Select(field => field.Label).ToHashSet();
        return World
            .FindAll<Label>()
            .Where(label => label.IsRunning && !typed.Contains(label))
            .SelectMany(label =>
                names
                    .Where(name => label.PlainText.Contains(name, StringComparison.Ordinal))
                    .Select(name => $"{label.Node} shows the name \"{name}\" in small letters: \"{label.Text}\"")
            );
    }

    /// <summary>
    /// Letters of the bitmap font drawn with less than an art pixel to each of their pixels, or an installed font's
    /// with less than a screen pixel: both break apart.
    /// </summary>
    private IEnumerable<string> ShrunkenGlyphs()
    {
        // A window that grows in or shrinks away is drawn between its sizes for a moment; it is judged once it stands.
        if (Tween.AnyEndingPlaying())
            yield break;
        var list = new DrawList();
        Run.Draw(list);
        foreach (var quad in list.Quads.ToArray())
        {
            var least =
                quad.Sprite.Name.StartsWith("font_", StringComparison.Ordinal) ? Canvas.Zoom
                : quad.Sprite.Name.StartsWith("installed glyph", StringComparison.Ordinal) ? 1
                : 0;
            if (quad.Source.Height > 0 && quad.Bounds.Height / quad.Source.Height < least - 0.01f)
                yield return $"A glyph {quad.Sprite.Name} is drawn at {quad.Bounds.Height / quad.Source.Height:0.##} screen pixels to its pixel, at {quad.Bounds.Min}.";
        }
    }

    private static ScrollView? ViewAbove(Node node) => node.Parent?.FindAbove<ScrollView>();

    private static Node RequireShown(Node node)
    {
        if (node.IsDestroyed)
            throw new TestFailure($"{node} has been destroyed.");
        for (var above = node; above is not null; above = above.Parent)
            if (!above.ActiveSelf)
                throw new TestFailure($"{node} is hidden: \"{above.Name}\" is switched off.");
        return node;
    }

    private static Rect RequireOnScreen(Node node)
    {
        var visible = UiPointer.VisibleRect(node);
        if (!visible.IsEmpty)
            return visible;
        var whole = node.Box.ScreenRect;
        var cause =
            whole.IsEmpty ? "has no size"
            : ViewAbove(node) is not null ? "is scrolled out of view"
            : "is off screen";
        throw new TestFailure($"{node} {cause}: {whole}.");
    }

    private static Vector2 PlaceInInterface(Node node)
    {
        // A node that only groups its pictures is pressed on the first of them.
        var face = node.Box.Rect.IsEmpty
            ? node.FindAllBelow<Graphic>().Find(graphic => graphic.CatchesTaps)?.Node
            : node;
        var place = RequireOnScreen(face ?? node).Center;
        for (var above = node; above is not null; above = above.Parent)
            if (above.TryGet<Fade>() is { Enabled: true, Alpha: <= 0 })
                throw new TestFailure($"{node} is hidden: \"{above.Name}\" is faded out.");

        var hits = UiPointer.RayCast(place);
        var receiver = UiPointer.ClickReceiverOf(node);
        var ownHit = hits.FindIndex(hit => Reaches(hit, node, receiver));
        if (ownHit < 0)
            throw new TestFailure($"{node} catches no tap: it has no graphic that does, or its canvas ignores them.");
        return ownHit == 0 ? place : throw new TestFailure($"{node} is covered by {hits[0]}.");
    }

    /// <summary>A hit counts if it is on the object, or on the button that the object is the caption of.</summary>
    private static bool Reaches(Node hit, Node node, Node? receiver) =>
        node == receiver
            ? UiPointer.ClickReceiverOf(hit) == node
            : hit.IsWithin(node) || (node.IsWithin(hit) && receiver is not null && hit.IsWithin(receiver));

    private static Vector2 PlaceInWorld(Node node)
    {
        var camera = Camera.Main ?? throw new TestFailure($"{node} is on no canvas, and there is no main camera.");
        var middle = node.FindBelow<SpriteRenderer>() is { Sprite: not null } picture
            ? picture.Bounds.Center
            : node.Position.XY();
        var place = camera.WorldToScreen(new Vector3(middle, 0));
        if (!new Rect(0, 0, Screen.Width, Screen.Height).Contains(place))
            throw new TestFailure($"{node} is off screen, at {place}.");
        return UiPointer.RayCast(place) is [var cover, ..] && !cover.IsWithin(node)
            ? throw new TestFailure($"{node} is covered by {cover}.")
            : place;
    }
}
