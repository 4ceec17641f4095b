namespace Velotta.Engine.Rendering;

/// <summary>A ribbon through points in the world.</summary>
public sealed class LineRenderer(Material material) : QuadVisual(material)
{
    /// <summary>A straight line is cut up, so that its texture does not shear where it widens.</summary>
    private const int LeastSegments = 6;

    public Vector3[] Points { get; set; } = new Vector3[2];
    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;

    /// <summary>Fades the ribbon from its middle to its sides, whatever its texture does.</summary>
    public bool HasSoftEdges { get; set; }

    /// <summary>From the first point to the last.</summary>
    public Gradient Colors { get; set; } = new(Color.White);

    public override void Write(QuadBatch batch)
    {
        int spans = Points.Length - 1;
        if (spans < 1)
            return;

        int cuts = Math.Max(1, LeastSegments / spans);
        batch.BeginRibbon(HasSoftEdges);
        for (int step = 0; step <= spans * cuts; step++)
        {
            int span = Math.Min(step / cuts, spans - 1);
            var (from, to) = (Points[span], Points[span + 1]);
            float along = (float)step / (spans * cuts);
            var point = Maths.Lerp(from, to, (float)step / cuts - span);
            batch.RibbonTo(point, to - from, Maths.Lerp(StartWidth, EndWidth, along), along, Colors.Evaluate(along));
        }
    }
}
