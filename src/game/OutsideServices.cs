namespace Velotta.Game;

/// <summary>Everything beyond this machine that the game talks to, one small interface each. The host supplies them.</summary>
public sealed record OutsideServices
{
    public static OutsideServices Current { get; internal set; } = null!;

    public required IAdNetwork Adverts { get; init; }
    public required IAnalyticsService Analytics { get; init; }
    public required ICloudClient Cloud { get; init; }
    public required IHotspotPlugin Hotspot { get; init; }
    public required INotificationService Notifications { get; init; }
    public required IPlayerAccount PlayerAccount { get; init; }
    public required ISocialNetwork Social { get; init; }
    public required IStore Store { get; init; }
}
