namespace Velotta.Driver.Journeys;

/// <summary>
/// Something that a player does from beginning to end, by pointer and keys alone. It may read the game's records to
/// check an outcome, but never writes one or calls a handler. Every journey is a test and a source of pictures.
/// </summary>
public abstract class Journey(string name)
{
    /// <summary>Every journey in this project, by name.</summary>
    public static IReadOnlyList<Journey> All { get; } =
    [
        .. typeof(Journey)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Journey)) && !type.IsAbstract)
            .Select(type => (Journey)Activator.CreateInstance(type)!)
            .OrderBy(journey => journey.Name),
    ];

    public string Name { get; } = name;

    public void Run(DriverOptions options)
    {
        using var game = new GameDriver(Adjust(options));
        Prepare(game);
        Play(game.Start());
        game.Quit();
    }

    /// <summary>Changes how the run is driven, for a journey that needs it.</summary>
    protected virtual DriverOptions Adjust(DriverOptions options) => options;

    /// <summary>Lays the files that the player starts with. Without any, it is a first start.</summary>
    protected virtual void Prepare(GameDriver game) { }

    protected abstract void Play(GameDriver game);
}
