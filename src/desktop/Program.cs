using System.Runtime.InteropServices;
using Velotta.Desktop.Audio;
using Velotta.Desktop.Windowing;
using Velotta.Engine.Storage;
using Velotta.Game;
using Velotta.Offline;

namespace Velotta.Desktop;

internal static class Program
{
    private const int Failure = 1;
    private const int BackgroundFrameRate = 15;
    private const long BytesPerMegabyte = 1 << 20;

    private static int Main(string[] arguments) => LaunchOptions.Run(arguments, Launch);

    private static int Launch(LaunchOptions options)
    {
        // Covers the other threads too. Exiting here keeps the runtime from printing the stack trace.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
        {
            CrashLog.Report(crash.ExceptionObject, options.DataFolder);
            Environment.Exit(Failure);
        };

        try
        {
            Play(options);
            return 0;
        }
        catch (Exception error) when (error is HostException or DataFolderException or ContentException)
        {
            Refusal.Tell(error.Message);
            return Failure;
        }
    }

    private static void Play(LaunchOptions options)
    {
        string content = InstalledContent.Folder;
        var worldOptions = new WorldOptions
        {
            DataFolder = options.DataFolder,
            ContentFolder = content,
            BuildScenesOnWorker = true,
            OpenLink = DesktopShell.OpenLink,
            DeviceMemoryMb = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte),
        };
        // Opening the window keeps this thread waiting on the system for a good part of the start, and the game needs
        // no window until its first frame, so it builds its managers and first screen on a worker meanwhile.
        var starting = Task.Run(() =>
            VelottaGame.Start(worldOptions, world => OfflineServices.Connect(world, DesktopShell.TryNotify))
        );
        using var window = OpenWindow(options.Window with { ContentFolder = content }, starting);
        window.WarmUp(VelottaGame.StartBackdrop);
        using var game = starting.GetAwaiter().GetResult();
        using var sound = SoundDevice.TryOpen(game.World.Audio, game.World.Log.Write);
        using var termination = QuitOn(PosixSignal.SIGTERM, game.World);
        using var interruption = QuitOn(PosixSignal.SIGINT, game.World);
        RunFrames(game.World, window);
    }

    /// <exception cref="HostException">There is no display, or no OpenGL 3.3.</exception>
    private static GameWindow OpenWindow(WindowOptions options, Task<VelottaGame> starting)
    {
        try
        {
            return new GameWindow(options);
        }
        catch
        {
            // The window's failure is the one to tell; a game that started all the same is put away.
            ((IAsyncResult)starting).AsyncWaitHandle.WaitOne();
            if (starting.IsCompletedSuccessfully)
                starting.Result.Dispose();
            throw;
        }
    }

    /// <summary>Being told to stop ends the game as closing the window does, so that it saves.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal, World world) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = !world.App.IsQuitRequested;
                world.App.Quit();
            }
        );

    private static void RunFrames(World world, GameWindow window)
    {
        var pacer = new FramePacer();
        float seconds = 1f / world.App.TargetFrameRate;
        while (window.PumpEvents(world) && !world.App.IsQuitRequested)
        {
            world.Step(seconds);
            if (!world.App.IsInBackground)
            {
                window.Draw(world);
                window.Present();
            }
            seconds = pacer.EndFrame(world.App.IsInBackground ? BackgroundFrameRate : world.App.TargetFrameRate);
        }
    }
}
