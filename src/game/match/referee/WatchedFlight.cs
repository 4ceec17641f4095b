namespace Velotta.Game.Match;

/// <summary>
/// In Wi-Fi play, a flight that this copy's racket struck and the other copy referees, as this copy saw it. The other
/// copy's call on it counts once, and only when what this copy saw agrees: a copy that never strikes has no flight
/// to referee, and so no call to make.
/// </summary>
public sealed class WatchedFlight
{
    private bool isOpen;
    private bool isServe;
    private HitTurn striker;
    private int contacts;
    private bool hasTouchedNet;

    /// <summary>The serve touched the net and then landed good: the referee calls a let there and judges no further.</summary>
    private bool isLetSeen;

    /// <summary>How this copy would judge the flight, or null while play goes on.</summary>
    private HitTurn? verdict;

    private HitTurn Receiver => BounceRules.Other(striker);

    /// <summary>This copy's serve has bounced on its own half, so that the net lets it fly on here as it does there.</summary>
    public bool IsServeAfterItsBounce => isOpen && isServe && contacts > 0;

    /// <summary>This copy's good ball has reached the receiver's half, and only the receiver can keep it in play.</summary>
    private bool HasLandedGood => verdict is null && contacts >= (isServe ? 2 : 1);

    public void Open(HitTurn striker, bool isServe) =>
        (isOpen, this.striker, this.isServe, contacts, hasTouchedNet, isLetSeen, verdict) = (
            true,
            striker,
            isServe,
            0,
            false,
            false,
            null
        );

    /// <summary>The other copy struck back, or the rally ended: there is no flight of this copy's for it to judge.</summary>
    public void Close() => isOpen = false;

    /// <summary>A contact of the ball, judged by the same rules as the referee's.</summary>
    public void See(string tag)
    {
        if (!isOpen || verdict is not null || isLetSeen)
            return;
        contacts++;
        isLetSeen = isServe && hasTouchedNet && BounceRules.IsLet(striker, contacts, tag);
        verdict = isServe
            ? BounceRules.JudgeService(striker, contacts, tag)
            : BounceRules.JudgeRally(Receiver, contacts, tag);
    }

    /// <summary>The ball met the net after the serve's first bounce, which may make it a let.</summary>
    public void SeeNet()
    {
        if (isOpen && isServe && contacts > 0)
            hasTouchedNet = true;
    }

    /// <summary>Whether the other copy may give this point, which closes the flight.</summary>
    public bool Allows(HitTurn winner) =>
        TakeIf(!isLetSeen && (verdict is { } seen ? seen == winner : winner == striker && HasLandedGood));

    /// <summary>Whether the other copy may call this serve a let, which closes the flight.</summary>
    public bool AllowsLet() => TakeIf(isLetSeen);

    private bool TakeIf(bool isAgreed)
    {
        bool isTaken = isOpen && isAgreed;
        if (isTaken)
            isOpen = false;
        return isTaken;
    }
}
