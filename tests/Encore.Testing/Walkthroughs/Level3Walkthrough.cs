namespace Encore.Testing.Walkthroughs;

/// <summary>Glues, patches, sprays, wires and strings the broken bass.</summary>
public sealed class Level3Walkthrough : ToolWalkthrough
{
    public override string Scene => "Level3";

    protected override bool Move(TestGame game, Action whileHeld)
    {
        var wires = game.Get<Lv2DianXianGame>().dragItems;
        if (Array.Find(wires, wire => wire.isActive && game.CanTouch(wire)) is not { } wire)
            return base.Move(game, whileHeld);

        if (Fumbles)
        {
            game.Drag(wire, wire.targetTrans.First(terminal => terminal.Name != wire.Name));
            game.Wait(0.5f);
        }

        var terminal = wire.targetTrans.First(terminal => terminal.Name == wire.Name);
        game.Press(wire);
        game.MoveTo(Vector2.Lerp(game.Finger, terminal.Position.XY(), 0.6f));
        whileHeld();
        game.MoveTo(terminal);
        game.Release();
        game.Wait(0.5f);
        return true;
    }
}
