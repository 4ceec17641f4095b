namespace Velotta.Engine.Widgets;

/// <summary>A value between two ends, set by pressing or dragging along the widget's width.</summary>
public class Slider(string name) : Control(name)
{
    /// <summary>Raised for every change, by the player or by code.</summary>
    public event Action<float>? Changed;

    public float Min { get; init; }
    public float Max { get; init; } = 1;

    public float Value
    {
        get => Maths.Clamp(field, Min, Max);
        set
        {
            float before = Value;
            field = value;
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Fraction => Maths.InverseLerp(Min, Max, Value);

    protected internal override bool KeepsDrags => true;

    protected override void OnPress(Vector3 point) => OnDrag(point, isOver: true);

    protected internal override void OnDrag(Vector3 point, bool isOver) =>
        Value = Maths.Lerp(Min, Max, Maths.InverseLerp(Bounds.Min.X, Bounds.Max.X, InverseTransformPoint(point).X));
}
