/*
 * Plays the level by joining the first wire that is active and within reach, and leaves everything
 * else to UseTools.
 */
namespace Encore.Testing.Walkthroughs;

/// <summary>Glues, patches, sprays, wires and strings the broken bass.</summary>
public sealed class Level3Walkthrough() : Walkthrough("Level3")
{
    protected override void Move(TestGame game)
    {
        if (Array.Find(game.Get<Lv2DianXianGame>().dragItems, wire => wire.isActive && game.CanTouch(wire)) is { } loose)
            Join(game, loose);
        else
            UseTools(game);
    }

    private void Join(TestGame game, DragItem wire)
    {
        // A fumbling run first takes the wire to a terminal of another name, so its targets must
        // include one.
        if (Fumbles)
        {
            game.Drag(wire, wire.targetTrans.First(terminal => terminal.Name != wire.Name));
            game.Wait(0.5f);
        }

        // A wire belongs to the terminal that shares its name.
        var terminal = wire.targetTrans.First(terminal => terminal.Name == wire.Name);
        game.Press(wire);
        game.MoveTo(Vector2.Lerp(game.Finger, terminal.Position.XY(), 0.6f));
        Glance(game);
        game.MoveTo(terminal);
        game.Release();
        game.Wait(0.5f);
    }
}
