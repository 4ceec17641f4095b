namespace Velotta.Game.Services;

/// <summary>The second sign-in service. The game only opens its frame, and hears nothing back.</summary>
public interface IPlayerAccount
{
    void ShowFrame();
}
