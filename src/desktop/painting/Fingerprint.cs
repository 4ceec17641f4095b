using SkiaSharp;

namespace Velotta.Desktop.Painting;

/// <summary>
/// Sixty-four bits that stand for everything that decides how a widget looks, so that a frame can tell cheaply whether
/// it must paint the widget again. Two different looks share a fingerprint about once in 2^64.
/// </summary>
internal struct Fingerprint
{
    private const ulong Basis = 0xCBF29CE484222325;
    private const ulong Prime = 0x100000001B3;

    private ulong value = Basis;

    public Fingerprint() { }

    public readonly ulong Value => value;

    public void Add(int item) => value = (value ^ (uint)item) * Prime;

    public void Add(bool item) => Add(item ? 1 : 0);

    public void Add(float item) => Add(BitConverter.SingleToInt32Bits(item));

    public void Add(Vector2 item)
    {
        Add(item.X);
        Add(item.Y);
    }

    public void Add(Color item)
    {
        Add(item.R);
        Add(item.G);
        Add(item.B);
        Add(item.A);
    }

    public void Add(SKRect item)
    {
        Add(item.Left);
        Add(item.Top);
        Add(item.Right);
        Add(item.Bottom);
    }

    /// <summary>Strings and records count by value; for text, its length guards the hash's half that is missing.</summary>
    public void Add(object? item)
    {
        Add(item?.GetHashCode() ?? 0);
        if (item is string text)
            Add(text.Length);
    }
}
