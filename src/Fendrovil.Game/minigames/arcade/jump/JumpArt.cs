namespace Fendrovil.Game.Minigames.Jump;

/// <summary>The game's pictures, and the small moving parts that several of its things share.</summary>
public static class JumpArt
{
    public static Sprite Picture(string name) => Sprite.Load($"jump/{name}");

    extension(SceneObject parent)
    {
        public SceneObject AddArt(string name, float x = 0, float y = 0, float scale = 1) =>
            parent.AddSprite(Picture(name), x, y, scale);

        /// <summary>A flapping pair, behind their parent. The picture is of the right wing.</summary>
        public void AddWings(string picture, float x, float y, float seconds)
        {
            foreach (int side in (int[])[-1, 1])
            {
                SceneObject wing = parent.AddArt(picture, side * x, y).Sways(side * 22, seconds);
                (wing.LocalScale, wing.Order) = (new Vector3(side, 1, 1), -1);
            }
        }

        public void AddRotor(float x, float y, float turnsPerSecond = 4) => parent.AddArt("rotor", x, y).Moves(
            (rotor, time) => rotor.LocalScale = new Vector3(Maths.Wave(time * turnsPerSecond + 0.3f), 1, 1));

        public SceneObject AddPropellerCap(float x, float y, float scale, float turnsPerSecond)
        {
            SceneObject cap = parent.AddArt("cap", x, y, scale);
            cap.AddRotor(0, 0.38f, turnsPerSecond);
            return cap;
        }
    }
}
