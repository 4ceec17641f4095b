namespace Velotta.Game.Scenery;

/// <summary>Either a room's scene, which says when it is up, or a mere loader for that scene.</summary>
public sealed class RoomSetting : Component
{
    /// <summary>The scene that a loader asks for.</summary>
    public int level;
    public bool isSceneBased;

    protected override void OnEnable()
    {
        if (!isSceneBased)
            Scenes.LoadInBackground(level);
    }

    protected override void OnFirstFrame()
    {
        if (isSceneBased)
            GameManager.instance?.isSceneLoaded = true;
    }
}
