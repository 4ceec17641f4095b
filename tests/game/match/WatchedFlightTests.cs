using Velotta.Game.Common;
using Velotta.Game.Match;
using Kind = Velotta.Game.Match.Ruling.Kind;

namespace Velotta.Tests.Game;

/// <summary>
/// The other copy's call on a flight that this copy struck counts once, and never against what this copy saw of a ball
/// that was not close. Contacts are written as tags; "!" puts a bounce at the table's side edge, "net" is the net's
/// give, and "skim" a ball that passes just over the net.
/// </summary>
public sealed class WatchedFlightTests
{
    private const HitTurn Mine = HitTurn.PLAYER;
    private const HitTurn Theirs = HitTurn.AI;

    [Theory]
    // A stroke that lands on their half is theirs to return; a miss is this copy's point.
    [InlineData(false, false, "SideAI SideAI", "Mine", "Mine", Kind.Agreed)]
    [InlineData(false, true, "SideAI SideAI", "Theirs", "Mine", Kind.Refused)]
    [InlineData(false, true, "SideAI Floor", "Let", "Mine", Kind.Refused)]
    // The same ball at the edge, over the net's tape or through its give can part between the copies.
    [InlineData(false, true, "SideAI! SideAI", "Theirs", "Theirs", Kind.Close)]
    [InlineData(false, true, "skim SideAI Floor", "Theirs", "Theirs", Kind.Close)]
    [InlineData(false, true, "net SideAI Floor", "Theirs", "Theirs", Kind.Close)]
    // A rally ball is never a let, however close.
    [InlineData(false, true, "SideAI! Floor", "Let", "Mine", Kind.Refused)]
    // Only a copy that has played the ball is believed on a close one.
    [InlineData(false, false, "SideAI! Floor", "Theirs", "Mine", Kind.Refused)]
    // A stroke out, or into the net, is theirs; a copy may always give this one the point.
    [InlineData(false, false, "Floor", "Theirs", "Theirs", Kind.Agreed)]
    [InlineData(false, false, "SidePlayer", "Mine", "Mine", Kind.ForThisCopy)]
    // A serve is good once it has bounced on each half, and a let once it touched the net after its first bounce.
    [InlineData(true, true, "SidePlayer SideAI Floor", "Theirs", "Mine", Kind.Refused)]
    [InlineData(true, true, "SidePlayer SideAI! Floor", "Theirs", "Theirs", Kind.Close)]
    [InlineData(true, true, "SidePlayer SidePlayer", "Theirs", "Theirs", Kind.Agreed)]
    [InlineData(true, false, "SidePlayer net SideAI", "Let", "Let", Kind.Agreed)]
    [InlineData(true, false, "SidePlayer net SideAI", "Theirs", "Let", Kind.Refused)]
    [InlineData(true, true, "SidePlayer SideAI Floor", "Let", "Mine", Kind.Refused)]
    [InlineData(true, true, "SidePlayer skim SideAI Floor", "Let", "Let", Kind.Close)]
    public void TheOtherCopysCallCountsOnlyWhereThisCopysViewAllowsIt(
        bool isServe,
        bool isTrusted,
        string contacts,
        string call,
        string stands,
        Kind why
    )
    {
        var flight = Struck(isServe, contacts);
        Assert.Equal(new Ruling(Call(stands), why), flight.Hear(Call(call), isTrusted));
        Assert.Null(flight.Hear(Call(call), isTrusted));
    }

    /// <summary>A call that comes before this copy's ball has decided the flight waits for it.</summary>
    [Theory]
    [InlineData(false, false, "", "SideAI Floor", "Mine", "Mine", Kind.Agreed)]
    [InlineData(false, true, "SideAI", "Floor", "Theirs", "Mine", Kind.Refused)]
    [InlineData(false, true, "SideAI!", "Floor", "Theirs", "Theirs", Kind.Close)]
    [InlineData(false, false, "SideAI", "Net", "Theirs", "Theirs", Kind.Agreed)]
    [InlineData(true, false, "SidePlayer", "SideAI SideAI", "Theirs", "Mine", Kind.Refused)]
    public void AnEarlyCallIsJudgedWhenThisCopysBallDecides(
        bool isServe,
        bool isTrusted,
        string before,
        string after,
        string call,
        string stands,
        Kind why
    )
    {
        var flight = Struck(isServe, before);
        Assert.Null(flight.Hear(Call(call), isTrusted));
        var rulings = Contacts(after).Select(contact => See(flight, contact)).ToArray();
        Assert.Equal([.. Enumerable.Repeat<Ruling?>(null, rulings.Length - 1), new Ruling(Call(stands), why)], rulings);
        Assert.Null(flight.Hear(Call(call), isTrusted));
    }

