using Velotta.Engine;
using Velotta.Engine.Rendering;

namespace Velotta.Tests.Engine;

public sealed class QuadBatchTests : WorldTest
{
    /// <summary>Room made before play is what keeps a view that needs many quads from allocating in a rally.</summary>
    [Fact]
    public void AReservedBatchTakesItsQuadsWithoutAllocatingAndKeepsThemAll()
    {
        var camera = World.Root.AddChild(new SceneObject()).Add(new Camera());
        const int Quads = 5000;
        QuadBatch Reserved()
        {
            var reserved = new QuadBatch();
            reserved.Reserve(Quads * QuadBatch.VerticesPerQuad);
            return reserved;
        }
        void Fill(QuadBatch batch)
        {
            batch.Begin(camera);
            for (int quad = 0; quad < Quads; quad++)
            {
                var corner = new Vertex(new Vector3(quad, 0, 0), Vector3.UnitY, Vector2.Zero, Color.White);
                batch.Quad(corner, corner, corner, corner);
            }
        }

        // A first fill, of another batch, has the runtime compile the loop again as it runs, which allocates.
        Fill(Reserved());
        var batch = Reserved();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Fill(batch);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(Quads * QuadBatch.VerticesPerQuad, batch.Count);
        Assert.Equal(Quads - 1, batch.Vertices[^1].Position.X);
    }
}
