namespace Velotta.Offline;

/// <summary>Local stand-ins for every outside service, so that the game needs no account and no network.</summary>
public static class OfflineServices
{
    public static OutsideServices Connect(World world) =>
        new()
        {
            Adverts = new LocalAdNetwork(world),
            Analytics = new AnalyticsFile(world),
            Social = new LocalSocialNetwork(world),
            Store = new LocalStore(world),
        };
}
