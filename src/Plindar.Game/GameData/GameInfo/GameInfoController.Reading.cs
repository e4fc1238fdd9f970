namespace Plindar.Game;

public sealed partial class GameInfoController
{
    private const string FirstPlanet = "o74";

    /// <summary>
    /// Reads "GameInfo.json", once for each start-up driver, and calls back. A file that cannot be read raises the
    /// retry alert instead.
    /// </summary>
    public void ReadGameInfo(string path, Action? callback = null)
    {
        MainDriver? mainDriver = MainDriver.Instance.OrNull();
        if (mainDriver is not { bGameInfoLoaded: true })
        {
            if (!TryLoad(path))
            {
                mainDriver?.StartRoutine(DownloadManager.RetryAlert(MainDriver.RETRY.FromStart));
                return;
            }
            HandOver();
            mainDriver?.bGameInfoLoaded = true;
        }
        callback?.Invoke();
    }

    /// <summary>Fills the tables from the text of the game info, and touches nothing else.</summary>
    /// <exception cref="InvalidDataException">The text is malformed; the tables are then empty.</exception>
    public void Load(string json)
    {
        ClearGameinfoDataDictionaries();
        try
        {
            gameinfoHash = PListManager.ParseMap(json) ?? throw new InvalidDataException("It is no JSON object");
            masterValues = gameinfoHash.RequiredMap("masterValues");
            levelsData = Read(gameinfoHash.RequiredMaps("levels"), CheckLevel);
            FilterQuest(gameinfoHash.RequiredMaps("quests"));
            MVController.Instance.Init();
            FilterGameInfo(gameinfoHash.RequiredMaps("entityGroups"));
            LeaveOutSwitchedOffMaps();
            IsLoaded = true;
        }
        catch (InvalidDataException)
        {
            ClearGameinfoDataDictionaries();
            throw;
        }
    }

    private bool TryLoad(string path)
    {
        try
        {
            Load(PListManager.ParseJSONFileToString(path));
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            Diagnostics.Report($"The game info cannot be read: {error.Message}");
        }
        return IsLoaded;
    }

    /// <summary>Comes after the whole file has been read, so that a failed attempt leaves no trace for the retry.</summary>
    private void HandOver()
    {
        if (SV_OfficerStorymanager.Instance.OrNull() is { } stories)
            _officerStoryList.ForEach(stories.AddStoryList);
        SaveFiles.Flush();
        if (!File.Exists(SaveFiles.PathOf(SaveFiles.Planets)))
            UnlockFirstPlanet();
        AchievementManager.Instance.Init();
    }

    /// <summary>Data without the first planet leaves the planets to open by the player's level alone.</summary>
    private void UnlockFirstPlanet()
    {
        if (_planetsDataDict.ContainsKey(FirstPlanet))
            PlanetSessionSavedData.Instance.SavePlanetData(FirstPlanet);
        else
            Diagnostics.Report(
                $"The game data holds no first planet \"{FirstPlanet}\"; none is unlocked at the start."
            );
    }

    private void ClearGameinfoDataDictionaries()
    {
        IsLoaded = false;
        gameinfoHash = [];
        masterValues = [];
        levelsData = [];
        _interactibleDataDict = [];
        MVController.Instance.Init();
        FilterQuest([]);
        foreach (var filter in Filters.Values)
            filter(this, []);
    }

    private void FilterGameInfo(List<ValueMap> entityGroups)
    {
        foreach (ValueMap group in entityGroups)
        {
            if (Filters.TryGetValue(group.RequiredText("code"), out var filter))
                filter(this, Enabled(group.RequiredMaps("entities")));
        }
    }

    private void FilterQuest(List<ValueMap> questsData)
    {
        var isStory = Enabled(questsData).ToLookup(entry => entry.IsOne("isOfficerstory"));
        _officerStoryList = [.. isStory[true]];
        _questDataDict = ByCode(isStory[false], entry => new Quest(entry));
    }

    /// <summary>
    /// A planet's list may name a mission whose map the data has switched off; it is left out, so that the planet is
    /// still briefed and moves on to the missions that are there. A planet left with none has no map to play, as one
    /// that the data marks so.
    /// </summary>
    private void LeaveOutSwitchedOffMaps()
    {
        foreach (var (code, planet) in _planetsDataDict.ToList())
        {
            string[] live =
            [
                .. planet
                    .missionMaps.Split(',')
                    .Where(entry => _awaymissionMapsDict.ContainsKey(GlobalVariable.MapCodeOf(entry))),
            ];
            _planetsDataDict[code] = planet with
            {
                missionMaps = string.Join(',', live),
                isMapAvailable = planet.isMapAvailable && live.Length > 0,
            };
        }
    }

    /// <summary>Levels are kept raw, but a broken one is found now and not at the level-up.</summary>
    private static ValueMap CheckLevel(ValueMap level)
    {
        _ = new LevelDataStruct(level);
        return level;
    }

    private static List<ValueMap> Enabled(List<ValueMap> entities) =>
        entities.FindAll(entity => Read(entity, it => it.RequiredText("status")) != "0");

    private static Dictionary<string, T> ByCode<T>(
        IEnumerable<ValueMap> entities,
        Func<ValueMap, T> read,
        Dictionary<string, T>? table = null
    )
    {
        table ??= [];
        foreach (ValueMap entity in entities)
        {
            string code = entity.RequiredText("code");
            if (!table.TryAdd(code, Read(entity, read)))
                throw new InvalidDataException($"{code}: the code is used twice");
        }
        return table;
    }

    private static List<T> Read<T>(IEnumerable<ValueMap> entities, Func<ValueMap, T> read) =>
        [.. entities.Select(entity => Read(entity, read))];

    private static T Read<T>(ValueMap entity, Func<ValueMap, T> read)
    {
        try
        {
            return read(entity);
        }
        catch (InvalidDataException error)
        {
            throw new InvalidDataException($"{entity.Text("code", entity.Text("label"))}: {error.Message}");
        }
    }
}
