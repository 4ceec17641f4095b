/*
 * Checks the promotion tiles: fetching their list and pictures from a server, keeping them in a
 * local cache, and the overlay animation. The download tests serve a version, a list and pictures
 * from a LoopbackServer, whose host must be configured before the game boots. They then raise the
 * version, restart and let the refresh fail, and expect the stored version and pictures of the
 * first run to remain.
 */
using Velotta.Engine;
using Velotta.Engine.Storage;
using Velotta.Engine.Widgets;
using Velotta.Game.Common;
using Velotta.Game.Services;

namespace Velotta.Tests.Game;

public sealed class PromotionTests : ServicesTest
{
    /// <summary>
    /// Begins with the first four bytes of the PNG signature, followed by filler; it is stored as a
    /// picture, while the HTML text served later is not.
    /// </summary>
    private static readonly byte[] Png = [0x89, (byte)'P', (byte)'N', (byte)'G', 1, 2, 3];

    /// <summary>
    /// Searched anew on each use, because a restart builds new tiles.
    /// </summary>
    private static List<PromotionItemView> Tiles => [.. Hub.Owner.FindAll<PromotionItemView>()];

    [Fact]
    public void AServersListIsShownAndCachedAndAFailedRefreshLeavesTheCache()
    {
        using var server = new LoopbackServer();
        server.Serve("/Promotion/API_VERSION", "7");
        // The list names b.png first but gives it index 1, so it becomes the second tile: clicking
        // that tile opens "/1", and its picture comes second in the last check.
        server.Serve("/Promotion/Data", $"[{Entry("b.png", 1)},{Entry("../escaped.png", 0)}]");
        server.Serve("/Promotion/b.png", Png);
        server.Serve("/Promotion/..%2Fescaped.png", Png);
        Configure(ConfigKeys.PromotionHost, server.Host);
        Boot();
        LoopbackServer.StepUntil(Driver, () => Tiles.Count == 2);

        // The entry gives colour parts from 0 to 255 and no alpha; 128 becomes 128/255 and alpha
        // becomes 1.
        Assert.Equal(new Color(1, 128 / 255f, 0, 1), Tiles[0].imageBorder.Color);
        Tiles[1].OnClick();
        Assert.Equal("/1", Driver.OpenedLinks.Single().AbsolutePath);
        // The search covers the whole data folder, so it also proves that the picture whose path
        // climbs out of the cache folder was stored nowhere in it.
        Assert.Equal(
            [PathOf(Path.Combine("PromotionImage", "b.png"))],
            Directory.GetFiles(Driver.DataFolder, "*.png", SearchOption.AllDirectories)
        );

        server.Serve("/Promotion/API_VERSION", "8");
        server.Serve("/Promotion/Data", $"[{Entry("broken.png", 0)}]");
        server.Serve("/Promotion/broken.png", "<html>No such picture</html>");
        Driver.Restart();
        LoopbackServer.StepUntil(Driver, () => server.Requested.Contains("/Promotion/broken.png"));
        // The sleep gives the sent answer real time to arrive, and the wait then steps the game so
        // that it can act on it.
        Thread.Sleep(100);
        Driver.Wait(1);
        Assert.Equal("7", Prefs.GetString(SettingKeys.PromotionApiVersion));
        Assert.Equal([null, Png], Tiles.Select(tile => tile.imagePromotion.Encoded));
    }

    /// <summary>A name longer than any file system takes fails its write as a full disk does: part way through.</summary>
    [Fact]
    public void ARefreshWhosePicturesCannotAllBeWrittenLeavesTheOldPicturesWhole()
    {
        using var server = new LoopbackServer();
        server.Serve("/Promotion/API_VERSION", "7");
        server.Serve("/Promotion/Data", $"[{Entry("b.png", 0)}]");
        server.Serve("/Promotion/b.png", Png);
        Configure(ConfigKeys.PromotionHost, server.Host);
        Boot();
        LoopbackServer.StepUntil(Driver, () => Tiles.Count == 1);

        string unwritable = new('n', 300);
        server.Serve("/Promotion/API_VERSION", "8");
        // One picture can be written and the other cannot. The refresh counts as a whole, so c.png
        // must not stay behind either.
        server.Serve("/Promotion/Data", $"[{Entry("c.png", 0)},{Entry(unwritable, 1)}]");
        server.Serve("/Promotion/c.png", Png);
        server.Serve("/Promotion/" + unwritable, Png);
        Driver.Restart();
        LoopbackServer.StepUntil(Driver, () => server.Requested.Contains("/Promotion/" + unwritable));
        Thread.Sleep(100);
        Driver.Wait(1);

        Assert.Equal("7", Prefs.GetString(SettingKeys.PromotionApiVersion));
        // Looks at files of any extension in the picture folder, so a partly written or temporary
        // file would fail the check too.
        Assert.Equal(
            [PathOf(Path.Combine("PromotionImage", "b.png"))],
            Directory.GetFiles(Driver.DataFolder, "*", SearchOption.AllDirectories).Where(IsPicture)
        );
    }

    [Fact]
    public void ACachedEntryCanNeitherReadOutsideItsFolderNorOpenAProgram()
    {
        Directory.CreateDirectory(PathOf("PromotionImage"));
        // The picture really exists where the entry points, so an empty tile shows that it was
        // refused and not merely missing.
        File.WriteAllBytes(PathOf("private.png"), Png);
        Boot(_ => Prefs.SetString(SettingKeys.PromotionData, """[{"appUrl":"/bin/sh","imgPath":"../private.png"}]"""));
        Driver.Press("MoreGames/Promotion");
        Assert.Null(Tiles.Single().imagePromotion.Encoded);
        Assert.Empty(Driver.OpenedLinks);
    }

    [Theory]
    [InlineData(125, false)]
    [InlineData(200, true)]
    public void OnlyALongOverlayFadesAndRemovesItself(int frames, bool isRemoved)
    {
        Boot();
        var picture = new Picture();
        string[] shipped = ["promotion/bowling", "promotion/darts", "promotion/golf"];
        // Repeats three shipped pictures until there are enough frames.
        string[] textures = [.. Enumerable.Range(0, frames).Select(frame => shipped[frame % shipped.Length])];
        var overlay = Place(
            new PromoAnimator
            {
                animationTextures = textures,
                canvas = picture,
                thisPanel = picture,
            }
        );
        Driver.Wait(3.1f);
        // Frame 123 after 3.1 s means about 40 frames a second. At that pace 200 frames need 5 s,
        // yet the long overlay is gone by 4.3 s, before its last frame, while the one of 125
        // frames stays.
        Assert.Equal((textures[123], 1), (picture.Source, picture.Alpha));
        Driver.Wait(1.2f);
        Assert.Equal(isRemoved, overlay.Owner.IsDestroyed);
    }

    private static bool IsPicture(string path) => path.Contains("PromotionImage");

    /// <summary>
    /// With three dollar signs only triple braces insert a value, so the single and double braces
    /// of the JSON stay as text. The picture name goes in unescaped and must be valid inside a JSON
    /// string.
    /// </summary>
    private static string Entry(string picture, int index) =>
        $$$"""{"appUrl":"https://velotta.example/{{{index}}}","imgPath":"{{{picture}}}","index":{{{index}}},"color":{"r":255,"g":128,"b":0}}""";
}
