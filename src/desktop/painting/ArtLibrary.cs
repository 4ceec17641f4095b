using SkiaSharp;
using Velotta.Engine;

namespace Velotta.Desktop.Painting;

/// <summary>The shipped vector art, parsed once and drawn at any size. A name is a path without extension.</summary>
public sealed class ArtLibrary(string folder) : IDisposable
{
    private readonly Dictionary<string, SKPicture?> pictures = [];

    /// <summary>The picture's own size; null when there is no such picture.</summary>
    public Vector2? SizeOf(string name) =>
        Load(name)?.CullRect is { } rect ? new Vector2(rect.Width, rect.Height) : null;

    /// <summary>The picture as premultiplied RGBA, top row first; transparent when there is no such picture.</summary>
    /// <param name="crop">Keeps the picture's shape and cuts off what does not fit, in place of stretching it.</param>
    public SKBitmap Rasterise(string name, int width, int height, bool crop = false)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        if (Load(name) is not { } picture)
            return bitmap;

        var scale = new Vector2(width / picture.CullRect.Width, height / picture.CullRect.Height);
        if (crop)
            scale = new Vector2(MathF.Max(scale.X, scale.Y));
        canvas.Translate(width / 2f, height / 2f);
        canvas.Scale(scale.X, scale.Y);
        canvas.Translate(-picture.CullRect.MidX, -picture.CullRect.MidY);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    public void Dispose()
    {
        foreach (var picture in pictures.Values)
            picture?.Dispose();
    }

    private SKPicture? Load(string name)
    {
        lock (pictures)
        {
            if (!pictures.TryGetValue(name, out var picture))
                pictures[name] = picture = Parse(name);
            return picture;
        }
    }

    private SKPicture? Parse(string name)
    {
        string path = Path.Combine(folder, name + ".svg");
        if (!File.Exists(path))
        {
            Log.Warning($"There is no picture '{name}'.");
            return null;
        }

        // Recording the drawing again lets the parsed document, which is far larger, go.
        using var svg = new Svg.Skia.SKSvg();
        var parsed = svg.Load(path) ?? throw new InvalidDataException($"The picture '{name}' cannot be read.");
        using var recorder = new SKPictureRecorder();
        parsed.Playback(recorder.BeginRecording(parsed.CullRect));
        return recorder.EndRecording();
    }
}
