namespace com.tabletennis.UI;

/// <summary>The root of the interface: it keeps the screen awake and every screen alive across scene loads.</summary>
public sealed class UIManager : Component
{
    public static UIManager Instance = null!;

    /// <summary>Raised for every press of the back key, whichever screen answers it.</summary>
    public static event Action? onUIBack;

    protected override void OnCreate()
    {
        World.Current.App.KeepScreenAwake = true;
        Owner.KeepAcrossScenes();
        Instance = this;
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape))
            onUIBack?.Invoke();
    }
}
