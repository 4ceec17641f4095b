namespace Velotta.Game.Levels;

/// <summary>A callout on the turning racket: a point, a line, a connector and a panel with an item's name and level.</summary>
public sealed class BatTogglePoint : Component
{
    private const float LineLength = 230;
    private const float ConnectorLength = 120;
    private const float StepSeconds = 0.5f;
    private const float RevealSeconds = 1;
    private const int Shakes = 4;

    /// <summary>How long the callout of a newly unlocked item takes to draw itself out.</summary>
    public const float UnlockSeconds = (Shakes + 2) * StepSeconds + RevealSeconds;

    private static readonly (float Shortest, float Longest) AnimationTime = (2, 4);
    private static readonly Curve ShakeCurve = new(new(0, 1), new(0.3f, 1.8f), new(0.7f, 0.8f), new(1, 1));

    /// <summary>Wobbles, in degrees.</summary>
    private static readonly IReadOnlyList<Curve> Curves =
    [
        new(new(0, 0), new(0.3f, 2), new(0.7f, -1.5f), new(1, 0)),
        new(new(0, 0), new(0.4f, -2), new(0.8f, 1), new(1, 0)),
    ];

    private float progress;
    private bool isPosChange;

    public required Widget pointRectTransform { get; init; }

    /// <summary>The mark on the racket, which shakes without taking the line along.</summary>
    public required Widget dot { get; init; }
    public required Widget lineRectTransform { get; init; }
    public required Widget joinRectTransform { get; init; }
    public required Graphic detailRectTransform { get; init; }

    /// <summary>What stands on the detail panel.</summary>
    public required Widget detailContent { get; init; }
    public required Graphic fillImage { get; init; }
    public required Label label { get; init; }
    public required RotationAnimation bat { get; init; }

    /// <summary>Degrees about the screen axis.</summary>
    public required float pointStartRotation { get; init; }
    public required Widget pointParticle { get; init; }
    public required Widget deatilParticle { get; init; }

    /// <param name="isUnlocked">This is the item that has just been unlocked.</param>
    public void SetDetail(string itemName, float progress, bool isUnlocked)
    {
        Show();
        StopAllRoutines();
        (label.Text, this.progress, dot.Scale) = (itemName, progress, 1);
        label.Color = isUnlocked ? Theme.Gold : Theme.Text;
        deatilParticle.Hide();
        Wobble(0);
        if (isUnlocked)
            StartRoutine(Unlock());
        else
            InitPoint();
    }

    protected override void OnUpdate()
    {
        bool showsItsBack = bat.Owner.LocalEuler.Y is > 90 and < 270;
        if (showsItsBack == isPosChange)
            return;

        isPosChange = showsItsBack;
        pointRectTransform.At = new Vector2(-pointRectTransform.At.X, 0);
    }

    private void InitPoint()
    {
        pointParticle.Hide();
        (lineRectTransform.Width, joinRectTransform.Width) = (LineLength, ConnectorLength);
        Reveal(1);
        StartRoutine(KeepWobbling());
        StartRoutine(Tween.Over(StepSeconds, t => fillImage.FillAmount = t * progress));
        bat.Enabled = true;
    }

    private Routine Unlock()
    {
        bat.Enabled = false;
        lineRectTransform.Width = joinRectTransform.Width = fillImage.FillAmount = 0;
        Reveal(0);
        pointParticle.Show();
        for (int i = 0; i < Shakes; i++)
            yield return Wait.Over(StepSeconds, t => dot.Scale = ShakeCurve.Evaluate(t));
        yield return Wait.Over(StepSeconds, t => lineRectTransform.Width = LineLength * Curve.EaseInOut.Evaluate(t));
        yield return Wait.Over(
            StepSeconds,
            t => joinRectTransform.Width = ConnectorLength * Curve.EaseInOut.Evaluate(t)
        );
        deatilParticle.Show();
        yield return Wait.Over(RevealSeconds, Reveal);
        deatilParticle.Hide();
        InitPoint();
    }

    private Routine KeepWobbling()
    {
        while (true)
        {
            var curve = Rng.Pick(Curves);
            yield return Wait.Over(
                Rng.Range(AnimationTime.Shortest, AnimationTime.Longest),
                t => Wobble(curve.Evaluate(t))
            );
        }
    }

    private void Reveal(float share) =>
        (detailRectTransform.FillAmount, detailContent.Alpha, deatilParticle.Turn) = (share, share, -360 * share);

    // Each part hangs on the one before, so it undoes that one's turn.
    private void Wobble(float degrees)
    {
        pointRectTransform.Turn = pointStartRotation + degrees;
        joinRectTransform.Turn = -2 * degrees;
        detailRectTransform.Turn = degrees - pointStartRotation;
    }
}
