namespace Fendrovil.Game.Shell;

/// <summary>Objects of which one at most is shown. They are switched in the order of their numbers.</summary>
public sealed class OneOf<TKey>
    where TKey : struct, Enum
{
    private readonly SortedList<TKey, SceneObject> _members = [];

    /// <summary>The member that was last asked for, if any.</summary>
    public TKey? Shown { get; private set; }

    public SceneObject this[TKey key] => _members[key];

    /// <summary>Makes a member, hidden at first.</summary>
    public SceneObject Add(TKey key, SceneObject parent, string name, int order = 0)
    {
        SceneObject member = parent.AddChild(name, shown: false);
        member.Order = order;
        _members.Add(key, member);
        return member;
    }

    /// <summary>Shows that member and hides the rest; with none, hides them all.</summary>
    public void Show(TKey? shown)
    {
        Shown = shown;
        for (int i = 0; i < _members.Count; i++)
        {
            _members.GetValueAtIndex(i).IsShown = Nullable.Equals(_members.GetKeyAtIndex(i), shown);
        }
    }
}
