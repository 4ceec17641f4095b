using SkiaSharp;

namespace Velotta.Dev;

/// <summary>The journeys pass every screen, so playing them with the real renderer at hand gives a picture of each.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var names = new Argument<string[]>("NAME")
        {
            Description = "Journeys, or single pictures; all when none is named",
        };
        var size = SharedOptions.Size();
        var command = new Command("shots", "Take a picture of every screen, popup, room and level mode")
        {
            folder,
            names,
            size,
        };
        command.SetAction(given =>
            Take(given.GetRequiredValue(folder), given.GetValue(names) ?? [], given.GetValue(size))
        );
        return command;
    }

    private static int Take(string folder, string[] names, WindowSize size)
    {
        Directory.CreateDirectory(folder);
        using var window = new GameWindow(new WindowOptions { Size = size, WaitsForDisplay = false });
        return JourneyRunner.Run(
            names,
            (journey, name) => journey == JourneyOf(name),
            journey => new DriverOptions
            {
                WindowSize = (size.Width, size.Height),
                View = new Photographer(window, folder, journey, names.Contains(journey.Name) ? [] : names),
            }
        );
    }

    /// <summary>A picture's name starts with its journey's.</summary>
    private static Journey? JourneyOf(string name) =>
        Journey.All.Where(journey => $"{name}-".StartsWith($"{journey.Name}-")).MaxBy(journey => journey.Name.Length);

    /// <summary>Draws only the frames that become pictures.</summary>
    /// <param name="wanted">Empty for all.</param>
    private sealed class Photographer(GameWindow window, string folder, Journey journey, string[] wanted) : IGameView
    {
        private const int SettlingFrames = 20;
        private static readonly TimeSpan SettlingPause = TimeSpan.FromMilliseconds(5);

        public string? PictureFolder => folder;

        public void OnFrame(World world) { }

        public void TakePicture(World world, string name)
        {
            string fullName = $"{journey.Name}-{name}";
            if (wanted.Length > 0 && !wanted.Contains(fullName))
                return;

            string path = Path.Combine(folder, $"{fullName}.png");
            window.Draw(world);
            // A player's game goes on drawing while photos are decoded and large pictures arrive; a picture waits
            // for them, a little.
            for (int frame = 0; frame < SettlingFrames && !window.IsSettled; frame++)
            {
                Thread.Sleep(SettlingPause);
                window.Draw(world);
                // What the frame took in at its end shows in the next.
                if (window.IsSettled)
                    window.Draw(world);
            }
            window.SavePicture(path);
            window.Present();
            using var picture = SKBitmap.Decode(path);
            if (PictureFault.Find(picture) is { } fault)
                throw new DriverException($"The picture {fullName} is not a screen: {fault}.");
        }
    }
}
