namespace Kelvane.Engine;

/// <summary>A line of typed text. A press gives it the keyboard; Enter or a press elsewhere takes that away.</summary>
public sealed class InputField : Control
{
    const int BlinkFrames = 32;
    const int RepeatDelayFrames = 26;
    const int RepeatFrames = 3;

    public Label Label = null!;

    /// <summary>Shown while the field is empty and does not have the keyboard.</summary>
    public Label? Placeholder;

    string text = "";
    int caret;
    int lastEditFrame;
    int keyPressFrame;

    /// <summary>The field that has the keyboard.</summary>
    public static InputField? Focused { get; internal set; }

    /// <summary>The most characters that can be typed.</summary>
    public int Limit { get; set; } = 32;

    public string Text
    {
        get => text;
        set => (text, caret) = (value, value.Length);
    }

    protected override void OnEnable()
    {
        Label.ReadsTags = false;
        Show();
    }

    protected override void OnPress()
    {
        Focused = this;
        MoveCaret(text.Length);
    }

    protected override void Update()
    {
        if (Focused != this)
            return;

        // Whole characters only: half of a surrogate pair could be deleted on its own, and no font here shows them.
        foreach (var typed in Input.Typed)
        {
            if (text.Length < Limit && !char.IsControl(typed) && !char.IsSurrogate(typed))
                Replace(caret, 0, typed.ToString());
        }

        if (Strikes(Key.Backspace) && caret > 0)
            Replace(caret - 1, 1, "");
        if (Strikes(Key.Delete) && caret < text.Length)
            Replace(caret, 1, "");
        if (Strikes(Key.Left))
            MoveCaret(caret - 1);
        if (Strikes(Key.Right))
            MoveCaret(caret + 1);
        if (Input.KeyPressed(Key.Enter) || Input.KeyPressed(Key.Escape))
            Focused = null;
    }

    protected override void LateUpdate() => Show();

    protected override void OnDisable()
    {
        if (Focused == this)
            Focused = null;
    }

    /// <summary>True when a key goes down, and again and again once it has been held a while.</summary>
    bool Strikes(Key key)
    {
        if (Input.KeyPressed(key))
            keyPressFrame = Clock.Frame;
        var held = Clock.Frame - keyPressFrame;
        return Input.KeyHeld(key) && (held == 0 || held >= RepeatDelayFrames && held % RepeatFrames == 0);
    }

    void Replace(int start, int length, string inserted)
    {
        text = text.Remove(start, length).Insert(start, inserted);
        MoveCaret(start + inserted.Length);
    }

    void MoveCaret(int index)
    {
        caret = Math.Clamp(index, 0, text.Length);
        lastEditFrame = Clock.Frame;
    }

    void Show()
    {
        var lit = (Clock.Frame - lastEditFrame) / BlinkFrames % 2 == 0;
        Label.Text = text;
        Label.Caret = Focused == this && lit ? caret : null;
        Placeholder?.Enabled = text.Length == 0 && Focused != this;
    }
}
