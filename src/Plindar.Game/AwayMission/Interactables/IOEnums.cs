namespace Plindar.Game;

/// <summary>The kinds of action on an alien or an object, numbered as the records' <see cref="IOManager.ACTION_TYPE"/>.</summary>
public enum ActionType
{
    None = -1,
    Combat = 0,
    Engineering = 1,
    Diplomacy = 2,
    Science = 3,
}

public enum IOResults
{
    None = -1,
    Success = 0,
    Failure = 1,
}
