namespace Plindar.Game;

/// <summary>The steps that aliens take on the board, which differ from the officers' buttons.</summary>
public static class AlienSteps
{
    /// <summary>One step's change of row and column; none for the centre.</summary>
    [Pending("AwayMission")]
    public static (int Row, int Col) Step(Const.DIRECTIONS direction) => (0, 0);

    /// <summary>The five tiles tried in turn for a side direction, as changes of row and column.</summary>
    [Pending("AwayMission")]
    public static IReadOnlyList<(int Row, int Col)> Candidates(Const.DIRECTIONS direction) => [];

    /// <summary>The two side directions that a diagonal stands for, or the two diagonals for a side.</summary>
    [Pending("AwayMission")]
    public static (Const.DIRECTIONS First, Const.DIRECTIONS Second) Split(Const.DIRECTIONS direction) =>
        (Const.DIRECTIONS.CENTER, Const.DIRECTIONS.CENTER);

    /// <summary>The Thravik's sidestep; <paramref name="coin"/> is 0 or 1.</summary>
    [Pending("AwayMission")]
    public static Const.DIRECTIONS Sidestep(Const.DIRECTIONS direction, int coin) => direction;

    /// <summary>The direction in which a unit at <paramref name="from"/> steps nearer to <paramref name="target"/>.</summary>
    [Pending("AwayMission")]
    public static Const.DIRECTIONS Toward((int Row, int Col) target, (int Row, int Col) from) =>
        Const.DIRECTIONS.CENTER;
}
