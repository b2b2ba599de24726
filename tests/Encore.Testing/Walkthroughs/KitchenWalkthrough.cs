/*
 * Plays the kitchen scene, one move for each call of Move by the loop in Walkthrough. The stage
 * that is on decides the move, and rolling is left to the shared UseTools. The waits after a drag
 * let its animation run on, so that the screenshots catch it midway or at its end.
 */
namespace Encore.Testing.Walkthroughs;

/// <summary>Opens the parcel, pours, stirs, rolls and bakes.</summary>
public sealed class KitchenWalkthrough() : Walkthrough("Kitchen")
{
    protected override void Move(TestGame game)
    {
        if (IsOn(game, "Parcel") && game.CanTouch("Scissors"))
            OpenParcel(game);
        else if (IsOn(game, "Pours"))
            Pour(game);
        else if (IsOn(game, "Stirring") && game.CanTouch("StirArea"))
            Stir(game);
        else if (IsOn(game, "Rolling"))
            UseTools(game);
        else if (IsOn(game, "Baking") && game.Get<DragOneTime>() is { Enabled: true, CanUsed: true } && game.CanTouch("Tray"))
            Bake(game);
    }

    private void OpenParcel(TestGame game)
    {
        Shoot(game, "parcel");
        game.Drag("Scissors", to: "Seam");
        game.Wait(0.6f);
        Shoot(game, "snipping");
        game.Wait(2);
        Shoot(game, "groceries");
    }

    private void Pour(TestGame game)
    {
        // Of the rigs, the one in turn is the first whose main item has a FollowMouse with a
        // target. While its slot is still tweening the method returns, and the loop asks again.
        var rig = game.World.Scenes.FindAll<ItemFlyInOut>()
            .Find(rig => rig.mainItem.GetComponent<FollowMouse>() is { targetPosGO: not null });
        if (rig is null || rig.mainItemSlot.Transform.IsTweening())
            return;
        Shoot(game, rig.Name.ToLowerInvariant());
        game.Drag(rig.mainItem, game.Find("Bowl"));
        game.Wait(1.7f);
        Shoot(game, "pouring");
    }

    private void Stir(TestGame game)
    {
        Shoot(game, "stir");
        var centre = game.Find("Mixing").Transform.Position.XY();
        // The press lands one unit above the centre, and the circling then goes round at 1.3.
        game.Press(centre + Vector2.UnitY);
        game.Circle(centre, radius: 1.3f, turns: 2);
        game.Release();
    }

    private void Bake(TestGame game)
    {
        Shoot(game, "tray");
        game.Drag("Tray", to: "Shelf");
        game.Wait(3);
        Shoot(game, "baking");
    }
}
