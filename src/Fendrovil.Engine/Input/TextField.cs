using System.Globalization;

namespace Fendrovil.Engine;

/// <summary>
/// One line of typed text, shown in a label with a blinking caret. One field at a time has the keyboard.
/// </summary>
/// <param name="maxLength">In characters as a reader counts them, so that none is ever cut in half.</param>
public sealed class TextField(Label label, int maxLength) : Component
{
    private const float BlinkSeconds = 0.5f;
    private const float PlaceholderOpacity = 0.45f;

    private float _lastEditAt;

    /// <summary>Where the text is shown.</summary>
    public Label Label => label;

    /// <summary>The player changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>The player pressed Enter.</summary>
    public event Action? Submitted;

    /// <summary>Control characters and whatever passes the limit are dropped.</summary>
    public string Text
    {
        get;
        set => field = Cut(string.Concat(value.Where(letter => !char.IsControl(letter))), maxLength);
    } = "";

    /// <summary>Shown faintly while the text is empty.</summary>
    public string Placeholder { get; set; } = "";

    public bool IsEditing => Stage.Input.Typist == this;

    public void BeginEditing()
    {
        Stage.Input.Typist = this;
        _lastEditAt = Time.RealNow;
    }

    public void EndEditing()
    {
        if (IsEditing)
        {
            Stage.Input.Typist = null;
        }
    }

    protected override void OnHide() => EndEditing();

    protected internal override void OnFrame()
    {
        if (IsEditing && Stage.Input.TakeTyped() is { Length: > 0 } typed)
        {
            Edit(typed);
        }
    }

    protected internal override void OnAnimate()
    {
        label.Text = Text.Length > 0 ? Text : Placeholder;
        label.Tint = Colour.White.Faded(Text.Length > 0 ? 1 : PlaceholderOpacity);
        label.ShowsCaret = IsEditing && (Time.RealNow - _lastEditAt) % (2 * BlinkSeconds) < BlinkSeconds;
    }

    private static string Cut(string text, int length)
    {
        var characters = new StringInfo(text);
        return length <= 0 ? ""
            : characters.LengthInTextElements <= length ? text
            : characters.SubstringByTextElements(0, length);
    }

    private void Edit(string typed)
    {
        string[] lines = typed.Split(InputQueue.Enter);
        foreach ((int index, string run) in lines[0].Split(InputQueue.Backspace).Index())
        {
            Text = (index == 0 ? Text : Cut(Text, new StringInfo(Text).LengthInTextElements - 1)) + run;
        }

        _lastEditAt = Time.RealNow;
        Changed?.Invoke(Text);
        if (lines.Length > 1)
        {
            EndEditing();
            Submitted?.Invoke();
        }
    }
}
