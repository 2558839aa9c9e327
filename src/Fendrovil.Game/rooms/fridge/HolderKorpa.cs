namespace Fendrovil.Game.Rooms;

/// <summary>The basket under the fridge's shelves. Its children are the bottles bought on this visit.</summary>
public sealed class HolderKorpa : Component
{
    private const int MostBottles = 50;
    private const float DepthStep = 0.03f;

    /// <summary>Makes room for the newest bottle, which lies in front of the older ones.</summary>
    public void DodataHrana()
    {
        IReadOnlyList<SceneObject> bottles = Object.Children;
        if (bottles.Count > MostBottles)
        {
            bottles[0].Destroy();
        }

        for (int age = 0; age < bottles.Count; age++)
        {
            SceneObject bottle = bottles[^(age + 1)];
            bottle.LocalPosition = bottle.LocalPosition with { Z = DepthStep * age };
        }
    }

    protected override void OnShow()
    {
        foreach (SceneObject bottle in Object.Children)
        {
            bottle.Destroy();
        }
    }
}
