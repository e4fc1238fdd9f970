namespace Plindar.Tests;

public sealed partial class TestGame
{
    /// <summary>Reads the shipped game info at once, for a test that skips the start-up. It writes no save file.</summary>
    /// <param name="edit">Changes records or master values first.</param>
    public TestGame LoadGameInfo(Action<TestGameInfo>? edit = null)
    {
        Run.Enter();
        GameInfoController.Instance.Load(Edited(edit).Json);
        return this;
    }

    /// <summary>Makes the start-up download a changed game info. Call it before <see cref="Launch"/>.</summary>
    public TestGame ServeGameInfo(Action<TestGameInfo> edit)
    {
        Network.Answer("game-info/download.xml", Edited(edit).ToArchive());
        return this;
    }

    /// <summary>Loads the texts of a language and the sheets of all scenes, as the start-up would.</summary>
    public TestGame LoadTextsAndSheets(string language = LocalizationConstants.ENGLISH)
    {
        ResourceDatabase.Instance.UpdateTextAssetDatabase(OpenBundle("localization").All<TextAsset>());
        LocalizationManager.Instance.LoadLanguage(language);
        GameSpriteSheetAssetBundle.RegisterSheets(OpenBundle("GameSpriteSheets"));
        RoomAssetBundle.RegisterSheets(OpenBundle("roomasset"));
        return this;
    }

    /// <summary>Opens a baked bundle without the backend, so that <see cref="Assets"/> finds what it holds.</summary>
    public Bundle OpenBundle(string name)
    {
        Run.Enter();
        return Bundle.Open(Path.Combine(Run.ContentFolder, "bundles", name.ToLowerInvariant() + ".bundle"))
            ?? throw new TestFailure($"No bundle \"{name}\" has been baked.");
    }

    private static TestGameInfo Edited(Action<TestGameInfo>? edit)
    {
        var info = new TestGameInfo();
        edit?.Invoke(info);
        return info;
    }
}
