namespace Fendrovil.Game.Shell;

/// <summary>A field with an error mark, which stays until the length of the rejected text changes.</summary>
public sealed class FormField
{
    private readonly SceneObject _errorMark;
    private int _judgedLength;

    public FormField(TextField field, SceneObject errorMark)
    {
        (Field, _errorMark) = (field, errorMark);
        field.Changed += text => errorMark.IsShown &= text.Length == _judgedLength;
    }

    public TextField Field { get; }

    /// <summary>Shows or hides the mark, and passes the verdict on.</summary>
    public bool Judge(bool isGood)
    {
        _judgedLength = Field.Text.Length;
        _errorMark.IsShown = !isGood;
        return isGood;
    }
}
