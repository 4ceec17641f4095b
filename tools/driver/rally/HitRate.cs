namespace Velotta.Driver;

/// <summary>So many hits out of so many tries.</summary>
public sealed class HitRate
{
    public int Hits { get; private set; }
    public int Count { get; private set; }
    public double Value => Count == 0 ? 0 : (double)Hits / Count;

    public void Add(bool isHit) => (Hits, Count) = (Hits + (isHit ? 1 : 0), Count + 1);
}
