namespace Velotta.Driver;

/// <summary>The time that one frame's work took, and the bytes that it allocated on the main thread.</summary>
public readonly record struct StepCost(TimeSpan Time, long Bytes);
