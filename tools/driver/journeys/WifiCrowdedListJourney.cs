using Newtonsoft.Json;
using Velotta.Game.Multiplayer;
using Velotta.Game.Screens;

namespace Velotta.Driver.Journeys;

/// <summary>
/// A guest looks for games where 5,000 game hotspots are in range, the first with a name as long as a hotspot's can
/// be. The list stays readable: it scrolls, its rows never lie under the line that says the search goes on, and a name
/// too long for its row ends in an ellipsis.
/// </summary>
public sealed class WifiCrowdedListJourney() : Journey("wifi-crowded-list")
{
    private const int Hotspots = 5_000;

    /// <summary>With "QX-" before it and "-1" after it, a name as long as a discovery reply carries.</summary>
    public const string LongName = "Maximilianopoulosvanderberghewolfeschlegelsteinhausenberg";

    /// <summary>What the phone's scan reports: the names, their security and whether the phone is on each.</summary>
    public static string CrowdedScan()
    {
        string[] names =
        [
            $"QX-{LongName}-1",
            .. Enumerable
                .Range(1, Hotspots - 1)
                .Select(host => SSIDTemplate.GenerateSSID($"Player{host:0000}", host % 6)),
        ];
        return JsonConvert.SerializeObject(new object[] { names, names.Select(_ => "WPA2"), names.Select(_ => false) });
    }

    protected override void Prepare(GameDriver game) => game.LaySavedGame(SavedStage.Unlocked);

    protected override void Play(GameDriver game)
    {
        WifiSteps.KeepWifiOnThisMachine();
        game.OpenWifiPlay();
        game.Press("WifiEntry/Join");
        game.Reach("WifiList/Close");
        game.Wait(1);
        WifiCallbacks._onWifiScanResult(CrowdedScan());
        game.Step(2);
        game.Shot("crowded-list");

        var list = game.Find("WifiList/Games") ?? throw new DriverException("The list of games is not shown.");
        var foot =
            game.Find("WifiList/StillSearching/Line")
            ?? throw new DriverException("The foot does not say that the search goes on.");
        game.Expect(Bottom(list) >= Top(foot), "the list ends above its foot");
        string first = game.Read($"WifiList/Game-{LongName}/Name");
        game.Expect(first.EndsWith('…') && first.Length < 20, $"a long name is shortened, not '{first}'");
        game.ExpectEqual(WifiListView.MostListed, GuiManager.instance.wifiListView.allItems.Count, "rows listed");

        game.Press("WifiList/Close");
        game.Press("WifiEntry/Close");
        game.ReachHome();
    }

    private static float Top(Widget widget) => widget.TransformPoint(widget.Bounds.Max.WithZ(0)).Y;

    private static float Bottom(Widget widget) => widget.TransformPoint(widget.Bounds.Min.WithZ(0)).Y;
}
