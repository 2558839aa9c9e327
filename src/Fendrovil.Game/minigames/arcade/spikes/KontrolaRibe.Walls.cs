namespace Fendrovil.Game.Minigames.Spikes;

// What she runs into: the walls, which score and turn her round, and the spikes.
public sealed partial class KontrolaRibe
{
    private const int PointsPerColour = 5;

    /// <summary>Below this she leaves a wall with more lift, to get her away from the sea bed.</summary>
    private const float Deep = -2;

    private const float BedKnock = 1.4f;

    public required PreprekeLevoDesno Prepreke { get; init; }

    public required menjanjePozadineKamere glavnaKamera { get; init; }

    public required AudioSource ZidZvuk { get; init; }

    /// <summary>The bubbles that she knocks out of a wall.</summary>
    public required ParticleSystem Splash { get; init; }

    public int progress { get; private set; }

    protected override void OnCollision(Collider other)
    {
        switch (other.Name)
        {
            case Reef.LeftWall or Reef.RightWall when !KrajIgre:
                Rebound(fromRight: other.Name == Reef.RightWall);
                break;
            case Reef.Spike:
                Body.AddImpulse(new Vector2(brzXosa * -2, brzYosa));
                Krajigre();
                break;
            case Reef.Bed:
                Krajigre();
                Body.AddImpulse(new Vector2(brzXosa * -2, brzYosa * BedKnock));
                break;
        }
    }

    private void Rebound(bool fromRight)
    {
        ZidZvuk.Play();
        Splash.Emit(8);
        okrenutLevo = fromRight;
        anim.SetBool(Fish.FromLeft, !fromRight);
        Body.Velocity = new Vector2(-brzXosa, Object.Y < Deep ? 2 : 1);

        // Only the right wall's own point counts towards the spikes that it calls up.
        if (fromRight)
        {
            progress++;
            PodesiPreprekeDesno();
        }
        else
        {
            PodesiPreprekeLevo();
            progress++;
        }

        StartRoutine(OfferCandy(side: fromRight ? -1 : 1));
        HUD.Score.ShowNumber(progress);
        if (progress % PointsPerColour == 0)
        {
            glavnaKamera.PromeniBojuPozadine();
        }
    }

    private void PodesiPreprekeLevo()
    {
        (int spikes, float speed) = Difficulty.At(progress, Dice);
        brzXosa = speed;
        Prepreke.kolikoPreprekaDesno(spikes);
    }

    private void PodesiPreprekeDesno()
    {
        (int spikes, float speed) = Difficulty.At(progress, Dice);
        brzXosa = -speed;
        Prepreke.kolikoPreprekaLevo(spikes);
    }
}
