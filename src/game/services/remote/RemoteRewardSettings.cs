using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Velotta.Game.Services;

/// <summary>The web service that can change what adverts and sharing pay.</summary>
public static class RemoteRewardSettings
{
    public const string Path = "/orla_apps/VLT/get.php";

    public static string Address => Config.GetString(ConfigKeys.RewardSettingsHost).TrimEnd('/') + Path;

    /// <summary>Null unless the reply reports success and holds all seven values as whole numbers of 0 or more.</summary>
    public static RewardAndAddvertising? Parse(string reply)
    {
        if (!Json.TryRead<Reply>(reply, out var read) || read is not { status: "success", data: { } data })
            return null;

        bool isComplete = true;
        var settings = new RewardAndAddvertising
        {
            ChartBoostPerchantage = Take("chart_boost_add_percent"),
            FBInviteReverd = Take("facebook_invite_gb"),
            FBShareReward = Take("facebook_post_gb"),
            FreeRewardEnergy = Take("energy"),
            FreeRewardGB = Take("golden_ball"),
            RevMobPercentage = Take("revmob_add_percent"),
            LeadboltPercentage = Take("lead_bolt"),
        };
        return isComplete ? settings : null;

        int Take(string key)
        {
            isComplete &=
                int.TryParse(data.GetValueOrDefault(key)?.ToString(), CultureInfo.InvariantCulture, out int value)
                && value >= 0;
            return value;
        }
    }

    private sealed record Reply(string? status, Dictionary<string, JToken?>? data);
}
