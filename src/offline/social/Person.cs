namespace Velotta.Offline;

/// <summary>An invented member of the local social network.</summary>
/// <param name="Portrait">The name of their picture under art/people.</param>
/// <param name="Plays">Whether they play the game; those who don't can be invited.</param>
public sealed record Person(
    string Id,
    string FirstName,
    string LastName,
    string Portrait,
    long Score = 0,
    bool Plays = true
)
{
    public string Name => $"{FirstName} {LastName}".TrimEnd();
    public string Art => Portrait == "player" ? Game.Common.Art.Avatar : $"people/{Portrait}";
    public string PictureAddress => $"{Web.ContentScheme}remote/people/{Portrait}.png";
}