    /// <summary>A decided flight that the other copy neither returns nor calls gets this copy's call, once.</summary>
    [Theory]
    [InlineData(false, "SideAI SideAI", false, "Mine")]
    [InlineData(false, "Floor", false, "Theirs")]
    [InlineData(true, "SidePlayer SideAI Floor", false, "Mine")]
    [InlineData(true, "SidePlayer net SideAI", false, "Let")]
    [InlineData(false, "SideAI", false, null)]
    [InlineData(false, "SideAI", true, null)]
    [InlineData(false, "SideAI SideAI", true, null)]
    public void ASilentOtherCopyLeavesThisCopysOwnCall(bool isServe, string contacts, bool isCalled, string? given)
    {
        var flight = Struck(isServe, contacts);
        if (isCalled)
            flight.Hear(FlightCall.Point(Theirs), isTrusted: true);
        Assert.Null(flight.Waited(WatchedFlight.Silence - TimeSpan.FromSeconds(1)));
        Assert.Equal(given is null ? null : Call(given), flight.Waited(TimeSpan.FromSeconds(1)));
        Assert.Null(flight.Waited(WatchedFlight.Silence));
    }

    [Fact]
    public void NoFlightOfThisCopysMeansNoCall()
    {
        var flight = new WatchedFlight();
        Assert.Null(flight.Hear(FlightCall.Point(Theirs), isTrusted: true));
        Assert.Null(flight.Waited(WatchedFlight.Silence));
        flight = Struck(isServe: false, "SideAI Floor");
        flight.Close();
        Assert.Null(flight.Hear(FlightCall.Point(Mine), isTrusted: true));
        Assert.Null(flight.Waited(WatchedFlight.Silence));
    }

    /// <summary>Bounces at (x, z) on the table, and steps of the ball from one height to another at (x, z).</summary>
    [Theory]
    [InlineData("bounce", 0, 3.6f, 0, false)]
    [InlineData("bounce", -2.5f, -5, 0, false)]
    [InlineData("bounce", 3.3f, 3, 0, false)]
    [InlineData("bounce", -3.5f, 3, 0, true)]
    [InlineData("bounce", 1, 7.05f, 0, false)]
    [InlineData("bounce", 1, 7.15f, 0, true)]
    [InlineData("bounce", 3.9f, 7.1f, 0, true)]
    [InlineData("bounce", 0, 0.05f, 0, true)]
    [InlineData("bounce", 0, 0.3f, 0, false)]
    [InlineData("over the net", 0, 0, 4.55f, true)]
    [InlineData("over the net", 2, 0, 4.7f, false)]
    [InlineData("beside the net", 4.35f, 0, 4.2f, true)]
    [InlineData("beside the net", 4.5f, 0, 4.2f, false)]
    [InlineData("past the table", 4.5f, 3, 0, true)]
    [InlineData("past the table", 0, 7.25f, 0, true)]
    [InlineData("past the table", 4.7f, 3, 0, false)]
    [InlineData("past the table", 0, 7.4f, 0, false)]
    [InlineData("past the table", 6, 0.05f, 0, false)]
    public void ABallIsCloseWithinAMarginOfTheTablesEdgesOrTheNet(string where, float x, float z, float y, bool isClose)
    {
        const float Step = 0.1f;
        bool seen = where switch
        {
            "bounce" => CloseBall.IsAtAnEdge(new Vector3(x, 4, z)),
            "past the table" => CloseBall.IsPassingClose(new Vector3(x, 4.15f, z), new Vector3(x, 4.05f, z)),
            _ => CloseBall.IsPassingClose(new Vector3(x, y, -Step), new Vector3(x, y, Step)),
        };
        Assert.Equal(isClose, seen);
    }

    private static FlightCall Call(string name) =>
        name switch
        {
            "Mine" => FlightCall.Point(Mine),
            "Theirs" => FlightCall.Point(Theirs),
            _ => FlightCall.Let,
        };

    private static WatchedFlight Struck(bool isServe, string contacts)
    {
        var flight = new WatchedFlight();
        flight.Open(Mine, isServe);
        foreach (string contact in Contacts(contacts))
            See(flight, contact);
        return flight;
    }

    private static string[] Contacts(string contacts) => contacts.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static Ruling? See(WatchedFlight flight, string contact)
    {
        switch (contact)
        {
            case "net":
                flight.SeeNet();
                return null;
            case "skim":
                flight.SeePassing(new Vector3(0, 4.55f, -0.1f), new Vector3(0, 4.55f, 0.1f));
                return null;
        }
        string tag = contact.TrimEnd('!');
        float x = contact.EndsWith('!') ? 3.9f : 0;
        float z = tag switch
        {
            Tags.FarHalf => 3.6f,
            Tags.NearHalf => -3.6f,
            _ => 9,
        };
        return flight.See(tag, new Vector3(x, tag == "Floor" ? 0 : 4, z));
    }
}
