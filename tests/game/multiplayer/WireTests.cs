/*
 * Pins down the formats that two copies exchange and the limits on what is accepted: discovery
 * datagrams, hotspot names, scan results, strokes as JSON, opponents' names and the handshake. The
 * tests call the encoders and parsers directly, with no running game or socket. Expected bytes and
 * texts are written out in full, because encoding and decoding with the same code would not notice
 * a format that changed on both sides. Unacceptable input is mostly expected to give null rather
 * than an exception.
 */
using Orla.LocalNetwork.Peer2Peer;
using Velotta.Engine;
using Velotta.Game.Common;
using Velotta.Game.Multiplayer;

namespace Velotta.Tests.Game.Multiplayer;

/// <summary>What travels between two copies, and what a copy accepts of it.</summary>
public sealed class WireTests
{
    [Fact]
    public void ARequestCarriesItsPortLeastSignificantByteFirst()
    {
        // 15437 is 0x3C4D, so 4D goes first, then 3C, and the upper two bytes are zero.
        Assert.Equal(new byte[] { 0x4D, 0x3C, 0x00, 0x00 }, DiscoveryWire.Request(15437));
        // A byte after the first four does not spoil the request.
        Assert.Equal(15437, DiscoveryWire.ReadRequest([0x4D, 0x3C, 0x00, 0x00, 0xFF]));
        // These are the two ends of the accepted range. The refusals below include their
        // neighbours: 98 3A is 15000 and 81 3E is 16001.
        Assert.Equal(
            (15001, 16000),
            (
                DiscoveryWire.ReadRequest(DiscoveryWire.Request(15001)),
                DiscoveryWire.ReadRequest(DiscoveryWire.Request(16000))
            )
        );
    }

    /// <summary>Short, or naming a port that no seeker listens on: the answer would land on some other service.</summary>
    [Theory]
    [InlineData(new byte[] { 0x4D, 0x3C, 0x00 })]
    [InlineData(new byte[] { 0x00, 0x00, 0x00, 0x00 })]
    [InlineData(new byte[] { 0xFF, 0xFF, 0xFF, 0xFF })]
    [InlineData(new byte[] { 0x00, 0x00, 0x01, 0x00 })]
    [InlineData(new byte[] { 0x35, 0x00, 0x00, 0x00 })]
    [InlineData(new byte[] { 0x98, 0x3A, 0x00, 0x00 })]
    [InlineData(new byte[] { 0x81, 0x3E, 0x00, 0x00 })]
    [InlineData(new byte[] { 0x52, 0x3F, 0x00, 0x00 })]
    public void ARequestWithoutASeekersPortIsNotAnswered(byte[] datagram) =>
        Assert.Null(DiscoveryWire.ReadRequest(datagram));

    [Fact]
    public void ANameOutsideAsciiTravelsWithQuestionMarksAndStillMatches()
    {
        // The ë has no ASCII form and arrives as one question mark, so a received name equals the
        // local one only after the local one has gone through AsTravelled.
        string ssid = SSIDTemplate.GenerateSSID("Zoë", 2);
        string? received = DiscoveryWire.ReadReply(DiscoveryWire.Reply(ssid));
        Assert.Equal("QX-Zo?-2", received);
        Assert.Equal(received, DiscoveryWire.AsTravelled(ssid));
        // One byte over the longest name is refused.
        Assert.Null(DiscoveryWire.ReadReply(new byte[DiscoveryWire.LongestName + 1]));
    }

    /// <summary>
    /// The stake is what follows the last hyphen, so a player's name may hold hyphens itself or
    /// even be empty. A null name here means that the whole text is refused, and the stake given
    /// beside it is then not compared.
    /// </summary>
    [Theory]
    [InlineData("QX-Spinwizard-Tops-2", "Spinwizard", 2)]
    [InlineData("QX-Lefty-0", "Lefty", 0)]
    [InlineData("QX--3", "", 3)]
    [InlineData("QX-Lefty", null, 0)]
    [InlineData("XY-Lefty-1", null, 0)]
    [InlineData("QX-Lefty-x", null, 0)]
    public void AHotspotNameCarriesTheHostAndTheStake(string ssid, string? name, int stake)
    {
        var template = SSIDTemplate.GetSSIDTemplate(ssid);
        Assert.Equal(name, template?.name);
        if (template is not null)
            Assert.Equal(stake, template.betId);
    }

    /// <summary>
    /// The hyphen counts as a letter: "Spinwizard-Tops" is 15 long, and the prefix and stake are
    /// added outside that limit.
    /// </summary>
    [Fact]
    public void AHotspotNameKeepsTheFirstFifteenLettersOfTheName() =>
        Assert.Equal("QX-Spinwizard-Tops-2", SSIDTemplate.GenerateSSID("Spinwizard-Topspin", 2));

