namespace Velotta.Engine;

public static class Log
{
    /// <inheritdoc cref="LogBook.IsVerbose"/>
    public static bool IsVerbose
    {
        get => World.Current.Log.IsVerbose;
        set => World.Current.Log.IsVerbose = value;
    }

    public static void Info(string message)
    {
        if (IsVerbose)
            World.Current.Log.Write(message);
    }

    /// <summary>Something went wrong outside the game's control, and the game goes on.</summary>
    public static void Warning(string message) => World.Current.Log.Write($"warning: {message}");

    /// <summary>Something that should not happen did, and the game goes on.</summary>
    public static void Error(string message) => World.Current.Log.Write($"error: {message}");
}
