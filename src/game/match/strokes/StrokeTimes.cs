namespace Velotta.Game.Match;

/// <summary>
/// The flight times of a person's strokes: a power shot, a serve by the height at which the ball is struck, and a swipe
/// by its speed. A Wi-Fi match is played a touch slower than one against the computer.
/// </summary>
/// <param name="HighServe">What a serve struck 2 or more above the lowest height adds to the lowest serve's time.</param>
/// <param name="ServeExtra">What every serve takes on top.</param>
/// <param name="SlowestSwipe">The flight time of the slowest swipe.</param>
/// <param name="FastestSwipe">The flight time of the fastest swipe.</param>
public readonly record struct StrokeTimes(
    float PowerShot,
    float HighServe,
    float ServeExtra,
    float SlowestSwipe,
    float FastestSwipe
)
{
    private const float LowServe = 0.025f;
    private const float LowestServeHeight = 4;
    private const float ServeHeightRange = 2;

    public static StrokeTimes Human { get; } = new(0.275f, 0.28f, 0.225f, 1, 0.4f);

    public float Service(float ballHeight) =>
        Maths.Lerp(LowServe, HighServe, (ballHeight - LowestServeHeight) / ServeHeightRange) + ServeExtra;

    public float Swipe(float swipeSpeed) => HumanStrokes.SwipeTime(swipeSpeed, SlowestSwipe, FastestSwipe);
}
