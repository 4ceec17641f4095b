/*
 * Collects the visuals on the camera's stage into draws, leaving out meshes that the view cannot
 * see, and sorts them by rank. Collect rebuilds both lists for each view: mesh draws point into
 * their part's indices, while quad visuals and edge fringes write vertices into the shared batch
 * and keep the range they filled. Sorting reorders only the draws, so those ranges stay valid
 * until the next Collect.
 */
namespace Velotta.Desktop.Rendering;

/// <summary>What one camera sees, in drawing order: opaque surfaces near to far, then blended ones far to near.</summary>
internal sealed class DrawList
{
    /// <summary>Fringes follow blended scenery such as a crowd, which would paint over them, and precede effects.</summary>
    private const int FringeOrder = -1;

    public List<Draw> Draws { get; } = [];
    public QuadBatch Quads { get; } = new();

    /// <summary>Makes room for a view's draws and fringes before play, so that drawing it allocates nothing.</summary>
    public void Reserve(int draws, int quadVertices)
    {
        Draws.EnsureCapacity(draws);
        Quads.Reserve(quadVertices);
    }

    public void Collect(GraphicsWorld graphics, in Viewpoint view)
    {
        // Clearing a list keeps its capacity, so the room made by Reserve lasts from one view to
        // the next.
        Draws.Clear();
        Quads.Begin(view.Camera);
        var stage = view.Camera.Stage;
        foreach (var visual in graphics.Visuals)
        {
            if (Stage.Around(visual.Owner) != stage)
                continue;
            if (visual is MeshRenderer renderer)
                AddMesh(renderer, view, graphics.Quality);
            else if (visual is QuadVisual quads && IsDrawn(quads.Material, graphics.Quality))
                AddQuads(quads, view);
        }
        // This sort is not stable, so equal distances are settled by Arrival, the number of draws
        // already listed when each was added. Without it, surfaces at the same depth could swap
        // places between frames.
        Draws.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
    }

    private static bool IsDrawn(Material material, QualityLevel quality) =>
        quality.DrawsAtmosphere || !material.IsAtmosphere;

    private void AddMesh(MeshRenderer renderer, in Viewpoint view, QualityLevel quality)
    {
        // The drawn position replaces the matrix's own translation, and culling, ranking, fringes
        // and drawing all take this one model, so they agree on where the mesh stands.
        var model = renderer.Owner.WorldMatrix with { Translation = renderer.Owner.DrawnPosition };
        var toClip = model * view.ViewProjection;
        foreach (var part in renderer.Mesh.Parts)
        {
            // A part's own material comes before the renderer's, so the atmosphere test is made
            // part by part.
            var material = part.Material ?? renderer.Material;
            if (!IsDrawn(material, quality) || !Viewpoint.MaySee(part.Min, part.Max, toClip))
                continue;

            var center = Vector3.Transform((part.Min + part.Max) / 2, model);
            AddSeenRuns(renderer, material, part, model, toClip, RankOf(material, center, view));
            if (view.FeathersEdges && EdgeFeather.Applies(material))
                AddFringe(material, part, model, toClip, view, renderer.Owner.Name);
        }
    }

