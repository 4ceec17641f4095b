/*
 * Builds scenes and scenery parts in a world without a window and inspects the resulting
 * components directly. The world, its stepping and spawning come from WorldTest; the constructor
 * registers the scene catalog first, so that a test can ask for a scene by its number. Changes
 * take effect only as the world is stepped, so each test sets something up, steps, and then looks.
 */
using Velotta.Engine;
using Velotta.Engine.Rendering;
using Velotta.Game.Scenery;
using Velotta.Tests.Engine;

namespace Velotta.Tests.Game;

public sealed class SceneryTests : WorldTest
{
    public SceneryTests() => SceneCatalog.Register(World.Scenes);

    // Nothing else builds geometry without a window, so a broken recipe would first show in a player's game.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void ASceneShowsItselfWithSoundGeometryAndShippedArt(int scene)
    {
        World.Root.Add(new RoomSetting { level = scene });
        Step(2);

        Assert.Equal(scene, Scenes.ActiveIndex);
        Assert.NotNull(Camera.Main);
        foreach (var part in World.Root.FindAll<MeshRenderer>().SelectMany(renderer => renderer.Mesh.Parts))
        {
            Assert.DoesNotContain(part.Vertices, IsBroken);
            // Only parts whose texture names its art are checked, and the name is the failure
            // message, so the missing file is known at once.
            if (part.Material?.Texture?.ArtName is { } art)
                Assert.True(File.Exists(Path.Combine(World.Options.ContentFolder, "art", art + ".svg")), art);
        }
    }

    [Fact]
    public void AShaftKeepsItsFirstEndsAndItsScrollWraps()
    {
        var shaft = World.Root.AddChild(ShaftProjector.Create(Vector3.UnitX, Vector3.UnitY, 1, 2, Color.White));
        var line = shaft.Get<LineRenderer>()!;
        shaft.Get<ShaftProjector>()!.speed = 0.25f;
        Step();
        // Moving the shaft after its first step must leave the line's points where they were.
        shaft.Position = Vector3.Zero;
        // With the step above this makes five, and 5 × 0.25 = 1.25 wraps to 0.25.
        Step(4);

        Assert.Equal([Vector3.UnitX, Vector3.UnitY], line.Points);
        Assert.Equal(new Vector2(0.25f), line.Material.TextureOffset);
    }

    [Fact]
    public void TheEnvironmentCameraTurnsOnlyWhileAFingerIsDown()
    {
        var camera = Spawn(new Camera(), new EnvirontmentCamera());
        // Three quarters across and halfway down, so the turn is to the right, towards positive X.
        var right = Screen.Size * new Vector2(0.75f, 0.5f);
        World.Input.FingerDown(0, right);
        Step();
        var turned = camera.Forward;
        World.Input.FingerUp(0, right);
        Step(2);

        Assert.True(turned.X > 0.3f);
        Assert.Equal(turned, camera.Forward);
    }

    /// <summary>
    /// One NaN or infinity makes the whole sum non-finite, so a single test covers position, red
    /// and texture coordinates. A zero normal counts as broken too.
    /// </summary>
    private static bool IsBroken(Vertex vertex) =>
        !float.IsFinite(vertex.Position.Length() + vertex.Color.R + vertex.Uv.Length()) || vertex.Normal == default;
}
