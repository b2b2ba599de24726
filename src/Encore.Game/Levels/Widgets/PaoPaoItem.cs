namespace Encore.Game.Levels;

/// <summary>A bubble that pops up when it is told to play.</summary>
public sealed class PaoPaoItem : Component
{
    public void AnimPlay()
    {
        Entity.GetOrAddComponent<ViewItemDisplay>().Show();
        MyPlaySound.Play("doudou");
    }

    /// <summary>Does nothing; scenes may bind it.</summary>
    public void AnimStop()
    {
    }
}
