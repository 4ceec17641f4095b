/*
 * Checks how cameras map between world and screen, how they adapt to the window's shape and which
 * of them are drawn. Place puts a camera above and behind the origin, tilted 14 degrees down, and
 * the tests compare the points it projects. Resizing the display changes the result of later
 * projections, so a test sets the size before it measures.
 */
using Velotta.Engine;
using Velotta.Engine.Rendering;

namespace Velotta.Tests.Engine;

public sealed class CameraTests : WorldTest
{
    [Fact]
    public void PositiveXIsOnTheRightAndFarIsHigher()
    {
        var camera = Place(new Camera { FieldOfView = 35 });
        var middle = camera.WorldToScreenPoint(new Vector3(0, 4, 0));

        Assert.Equal(Screen.Width / 2f, middle.X, 0.01f);
        Assert.True(camera.WorldToScreenPoint(new Vector3(1, 4, 0)).X > middle.X);
        Assert.True(camera.WorldToScreenPoint(new Vector3(0, 4, 5)).Y > middle.Y);
    }

    [Theory]
    [InlineData(1280, 720, 0, 12)]
    [InlineData(1024, 768, 90, 12)]
    [InlineData(2560, 1080, 0, -9)]
    public void PointingAgreesWithDrawing(int width, int height, float roll, float depth)
    {
        World.Display.Resize(width, height);
        var camera = Place(new Camera { Viewport = new Rect(0.5f, 0, 0.5f, 1) }, roll);
        var area = camera.PixelRect;
        var screen = area.PointAt(new Vector2(0.8f, 0.3f)).WithZ(depth);

        // The same point goes through three routes that must agree: back through the camera,
        // through the matrices used for drawing, and along a ray.
        var point = camera.ScreenToWorldPoint(screen);
        var clip = Vector4.Transform(point, camera.ViewMatrix * camera.Projection(area.Width / area.Height));
        var ray = camera.ScreenPointToRay(screen.XY);

        AssertNear(screen, camera.WorldToScreenPoint(point));
        // The place 0.8, 0.3 within the viewport becomes 0.6, -0.4 on a scale from -1 to 1, and W
        // carries the depth.
        AssertNear(new Vector3(0.6f, -0.4f, depth), new Vector3(clip.X / clip.W, clip.Y / clip.W, clip.W));
        // A negative depth lies behind the camera, so the ray has to be followed backwards by the
        // same distance.
        AssertNear(point, ray.PointAt(MathF.CopySign(Vector3.Distance(ray.Origin, point), depth)));
    }

    [Fact]
    public void ANarrowScreenKeepsTheSidesOfTheView()
    {
        var camera = Place(new Camera { FieldOfView = 35 });
        World.Display.Resize(1024, 768);

        // With 35 degrees kept as the vertical angle, a 4 to 3 screen would reach only about 4.5
        // to the side at this depth and lose the point at 5.
        Assert.InRange(camera.WorldToScreenPoint(new Vector3(5, 4, -7.2f)).X, 0, Screen.Width);
    }

    [Fact]
    public void AHalfOfA4To3ScreenShowsAsMuchAcrossAsAHalfOfA16To9One()
    {
        // Half of a 16 to 9 screen has this width for its height, about 0.89, while half of a 4 to
        // 3 screen has 0.67 and must widen its view.
        var camera = Place(new Camera { Viewport = new Rect(0, 0, 0.5f, 1), NarrowestView = 16f / 9 / 2 });
        float Across()
        {
            var area = camera.PixelRect;
            // Dividing by the width makes the offset independent of the number of pixels.
            return (camera.WorldToScreenPoint(new Vector3(3, 4, 0)).X - area.Center.X) / area.Width;
        }

        World.Display.Resize(1280, 720);
        float wide = Across();
        World.Display.Resize(1024, 768);
        Assert.Equal(wide, Across(), 0.001f);
    }

    [Fact]
    public void TheFallbackAndStageCamerasNeverShareTheScreen()
    {
        var shown = new List<Camera>();
        World.Root.AddChild(new Stage()).Camera.Depth = 9;
        var fallback = Place(new Camera { IsFallback = true, Depth = 5 });
        World.Graphics.FindScreenCameras(shown);
        // The stage camera is left out despite its greater depth, so the fallback fills the
        // screen.
        Assert.Equal([fallback], shown);

        var right = Place(new Camera { Viewport = new Rect(0.5f, 0, 0.5f, 1), Depth = 1 });
        var left = Place(new Camera { Viewport = new Rect(0, 0, 0.5f, 1) });
        World.Graphics.FindScreenCameras(shown);
        // Any ordinary camera displaces the fallback. The order follows Depth, lowest first, not
        // the order of adding, and the list is refilled rather than extended.
        Assert.Equal([left, right], shown);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");

    private Camera Place(Camera camera, float roll = 0) =>
        World
            .Root.AddChild(new SceneObject { LocalPosition = new(0, 8.87f, -17), LocalEuler = new(14, 0, roll) })
            .Add(camera);
}
