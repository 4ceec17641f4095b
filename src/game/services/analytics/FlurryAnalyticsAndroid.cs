/*
 * Reads the key from Config, starts the FlurryAnalytics session with it as the component is
 * created, and forwards events to that bridge as untimed ones.
 */
using Orla;

namespace Velotta.Game.Services;

/// <summary>Starts the analytics session. An empty key switches analytics off.</summary>
public sealed class FlurryAnalyticsAndroid : Component
{
    public static FlurryAnalyticsAndroid instance = null!;

    private readonly string flurryId = Config.GetString(ConfigKeys.AnalyticsKey);

    protected override void OnCreate()
    {
        // Callers reach the component through this field, so it must be created before they send
        // events.
        instance = this;
        if (flurryId != "")
            StartSession(flurryId);
    }

    public void StartSession(string flurryId) => FlurryAnalytics.GetInstance().StartSession(flurryId, true);

    public void FireEvent(string eventName) => FlurryAnalytics.GetInstance().LogEvent(eventName, false);

    public void FireEventWithData(string eventName, Dictionary<string, string> data) =>
        FlurryAnalytics.GetInstance().LogEventWithParameters(eventName, data, false);
}
