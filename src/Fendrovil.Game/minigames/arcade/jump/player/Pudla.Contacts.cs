/*
 * Turns what he touches into bounces, points, pickups or death. OnTriggerEnter picks a case by the
 * touched object's name, and platforms, springs and trampolines also need ComesDownOn to agree
 * that he is landing. LandOn, Launch, Take and MeetMonster then set his speed, add points through
 * PovecajPoene and play the sounds. The flags behind IsBoosted, held by the power-up routines,
 * make him pass several things untouched, and a fatal contact ends in PoginuoSiSkroz.
 */
namespace Fendrovil.Game.Minigames.Jump;

// What each thing that he touches does to him.
public sealed partial class Pudla
{
    /// <summary>
    /// Under a gravity of 20 and without drag this would lift him 13.7² / (2 * 20), about 4.7
    /// units. Air drag takes something off that.
    /// </summary>
    public const float BounceSpeed = 13.7f;

    private const float SpringSpeed = 21;
    private const float TrampolineSpeed = 30;
    private const float LandingDrop = 0.2f;
    private const float LandingReach = 0.6f;
    private const float StompDrop = 0.05f;
    private const float StompReach = 0.7f;
    private const float BoneReach = 1;
    private const float HeightBonusGap = 2;
    private const float DeathTriggerRecoil = 5;
    private const int FearlessCharacter = 2;

    private const int HeightPoints = 20;
    private const int SwitchPoints = 21;
    private const int ChainPoints = 52;
    private const int DraggedPoints = 100;
    private const int SpringPoints = 34;
    private const int TrampolinePoints = 60;
    private const int StompPoints = 24;
    private const int ShieldedPoints = 11;
    private const int PickupPoints = 15;
    private const int BonePoints = 2;

    /// <summary>
    /// The height of the last deck that paid the height bonus. It starts well below the ground at
    /// -3.95, so the first landing pays.
    /// </summary>
    private float PozicijaPrethodnaPlatforma = -10;
    private int brojSkupljenihKoina;

    /// <summary>Which character is played. Monsters cannot hurt number 2.</summary>
    public int BrojkaPudlica { get; set; }

