namespace Plindar.Content;

/// <summary>Draws suits and people, and files the pictures under the names that the game's loaders ask for.</summary>
internal sealed class PeopleStudio(Figure figure, Faces faces, Palette palette, Output output)
{
    private const string SharedBundle = "GameSpriteSheets";
    private const string DrawnUniform = "Blue";
    private const string PlainPlate = "145";
    private const string CaptainPlate = "1ab";
    private const string ProfilePictureFolder = "social/portraits";

    private static readonly (int, int, int, int) PortraitArea = (0, 0, Faces.PortraitSize, Faces.PortraitSize);
    /// <summary>
    /// Left, top, width and height in sketch cells, with Y down: this one spans columns -8 to 7 and
    /// rows -14 to 1. Pixels outside an area are cut off.
    /// </summary>
    private static readonly (int, int, int, int) StillHeadArea = (-8, -14, 16, 16);
    private static readonly (int, int, int, int) StillBodyArea = (-8, -12, 16, 12);

    /// <summary>
    /// The four letters replace R, S, T and U by position, so Yellow turns R into e and U into h.
    /// The keys are also part of the names of the still bodies, and a uniform without an entry here
    /// makes Dressed throw.
    /// </summary>
    private static readonly Dictionary<string, string> Uniforms = new()
    {
        [DrawnUniform] = "qrst",
        ["Red"] = "ijkl",
        ["Yellow"] = "efgh",
        [Person.CrewUniform] = "5678",
    };

    private static readonly Dictionary<string, string> PlatesByRarity = new()
    {
        ["1"] = "1uv",
        ["2"] = "1qr",
        ["3"] = "Aef",
    };

    private FigureView View => figure.View;

    /// <summary>Whole figures, and the shadow under them, for the contact sheets.</summary>
    private (int, int, int, int) PreviewArea =>
        View.Preview is var (width, height) && View.ShadowWidth > 0
            ? (2 - width / 2, 3 - height, width, height)
            : (2 - width / 2, -height, width, height);

    public void AddSuits()
    {
        foreach (var suit in figure.Suits)
        foreach (var gender in Figure.Genders)
        {
            var name = $"{View.Prefix}{suit.Name}_{gender}Officer_Skin_{DrawnUniform}";
            var sheet = new PoseSheet(this, suit.Name, name.ToLowerInvariant(), suit.Origin);
            Sketch BodyOf(Pose pose) => Dressed(figure.Body(suit, gender, pose), DrawnUniform);
            string SpriteOf(Pose pose) => sheet.Add(BodyOf(pose));
            // The rim goes on the same sheet as the bodies, so both share one run of frame
            // numbers.
            string OutlineOf(Pose pose) => sheet.Add(Rim(BodyOf(pose)));
            // ConvertAll runs at once, so the frames are filed here, as a side effect of building
            // the states.
            var states = figure.Animations.ConvertAll(run => run.BodyState(SpriteOf, OutlineOf));
            AddController(suit.Name, name, states, suit.Origin);

            if (!View.IsDeck)
                continue;
            foreach (var uniform in Uniforms.Keys)
            {
                var body = Dressed(figure.Body(suit, gender, figure.AtRest), uniform);
                AddStill($"OfficerSkin_Colored/{suit.Name}_{uniform}_{gender}_S", body, StillBodyArea, suit.Origin);
            }
        }
    }

    public void AddPerson(Person person, string bundle)
    {
        var (code, origin) = (person.Code, person.Origin);
        var sheet = new PoseSheet(this, bundle, View.Prefix + code, origin);
        string SpriteOf(Pose pose) => sheet.Add(Head(person, pose));
        string OutlineOf(Pose pose) => sheet.Add(Rim(Head(person, pose)));
        var states = figure.Animations.ConvertAll(run => run.HeadState(SpriteOf, OutlineOf));
        AddController(bundle, View.Prefix + code, states, origin);
        if (!View.IsDeck)
            return;

        // This head is neither moved to the neck nor finished for a pose, so its area is measured
        // from the head's own origin.
        var head = person.Colored(faces.DeckHead(person.Pieces, figure.AtRest, origin));
        AddStill($"Heads_Idle/{code}_head", head, StillHeadArea, origin);

        var bust = Dressed(person.Colored(faces.Bust([person.Suit, .. person.Pieces], origin)), person.Uniform);
        // A person with no rarity, or one outside the table, gets the plain plate.
        var plate = Faces.Plate(PlatesByRarity.GetValueOrDefault(person.Rarity ?? "", PlainPlate));
        var portrait = plate.Under(bust).ToPicture(PortraitArea, palette, origin);
        output.AddPicture(SharedBundle, $"OfficerPortraits/{code}", portrait, origin);
        AddProfilePicture(code, portrait, origin);
    }

    /// <summary>Built in, as the interface shows it before any bundle has come.</summary>
    public void AddCaptain(Person captain)
    {
        var bust = Dressed(
            captain.Colored(faces.Bust([captain.Suit, .. captain.Pieces], captain.Origin)),
            captain.Uniform
        );
        var picture = Faces.Plate(CaptainPlate).Under(bust).ToPicture(PortraitArea, palette, captain.Origin);
        output.AddPicture(Output.Builtin, captain.Code, picture, captain.Origin);
        AddProfilePicture(captain.Code, picture, captain.Origin);
    }

