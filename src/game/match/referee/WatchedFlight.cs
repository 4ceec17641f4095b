namespace Velotta.Game.Match;

/// <summary>
/// In Wi-Fi play, a flight that this copy's racket struck and the other copy referees, as this copy saw it. The other
/// copy's call on it counts once. Until the other copy has played the ball in the match, its call counts only when
/// what this copy saw agrees, so that a copy that never strikes cannot score.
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

    /// <summary>
    /// The other copy's point, come before this copy's ball decided the flight: a power shot's slow motion runs on the
    /// striker's copy alone, so the other copy's ball can land first. It is judged when this copy's ball decides.
    /// </summary>
    private HitTurn? heldPoint;

    private HitTurn Receiver => BounceRules.Other(striker);

    /// <summary>This copy's serve has bounced on its own half, so that the net lets it fly on here as it does there.</summary>
    public bool IsServeAfterItsBounce => isOpen && isServe && contacts > 0;

    public void Open(HitTurn striker, bool isServe)
    {
        (isOpen, this.striker, this.isServe, contacts) = (true, striker, isServe, 0);
        (hasTouchedNet, isLetSeen, verdict, heldPoint) = (false, false, null, null);
    }

    /// <summary>The other copy struck back, or the rally ended: there is no flight of this copy's for it to judge.</summary>
    public void Close() => isOpen = false;

    /// <summary>A contact of the ball, judged by the same rules as the referee's.</summary>
    /// <returns>The other copy's held point, once this contact has decided the flight its way.</returns>
    public HitTurn? See(string tag)
    {
        if (!isOpen || verdict is not null || isLetSeen)
            return null;
        contacts++;
        isLetSeen = isServe && hasTouchedNet && BounceRules.IsLet(striker, contacts, tag);
        verdict = isServe
            ? BounceRules.JudgeService(striker, contacts, tag)
            : BounceRules.JudgeRally(Receiver, contacts, tag);
        if (verdict is null || heldPoint is not { } held)
            return null;
        heldPoint = null;
        return TakeIf(held == verdict) ? held : null;
    }

    /// <summary>The ball met the net after the serve's first bounce, which may make it a let.</summary>
    public void SeeNet()
    {
        if (isOpen && isServe && contacts > 0)
            hasTouchedNet = true;
    }

    /// <summary>
    /// Whether the other copy may give this point now, which closes the flight. A point that comes before this copy's
    /// ball has decided the flight is held, and <see cref="See"/> answers it.
    /// </summary>
    /// <param name="isRefereeTrusted">
    /// The other copy has played the ball in this match, so its call counts as the referee's even where this copy saw
    /// a close ball otherwise: two copies' physics can part a little over a slow link, and refusing an honest call
    /// would leave the rally hanging on both.
    /// </param>
    public bool Allows(HitTurn winner, bool isRefereeTrusted)
    {
        if (isRefereeTrusted)
            return TakeIf(true);
        if (isOpen && verdict is null && !isLetSeen)
        {
            heldPoint = winner;
            return false;
        }
        return TakeIf(!isLetSeen && verdict == winner);
    }

    /// <summary>Whether the other copy may call this serve a let, which closes the flight.</summary>
    public bool AllowsLet(bool isRefereeTrusted) => TakeIf(isRefereeTrusted || isLetSeen);

    private bool TakeIf(bool isAgreed)
    {
        bool isTaken = isOpen && isAgreed;
        if (isTaken)
            isOpen = false;
        return isTaken;
    }
}
