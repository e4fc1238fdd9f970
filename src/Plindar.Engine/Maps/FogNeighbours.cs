namespace Plindar.Engine;

/// <summary>
/// Which of a fogged tile's eight neighbours lie open, in the order NW, N, NE, E, SE, S, SW, W. On the grid of rows and
/// columns north is one column down and east one row up: NW is (row - 1, column - 1), N (row, column - 1), NE
/// (row + 1, column - 1), E (row + 1, column), SE (row + 1, column + 1), S (row, column + 1), SW (row - 1, column + 1)
/// and W (row - 1, column). An edge rule reads it to choose the picture that thins the fog toward the open sides.
/// </summary>
/// <param name="Revealed">One bit a neighbour, the highest for NW and the lowest for W.</param>
public readonly record struct FogNeighbours(byte Revealed)
{
    /// <summary>The grid steps to the neighbours, in their order.</summary>
    public static readonly (int Row, int Column)[] Steps =
    [
        (-1, -1),
        (0, -1),
        (1, -1),
        (1, 0),
        (1, 1),
        (0, 1),
        (-1, 1),
        (-1, 0),
    ];

    /// <summary>Reads eight letters in the neighbours' order, 'R' for revealed and 'F' for fogged, as "FFFFFFRR".</summary>
    /// <exception cref="FormatException">The text is not eight such letters.</exception>
    public static FogNeighbours Parse(string letters)
    {
        if (letters.Length != Steps.Length || letters.Any(letter => letter is not ('R' or 'F')))
            throw new FormatException($"\"{letters}\" is not eight letters R or F.");
        var mask = 0;
        foreach (var letter in letters)
            mask = mask << 1 | (letter == 'R' ? 1 : 0);
        return new FogNeighbours((byte)mask);
    }

    /// <summary>Whether the neighbour at this place of the order, 0 for NW to 7 for W, is revealed.</summary>
    public bool IsRevealed(int index) => (Revealed >> (Steps.Length - 1 - index) & 1) != 0;

    /// <summary>The eight letters that <see cref="Parse"/> reads.</summary>
    public override string ToString()
    {
        Span<char> letters = stackalloc char[Steps.Length];
        for (var index = 0; index < letters.Length; index++)
            letters[index] = IsRevealed(index) ? 'R' : 'F';
        return new string(letters);
    }
}

/// <summary>
/// Chooses the picture of a fogged tile from its neighbours: the number of a sprite of the fog's sheet, or null to
/// leave the tile as it is.
/// </summary>
public delegate int? FogEdgeRule(FogNeighbours around);