    /// <summary>The portrait as a file of its own, which the backend's stand-in network shows as a player's picture.</summary>
    private void AddProfilePicture(string code, Picture portrait, Place origin) =>
        output.AddFile($"{ProfilePictureFolder}/{code}.png", portrait.ToPng(), origin);

    public void AddEmptyPortrait(Place origin)
    {
        // Every drawn cell becomes the same letter, which leaves a flat silhouette; blank cells
        // aren't stored, so the plate shows around it.
        var shadow = faces.Bust(["QERV", "round"], origin).Map((_, _, _) => '5');
        AddStill("OfficerPortraits/emptyOfficer", Faces.Plate("124").Under(shadow), PortraitArea, origin);
    }

    /// <summary>Whole figures for the contact sheets: everybody at rest, and each animation acted by somebody.</summary>
    public void AddPreviews(List<Person> people)
    {
        foreach (var person in people)
            output.AddPreview($"{View.Prefix}figure_{person.Code}", Preview(person, figure.AtRest), person.Origin);
        // The cast takes turns: with 3 people, the animation at index 4 is acted by the person at
        // index 1, in all its frames.
        foreach (var (index, animation) in figure.Animations.Index())
        foreach (var (number, frame) in animation.Frames.Index())
            output.AddPreview(
                $"{View.Prefix}{animation.Name}_{number}",
                Preview(people[index % people.Count], frame.Pose),
                frame.Line
            );
    }

    private static Sketch Dressed(Sketch sketch, string uniform) => sketch.Swapped(Sketch.Uniform, Uniforms[uniform]);

    /// <summary>The pixels around a picture, in white, for the game to colour; shadows are not part of it.</summary>
    private static Sketch Rim(Sketch sketch)
    {
        // Shade goes first, or the shadow would get a rim too. Outlined then adds the neighbours
        // on four sides, and mapping the solid cells to blank drops them: a single cell at (0, 0)
        // leaves four W cells and no diagonals.
        var solid = Sketch.Of(sketch.Cells.Where(cell => cell.Letter != Sketch.Shade));
        return solid.Outlined().Map((x, y, letter) => solid[x, y] == Sketch.Blank ? 'W' : Sketch.Blank);
    }

    private Sketch Head(Person person, Pose pose)
    {
        var (x, y) = figure.NeckOf(pose);
        var head = faces.DeckHead(person.Pieces, pose, person.Origin).Moved(x + pose.Head.X, y + pose.Head.Y);
        return person.Colored(pose.Finish(head)).Under(pose.BeamRing());
    }

    private Picture Preview(Person person, Pose pose)
    {
        // Single throws unless exactly one suit of the figure bears the person's suit name.
        var body = figure.Body(figure.Suits.Single(suit => suit.Name == person.Suit), person.Gender, pose);
        return Dressed(body, person.Uniform).Under(Head(person, pose)).ToPicture(PreviewArea, palette, person.Origin);
    }

    private void AddStill(string name, Sketch sketch, (int, int, int, int) area, Place origin) =>
        output.AddPicture(SharedBundle, name, sketch.ToPicture(area, palette, origin), origin);

    private void AddController(string bundle, string name, List<StoredState> states, Place origin) =>
        output.Add(bundle, StoredController.Kind, name, new StoredController(states, []).ToBytes(), origin);

    private void AddFrame(string bundle, string name, byte[] bytes, Place origin) =>
        output.Add(bundle, Item.Picture, name, bytes, origin);

    /// <summary>
    /// Expresses the origin as a fraction of the picture, Y counted up from its bottom edge. Bounds
    /// of left -5, top -15, width 10 and height 12 give (0.5, -0.25): the feet are 3 pixels below
    /// the picture. The casts keep the division from rounding to whole numbers, and an empty sketch
    /// still has bounds of one cell, so nothing is divided by zero.
    /// </summary>
    private LooseSprite OnItsFeet(Sketch sketch, Place origin)
    {
        var (left, top, width, height) = sketch.Bounds;
        var pivot = new Vector2((float)-left / width, (float)(top + height) / height);
        var look = new StoredSprite { Pivot = pivot, PixelsPerUnit = View.PixelsPerUnit };
        return new LooseSprite(sketch.ToPicture(sketch.Bounds, palette, origin), look);
    }

    /// <summary>
    /// A sheet of distinct frames. Each has its pivot between the feet, wherever its pixels are, so that head and body
    /// stand on the same point and mirror together.
    /// </summary>
    private sealed class PoseSheet(PeopleStudio studio, string bundle, string sheet, Place origin)
    {
        private readonly Dictionary<string, string> names = [];

        public string Add(Sketch sketch)
        {
            var bytes = studio.OnItsFeet(sketch, origin).ToBytes();
            var digest = Digest.Of(bytes);
            // The count is read before the entry is added, and a repeated frame adds none, so
            // numbers start at 0 without gaps. Sketches A, B, A yield the names ending in 0, 1 and
            // 0, with two frames filed.
            if (names.TryAdd(digest, $"{sheet}/{sheet}_{names.Count}"))
                studio.AddFrame(bundle, names[digest], bytes, origin);
            return names[digest];
        }
    }
}
