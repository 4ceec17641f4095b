namespace Velotta.Game.Menus;

/// <summary>Picks another text each time it is shown.</summary>
public sealed class RandomText : Component
{
    /// <summary>Only so many texts from the start of the list are ever picked.</summary>
    public const int Choices = 23;

    public required Label textRefference { get; init; }
    public required IReadOnlyList<string> TextArray { get; init; }

    protected override void OnEnable() => textRefference.Text = TextArray[Rng.Range(0, Choices)];
}
