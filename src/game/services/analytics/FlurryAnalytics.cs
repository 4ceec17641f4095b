/*
 * Forwards events, payments and player properties to the IAnalyticsService that StartSession takes
 * from OutsideServices. The session field is the switch: while it is null, calls do nothing and
 * are not kept for later, so StartSession has to come first.
 */
using Velotta.Game;

namespace Orla;

/// <summary>The bridge to the analytics service. Until a session has started it passes nothing on.</summary>
public sealed class FlurryAnalytics : AnalyticsInstance<FlurryAnalytics>
{
    private IAnalyticsService? session;

    public void StartSession(string androidKey, bool canLogEnabled)
    {
        session = OutsideServices.Current.Analytics;
        session.StartSession(androidKey, canLogEnabled);
    }

    public void LogEvent(string eventName, bool isTimed) => LogEventWithParameters(eventName, null, isTimed);

    /// <summary>
    /// A null dictionary becomes an empty one, which is how LogEvent can pass null.
    /// </summary>
    public void LogEventWithParameters(string eventName, Dictionary<string, string>? parameters, bool isTimed) =>
        session?.LogEvent(eventName, parameters ?? [], isTimed);

    /// <summary>
    /// Without a session the Payment is not built and DeviceId is not read, because ?. skips the
    /// arguments too.
    /// </summary>
    public void LogPayment(
        string productName,
        string productId,
        int quantity,
        double price,
        string currency,
        Dictionary<string, string>? parameters
    ) =>
        session?.LogPayment(
            new Payment(productName, productId, quantity, price, currency, OutsideServices.Current.Cloud.DeviceId),
            parameters ?? []
        );

    public void SetVersionName(string versionName) => session?.SetProperty("versionName", versionName);

    public void SetUserId(string userId) => session?.SetProperty("userId", userId);

    public void SetAge(int age) => session?.SetProperty("age", age);

    /// <summary>
    /// Latitude comes first in the array.
    /// </summary>
    public void SetLocation(float latitude, float longitude) =>
        session?.SetProperty("location", new[] { latitude, longitude });

    public void SetReportLocation(bool canReportLocation) => session?.SetProperty("reportLocation", canReportLocation);

    /// <summary>
    /// Sent as a number: Female is 0 and Male is 1.
    /// </summary>
    public void SetGender(Gender gender) => session?.SetProperty("gender", (byte)gender);
}
