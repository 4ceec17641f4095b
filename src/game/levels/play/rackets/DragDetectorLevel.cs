namespace Velotta.Game.Levels;

/// <summary>The touch input of the level racket. It answers only while a level runs.</summary>
public sealed class DragDetectorLevel : StrokeInput
{
    protected override bool IsSwipeControl => LevelManager.Instance.IsSwipeControl;

    public override bool CanDrag(Vector2 pos) => !LevelManager.Instance.isLevelOver;
}
