namespace Plindar.Game;

/// <summary>A backend's row of the ranking.</summary>
public readonly record struct StructLeaderboard(string id, string username, int points)
{
    public StructLeaderboard(ValueMap row)
        : this(row.Text("username"), row.Text("name"), row.Int("points")) { }
}
