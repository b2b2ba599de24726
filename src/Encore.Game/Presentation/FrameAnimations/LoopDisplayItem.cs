/*
 * ShowNext hides the present slide, shows the one after it and books itself again after time
 * seconds, which keeps the round going.
 */
namespace Encore.Game.Presentation;

/// <summary>An endless slideshow of its children, or of the entities listed.</summary>
public sealed class LoopDisplayItem : Component
{
    public Transform[] tranArray = [];
    public int currentIndex;
    public float time = 0.1f;

    public void ShowNext()
    {
        // An empty list has nothing to index, and the remainder by its length would throw.
        if (tranArray.Length == 0)
            return;
        MyUI.FadeImmediate(tranArray[currentIndex], 0);
        // With three slides, index 2 wraps to 0.
        currentIndex = (currentIndex + 1) % tranArray.Length;
        MyUI.FadeImmediate(tranArray[currentIndex], 1);
        Invoke(nameof(ShowNext), time);
    }

    protected override void Start()
    {
        if (tranArray.Length == 0)
            tranArray = [.. Transform.Children];
        foreach (var slide in tranArray)
            MyUI.FadeImmediate(slide, 0);
        currentIndex = 0;
        ShowNext();
    }
}