    /// <summary>
    /// The flags may come as text or as JSON booleans. A count of -1 stands for a null list, which
    /// no real count can be mistaken for.
    /// </summary>
    [Theory]
    [InlineData("[[\"QX-Ann-1\"],[\"WPA2\"],[\"TRUE\"]]", 1)]
    [InlineData("[[\"QX-Ann-1\",\"Cafe\"],[\"WPA2\",\"\"],[true,false]]", 2)]
    [InlineData("[\"QX-Ann-1\"]", -1)]
    [InlineData("not json", -1)]
    public void AScanResultListsItsNamesOrNothing(string json, int names)
    {
        List<string>? received = null;
        // Kept apart from the list, since a null list alone would not tell a listener called with
        // nothing from one never called.
        bool raised = false;
        WifiCallbacks.OnWifiScanResult listener = (found, _, _) => (received, raised) = (found, true);
        WifiCallbacks.onWifiScanResult += listener;
        try
        {
            WifiCallbacks._onWifiScanResult(json);
        }
        finally
        {
            // The event is static, so a listener left behind by a failed call would go on hearing
            // later tests.
            WifiCallbacks.onWifiScanResult -= listener;
        }
        Assert.True(raised);
        Assert.Equal(names, received?.Count ?? -1);
    }

    [Fact]
    public void AStrokeTravelsAsJsonWithItsKeysInOrder()
    {
        var hit = new BallHitData(
            new Vector3(1, 2, 3),
            new Vector3(0.5f, 4.8f, -7),
            new Vector3(9),
            true,
            6,
            SpinSide.LEFT,
            0.4f
        );
        // The text is compared whole: key order, the spelling "isSpining", the ".0" on whole
        // numbers and the spin side as a number are all part of the format.
        string json = hit.ToJson();
        Assert.Equal(
            "{\"velocity\":[1.0,2.0,3.0],\"pos\":[0.5,4.8,-7.0],\"isSpining\":true,\"spinDepth\":6.0,\"spinSide\":1,"
                + "\"speedTime\":0.4,\"batPos\":[9.0,9.0,9.0]}",
            json
        );
        Assert.Equal("[0.5,4.8,-7.0]", MatchMessages.PositionJson(new Vector3(0.5f, 4.8f, -7)));
        var back = BallHitData.Parse(json)!;
        Assert.Equal((new Vector3(1, 2, 3), SpinSide.LEFT, true), (back.Velocity, back.spinSide, back.isSpining));
    }

    /// <summary>
    /// Wrong shapes, missing parts and impossible values all give null. 1e30 is still a finite
    /// float, so a check for NaN and infinity alone would let it through.
    /// </summary>
    [Theory]
    [InlineData("{\"velocity\":[1,2],\"pos\":[0,4,0]}")]
    [InlineData("{\"velocity\":[1,2,3]}")]
    [InlineData("{\"velocity\":[1,2,\"NaN\"],\"pos\":[0,4,0]}")]
    [InlineData("{\"velocity\":[1,2,1e30],\"pos\":[0,4,0]}")]
    [InlineData("{\"velocity\":[1,2,3],\"pos\":[0,4,0],\"spinSide\":7}")]
    [InlineData("{\"velocity\":[1,2,3],\"pos\":[0,4,0],\"speedTime\":\"Infinity\"}")]
    [InlineData("[1,2,3]")]
    public void AStrokeThatCouldNotHappenIsDropped(string json) => Assert.Null(BallHitData.Parse(json));

    /// <summary>
    /// Angle brackets go but the text between them stays. Invisible and direction-changing
    /// characters are removed before the name is tested for being blank, so a name made only of
    /// them becomes "Opponent". A long name keeps 19 letters and the ellipsis, 20 in all.
    /// </summary>
    [Theory]
    [InlineData("Robin Hale", "Robin Hale")]
    [InlineData("<color=red>Bad</color>", "color=redBad/color")]
    [InlineData("Line\nbreak\u0007", "Linebreak")]
    [InlineData("   ", "Opponent")]
    [InlineData("Abcdefghijklmnopqrstuvwxyz", "Abcdefghijklmnopqrs…")]
    [InlineData("\u202EnaeS\u202C", "naeS")]
    [InlineData("Zo\u200Be\u2066\u2069\uFEFF\u00AD", "Zoe")]
    [InlineData("\u200F\u061C", "Opponent")]
    public void AnOpponentsNameIsShownAsPlainShortText(string sent, string shown) =>
        Assert.Equal(shown, MatchMessages.PlainName(sent));

    [Fact]
    public void TheHostRefusesAGuestOfAnotherBuildGameOrStake()
    {
        // The host's own handshake is accepted, and each later line changes a single field, so a
        // refusal can come only from that field.
        var host = new Handshake(Handshake.ProtocolVersion, "QX-Ann-2", 1000, 1);
        Assert.Null(host.RefusalBy(host));
        Assert.NotNull((host with { Version = 0 }).RefusalBy(host));
        Assert.NotNull((host with { GameName = "QX-Bob-2" }).RefusalBy(host));
        Assert.NotNull((host with { Stake = 500 }).RefusalBy(host));
        Assert.NotNull((host with { Room = 0 }).RefusalBy(host));
    }
}
