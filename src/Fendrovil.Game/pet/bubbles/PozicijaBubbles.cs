/*
 * Works out a bubble's height when it is shown, from the pet's growth stage and the room on view,
 * then plays a sound after a short delay. While it is up, each frame reads the presses and sends a
 * tap on the cloud to the matching screen through KontrolaProtokaKrozEkrane. Hiding the bubble is
 * left to its timer and to KontrolaBubbles.
 */
namespace Fendrovil.Game.Pet;

/// <summary>Puts a bubble above the pet's head, and lets a tap on it lead to what he is thinking of.</summary>
public sealed class PozicijaBubbles : Component
{
    /// <summary>
    /// BubblesBuilder names the clouds with these, and OnFrame matches presses against them, so
    /// both sides must use the same constants.
    /// </summary>
    public const string ToKitchen = "IcoKuhinjaBubble";
    public const string ToBathroom = "IcoKupatiloBubble";
    public const string ToFridge = "IcoBolestanBuuble";
    public const string ToGym = "IcoVezbanjeBuuble";
    public const string ToMiniGames = "IcoSmorenBubble";

    private const float SoundDelay = 0.3f;

    /// <summary>
    /// By growth stage: the height in the living room, and what each other room adds. The last two share one.
    /// </summary>
    private static readonly (float YPoz, float Kitchen, float Bathroom, float Bedroom)[] Heights =
    [
        (2.35f, 0.7f, -0.82f, 0.51f),
        (2.45f, 0.7f, -0.87f, 0.36f),
        (2.6f, 0.5f, -0.82f, 0.2f),
        (2.75f, 0.7f, -0.87f, 0),
        (3.45f, 0, -0.55f, 0),
    ];

    [Wired] private readonly KontrolaZvuka kojiZvuk = null!;
    [Wired] private readonly KontrolaProtokaKrozEkrane kontrolaProtoka = null!;
    [Wired] private readonly KontrolaEkrana3D ekrani3d = null!;

    private readonly Presses _presses = new();

    /// <summary>
    /// Stages count from 1, and those past the table use its last row: stage 6 becomes 5, then
    /// index 4. A stage below 1 would index out of range.
    /// </summary>
    protected override void OnShow()
    {
        (float height, float kitchen, float bathroom, float bedroom) =
            Heights[Math.Min(Growth.StageOf(Settings), Heights.Length) - 1];
        // The switch binds tighter than the plus, so it only picks what is added: at stage 2 in
        // the kitchen, 2.45 + 0.7 = 3.15. Rooms without a column add 0.
        Object.Y = height + ekrani3d.sobe3D.Shown switch
        {
            Room.Kitchen => kitchen,
            Room.Bathroom => bathroom,
            Room.Bedroom => bedroom,
            _ => 0,
        };
        StartRoutine(UpaliZvukBuube());
    }

    protected override void OnFrame()
    {
        // A press that matches no name falls through and does nothing.
        switch (_presses.Read(this))
        {
            case ToKitchen:
                kontrolaProtoka.UpaliSobuKuhinju();
                break;
            case ToBathroom:
                kontrolaProtoka.UpaliSobuKupatilo();
                break;
            case ToFridge:
                kontrolaProtoka.UpaliFrizider();
                break;
            case ToGym:
                kontrolaProtoka.TeretanaSoba();
                break;
            case ToMiniGames:
                kontrolaProtoka.UpaliMiniGames();
                break;
        }
    }

    private Routine UpaliZvukBuube()
    {
        yield return Wait.Seconds(SoundDelay);
        kojiZvuk.PustiLoop(Sfx.BubblePopsUp);
    }
}
