namespace Plindar.Game;

/// <summary>
/// Whose turn it is: the characters in order and the index of the one acting. A newcomer acts right after the one
/// acting; a removal keeps the index on the character that was to act next.
/// </summary>
public sealed class TurnList<T>(List<T> entries)
    where T : class
{
    private int index;

    public List<T> Entries => entries;

    /// <summary>Setting it makes the entry there the one acting.</summary>
    public int Index
    {
        get => index;
        set => (index, ActorLeft) = (value, false);
    }

    /// <summary>
    /// The one acting has left the list, and the index stands on the one that was to follow it, so that the next
    /// advance stays there.
    /// </summary>
    public bool ActorLeft { get; private set; }

    public int Count => entries.Count;

    /// <summary>The character at the index, the last one when the index has run past the end; none when empty.</summary>
    public T? Current => entries.Count == 0 ? null : entries[Math.Clamp(index, 0, entries.Count - 1)];

    /// <summary>Puts the character right after the one acting; false when it is in the list already.</summary>
    public bool Insert(T character)
    {
        if (entries.Contains(character))
            return false;
        var place = ActorLeft ? index : index + 1;
        entries.Insert(Math.Clamp(place, 0, entries.Count), character);
        return true;
    }

    public void Remove(T character)
    {
        var at = entries.IndexOf(character);
        if (at < 0)
            return;
        entries.RemoveAt(at);
        if (at < index)
            index--;
        else if (at == index)
            ActorLeft = true;
    }

    /// <summary>Moves to the next character; true when that starts a new cycle at the first.</summary>
    public bool Advance()
    {
        if (ActorLeft)
            ActorLeft = false;
        else
            index++;
        if (index < entries.Count)
            return false;
        index = 0;
        return true;
    }
}
