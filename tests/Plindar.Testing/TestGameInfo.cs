using System.IO.Compression;
using System.Text;

namespace Plindar.Tests;

/// <summary>A copy of the shipped game info as the backend sends it, for a test to change before the game reads it.</summary>
public sealed class TestGameInfo
{
    public const string FileName = "GameInfo.json";

    private static readonly Lazy<string> Shipped = new(ReadShipped);

    public ValueMap Tree { get; } = PListManager.ParseMap(Shipped.Value)!;

    /// <summary>
    /// The daily special offer and the daily reward's own opening are left out, so that they cover no window that a
    /// test opens; a test of them sets "ShowSpecialOffer" to 1 or "EnableDailyRewards" to 0 again.
    /// </summary>
    public TestGameInfo()
    {
        Master["ShowSpecialOffer"] = 0;
        Master["EnableDailyRewards"] = 1;
    }

    /// <summary>Set or remove keys freely.</summary>
    public ValueMap Master => Tree.Map("masterValues")!;

    public string Json => JSON.JsonEncode(Tree)!;

    /// <summary>The live entities of a group, such as "oc1".</summary>
    public List<object?> Group(string code) => Groups.First(group => group.Text("code") == code).List("entities")!;

    /// <summary>The live entity or quest of a code. Where a room and a training share one, it is the room.</summary>
    public ValueMap this[string code] => HomeOf(code).OfType<ValueMap>().First(entity => entity.Text("code") == code);

    /// <summary>Switches off the training item of a code, apart from the room that shares its code.</summary>
    public void SwitchOffTraining(string code) =>
        Group("oc11").OfType<ValueMap>().First(item => item.Text("code") == code)["status"] = "0";

    /// <summary>One kind of an entity's costs, such as "recurringIncome"; set its "command" or "time".</summary>
    public ValueMap Cost(string code, string kind = "cost") =>
        (this[code].Map("cost") ?? this[code].FirstOf("cost")).RequiredMap(kind);

    /// <summary>Adds a copy of an entity or quest under a new code, in place of a record of that code, and returns it.</summary>
    public ValueMap Copy(string code, string newCode)
    {
        var copy = PListManager.ParseMap(JSON.JsonEncode(this[code]))!;
        copy["code"] = newCode;
        var home = HomeOf(code);
        home.RemoveAll(entity => entity is ValueMap old && old.Text("code") == newCode);
        home.Add(copy);
        return copy;
    }

    /// <summary>Adds a second record of an entity or quest under its own code, as a malformed file may hold.</summary>
    public void Duplicate(string code) => HomeOf(code).Add(PListManager.ParseMap(JSON.JsonEncode(this[code])));

    public byte[] ToArchive() =>
        BundleArchive.Zip([(FileName, Encoding.UTF8.GetBytes(Json))], CompressionLevel.Fastest);

    private IEnumerable<ValueMap> Groups => Tree.Maps("entityGroups");

    private List<object?> HomeOf(string code) =>
        Groups
            .Select(group => group.List("entities")!)
            .Append(Tree.List("quests")!)
            .FirstOrDefault(home => home.OfType<ValueMap>().Any(entity => entity.Text("code") == code))
        ?? throw new TestFailure($"The game info has no record {code}.");

    private static string ReadShipped()
    {
        using var archive = ZipFile.OpenRead(Path.Combine(Assets.DefaultContentFolder, "gameinfo.zip"));
        using var reader = new StreamReader(archive.GetEntry(FileName)!.Open());
        return reader.ReadToEnd();
    }
}
