namespace Velotta.Game.Levels;

public sealed class LevelHitAreaSO : BaseLevelSO
{
    public int targetHitCount;

    /// <summary>A landing on the far half outside the area starts the count again.</summary>
    public bool isInRow;

    /// <summary>The area's narrowest and widest, and the range across the table that it stays within.</summary>
    public Vector2 minMaxWidth;
    public Vector2 minMaxX = new(-3.9f, 3.9f);
    public Vector3 position = new(0, 0, 4.2f);
    public float length = 4.6f;
    public Color c = Theme.Gold;

    public override int Goal => targetHitCount;
    public override string Brief => $"Land the ball on the target {Goal} times{(isInRow ? " in a row" : "")}.";
}

/// <summary>Land the ball in an area that jumps to a new place after each hit.</summary>
public sealed class LevelHitArea : BaseLevel
{
    private const float SecondsBeforeMove = 0.25f;

    public HitableArea hitableArea { get; private set; } = null!;

    private LevelHitAreaSO so => (LevelHitAreaSO)levelSO;

    public override void InitLevel(BaseLevelSO definition)
    {
        base.InitLevel(definition);
        hitableArea = HitableAreaLayout.BuildTarget(so);
        Owner.AddChild(hitableArea.Owner);
        MoveAtRandom();
    }

    protected override void OnBallHitTable(PlayerSide side, Vector3 contactPoint)
    {
        if (side != PlayerSide.BACK)
            return;

        if (hitableArea.IsContainPoint(contactPoint))
        {
            hitableArea.PlayHitAnimation();
            After(Wait.Seconds(SecondsBeforeMove), MoveAtRandom);
            Score(1);
        }
        else if (so.isInRow)
        {
            CurrentPoint = 0;
        }
    }

    private void MoveAtRandom()
    {
        float width = Rng.Range(so.minMaxWidth.X, so.minMaxWidth.Y);
        var range = new AimLimits(so.minMaxX.X, so.minMaxX.Y);
        hitableArea.SetWidth(width);
        hitableArea.SetPositionX(range.Clamp(Rng.Range(range.Left, range.Right), width / 2));
    }
}
