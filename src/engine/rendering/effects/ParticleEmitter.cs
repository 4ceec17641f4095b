namespace Velotta.Engine.Rendering;

/// <summary>Throws sprites from its object. They fly in world space and scaled time, and vanish when it is disabled.</summary>
public sealed class ParticleEmitter(Material material) : QuadVisual(material)
{
    private const int Capacity = 160;

    // Effects must not draw from the game's random source, or switching them off would change the play.
    private readonly Random random = new();

    // Made with the emitter, since the first throw often falls in the middle of a rally.
    private readonly Particle[] particles = new Particle[Capacity];
    private float owed;
    private Vector3? lastOrigin;

    /// <summary>Particles thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while it plays and emits.</summary>
    public float Rate { get; init; }
    public bool PlaysOnEnable { get; init; } = true;
    public float Lifetime { get; init; } = 0.5f;

    /// <summary>The greatest speed, in any direction, on top of <see cref="Drift"/>.</summary>
    public float Speed { get; init; }
    public Vector3 Drift { get; init; }
    public Vector3 Acceleration { get; init; }

    /// <summary>The box around the object in which particles are born.</summary>
    public Vector3 Volume { get; init; }
    public float StartSize { get; init; } = 0.2f;
    public float EndSize { get; init; }

    /// <summary>Draws each particle as a streak as long as this many seconds of its flight.</summary>
    public float Streak { get; init; }

    /// <summary>Over a particle's life.</summary>
    public Gradient Colors { get; init; } = new(Color.White, Color.White.WithAlpha(0));

    /// <summary>While off, no particle is born; those in the air fly on.</summary>
    public bool IsEmitting { get; set; } = true;
    public bool IsPlaying { get; private set; }
    public int Count { get; private set; }

    public void Play()
    {
        (IsPlaying, lastOrigin) = (true, null);
        for (int thrown = 0; IsEmitting && IsRunning && thrown < Burst; thrown++)
            Emit(Owner.DrawnPosition);
    }

    public void Stop() => IsPlaying = false;

    public override void Write(QuadBatch batch)
    {
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            float size = Maths.Lerp(StartSize, EndSize, particle.Age);
            var color = Colors.Evaluate(particle.Age);
            if (Streak == 0)
            {
                batch.Sprite(particle.Position, size, particle.Angle, color);
                continue;
            }
            batch.BeginRibbon();
            batch.RibbonTo(particle.Position, particle.Velocity, size, 0, color);
            batch.RibbonTo(particle.Position - particle.Velocity * Streak, particle.Velocity, size, 1, color);
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        (Count, IsPlaying) = (0, false);
    }

    protected internal override void OnLateUpdate()
    {
        Advance(Time.Delta);
        if (IsPlaying && IsEmitting && Rate > 0)
            EmitAlongPath(Time.Delta);
        else
            lastOrigin = null;
    }

    private void Advance(float seconds)
    {
        for (int index = Count - 1; index >= 0; index--)
        {
            ref var particle = ref particles[index];
            particle.Age += seconds / particle.Lifetime;
            particle.Velocity += Acceleration * seconds;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age >= 1)
                particle = particles[--Count];
        }
    }

    /// <summary>Spreads the frame's particles over the way travelled, so that a fast ball leaves no clumps.</summary>
    private void EmitAlongPath(float seconds)
    {
        var origin = Owner.DrawnPosition;
        for (owed += Rate * seconds; owed >= 1; owed--)
            Emit(Maths.Lerp(lastOrigin ?? origin, origin, random.NextSingle()));
        lastOrigin = origin;
    }

    private void Emit(Vector3 origin)
    {
        if (Count == Capacity)
            return;

        particles[Count++] = new Particle
        {
            Position = origin + Owner.TransformDirection(Scatter() * Volume),
            Velocity = Drift + Scatter().Normalized * Speed * Maths.Lerp(0.35f, 1, random.NextSingle()),
            Lifetime = Lifetime * Maths.Lerp(0.7f, 1, random.NextSingle()),
            Angle = random.NextSingle() * MathF.Tau,
        };
    }

    private Vector3 Scatter() =>
        new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f);

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Lifetime;
        public float Angle;

        /// <summary>The share of its life that has passed.</summary>
        public float Age;
    }
}
