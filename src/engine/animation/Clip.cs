namespace Velotta.Engine.Animation;

/// <summary>A named animation: a pose for every progress 0..1, and its place in playback.</summary>
/// <param name="pose">Sets the animated objects for a progress.</param>
public sealed class Clip(string name, float length, Action<float> pose)
{
    /// <summary>Seconds. Frame lengths summed in floats fall short of the end by a hair, which would cost a frame.</summary>
    private const float EndTolerance = 1e-5f;

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    public bool Loops { get; init; }
    public TimeBase TimeBase { get; init; }

    /// <summary>Runs when playback reaches the end, or the start when playing backwards; not when it is stopped.</summary>
    public Action? Ended { get; set; }

    /// <summary>Negative plays backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds from the clip's start.</summary>
    public float Position { get; set; }

    public bool IsPlaying { get; internal set; }

    /// <summary>Sets the pose for a progress without playing.</summary>
    public void Sample(float progress) => pose(Loops ? Maths.Repeat(progress, 1) : Maths.Clamp01(progress));

    internal void Advance()
    {
        Position += Time.DeltaOf(TimeBase) * Speed;
        Position = Loops ? Maths.Repeat(Position, Length) : Maths.Clamp(Position, 0, Length);
        if (!Loops && (Speed < 0 ? Position : Length - Position) < EndTolerance)
            Position = Speed < 0 ? 0 : Length;
        Sample(Position / Length);
        if (Loops || (Speed < 0 ? Position > 0 : Position < Length))
            return;

        IsPlaying = false;
        Ended?.Invoke();
    }
}
