namespace Fendrovil.Game.Minigames;

/// <summary>A fixed stock of objects that are used over and over. A member is free while it is hidden.</summary>
public sealed class Pool
{
    private readonly SceneObject[] _members;

    /// <param name="build">Fills each member, which is told its number.</param>
    public Pool(SceneObject holder, string memberName, int size, Action<SceneObject, int> build)
    {
        _members = new SceneObject[size];
        for (int i = 0; i < size; i++)
        {
            _members[i] = holder.AddChild(memberName, shown: false);
            build(_members[i], i);
        }
    }

    public ReadOnlySpan<SceneObject> Members => _members;

    /// <summary>The first member that is not in use, still hidden; null if all are.</summary>
    public SceneObject? Free => Array.Find(_members, static member => !member.IsShown);

    /// <summary>Shows a free member at a point of the world. With none free, nothing happens.</summary>
    public SceneObject? Place(Vector3 position)
    {
        SceneObject? member = Free;
        member?.Position = position;
        member?.Show();
        return member;
    }

    public void HideAll() => Array.ForEach(_members, static member => member.Hide());
}
