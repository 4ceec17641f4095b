namespace Velotta.Driver;

/// <summary>A window through which a driven game can be watched.</summary>
public interface IGameView
{
    void OnFrame(World world);

    void TakePicture(World world, string name);

    /// <summary>Where pictures go, for a second copy of the game that takes its own; null when none are taken.</summary>
    string? PictureFolder => null;
}
