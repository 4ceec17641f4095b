namespace Velotta.Offline;

/// <summary>Local stand-ins for every outside service, so that the game needs no account and no network.</summary>
public static class OfflineServices
{
    /// <summary>For a run that must leave the desktop alone.</summary>
    public static OutsideServices Connect(World world) => Connect(world, showOnDesktop: _ => false);

    /// <param name="showOnDesktop">Shows a reminder as a desktop notification, and returns whether it could.</param>
    public static OutsideServices Connect(World world, Func<Reminder, bool> showOnDesktop)
    {
        var social = new LocalSocialNetwork(world);
        return new()
        {
            Adverts = new LocalAdNetwork(world),
            Analytics = new AnalyticsFile(world),
            Cloud = new OfflineCloud(world, social),
            Hotspot = new LocalHotspot(world),
            Notifications = new ReminderSchedule(world, showOnDesktop),
            PlayerAccount = new LocalPlayerAccount(world),
            Social = social,
            Store = new LocalStore(world),
        };
    }
}
