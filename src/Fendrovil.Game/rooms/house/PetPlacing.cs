using Fendrovil.Game.Pet;

namespace Fendrovil.Game.Rooms;

/// <summary>How a room stands the pet in its place, and turns his head.</summary>
public static class PetPlacing
{
    /// <summary>How far the finger is from his mouth, in interface units, for a full turn of his head.</summary>
    private const float LookReach = 1.5f;

    extension(PetBody body)
    {
        /// <summary>At the world's origin, facing the player, as big as he has grown.</summary>
        public void StandInMiddle() => body.Stand(Vector3.Zero, Growth.Current(body.Settings).Skale);

        public void Stand(Vector3 position, Vector3 scale, Vector3 euler = default)
        {
            body.Zuvik3DModel.Position = position;
            body.Velicina3DModela.LocalScale = scale;
            body.Velicina3DModela.LocalEuler = euler;
        }

        /// <summary>Aims his head at a point of the screen, for the animations that follow the finger.</summary>
        /// <returns>How far that point is from his mouth, in the interface's units.</returns>
        public float LookAt(Vector2 pixel)
        {
            Vector2 offset = (body.Scene.HudCamera.ScreenToWorld(pixel) - body.pozicijaUsta.Position).AsVector2();
            body.Animator.SetFloat(PetParameters.PozicijaGlaveVodoravno, offset.X / -LookReach);
            body.Animator.SetFloat(PetParameters.PozicijaGlaveUspravno, offset.Y / LookReach);
            return offset.Length();
        }
    }
}
