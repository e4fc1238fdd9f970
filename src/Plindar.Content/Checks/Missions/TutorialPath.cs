using Plindar.Game;

namespace Plindar.Content;

/// <summary>Where a move button leads from a cell, or nothing where the board does not let an officer step.</summary>
public delegate (int X, int Y)? BoardStep((int X, int Y) cell, Const.DIRECTIONS direction);

/// <summary>
/// A tutorial map's script (<see cref="TutorialMapScript"/>) walked over the board: every scripted step must be open,
/// and after each officer's beat its target must be within reach. Cells are (row, column), as the entities give them.
/// </summary>
public sealed record TutorialPath(TutorialMapScript Script, BoardStep? Board = null)
{
    /// <summary>How far the officer who sees least sees; a shot reaches an alien in sight.</summary>
    public int SightRange { get; init; } = 3;

    /// <summary>The first step that is blocked or target that is missed, beat by beat in the script's order.</summary>
    public string? Problem(MissionGround map)
    {
        var name = Script.Map;
        var officers = map.OfCategory(IOManager.PLAYER).Select(start => (start.X, start.Y)).ToArray();
        if (officers.Length < 2)
            return $"the tutorial of \"{name}\" needs two start tiles";
        var taken = map.Entities.Where(entity => entity.Blocks).Select(entity => (entity.X, entity.Y)).ToHashSet();
        var step = Board ?? OpenGround(map);
        var counts = new int[2];
        foreach (var beat in Script.Beats)
        {
            var officer = beat.Officer;
            foreach (var button in beat.Steps)
            {
                counts[officer]++;
                var next = step(officers[officer], TutorialMapScript.Buttons[button]);
                if (next is not { } to || taken.Contains(to) || to == officers[1 - officer])
                    return $"in the tutorial of \"{name}\", officer {officer + 1}'s step {counts[officer]} ({button}) "
                        + $"from {officers[officer]} is blocked";
                officers[officer] = to;
            }
            var range = beat.Deed == TutorialDeed.Shoot ? SightRange : 1;
            if (
                map.OfCategory(beat.Target).ElementAtOrDefault(beat.Index) is not { } target
                || !MissionGround.Within(officers[officer], (target.X, target.Y), range)
            )
                return $"in the tutorial of \"{name}\", officer {officer + 1} at {officers[officer]} after "
                    + $"{counts[officer]} steps has no {beat.Target} number {beat.Index + 1} within {range} tiles";
        }
        return null;
    }

    /// <summary>The board as the map's ground gives it, for a map that has not been built.</summary>
    public static BoardStep OpenGround(MissionGround map) =>
        (cell, direction) =>
        {
            var (rows, cols) = AMManager.BoardStep(direction)!.Value;
            var next = (cell.X + rows, cell.Y + cols);
            return map.IsOpen(next) ? next : null;
        };
}
