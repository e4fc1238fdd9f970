namespace Plindar.Game;

/// <summary>
/// An officer won as a reward is kept in the officers' save, and what the reward uses up (the calendar's day, the
/// wheel's spin) in the player's record: two files, written one after the other. Each notes the grant in the same write
/// as its own part, with what the other part holds, so that the next start completes the part that a stop kept from
/// the disk, and never grants the other again.
/// </summary>
public static class OfficerRewardGrants
{
    /// <summary>The grants noted lately, in the player's record and in the officers' save alike.</summary>
    public const string GrantedKey = "OfficerRewardsGranted";

    private const int GrantsKept = 32;
    private const string IdField = "id";
    private const string OfficerField = "officer";
    private const string RecordField = "record";

    private static ValueMap Record => SessionCommon.Instance.GetCommonHashData();

    private static SessionOfficerSavedData Officers => SessionOfficerSavedData.Instance;

    /// <summary>
    /// Notes the officer granted just now, with the entries of the player's record that the same reward has set, in
    /// both saves, and saves both.
    /// </summary>
    public static void Note(string officerCode, params string[] recordKeys)
    {
        var entries = new ValueMap();
        foreach (var key in recordKeys)
            entries[key] = Record.Get(key);
        var id = Guid.NewGuid().ToString("N");
        Add(Record, Note(id, officerCode, entries));
        Add(Officers.officerHashSavedData, Note(id, officerCode, entries));
        Officers.saveData();
        SessionCommon.Instance.SaveDataToFile();
    }

    /// <summary>
    /// At the start, once both saves are read: a grant noted in one save only gets the other's part, the officer or the
    /// record's entries, as the note holds it.
    /// </summary>
    public static void CompleteCutGrants()
    {
        var (record, officers) = (Record, Officers.officerHashSavedData);
        var (inRecord, inOfficers) = (Notes(record), Notes(officers));
        var (recordDue, officersDue) = (false, false);
        foreach (var note in inRecord.Where(note => IsDue(note, inRecord, inOfficers)).ToList())
        {
            if (note.Text(OfficerField) is { Length: > 0 } code && GameInfo.GetOfficerDataDict().ContainsKey(code))
                DailyRewardCalender.UpdateAndPurchaseofficer(code);
            Add(officers, Copy(note));
            officersDue = true;
        }
        foreach (var note in inOfficers.Where(note => IsDue(note, inOfficers, inRecord)).ToList())
        {
            if (note.Map(RecordField) is { } entries)
                record.SetAll(entries);
            Add(record, Copy(note));
            recordDue = true;
        }
        if (officersDue)
            Officers.saveData();
        if (recordDue)
            SessionCommon.Instance.SaveDataToFile();
    }

    private static ValueMap Note(string id, string officerCode, ValueMap entries)
    {
        var record = new ValueMap();
        record.SetAll(entries);
        return new ValueMap
        {
            [IdField] = id,
            [OfficerField] = officerCode,
            [RecordField] = record,
        };
    }

    private static ValueMap Copy(ValueMap note) =>
        Note(note.Text(IdField), note.Text(OfficerField), note.Map(RecordField) ?? []);

    private static List<ValueMap> Notes(ValueMap save) => [.. save.Maps(GrantedKey)];

    private static bool Holds(List<ValueMap> notes, ValueMap note) =>
        notes.Exists(one => one.Text(IdField) == note.Text(IdField));

    /// <summary>
    /// Whether the other save still lacks the grant noted here: it has not noted it, nor anything after it. Each save
    /// keeps only its latest notes, so the other may have let an old grant go to make room for a newer one.
    /// </summary>
    private static bool IsDue(ValueMap note, List<ValueMap> here, List<ValueMap> other)
    {
        if (Holds(other, note))
            return false;
        if (other.Count == 0)
            return true;
        var last = here.FindIndex(one => one.Text(IdField) == other[^1].Text(IdField));
        return last >= 0 && last < here.FindIndex(one => one.Text(IdField) == note.Text(IdField));
    }

    private static void Add(ValueMap save, ValueMap note) =>
        save[GrantedKey] = new List<object?>([.. Notes(save).Append(note).TakeLast(GrantsKept)]);
}
