/*
 * Plays the workshop by one of three moves a call: tap the next button once it shows, tap
 * Elsewhere while the operating arm is active, or else hang another piece from the plan. The count
 * of pieces placed is the only state kept between calls.
 */
namespace Encore.Testing.Walkthroughs;

/// <summary>Hangs pieces round the wagon's trellis, sizing and turning one, until the next button comes.</summary>
public sealed class WorkshopWalkthrough() : Walkthrough("Workshop")
{
    private static readonly (string Piece, Vector2 Place)[] Plan =
    [
        ("Rainbow", new(-0.8f, 1.5f)),
        ("Tower", new(-0.8f, -0.7f)),
        ("Speaker", new(-3.1f, -1)),
        ("Flower", new(1.1f, -0.8f)),
        ("Star", new(-2.8f, 1)),
        ("Balloons", new(1.1f, 1.1f)),
    ];

    private int placed;

    protected override void Move(TestGame game)
    {
        var building = game.Get<PuzzleCtrl>();
        if (building.nextBtnIsShow && game.CanTouch(building.nextBtn))
        {
            Shoot(game, "ready");
            game.Tap(building.nextBtn);
        }
        else if (building.operatingArmCtrl.isActive)
        {
            game.Tap("Elsewhere");
        }
        else if (!building.nextBtnIsShow && game.CanTouch("Palette/Note"))
        {
            Place(game, placed++);
        }

        game.Wait(0.8f);
    }

    private void Place(TestGame game, int turn)
    {
        // The plan starts over when it runs out: turn 5 places the Balloons and turn 6 the Rainbow
        // again.
        var (piece, place) = Plan[turn % Plan.Length];
        game.Press("Palette/" + piece);
        game.MoveTo(place);
        game.Release();
        // Only the first piece, turn 0, is sized and turned, and only if its buttons can be
        // reached.
        if (turn > 0 || !game.CanTouch("Bigger"))
            return;
        game.Tap("Bigger");
        game.Tap("TurnLeft");
        game.Wait(0.5f);
        Shoot(game, "editing");
        game.Tap("TurnRight");
    }
}
