namespace Velotta.Game.Services;

/// <summary>One advert, which can be shown once. Its events are raised later, on the main thread.</summary>
public interface IAdvert
{
    event Action? Loaded;
    event Action<string>? FailedToLoad;
    event Action? Opened;
    event Action<string>? FailedToShow;

    /// <summary>A rewarded advert was watched to its end. Carries the network's own kind and amount of reward.</summary>
    event Action<string, double>? Rewarded;
    event Action? Closed;

    bool IsLoaded { get; }

    void Load();

    void Show();
}
