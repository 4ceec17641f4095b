namespace Velotta.Desktop;

/// <summary>This machine cannot show the game. The message is one line, fit to show to the player.</summary>
public sealed class HostException(string message) : Exception(message.ReplaceLineEndings(" ").Trim());
