/*
 * Builds a sloping block of seating into a MeshBuilder, one row at a time from back to front.
 * Build places each row and works out its width, AddStep lays the row's floor and the panel below
 * its front edge, and AddPlace fills a seat position with either an aisle step or a flat picture
 * of a person. Who sits where comes from hashes of the seat, the row and the bank's x, so nothing
 * is kept between calls.
 */
namespace Velotta.Game.Scenery;

/// <summary>A bank of seats full of people. Its front row runs along x through the origin, and it rises towards +z.</summary>
internal sealed record Stands(Color Seats, Color Concrete)
{
    public const float RowDepth = 2.1f;
    public const float RowRise = 1.2f;

    private const float SeatWidth = 1.75f;
    private const float FigureSize = 2.7f;
    private const int SeatsBetweenAisles = 11;
    private const int FigureColumns = 8;
    private const int FigureRows = 4;

    private static readonly Material People = new()
    {
        Shader = Shader.UnlitTransparent,
        Texture = Surfaces.Art("crowd", 1024, 512),
        TakesBakedLight = true,
        Sway = 0.045f,
        Order = -4,
    };

    public int Rows { get; init; } = 9;

    /// <summary>The height of the front row's floor.</summary>
    public float Base { get; init; } = 1.2f;

    /// <summary>Each row is longer than the one before, so that four banks meet at the corners.</summary>
    public void Build(MeshBuilder mesh, float frontWidth)
    {
        // The people are blended, so the back row comes first.
        for (int row = Rows - 1; row >= 0; row--)
        {
            using var step = mesh.At(new Vector3(0, Base + row * RowRise, row * RowDepth));
            // If frontWidth is twice the bank's distance from the centre, half of this equals the
            // distance of the row's back edge, which closes the corners. At 25, row 0 is 50 + 4.2
            // = 54.2 wide and its back edge lies at 27.1.
            float width = frontWidth + 2 * (row + 1) * RowDepth;
            AddStep(mesh, width, drop: row == 0 ? Base : RowRise);
            int half = (int)((width - RowDepth) / 2 / SeatWidth);
            for (int seat = -half; seat <= half; seat++)
                AddPlace(mesh, seat, row);
        }
    }

    private void AddStep(MeshBuilder mesh, float width, float drop)
    {
        mesh.Use(Surfaces.Ground);
        mesh.InCells(
            9,
            () =>
            {
                mesh.Floor(new(0, 0, RowDepth / 2), new(width, RowDepth), Concrete);
                mesh.Panel(new(0, -drop / 2, 0), new(width, drop), Seats);
            }
        );
    }

    private void AddPlace(MeshBuilder mesh, int seat, int row)
    {
        float x = seat * SeatWidth;
        // With 11 seats between aisles this asks for a remainder of 6 out of 12, so aisles fall at
        // seats 6, 18, 30 and their negatives, and the middle block runs from -5 to 5.
        if (Math.Abs(seat) % (SeatsBetweenAisles + 1) == SeatsBetweenAisles / 2 + 1)
        {
            mesh.Use(Surfaces.Ground);
            mesh.Panel(new(x, -RowRise / 2, -0.03f), new(SeatWidth, RowRise), Concrete.Lighter(0.1f));
            mesh.Panel(new(x, -0.06f, -0.06f), new(SeatWidth, 0.12f), Color.Hex(0xFFC83D));
            return;
        }

        // The bank's x is part of the seed, so banks that stand at a different x draw other people
        // for the same seat and row.
        int person = (int)(Noise.Hash(seat, row + (int)mesh.Transform.Translation.X) * 1e6f);
        float size = FigureSize * (0.92f + 0.16f * Noise.Hash(person, 1));
        var center = new Vector3(x + 0.5f * Noise.Hash(person, 2) - 0.25f, size / 2 - 0.1f, RowDepth * 0.45f);
        var figure = Surfaces.Cell(person, FigureColumns, FigureRows);
        var tone = Color.White.Darker(0.22f * Noise.Hash(person, 3));
        var rhythm = new Vector3(Noise.Hash(person, 4) * 0.3f, 0.5f, -1);
        mesh.Use(People);
        mesh.Sheet(1, 1, Corner);

        Vertex Corner(int column, int up) =>
            new(
                center + new Vector3(column - 0.5f, up - 0.5f, 0) * size,
                rhythm,
                figure.PointAt(new Vector2(column, 1 - up)),
                up == 0 ? tone.Darker(0.5f) : tone
            );
    }
}
