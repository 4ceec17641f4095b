/*
 * ShowPopup sets the message and shows the banner, and OnEnable then starts two routines side by
 * side. One flies the title words in. The other brings the banner in, holds it, bursts it while
 * the words fly out, hides it and, if no game is running, opens the list. Both move the words
 * through Fly, which takes place and scale from one vector.
 */
namespace Velotta.Game.Menus;

/// <summary>The banner that announces a star won outside a match, and then opens the list for claiming it.</summary>
public sealed class AchievementPopup : Component
{
    private const float AnimationSeconds = 0.25f;
    private const float StaySeconds = 1.8f;
    private const float Stagger = 0.1f;
    private const float FlightOutSeconds = AnimationSeconds - 0.15f;
    private const float BurstScale = 3;

    /// <summary>
    /// Flights are paired with the title's words by position. The second word starts 0.1 s after
    /// the first but flies for 0.5 s instead of 0.6 s, so both land 0.6 s after the start.
    /// </summary>
    private static readonly TitleFlight[] Flights =
    [
        new(From: new(150, 0, 0.01f), Rest: new(-217.3f, 24.19f, 0.6f), To: new(300, 24.19f, 0.35f), Seconds: 0.6f),
        new(From: new(-100, 0, 0.01f), Rest: new(166, 10, 0.4f), To: new(-400, 10, 0.25f), Seconds: 0.5f),
    ];

    public required Widget notificationPanel { private get; init; }
    public required Widget thisAnchor { private get; init; }
    public required Label achievementText { private get; init; }

    /// <summary>The two words of the title, which fly in past each other.</summary>
    public required IReadOnlyList<Widget> title { private get; init; }

    /// <summary>The list of achievements.</summary>
    public required SceneObject achievementsPanels { get; init; }

    public void ShowPopup(string message)
    {
        achievementText.Text = message;
        Show();
    }

    protected override void OnEnable()
    {
        StartRoutine(FlyTitleIn());
        StartRoutine(Announce());
    }

    private Routine Announce()
    {
        yield return Wait.Over(
            AnimationSeconds,
            progress => thisAnchor.Scale = notificationPanel.Alpha = Curve.EaseOut.Evaluate(progress)
        );
        yield return Wait.Seconds(StaySeconds);

        // This is not waited for, so the words leave during the burst: they start 0.1 s in and fly
        // for 0.1 s, which ends before the 0.25 s burst does and the banner is hidden.
        After(Wait.Seconds(Stagger), FlyTitleOut);
        yield return Wait.Over(
            AnimationSeconds,
            progress =>
            {
                thisAnchor.Scale = Maths.Lerp(1, BurstScale, Curve.EaseIn.Evaluate(progress));
                notificationPanel.Alpha = 1 - Curve.EaseOut.Evaluate(progress);
            }
        );

        Hide();
        if (!GameManager.instance.isGameRunning)
            achievementsPanels.Show();
    }

    private Routine FlyTitleIn()
    {
        // Every word is shrunk to nothing first, or the second would be seen in its old pose while
        // it waits for its turn.
        foreach (var word in title)
            word.Scale = 0;
        foreach (var (word, flight) in title.Zip(Flights))
        {
            Fly(word, flight.From, flight.Rest, flight.Seconds);
            yield return Wait.Seconds(Stagger);
        }
    }

    private void FlyTitleOut()
    {
        foreach (var (word, flight) in title.Zip(Flights))
            Fly(word, flight.Rest, flight.To, FlightOutSeconds);
    }

    private void Fly(Widget word, Vector3 from, Vector3 to, float seconds) =>
        StartRoutine(
            Tween.Over(
                seconds,
                progress =>
                {
                    var pose = Maths.Lerp(from, to, Curve.EaseOut.Evaluate(progress));
                    (word.At, word.Scale) = (pose.XY, pose.Z);
                }
            )
        );

    /// <summary>Each pose is a place in x and y, and a scale in z.</summary>
    private sealed record TitleFlight(Vector3 From, Vector3 Rest, Vector3 To, float Seconds);
}
