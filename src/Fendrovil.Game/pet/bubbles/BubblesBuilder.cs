/*
 * Makes one bubble object for each kind of thought and registers it with KontrolaBubbles, which
 * picks the one to show. Each bubble gets a clickable cloud, a PozicijaBubbles that sets its
 * height and answers taps, and a timer that hides it again. The name given to the cloud is what
 * links a tap to a destination.
 */
namespace Fendrovil.Game.Pet;

/// <summary>Builds the thought bubbles.</summary>
public static class BubblesBuilder
{
    /// <summary>Between his ears, clear of the consoles and the buttons on either side.</summary>
    private const float X = 0.2f;

    /// <summary>
    /// Counted afresh from each showing, because the timer starts in its OnShow.
    /// </summary>
    private const float ShownSeconds = 4;

    /// <summary>
    /// The button must be one of the PozicijaBubbles constants, since a tap with another name leads
    /// nowhere. Kinds may share a picture and button, as both toilet thoughts do.
    /// </summary>
    private static readonly (Bubble Bubble, string Picture, string Button)[] Thoughts =
    [
        (Bubble.Hungry, "think-food", PozicijaBubbles.ToKitchen),
        (Bubble.ToiletBeforeBed, "think-toilet", PozicijaBubbles.ToBathroom),
        (Bubble.ToiletBeforeFood, "think-toilet", PozicijaBubbles.ToBathroom),
        (Bubble.DirtyTeeth, "think-teeth", PozicijaBubbles.ToBathroom),
        (Bubble.Dirty, "think-soap", PozicijaBubbles.ToBathroom),
        (Bubble.Sick, "think-medicine", PozicijaBubbles.ToFridge),
        (Bubble.Bored, "think-games", PozicijaBubbles.ToMiniGames),
        (Bubble.TryMiniGames, "think-games", PozicijaBubbles.ToMiniGames),
        (Bubble.GymIsOpen, "think-gym", PozicijaBubbles.ToGym),
    ];

    public static void Build(House house)
    {
        KontrolaBubbles control = house.Scene.Add(new KontrolaBubbles());
        foreach ((Bubble kind, string picture, string button) in Thoughts)
        {
            SceneObject bubble = control.bubbles.Add(kind, house.Interface, $"Bubble{kind}", Layer.Hud + 1);
            // Only X is set here; PozicijaBubbles sets Y on showing, from growth stage and room.
            bubble.X = X;
            // AddThought gives back the cloud, so the collider sits on the object that bears the
            // button's name, not on the bubble's root.
            bubble.AddThought(Sprite.Load($"pet/{picture}"), button).Add(Collider.Box(1.35f, 1.1f));
            bubble.Add(new PozicijaBubbles());
            bubble.Add(new UgasiGameObjekatNaVreme(ShownSeconds));
        }
    }

    /// <summary>A cloud with a picture in it, which puffs up from the lower left. Gives the cloud.</summary>
    public static SceneObject AddThought(this SceneObject parent, Sprite picture, string name)
    {
        parent.AddSprite(Sprite.Load("pet/thought-puff"), -0.58f, -0.93f, 0.55f).PopsIn();
        parent.AddSprite(Sprite.Load("pet/thought-puff"), -0.42f, -0.7f).PopsIn(0.12f);
        SceneObject cloud = parent.AddSprite(Sprite.Load("pet/thought-cloud"), name: name).PopsIn(0.25f).Bobs(0.04f);
        cloud.AddSprite(picture).Sways(5, seconds: 1.6f);
        return cloud;
    }
}
