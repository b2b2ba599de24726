namespace Encore.Game.Touch;

/// <summary>Swaps a "before" look for an "after" look when the target that it sits on, or under, is touched.</summary>
public sealed class DisplayChangeWithTrigger : Component
{
    public Transform[] tranArray1 = [];
    public Transform[] tranArray2 = [];

    public void HandleAction(Vector3 position, Entity toucher) => Change();

    public void Change() => Display(after: true);

    /// <summary>Authoring aid: takes the first two children as before and after.</summary>
    public void EditorInit()
    {
        if (tranArray1.FirstOrDefault().Exists() || Transform.ChildCount < 2)
            return;
        tranArray1 = [Transform.GetChild(0)];
        tranArray2 = [Transform.GetChild(1)];
        MyUI.FadeImmediate(tranArray2[0], 0);
    }

    protected override void Start()
    {
        FindAbove<TriggerActivation>()?.OnTrigger.AddListener(HandleAction);
        Display(after: false);
    }

    private void Display(bool after)
    {
        foreach (var look in tranArray1)
            MyUI.FadeImmediate(look, after ? 0 : 1);
        foreach (var look in tranArray2)
            MyUI.FadeImmediate(look, after ? 1 : 0);
    }
}
