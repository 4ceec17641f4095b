using System.Runtime.CompilerServices;

namespace Velotta.Desktop.Rendering;

/// <summary>
/// A mesh part cut into runs of triangles, in the part's own order, each with its bounds. A view leaves out the runs
/// that lie wholly beyond one of its sides, which a room all round the camera mostly does, and draws the rest in the
/// same order, so that every pixel is what drawing the whole part gives.
/// </summary>
internal static class MeshRuns
{
    /// <summary>Short enough that a run seldom reaches far past one piece of furniture or one row of the floor.</summary>
    public const int TrianglesPerRun = 64;

    private const int CornersPerRun = TrianglesPerRun * 3;

    private static readonly ConditionalWeakTable<MeshPart, Run[]> Known = [];

    /// <summary>Whether the part is long enough to be cut; a shorter one is one run, its own bounds.</summary>
    public static bool IsCut(MeshPart part) => part.Indices.Length > CornersPerRun;

    /// <summary>The runs of a part that <see cref="IsCut"/>, worked out on first asking and kept with the part.</summary>
    public static Run[] Of(MeshPart part) => Known.GetValue(part, Find);

    private static Run[] Find(MeshPart part)
    {
        var runs = new Run[(part.Indices.Length + CornersPerRun - 1) / CornersPerRun];
        for (int run = 0; run < runs.Length; run++)
        {
            int first = run * CornersPerRun;
            int count = Math.Min(CornersPerRun, part.Indices.Length - first);
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (int index in part.Indices.AsSpan(first, count))
                (min, max) = (
                    Vector3.Min(min, part.Vertices[index].Position),
                    Vector3.Max(max, part.Vertices[index].Position)
                );
            runs[run] = new Run(first, count, min, max);
        }
        return runs;
    }

    /// <param name="First">The run's first index.</param>
    /// <param name="Count">Its indices, three for each triangle.</param>
    public readonly record struct Run(int First, int Count, Vector3 Min, Vector3 Max);
}
