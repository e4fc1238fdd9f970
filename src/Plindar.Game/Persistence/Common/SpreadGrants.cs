namespace Plindar.Game;

/// <summary>
/// A reward whose changes reach several save files (a won mission: the officer found, the XP, the planet's win and the
/// counts) is written one file after the other, and a stop may come between any two of them. Each of those files notes
/// the grant in its own write, with what the grant set in every one of them; the next start, before the stores read
/// the files, gives each file that a stop kept from the disk its part as the note holds it, so that nothing of the
/// reward is lost and nothing is given twice.
/// </summary>
public static class SpreadGrants
{
    /// <summary>The grants noted lately, in every file that took part in one.</summary>
    public const string NotedKey = "GrantsSpreadOverSaves";

    private const int NotesKept = 8;
    private const string IdField = "id";
    private const string OrderField = "order";
    private const string PartsField = "parts";
    private const string SetField = "set";
    private const string MembersField = "members";
    private const string GoneField = "gone";
    private const string GoneMembersField = "goneMembers";

    /// <summary>Every store of the player's, each with the save that writes its file as the store itself does.</summary>
    private static (SessionStore Store, Action Save)[] Stores =>
        [
            (SessionCommon.Instance, SessionCommon.Instance.SaveDataToFile),
            (SessionOfficerSavedData.Instance, SessionOfficerSavedData.Instance.saveData),
            (PlanetSessionSavedData.Instance, PlanetSessionSavedData.Instance.saveData),
            (TutorialSessionSavedData.Instance, TutorialSessionSavedData.Instance.saveData),
            (QuestSessionSavedData.Instance, QuestSessionSavedData.Instance.saveData),
            (AchievementSessionSavedData.Instance, AchievementSessionSavedData.Instance.saveData),
            (
                SessionAwayMissionData.getSessionAwayMissionData,
                SessionAwayMissionData.getSessionAwayMissionData.SaveDataToFile
            ),
            (SessionShipSavedData.Instance, SessionShipSavedData.Instance.saveData),
            (SessionRoomSavedData.Instance, SessionRoomSavedData.Instance.saveData),
        ];

    /// <summary>
    /// Runs the grant, which saves what it changes as it always does; when its changes reach more than one of the
    /// player's files, each of them notes it and is saved again with the note.
    /// </summary>
    public static void Grant(Action grant)
    {
        var stores = Stores.Where(one => one.Store.IsLoaded && one.Store.Owner == SaveOwner.Player).ToList();
        var before = stores.ConvertAll(one => Snapshot.Of(one.Store.Saved));
        grant();
        var parts = new ValueMap();
        var changed = new List<(SessionStore Store, Action Save)>();
        foreach (var (one, was) in stores.Zip(before))
        {
            // The grant may have read a friend's record in the meantime; that is no file of the player's.
            if (one.Store.Owner != SaveOwner.Player || Part(was, one.Store.Saved) is not { } part)
                continue;
            parts[one.Store.FileName] = part;
            changed.Add(one);
        }
        if (changed.Count < 2)
            return;
        // A file that the disk does not hold yet is written first as it stood before the grant, so that the next start
        // has a file to give the grant's part to, should a stop keep the grant's own write from the disk.
        foreach (var (one, was) in stores.Zip(before))
            if (changed.Exists(other => other.Store == one.Store) && !SaveFiles.IsOnDiskOrUnderWay(PathOf(one.Store)))
                SaveFiles.WriteAhead(PathOf(one.Store), was.ToMap());
        var order = changed.Max(one => Notes(one.Store.Saved).Select(Order).DefaultIfEmpty(0).Max()) + 1;
        var note = new ValueMap
        {
            [IdField] = Guid.NewGuid().ToString("N"),
            [OrderField] = order,
            [PartsField] = parts,
        };
        foreach (var (store, save) in changed)
        {
            Add(store.Saved, Copy(note));
            save();
        }
    }

