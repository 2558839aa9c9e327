/*
 * Sets up the piano's models and camera, then a panel with the keyboard and two sources of
 * floating notes. AddKey makes the 26 keys from a running index, and Build passes them to
 * SviranjeSoba, which does the playing: it finds a key by the name of the object under a finger,
 * swaps its two looks and plays its source. PianoApproach, given 0 seconds, moves the camera at
 * once when the set is shown and puts it back when it is hidden.
 */
using Fendrovil.Art.Rooms.Music;

namespace Fendrovil.Game.Rooms;

/// <summary>
/// Builds the piano room. Its two octaves lie one above the other, each from C to C, so that every key is wide enough
/// for a child's finger.
/// </summary>
public static class PianoBuilder
{
    private const int Octave = 12;
    private const float KeyPitch = 0.665f;
    private const float WhiteHeight = 1.4f;
    private const float BlackWidth = 0.44f;
    private const float BlackHeight = 0.8f;
    private const float LowerRowY = 0.78f;
    private const float RowPitch = 1.42f;

    /// <summary>Where each semitone of a row lies, in white keys from the left: the black ones fall between.</summary>
    private static readonly float[] Places = [0, 0.5f, 1, 1.5f, 2, 3, 3.5f, 4, 4.5f, 5, 5.5f, 6, 7];

    /// <summary>From C to B.</summary>
    private static readonly Ramp[] Rainbow =
        [Ramp.Red, Ramp.Orange, Ramp.Gold, Ramp.Green, Ramp.Teal, Ramp.Sky, Ramp.Violet];

    /// <summary>
    /// Must stay below Rainbow: static fields are initialised in the order they are written, and
    /// Colours reads Rainbow here.
    /// </summary>
    private static readonly ParticleStyle RisingNotes = new(Picture("quaver"), Picture("quavers"))
    {
        Direction = (62, 118),
        Speed = (2, 3.6f),
        Drag = 0.6f,
        Lifetime = (1.1f, 1.6f),
        Scale = (0.75f, 1.05f),
        Spin = (-30, 30),
        Area = new Vector2(0.5f, 0.2f),
        Colours = [.. Rainbow.Select(ramp => Colour.Lerp(ramp.Base, ramp.Light, 0.3f))],
    };

    public static void Build(House house)
    {
        SceneObject set = house.AddSet(Room.Piano, "10SviranjeKlavira3d");
        set.Add(new ModelRenderer(PianoRoom.Piano));
        set.Add(new ModelRenderer(PianoRoom.Set));
        set.Add(new PianoApproach(seconds: 0));

        SceneObject panel = house.AddPanel(Room.Piano, "10SviranjeKlavira2d");
        ParticleSystem left = panel.AddChild("parLevo", -1.6f, 0.9f).Add(new ParticleSystem(RisingNotes));
        ParticleSystem right = panel.AddChild("parDesno", 2.05f, 0.3f).Add(new ParticleSystem(RisingNotes));
        panel.AddWayOut(SviranjeSoba.CloseButton);
        panel.AddPhotoButton();
        panel.AddCoinCounter();
        panel.AddCoinReward().Repeats = true;

        SceneObject keyboard = panel.AddSprite(Picture("case"), y: -5, name: "HolderPiano");
        panel.Add(new SviranjeKlaviraSoba());
        panel.Add(new SviranjeSoba
        {
            HolderPiano = keyboard,
            Note = Enumerable.Range(0, 2 * Places.Length).Select(key => AddKey(keyboard, key))
                .ToDictionary(key => key.Name),
            parLevo = left,
            parDesno = right,
        });
    }

    /// <summary>
    /// Index 20, for example, gives row 1 and semitone 7: place 4, a white key in teal, named
    /// Nota21, at x = (4 - 3.5) * 0.665 = 0.3325. The name given here is the one that SviranjeSoba
    /// looks up in Note, so it has to be unique.
    /// </summary>
    private static PianoKey AddKey(SceneObject keyboard, int index)
    {
        (int row, int semitone) = Math.DivRem(index, Places.Length);
        float place = Places[semitone];
        bool isBlack = !float.IsInteger(place);
        // A black key is raised by (1.4 - 0.8) / 2 = 0.3, which brings its top level with the
        // white ones.
        float y = LowerRowY + row * RowPitch + (isBlack ? (WhiteHeight - BlackHeight) / 2 : 0);
        SceneObject key = keyboard.AddChild($"Nota{index + 1}", (place - Places[^1] / 2) * KeyPitch, y);
        key.Order = isBlack ? 1 : 0;
        // A white key's box is as tall as the row pitch, not the picture, so no gap is left
        // between the rows. The black boxes overlap the white ones beside them, hence their higher
        // order.
        key.Add(isBlack ? Collider.Box(BlackWidth, BlackHeight) : Collider.Box(KeyPitch, RowPitch));

        // The last key of a row has place 7, which wraps to 0 and takes the same red as the first.
        Ramp colour = isBlack ? Ramp.Pink : Rainbow[(int)place % Rainbow.Length];
        string look = isBlack ? "black-key" : "white-key";
        SceneObject resting = key.AddSprite(colour.Dye(Picture(look), Ramp.Sky), name: "Neaktivna");
        SceneObject pressed = key.AddSprite(colour.Dye(Picture($"{look}-down"), Ramp.Sky), name: "Aktivna");
        pressed.Hide();
        // A row has 13 keys but rises by 12 semitones, so the last key of the lower row and the
        // first of the upper one sound the same note.
        Sound note = PianoNotes.Get(PianoNotes.MiddleC + row * Octave + semitone);
        return new PianoKey(key.Name, resting, pressed, key.Add(new AudioSource(note) { WaitsToBeShown = true }));
    }

    private static Sprite Picture(string name) => Sprite.Load($"piano/{name}");
}
