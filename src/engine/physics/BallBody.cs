namespace Velotta.Engine.Physics;

/// <summary>A ball under gravity, without drag or friction. Its object also carries its <see cref="Collider"/>.</summary>
public sealed class BallBody : Component
{
    /// <summary>Radians a second. Turning is only seen, and faster than this it would read as flicker.</summary>
    private const float FastestSpin = 25;

    private Vector3 pendingChange;
    private Vector3 stepStart;
    private Vector3 stepEnd;

    public required SphereCollider Collider { get; init; }
    public float Mass { get; init; } = 1;

    /// <summary>The share of its speed into a surface that the ball keeps in a bounce.</summary>
    public float Restitution { get; init; } = 0.85f;

    public Vector3 Velocity
    {
        get;
        set =>
            field = float.IsFinite(value.X + value.Y + value.Z)
                ? value
                : throw new ArgumentOutOfRangeException(nameof(value), value, "Not a usable velocity.");
    }

    public Vector3 AngularVelocity { get; set; }

    /// <summary>A held ball stays where it is put, and still reports the triggers that touch it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (!value)
                return;
            (Velocity, AngularVelocity, pendingChange) = (default, default, default);
            WasJustPlaced = true;
        }
    }

    /// <summary>Taking hold of a ball goes with placing the rackets, whose jumps must not sweep through it.</summary>
    internal bool WasJustPlaced { get; private set; }

    internal ContactSet Contacts { get; } = new();

    /// <summary>Pushes the ball for the length of the next step.</summary>
    public void AddForce(Vector3 force) => AddVelocityChange(force * Time.FixedStep / Mass);

    /// <summary>Changes the velocity in the next step, whatever the mass.</summary>
    public void AddVelocityChange(Vector3 change)
    {
        if (!IsKinematic)
            pendingChange += change;
    }

    /// <summary>Changes the visible turning, in radians a second.</summary>
    public void AddTorque(Vector3 change)
    {
        var spin = AngularVelocity + change;
        AngularVelocity = spin.Length() > FastestSpin ? spin.Normalized * FastestSpin : spin;
    }

    internal void BeginStep(Vector3 gravity, float seconds)
    {
        stepStart = Owner.Position;
        if (IsKinematic)
            return;

        Velocity += gravity * seconds + pendingChange;
        pendingChange = Vector3.Zero;
        if (AngularVelocity.Normalized is var axis && axis != Vector3.Zero)
        {
            var turn = Quaternion.CreateFromAxisAngle(axis, AngularVelocity.Length() * seconds);
            Owner.Rotation = Quaternion.Normalize(turn * Owner.Rotation);
        }
    }

    internal void EndStep(bool wasPlacedBefore)
    {
        stepEnd = Owner.Position;
        Contacts.EndStep();
        if (wasPlacedBefore)
            WasJustPlaced = false;
    }

    internal void Interpolate(float fraction)
    {
        bool isFlying = !IsKinematic && Owner.Position == stepEnd;
        Owner.DrawOffset = isFlying ? (stepStart - stepEnd) * (1 - fraction) : Vector3.Zero;
    }

    protected internal override void OnEnable() => World.Current.Physics.Balls.Add(this);

    protected internal override void OnDisable()
    {
        World.Current.Physics.Balls.Remove(this);
        Contacts.Clear();
        Owner.DrawOffset = Vector3.Zero;
    }
}
