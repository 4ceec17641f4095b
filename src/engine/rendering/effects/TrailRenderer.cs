/*
 * Draws a fading ribbon from timed marks of where its object has been. Each late update drops
 * expired marks from the front of the list and may append a new one, so they stay oldest first.
 * Write reads them backwards, from the object's drawn position to the tail.
 */
namespace Velotta.Engine.Rendering;

/// <summary>A ribbon that tapers away behind its object. Disabling it wipes it.</summary>
public sealed class TrailRenderer(Material material) : QuadVisual(material)
{
    private const int Capacity = 64;

    private readonly List<(Vector3 Point, double Time)> marks = new(Capacity);

    /// <summary>Scaled seconds for which a place stays marked.</summary>
    public float Lifetime { get; set; } = 0.25f;
    public float Width { get; set; } = 0.2f;

    public void Clear() => marks.Clear();

    public override void Write(QuadBatch batch)
    {
        var ahead = Owner.DrawnPosition;
        bool hasBegun = false;
        batch.BeginRibbon();
        for (int index = marks.Count - 1; index >= 0; index--)
        {
            var (point, time) = marks[index];
            // A repeated point would give no heading to lay the ribbon's width across.
            if (point == ahead)
                continue;
            if (!hasBegun)
                batch.RibbonTo(ahead, point - ahead, Width, 0, Color.White);

            float age = Maths.Clamp01((float)(Time.Now - time) / Lifetime);
            // At half its lifetime a mark has 75% of the width and 50% opacity.
            batch.RibbonTo(point, point - ahead, Width * (1 - age * age), age, Color.White.WithAlpha(1 - age));
            (ahead, hasBegun) = (point, true);
        }
    }

    protected internal override void OnLateUpdate()
    {
        double now = Time.Now;
        while (marks.Count > 0 && now - marks[0].Time > Lifetime)
            marks.RemoveAt(0);
        // Gaps of over a 62nd of the lifetime keep the marks within the list's 64 places at high
        // frame rates, while Lifetime is unchanged.
        if (marks.Count == 0 || now - marks[^1].Time > Lifetime / (Capacity - 2))
            marks.Add((Owner.DrawnPosition, now));
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }
}
