namespace Velotta.Engine.Storage;

/// <summary>
/// The data folder cannot be used. The message is one line, fit to show to the player. It ends the run wherever it
/// is thrown: going on would play, and save, as if the player's files were not there.
/// </summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);
