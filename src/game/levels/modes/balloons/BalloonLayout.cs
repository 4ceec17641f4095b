/*
 * Builds the booth, its two wall nodes and single balloons from meshes made in code. LevelBalloon
 * calls BuildWalls and gets a BalloonHandler, whose Generate then calls Build for each cell and
 * hangs the result under a wall. The places of the walls come from BalloonHandler.Pitch, so the
 * two grids read as one of ten columns. The balloons share one mesh and differ by material, while
 * the booth is a single mesh with its origin at table height.
 */
using Velotta.Game.Scenery;

namespace Velotta.Game.Levels;

/// <summary>The balloons, and the fairground booth in which they hang before the return board.</summary>
public static class BalloonLayout
{
    private const int Rows = 3;
    private const int Columns = 5;
    private const float WallDepth = 6.9f;
    private const float BoothWidth = 10.2f;
    private const float BoothHeight = 3.5f;

    private static readonly Mesh Skin = new(BuildSkin);
    private static readonly Mesh Booth = new(BuildBooth);

    /// <summary>Stands the booth with its two empty walls under <paramref name="parent"/>.</summary>
    public static BalloonHandler BuildWalls(SceneObject parent)
    {
        var booth = parent.AddChild(MeshRenderer.Create("Booth", Booth));
        booth.LocalPosition = new Vector3(0, TableModel.Height, ReturnBoardLayout.Depth - 0.3f);
        return new BalloonHandler([Wall(-1), Wall(1)], Rows, Columns);

        SceneObject Wall(float side)
        {
            // Half of a wall's 5 by 3 cells, which is 2.1875 across and 1.3125 up. The columns
            // then sit from 0.4375 to 3.9375 on each side of the middle, so the step from one wall
            // to the other is one pitch too.
            var middle = new Vector2(side * Columns, Rows) * BalloonHandler.Pitch / 2;
            return parent.AddChild(
                new SceneObject("Wall")
                {
                    LocalPosition = new(middle.X, TableModel.Height + 0.15f + middle.Y, WallDepth),
                }
            );
        }
    }

    public static BalloonObject Build(BalloonType type, float respawnTime)
    {
        var color = Color.Hex(
            type switch
            {
                BalloonType.RED => 0xFF3B4Eu,
                BalloonType.GREEN => 0x3FDB6Au,
                _ => 0x3A9BFFu,
            }
        );
        var visuals = MeshRenderer.Create(
            "Skin",
            Skin,
            new Material
            {
                Color = color,
                Emission = color.Darker(0.8f),
                Gloss = 0.9f,
            }
        );
        // Tag and trigger sit on the part that BalloonObject hides, so they go with the skin when
        // it pops, while the root stays to run the shreds and the respawn. HitableObject.Around
        // climbs from here to the root to find the balloon.
        visuals.Tag = HitableObject.Tag;
        visuals.Add(new BoxCollider { Kind = BoxKind.Trigger, Size = new Vector3(0.7f, 0.7f, 0.5f) });

        var root = new SceneObject($"{type} balloon") { Children = { visuals } };
        return root.Add(
            new BalloonObject
            {
                type = type,
                respawnTime = respawnTime,
                goVisuals = visuals,
                shreds = root.Add(Shreds(color)),
            }
        );
    }

    private static ParticleEmitter Shreds(Color color) =>
        new(new Material { Shader = Shader.UnlitTransparent, Texture = EffectTextures.Blot })
        {
            // The burst waits for OnHit instead of going off when the balloon is hung up.
            PlaysOnEnable = false,
            Burst = 28,
            Lifetime = 0.6f,
            Speed = 4.5f,
            Acceleration = new Vector3(0, -7, 0),
            StartSize = 0.3f,
            EndSize = 0.08f,
            Colors = new Gradient(Color.White, color, color, color.WithAlpha(0)),
        };

    private static void BuildSkin(MeshBuilder mesh)
    {
        // Pairs of radius and height, from the knot up to the crown. Both ends have radius 0,
        // which closes the shape, and the widest radius of 0.365 keeps neighbours in a row apart.
        Vector2[] profile =
        [
            new(0, -0.46f),
            new(0.07f, -0.46f),
            new(0.03f, -0.39f),
            new(0.16f, -0.3f),
            new(0.29f, -0.14f),
            new(0.36f, 0.02f),
            new(0.365f, 0.14f),
            new(0.32f, 0.27f),
            new(0.23f, 0.37f),
            new(0.12f, 0.42f),
            new(0, 0.435f),
        ];
        mesh.Lathe(Vector3.Zero, profile, Color.White, sides: 16);
    }

    private static void BuildBooth(MeshBuilder mesh)
    {
        const int Stripes = 17;
        const float Stripe = BoothWidth / Stripes;
        var (cream, red) = (Color.Hex(0xFFF3DC), Color.Hex(0xE8384A));
        for (int index = 0; index < Stripes; index++)
        {
            // The middle of the stripe, from -4.8 to 4.8 with 17 stripes of 0.6. The odd count
            // gives both ends the same colour.
            float x = (index + 0.5f) * Stripe - BoothWidth / 2;
            bool isEven = index % 2 == 0;
            var (ridge, eave) = (new Vector3(x, BoothHeight + 0.55f, 0), new Vector3(x, BoothHeight, -1.1f));
            mesh.Panel(
                new Vector3(x, BoothHeight / 2, 0),
                new Vector2(Stripe, BoothHeight + 0.6f),
                Color.Hex(isEven ? 0x1B2558u : 0x27357Au)
            );
            mesh.Face((ridge + eave) / 2, Vector3.UnitX * Stripe, ridge - eave, isEven ? red : cream);
            using (mesh.At(eave, scale: new Vector3(1, 0.8f, 0.15f)))
                mesh.Sphere(Vector3.Zero, Stripe / 2, isEven ? red : cream);
        }

        foreach (float x in (ReadOnlySpan<float>)[-BoothWidth / 2, BoothWidth / 2])
        {
            // Heights here count from the table top, so the posts start one table height below
            // zero to reach the floor.
            mesh.Rod(
                new Vector3(x, -TableModel.Height, -1.1f),
                new Vector3(x, BoothHeight + 0.2f, -1.1f),
                0.1f,
                cream,
                sides: 10
            );
            mesh.Sphere(new Vector3(x, BoothHeight + 0.3f, -1.1f), 0.2f, Theme.Gold);
        }
    }
}
