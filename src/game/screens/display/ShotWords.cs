/*
 * Shows a word of praise and a stripe after a strong stroke. Praise picks the word and one of the
 * letter effects, then starts a routine that waits, plays the effect and sets off the stripe in a
 * second routine. The two then run side by side, and each hides its own widget at the end.
 */
namespace Velotta.Game.Screens;

/// <summary>Praises a point won with a strong stroke: a word, letter by letter, over a stripe.</summary>
public sealed class ShotWords : Component
{
    private const string WordsFile = "tables/shot-words.json";
    /// <summary>
    /// The least length the word list may have, and the upper bound of the draw, so words past the
    /// fiftieth are not picked.
    /// </summary>
    private const int WordCount = 50;
    private const int PowerShotWord = 0;
    private const float Delay = 1;
    private const float StripeMoveSeconds = 0.125f;
    private const float StripeHoldSeconds = 2;

    /// <summary>
    /// The closed pose: twice as wide and a twentieth as high. Half open, the scale is 1.5 by
    /// 0.525.
    /// </summary>
    private static readonly Vector3 ThinStripe = new(2, 0.05f, 1);

    private readonly string[] shotIndicationTexts = Content.Load<string[]>(
        WordsFile,
        (words, check) => check.AtLeast(words, WordCount, "the list")
    );

    /// <summary>The ways in which the letters can come and go.</summary>
    public required AnimatedText[] effects { get; init; }

    public required Widget stripe { get; init; }

    /// <summary>A power shot always gets its word; another strong stroke gets one every second time or so.</summary>
    public void Praise(BallHitType type)
    {
        if (type is BallHitType.SIMPLE or BallHitType.DEFENCIVE or BallHitType.NONE)
            return;

        // The draw starts at 1, which keeps word 0 for power shots alone.
        int word = type == BallHitType.POWERSHOT ? PowerShotWord : Rng.Range(1, WordCount);
        var effect = Rng.Pick(effects);
        if (Rng.Range(0, 2) == 0 || word == PowerShotWord)
            StartRoutine(ShotIndicationAnim(shotIndicationTexts[word], effect));
    }

    /// <summary>
    /// A routine cut short by disabling does not reach its own Hide, so the stripe and the effects
    /// are hidden here.
    /// </summary>
    protected override void OnDisable()
    {
        stripe.Hide();
        Array.ForEach(effects, effect => effect.Hide());
    }

    private Routine ShotIndicationAnim(string word, AnimatedText effect)
    {
        yield return Wait.Seconds(Delay);
        effect.Text = word.ToUpperInvariant();
        effect.Show();
        effect.Play();
        // Started without waiting, so the stripe keeps its own time, 0.125 + 2 + 0.125 = 2.25
        // seconds, however long the letters take.
        StartRoutine(ShotIndicationStripeAnim());
        yield return Wait.Until(() => !effect.IsPlaying);
        effect.Hide();
    }

    private Routine ShotIndicationStripeAnim()
    {
        stripe.Show();
        yield return Wait.For(Tween.Value(0, 1, StripeMoveSeconds, Curve.EaseOut, PoseStripe));
        yield return Wait.Seconds(StripeHoldSeconds);
        yield return Wait.For(Tween.Value(1, 0, StripeMoveSeconds, Curve.EaseIn, PoseStripe));
        stripe.Hide();
    }

    private void PoseStripe(float opened) =>
        (stripe.LocalScale, stripe.Alpha) = (Maths.Lerp(ThinStripe, Vector3.One, opened), opened);
}
