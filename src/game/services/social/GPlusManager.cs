namespace Velotta.Game.Services;

/// <summary>Opens the frame of the second sign-in service.</summary>
public sealed class GPlusManager : Component
{
    public static GPlusManager Instance = null!;

    public void ShowGPlusFrame()
    {
        Log.Info("Request");
        OutsideServices.Current.PlayerAccount.ShowFrame();
    }

    protected override void OnCreate() => Instance = this;
}
