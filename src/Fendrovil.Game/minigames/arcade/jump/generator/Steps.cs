namespace Fendrovil.Game.Minigames.Jump;

/// <summary>A table by height or by the roll of a die: the first row whose limit lies above the value holds.</summary>
public sealed class Steps<T>((float Below, T Value)[] rows, T otherwise)
{
    public T At(float value)
    {
        foreach ((float below, T found) in rows)
        {
            if (value < below)
            {
                return found;
            }
        }

        return otherwise;
    }
}
