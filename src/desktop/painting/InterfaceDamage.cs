using SkiaSharp;
using Velotta.Engine.Widgets;

namespace Velotta.Desktop.Painting;

/// <summary>What one widget put on the screen in one frame.</summary>
/// <param name="Area">The window pixels that it may have touched, shadows and overhanging letters included.</param>
internal readonly record struct PaintedGraphic(Graphic Graphic, SKMatrix Matrix, SKRect Clip, float Alpha, ulong Look)
{
    public SKRectI Area { get; init; }

    /// <summary>The alpha within the innermost widget that paints apart, its own and those above it left out.</summary>
    public float AlphaInApart { get; init; } = 1;

    public bool LooksLike(in PaintedGraphic other) =>
        Graphic == other.Graphic
        && Look == other.Look
        && Alpha == other.Alpha
        && Matrix == other.Matrix
        && Clip == other.Clip;
}

/// <summary>
/// Compares what the interface paints in this frame with what it painted in the last, and answers the few rectangles
/// of the window that changed. Most frames of a menu or a match change a button or a number, or nothing at all, and
/// painting the whole interface again costs a software renderer more than the scene.
/// </summary>
internal sealed class InterfaceDamage
{
    /// <summary>Rectangles whose union wastes less than this share of it are painted as one.</summary>
    private const float MergeSlack = 1.25f;

    /// <summary>Each rectangle costs a walk of the whole tree, so many small ones are not worth it.</summary>
    private const int MostRectangles = 4;

    /// <summary>A changed area that covers this share of the window is simply the whole window.</summary>
    private const float WholeShare = 0.6f;

    private List<PaintedGraphic> last = [];
    private List<PaintedGraphic> current = [];
    private readonly List<SKRectI> rectangles = [];

    /// <summary>The graphics of the last frame's middle that a comparison has not passed yet.</summary>
    private readonly HashSet<Graphic> waiting = [];
    private SKRectI window;
    private float pixelsPerUnit;
    private bool isWhole = true;

    /// <summary>Begins a frame's survey.</summary>
    /// <param name="size">The window's pixels; a new size makes the whole window change.</param>
    public void Begin(SKSizeI size, float pixelsPerUnit)
    {
        var area = SKRectI.Create(size);
        if (area != window || pixelsPerUnit != this.pixelsPerUnit)
            Invalidate();
        (window, this.pixelsPerUnit) = (area, pixelsPerUnit);
        (last, current) = (current, last);
        current.Clear();
    }

    public void Add(in PaintedGraphic graphic, SKRect area)
    {
        current.Add(graphic with { Area = SKRectI.Intersect(PixelsOf(area), window) });
    }

    /// <summary>The whole pixels that an area touches, with a margin for smoothed edges.</summary>
    public static SKRectI PixelsOf(SKRect area) => SKRectI.Ceiling(SKRect.Inflate(area, 2, 2));

    /// <summary>The next frame paints the whole window, whatever it compares.</summary>
    public void Invalidate() => isWhole = true;

    /// <summary>The rectangles that this frame must paint again, none when nothing changed.</summary>
    public List<SKRectI> Compare()
    {
        rectangles.Clear();
        if (isWhole)
        {
            isWhole = false;
            rectangles.Add(window);
            return rectangles;
        }

        if (last.Count == current.Count)
        {
            for (int i = 0; i < current.Count; i++)
                CompareAt(i, i);
        }
        else
            CompareMiddles();
        Merge();
        return rectangles;
    }

    private void CompareAt(int lastIndex, int currentIndex)
    {
        var (was, now) = (last[lastIndex], current[currentIndex]);
        if (was.LooksLike(now))
            return;
        Include(was.Area);
        Include(now.Area);
    }

    /// <summary>
    /// Something came or went. Between the runs that match at either end, graphics that stayed in the same order are
    /// compared one to one, and only the ones that came, went, changed or moved past another count as changed: a row
    /// of cards that comes in the middle of a screen leaves all that is painted after it alone.
    /// </summary>
    private void CompareMiddles()
    {
        int head = 0;
        while (head < last.Count && head < current.Count && last[head].LooksLike(current[head]))
            head++;
        int tail = 0;
        while (
            tail < last.Count - head && tail < current.Count - head && last[^(tail + 1)].LooksLike(current[^(tail + 1)])
        )
            tail++;

        waiting.Clear();
        for (int i = head; i < last.Count - tail; i++)
            waiting.Add(last[i].Graphic);
        int was = head;
        for (int now = head; now < current.Count - tail; )
        {
            if (was < last.Count - tail && last[was].Graphic == current[now].Graphic)
            {
                waiting.Remove(last[was].Graphic);
                CompareAt(was++, now++);
            }
            else if (was < last.Count - tail && !waiting.Contains(current[now].Graphic))
                Include(current[now++].Area);
            else if (was < last.Count - tail)
            {
                waiting.Remove(last[was].Graphic);
                Include(last[was++].Area);
            }
            else
                Include(current[now++].Area);
        }
        for (; was < last.Count - tail; was++)
            Include(last[was].Area);
    }

    private void Include(SKRectI area)
    {
        if (!area.IsEmpty)
            rectangles.Add(area);
    }

    /// <summary>Joins rectangles that overlap or nearly fill their union, and then the closest until few are left.</summary>
    private void Merge()
    {
        for (bool merged = true; merged; )
        {
            merged = false;
            for (int i = 0; i < rectangles.Count && !merged; i++)
            {
                for (int j = i + 1; j < rectangles.Count && !merged; j++)
                {
                    if (Waste(rectangles[i], rectangles[j]) > 0 && rectangles.Count <= MostRectangles)
                        continue;
                    Join(i, j);
                    merged = true;
                }
            }
            if (!merged && rectangles.Count > MostRectangles)
            {
                JoinLeastWasteful();
                merged = true;
            }
        }

        long area = 0;
        foreach (var rectangle in rectangles)
            area += (long)rectangle.Width * rectangle.Height;
        if (area > (long)window.Width * window.Height * WholeShare)
        {
            rectangles.Clear();
            rectangles.Add(window);
        }
    }

    private void JoinLeastWasteful()
    {
        var (best, bestWaste) = ((0, 1), long.MaxValue);
        for (int i = 0; i < rectangles.Count; i++)
        {
            for (int j = i + 1; j < rectangles.Count; j++)
            {
                if (Waste(rectangles[i], rectangles[j]) is var waste && waste < bestWaste)
                    (best, bestWaste) = ((i, j), waste);
            }
        }
        Join(best.Item1, best.Item2);
    }

    private void Join(int i, int j)
    {
        rectangles[i] = SKRectI.Union(rectangles[i], rectangles[j]);
        rectangles.RemoveAt(j);
    }

    /// <summary>How many pixels their union would paint beyond the two; zero or less is worth joining.</summary>
    private static long Waste(SKRectI one, SKRectI other)
    {
        static long Area(SKRectI r) => (long)r.Width * r.Height;
        var union = SKRectI.Union(one, other);
        return Area(union) - (long)((Area(one) + Area(other)) * MergeSlack);
    }
}
