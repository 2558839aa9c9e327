using Fendrovil.Art.Fox;
using Fendrovil.Art.Rooms;
using Fendrovil.Game.Pet;

namespace Fendrovil.Gallery.Sheets;

/// <summary>Every animation as a strip of frames. <c>animations:#4</c> draws rows 40 to 49 alone.</summary>
public sealed class AnimationsSheet : Sheet
{
    private const float Tick = 1 / 60f;

    private static readonly Matrix4x4 World = Room.Place(new Vector3(0, Room.FloorY, 0), scale: Joints.WorldScale);

    public override (int Width, int Height) TileSize => (184, 210);

    public override int Columns => 8;

    public override IEnumerable<Tile> Tiles() =>
        from row in Enum.GetValues<AnimationRow>()
        from frame in Enumerable.Range(0, Columns)
        let seconds = row.Clip().Seconds * (frame + 0.6f) / Columns
        select new Tile($"#{(int)row:00} {row} {seconds:0.0}", studio => Draw(studio, row, seconds));

    private static void Draw(Studio studio, AnimationRow row, float seconds)
    {
        Matrix4x4.Invert(World, out Matrix4x4 worldToModel);
        var puppet = new Puppet(row.Clip()) { WorldToModel = worldToModel };
        puppet.Settle();
        for (float time = 0; time < seconds; time += Tick)
        {
            puppet.LookAt = row.FollowsFinger() ? new Vector2(MathF.Cos(time * 7), MathF.Sin(time * 7)) * 2 : default;
            puppet.Voice = row == AnimationRow.Speak ? MathF.Abs(MathF.Sin(time * 7)) : 0;
            puppet.Rig.Dirt = row == AnimationRow.Dirty ? 1 : 0;
            puppet.Advance(Tick);
        }

        studio.Seconds = seconds;
        studio.CloseUp(Vector3.Transform(puppet.Ground + new Vector3(0, 1.4f, 0), World), height: 1.24f);
        foreach (Model model in PropsOf(row).Append(puppet.Clip.Prop).OfType<Model>())
        {
            studio.Draw(model, World, puppet.Rig.Skeleton);
        }

        studio.Draw(FoxModel.Body, World, puppet.Rig.Skeleton).Draw(FoxModel.Forelock, World, puppet.Rig.Skeleton);
    }

    private static Model?[] PropsOf(AnimationRow row) => row switch
    {
        AnimationRow.BangCutlery => [Props.Fork, Props.Knife],
        AnimationRow.Sick => [Props.Thermometer],
        AnimationRow.Dirty => [Effects.Flies],
        AnimationRow.Weights or AnimationRow.RestartWeights => [Props.LeftWeight, Props.RightWeight],
        _ when row.ToString().Contains("Juggl") => [Props.LeftBall, Props.RightBall],
        _ => [],
    };
}
