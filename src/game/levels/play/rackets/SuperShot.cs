namespace Velotta.Game.Levels;

/// <summary>A meter that scoring strokes fill. Full, it turns the next valid stroke into a super shot.</summary>
public sealed class SuperShot
{
    /// <summary>The target of a meter that is not in use.</summary>
    public const int Never = int.MaxValue;

    public bool isActive;

    private int current;
    private int target = Never;

    public void Init(int target) => (current, this.target, isActive) = (0, target, false);

    public void Fill(int val) => current = Math.Clamp(current + val, 0, target);

    public bool CanPerform() => current == target;

    public void ResetIfActive()
    {
        if (isActive)
            Init(target);
    }

    public float GetNormalizeProgress() => (float)current / target;
}
