namespace Velotta.Game.Services;

public interface IAdNetwork
{
    /// <param name="pausesGame">Whether game time stands still while an advert covers the game.</param>
    void Initialize(string appId, bool pausesGame);

    IAdvert CreateInterstitial(string unitId);

    IAdvert CreateRewarded(string unitId);
}
