namespace Encore.Game.Foundation;

/// <summary>Sets a scene going: sends one message shortly after the scene has started.</summary>
public sealed class MyGameStart : Component
{
    public float delayTime;
    public MyMessage myMessage = new();

    protected override void Start() => World.DelayedCalls.Run(delayTime, () => myMessage.SendMessage());
}
