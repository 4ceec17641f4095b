namespace Velotta.Engine.Inputs;

/// <summary>Brings one press of the back key to one screen.</summary>
internal static class BackKey
{
    /// <summary>Asks the components front to back until one takes the key.</summary>
    public static void Offer(SceneObject root)
    {
        foreach (var component in Listeners(root))
        {
            if (component.IsRunning && component.OnBackKey())
                return;
        }
    }

    private static List<Component> Listeners(SceneObject root) => [.. root.FindAll<Component>().Reverse()];
}
