namespace Fendrovil.Engine;

/// <summary>A canvas that draws nothing but starts making whatever it is given, sounds included.</summary>
public interface IPreloader : ICanvas
{
    /// <summary>Whether what it is given from now on is waited for, rather than merely wanted some time.</summary>
    bool IsUrgent { get; set; }

    /// <summary>Whether everything it was given has been made.</summary>
    bool IsIdle { get; }

    void Prepare(Sound sound);
}
