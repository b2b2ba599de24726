namespace Encore.Engine.UI;

/// <summary>Brings out the letters of the text on its entity one by one, at an even pace.</summary>
public sealed class Typewriter : Component
{
    private static readonly TweenProperty<Text, float> letters =
        new(text => text.VisibleLetters, (text, count) => text.VisibleLetters = (int)count);

    private Tween typing;

    /// <summary>Starts again with new words, the last letter of which shows after the given game time.</summary>
    public void Type(string words, float seconds)
    {
        var text = Require<Text>();
        text.Value = words;
        text.VisibleLetters = 0;
        typing.Kill();
        typing = letters.Tween(text, words.Length, seconds).WithEase(Ease.Linear).OnComplete(() => text.VisibleLetters = -1);
    }
}
