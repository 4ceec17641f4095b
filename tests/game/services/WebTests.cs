/*
 * Checks how Web fetches addresses and opens links. Get returns an unfinished request that ends in
 * a later frame, so the tests step the game before they read its result, and OpenLink tells
 * whether a link was opened.
 */
using Velotta.Engine;

namespace Velotta.Tests.Game;

public sealed class WebTests : ServicesTest
{
    public WebTests() => Boot();

    /// <summary>
    /// "%2E%2E" is ".." in percent encoding, so both ways of climbing out of the content folder
    /// must fail. A null address gives a failed request, not an exception.
    /// </summary>
    [Theory]
    [InlineData("content:remote/probe.txt", true)]
    [InlineData("content:remote/missing.txt", false)]
    [InlineData("content:../Velotta.Game.dll", false)]
    [InlineData("content:%2E%2E/Velotta.Game.dll", false)]
    [InlineData("file:///etc/hostname", false)]
    [InlineData(null, false)]
    public void ALocalRequestEndsInTheNextFrameAndReadsOnlyShippedFiles(string? address, bool succeeds)
    {
        var request = Web.Get(address);
        Assert.False(request.IsDone);
        Driver.Step();
        Assert.Equal((true, succeeds, succeeds), (request.IsDone, request.Error is null, request.Bytes.Length > 0));
    }

    [Fact]
    public void AnHttpRequestReportsItsTextOrItsFailure()
    {
        using var server = new LoopbackServer();
        // The å lies outside ASCII, so the text also shows that the bytes are decoded rightly.
        server.Serve("/hello", "hej då");
        var (found, missing) = (Web.Get($"{server.Host}/hello"), Web.Get($"{server.Host}/missing"));
        LoopbackServer.StepUntil(Driver, () => found.IsDone && missing.IsDone);
        Assert.Equal((null, "hej då"), (found.Error, found.Text));
        Assert.Contains("404", missing.Error);
    }

    /// <summary>
    /// Only http and https pass; OpenedLinks confirms that a refused link was not handed on.
    /// </summary>
    [Theory]
    [InlineData("https://velotta.example/a b", true)]
    [InlineData("http://velotta.example", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/reboot", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help; echo", false)]
    [InlineData(null, false)]
    public void OnlyWebLinksOpen(string? link, bool opens) =>
        Assert.Equal((opens, opens ? 1 : 0), (Web.OpenLink(link), Driver.OpenedLinks.Count));
}
