namespace Velotta.Game.Menus;

/// <param name="photo">The address of the person's picture.</param>
/// <param name="isMainUser">The row is the player's own.</param>
public readonly record struct LeaderBordValue(int rank, string score, string name, string photo, bool isMainUser);
