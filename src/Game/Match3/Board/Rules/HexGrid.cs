namespace Velmire.Game.Match3;

/// <summary>Columns grow to the right and rows downwards; odd columns stand half a cell higher than even ones.</summary>
public static class HexGrid
{
    /// <summary>
    /// In the order of their numbers. Spelt out, since the runtime would build the list with code compiled on the frame
    /// that first asks for it.
    /// </summary>
    public static ReadOnlySpan<GemLocation> Directions =>
        [GemLocation.Top, GemLocation.RightTop, GemLocation.RightBot, GemLocation.Bot, GemLocation.LeftBot, GemLocation.LeftTop];

    /// <param name="size">The step between columns and between rows.</param>
    public static Vector2 LocalPosition(int column, int row, Vector2 size) => size * new Vector2(column, column % 2 * 0.5f - row);

    /// <summary>The place next to a cell, which may lie off the board.</summary>
    public static (int Column, int Row) Neighbour(int column, int row, GemLocation direction)
    {
        var upperSide = row - column % 2;
        return direction switch
        {
            GemLocation.Top => (column, row - 1),
            GemLocation.RightTop => (column + 1, upperSide),
            GemLocation.RightBot => (column + 1, upperSide + 1),
            GemLocation.Bot => (column, row + 1),
            GemLocation.LeftBot => (column - 1, upperSide + 1),
            _ => (column - 1, upperSide),
        };
    }

    /// <summary>Here a direction is the same step everywhere, so a walk can leave the board and return.</summary>
    public static Vector3 CubePosition(int column, int row) => new(column, -row - column / 2, -row + (column + 1) / 2);

    public static Vector3 GetNextPosition(Vector3 position, GemLocation direction) => position + direction switch
    {
        GemLocation.Top => new Vector3(0, 1, 1),
        GemLocation.RightTop => new Vector3(1, 0, 1),
        GemLocation.RightBot => new Vector3(1, -1, 0),
        GemLocation.Bot => new Vector3(0, -1, -1),
        GemLocation.LeftBot => new Vector3(-1, 0, -1),
        GemLocation.LeftTop => new Vector3(-1, 1, 0),
        _ => Vector3.Zero,
    };

    /// <summary>The rings around a centre, from the inside out, each walked counter-clockwise.</summary>
    public static IEnumerable<Vector3> Spiral(Vector3 centre, int rings)
    {
        var position = centre;
        for (var ring = 1; ring <= rings; ring++)
        {
            (GemLocation Direction, int Steps)[] sides =
            [
                (GemLocation.Top, 1), (GemLocation.LeftTop, ring - 1), (GemLocation.LeftBot, ring), (GemLocation.Bot, ring),
                (GemLocation.RightBot, ring), (GemLocation.RightTop, ring), (GemLocation.Top, ring),
            ];
            foreach (var direction in sides.SelectMany(side => Enumerable.Repeat(side.Direction, side.Steps)))
                yield return position = GetNextPosition(position, direction);
        }
    }

    public static bool IsUpperHalf(int row, int rows) => row < rows * 0.5f;
}
