namespace Fendrovil.Engine;

/// <summary>
/// Finds the overlaps that begin in each step. They are tested here and not by Aether, so that they also fire
/// in the very step in which a collider is shown or moved by its transform.
/// </summary>
internal sealed class Triggers
{
    private readonly List<Collider> _colliders = [];
    private readonly List<Footprint> _shapes = [];
    private readonly List<(Collider A, Collider B)> _begun = [];
    private List<(Collider A, Collider B)> _before = [];
    private List<(Collider A, Collider B)> _now = [];

    public void Add(Collider collider) => _colliders.Add(collider);

    public void Remove(Collider collider)
    {
        _colliders.Remove(collider);

        // Forgetting its overlaps lets a pooled thing that comes back on the same spot be met anew.
        for (int i = _now.Count - 1; i >= 0; i--)
        {
            if (_now[i].A == collider || _now[i].B == collider)
            {
                _now.RemoveAt(i);
            }
        }
    }

    /// <summary>The list is good until the next call.</summary>
    public List<(Collider A, Collider B)> FindNew()
    {
        (_before, _now) = (_now, _before);
        FindOverlaps();
        _begun.Clear();
        foreach ((Collider A, Collider B) pair in _now)
        {
            if (!_before.Contains(pair))
            {
                _begun.Add(pair);
            }
        }

        return _begun;
    }

    private void FindOverlaps()
    {
        _now.Clear();
        _shapes.Clear();
        foreach (Collider collider in _colliders)
        {
            _shapes.Add(Footprint.Of(collider));
        }

        for (int i = 0; i < _colliders.Count; i++)
        {
            Collider a = _colliders[i];
            for (int j = 0; j < _colliders.Count && a.Body is not null; j++)
            {
                Collider b = _colliders[j];
                bool isPair = a.Body != b.Body && (b.Body is null || j > i)
                    && (a.Contact == Contact.Trigger || b.Contact == Contact.Trigger);
                if (isPair && _shapes[i].Overlaps(_shapes[j]))
                {
                    _now.Add((a, b));
                }
            }
        }
    }
}
