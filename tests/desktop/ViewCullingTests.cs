/*
 * Checks what DrawList and EdgeFeather leave out against plainer reckonings made here. Look puts
 * the shared room and a camera into the test's world and returns the view, the room's one part and
 * the clip matrix. Two tests hold the triangles and fringes that were kept against those that
 * MayShow cannot rule out, and demand that over a quarter is dropped, so that culling nothing
 * fails too. The last test rebuilds the fringes edge by edge and compares them byte for byte.
 */
using System.Runtime.InteropServices;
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
    /// <summary>
    /// CellSize applies to the shapes added after it, so it is set before the floor and again
    /// before the ring. The ring has a box and a sphere every 10 degrees: at box 9 the sine is 1
    /// and the cosine 0, which puts the box at (14, 1, 0) and the sphere at (9, 0.5, 0).
    /// </summary>
    private static readonly Mesh Room = new(mesh =>
    {
        mesh.CellSize = 1;
        mesh.Floor(Vector3.Zero, new Vector2(40), Color.White);
        mesh.CellSize = float.PositiveInfinity;
        for (int box = 0; box < 36; box++)
        {
            var (sin, cos) = MathF.SinCos(box * MathF.Tau / 36);
            mesh.Box(new Vector3(14 * sin, 1, 14 * cos), new Vector3(1.5f, 2, 1.5f), Color.White);
            mesh.Sphere(new Vector3(9 * sin, 0.5f, 9 * cos), 0.4f, Color.White);
        }
    });

    /// <summary>A camera level with the room, one looking down steeply, and one rolled: yaw, pitch and roll.</summary>
    public static TheoryData<float, float, float> Cameras =>
        new()
        {
            { 0f, 14f, 0f },
            { 90f, 30f, 0f },
            { 200f, 5f, 25f },
        };

    [Theory]
    [MemberData(nameof(Cameras))]
    public void EveryTriangleThatCouldShowIsDrawnInItsOwnOrder(float yaw, float pitch, float roll)
    {
        var (view, part, toClip) = Look(yaw, pitch, roll);
        var list = new DrawList();
        list.Collect(World.Graphics, view);

        var drawn = new List<int>();
        foreach (var draw in list.Draws.Where(draw => draw.Part == part))
            drawn.AddRange(Enumerable.Range(draw.First, draw.Count));
        // Being equal to its own sorted copy shows that the draws keep the order of the index
        // list; the next check shows that no corner is drawn twice.
        Assert.Equal(drawn.Order(), drawn);
        Assert.Equal(drawn.Distinct().Count(), drawn.Count);

        // Triangle 5 owns corners 15, 16 and 17. The comparison goes one way only: drawing a
        // triangle that cannot show is allowed, missing one that could is not.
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
    [MemberData(nameof(Cameras))]
    public void EveryFringeThatCouldShowIsWritten(float yaw, float pitch, float roll)
    {
        var (view, part, toClip) = Look(yaw, pitch, roll);
        // With only M44 set, every point lands on (0, 0, 0, 1), in the middle of the picture, so
        // no edge is dropped for lying beyond a side.
        var seesAll = new Matrix4x4 { M44 = 1 };
        var all = Fringes(part, new EdgeFeather.Sight(view.Eye, view.PixelSize, seesAll));
        var written = Fringes(part, new EdgeFeather.Sight(view.Eye, view.PixelSize, toClip));

        Assert.Empty(written.Except(all));
        Assert.Empty(all.Where(quad => MayShow(quad, toClip)).Except(written));
        Assert.True(written.Count < all.Count * 3 / 4, $"Only {all.Count - written.Count} of {all.Count} left out.");
    }

    [Theory]
    [MemberData(nameof(Cameras))]
    [InlineData(150f, 45f, 0f)]
    [InlineData(300f, 22f, -10f)]
    public void FringesAreWhatWritingEveryEdgeInTurnGives(float yaw, float pitch, float roll)
    {
        var (view, part, toClip) = Look(yaw, pitch, roll);
        foreach (bool isTwoSided in (bool[])[false, true])
        {
            var sight = new EdgeFeather.Sight(view.Eye, view.PixelSize, toClip);
            var quads = new QuadBatch();
            EdgeFeather.Write(quads, part, isTwoSided, sight);
            var expected = EveryEdgeInTurn(part, isTwoSided, sight);

            // Two empty results would match, so the comparison counts only if there are enough
            // corners.
            Assert.True(expected.Length > 100, $"Only {expected.Length} fringe corners to compare.");
            Assert.Equal(
                MemoryMarshal.AsBytes<Vertex>(expected).ToArray(),
                MemoryMarshal.AsBytes(quads.Vertices).ToArray()
            );
        }
    }

    /// <summary>
    /// Call it once in a test, since each call spawns another room and camera. Single throws if the
    /// room ever comes to have more than one part.
    /// </summary>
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
        // A lambda cannot capture an in parameter, hence the copy.
        var clip = toClip;
        // SidesMissed gives a bit for each side that a corner lies beyond, and the AND keeps the
        // sides that all corners miss. Masks 01, 11 and 01 leave 01, so the triangle cannot show;
        // 01, 10 and 00 leave 0, so it may.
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

    /// <summary>The fringes as the feather first wrote them: each edge tested and written by itself, in order.</summary>
    private static Vertex[] EveryEdgeInTurn(MeshPart part, bool isTwoSided, EdgeFeather.Sight sight)
    {
        var corners = new List<Vertex>();
        foreach (var edge in MeshEdges.Of(part).Edges)
        {
            // The edge belongs to both faces, so one point on it serves to tell whether the eye is
            // in front of either.
            var toEye = sight.Eye - part.Vertices[edge.One.From].Position;
            bool seesOne = Vector3.Dot(edge.One.Facing, toEye) > 0;
            bool seesOther = Vector3.Dot(edge.Other.Facing, toEye) > 0;
            int missed = ~0;
            foreach (int end in (int[])[edge.One.From, edge.One.To])
                missed &= Viewpoint.SidesMissed(Vector4.Transform(part.Vertices[end].Position, sight.ToClip), 0.05f);
            // An edge gets a fringe where just one of its faces is seen. A crease also gets one
            // where both are seen, and where neither is if the part is two-sided. The fringe grows
            // from the other side if that is seen, else from the first.
            if ((seesOne != seesOther || (edge.IsCrease && (seesOne || isTwoSided))) && missed == 0)
                corners.AddRange(Fringe(part, seesOther ? edge.Other : edge.One, edge.IsCrease, sight));
        }
        return [.. corners];
    }

    private static Vertex[] Fringe(MeshPart part, MeshEdges.Side side, bool isCrease, EdgeFeather.Sight sight)
    {
        var (from, to) = (part.Vertices[side.From], part.Vertices[side.To]);
        var (toFrom, toTo) = (from.Position - sight.Eye, to.Position - sight.Eye);
        var across = Vector3.Cross(toFrom, toTo);
        var (fromDistance, toDistance, span) = (toFrom.Length(), toTo.Length(), across.Length());
        // The cross product's length is both distances times the sine of the angle between the
        // sight lines, so this drops edges that look too short. It also catches a span of zero
        // before the division below.
        if (span <= (isCrease ? 3 : 0.8f) * sight.Pixel * fromDistance * toDistance)
            return [];
        across /= span;
        float seenShare = Vector3.Dot(side.Outward, across);
        // Dividing by the share makes the step reach exactly 1 across the edge as seen: a share of
        // 0.5 doubles the outward vector. At 0.1 or less it would grow tenfold or more, so the
        // step goes straight across instead, towards the outward side.
        var step =
            isCrease && MathF.Abs(seenShare) > 0.1f
                ? side.Outward / MathF.Abs(seenShare)
                : across * MathF.CopySign(1, seenShare);
        // The corners run round the quad, so the faded pair comes in reverse. Each offset grows
        // with its own end's distance, which keeps the fringe equally wide on screen at both ends.
        return
        [
            from,
            to,
            Faded(to, step * (sight.Pixel * toDistance)),
            Faded(from, step * (sight.Pixel * fromDistance)),
        ];
    }

    private static Vertex Faded(Vertex vertex, Vector3 offset) =>
        vertex with
        {
            Position = vertex.Position + offset,
            Color = vertex.Color with { A = 0 },
        };
}
