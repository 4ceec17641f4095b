namespace Velotta.Game.Levels;

/// <summary>Fills walls with a grid of balloons of random colours.</summary>
/// <param name="parents">The middle of each wall.</param>
public sealed class BalloonHandler(IReadOnlyList<SceneObject> parents, int totalRow, int totalCol)
{
    public const float Pitch = 0.875f;

    private static readonly BalloonType[] Kinds = [BalloonType.RED, BalloonType.GREEN, BalloonType.BLUE];

    /// <summary>By row from the bottom, and by column through all walls.</summary>
    public BalloonObject[,] balloonGrid { get; } = new BalloonObject[totalRow, totalCol * parents.Count];

    public void Generate(float respawnTime)
    {
        var middle = new Vector2(totalCol - 1, totalRow - 1) / 2;
        foreach (var (wall, parent) in parents.Index())
        {
            parent.DestroyChildren();
            for (int cell = 0; cell < totalRow * totalCol; cell++)
            {
                var (row, col) = Math.DivRem(cell, totalCol);
                var balloon = balloonGrid[row, col + wall * totalCol] = BalloonLayout.Build(
                    Rng.Pick(Kinds),
                    respawnTime
                );
                parent.AddChild(balloon.Owner).LocalPosition = ((new Vector2(col, row) - middle) * Pitch).WithZ(0);
            }
        }
    }
}
