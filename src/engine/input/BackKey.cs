namespace Velotta.Engine.Inputs;

/// <summary>Brings one press of the back key to one screen.</summary>
internal static class BackKey
{
    /// <summary>Asks the interface front to back, then the scene, until a component takes the key.</summary>
    public static void Offer(SceneObject root)
    {
        var listeners = new List<Component>();
        if (Canvas.Current is not { } canvas || !Gather(canvas, listeners))
            listeners.AddRange(root.FindAll<Component>().Where(component => component.Owner is not Widget));

        foreach (var component in listeners)
        {
            if (component.IsRunning && Widget.IsOpenToInput(component.Owner) && component.OnBackKey())
                return;
        }
    }

    /// <returns>Whether a modal widget ended the search. The widgets that contain it are still asked.</returns>
    private static bool Gather(SceneObject node, List<Component> listeners)
    {
        bool isBlocked = false;
        for (int i = node.Children.Count - 1; i >= 0 && !isBlocked; i--)
            isBlocked = node.Children[i].Active && Gather(node.Children[i], listeners);

        listeners.AddRange(node.Components);
        return isBlocked || node is Widget { IsModal: true };
    }
}
