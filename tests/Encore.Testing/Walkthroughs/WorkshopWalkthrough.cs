namespace Encore.Testing;

/// <summary>Hangs pieces round the wagon's trellis, sizing and turning one, until the next button comes.</summary>
public sealed class WorkshopWalkthrough : IWalkthrough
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

    public string Scene => "Workshop";

    public void Play(TestGame game)
    {
        var (building, placed) = (game.Get<PuzzleCtrl>(), 0);
        for (var moves = 0; !game.IsVictory(); moves++)
        {
            if (moves == 100)
                game.Fail("The wagon never gets finished.");
            if (game.CloseOverlays())
                continue;
            if (game.OpenDialogue() is not null)
            {
                game.TapThroughDialogue("workshop/0-talk");
            }
            else if (building.nextBtnIsShow && game.CanTouch(building.nextBtn))
            {
                game.Screenshot("workshop/2-ready");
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
    }

    private static void Place(TestGame game, int turn)
    {
        var (piece, place) = Plan[turn % Plan.Length];
        game.Press("Palette/" + piece);
        game.MoveTo(place);
        game.Release();
        if (turn > 0 || !game.CanTouch("Bigger"))
            return;
        game.Tap("Bigger");
        game.Tap("TurnLeft");
        game.Wait(0.5f);
        game.Screenshot("workshop/1-editing");
        game.Tap("TurnRight");
    }
}
