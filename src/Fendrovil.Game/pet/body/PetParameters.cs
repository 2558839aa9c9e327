namespace Fendrovil.Game.Pet;

/// <summary>The names of the parameters that steer the pet's animator.</summary>
public static class PetParameters
{
    /// <summary>An <see cref="AnimationRow"/>. An animation starts when this changes.</summary>
    public const string BrojAnimacije = "BrojAnimacije";

    /// <summary>How far speech opens his mouth, from 0 to 1.</summary>
    public const string OtvorenaUsta = "OtvorenaUsta";

    /// <summary>How far the finger is to the left of his mouth, on the screen.</summary>
    public const string PozicijaGlaveVodoravno = "PozicijaGlaveVodoravno";

    /// <summary>How far the finger is above his mouth.</summary>
    public const string PozicijaGlaveUspravno = "PozicijaGlaveUspravno";
}
