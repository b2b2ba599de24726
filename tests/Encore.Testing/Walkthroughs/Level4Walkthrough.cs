namespace Encore.Testing.Walkthroughs;

/// <summary>Gives each friend a look of her own from every category.</summary>
public sealed class Level4Walkthrough : IWalkthrough
{
    /// <summary>What each friend is given, as "Type/item".</summary>
    public static readonly IReadOnlyDictionary<string, string[]> Looks = new Dictionary<string, string[]>
    {
        ["Singer"] =
        [
            "Blush/pink", "EyeShadow/sky", "Lipstick/cherry", "Eyes/heart", "Sticker/stars",
            "Dress/princess", "Shoes/ballet", "Hair/waves", "Accessory/crown",
        ],
        ["Bassist"] =
        [
            "Blush/coral", "EyeShadow/lilac", "Lipstick/berry", "Eyes/star", "Sticker/butterfly",
            "Top/jacket", "Bottom/tiers", "Shoes/skates", "Hair/ponytail", "Accessory/headphones",
        ],
        ["Drummer"] =
        [
            "Blush/cherry", "EyeShadow/gold", "Lipstick/pink", "Eyes/green", "Sticker/daisies",
            "Dress/petal", "Shoes/boots", "Hair/braids", "Accessory/flowers",
        ],
    };

    public string Scene => "Level4";

    public void Play(TestGame game)
    {
        var level = game.Get<Lv4GameManager>();
        for (var moves = 0; !game.IsVictory(); moves++)
        {
            if (moves == 60)
                game.Fail("The dressing room does not come to an end.");

            // Whatever was last set going, a fade or a finish, is over by then.
            game.Wait(1.1f);
            if (game.CloseOverlays())
                continue;
            if (game.OpenDialogue() is not null)
                game.TapThroughDialogue("level4/0-talk");
            else if (Array.Find(level.btns, game.CanTouch) is { } choice)
                Choose(game, choice);
            else if (game.World.Scenes.Find<Lv4GameItemCtrl>() is { nextPartBtn.OnClick.Count: > 0 } turn)
                DressPart(game, turn.zhenNiDressUp1);
        }

        game.Wait(1.5f);
        game.Screenshot("level4/9-finale");
    }

    private static void Choose(TestGame game, Button choice)
    {
        game.Screenshot($"level4/1-{choice.Name}");
        game.Tap(choice);
    }

    private static void DressPart(TestGame game, DressUpSystemCreate2 dresser)
    {
        foreach (var (index, entry) in Looks[dresser.Name].Index())
        {
            if (entry.Split('/') is not [var type, var item] || dresser.Class1View!.Transform.Find(type) is null)
                continue;
            game.PutOn(type, item);
            game.Wait(1);
            game.Screenshot($"level4/2-{dresser.Name}-{index}-{type}");
        }

        game.FinishPart();
    }
}
