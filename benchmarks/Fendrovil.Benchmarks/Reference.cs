using Fendrovil.Art.Modelling;
using Fendrovil.Game.Pet;
using Fendrovil.Game.Shell;
using static Fendrovil.Art.Rooms.Room;

namespace Fendrovil.Benchmarks;

/// <summary>The scene that the others are held against: the pet alone on a plain floor.</summary>
internal static class Reference
{
    public static void Build(Scene scene)
    {
        scene.AddRoomCamera();
        scene.Add("Floor").Add(new ModelRenderer(new Model("plain floor", () => [Solid(Floor(1).Matt(0xE8C9A0))])));
        PetBuilder.Build(scene.Root);
    }
}
