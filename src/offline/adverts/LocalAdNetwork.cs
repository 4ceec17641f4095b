namespace Velotta.Offline;

/// <summary>An advert network whose adverts are cards drawn inside the game's own window.</summary>
public sealed class LocalAdNetwork(World world) : IAdNetwork
{
    /// <summary>While set, no advert loads and none that is loaded can be shown.</summary>
    public bool IsFailing { get; set; }

    public void Initialize(string appId, bool pausesGame) { }

    public IAdvert CreateInterstitial(string unitId) => new Advert(world, this, isRewarded: false);

    public IAdvert CreateRewarded(string unitId) => new Advert(world, this, isRewarded: true);

    private sealed class Advert(World world, LocalAdNetwork network, bool isRewarded) : IAdvert
    {
        public event Action? Loaded;
        public event Action<string>? FailedToLoad;
        public event Action? Opened;
        public event Action<string>? FailedToShow;
        public event Action<string, double>? Rewarded;
        public event Action? Closed;

        public bool IsLoaded { get; private set; }

        public void Load() =>
            world.Post(() =>
            {
                IsLoaded = !network.IsFailing;
                if (IsLoaded)
                    Loaded?.Invoke();
                else
                    FailedToLoad?.Invoke("No advert is available.");
            });

        public void Show()
        {
            bool canShow = IsLoaded && !network.IsFailing;
            IsLoaded = false;
            world.Post(canShow ? Open : () => FailedToShow?.Invoke("The advert is not ready."));
        }

        private void Open()
        {
            Opened?.Invoke();
            if (isRewarded)
                Rewarded?.Invoke("reward", 1);
            Closed?.Invoke();
        }
    }
}
