namespace Fendrovil.Game.Rooms;

/// <summary>The fall of one bought bottle: up from its shelf, round a curve and down into the basket.</summary>
/// <param name="speed">Falls a second. It is higher from the lower shelves, where the way is shorter.</param>
public sealed class PadajPotion(float speed) : Component
{
    private const float BasketY = -4;
    private const float FloorY = -4.02f;
    private const float CloseEnough = 0.15f;
    private const float zPozicija = -0.5f;
    private const float MostLean = 24;

    private Vector2 Pocetna;
    private Vector2 _control;
    private Vector2 krajnja_pozicija;
    private float BezierTime;
    private float _lean;

    public bool skace { get; private set; }

    protected override void OnStart()
    {
        Pocetna = Object.Position.AsVector2();
        krajnja_pozicija = new Vector2(Cameras.InterfaceX + Dice.Range(-1f, 1f), BasketY + Dice.Range(0.06f, 0.15f));
        _lean = Dice.Range(-MostLean, MostLean);
        Setuj_Bezijera();
    }

    protected override void OnFrame()
    {
        if (!skace)
        {
            return;
        }

        float t = BezierTime += speed * Time.Delta;
        var point = Vector2.Lerp(Vector2.Lerp(Pocetna, _control, t), Vector2.Lerp(_control, krajnja_pozicija, t), t);
        Vector2 gap = Vector2.Abs(point - krajnja_pozicija);
        skace = MathF.Max(gap.X, gap.Y) >= CloseEnough && point.Y >= FloorY;
        Object.Position = skace ? new Vector3(point, zPozicija) : krajnja_pozicija.AsVector3();

        // One somersault, towards the basket.
        Object.Roll = skace ? t * (_lean + MathF.CopySign(360, Pocetna.X - krajnja_pozicija.X)) : _lean;
    }

    private void Setuj_Bezijera()
    {
        _control = Pocetna + (Pocetna - krajnja_pozicija) / new Vector2(Dice.Range(-1.7f, -1.3f), 1.5f);
        (BezierTime, skace) = (0, true);
    }
}
