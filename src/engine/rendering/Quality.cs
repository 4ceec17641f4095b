namespace Velotta.Engine.Rendering;

/// <param name="SmoothsEdges">Whether the steps in slanting edges are smoothed away.</param>
/// <param name="DrawsAtmosphere">Whether materials marked <see cref="Material.IsAtmosphere"/> are drawn.</param>
public sealed record QualityLevel(string Name, bool SmoothsEdges, bool DrawsAtmosphere);

public static class Quality
{
    /// <summary>The best first; the last serves weak machines.</summary>
    public static IReadOnlyList<QualityLevel> Levels { get; } =
    [
        new("ZaridEdirodEvovozi", SmoothsEdges: true, DrawsAtmosphere: true),
        new("ZaridEdirodEvovoziMid", SmoothsEdges: false, DrawsAtmosphere: false),
    ];

    public static QualityLevel Current
    {
        get => World.Current.Graphics.Quality;
        set => World.Current.Graphics.Quality = value;
    }

    public static int DeviceMemoryMb => World.Current.Options.DeviceMemoryMb;
}
