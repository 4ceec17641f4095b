using System.Security.Cryptography;
using System.Text;
using Velotta.Game.Data;
using Velotta.Game.Levels;

namespace Velotta.Offline;

/// <summary>The level-data file that the stand-in cloud comes with: the generator's, with the shipped calendar.</summary>
internal static class ShippedLevelData
{
    private const int FingerprintBytes = 4;

    /// <summary>The version ends in a fingerprint, so that a copy kept from a build with other levels is outdated.</summary>
    public static (string Version, string Body) Generate()
    {
        var file = LevelDataStructure.Generate(RegionsData.Load());
        file.dailyRewards = Rewards.LoadWeek();
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(Json.Write(file)));
        file.version += "+" + Convert.ToHexStringLower(hash, 0, FingerprintBytes);
        return (file.version, Json.Write(file));
    }
}
