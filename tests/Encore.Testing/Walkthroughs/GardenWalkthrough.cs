/*
 * Plays the garden scene through the loop in Walkthrough, which calls Move again and again until
 * victory. Each call picks the stage that is on and makes one move in it: one twig, one critter,
 * one rubbing, one bunch or one drawing. No progress is stored here, since what is left to do is
 * read from the scene at every call. When no stage is ready, Move returns without letting time
 * pass, and the loop waits 0.1 seconds before asking again.
 */
namespace Encore.Testing.Walkthroughs;

/// <summary>Prunes, picks, waters, harvests, paints and draws.</summary>
public sealed class GardenWalkthrough() : Walkthrough("Garden")
{
    protected override void Move(TestGame game)
    {
        if (IsOn(game, "Pruning") && game.CanTouch("Pruning/Mat/Grip"))
            Prune(game);
        else if (IsOn(game, "Picking") && game.CanTouch("Picking/Mat/Grip"))
            Pick(game);
        else if (IsOn(game, "Watering") && game.CanTouch("Can"))
            Rub(game, "Can", Rect.Around(game.Find("Soil").Transform.Position.XY(), new Vector2(4, 1.5f)));
        else if (IsOn(game, "Harvest"))
            Harvest(game);
        else if (IsOn(game, "Painting") && game.CanTouch("Brush"))
            Rub(game, "Brush", game.Find("Paint").UIRect.WorldBounds);
        else if (IsOn(game, "Drawing"))
            JoinDots(game);
    }

    /// <summary>Moves the held tool so that its tip is on a target.</summary>
    private static void Aim(TestGame game, Transform tip, Transform target) =>
        game.MoveTo(game.Finger + (target.Position - tip.Position).XY());

    /// <summary>
    /// Takes the first twig still found below Twigs, so that repeated calls work through them; with
    /// none left, nothing is pressed.
    /// </summary>
    private void Prune(TestGame game)
    {
        if (game.Find("Twigs").FindBelow<TriggerActivation>() is not { } twig)
            return;
        game.Press("Pruning/Mat/Grip");
        game.Step();
        // The tip's position is read after the press and a step, so that the offset between finger
        // and tip is that of the tool in the hand.
        Aim(game, game.Find("Pruning/Mat/Tool/Tip").Transform, twig.Transform);
        game.Wait(0.6f);
        Shoot(game, "prune");
        game.Release();
    }

    private void Pick(TestGame game)
    {
        if (game.Find("Critters").FindBelow<TriggerActivation>() is not { } critter)
            return;
        game.Press("Picking/Mat/Grip");
        game.Step();
        Aim(game, game.Find("Picking/Mat/Tool/Tip").Transform, critter.Transform);
        game.Wait(0.2f);
        Shoot(game, "pick");
        game.MoveTo("Opening");
        game.Release();
    }

    /// <summary>
    /// Scrubs the half of the area with the larger Y, then the other half, under a single press, so
    /// that the screenshot between them shows the work half done.
    /// </summary>
    private void Rub(TestGame game, string tool, Rect area)
    {
        game.Press(tool);
        game.Scrub(area with { Min = area.Min with { Y = area.Center.Y } }, rowHeight: 0.7f);
        Shoot(game, tool.ToLowerInvariant());
        game.Scrub(area with { Max = area.Max with { Y = area.Center.Y } }, rowHeight: 0.7f);
        game.Release();
        game.Wait(1.2f);
        Shoot(game, "rubbed");
    }

    private void Harvest(TestGame game)
    {
        if (!game.CanTouch("Glove"))
        {
            game.Wait(0.5f);
            return;
        }

        var task = game.Get<ItemDrag2InventoryType2>();
        var basket = task.EndInvs.FirstOrDefault(pile => pile.Require<ItemInventory>().HaveSpace());
        var bunch = task.StartInvs.FirstOrDefault(pile => pile.Require<ItemInventory>().HaveItem());
        if (basket is null || bunch is null)
            return;
        game.Press("Glove");
        game.MoveTo(bunch);
        game.Wait(0.3f);
        Shoot(game, "harvest");
        game.MoveTo(basket);
        game.Release();
        // While a pile still holds an item, the next call carries on; only the bunch that empties
        // the last pile gets the wait and the score picture.
        if (task.StartInvs.Any(pile => pile.Require<ItemInventory>().HaveItem()))
            return;
        game.Wait(2);
        Shoot(game, "score");
    }

    private void JoinDots(TestGame game)
    {
        var crayon = game.Get<DragItem>("Crayon");
        if (!crayon.isActive || crayon.isBackHomeAniming || crayon.targetTrans is not [_, ..] dots || !game.CanTouch(crayon))
            return;
        game.Wait(0.6f);
        Shoot(game, "dots");
        game.Press(crayon);
        // The first three dots are copied to a list before the finger moves, so the loop does not
        // read targetTrans while the drag is under way.
        foreach (var dot in dots.Take(3).ToList())
            game.MoveTo(dot.Position.XY() + new Vector2(0.4f));
        game.Release();
    }
}
