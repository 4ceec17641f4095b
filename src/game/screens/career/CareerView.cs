namespace Velotta.Game.Screens;

/// <summary>Holds the career screen: the map of the six levels, and each level's map of clubs.</summary>
public sealed class CareerView : Component
{
    private const float TempSeconds = 5;

    public static CareerView Instance = null!;

    public required Widget careerPanel { get; init; }
    public required MainMapView mainMapView { get; init; }

    /// <summary>By <see cref="PlayerLevel"/>.</summary>
    public required MapSubView[] mapSubViews { get; init; }

    /// <summary>Closes the career and every club map after a while.</summary>
    public Routine Temp()
    {
        yield return Wait.Seconds(TempSeconds);
        careerPanel.Hide();
        Array.ForEach(mapSubViews, map => map.Hide());
    }

    protected override void OnCreate() => Instance = this;
}
