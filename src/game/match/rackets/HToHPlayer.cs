namespace Velotta.Game.Match;

/// <summary>The pair of rackets of a head-to-head match, on the object that shows them.</summary>
public sealed class HToHPlayer : Component
{
    public static HToHPlayer instance = null!;

    public required TableTennisHToHPlayer frontPlayer { get; init; }
    public required TableTennisHToHPlayer backPlayer { get; init; }

    protected override void OnCreate() => instance = this;
}
