namespace Encore.Game.Services;

/// <summary>Shows the house interstitial as its scene starts.</summary>
public sealed class QuilloryInterADShowAction : Component
{
    /// <summary>Does nothing; scenes may bind it.</summary>
    public void Standby()
    {
    }

    protected override void Start() => QuilloryInterAD.Present?.Show();
}
