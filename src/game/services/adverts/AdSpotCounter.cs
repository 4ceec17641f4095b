namespace Velotta.Game.Services;

/// <summary>Paces the interstitials that follow one kind of match outcome.</summary>
public sealed class AdSpotCounter
{
    public int counter;

    /// <summary>Every so many outcomes are due an advert.</summary>
    public int adAfterMatches;

    /// <summary>Counts one outcome, and says whether it is due an advert.</summary>
    public bool Count()
    {
        bool isDue = adAfterMatches == 0 ? counter == 0 : counter % adAfterMatches == 0;
        counter = isDue ? 1 : counter + 1;
        return isDue;
    }
}
