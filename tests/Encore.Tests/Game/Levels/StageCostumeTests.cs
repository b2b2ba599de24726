/*
 * Checks that playing Lv5RenWuHuaZhuangCtrl moves loose pieces onto the bones of the same name and
 * hides the pictures that are no longer wanted.
 */
namespace Encore.Tests.Game.Levels;

/// <summary>What the band wears on stage.</summary>
public sealed class StageCostumeTests
{
    [Fact]
    public void LoosePiecesAreHungOnTheBonesOfTheirNamesWhicheverListHoldsTheBone()
    {
        // The lists are crossed on purpose: the Arm piece is in array1 and its bone in array2, the
        // Head the other way round.
        using var game = TestGame.OnCanvas("""
            DressUpSystemCreate2: { isDisplayModel: true }
            Lv5RenWuHuaZhuangCtrl:
              dressUpSystemCreate: .
              hideArray: Bones/Leg
              array1: [Bones/Head, Pieces/Arm, Bones/Body]
              array2: [Bones/Arm, Pieces/Head]
            Bones:
              Head: { picture: ui/star, at: [0, 200] }
              Arm: { picture: ui/star, at: [100, 0] }
              Body: { picture: ui/star }
              Leg: { picture: ui/star }
            Pieces:
              Head: { at: [-400, 0] }
              Arm: { at: [-400, 100] }
            """);
        var bones = game.Find("Bones").Transform.Children;

        game.Get<Lv5RenWuHuaZhuangCtrl>().Play();

        // Leg is hidden through hideArray, Head and Arm because a piece now hangs on them, which
        // leaves Body.
        Assert.Equal("Body", Assert.Single(bones, bone => bone.Require<Image>().Enabled).Name);
        // A local position of zero shows that the piece gave up its old offset, such as -400, and
        // sits right on its bone.
        Assert.All(["Head/Head", "Arm/Arm"], piece => Assert.Equal(Vector3.Zero, game.Find(piece).Transform.LocalPosition));
    }
}
