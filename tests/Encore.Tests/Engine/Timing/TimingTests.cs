/*
 * Queues delayed calls, invokes and a routine, lets game time pass and compares the order in which
 * they ran. Each callback adds a letter or a word, so one string shows both order and absence.
 */
namespace Encore.Tests.Engine.Timing;

/// <summary>Routines, invokes and delayed calls.</summary>
public sealed class TimingTests
{
    [Fact]
    public void DelayedCallsRunInOrderOfTheirTimeUnlessKilledOrFrozen()
    {
        using var game = new TestGame();
        var (calls, ran) = (game.World.DelayedCalls, "");
        calls.Run(0.2f, () => ran += "c");
        // Due at the same time as the doomed call but queued before it, so it runs first and kills
        // it.
        calls.Run(0.1f, () => calls.Kill("doomed"));
        calls.Run(0.1f, "doomed", () => ran += "x");
        calls.Run(0, () => ran += "b");
        calls.SkipFrame(() => ran += "a");

        Time.Scale = 0;
        game.Wait(1);
        // With time frozen only SkipFrame runs, since it waits for a frame and not for seconds;
        // even the call with delay 0 is held.
        Assert.Equal("a", ran);
        Time.Scale = 1;
        game.Wait(0.2f);
        Assert.Equal("abc", ran);
    }

    [Fact]
    public void AnInvokeOutlivesDeactivationButARoutineDoesNot()
    {
        using var game = TestGame.FromYaml("A: { Probe: {} }");
        var probe = game.Get<Probe>();
        probe.Take();
        probe.Invoke(nameof(Probe.Play), 1);
        probe.StartRoutine(Count());

        game.Wait(0.6f);
        probe.Entity.SetActive(false);
        game.Wait(1);

        // The routine speaks at 0 and 0.5 seconds and ends with the deactivation at 0.6, before
        // three is due. The invoke still plays at 1 second.
        Assert.Equal("one two disable play", probe.Take());

        IEnumerable<Wait> Count()
        {
            foreach (var word in new[] { "one", "two", "three" })
            {
                probe.Say(word);
                yield return Wait.Seconds(0.5f);
            }
        }
    }
}
