/*
 * Builds the fox from separate sprites and exposes his joints, so that a game can pose them
 * itself. Only the face is managed here: ShowFace picks one of three pairs of eyes and the stars
 * that go with a daze. AddHead also serves alone, for a head without a body.
 */
namespace Fendrovil.Game.Minigames;

/// <summary>The fox in flat, jointed parts, for the games that pose him. His origin is at his chest.</summary>
public sealed class FlatFox
{
    private readonly (SceneObject Open, SceneObject Happy, SceneObject Dizzy) _eyes;
    private readonly SceneObject _dazeStars;

    public FlatFox(SceneObject holder, Ramp coat)
    {
        Figure = holder.AddChild("Figure");
        Tail = Figure.AddSprite(Part("tail"), -0.13f, -0.3f);
        Back = Figure.AddChild("Back");
        Legs = (Figure.AddSprite(Part("leg"), -0.12f, -0.34f), Figure.AddSprite(Part("leg"), 0.12f, -0.34f));
        Figure.AddSprite(Part("body"), 0, 0.26f);
        Arms = (Figure.AddSprite(Part("arm"), -0.19f, -0.03f), Figure.AddSprite(Part("arm"), 0.19f, -0.03f));
        Head = AddHead(Figure, coat, 0, 0.44f);
        // Relies on the order in which AddHead adds its parts: the two ears first, the eyes last.
        Ears = (Head.Children[0], Head.Children[1]);
        // The open eyes must be fetched before the other pairs are added, because [^1] means the
        // last child at that moment.
        _eyes = (Head.Children[^1], Head.AddSprite(Part("eyes-happy")), Head.AddSprite(Part("eyes-dizzy")));
        _dazeStars = Head.AddChild("Daze", 0, 0.62f);
        foreach (float phase in (float[])[0, 1 / 3f, 2 / 3f])
        {
            // The phases keep the stars a third of a turn apart, and the extra quarter turn makes
            // their path a flat ellipse.
            _dazeStars.AddFitted(Icons.Star, 0, 0, 0.3f).Moves((star, time) =>
                (star.X, star.Y) = (0.6f * Maths.Wave(time + phase), 0.12f * Maths.Wave(time + phase + 0.25f)));
        }

        // Hides the spare eyes and the stars, so it has to come after all of them exist.
        ShowFace(isDazed: false, isHappy: false);

        Sprite Part(string name) => coat.Dye(Sprite.Load($"jump/fox-{name}"), Ramp.Orange);
    }

    public SceneObject Figure { get; }

    public SceneObject Head { get; }

    public SceneObject Tail { get; }

    /// <summary>Holds what is strapped on behind him.</summary>
    public SceneObject Back { get; }

    public (SceneObject Back, SceneObject Front) Arms { get; }

    public (SceneObject Back, SceneObject Front) Legs { get; }

    public (SceneObject Back, SceneObject Front) Ears { get; }

    /// <summary>A head by itself: two ears, the face, and eyes that blink.</summary>
    public static SceneObject AddHead(SceneObject parent, Ramp coat, float x, float y)
    {
        SceneObject head = parent.AddChild("Head", x, y);
        Sprite ear = coat.Dye(MinigameScene.Piece("fox-ear"), Ramp.Orange);
        head.AddSprite(ear, -0.29f, 0.25f);
        head.AddSprite(ear, 0.29f, 0.25f).Mirrored();
        head.AddSprite(coat.Dye(MinigameScene.Piece("fox-head"), Ramp.Orange));
        head.AddSprite(MinigameScene.Piece("fox-eyes"), 0.02f, 0.04f).BlinksEvery(2.7f);
        return head;
    }

    /// <summary>
    /// Being dazed wins: with both arguments true only the dizzy eyes and the stars are shown.
    /// </summary>
    public void ShowFace(bool isDazed, bool isHappy)
    {
        _eyes.Dizzy.IsShown = _dazeStars.IsShown = isDazed;
        _eyes.Happy.IsShown = !isDazed && isHappy;
        _eyes.Open.IsShown = !isDazed && !isHappy;
    }
}
