namespace Velotta.Offline;

/// <summary>Local stand-ins for every outside service, so that the game needs no account and no network.</summary>
public static class OfflineServices
{
    public static OutsideServices Connect(World world)
    {
        var social = new LocalSocialNetwork(world);
        return new()
        {
            Adverts = new LocalAdNetwork(world),
            Analytics = new AnalyticsFile(world),
            Cloud = new OfflineCloud(world, social),
            Social = social,
            Store = new LocalStore(world),
        };
    }
}
