using System.Globalization;

namespace Velotta.Game.Levels;

/// <summary>
/// Where the player stands with each friend. An ask is stamped on this device and listed in the cloud record; the
/// friend's answer takes it off the list, and claiming the gift clears the stamp.
/// </summary>
public static class AskedFriends
{
    private const int CoolDownSeconds = 120;

    private static long Now => AppWarpManager.Instance.serverTime.currentTime;

    public static bool IsWaiting(string friendId) =>
        DataManager.instance.levelPlayerData.facebookFriendsId.Contains(friendId);

    public static bool HasGift(string friendId) => !IsWaiting(friendId) && AskedAt(friendId) is not null;

    public static bool IsCoolingDown(string friendId) => Now - AskedAt(friendId) < CoolDownSeconds;

    public static void Stamp(string friendId) =>
        DataManager.instance.SetStringPrefData(friendId, Now.ToString(CultureInfo.InvariantCulture));

    public static void Clear(string friendId) =>
        DataManager.instance.SetStringPrefData(friendId, DataManager.AbsentText);

    /// <summary>An ask that a clock running ahead stamped in the future is taken as made now.</summary>
    private static long? AskedAt(string friendId)
    {
        if (
            !long.TryParse(
                DataManager.instance.GetStringPrefData(friendId),
                CultureInfo.InvariantCulture,
                out long time
            )
            || time < 0
        )
            return null;
        if (time <= Now)
            return time;

        Stamp(friendId);
        return Now;
    }
}
