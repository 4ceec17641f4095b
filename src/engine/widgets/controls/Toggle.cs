namespace Velotta.Engine.Widgets;

/// <summary>A button that flips <see cref="IsOn"/> before its click handlers run.</summary>
public class Toggle : Button
{
    public Toggle(string name)
        : base(name) => Clicked += () => IsOn = !IsOn;

    /// <summary>Raised for every change, by the player or by code. Use the click for what only the player does.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }
}
