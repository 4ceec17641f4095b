/*
 * Builds the table areas as scene objects, each with a HitableArea that resizes and animates it.
 * BuildTarget and BuildRuns both start from Build, then hang their sign on the root rather than on
 * the patch, so SetWidth does not stretch it, though the hit pulse does scale it.
 */
using Velotta.Game.Scenery;

namespace Velotta.Game.Levels;

/// <summary>A lit patch of the table in a raised frame, with a sign that says what it is for.</summary>
public static class HitableAreaLayout
{
    public const string Bullseye = "levels/play/bullseye";

    /// <summary>Clear of the table's painted lines.</summary>
    private const float Lift = 0.008f;
    private const float SignHeight = 0.5f;

    private static readonly Texture Stripes = new(128, 128, PaintStripes);

    /// <summary>An area with a bullseye in its middle.</summary>
    public static HitableArea BuildTarget(LevelHitAreaSO definition)
    {
        // Starts at the X of the width range; SetWidth can change it afterwards.
        var area = Build(definition.position, definition.minMaxWidth.X, definition.length, definition.c);
        var mark = area.Owner.AddChild(
            MeshRenderer.Create("Bullseye", Mesh.Tile, Print(Texture.FromArt(Bullseye, 256, 256)))
        );
        (mark.LocalPosition, mark.LocalScale) = (Vector3.UnitY * Lift, new Vector3(1.4f, 1, 2.8f));
        // The mark is lifted once more above a root that is lifted already, 0.016 over the table
        // in all, to stay clear of the patch.
        return area;
    }

    /// <summary>An area with its runs standing in its middle, upright, as a flat number could not be read so far off.</summary>
    public static HitableArea BuildRuns(RunAreaData data)
    {
        var area = Build(data.position, data.width, data.length, data.color);
        var digits = Print(Texture.FromArt("levels/play/digits", 1000, 140));
        area.Owner.AddChild(MeshRenderer.Create("Runs", new Mesh(mesh => Write(mesh, $"{data.run}")), digits));
        return area;
    }

    private static HitableArea Build(Vector3 position, float width, float length, Color color)
    {
        var root = new SceneObject("Area") { LocalPosition = position.WithY(TableModel.Height + Lift) };
        // Each area needs a fill material of its own, since Init and the hit pulse change its
        // colour. The stripe texture is never changed and can be shared.
        var fill = new Material
        {
            Shader = Shader.UnlitTransparent,
            Texture = Stripes,
            Order = -3,
        };
        var rim = new Material { Color = color, Emission = color.Darker(0.5f) };
        var area = new HitableArea
        {
            transformRect = root.AddChild(MeshRenderer.Create("Patch", Mesh.Tile, fill)),
            Rims = [.. Enumerable.Range(0, 4).Select(_ => root.AddChild(MeshRenderer.Create("Rim", Mesh.Cube, rim)))],
            sr = fill,
        };
        // Works before the component joins its object, because Init touches only the patch, the
        // rims and the material, not Owner.
        area.Init(width, length, color);
        return root.Add(area);
    }

    private static Material Print(Texture texture) =>
        new()
        {
            Shader = Shader.UnlitTransparent,
            Texture = texture,
            Order = -2,
        };

    /// <summary>
    /// Takes digits only, as each character picks its tenth of the strip: '4' starts at 0.4.
    /// </summary>
    private static void Write(MeshBuilder mesh, string number)
    {
        var size = new Vector2(0.5f, 0.7f);
        foreach (var (place, digit) in number.Index())
        {
            // Centres the row: "24" puts its digits at -0.215 and 0.215. The spacing of 0.43 is
            // less than a digit's 0.5, so neighbours overlap, and the small step in depth keeps
            // them out of one plane.
            float x = (place - (number.Length - 1) / 2f) * size.X * 0.86f;
            mesh.Panel(
                new Vector3(x, SignHeight - 0.15f, place * 0.01f),
                size,
                Color.White,
                new Rect((digit - '0') / 10f, 0, 0.1f, 1)
            );
        }
    }

    /// <summary>
    /// The sine repeats whenever u + v grows by 0.2, giving five diagonal stripes across the
    /// texture; as that is a whole number, the pattern meets itself at the edges.
    /// </summary>
    private static Color PaintStripes(Vector2 uv) =>
        Color.White.WithAlpha(Maths.Lerp(0.75f, 1, Noise.Step(-0.2f, 0.2f, float.SinPi((uv.X + uv.Y) * 10))));
}
