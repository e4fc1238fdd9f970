namespace Plindar.Game;

/// <summary>
/// Whose turn it is: the characters in order and the index of the one acting. A newcomer acts right after the one
/// acting; a removal keeps the index on the character that was to act next.
/// </summary>
public sealed class TurnList<T>(List<T> entries)
    where T : class
{
    public List<T> Entries => entries;

    public int Index { get; set; }

    public int Count => entries.Count;

    /// <summary>The character at the index, the last one when the index has run past the end; none when empty.</summary>
    [Pending("AwayMission")]
    public T? Current => null;

    /// <summary>Puts the character right after the one acting; false when it is in the list already.</summary>
    [Pending("AwayMission")]
    public bool Insert(T character) => false;

    [Pending("AwayMission")]
    public void Remove(T character) { }

    /// <summary>Moves to the next character; true when that starts a new cycle at the first.</summary>
    [Pending("AwayMission")]
    public bool Advance() => false;
}
