namespace Velotta.Engine.Widgets;

/// <summary>One line of typed text. A click gives it the keyboard.</summary>
public class TextField : Control
{
    private const double BlinkSeconds = 0.5;

    private readonly Label label;
    private readonly Widget placeholder;
    private int caret;

    /// <param name="label">Shows the text.</param>
    /// <param name="placeholder">Shown while there is none.</param>
    public TextField(string name, Label label, Widget placeholder)
        : base(name)
    {
        (this.label, this.placeholder) = (label, placeholder);
        label.IsPlain = true;
        Add(new CaretBlinker(this));
    }

    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    public int MaxLength { get; init; } = 64;

    /// <summary>The letters that typing may add; every other is left out.</summary>
    public Func<char, bool> Accepts { get; init; } = _ => true;

    public string Text
    {
        get => label.Text;
        set => Edit(value, value.Length);
    }

    public bool HasFocus => Keyboard?.Focus == this;

    private static InterfaceInput? Keyboard => World.Current.Input.Interface as InterfaceInput;

    public void Focus() => Keyboard?.Focus = this;

    internal void Insert(string typed)
    {
        // Halves of surrogate pairs are left out, so that every edit and the caret deal in whole letters.
        string letters = string.Concat(
            typed
                .Where(letter => !char.IsControl(letter) && !char.IsSurrogate(letter) && Accepts(letter))
                .Take(MaxLength - Text.Length)
        );
        Edit(Text.Insert(caret, letters), caret + letters.Length);
    }

    /// <returns>Whether the field used the key, which is every key but the back key.</returns>
    internal bool PressKey(Key key)
    {
        if (key == Key.Backspace && caret > 0)
            Edit(Text.Remove(caret - 1, 1), caret - 1);
        else if (key == Key.Delete && caret < Text.Length)
            Edit(Text.Remove(caret, 1), caret);
        else if (key == Key.Enter)
            Submitted?.Invoke();

        caret = key switch
        {
            Key.Left => Math.Max(0, caret - 1),
            Key.Right => Math.Min(Text.Length, caret + 1),
            Key.Home => 0,
            Key.End => Text.Length,
            _ => caret,
        };
        return key != Key.Escape;
    }

    private void Edit(string text, int newCaret)
    {
        caret = newCaret;
        if (text == label.Text)
            return;

        label.Text = text;
        placeholder.Active = text.Length == 0;
        Changed?.Invoke(text);
    }

    private sealed class CaretBlinker(TextField field) : Component
    {
        protected internal override void OnLateUpdate() =>
            field.label.Caret = field.HasFocus && Time.RealNow % (2 * BlinkSeconds) < BlinkSeconds ? field.caret : null;
    }
}
