namespace Encore.Game.Presentation;

/// <summary>Replays the <see cref="UIMovePath"/> beside it endlessly.</summary>
public sealed class UIMovePathAutoLoop : Component
{
    public void Restart()
    {
        // An empty path ends within its start, which would come straight back here.
        var path = Require<UIMovePath>();
        if (path.posArray.Count > 0)
            path.Move();
    }

    protected override void Start()
    {
        Require<UIMovePath>().finMsg = new MyMessage { TargetGO = Entity, MessageName = nameof(Restart) };
        Restart();
    }
}
