/*
 * Draws pictures, sparkles and OpenGL textures on a Skia canvas. Art and photos come from an image
 * cache, and art is requested at a size in window pixels, so PixelsPerUnit has to be current
 * before painting or foreseeing. The painting methods share one paint, which Prepare sets up with
 * tint and opacity before each draw. The Foresee methods ask the cache for images ahead of their
 * painting, while Extent and AddLook report where sparkles paint and what a widget's appearance
 * depends on, without drawing.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;
using Velotta.Engine;
using Velotta.Engine.Widgets;

namespace Velotta.Desktop.Painting;

internal sealed class PicturePainter(GRContext context, ArtLibrary art) : IDisposable
{
    /// <summary>
    /// For images requested at the size they cover, where no smaller mipmap levels are needed.
    /// </summary>
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.None);
    /// <summary>
    /// For images holding more pixels than they cover: photos, which are fetched without a target
    /// size, and art with a Detail above 1.
    /// </summary>
    private static readonly SKSamplingOptions Shrinking = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKPaint paint = new();
    private readonly SKRoundRect corners = new();
    private readonly ImageCache images = new(context, art);
    /// <summary>
    /// Keyed by the tint with its alpha forced to 1, so a fading picture keeps using one filter
    /// instead of making one per opacity.
    /// </summary>
    private readonly NativeCache<(Color Tint, bool IsGrey), SKColorFilter> filters = new(CreateFilter);

    /// <summary>Window pixels for one canvas unit, which decides how finely the art is drawn.</summary>
    public float PixelsPerUnit { get; set; } = 1;

    public void Paint(SKCanvas canvas, Picture picture, SKRect bounds, float alpha)
    {
        // Checked before any image is requested, so an empty or clipped-out picture costs no cache
        // work.
        if (bounds.Width <= 0 || bounds.Height <= 0 || canvas.QuickReject(bounds))
            return;

        Prepare(picture.Color, alpha, picture.IsGrey);
        // Encoded bytes win over Source, but while the cache has no image for them the picture
        // falls through to its Source art, if it has any.
        if (picture.Encoded is { } bytes && images.Get(bytes) is { } photo)
            PaintPhoto(canvas, picture, photo, bounds);
        else if (picture.Source is { } source && art.SizeOf(source) is { } size)
            PaintArt(canvas, picture, source, ArtArea(picture, bounds, size));
    }

    /// <summary>Starts drawing a picture's art at the size that painting it now would ask for.</summary>
    public void Foresee(Picture picture)
    {
        var bounds = picture.Bounds.ToSkia();
        if (picture.Encoded is { } bytes)
            images.Foresee(bytes);
        // A picture with encoded bytes stops here: only its photo is started ahead, not the Source
        // art that may stand in for it.
        if (bounds.Width <= 0 || bounds.Height <= 0 || picture.Encoded is not null)
            return;
        if (picture.Source is not { } source || art.SizeOf(source) is not { } size)
            return;

        var (pixels, crop, shrinks) = ArtRequest(picture, ArtArea(picture, bounds, size));
        images.Foresee(source, pixels, crop, shrinks);
    }

    /// <summary>Starts drawing art that will fill an area of so many pixels, cut to its shape, as a backdrop does.</summary>
    public void ForeseeCover(string source, Vector2 pixels) => images.Foresee(source, pixels, crop: true);

    /// <summary>Paints a whole picture as large as fits.</summary>
    public void PaintWhole(SKCanvas canvas, string source, SKRect bounds, Color tint, float alpha)
    {
        if (art.SizeOf(source) is not { } size)
            return;

        // The area takes the art's proportions, centred: art of 200 by 100 in bounds of 50 by 50
        // covers 50 by 25.
        var area = Fitted(bounds, size);
        Prepare(tint, alpha);
        canvas.DrawImage(images.Get(source, PixelsOf(area)), area, Smooth, paint);
    }

    public void Paint(SKCanvas canvas, Sparkles sparkles, float alpha)
    {
        SKImage? image = null;
        for (int i = 0; i < sparkles.Count; i++)
        {
            if (!sparkles.TrySample(i, out var sparkle))
                continue;

            // Fetched at the first live sparkle, so a widget with none requests nothing. All
            // sparkles share this one image at ParticleSize, and each draw scales it to the
            // sparkle's own size.
            image ??= images.Get(sparkles.Source, new Vector2(sparkles.ParticleSize * PixelsPerUnit));
            Prepare(sparkle.Color * sparkles.Color, alpha);
            canvas.Save();
            // Moving the origin to the sparkle first makes the square, drawn around zero, turn
            // about its own centre.
            canvas.Translate(sparkle.Position.ToSkia());
            canvas.RotateDegrees(sparkle.Turn);
            float half = sparkle.Size / 2;
            canvas.DrawImage(image, new SKRect(-half, -half, half, half), Smooth, paint);
            canvas.Restore();
        }
    }

    /// <summary>Paints an OpenGL texture of premultiplied RGBA whose first row is its bottom one.</summary>
    public void PaintTexture(SKCanvas canvas, uint texture, SKSizeI size, SKRect bounds, Color tint, float alpha)
    {
        const uint Texture2D = 0x0DE1;
        var info = new GRGlTextureInfo(Texture2D, texture, SKColorType.Rgba8888.ToGlSizedFormat());
        using var backend = new GRBackendTexture(size.Width, size.Height, mipmapped: false, info);
        // This wraps the caller's texture without copying it, and disposing the wrapper does not
        // delete the texture.
        using var image = SKImage.FromTexture(
            context,
            backend,
            GRSurfaceOrigin.BottomLeft,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        Prepare(tint, alpha);
        canvas.DrawImage(image, bounds, Smooth, paint);
    }

    /// <summary>Where the sparkles that live now paint, in their widget's own space.</summary>
    public static SKRect Extent(Sparkles sparkles)
    {
        // Stays empty when no sparkle lives. The first square replaces it instead of being united
        // with it, which would stretch the extent to the origin.
        var extent = SKRect.Empty;
        for (int i = 0; i < sparkles.Count; i++)
        {
            if (!sparkles.TrySample(i, out var sparkle))
                continue;
            // A turned square reaches its corners: half its diagonal.
            float reach = sparkle.Size * 0.71f;
            var at = sparkle.Position.ToSkia();
            var square = new SKRect(at.X - reach, at.Y - reach, at.X + reach, at.Y + reach);
            extent = extent.IsEmpty ? square : SKRect.Union(extent, square);
        }
        return extent;
    }

    public static void AddLook(ref Fingerprint look, Sparkles sparkles)
    {
        for (int i = 0; i < sparkles.Count; i++)
        {
            if (!sparkles.TrySample(i, out var sparkle))
                continue;
            look.Add(sparkle.Position);
            look.Add(sparkle.Size);
            look.Add(sparkle.Turn);
            look.Add(sparkle.Color);
        }
    }

    public void AddLook(ref Fingerprint look, Picture picture)
    {
        look.Add(picture.Source);
        // Identifies the bytes by reference, which avoids hashing their content. Changing them in
        // place therefore does not change the look; a new object does.
        look.Add(picture.Encoded is null ? 0 : RuntimeHelpers.GetHashCode(picture.Encoded));
        // A photo shows once it is decoded, which changes its look.
        look.Add(picture.Encoded is { } bytes && images.Has(bytes));
        look.Add((int)picture.Fit);
        look.Add(picture.Radius);
        look.Add(picture.Detail);
        look.Add(picture.IsGrey);
        look.Add(picture.TileSize);
        look.Add(picture.TileOffset);
    }

    /// <inheritdoc cref="ImageCache.IsSettled"/>
    public bool IsSettled => images.IsSettled;

    public void EndFrame() => images.EndFrame();

    /// <summary>
    /// The graphics context and the art library were passed in and stay with their owner.
    /// </summary>
    public void Dispose()
    {
        images.Dispose();
        filters.Dispose();
        corners.Dispose();
        paint.Dispose();
    }

    private void PaintArt(SKCanvas canvas, Picture picture, string source, SKRect area)
    {
        RoundCorners(canvas, area, picture.Radius);
        // With Detail 2, an area 100 units wide at 1.5 pixels per unit asks for 300 pixels, which
        // are then scaled down through mipmaps.
        var (pixels, crop, shrinks) = ArtRequest(picture, area);
        var image = images.Get(source, pixels, crop, shrinks);
        if (picture.Fit == PictureFit.Tile)
            PaintTiles(canvas, picture, image, area);
        else
            canvas.DrawImage(image, area, shrinks ? Shrinking : Smooth, paint);
    }

    /// <summary>
    /// Only Contain shrinks the area. Cover fills the bounds too, and has the art cropped instead.
    /// </summary>
    private static SKRect ArtArea(Picture picture, SKRect bounds, Vector2 size) =>
        picture.Fit == PictureFit.Contain ? Fitted(bounds, size) : bounds;

    /// <summary>The size and cut at which a picture's art is drawn, for painting and for drawing it ahead alike.</summary>
    private (Vector2 Pixels, bool Crop, bool Shrinks) ArtRequest(Picture picture, SKRect area) =>
        picture.Fit == PictureFit.Tile
            ? (picture.TileSize * PixelsPerUnit, false, false)
            : (PixelsOf(area) * picture.Detail, picture.Fit == PictureFit.Cover, picture.Detail > 1);

    private void PaintTiles(SKCanvas canvas, Picture picture, SKImage tile, SKRect area)
    {
        // Maps the tile's real pixels to canvas units: a TileSize of 16 with a 32-pixel image
        // gives 0.5. The offset counts in tiles, so 0.5 shifts by 8 units. The pattern starts from
        // the canvas origin plus that shift, not from the area's corner.
        var scale = picture.TileSize / new Vector2(tile.Width, tile.Height);
        var shift = (picture.TileOffset * picture.TileSize).ToSkia();
        var placement = SKMatrix.CreateScaleTranslation(scale.X, scale.Y, shift.X, shift.Y);
        using var tiles = tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Smooth, placement);
        paint.Shader = tiles;
        canvas.DrawRect(area, paint);
    }

    private void PaintPhoto(SKCanvas canvas, Picture picture, SKImage photo, SKRect bounds)
    {
        var size = new SKSize(photo.Width, photo.Height);
        var area = picture.Fit == PictureFit.Contain ? bounds.AspectFit(size) : bounds;
        // Cover takes the largest centred part with the area's proportions: for a square area, a
        // 400 by 300 photo gives the 300 by 300 part starting at x = 50. Other fits use the whole
        // photo, which stretches unless Contain has shaped the area.
        var part = picture.Fit == PictureFit.Cover ? SKRect.Create(size).AspectFit(area.Size) : SKRect.Create(size);
        RoundCorners(canvas, area, picture.Radius);
        canvas.DrawImage(photo, part, area, Shrinking, paint);
    }

    /// <summary>
    /// Narrows the canvas's clip and leaves it so on return; it lasts until the caller restores the
    /// canvas.
    /// </summary>
    private void RoundCorners(SKCanvas canvas, SKRect area, float radius)
    {
        if (radius <= 0)
            return;
        corners.SetRect(area, radius, radius);
        canvas.ClipRoundRect(corners, antialias: true);
    }

    /// <summary>
    /// Splits the tint: its alpha joins the paint's opacity (0.5 at alpha 0.8 gives 0.4) and its
    /// colour becomes a filter. Plain white that is not grey needs no filter.
    /// </summary>
    private void Prepare(Color tint, float alpha, bool isGrey = false)
    {
        paint.Reset(Color.White, alpha * tint.A);
        if (isGrey || tint.WithAlpha(1) != Color.White)
            paint.ColorFilter = filters[(tint.WithAlpha(1), isGrey)];
    }

    private Vector2 PixelsOf(SKRect area) => new Vector2(area.Width, area.Height) * PixelsPerUnit;

    private static SKRect Fitted(SKRect bounds, Vector2 size) => bounds.AspectFit(new SKSize(size.X, size.Y));

    private static SKColorFilter CreateFilter((Color Tint, bool IsGrey) look)
    {
        if (!look.IsGrey)
            return SKColorFilter.CreateBlendMode((SKColor)look.Tint.ToSkia(), SKBlendMode.Modulate);

        // The weights add up to 1, so white turns into exactly the tint, and pure red under a
        // white tint becomes 0.3 in every colour channel. Each row has four channel factors and an
        // offset; the last row passes alpha through unchanged.
        static float[] Luma(float weight) => [0.3f * weight, 0.59f * weight, 0.11f * weight, 0, 0];
        return SKColorFilter.CreateColorMatrix([
            .. Luma(look.Tint.R),
            .. Luma(look.Tint.G),
            .. Luma(look.Tint.B),
            0,
            0,
            0,
            1,
            0,
        ]);
    }
}
