namespace Velotta.Engine.Physics;

public enum BoxKind
{
    /// <summary>Balls bounce off it.</summary>
    Solid,

    /// <summary>Balls pass through it and are reported.</summary>
    Trigger,

    /// <summary>Only rays meet it.</summary>
    RayTarget,
}

/// <summary>A box that moves, turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    private bool hasMotion;

    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;
    public BoxKind Kind { get; init; }

    /// <summary>Where the box is in this step.</summary>
    internal OrientedBox Shape { get; private set; }

    /// <summary>Where the box was in the step before.</summary>
    internal OrientedBox PreviousShape { get; private set; }

    /// <summary>Call after placing the box by hand, so that the jump does not count as a swing through the ball.</summary>
    public void ForgetMotion() => hasMotion = false;

    internal OrientedBox Measure() =>
        new(Owner.TransformPoint(Center), Owner.Rotation, Vector3.Abs(Size * Owner.WorldScale) / 2);

    internal void BeginStep()
    {
        var now = Measure();
        (PreviousShape, Shape, hasMotion) = (hasMotion ? Shape : now, now, true);
    }

    protected internal override void OnEnable()
    {
        ForgetMotion();
        BeginStep();
        World.Current.Physics.Boxes.Add(this);
    }

    protected internal override void OnDisable() => World.Current.Physics.Boxes.Remove(this);
}
