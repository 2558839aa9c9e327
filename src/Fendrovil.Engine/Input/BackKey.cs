namespace Fendrovil.Engine;

/// <summary>Lets one stroke of the back key act once, on the front-most component that wants it.</summary>
internal sealed class BackKey
{
    private bool _isSpent;

    public void Offer(InputQueue input, List<Component> listeners, long tick)
    {
        var keys = new InputView(input, seesChanges: true);
        if (keys.KeyPressed(Key.Back))
        {
            _isSpent = OfferTo(FrontFirst(listeners, tick).TakeWhile(listener => listener.TakesBackOnPress));
        }
        else if (keys.KeyReleased(Key.Back) && !_isSpent)
        {
            OfferTo(FrontFirst(listeners, tick));
        }
    }

    private static Component[] FrontFirst(List<Component> listeners, long tick) =>
    [
        .. listeners.Where(listener => listener.ShownAtTick != tick)
            .OrderByDescending(listener => listener.Object.TotalOrder)
            .ThenByDescending(listener => listener.ShownAtTick)
            .ThenByDescending(listener => listener.Serial),
    ];

    private static bool OfferTo(IEnumerable<Component> listeners) => listeners.Any(listener =>
    {
        // One that fails has had its turn as well.
        bool isTaken = true;
        listener.Guarded(component => isTaken = component.IsLive && component.OnBack());
        return isTaken;
    });
}
