using System.IO.Compression;
using System.Text;

namespace Plindar.Content;

/// <summary>Something that an importer made, on its way into a bundle or a file of the baked folder.</summary>
public sealed record Item(string Bundle, string Kind, string Path, byte[] Bytes, Place Origin)
{
    /// <summary>A sprite that is not yet packed: see <see cref="LooseSprite"/>.</summary>
    public const string Picture = "picture";

    /// <summary>A picture like <see cref="Picture"/> that only the contact sheets show.</summary>
    public const string Preview = "preview";

    /// <summary>Names a picture that a map uses, and so asks for a PNG of it that a map editor can show.</summary>
    public const string MapPicture = "map picture";

    /// <summary>A file beside the bundles.</summary>
    public const string File = "file";

    /// <summary>Says only that its bundle exists.</summary>
    public const string Declaration = "declaration";

    /// <summary>Asks for a copy of its bundle among the files that ship with the game.</summary>
    public const string Streamed = "streamed";

    /// <summary>The last part of the path.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];
}

/// <summary>Collects what an importer makes, and the problems that it finds.</summary>
public sealed class Output
{
    /// <summary>The bundle that ships with the game and is always open.</summary>
    public const string Builtin = "builtin";

    public const string GameInfoFile = "gameinfo.zip";

    private readonly List<Item> items = [];
    private readonly List<Problem> problems = [];

    public IReadOnlyList<Item> Items => items;

    public IReadOnlyList<Problem> Problems => problems;

    public bool HasErrors => problems.Any(problem => !problem.IsWarning);

    /// <summary>Adds an asset, which the engine hands to the decoder of its kind.</summary>
    public void Add(string bundle, string kind, string name, byte[] bytes, Place origin)
    {
        if (bundle.Any(letter => !char.IsAsciiLetterOrDigit(letter) && letter is not (' ' or '_' or '-')))
            throw new ContentException(origin, $"\"{bundle}\" cannot be the name of a bundle.");
        if (bundle.Length == 0 && kind != Item.File)
            throw new ContentException(origin, "The bundle has no name.");
        items.Add(new Item(bundle.ToLowerInvariant(), kind, name, bytes, origin));
    }

    public void Add(string bundle, string kind, string name, string text, Place origin) =>
        Add(bundle, kind, name, Encoding.UTF8.GetBytes(text), origin);

    /// <summary>Adds a sprite, to be packed into an atlas. The name of a sheet's sprite is "sheet/name".</summary>
    public void AddPicture(string bundle, string name, Picture picture, Place origin, StoredSprite? look = null) =>
        Add(bundle, Item.Picture, name, new LooseSprite(picture, look ?? new StoredSprite()).ToBytes(), origin);

    /// <summary>Adds a picture to the contact sheets alone.</summary>
    public void AddPreview(string name, Picture picture, Place origin) =>
        Add(Builtin, Item.Preview, name, new LooseSprite(picture, new StoredSprite()).ToBytes(), origin);

    /// <summary>Adds a file to the baked folder itself.</summary>
    public void AddFile(string path, byte[] bytes, Place origin) => Add("", Item.File, path, bytes, origin);

    /// <summary>Adds the archive that the backend serves as the game info.</summary>
    public void AddGameInfo(string json) =>
        AddFile(
            GameInfoFile,
            BundleArchive.Zip([("GameInfo.json", Encoding.UTF8.GetBytes(json))], CompressionLevel.Optimal),
            new Place(".", 1)
        );

    public void Error(Place place, string message) => problems.Add(new Problem(place, message));

    public void Warn(Place place, string message) => problems.Add(new Problem(place, message, IsWarning: true));

    /// <summary>Notes a fault that the work throws and goes on, so that one bake reports many.</summary>
    public void Guard(Action work)
    {
        try
        {
            work();
        }
        catch (ContentException fault)
        {
            Error(fault.Place, fault.Message);
        }
    }

    internal void Include(Output other)
    {
        items.AddRange(other.items);
        problems.AddRange(other.problems);
    }
}
