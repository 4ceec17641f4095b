namespace Velotta.Engine;

// Space is left-handed: x right, y up, z away. Matrices multiply row vectors, so a child's comes before its parent's.
public partial class SceneObject
{
    private Quaternion localRotation = Quaternion.Identity;

    // Angles that were set are read back as they were, not as another triple that means the same turn.
    private Vector3? assignedAngles = Vector3.Zero;

    public Vector3 LocalPosition { get; set; }
    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => (localRotation, assignedAngles) = (value, null);
    }

    /// <summary>Degrees about x, y and z, read back in 0..360.</summary>
    public Vector3 LocalEuler
    {
        get => assignedAngles ?? Rotations.ToEuler(localRotation);
        set => (localRotation, assignedAngles) = (Rotations.FromEuler(value), Rotations.Wrap(value));
    }

    /// <summary>The place in the world; for a widget, on the canvas, whose middle is the origin.</summary>
    public Vector3 Position
    {
        get => Parent?.TransformPoint(LocalPosition + LayoutOffset) ?? LocalPosition;
        set => LocalPosition = (Parent?.InverseTransformPoint(value) ?? value) - LayoutOffset;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <inheritdoc cref="LocalEuler"/>
    public Vector3 Euler
    {
        get => Parent is null || Parent.Rotation.IsIdentity ? LocalEuler : Rotations.ToEuler(Rotation);
        set
        {
            if (Parent is null || Parent.Rotation.IsIdentity)
                LocalEuler = value;
            else
                Rotation = Rotations.FromEuler(value);
        }
    }

    /// <summary>The scale in the world, exact unless a turned object hangs below an unevenly scaled one.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Right => TransformDirection(Vector3.UnitX);
    public Vector3 Up => TransformDirection(Vector3.UnitY);
    public Vector3 Forward => TransformDirection(Vector3.UnitZ);

    /// <summary>
    /// Where the object and its children are drawn, relative to where they are, in world units. Physics sets it to
    /// smooth a ball's motion between steps.
    /// </summary>
    public Vector3 DrawOffset { get; set; }

    public Vector3 DrawnPosition => Position + InheritedDrawOffset;

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale);
            if (!localRotation.IsIdentity)
                matrix *= Matrix4x4.CreateFromQuaternion(localRotation);
            matrix.Translation = LocalPosition + LayoutOffset;
            return matrix;
        }
    }

    public Matrix4x4 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>The point in the parent's space from which <see cref="LocalPosition"/> counts.</summary>
    protected virtual Vector3 LayoutOffset => Vector3.Zero;

    private Vector3 InheritedDrawOffset => DrawOffset + (Parent?.InheritedDrawOffset ?? Vector3.Zero);

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 TransformPoint(Vector3 local)
    {
        var inParent = Vector3.Transform(local * LocalScale, localRotation) + LocalPosition + LayoutOffset;
        return Parent?.TransformPoint(inParent) ?? inParent;
    }

    /// <summary>A world point in this object's space; the origin while the object is scaled to nothing.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>Turns the object about its own axes, in degrees.</summary>
    public void Rotate(Vector3 degrees) =>
        LocalRotation = Quaternion.Normalize(localRotation * Rotations.FromEuler(degrees));

    /// <summary>Points the object's forward axis at a world point, keeping it upright.</summary>
    public void LookAt(Vector3 target)
    {
        var direction = target - Position;
        if (direction != Vector3.Zero)
            Rotation = Rotations.Looking(direction);
    }
}