    /// <summary>Adds a draw for each stretch of the part's runs that the view may see, all of the same rank.</summary>
    private void AddSeenRuns(
        MeshRenderer renderer,
        Material material,
        MeshPart part,
        in Matrix4x4 model,
        in Matrix4x4 toClip,
        (int Pass, int Order, float Distance, int Arrival) rank
    )
    {
        if (!MeshRuns.IsCut(part))
        {
            Draws.Add(new Draw(material, part, model, 0, part.Indices.Length, rank) { Source = renderer.Owner.Name });
            return;
        }
        var runs = MeshRuns.Of(part);
        int first = -1;
        // The loop goes one step past the last run, where nothing is seen, to close a stretch that
        // reaches the end.
        for (int run = 0; run <= runs.Length; run++)
        {
            bool isSeen = run < runs.Length && Viewpoint.MaySee(runs[run].Min, runs[run].Max, toClip);
            if (isSeen && first < 0)
                first = runs[run].First;
            else if (!isSeen && first >= 0)
            {
                // A stretch ends where the first unseen run starts, which needs the runs to be in
                // index order without gaps. With runs starting at 0, 300 and 600 of 900 indices,
                // seeing the last two gives first 300 and count 600.
                int end = run < runs.Length ? runs[run].First : part.Indices.Length;
                Draws.Add(
                    new Draw(material, part, model, first, end - first, rank with { Arrival = Draws.Count })
                    {
                        Source = renderer.Owner.Name,
                    }
                );
                first = -1;
            }
        }
    }

    private void AddFringe(
        Material material,
        MeshPart part,
        in Matrix4x4 model,
        in Matrix4x4 toClip,
        in Viewpoint view,
        string source
    )
    {
        int first = Quads.Count;
        // The eye is taken into the part's space because fringes are built from the part's
        // vertices; their draw therefore keeps the model matrix. A model that cannot be inverted,
        // such as one scaled to zero, gets no fringe.
        if (Matrix4x4.Invert(model, out var toPart))
            EdgeFeather.Write(
                Quads,
                part,
                material.IsTwoSided,
                new EdgeFeather.Sight(Vector3.Transform(view.Eye, toPart), view.PixelSize, toClip)
            );
        // Distance 0 comes after the negative distances of blended draws of the same order.
        var rank = (1, FringeOrder, 0, Draws.Count);
        if (Quads.Count > first)
            Draws.Add(
                new Draw(material, null, model, first, Quads.Count - first, rank) { IsFringe = true, Source = source }
            );
    }

    private void AddQuads(QuadVisual visual, in Viewpoint view)
    {
        int first = Quads.Count;
        visual.Write(Quads);
        var rank = RankOf(visual.Material, visual.Owner.Position, view);
        // A visual that wrote no vertices gets no draw. The others are drawn with the identity
        // matrix, so their corners must already be in world space.
        if (Quads.Count > first)
            Draws.Add(
                new Draw(visual.Material, null, Matrix4x4.Identity, first, Quads.Count - first, rank)
                {
                    Source = visual.Owner.Name,
                }
            );
    }

    /// <summary>
    /// Squared distance sorts as distance does and saves a root. It is negated for blended
    /// materials: at distances 2 and 3 opaque draws rank 4 before 9, blended ones -9 before -4.
    /// Order is compared first, so it overrides distance within a pass.
    /// </summary>
    private (int, int, float, int) RankOf(Material material, Vector3 center, in Viewpoint view)
    {
        float distance = Vector3.DistanceSquared(center, view.Eye);
        return material.Shader.Blending == Blending.Opaque
            ? (0, material.Order, distance, Draws.Count)
            : (1, material.Order, -distance, Draws.Count);
    }

    /// <param name="Part">Null for a run of <see cref="Quads"/>.</param>
    public readonly record struct Draw(
        Material Material,
        MeshPart? Part,
        Matrix4x4 Model,
        int First,
        int Count,
        (int Pass, int Order, float Distance, int Arrival) Rank
    )
    {
        public bool IsFringe { get; init; }

        /// <summary>The name of what is drawn, for the profile.</summary>
        public string Source { get; init; } = "";
        /// <summary>
        /// A fringe carries the opaque material of its mesh but has to fade out, so it blends by
        /// alpha whatever that material says.
        /// </summary>
        public Blending Blending => IsFringe ? Blending.Alpha : Material.Shader.Blending;

        /// <summary>Three indices make each of a part's triangles, and four corners each quad's two.</summary>
        public int Triangles => Part is null ? Count / QuadBatch.VerticesPerQuad * 2 : Count / 3;
    }
}
