using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Velotta.Game.Services;

/// <summary>The web service that can change what adverts and sharing pay.</summary>
public static class RemoteRewardSettings
{
    public const string Path = "/orla_apps/VLT/get.php";

    public static string Address => Config.GetString(ConfigKeys.RewardSettingsHost).TrimEnd('/') + Path;

    /// <summary>A promotion may raise a reward far above the shipped one, but no further than this many times.</summary>
    private const int MostTimesShipped = 100;

    private const int MostPercent = 100;

    private static readonly RewardAndAddvertising Shipped = new();

    /// <summary>
    /// Null unless the reply reports success and holds all seven values as whole numbers that a game could mean: no
    /// share above 100 %, no more energy than the gauge holds, no reward beyond a hundred times the shipped one.
    /// </summary>
    public static RewardAndAddvertising? Parse(string reply)
    {
        if (!Json.TryRead<Reply>(reply, out var read) || read is not { status: "success", data: { } data })
            return null;

        bool isComplete = true;
        var settings = new RewardAndAddvertising
        {
            ChartBoostPerchantage = Take("chart_boost_add_percent", MostPercent),
            FBInviteReverd = Take("facebook_invite_gb", Shipped.FBInviteReverd * MostTimesShipped),
            FBShareReward = Take("facebook_post_gb", Shipped.FBShareReward * MostTimesShipped),
            FreeRewardEnergy = Take("energy", Energy.Full),
            FreeRewardGB = Take("golden_ball", Shipped.FreeRewardGB * MostTimesShipped),
            RevMobPercentage = Take("revmob_add_percent", MostPercent),
            LeadboltPercentage = Take("lead_bolt", MostPercent),
        };
        return isComplete ? settings : null;

        int Take(string key, int most)
        {
            isComplete &=
                int.TryParse(data.GetValueOrDefault(key)?.ToString(), CultureInfo.InvariantCulture, out int value)
                && value >= 0
                && value <= most;
            return value;
        }
    }

    private sealed record Reply(string? status, Dictionary<string, JToken?>? data);
}
