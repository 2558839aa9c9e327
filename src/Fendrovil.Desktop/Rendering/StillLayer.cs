using System.Runtime.InteropServices;

namespace Fendrovil.Desktop.Rendering;

/// <summary>
/// Draws a view's opaque parts, but those that stand still only once: their colour and depth are kept, and later
/// frames start from that copy. Most of a room is like this, and without a graphics card it is dear to draw.
/// </summary>
internal sealed class StillLayer(PartPainter painter)
{
    /// <summary>How long a part must have come to rest before the copy is made anew for its sake.</summary>
    private const int FramesToSettle = 30;

    private readonly List<PartDraw> _kept = [];
    private readonly List<PartDraw> _still = [];
    private List<PartDraw> _parts = [];
    private List<PartDraw> _lastParts = [];
    private View _lastView;
    private int _framesWithNewcomers;

    public bool HasParts => _parts.Count > 0;

    public void Add(in PartDraw part) => _parts.Add(part);

    public void Forget() => _kept.Clear();

    /// <summary>Draws the parts that were added, as the first thing in their view.</summary>
    public void Draw(in View view, Surface surface)
    {
        FindStill(view with { Seconds = 0 });
        _framesWithNewcomers = _still.Count > _kept.Count ? _framesWithNewcomers + 1 : 0;
        if (_kept.Count > 0 && _framesWithNewcomers < FramesToSettle && IsCopyTrue())
        {
            surface.RestoreModels();
        }
        else
        {
            MakeCopy(view, surface);
        }

        foreach (ref PartDraw part in CollectionsMarshal.AsSpan(_parts))
        {
            if (!_kept.Contains(part))
            {
                painter.Draw(view, part);
            }
        }

        (_parts, _lastParts) = (_lastParts, _parts);
        _parts.Clear();
    }

    private void FindStill(in View view)
    {
        _still.Clear();
        foreach (ref PartDraw part in CollectionsMarshal.AsSpan(_parts))
        {
            if (view == _lastView && _lastParts.Contains(part) && painter.LooksAlwaysTheSame(part))
            {
                _still.Add(part);
            }
        }

        _lastView = view;
    }

    private bool IsCopyTrue()
    {
        foreach (ref PartDraw part in CollectionsMarshal.AsSpan(_kept))
        {
            if (!_still.Contains(part))
            {
                return false;
            }
        }

        return true;
    }

    private void MakeCopy(in View view, Surface surface)
    {
        _framesWithNewcomers = 0;
        _kept.Clear();
        _kept.AddRange(_still);
        surface.PrepareForModels();
        foreach (ref PartDraw part in CollectionsMarshal.AsSpan(_kept))
        {
            painter.Draw(view, part);
        }

        if (_kept.Count > 0)
        {
            surface.KeepModels();
        }
    }
}
