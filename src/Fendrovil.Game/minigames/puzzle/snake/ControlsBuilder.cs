/*
 * Lays out the steering controls and the treat indicator of the snake game. AddControls makes one
 * holder for each of three schemes, fills it with buttons or with a hint, and hands the set to
 * Upravljanjekontrola, whose Scheme KontrolaMatriceExpert asks when a touch begins.
 * AddTreatIndicator prepares a hidden card with a picture for each Special and a number, and
 * leaves them to SpecijalkeTreca.
 */
namespace Fendrovil.Game.Minigames.Snake;

/// <summary>Builds what lies under the board: each scheme's controls, and the treat's indicator.</summary>
internal static class ControlsBuilder
{
    /// <summary>The height on the screen of the stump that the controls lie on.</summary>
    public const float Middle = -3.48f;

    private const float Spread = 0.8f;

    public static SceneObject AddControls(this SceneObject parent)
    {
        SceneObject kontroleSve = parent.AddChild("KontroleSve", 0, Middle);
        var schemes = new OneOf<Scheme>();
        AddButtons(schemes.Add(Scheme.Buttons, kontroleSve, "Dugmici"));
        AddHint(schemes.Add(Scheme.Swipe, kontroleSve, "Svajp"), Scheme.Swipe)
            .AddDragHint("Hand", new Vector2(-0.5f, 0.95f), new Vector2(0.4f, 0.95f)).Show();
        AddHint(schemes.Add(Scheme.Tap, kontroleSve, "Random"), Scheme.Tap).AddTappingHand(-0.1f, 0.8f, 0.7f);
        parent.Scene.Add(new Upravljanjekontrola(schemes));
        return kontroleSve;
    }

    public static void AddTreatIndicator(this SceneObject parent)
    {
        SceneObject holder = parent.AddChild("Specijalke", -1.95f, -2.52f);
        SceneObject card = holder.AddChild("Pozadina", shown: false).PopsIn();
        card.AddCard(0, 0, 1.36f, 0.82f);
        var treats = new OneOf<Special>();
        foreach (Special special in Enum.GetValues<Special>())
        {
            // The pictures share one spot on the card, to the left of the number.
            treats.Add(special, card, special.ToString())
                .AddFitted(CellPictures.Of(special), -0.32f, 0.05f, 0.68f).Pulses(0.07f, seconds: 0.7f);
        }

        holder.Add(new SpecijalkeTreca(card, treats, card.AddNumber(Lettering.Heading, 0.3f, 0.04f, 0.6f, 0.5f)));
    }

    private static void AddButtons(SceneObject pad)
    {
        foreach (SmerKretanja smer in Enum.GetValues<SmerKretanja>())
        {
            Vector2 way = smer.Vector;
            // The name is a contract: KlikNa2DObjekat parses it back into a SmerKretanja, so a
            // button named otherwise would not steer. The icon is turned by the angle of its
            // direction, so (1, 0) gives 0 degrees, (0, 1) gives 90 and (-1, 0) gives 180.
            pad.AddRoundButton(smer.ToString(), Icons.Arrow, Ramp.Violet, way.X * Spread, way.Y * Spread + 0.04f, 1.2f)
                .Face.Child("Icon").Roll = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
        }
    }

    private static SceneObject AddHint(SceneObject holder, Scheme scheme)
    {
        holder.AddLabel(Lettering.Caption, 0, -0.4f, 1.95f, 1).Says(SnakeHelp.SteeringText(scheme));
        // Handed back so that the caller can add the moving hand to the same holder.
        return holder;
    }
}
