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

    /// <summary>
    /// How much further a block of edges must lie beyond a side, and how far before or behind the eye, in units, for
    /// all of its edges to be passed over at once. Enough that rounding never parts an edge from its block.
    /// </summary>
    private const float BlockMargin = ViewMargin + 0.01f;
    private const float BlockDepth = 0.01f;

    private const int Behind = 16;

    /// <summary>Writes the fringes of the edges that show from the eye, leaving out those beyond the view.</summary>
    public static void Write(QuadBatch quads, MeshPart part, bool isTwoSided, in Sight sight)
    {
        var table = MeshEdges.Of(part);
        var sightings = table.Sights;
        for (int block = 0; block < table.Blocks.Length; block++)
        {
            if (IsBeyond(table.Blocks[block], sight.ToClip))
                continue;
            int end = Math.Min(sightings.Length, (block + 1) * MeshEdges.EdgesPerBlock);
            for (int index = block * MeshEdges.EdgesPerBlock; index < end; index++)
            {
                ref readonly var edge = ref sightings[index];
                var toEye = sight.Eye - edge.From;
                bool seesOne = Vector3.Dot(edge.OneFacing, toEye) > 0;
                bool seesOther = Vector3.Dot(edge.OtherFacing, toEye) > 0;
                if (
                    (seesOne != seesOther || (edge.IsCrease && (seesOne || isTwoSided)))
                    && IsInView(edge.From, edge.To, sight.ToClip)
                )
                {
                    ref readonly var sides = ref table.Edges[index];
                    WriteFringe(
                        quads,
                        part,
                        seesOther ? sides.Other : sides.One,
                        edge.IsCrease,
                        sight.Eye,
                        sight.Pixel
                    );
                }
            }
        }
    }

    /// <summary>False when both ends of the edge lie beyond the same side of the view, so that none of it shows.</summary>
    private static bool IsInView(Vector3 from, Vector3 to, in Matrix4x4 toClip) =>
        (
            Viewpoint.SidesMissed(Vector4.Transform(from, toClip), ViewMargin)
            & Viewpoint.SidesMissed(Vector4.Transform(to, toClip), ViewMargin)
        ) == 0;

    /// <summary>
    /// True when every corner of the bounds lies well beyond one side of the view, or well behind the eye. What
    /// lies beyond a side in clip space is a half of space, so then every end of every edge within lies beyond it
    /// too, and <see cref="IsInView"/> would leave out each of them.
    /// </summary>
    private static bool IsBeyond(in MeshEdges.Bounds bounds, in Matrix4x4 toClip)
    {
        int sidesMissedByAll = ~0;
        for (int corner = 0; corner < 8 && sidesMissedByAll != 0; corner++)
        {
            var pick = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
            var clip = Vector4.Transform(bounds.Min + (bounds.Max - bounds.Min) * pick, toClip);
            sidesMissedByAll &=
                clip.W > BlockDepth ? Viewpoint.SidesMissed(clip, BlockMargin)
                : clip.W < -BlockDepth ? Behind
                : 0;
        }
        return sidesMissedByAll != 0;
    }

    private static void WriteFringe(
        QuadBatch quads,
        MeshPart part,
        in MeshEdges.Side side,
        bool isCrease,
        Vector3 eye,
        float pixel
    )
    {
        ref readonly var from = ref part.Vertices[side.From];
        ref readonly var to = ref part.Vertices[side.To];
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
        var corners = quads.NextQuad();
        (corners[0], corners[1]) = (from, to);
        corners[2] = Faded(to, step * (pixel * toDistance));
        corners[3] = Faded(from, step * (pixel * fromDistance));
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
