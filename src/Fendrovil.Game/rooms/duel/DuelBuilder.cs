/*
 * Lays out the rock-paper-scissors room: Build adds the 3D set, then a 2D panel with the pick
 * buttons, the result board and the tutorial card. Its helpers return the objects that they fill,
 * and Build hands these to the PapirKamenMakazeSoba component, which runs the rounds. The Picks
 * table feeds both the button row and the card, so a sign has the same colour in both.
 */
using Fendrovil.Art.Rooms.Music;

namespace Fendrovil.Game.Rooms;

/// <summary>Builds rock-paper-scissors: the stage, the three picks and the card that explains them.</summary>
public static class DuelBuilder
{
    private const float RowY = -3.9f;
    private const float PickPitch = 1.8f;

    /// <summary>In the order in which the words are said.</summary>
    private static readonly (Sign Sign, string Button, Ramp Colour)[] Picks =
    [
        (Sign.Rock, "KamenDugme", Ramp.Green),
        (Sign.Paper, "PapirDugme", Ramp.Violet),
        (Sign.Scissors, "MakazeDugme", Ramp.Sky),
    ];

    public static Sprite Plate => Sprite.Load("duel/plate");

    public static Sprite Picture(Sign sign) => Sprite.Load($"duel/{sign.ToString().ToLowerInvariant()}");

    public static void Build(House house)
    {
        house.AddSet(Room.RockPaperScissors, "11PapirKamenMakaze3d").Add(new ModelRenderer(ShowStage.Set));
        SceneObject panel = house.AddPanel(Room.RockPaperScissors, "11PapirKamenMakaze2d");
        panel.AddWayOut(PapirKamenMakazeSoba.CloseButton);
        panel.AddCoinCounter();
        // The board gets the same RowY as the buttons because the two take turns in one place: a
        // round hides the buttons and shows the board.
        panel.Add(new PapirKamenMakazeSoba
        {
            PKMDugmici = AddPicks(panel.AddChild("PKMDugmici", y: RowY)),
            Board = DuelBoard.AddTo(panel, RowY),
            novcic = panel.AddCoinReward(),
            pkmTutorijal = AddHowToPlay(panel.AddChild("pkmTutorijal")),
        });
    }

    private static SceneObject AddPicks(SceneObject row)
    {
        foreach ((int i, (Sign sign, string name, Ramp colour)) in Picks.Index())
        {
            // Subtracting 1 centres the row, at x -1.8, 0 and 1.8. The room's ActionOf matches
            // these names, so a name changed only here would make its button do nothing.
            SceneObject face = row.AddButton(name, (i - 1) * PickPitch, 0, 1.64f, 1.7f).Face;
            AddToken(face, sign, colour, 0, 0, 1).PopsIn(i * 0.05f);
        }

        return row;
    }

    /// <summary>The three stand in a ring, with an arrow from each to the one that it beats.</summary>
    private static SceneObject AddHowToPlay(SceneObject overlay)
    {
        const float Radius = 1.32f;
        const float CentreY = -0.18f;
        overlay.Order = Layer.Hud;
        SceneObject frame = overlay.AddDialogFrame(out Label title, 7, closeButton: null);
        title.Says(UiText.RockPaperScissorsName);
        frame.AddLabel(Lettering.Body, 0, 2.35f, 4, 1).Says(UiText.DuelHint);
        foreach ((Sign sign, _, Ramp colour) in Picks)
        {
            // Paper is 1, Rock 2 and Scissors 3, which puts them at -120, 0 and 120 degrees. Each
            // beats the next one clockwise, so its arrow goes 60 degrees further on: Rock's is at
            // 60, halfway to Scissors.
            float clockwise = (sign - Sign.Rock) * 120;
            Vector2 token = OnRing(clockwise) * Radius;
            Vector2 arrow = OnRing(clockwise + 60) * Radius * 0.92f;
            AddToken(frame, sign, colour, token.X, CentreY + token.Y, 0.85f);
            frame.AddSprite(Sprite.Load("duel/beats"), arrow.X, CentreY + arrow.Y, 0.85f)
                .Pulses().Roll = -clockwise - 60;
        }

        frame.AddPillButton(PapirKamenMakazeSoba.TutorialButton, Ramp.Green, 0, -2.45f, 3.1f, Icons.Tick)
            .Caption.Says(UiText.Ok);
        return overlay;
    }

    private static Vector2 OnRing(float degrees) => new(Maths.Wave(degrees / 360), Maths.Wave(degrees / 360 + 0.25f));

    private static SceneObject AddToken(SceneObject parent, Sign sign, Ramp colour, float x, float y, float scale)
    {
        SceneObject plate = parent.AddSprite(colour.Dye(Plate, Ramp.Sky), x, y, scale);
        // The phase sets the three signs a third of a sway apart, so they do not swing together.
        plate.AddSprite(Picture(sign), scale: 0.92f).Sways(5, seconds: 1.8f, phase: (int)sign / 3f);
        return plate;
    }
}