    /// <summary>
    /// At the start, before any store reads its file: a file that lacks a grant noted in another, and was not written
    /// since (it holds no later note), takes its part of the grant and the note, and is written.
    /// </summary>
    public static void CompleteCutGrants()
    {
        var files = new Dictionary<string, ValueMap>();
        foreach (var name in SaveFiles.Exchanged)
            if (SaveFiles.Read(SaveFiles.PathOf(name)) is { } map)
                files[name] = map;
        var latest = files.ToDictionary(
            file => file.Key,
            file => Notes(file.Value).Select(Order).DefaultIfEmpty(0).Max()
        );
        var noted = files.Values.SelectMany(Notes).DistinctBy(note => note.Text(IdField)).OrderBy(Order).ToList();
        var due = new HashSet<string>();
        foreach (var note in noted)
        foreach (var (name, part) in note.Map(PartsField) ?? [])
        {
            if (!files.TryGetValue(name, out var file) || part is not ValueMap entries)
                continue;
            if (Order(note) <= latest[name] || Notes(file).Any(one => one.Text(IdField) == note.Text(IdField)))
                continue;
            Apply(entries, file);
            Add(file, Copy(note));
            due.Add(name);
        }
        foreach (var name in due)
            SaveFiles.Write(SaveFiles.PathOf(name), files[name]);
    }

    /// <summary>What the grant changed in one store: entries set or gone, and within a map, members set or gone.</summary>
    private static ValueMap? Part(Snapshot was, ValueMap now)
    {
        var (set, members, gone, goneMembers) = (new ValueMap(), new ValueMap(), new List<object?>(), new ValueMap());
        foreach (var (key, value) in now)
        {
            if (key == NotedKey)
                continue;
            if (value is ValueMap map && was.Members.TryGetValue(key, out var wasMembers))
            {
                var changed = new ValueMap();
                foreach (var (member, entry) in map)
                    if (!wasMembers.TryGetValue(member, out var old) || old != Json(entry))
                        changed[member] = Clone(entry);
                if (changed.Count > 0)
                    members[key] = changed;
                List<object?> dropped = [.. wasMembers.Keys.Where(member => !map.ContainsKey(member))];
                if (dropped.Count > 0)
                    goneMembers[key] = dropped;
            }
            else if (!was.Entries.TryGetValue(key, out var old) || old != Json(value))
                set[key] = Clone(value);
        }
        gone.AddRange(was.Entries.Keys.Where(key => key != NotedKey && !now.ContainsKey(key)));
        if (set.Count + members.Count + gone.Count + goneMembers.Count == 0)
            return null;
        return new ValueMap
        {
            [SetField] = set,
            [MembersField] = members,
            [GoneField] = gone,
            [GoneMembersField] = goneMembers,
        };
    }

    private static void Apply(ValueMap part, ValueMap file)
    {
        foreach (var (key, value) in part.Map(SetField) ?? [])
            file[key] = Clone(value);
        foreach (var (key, value) in part.Map(MembersField) ?? [])
            if (value is ValueMap changed)
            {
                if (file.Map(key) is not { } map)
                    file[key] = map = [];
                foreach (var (member, entry) in changed)
                    map[member] = Clone(entry);
            }
        foreach (var key in part.Texts(GoneField) ?? [])
            file.Remove(key);
        foreach (var (key, value) in part.Map(GoneMembersField) ?? [])
            if (file.Map(key) is { } map && value is IEnumerable<object?> dropped)
                map.RemoveAll(dropped.Select(Value.Text));
    }

    private static string PathOf(SessionStore store) => SaveFiles.PathOf(store.FileName);

    private static List<ValueMap> Notes(ValueMap save) => [.. save.Maps(NotedKey)];

    private static long Order(ValueMap note) => (long)Value.Float(note.Get(OrderField));

    private static void Add(ValueMap save, ValueMap note) =>
        save[NotedKey] = new List<object?>([.. Notes(save).Append(note).TakeLast(NotesKept)]);

    private static ValueMap Copy(ValueMap note) => (ValueMap)Clone(note)!;

    private static string Json(object? value) => JSON.JsonEncode(value) ?? "";

    /// <summary>A copy that shares nothing with the live stores, which change their lists in place.</summary>
    private static object? Clone(object? value) => JSON.JsonDecode(Json(value));

    /// <summary>A store's entries as they were, each as its JSON text, and the members of each map the same way.</summary>
    private sealed record Snapshot(
        Dictionary<string, string> Entries,
        Dictionary<string, Dictionary<string, string>> Members
    )
    {
        public static Snapshot Of(ValueMap save)
        {
            var (entries, members) = (
                new Dictionary<string, string>(),
                new Dictionary<string, Dictionary<string, string>>()
            );
            foreach (var (key, value) in save)
            {
                entries[key] = Json(value);
                if (value is ValueMap map)
                    members[key] = map.ToDictionary(member => member.Key, member => Json(member.Value));
            }
            return new(entries, members);
        }

        /// <summary>The store's map as it was.</summary>
        public ValueMap ToMap()
        {
            var map = new ValueMap();
            foreach (var (key, json) in Entries)
                map[key] = JSON.JsonDecode(json);
            return map;
        }
    }
}
