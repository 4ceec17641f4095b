namespace Velotta.Game.Data;

/// <summary>Why a cloud call failed.</summary>
public sealed class CloudException(string message) : Exception(message)
{
    /// <summary>The back-end answered that there is no such thing, as opposed to not answering.</summary>
    public bool IsNotFound { get; private init; }

    public static CloudException NotFound(string what) => new($"There is no such {what}.") { IsNotFound = true };
}
