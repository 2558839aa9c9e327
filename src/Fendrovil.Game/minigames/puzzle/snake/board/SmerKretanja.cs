namespace Fendrovil.Game.Minigames.Snake;

/// <summary>Right, left, up and down. A head's, tail's or straight segment's code counts on in this order.</summary>
public enum SmerKretanja
{
    Desno,
    Levo,
    Gore,
    Dole,
}

/// <summary>What a direction means on the grid.</summary>
public static class Directions
{
    extension(SmerKretanja smer)
    {
        public bool IsSideways => smer is SmerKretanja.Desno or SmerKretanja.Levo;

        public Vector2 Vector => smer switch
        {
            SmerKretanja.Desno => Vector2.UnitX,
            SmerKretanja.Levo => -Vector2.UnitX,
            SmerKretanja.Gore => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
    }
}
