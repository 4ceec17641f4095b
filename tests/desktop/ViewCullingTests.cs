using Velotta.Desktop.Rendering;
using Velotta.Engine;
using Velotta.Engine.Rendering;
using Velotta.Tests.Engine;

namespace Velotta.Tests.Desktop;

/// <summary>
/// A room all round the camera, as in a match: a floor cut into cells and a ring of boxes. The view leaves out what
/// lies beyond its sides, and must never leave out a triangle or a fringe that could show.
/// </summary>
public sealed class ViewCullingTests : WorldTest
{
    private static readonly Mesh Room = new(mesh =>
    {
        mesh.CellSize = 1;
        mesh.Floor(Vector3.Zero, new Vector2(40), Color.White);
        mesh.CellSize = float.PositiveInfinity;
        for (int box = 0; box < 36; box++)
        {
            var (sin, cos) = MathF.SinCos(box * MathF.Tau / 36);
            mesh.Box(new Vector3(14 * sin, 1, 14 * cos), new Vector3(1.5f, 2, 1.5f), Color.White);
        }
    });

    [Theory]
    [InlineData(0f, 14f, 0f)]
    [InlineData(90f, 30f, 0f)]
    [InlineData(200f, 5f, 25f)]
    public void EveryTriangleThatCouldShowIsDrawnInItsOwnOrder(float yaw, float pitch, float roll)
    {
        var (view, part, toClip) = Look(yaw, pitch, roll);
        var list = new DrawList();
        list.Collect(World.Graphics, view);

        var drawn = new List<int>();
        foreach (var draw in list.Draws.Where(draw => draw.Part == part))
            drawn.AddRange(Enumerable.Range(draw.First, draw.Count));
        Assert.Equal(drawn.Order(), drawn);
        Assert.Equal(drawn.Distinct().Count(), drawn.Count);

        var mayShow = Enumerable
            .Range(0, part.Indices.Length / 3)
            .Where(triangle => MayShow(part, toClip, triangle * 3, triangle * 3 + 1, triangle * 3 + 2))
            .SelectMany(triangle => Enumerable.Range(triangle * 3, 3));
        Assert.Empty(mayShow.Except(drawn));
        Assert.True(
            drawn.Count < part.Indices.Length * 3 / 4,
            $"Only {part.Indices.Length - drawn.Count} of {part.Indices.Length} corners left out."
        );
    }

    [Theory]
    [InlineData(0f, 14f, 0f)]
    [InlineData(90f, 30f, 0f)]
    [InlineData(200f, 5f, 25f)]
    public void EveryFringeThatCouldShowIsWritten(float yaw, float pitch, float roll)
    {
        var (view, part, toClip) = Look(yaw, pitch, roll);
        var seesAll = new Matrix4x4 { M44 = 1 };
        var all = Fringes(part, new EdgeFeather.Sight(view.Eye, view.PixelSize, seesAll));
        var written = Fringes(part, new EdgeFeather.Sight(view.Eye, view.PixelSize, toClip));

        Assert.Empty(written.Except(all));
        Assert.Empty(all.Where(quad => MayShow(quad, toClip)).Except(written));
        Assert.True(written.Count < all.Count * 3 / 4, $"Only {all.Count - written.Count} of {all.Count} left out.");
    }

    private (Viewpoint View, MeshPart Part, Matrix4x4 ToClip) Look(float yaw, float pitch, float roll)
    {
        Spawn(new MeshRenderer(Room));
        var camera = World
            .Root.AddChild(new SceneObject { LocalPosition = new(0, 6, 0), LocalEuler = new(pitch, yaw, roll) })
            .Add(new Camera { FieldOfView = 40 });
        var view = new Viewpoint(camera, new Vector2(1280, 720), Lighting.Studio, feathersEdges: true);
        return (view, Room.Parts.Single(), view.ViewProjection);
    }

    private static bool MayShow(MeshPart part, in Matrix4x4 toClip, params int[] corners)
    {
        var clip = toClip;
        return corners
                .Select(corner =>
                    Viewpoint.SidesMissed(Vector4.Transform(part.Vertices[part.Indices[corner]].Position, clip))
                )
                .Aggregate(~0, (missed, sides) => missed & sides) == 0;
    }

    private static bool MayShow((Vector3, Vector3, Vector3, Vector3) quad, Matrix4x4 toClip) =>
        ((Vector3[])[quad.Item1, quad.Item2, quad.Item3, quad.Item4])
            .Select(corner => Viewpoint.SidesMissed(Vector4.Transform(corner, toClip)))
            .Aggregate(~0, (missed, sides) => missed & sides) == 0;

    private static List<(Vector3, Vector3, Vector3, Vector3)> Fringes(MeshPart part, in EdgeFeather.Sight sight)
    {
        var quads = new QuadBatch();
        EdgeFeather.Write(quads, part, isTwoSided: false, sight);
        var corners = quads.Vertices.ToArray().Select(vertex => vertex.Position).ToArray();
        return [.. corners.Chunk(QuadBatch.VerticesPerQuad).Select(quad => (quad[0], quad[1], quad[2], quad[3]))];
    }
}
