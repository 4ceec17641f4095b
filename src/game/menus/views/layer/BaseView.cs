/*
 * Gives screens overridable show and hide calls, and a log line that is written only while logView
 * is set.
 */
namespace com.tabletennis.UI;

/// <summary>The base of the view layer's screens.</summary>
public class BaseView : Component
{
    public bool logView { get; init; }

    public virtual void ShowView() => Show();

    public virtual void ShowView(string message) => Show();

    public virtual void HideView() => Hide();

    public void Log(string message)
    {
        // The full name is needed because Log alone means this method here.
        if (logView)
            Velotta.Engine.Log.Info($"{Owner.Name} -> {message}");
    }
}
