namespace Velotta.Driver;

/// <summary>A window through which a driven game can be watched.</summary>
public interface IGameView
{
    void OnFrame(World world);

    void TakePicture(World world, string name);
}
