namespace Velotta.Engine.Widgets;

/// <summary>One particle of a <see cref="Sparkles"/> at one moment, in the widget's space.</summary>
public readonly record struct Sparkle(Vector2 Position, float Size, float Turn, Color Color);

/// <summary>
/// Particles of the interface, born anywhere in the widget's rectangle and moving in real time. Each is a function of
/// its index and the clock, so they cost nothing unless they are drawn.
/// </summary>
public class Sparkles : Graphic
{
    private double startedAt = double.PositiveInfinity;
    private double stoppedAt = double.PositiveInfinity;

    public Sparkles(string source, string name = "")
        : base(name)
    {
        Source = source;
        Add(new Starter(this));
    }

    public string Source { get; }

    /// <summary>How many are alive at once.</summary>
    public int Count { get; init; } = 16;

    /// <summary>All at once and only once, in place of a steady stream.</summary>
    public bool IsBurst { get; init; }

    public bool PlaysWhenShown { get; init; }
    public float Lifetime { get; init; } = 0.9f;
    public float Speed { get; init; } = 80;
    public float ParticleSize { get; init; } = 28;

    /// <summary>Degrees anticlockwise from the right.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The width of the fan of directions, in degrees.</summary>
    public float Spread { get; init; } = 360;

    public Vector2 Gravity { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Palette { get; init; } = [Color.White];

    public bool IsPlaying => Time.RealNow >= startedAt && Time.RealNow < (IsBurst ? startedAt + Lifetime : stoppedAt);

    public void Play()
    {
        if (IsBurst || !IsPlaying)
            (startedAt, stoppedAt) = (Time.RealNow, double.PositiveInfinity);
    }

    /// <summary>No more are born; those alive fade out.</summary>
    public void Stop() => stoppedAt = Math.Min(stoppedAt, Time.RealNow);

    /// <returns>Whether the particle of this index is alive now.</returns>
    public bool TrySample(int index, out Sparkle sparkle)
    {
        sparkle = default;
        double lives = (Time.RealNow - startedAt) / Lifetime - (IsBurst ? 0 : (double)index / Count);
        if (lives < 0 || (IsBurst && lives >= 1))
            return false;

        float life = (float)(lives % 1);
        float age = life * Lifetime;
        if (Time.RealNow - age > stoppedAt)
            return false;

        uint seed = (uint)(index * 7919 + (int)lives * 104729);
        float angle = (Direction + (Next(ref seed) - 0.5f) * Spread) * Maths.DegreesToRadians;
        var velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Speed * (0.35f + Next(ref seed));
        var birthplace = Bounds.PointAt(new Vector2(Next(ref seed), Next(ref seed)));
        float presence = MathF.Min(1, MathF.Min(life * 8, (1 - life) * 2));
        var color = Palette[index % Palette.Count];
        sparkle = new Sparkle(
            birthplace + velocity * age * (1 - life / 2) + Gravity * age * age / 2,
            ParticleSize * (0.5f + Next(ref seed) / 2) * (0.5f + presence / 2),
            (Next(ref seed) - 0.5f) * 360 * (1 + age),
            color.WithAlpha(color.A * presence)
        );
        return true;
    }

    private static float Next(ref uint seed)
    {
        seed = seed * 747796405 + 2891336453;
        uint mixed = (seed >> (int)(seed >> 28) + 4 ^ seed) * 277803737;
        return (mixed >> 22 ^ mixed) / (float)uint.MaxValue;
    }

    private sealed class Starter(Sparkles sparkles) : Component
    {
        protected internal override void OnEnable()
        {
            if (sparkles.PlaysWhenShown)
                sparkles.Play();
        }

        protected internal override void OnDisable() => sparkles.startedAt = double.PositiveInfinity;
    }
}
