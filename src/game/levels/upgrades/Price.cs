namespace Velotta.Game.Levels;

/// <summary>An amount of both level currencies: coins and gems.</summary>
public readonly record struct Price(int pc, int sc);
