/*
 * Makes interstitial and rewarded adverts and shows them as cards. An Advert has to be loaded
 * before it is shown, and each load is good for one showing. Load and Show hand their work to
 * world.Post and report the outcome through events. The network keeps what the adverts share:
 * whether a card is up, whether the clock is held meanwhile, and whose turn it is among the
 * posters.
 */
namespace Velotta.Offline;

/// <summary>An advert network whose adverts are cards drawn inside the game's own window, one at a time.</summary>
public sealed class LocalAdNetwork(World world) : IAdNetwork
{
    private bool pausesGame;
    private bool isShowing;
    private int shownCount;

    /// <summary>While set, no advert loads and none that is loaded can be shown.</summary>
    public bool IsFailing { get; set; }

    public void Initialize(string appId, bool pausesGame) => this.pausesGame = pausesGame;

    public IAdvert CreateInterstitial(string unitId) => new Advert(world, this, isRewarded: false);

    public IAdvert CreateRewarded(string unitId) => new Advert(world, this, isRewarded: true);

    private bool TryPresent(bool isRewarded, Action<bool> onClosed)
    {
        if (IsFailing || isShowing)
            return false;

        (isShowing, world.Clock.IsHeld) = (true, pausesGame);
        // The count is read before it is raised, so posters take turns in list order: with three,
        // showings 0, 1, 2, 3 use posters 0, 1, 2, 0.
        var poster = Poster.All[shownCount++ % Poster.All.Count];
        AdvertCardLayout.Open(
            poster,
            isRewarded,
            wasWatched =>
            {
                (isShowing, world.Clock.IsHeld) = (false, false);
                // Comes after the reset, so that a listener which shows another advert at once is
                // not refused because of this one.
                onClosed(wasWatched);
            }
        );
        return true;
    }

    private sealed class Advert(World world, LocalAdNetwork network, bool isRewarded) : IAdvert
    {
        private bool isReady;

        public event Action? Loaded;
        public event Action<string>? FailedToLoad;
        public event Action? Opened;
        public event Action<string>? FailedToShow;
        public event Action<string, double>? Rewarded;
        public event Action? Closed;

        /// <summary>
        /// Asks the network each time: an advert loaded before a failure counts as loaded again
        /// once the failure ends.
        /// </summary>
        public bool IsLoaded => isReady && !network.IsFailing;

        public void Load() =>
            world.Post(() =>
            {
                isReady = !network.IsFailing;
                if (isReady)
                    Loaded?.Invoke();
                else
                    FailedToLoad?.Invoke("No advert is available.");
            });

        public void Show() => world.Post(Open);

        private void Open()
        {
            // isReady is tested first because TryPresent puts the card up. A refusal leaves
            // isReady as it was, so a loaded advert can be tried again.
            if (!isReady || !network.TryPresent(isRewarded, Close))
            {
                FailedToShow?.Invoke("The advert is not ready, or another is showing.");
                return;
            }

            isReady = false;
            Opened?.Invoke();
        }

        private void Close(bool wasWatched)
        {
            // Rewarded goes out before Closed, so a listener that settles the matter on Closed
            // already knows of the reward.
            if (isRewarded && wasWatched)
                Rewarded?.Invoke("reward", 1);
            Closed?.Invoke();
        }
    }
}
