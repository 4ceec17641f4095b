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
    /// Null unless the reply reports success and holds all seven values as whole numbers that a game could mean
    /// (<see cref="IsSound"/>).
    /// </summary>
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
        return isComplete && IsSound(settings) ? settings : null;

        int Take(string key)
        {
            isComplete &= int.TryParse(
                data.GetValueOrDefault(key)?.ToString(),
                CultureInfo.InvariantCulture,
                out int value
            );
            return value;
        }
    }

    /// <summary>
    /// No share above 100 %, no more energy than the gauge holds, no reward beyond a hundred times the shipped one,
    /// and nothing below 0.
    /// </summary>
    public static bool IsSound(RewardAndAddvertising settings) =>
        IsWithin(settings.ChartBoostPerchantage, MostPercent)
        && IsWithin(settings.FBInviteReverd, Shipped.FBInviteReverd * MostTimesShipped)
        && IsWithin(settings.FBShareReward, Shipped.FBShareReward * MostTimesShipped)
        && IsWithin(settings.FreeRewardEnergy, Energy.Full)
        && IsWithin(settings.FreeRewardGB, Shipped.FreeRewardGB * MostTimesShipped)
        && IsWithin(settings.RevMobPercentage, MostPercent)
        && IsWithin(settings.LeadboltPercentage, MostPercent);

    /// <summary>
    /// A career saved with settings that no game could mean, taken from the web before such replies were refused or
    /// written by hand, goes back to the shipped ones, so that no payout reads them.
    /// </summary>
    /// <returns>Whether the settings were replaced, and the career wants saving.</returns>
    public static bool ReplaceUnsound(TableTennisCareerData career)
    {
        if (IsSound(career.RewardAndAddvertising))
            return false;

        career.RewardAndAddvertising = new();
        return true;
    }

    private static bool IsWithin(int value, int most) => value >= 0 && value <= most;

    private sealed record Reply(string? status, Dictionary<string, JToken?>? data);
}
