namespace Fendrovil.Game.Pet;

/// <summary>The names of the places where the pet can be touched. Left and right are his own.</summary>
public static class PetColliders
{
    public const string Head = "GlavaKol";
    public const string Belly = "StomakKol";
    public const string LeftArm = "RukaLevaKol";
    public const string RightArm = "RukaDesnaKol";
    public const string LeftLeg = "NogaLevaKol";
    public const string RightLeg = "NogaDesnaKol";
    public const string PropellerCap = "Kapa_5_Propeler";
}
