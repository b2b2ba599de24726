/*
 * Plays the dressing level by turns: Move taps a choice button when one can be touched, and
 * otherwise dresses the part that is open. The looks are kept by the dresser's name, and DressPart
 * puts on those entries that the open part has a category for.
 */
namespace Encore.Testing.Walkthroughs;

/// <summary>Gives each friend a look of her own from every category.</summary>
public sealed class Level4Walkthrough() : Walkthrough("Level4")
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

    protected override void Move(TestGame game)
    {
        // Whatever was last set going, a fade or a finish, is over by then.
        game.Wait(1.1f);
        // The choice buttons come first; a part is dressed only when none can be touched and its
        // next button has a listener.
        if (Array.Find(game.Get<Lv4GameManager>().btns, game.CanTouch) is { } choice)
            Choose(game, choice);
        else if (game.World.Scenes.Find<Lv4GameItemCtrl>() is { nextPartBtn.OnClick.Count: > 0 } turn)
            DressPart(game, turn.zhenNiDressUp1);
    }

    private void Choose(TestGame game, Button choice)
    {
        Shoot(game, choice.Name);
        game.Tap(choice);
    }

    /// <summary>
    /// Looks must have an entry for the dresser's name, or the lookup throws.
    /// </summary>
    private void DressPart(TestGame game, DressUpSystemCreate2 dresser)
    {
        foreach (var entry in Looks[dresser.Name])
        {
            // One list serves all parts of a friend: "Blush/pink" gives type Blush and item pink,
            // and is passed over when the open part has no Blush category.
            if (entry.Split('/') is not [var type, var item] || dresser.Class1View!.Transform.Find(type) is null)
                continue;
            game.PutOn(type, item);
            game.Wait(1);
            Shoot(game, $"{dresser.Name}-{type}");
        }

        // The part is finished even if every entry was passed over, so the turn moves on.
        game.FinishPart();
    }
}
