namespace Velotta.Game.Data;

public static class Extensions
{
    private const float Step = 5;

    /// <summary>Moves the object 5 units along the world's x axis, which is to the right from the user's end.</summary>
    public static void MoveFiveUnitsLeft(this SceneObject thisTransform) =>
        thisTransform.Position += Vector3.UnitX * Step;
}
