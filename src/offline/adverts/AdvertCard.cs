/*
 * Times an advert and shows how far it has run. Each frame in the foreground adds to elapsed,
 * redraws the bar and text, and on reaching the limit for its kind turns the leave button into an
 * invitation. Whoever opened the card reads IsWatched when it closes.
 */
namespace Velotta.Offline;

/// <summary>An advert on the screen. It can be closed at any time, but counts as watched only once its time is up.</summary>
internal sealed class AdvertCard : Component
{
    private const float RewardedSeconds = 5;
    private const float InterstitialSeconds = 3;

    private float elapsed;

    public required bool IsRewarded { get; init; }
    public required ProgressBar Progress { get; init; }
    public required Label Status { get; init; }
    public required KitButton Leave { get; init; }

    public bool IsWatched => elapsed >= Seconds;

    private float Seconds => IsRewarded ? RewardedSeconds : InterstitialSeconds;

    protected override void OnEnable() => ShowProgress();

    protected override void OnUpdate()
    {
        // Once the time is up nothing more is counted, so the button below is changed a single
        // time.
        if (IsWatched || World.Current.App.IsInBackground)
            return;

        elapsed += Time.RealDelta;
        ShowProgress();
        if (IsWatched)
            (Leave.Text, Leave.Icon, Leave.Tone) = IsRewarded
                ? ("Collect", "icons/gift", ButtonTone.Main)
                : ("Continue", "icons/play", ButtonTone.Main);
    }

    private void ShowProgress()
    {
        Progress.Value = elapsed / Seconds;
        // Rounding up means the countdown does not show 0 while the reward is still unearned: 4.8
        // s left reads as 5, and 0.1 as 1.
        Status.Text =
            !IsRewarded ? "A short break between matches"
            : IsWatched ? "Your reward is ready"
            : $"Reward in {MathF.Ceiling(Seconds - elapsed)} s. Close now and you get nothing.";
    }
}
