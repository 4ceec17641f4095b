namespace Velotta.Game.Match;

/// <summary>
/// In Wi-Fi play, a flight that this copy's racket struck and the other copy referees, as this copy saw it. The other
/// copy's call on it counts once: as it stands where this copy saw the same, where it gives this copy the point, or,
/// once the other copy has played the ball in the match, where the flight was close enough to be seen either way. A
/// call that this copy's view contradicts is refused, and this copy's own call stands, so that a copy that calls its
/// own points cannot score and the rally never waits on it.
/// </summary>
public sealed class WatchedFlight
{
    /// <summary>
    /// How long the other copy may leave a flight that this copy's ball has decided without a stroke or a call, in the
    /// wall clock's seconds, which its words travel by. Above the six seconds in which the link gives up on a silent
    /// peer, and far above the second that the slowest honest call took over a poor link: past this the other copy is
    /// holding the match up, and this copy's own call stands.
    /// </summary>
    public static readonly TimeSpan Silence = TimeSpan.FromSeconds(8);

    private bool isOpen;
    private bool isServe;
    private HitTurn striker;
    private int contacts;
    private bool hasTouchedNet;

    /// <summary>The ball met the net, or passed an edge of the table or the net by less than the copies part.</summary>
    private bool isClose;

    /// <summary>How this copy would call the flight, or null while play goes on.</summary>
    private FlightCall? own;

    /// <summary>
    /// The other copy's call, come before this copy's ball decided the flight: a power shot's slow motion runs on the
    /// striker's copy alone, so the other copy's ball can land first. It is judged when this copy's ball decides.
    /// </summary>
    private (FlightCall Call, bool IsTrusted)? held;

    private bool isHeard;
    private TimeSpan silent;

    private HitTurn Receiver => BounceRules.Other(striker);

    /// <summary>This copy's serve has bounced on its own half, so that the net lets it fly on here as it does there.</summary>
    public bool IsServeAfterItsBounce => isOpen && isServe && contacts > 0;

    /// <summary>A flight of this copy's is open and the other copy has not called it yet.</summary>
    public bool IsListening => isOpen && !isHeard;

    public void Open(HitTurn striker, bool isServe)
    {
        (isOpen, this.striker, this.isServe, contacts) = (true, striker, isServe, 0);
        (hasTouchedNet, isClose, own, held, isHeard, silent) = (false, false, null, null, false, TimeSpan.Zero);
    }

    /// <summary>The other copy struck back, or the rally ended: there is no flight of this copy's for it to judge.</summary>
    public void Close() => isOpen = false;

    /// <summary>A contact of the ball at <paramref name="point"/>, judged by the same rules as the referee's.</summary>
    /// <returns>The other copy's held call, judged, once this contact has decided the flight.</returns>
    public Ruling? See(string tag, Vector3 point)
    {
        if (!isOpen || own is not null)
            return null;
        contacts++;
        isClose |= Tags.IsTableHalf(tag) && CloseBall.IsAtAnEdge(point);
        own =
            isServe && hasTouchedNet && BounceRules.IsLet(striker, contacts, tag)
                ? FlightCall.Let
                : FlightCall.Of(
                    isServe
                        ? BounceRules.JudgeService(striker, contacts, tag)
                        : BounceRules.JudgeRally(Receiver, contacts, tag)
                );
        if (own is null || held is not { } call)
            return null;
        held = null;
        return Judge(call.Call, call.IsTrusted);
    }

    /// <summary>The ball entered the net's give: a close ball, and after the serve's first bounce perhaps a let.</summary>
    public void SeeNet()
    {
        if (!isOpen || own is not null)
            return;
        isClose = true;
        hasTouchedNet |= isServe && contacts > 0;
    }

    /// <summary>The ball moved from <paramref name="from"/> to <paramref name="to"/> in one physics step.</summary>
    public void SeePassing(Vector3 from, Vector3 to)
    {
        if (isOpen && own is null)
            isClose |= CloseBall.IsPassingClose(from, to);
    }

    /// <summary>
    /// The other copy's call. One that comes before this copy's ball has decided the flight is held, and
    /// <see cref="See"/> answers it.
    /// </summary>
    /// <param name="isTrusted">
    /// The other copy has played the ball in this match, so that its call on a close ball counts as the referee's: two
    /// copies' physics can part a little over a slow link. A copy that never strikes is not trusted even so.
    /// </param>
    /// <returns>What the call came to, or null when it waits or no flight of this copy's is open.</returns>
    public Ruling? Hear(FlightCall call, bool isTrusted)
    {
        if (!isOpen || isHeard)
            return null;
        isHeard = true;
        if (own is not null)
            return Judge(call, isTrusted);
        held = (call, isTrusted);
        return null;
    }

    /// <summary>
    /// Wall-clock time passes. Once the other copy has left a flight that this copy's ball decided without a word for
    /// <see cref="Silence"/>, this copy's own call is given, once, and the flight closes.
    /// </summary>
    public FlightCall? Waited(TimeSpan passed)
    {
        if (!isOpen || isHeard || own is not { } call)
            return null;
        silent += passed;
        if (silent < Silence)
            return null;
        isOpen = false;
        return call;
    }

    private Ruling Judge(FlightCall call, bool isTrusted)
    {
        var mine = own!.Value;
        isOpen = false;
        if (call == mine)
            return new Ruling(call, Ruling.Kind.Agreed);
        if (call.Winner == striker)
            return new Ruling(call, Ruling.Kind.ForThisCopy);
        // Only a serve that touched the net is a let: a rally ball never is, however close.
        if (call.IsLet && !isServe)
            return new Ruling(mine, Ruling.Kind.Refused);
        return isTrusted && isClose ? new Ruling(call, Ruling.Kind.Close) : new Ruling(mine, Ruling.Kind.Refused);
    }
}

/// <summary>How a flight ends: a point to one end, or a let.</summary>
public readonly record struct FlightCall(HitTurn? Winner)
{
    public static FlightCall Let => new(null);

    public bool IsLet => Winner is null;

    public static FlightCall Point(HitTurn winner) => new(winner);

    /// <returns>A point, or null while play goes on.</returns>
    public static FlightCall? Of(HitTurn? winner) => winner is { } side ? Point(side) : null;
}

/// <summary>What the other copy's call on a flight of this copy's came to, and the call that stands.</summary>
public readonly record struct Ruling(FlightCall Stands, Ruling.Kind Why)
{
    public enum Kind
    {
        /// <summary>This copy saw the same.</summary>
        Agreed,

        /// <summary>The other copy gave this copy the point, which it may always do.</summary>
        ForThisCopy,

        /// <summary>This copy saw otherwise, on a ball close enough for the two copies to part on.</summary>
        Close,

        /// <summary>This copy's view of a ball that was not close contradicts the call, so its own call stands.</summary>
        Refused,
    }
}