    /// <summary>Takes a coin or a bone, whether he has touched it himself or the magnet has reached it.</summary>
    public void Gather(SceneObject thing)
    {
        if (thing.Name == Pickup.CoinName)
        {
            // A coin earns no points. The count is kept for PotvrdioSmrt, which passes it to the
            // payout.
            HUD.Coins.ShowNumber(++brojSkupljenihKoina);
            Take(thing, GameSounds.Coin, points: 0);
        }
        else if (thing.Find<Koska>() is { } bone)
        {
            PovecajPoene(BonePoints);
            if (Vector3.Abs(thing.Position - Object.Position) is { X: >= BoneReach, Y: >= BoneReach })
            {
                bone.PokupioTe(Object);
            }
            else
            {
                bone.PokupioTeBezMagnet();
            }
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        SceneObject thing = other.Object;
        // Serves the platform, spring and trampoline cases. MeetMonster makes its own test, with
        // wider limits.
        bool isLanding = ComesDownOn(thing, LandingDrop, LandingReach);
        switch (thing.Name)
        {
            // When he rises through a platform or brushes its side, no case matches, and he passes
            // through it.
            case Footing.Plain or Footing.Sideways or Footing.Lift or Footing.Vanishing or Footing.OneJump
                or Footing.Switch or Footing.Chain or Footing.Draggable or Footing.Settled when isLanding:
                LandOn(thing);
                break;
            // Gives no bounce and leaves his speed alone, so he falls on through.
            case Footing.Fake when isLanding:
                thing.Get<Animator>().SetTrigger(Footing.Snap);
                Zvuci.PustiZvuk(GameSounds.Crack);
                break;
            // Skipped during a boost because Bounce overwrites the vertical speed: a spring met at
            // the rocket's 25 would slow him to 21.
            case Pickup.SpringName when isLanding && !IsBoosted:
                Launch(thing, SpringSpeed, SpringPoints, GameSounds.Spring);
                StartRoutine(Feder());
                break;
            case Pickup.TrampolineName when isLanding && !IsBoosted:
                Launch(thing, TrampolineSpeed, TrampolinePoints, JumpSounds.Trampoline);
                ManjaPudla.Somersault();
                StartRoutine(Odskocna());
                break;
            // A spring or trampoline jump does not block these, but a flight does. Two flights at
            // once would share gravity, drag and ZmajKoske, and the first to end would reset them
            // under the other.
            case Pickup.RocketName or Pickup.PropellerName when !RaketaAktivna && !ElisaUkljucena:
                Take(thing, GameSounds.PowerUp, points: 0);
                StartRoutine(thing.Name == Pickup.RocketName ? Raketa() : Elisa());
                break;
            case Pickup.CoinName or Pickup.BoneName:
                Gather(thing);
                break;
            // During a boost a monster is neither stomped nor deadly.
            case Pickup.MonsterName when !IsBoosted:
                MeetMonster(thing);
                break;
            case Pickup.MegaName when !IsBoosted:
                Take(thing, GameSounds.Munch);
                break;
            case Pickup.ShieldName:
                Take(thing, GameSounds.PowerUp);
                StitPokupljen();
                break;
            case Pickup.MagnetName:
                Take(thing, GameSounds.PowerUp);
                MagnetPokupljen();
                break;
            case Pickup.DoubleName:
                Take(thing, GameSounds.PowerUp);
                DupliPokupljen();
                break;
            case PratiKameruEnd.TriggerName:
                PoginuoSiSkroz(byMonster: false);
                // PoginuoSiSkroz has set Mrtav, and PratiKameruEnd leaves the trigger alone while
                // that holds, so it stays 5 lower. After a revival it is lifted back to 6 below
                // the camera.
                thing.Y -= DeathTriggerRecoil;
                break;
        }
    }

    /// <summary>
    /// He must be falling, with the thing more than drop below him and less than reach to the side.
    /// With the landing limits of 0.2 and 0.6, a deck 0.5 lower and 0.4 aside counts, but one only
    /// 0.1 lower does not.
    /// </summary>
    private bool ComesDownOn(SceneObject thing, float drop, float reach) =>
        Body.Velocity.Y < 0 && thing.Position.Y < Object.Y - drop && MathF.Abs(thing.Position.X - Object.X) < reach;

    /// <summary>
    /// Replaces the vertical speed instead of adding to it, so the take-off is the same however far
    /// he fell. The sideways speed is kept.
    /// </summary>
    private void Bounce(float speed)
    {
        Body.Velocity = Body.Velocity with { Y = speed };
        ManjaPudla.PushOff();
    }

    private void LandOn(SceneObject deck)
    {
        Bounce(BounceSpeed);
        Zvuci.PustiZvuk(JumpSounds.Hop);
        deck.Find<Animator>()?.SetTrigger(Footing.Jumped);
        // Pays only for a deck more than 2 above the last one that paid, so hopping on the spot
        // earns no bonus. After one at height 10, a deck at 11.5 gives nothing and one at 12.5
        // gives 20.
        if (PozicijaPrethodnaPlatforma < deck.Position.Y - HeightBonusGap)
        {
            PozicijaPrethodnaPlatforma = deck.Position.Y;
            PovecajPoene(HeightPoints);
        }

        // The footing's name is on the deck he touches, while the component that reacts to the
        // landing is on its parent. A deck without a parent would break the cases below.
        SceneObject platform = deck.Parent!;
        switch (deck.Name)
        {
            case Footing.Switch:
                PovecajPoene(SwitchPoints);
                platform.Get<PrekidacPlatforma>().PromeniStanje();
                break;
            case Footing.Chain:
                PovecajPoene(ChainPoints);
                ManjaPudla.Sparkle(platform.Position);
                platform.Get<PojavljivanjePlatforma>().SkocioNaMene();
                break;
            case Footing.Draggable:
                PovecajPoene(DraggedPoints);
                platform.Get<PomeranjePlatforma>().SkocioNaMene();
                break;
            case Footing.Vanishing:
                platform.Get<PlatformaKojaNestaje>().UgasiSeSkocio();
                break;
            case Footing.OneJump:
                Take(platform, GameSounds.Pop, points: 0);
                break;
        }
    }

    private void Launch(SceneObject bouncer, float speed, int points, Sound sound)
    {
        Bounce(speed);
        PovecajPoene(points);
        Zvuci.PustiZvuk(sound);
        ManjaPudla.Sparkle(bouncer.Position);
        bouncer.Get<Animator>().SetTrigger(Footing.Jumped);
    }

    /// <summary>
    /// Hides the thing without removing it, so a pooled pickup can be used again. Callers pass 0
    /// points where the reward lies elsewhere, as with coins and flights.
    /// </summary>
    private void Take(SceneObject thing, Sound sound, int points = PickupPoints)
    {
        PovecajPoene(points);
        Zvuci.PustiZvuk(sound);
        ManjaPudla.Sparkle(thing.Position);
        thing.Hide();
    }

    private void MeetMonster(SceneObject monster)
    {
        // Asked before the protection is, so a stomp counts even when he is shielded, and pays 24
        // instead of 11.
        if (ComesDownOn(monster, StompDrop, StompReach))
        {
            Bounce(BounceSpeed);
            Take(monster.Parent!, JumpSounds.Stomp, StompPoints);
        }
        else if (PokupljenStit || Ozivljavanje || BrojkaPudlica == FearlessCharacter)
        {
            Log.Debug("UbijMonstera");
            PovecajPoene(ShieldedPoints);
        }
        else
        {
            Log.Debug("KrajIgre");
            PoginuoSiSkroz(byMonster: true);
        }
    }
}
