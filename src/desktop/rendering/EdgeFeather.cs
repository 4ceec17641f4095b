namespace Velotta.Desktop.Rendering;

/// <summary>
/// Smooths edges by giving each a fringe one pixel wide that fades out. Its cost follows the length of the edges
/// rather than the area of the screen, which is what a software renderer can afford.
/// </summary>
internal static class EdgeFeather
{
    /// <summary>A triangle seen flatter than this cannot be grown within its own plane.</summary>
    private const float Grazing = 0.1f;

    /// <summary>In pixels. A shorter crease has no steps to hide, while a curve is made of short pieces.</summary>
    private const float ShortestCrease = 3;
    private const float ShortestCurve = 0.8f;

    /// <summary>
    /// How far past a side of the view, as a share of its half width or height, an edge may lie and still have its
    /// fringe drawn. A fringe reaches one pixel out from its edge; this is several pixels at any window size.
    /// </summary>
    private const float ViewMargin = 0.05f;

    /// <summary>The most that one edge can add to a batch: a quad.</summary>
    public const int VerticesPerEdge = QuadBatch.VerticesPerQuad;

    public static bool Applies(Material material) => material is { Shader.Blending: Blending.Opaque, ShowsEdges: true };

    /// <summary>Writes the fringes of the edges that show from the eye, leaving out those beyond the view.</summary>
    public static void Write(QuadBatch quads, MeshPart part, bool isTwoSided, in Sight sight)
    {
        foreach (ref readonly var edge in MeshEdges.Of(part).AsSpan())
        {
            var toEye = sight.Eye - part.Vertices[edge.One.From].Position;
            bool seesOne = Vector3.Dot(edge.One.Facing, toEye) > 0;
            bool seesOther = Vector3.Dot(edge.Other.Facing, toEye) > 0;
            if (
                (seesOne != seesOther || (edge.IsCrease && (seesOne || isTwoSided)))
                && IsInView(part, edge.One, sight.ToClip)
            )
                WriteFringe(quads, part, seesOther ? edge.Other : edge.One, edge.IsCrease, sight.Eye, sight.Pixel);
        }
    }

    /// <summary>False when both ends of the edge lie beyond the same side of the view, so that none of it shows.</summary>
    private static bool IsInView(MeshPart part, in MeshEdges.Side side, in Matrix4x4 toClip) =>
        (
            Viewpoint.SidesMissed(Vector4.Transform(part.Vertices[side.From].Position, toClip), ViewMargin)
            & Viewpoint.SidesMissed(Vector4.Transform(part.Vertices[side.To].Position, toClip), ViewMargin)
        ) == 0;

    private static void WriteFringe(
        QuadBatch quads,
        MeshPart part,
        in MeshEdges.Side side,
        bool isCrease,
        Vector3 eye,
        float pixel
    )
    {
        var (from, to) = (part.Vertices[side.From], part.Vertices[side.To]);
        var (toFrom, toTo) = (from.Position - eye, to.Position - eye);
        var across = Vector3.Cross(toFrom, toTo);
        var (fromDistance, toDistance, span) = (toFrom.Length(), toTo.Length(), across.Length());
        if (span <= (isCrease ? ShortestCrease : ShortestCurve) * pixel * fromDistance * toDistance)
            return;

        // Growing a triangle within its plane keeps the fringe of a painted line above what it is painted on.
        across /= span;
        float seenShare = Vector3.Dot(side.Outward, across);
        var step =
            isCrease && MathF.Abs(seenShare) > Grazing
                ? side.Outward / MathF.Abs(seenShare)
                : across * MathF.CopySign(1, seenShare);
        quads.Quad(from, to, Faded(to, step * (pixel * toDistance)), Faded(from, step * (pixel * fromDistance)));
    }

    private static Vertex Faded(in Vertex vertex, Vector3 offset) =>
        vertex with
        {
            Position = vertex.Position + offset,
            Color = vertex.Color with { A = 0 },
        };

    /// <summary>Where a part is seen from.</summary>
    /// <param name="Eye">In the part's own space, as are the quads.</param>
    /// <param name="Pixel">A pixel's size at a distance of one.</param>
    /// <param name="ToClip">From the part's own space to the view's clip space.</param>
    public readonly record struct Sight(Vector3 Eye, float Pixel, Matrix4x4 ToClip);
}
