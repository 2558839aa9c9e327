/*
 * Stocks one pool for each kind of pickup under a common root, then hands the pools, keyed by
 * Pickup, to the placer. Build pairs a kind with its pool type, a size and a function that dresses
 * one member. Such a function puts the trigger collider on an object that does not bob and gives
 * back the picture, to which UgasiCaleta is added along with the member it belongs to.
 */
namespace Fendrovil.Game.Minigames.Jump;

/// <summary>Builds the pools of pickups and monsters, and the placer that draws on them.</summary>
public static class PickupsBuilder
{
    /// <summary>
    /// With both members of such a pool in use, NamestiNaPoziciji gives false and nothing is
    /// placed.
    /// </summary>
    private const int Spares = 2;

    public static void Build(Scene scene)
    {
        SceneObject all = scene.Add("PomociIMonsteriSve");
        all.Order = JumpLayer.Pickups;
        Dictionary<Pickup, PickupPool> pools = [];
        Add<FederiSve>(Pickup.Spring, 16, it => Bouncer(it, Pickup.Spring, "spring", width: 0.5f));
        Add<TrampolineSve>(Pickup.Trampoline, 32, it => Bouncer(it, Pickup.Trampoline, "trampoline", width: 0.85f));
        Add<EliseSve>(
            Pickup.Propeller, 8, it => Prize(it).AddPropellerCap(-0.02f, -0.06f, 0.8f, turnsPerSecond: 1.2f));
        Add<RaketeSve>(Pickup.Rocket, 8, it => Prize(it).AddArt("rocket", 0, 0.1f, 0.75f));
        Add<MonsteriSve>(Pickup.Monster, 12, it => Monster(it));
        Add<CoiniSve>(
            Pickup.Coin, 32, it => Prize(it, glows: false).AddFitted(Icons.Coin, 0, 0, 0.44f).Glints());
        // Adding the Koska gives back the component, so Object leads to the member again for Prize
        // to dress.
        Add<SveKoske>(Pickup.Bone, Spares, it => Prize(it.Add(new Koska()).Object).AddArt("bone", scale: 0.8f));
        Add<StitoviSve>(Pickup.Shield, Spares, it => Prize(it).AddArt("shield", 0, 0.1f, 0.85f));
        Add<MagnetiSve>(Pickup.Magnet, Spares, it => Prize(it).AddArt("magnet", 0, 0.1f, 0.85f));
        Add<DupliPoeniSve>(Pickup.Double, Spares, it => Prize(it).AddArt("double", 0, 0.1f, 0.85f));
        Add<MegaSizeSve>(Pickup.Mega, Spares, it => Prize(it).AddArt("mega", 0, 0.1f, 0.85f));
        all.Add(new GenerishiPomociIMonstere(pools));

        void Add<T>(Pickup pickup, int size, Func<SceneObject, SceneObject> build)
            where T : PickupPool, new()
        {
            // A monster's collider is on a child, so the member itself goes by another name.
            string name = pickup == Pickup.Monster ? "MonsterHolder" : pickup.Name;
            SceneObject holder = all.AddChild(typeof(T).Name);
            var stock = new Pool(holder, name, size, (member, _) => build(member).Add(new UgasiCaleta(member)));
            pools[pickup] = holder.Add(new T { Deca = stock });
        }
    }

    private static SceneObject AddMonsterArt(this SceneObject parent, float x, float y, float scale)
    {
        SceneObject body = parent.AddArt("monster-body", x, y, scale);
        body.Bobs(0.04f, seconds: 0.9f).Sways(4, seconds: 1.8f);
        body.AddWings("monster-wing", 0.39f, 0.04f, seconds: 0.45f);
        body.AddArt("monster-eyes").BlinksEvery(2.3f);
        return body;
    }

    private static SceneObject Glints(this SceneObject coin)
    {
        // Read once, before the motion starts, so that each frame scales the coin's first width
        // and not the one left by the frame before.
        Vector3 size = coin.LocalScale;
        return coin.Moves((it, time) => it.LocalScale = size with { X = size.X * (0.85f + 0.15f * Maths.Wave(time)) });
    }

    /// <summary>Something to be touched from any side. Its picture goes into the returned object.</summary>
    private static SceneObject Prize(SceneObject member, bool glows = true)
    {
        member.Add(Collider.Ball(0.36f, Contact.Trigger));
        if (glows)
        {
            member.AddFitted(Icons.Glow, 0, 0.1f, 1.3f).Pulses(0.12f).Order = -JumpLayer.Pickups - 1;
        }

        // Only this child bobs; the collider stays level on the member.
        return member.AddChild("Art").Bobs(0.035f, seconds: 1.4f);
    }

    private static SceneObject Bouncer(SceneObject member, Pickup pickup, string picture, float width)
    {
        const float Height = 0.3f;
        const float Size = 0.8f;
        // Raised by half its height, so that the box begins at the member's origin.
        member.Add(Collider.Box(width, Height, Contact.Trigger)).Offset = new Vector3(0, Height / 2, 0);
        // The member stands Lift above the platform, so Lift is taken off again. A spring's
        // picture gets 0.11 - 0.2 - 0.03 = -0.12 on a member 0.2 up, which is 0.08 above the
        // platform, and a trampoline's comes out at the same height.
        SceneObject art = member.AddArt(picture, 0, PlatformLooks.Top - pickup.Lift - 0.03f, Size);
        // The clip sets the whole scale, so Size has to be in it again.
        member.Add(art.Reacts(
            Footing.Jumped, 0.6f, t => art.LocalScale = Size * new Vector3(1, 1 + 1.2f * Ease.Wobble(t), 1)));
        return art;
    }

    private static SceneObject Monster(SceneObject member)
    {
        // The body bobs and sways inside this child, so the collider keeps still.
        SceneObject monster = member.AddChild(Pickup.MonsterName);
        monster.Add(Collider.Box(0.76f, 0.5f, Contact.Trigger));
        return monster.AddMonsterArt(0, -0.02f, 0.78f);
    }
}
