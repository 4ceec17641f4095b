/*
 * Runs a wave over a flat list of tiles, starting one routine per tile and pausing briefly between
 * columns. Appear draws the spin that Vanish later reuses, so it has to run first. A wave is over
 * 0.05 seconds after its last column starts, while those tiles still need most of their second to
 * finish.
 */
namespace Velotta.Game.Menus;

/// <summary>A mosaic whose tiles spin in and out, one column after another.</summary>
public abstract class TileWave : Component
{
    private const float TileSeconds = 1;
    private const float ColumnPause = 0.05f;

    private Vector3 spin;

    /// <summary>The tiles, row by row.</summary>
    public required IReadOnlyList<Widget> alphaSprites { get; init; }

    protected abstract int Columns { get; }
    protected virtual float FullScale => 1;

    /// <summary>Ends when the last column has set off.</summary>
    protected Routine Appear()
    {
        // Each axis gets no turn or one whole turn, so a tile at full presence looks unrotated.
        spin = 360 * new Vector3(Rng.Range(0, 2), Rng.Range(0, 2), Rng.Range(0, 2));
        foreach (var tile in alphaSprites)
            tile.Alpha = 0;
        return Wave(appears: true);
    }

    /// <inheritdoc cref="Appear"/>
    protected Routine Vanish() => Wave(appears: false);

    private Routine Wave(bool appears)
    {
        for (int column = 0; column < Columns; column++)
        {
            // Tiles of one column lie Columns apart in the list: with 15 columns, column 2 takes
            // 2, 17, 32 and so on.
            for (int index = column; index < alphaSprites.Count; index += Columns)
                StartRoutine(Turn(alphaSprites[index], appears));
            yield return Wait.Seconds(ColumnPause);
        }
    }

    private Routine Turn(Widget tile, bool appears)
    {
        // Appearing switches the tile on before its tween; vanishing leaves an inactive tile
        // inactive.
        tile.Active |= appears;
        yield return Wait.For(Tween.Value(appears ? 0 : 1, appears ? 1 : 0, TileSeconds, Curve.EaseInOut, Pose));
        tile.Active = appears;

        void Pose(float presence) =>
            (tile.Alpha, tile.LocalScale, tile.LocalEuler) = (
                presence,
                new Vector3(FullScale * presence),
                spin * presence
            );
    }
}
