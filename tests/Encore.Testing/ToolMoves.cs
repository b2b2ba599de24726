namespace Encore.Testing;

/// <summary>Moves with the tools of a tray. Each looks for something that is ready, and returns false when nothing is.</summary>
public static class ToolMoves
{
    /// <summary>Drags an armed tool a share of the way to its next target, and lets go.</summary>
    public static bool DragArmedTool(this TestGame game, float share = 1, Action? whileHeld = null)
    {
        var tool = game.World.Scenes.FindAll<DragItem>().FirstOrDefault(tool =>
            tool is { isActive: true, isPickUp: false, isBackHomeAniming: false, targetTrans.Count: > 0 } && game.CanTouch(tool));
        if (tool is null)
            return false;
        var target = tool.targetTrans[0];
        game.Press(tool);
        game.MoveTo(Vector2.Lerp(game.Finger, target.Position.XY(), share));
        whileHeld?.Invoke();
        game.Release();
        return true;
    }

    /// <summary>Takes an armed rubbing tool a share of the way to an open target, wiggles it there, and lets go.</summary>
    public static bool RubWithArmedTool(this TestGame game, float share = 1, Action? whileHeld = null)
    {
        foreach (var step in game.World.Scenes.FindAll<FollowMouse>().Where(step => step.Enabled && game.CanTouch(step.This)))
        {
            if (Array.Find(step.targetTriggers, target => target.GetComponent<Collider>() is { Enabled: true }) is not { } open)
                continue;
            game.Press(step.This);
            game.MoveTo(Vector2.Lerp(game.Finger, open.Position.XY(), share));
            game.Wiggle();
            whileHeld?.Invoke();
            game.Release();
            return true;
        }

        return false;
    }

    /// <summary>Rubs for a moment over the arrows of a screw that has a tool on it.</summary>
    public static bool TurnOpenScrew(this TestGame game, Action? whileHeld = null)
    {
        var control = game.World.Scenes.FindAll<RotatingTouchControl>().FirstOrDefault(game.CanTouch);
        if (control is null)
            return false;
        game.Press(control);
        game.Wiggle();
        whileHeld?.Invoke();
        game.Release();
        return true;
    }

    /// <summary>Slides the finger, which is down, from side to side for about half a second.</summary>
    public static void Wiggle(this TestGame game)
    {
        var centre = game.Finger;
        foreach (var offset in (float[])[-0.4f, 0.4f, -0.4f, 0.4f, 0])
            game.MoveTo(centre + new Vector2(offset, 0), pace: 0.1f);
    }
}
