namespace Velotta.Game.Scenery;

/// <summary>The looks of a rally's effects. Each call makes a new object; when it shows is for the match to say.</summary>
public static class MatchEffects
{
    private static readonly Color Gold = Color.Hex(0xFFC83D);
    private static readonly Color Flame = Color.Hex(0xFF5A1A);
    private static readonly Color Ice = Color.Hex(0x5FDCFF);

    public const float TrailWidth = 0.22f;

    /// <summary>A power shot's trail is broader, so that it reads from the far end of a split screen too.</summary>
    public const float PowerTrailWidth = 0.5f;

    public static Texture SimpleTrail { get; } = EffectTextures.Streak(Color.White, Color.Hex(0xCFE0FF));
    public static Texture YellowTrail { get; } = EffectTextures.Streak(Color.Hex(0xFFF6CF), Color.Hex(0xFFB61F));
    public static Texture RedTrail { get; } = EffectTextures.Streak(Color.Hex(0xFFD08A), Color.Hex(0xFF2412));

    /// <summary>A component for the ball's object.</summary>
    public static TrailRenderer Trail() =>
        new(
            new Material
            {
                Shader = Shader.UnlitTransparent,
                Texture = YellowTrail,
                Color = Color.White.WithAlpha(0.75f),
            }
        )
        {
            Lifetime = 0.22f,
            Width = TrailWidth,
        };

    /// <summary>Flashes each time it is shown. Starts hidden.</summary>
    public static SceneObject HitFlash() =>
        Hidden(
            "Hit flash",
            new ParticleEmitter(Light(EffectTextures.Star))
            {
                Burst = 2,
                Lifetime = 0.2f,
                StartSize = 1.5f,
                EndSize = 0.5f,
                Colors = Fading(Color.White, Gold),
            },
            new ParticleEmitter(Light(EffectTextures.Ring))
            {
                Burst = 1,
                Lifetime = 0.26f,
                StartSize = 0.3f,
                EndSize = 1.3f,
                Colors = Fading(Color.White.WithAlpha(0.6f), Gold.WithAlpha(0.3f)),
            }
        );

    /// <summary>On an object of its own; bursts at each <see cref="ParticleEmitter.Play"/>.</summary>
    public static ParticleEmitter SmashSparks() =>
        new SceneObject("Smash sparks").Add(
            new ParticleEmitter(Light(EffectTextures.Blot))
            {
                PlaysOnEnable = false,
                Burst = 40,
                Lifetime = 0.5f,
                Speed = 7,
                Drift = new Vector3(0, 1.5f, 0),
                Acceleration = new Vector3(0, -12, 0),
                StartSize = 0.07f,
                EndSize = 0.02f,
                Streak = 0.06f,
                Colors = Fading(Color.White, Gold, Flame),
            }
        );

    /// <summary>Fire for a child of the ball. Starts hidden.</summary>
    public static SceneObject PowerShot() =>
        Hidden(
            "Power shot",
            // The shot flies in slow motion, where a steady rate would take a second to build up its flame: the
            // burst sets the ball alight at once.
            new ParticleEmitter(Fire())
            {
                Burst = 48,
                Rate = 420,
                Lifetime = 0.22f,
                Speed = 0.9f,
                Drift = new Vector3(0, 0.8f, 0),
                StartSize = 0.95f,
                EndSize = 0.35f,
                Colors = Fading(Gold.WithAlpha(0.7f), Flame, Color.Hex(0xE0200C).WithAlpha(0.7f)),
            },
            Glitter(rate: 90, Gold)
        );

    /// <summary>Whirls for a child of the ball. Starts hidden.</summary>
    public static SceneObject SpinShot() =>
        Hidden(
            "Spin shot",
            new ParticleEmitter(Light(EffectTextures.Swirl))
            {
                Rate = 30,
                Lifetime = 0.24f,
                StartSize = 0.42f,
                EndSize = 0.85f,
                Colors = Fading(Ice.WithAlpha(0.8f), Ice.WithAlpha(0.6f)),
            },
            Glitter(rate: 40, Ice)
        );

    /// <summary>A component for the ball's object: a faint glitter in its wake.</summary>
    public static ParticleEmitter BallGlitter() => Glitter(rate: 24, Gold);

    private static ParticleEmitter Glitter(float rate, Color color) =>
        new(Light(EffectTextures.Star))
        {
            Rate = rate,
            Lifetime = 0.4f,
            Speed = 1.1f,
            StartSize = 0.2f,
            Colors = Fading(Color.White, color),
        };

    private static Material Light(Texture texture) => new() { Shader = Shader.Additive, Texture = texture };

    /// <summary>Fire covers what is behind it; as added light it would turn white over a blue table.</summary>
    private static Material Fire() => new() { Shader = Shader.UnlitTransparent, Texture = EffectTextures.Glow };

    private static Gradient Fading(params Color[] colors) => new([.. colors, colors[^1].WithAlpha(0)]);

    private static SceneObject Hidden(string name, ParticleEmitter main, ParticleEmitter accent) =>
        new(name) { Active = false, Components = { main, accent } };
}
