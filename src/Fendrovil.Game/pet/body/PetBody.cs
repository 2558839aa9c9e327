using Fendrovil.Art.Fox;

namespace Fendrovil.Game.Pet;

/// <summary>
/// The pet as he is seen and touched. He does what his animator's <see cref="PetParameters"/> say, and holds the
/// objects that the rest of the game moves, shows and hides.
/// </summary>
public sealed partial class PetBody : Component
{
    private readonly Puppet _puppet = new(AnimationRow.Idle.Clip());
    private readonly List<(SceneObject Object, Bone Bone, Vector3 RestPoint)> _touchZones = [];

    /// <summary>The space of the fox's model, in which everything that he wears or holds is drawn.</summary>
    private readonly SceneObject _figure;
    private readonly ModelRenderer _clipProp;

    internal PetBody(Animator animator, SceneObject figure)
    {
        Animator = animator;
        _figure = figure;
        pozicijaUsta = figure.Scene.Add("pozicijaUsta");
        senkaNormalna = AddShadow("senkaNormalna", shown: true);
        senkaPada = AddShadow("senkaPada", shown: false);

        // Of opaque things the last is drawn first, so the depth test skips the fur that his clothes cover.
        _fur = Carry("Fur", FoxModel.Body);
        _forelock = Carry("Forelock", FoxModel.Forelock);
        _outfit = Carry("Outfit", null);
        _hat = Carry("Hat", null);
        _glasses = Carry("Glasses", null);
        _clipProp = Carry("Prop", null);
        _propeller = Carry("Propeller", null);
        PropelerKapaAnim = _propeller.Object.Add(new Animator());
        _capZone = AddTouchZone(PetColliders.PropellerCap, Bone.Head, CapCentre, CapRadius);
        _capZone.Hide();

        viljuska = Attach("viljuska", Props.Fork);
        noz = Attach("noz", Props.Knife);
        toplomer = Attach("toplomer", Props.Thermometer);
        Muve = Attach("Muve", Art.Fox.Effects.Flies);
        Weights = [Attach("TegLevi", Props.LeftWeight), Attach("TegDesni", Props.RightWeight)];
        Balls = [Attach("LopticaLeva", Props.LeftBall), Attach("LopticaDesna", Props.RightBall)];
    }

    /// <summary>The root, which the rooms move.</summary>
    public SceneObject Zuvik3DModel => Object;

    /// <summary>His feet: the node that the rooms scale and turn.</summary>
    public SceneObject Velicina3DModela => _figure.Parent!;

    /// <summary>Its speed and hold apply to the animation; he breathes and blinks regardless.</summary>
    public Animator Animator { get; }

    /// <summary>Lies over his drawn mouth, in the interface camera's space.</summary>
    public SceneObject pozicijaUsta { get; }

    public SceneObject senkaNormalna { get; }

    public SceneObject senkaPada { get; }

    /// <summary>The fork. Like the other props and the flies, it starts hidden.</summary>
    public SceneObject viljuska { get; }

    /// <summary>The knife.</summary>
    public SceneObject noz { get; }

    /// <summary>The thermometer.</summary>
    public SceneObject toplomer { get; }

    /// <summary>The flies.</summary>
    public SceneObject Muve { get; }

    public IReadOnlyList<SceneObject> Weights { get; }

    public IReadOnlyList<SceneObject> Balls { get; }

    /// <summary>The animation that he is showing.</summary>
    public AnimationRow Row { get; private set; }

    /// <summary>The animation that he has been told to show, which he takes up at the end of the tick.</summary>
    public AnimationRow Cue
    {
        get => (AnimationRow)Animator.GetInt(PetParameters.BrojAnimacije);
        set => Animator.SetInt(PetParameters.BrojAnimacije, (int)value);
    }

    /// <summary>How big he is drawn, from 0.65 as a baby to 1 when grown.</summary>
    public float Size => _puppet.Rig.Size;

    /// <summary>How high his body lifts the quilt, from 0 while he is out of bed.</summary>
    public float QuiltLift => BedroomClips.QuiltLift(_puppet.Rig.Pose);

    /// <summary>The middle of his lips, in the world.</summary>
    public Vector3 MouthPosition => PositionOf(Bone.Head, Joints.Mouth);

    /// <summary>
    /// A spot of the world for him to stand on, wherever the root is. The bedroom sets
    /// <see cref="BedroomClips.Bedside"/> while it is shown, or his feet would miss its floor.
    /// </summary>
    public Vector3? Footing
    {
        get => _puppet.Footing;
        set => _puppet.Footing = value;
    }

    /// <summary>Where a point of the rest pose is now, in the world.</summary>
    public Vector3 PositionOf(Bone bone, Vector3 restPoint) => _figure.ToWorld(_puppet.Rig.Locate(bone, restPoint));

    /// <summary>Gives him any skinned or anchored model, as an object that starts hidden.</summary>
    public SceneObject Attach(string name, Model model) => Carry(name, model, shown: false).Object;

    /// <summary>Hides the fork, the knife and the thermometer.</summary>
    public void PutDownProps() => viljuska.IsShown = noz.IsShown = toplomer.IsShown = false;

    internal SceneObject AddTouchZone(string name, Bone bone, Vector3 restCentre, float radius)
    {
        SceneObject zone = _figure.AddChild(name);
        zone.Add(Collider.Ball(radius));
        _touchZones.Add((zone, bone, restCentre));
        return zone;
    }

    private ModelRenderer Carry(string name, Model? model, bool shown = true) =>
        _figure.AddChild(name, shown: shown).Add(new ModelRenderer(model) { Skeleton = _puppet.Rig.Skeleton });

    private SceneObject AddShadow(string name, bool shown) =>
        _figure.AddChild(name, shown: shown).Add(new ModelRenderer(FoxShadow.Model)).Object;
}
