namespace Velotta.Driver;

/// <summary>The game did not do what its player expected.</summary>
public sealed class DriverException(string message, Exception? cause = null) : Exception(message, cause);
