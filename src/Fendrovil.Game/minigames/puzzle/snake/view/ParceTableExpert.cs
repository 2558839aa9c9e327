namespace Fendrovil.Game.Minigames.Snake;

/// <summary>One cell on the screen. It shows one picture at a time; food pops up in it, and wiggles.</summary>
public sealed class ParceTableExpert(SpriteRenderer picture) : Component
{
    private const float PopSeconds = 0.3f;

    private TipParceta prethodnoUkljuceno = TipParceta.PraznoPolje;
    private float _shownAt;

    /// <summary>May be moved about the cell's middle; it returns there when the picture changes.</summary>
    public SceneObject Picture => picture.Object;

    public void UkljuciDeo(TipParceta deo, int boja)
    {
        if (deo != prethodnoUkljuceno)
        {
            (prethodnoUkljuceno, _shownAt) = (deo, Time.Now);
            (Picture.LocalPosition, Picture.Scale, Picture.Roll) = (Vector3.Zero, 1, 0);
            Object.Order = OrderOf(deo);
            Object.IsShown = deo != TipParceta.PraznoPolje;
        }

        if (Object.IsShown)
        {
            picture.Sprite = CellPictures.Of(deo, boja);
        }
    }

    protected override void OnAnimate()
    {
        if (prethodnoUkljuceno >= TipParceta.Hrana)
        {
            float age = Time.Now - _shownAt;
            Picture.Scale = Ease.Overshoot(Maths.Progress(0, PopSeconds, age)) * (1.05f + 0.07f * Maths.Wave(age));
            Picture.Roll = 9 * Maths.Wave(age / 1.7f);
        }
    }

    /// <summary>Whatever is bigger than its cell lies over its neighbours.</summary>
    private static int OrderOf(TipParceta deo) => deo switch
    {
        >= TipParceta.GlavaDesno and <= TipParceta.GlavaPojedenoDole => SnakeFace.Order - 1,
        >= TipParceta.PojedenoLevo and <= TipParceta.PojedenoKrivina4 => 2,
        >= TipParceta.Hrana => 0,
        _ => 1,
    };
}
