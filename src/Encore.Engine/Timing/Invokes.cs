/*
 * Keeps single and repeating calls in one agenda by owner and method name; RunDue takes those that
 * are due and has Messages deliver them. A null method in Has or Cancel matches any method of the
 * owner.
 */
namespace Encore.Engine.Timing;

/// <summary>Delayed named invokes: calls of a component's method that outlive its disabling and die with it.</summary>
internal sealed class Invokes(Clock clock)
{
    private readonly Agenda<(Component Owner, string Method, float? Interval)> pending = new();

    public void Add(Component owner, string method, float delay, float? interval) =>
        pending.Add(clock.After(delay), (owner, method, interval));

    public bool Has(Component owner, string? method) => LastIndexOf(owner, method) >= 0;

    public void Cancel(Component owner, string? method)
    {
        while (LastIndexOf(owner, method) is >= 0 and var index)
            pending.RemoveAt(index);
    }

    public void RunDue()
    {
        while (pending.TryTakeDue(clock.Now, out var invoke))
        {
            // Skipped before the repeat is queued, so a destroyed owner's repeating call ends
            // here.
            if (invoke.Owner.IsDestroyed)
                continue;
            // Queued before delivery, so that the method can cancel its own repeat. The interval
            // counts from now: a 1 s repeat run at 1.02 is next due at about 2.02.
            if (invoke.Interval is { } interval)
                Add(invoke.Owner, invoke.Method, interval, interval);
            if (!Messages.Deliver(invoke.Owner, invoke.Method, null))
                Log.Error($"{invoke.Owner}: there is no method '{invoke.Method}' to invoke");
        }
    }

    private int LastIndexOf(Component owner, string? method)
    {
        var index = pending.Count - 1;
        while (index >= 0 && !(pending[index].Owner == owner && (method is null || pending[index].Method == method)))
            index--;
        return index;
    }
}
