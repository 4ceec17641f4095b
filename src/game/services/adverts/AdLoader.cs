namespace Velotta.Game.Services;

/// <summary>Keeps one advert of one advert unit ready.</summary>
public abstract class AdLoader : Component
{
    private IAdvert? advert;

    public required string adUnitId { get; init; }

    public bool IsAdLoaded() => advert is { IsLoaded: true };

    /// <summary>Drops the present advert, with any load that it is running, for <paramref name="next"/>.</summary>
    protected void Load(IAdvert next)
    {
        advert = next;
        next.Load();
    }

    protected void ShowLoaded() => advert?.Show();
}
