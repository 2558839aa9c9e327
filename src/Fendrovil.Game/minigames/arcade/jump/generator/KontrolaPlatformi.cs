/*
 * Lays platforms, monsters and hints ahead of the climbing pet. OnStart shows the tutorial or lays
 * the start field; after that each accepted Presao5Metra call goes to LayNextBand, which picks a
 * band and hands it to Lay. The three counters, which this class only lowers, go before the usual
 * draw by BandKinds in the order PomeranjeBrojka, FederSkela, SlovaBrojka. Lay turns the
 * placements into positions for the pools and the placer.
 */
namespace Fendrovil.Game.Minigames.Jump;

/// <summary>
/// Lays the endless column: a start field, and then one band of platforms for every five units climbed.
/// </summary>
public sealed class KontrolaPlatformi : Component
{
    public const string TutorialKey = "Tutorijal";
    public const string MonsterHintKey = "UseMonster";

    private const float StartBase = -5;
    /// <summary>
    /// For t = 0 a band starts at 15, just above the start field's top row at -5 + 19.2 = 14.2.
    /// </summary>
    private const float BandLead = 15;
    private const float LeastSecondsApart = 0.1f;
    private const int MonsterHintsUsedUp = 5;

    private readonly BandKinds _kinds = new();

    [Wired] private readonly Pudla PudlicaSkripta = null!;
    [Wired] private readonly GenerishiPomociIMonstere _placer = null!;

    private float vreme;

    /// <summary>The first game's help, which brings its own platforms in place of the start field.</summary>
    public required SceneObject Tutorijal { get; init; }

    public required SceneObject UseMonsters { get; init; }

    public required IReadOnlyDictionary<SpotKind, PlatformPool> Pools { get; init; }

    /// <summary>Bands still to leave empty, for a run of dragged platforms.</summary>
    public int PomeranjeBrojka { get; set; }

    /// <summary>Bands still to lay as letters.</summary>
    public int SlovaBrojka { get; set; }

    /// <summary>Bands still to lay as a ladder for springs.</summary>
    public int FederSkela { get; set; }

    /// <summary>The pet has climbed five units past the given height.</summary>
    public void Presao5Metra(float t)
    {
        // A call within a tenth of a second of the last accepted one lays nothing, and does not
        // restart the wait.
        if (Time.Now - vreme > LeastSecondsApart)
        {
            vreme = Time.Now;
            LayNextBand(t);
        }
    }

    public void Lay(Band band, float baseHeight)
    {
        foreach (Spot spot in band.Choose(Dice, baseHeight))
        {
            var position = new Vector3(spot.X.Draw(Dice), baseHeight + spot.Y, 0);
            switch (spot.Kind)
            {
                case SpotKind.Monster:
                    _placer.PostaviMonstera(position);
                    break;
                case SpotKind.MonsterHint:
                    HintAtMonsters(position);
                    break;
                default:
                    // Range leaves out its upper end, so a toss gives -1 (Bare) or 0 (ByHeight),
                    // and the pool does not get Toss itself.
                    int pomoc = spot.Pomoc == Pomoc.Toss ? Dice.Range(Pomoc.Bare, Pomoc.ByHeight + 1) : spot.Pomoc;
                    Pools[spot.Kind].NamestiNaPoziciji(position, pomoc);
                    break;
            }
        }
    }

    protected override void OnStart()
    {
        if (Settings.MarkFirstTime(TutorialKey, "aaa"))
        {
            Tutorijal.Show();
        }
        else
        {
            Lay(Patterns.StartField, StartBase);
        }
    }

    private void LayNextBand(float t)
    {
        float b = t + BandLead;
        bool isFlying = PudlicaSkripta.IsBoosted;
        // Flight ends the empty run at once. Besides the band 15 units up, one platform goes just
        // 2 units above t, because the run has been leaving bands out.
        if (PomeranjeBrojka > 0 && isFlying)
        {
            PomeranjeBrojka = 0;
            Lay(Patterns.GenerishiObicneDokLeti, b);
            Lay(Patterns.NapraviJedan, t + 2);
        }
        else if (PomeranjeBrojka > 0)
        {
            PomeranjeBrojka--;
        }
        else if (FederSkela > 0)
        {
            FederSkela--;
            // The count has already dropped, so flight uses up a rung of the ladder without laying
            // it.
            bool isFlyingHigh = PudlicaSkripta.IsBoostedBeyondSpring;
            Lay(isFlyingHigh ? Patterns.GenerishiObicneDokLeti : Patterns.GenerisiLazneSpec22, b);
        }
        else if (SlovaBrojka > 0)
        {
            // A count of 3 lays O, O and then L, as the count is lowered before it is compared.
            Pattern letter = --SlovaBrojka == 0 ? Patterns.ObicneSlovoL : Patterns.ObicneSlovoO;
            Lay(isFlying ? Patterns.GenerishiObicneDokLeti : letter, b);
        }
        else
        {
            // The kind is drawn for t, but Lay passes b on, so the pattern within it is picked for
            // a height 15 units greater. When the draw is skipped, BandKinds still remembers the
            // band before.
            Lay(isFlying || PudlicaSkripta.Ozivljavanje ? Patterns.GenerishiObicneDokLeti : _kinds.Next(Dice, t), b);
        }
    }

    private void HintAtMonsters(Vector3 position)
    {
        int shown = Settings.GetInt(MonsterHintKey);
        // If an absent key reads as 0, the stored value goes 1, 2, 5 and the hint appears three
        // times; 5 then fails both tests.
        if (shown is 1 or 2 || !Settings.Has(MonsterHintKey))
        {
            Settings.SetInt(MonsterHintKey, shown == 2 ? MonsterHintsUsedUp : shown + 1);
            UseMonsters.Position = position;
            UseMonsters.Show();
        }
    }
}
