using Velotta.Game.Common;
using Velotta.Game.Match;

namespace Velotta.Tests.Game;

/// <summary>The other copy's call on a flight that this copy struck counts once, and only as this copy saw it.</summary>
public sealed class WatchedFlightTests
{
    private const HitTurn Mine = HitTurn.PLAYER;
    private const HitTurn Theirs = HitTurn.AI;
    private const string Net = "net";

    [Theory]
    // A stroke that lands on their half is theirs to return: a miss gives this copy the point, nothing gives them one.
    [InlineData(false, "SideAI SideAI", Mine, true)]
    [InlineData(false, "SideAI Floor", Theirs, false)]
    // A stroke into the net or out is theirs, and only theirs.
    [InlineData(false, "Floor", Theirs, true)]
    [InlineData(false, "Net", Mine, false)]
    [InlineData(false, "SidePlayer", Theirs, true)]
    // A serve is good once it has bounced on each half.
    [InlineData(true, "SidePlayer SideAI Floor", Mine, true)]
    [InlineData(true, "SidePlayer SideAI Floor", Theirs, false)]
    [InlineData(true, "SidePlayer SidePlayer", Theirs, true)]
    [InlineData(true, "SideAI", Mine, false)]
    public void APointFromTheOtherCopyMustFitTheFlightSeenHere(
        bool isServe,
        string contacts,
        HitTurn winner,
        bool isBooked
    )
    {
        var flight = Struck(isServe, contacts);
        Assert.Equal(isBooked, flight.Allows(winner, isRefereeTrusted: false));
        Assert.False(flight.Allows(winner, isRefereeTrusted: false), "a flight gives one point at most");
    }

    /// <summary>A point that comes before this copy's ball has decided the flight waits for it.</summary>
    [Theory]
    [InlineData(false, "", "SideAI Floor", Mine, true)]
    [InlineData(false, "SideAI", "Floor", Mine, true)]
    [InlineData(false, "SideAI", "Floor", Theirs, false)]
    [InlineData(false, "SideAI", "Net", Theirs, true)]
    [InlineData(true, "SidePlayer", "SideAI SideAI", Mine, true)]
    [InlineData(true, "SidePlayer", "SideAI SideAI", Theirs, false)]
    public void AnEarlyPointIsJudgedWhenThisCopysBallDecides(
        bool isServe,
        string before,
        string after,
        HitTurn winner,
        bool isBooked
    )
    {
        var flight = Struck(isServe, before);
        Assert.False(flight.Allows(winner, isRefereeTrusted: false));
        var booked = after.Split(' ').Select(flight.See).LastOrDefault(point => point is not null);
        Assert.Equal(isBooked ? winner : null, booked);
        Assert.False(flight.Allows(winner, isRefereeTrusted: false), "a flight gives one point at most");
    }

    [Theory]
    [InlineData(true, "SidePlayer net SideAI", true)]
    [InlineData(true, "SidePlayer SideAI", false)]
    [InlineData(true, "net SidePlayer SideAI", false)]
    [InlineData(true, "SidePlayer net SidePlayer", false)]
    [InlineData(false, "SideAI net SideAI", false)]
    public void ALetIsASeenServeThatTouchedTheNetAndLandedGood(bool isServe, string contacts, bool isLet)
    {
        var flight = Struck(isServe, contacts);
        Assert.Equal(isLet, flight.AllowsLet(isRefereeTrusted: false));
        Assert.False(flight.AllowsLet(isRefereeTrusted: false), "a flight gives one let at most");
    }

    [Fact]
    public void OnceTheOtherCopyHasPlayedTheBallItsCallCountsOnceEvenOnABallSeenOtherwiseHere()
    {
        var flight = Struck(isServe: false, "SideAI SideAI");
        Assert.True(flight.Allows(Theirs, isRefereeTrusted: true));
        Assert.False(flight.Allows(Theirs, isRefereeTrusted: true), "a flight gives one point at most");
        Assert.False(new WatchedFlight().Allows(Theirs, isRefereeTrusted: true), "with no flight there is no call");
    }

    [Fact]
    public void NoFlightOfThisCopysMeansNoCall()
    {
        var flight = new WatchedFlight();
        Assert.False(flight.Allows(Theirs, isRefereeTrusted: false));
        flight = Struck(isServe: false, "SideAI Floor");
        flight.Close();
        Assert.False(flight.Allows(Mine, isRefereeTrusted: false), "the other copy struck back, or the rally is over");
    }

    private static WatchedFlight Struck(bool isServe, string contacts)
    {
        var flight = new WatchedFlight();
        flight.Open(Mine, isServe);
        foreach (string contact in contacts.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (contact == Net)
                flight.SeeNet();
            else
                flight.See(contact);
        }
        return flight;
    }
}
