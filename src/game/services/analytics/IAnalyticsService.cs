namespace Velotta.Game.Services;

public interface IAnalyticsService
{
    void StartSession(string apiKey, bool isLogging);

    void LogEvent(string name, IReadOnlyDictionary<string, string> parameters, bool isTimed);

    void LogPayment(Payment payment, IReadOnlyDictionary<string, string> parameters);

    /// <summary>Notes something about the player or the installation, such as the game's version.</summary>
    void SetProperty(string name, object value);
}

/// <param name="DeviceId">The device's own identifier, which the cloud also names its user by.</param>
public sealed record Payment(
    string ProductName,
    string ProductId,
    int Quantity,
    double Price,
    string Currency,
    string DeviceId
);
