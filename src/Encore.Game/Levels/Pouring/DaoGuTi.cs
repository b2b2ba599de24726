/*
 * Start gathers the templates. Each Play then copies random ones at the outlet, drops them one
 * after another, and fades and destroys each copy once it has landed, while the optional result
 * fades in.
 */
namespace Encore.Game.Levels;

/// <summary>Pours solid pieces, made on the spot from a few templates.</summary>
public sealed class DaoGuTi() : Pour("")
{
    /// <summary>Where the pieces come out, and where they fall.</summary>
    public Transform export = null!;
    public Transform movePos = null!;
    public Transform templateParent = null!;
    public Transform[] templates = [];
    public float flyOffset = 0.1f;
    public float delay = 0.1f;
    public int templateCount = 10;
    public Transform? showItem;
    public CallbackList startEvent = new();

    /// <summary>
    /// Covers the last piece's fall: with the defaults it starts at 0.9 s and lands at 1.4 s,
    /// inside 0.5 + 0.1 * 10 = 1.5 s.
    /// </summary>
    protected override float Duration => Beat + delay * templateCount;

    public override void Play()
    {
        startMsg.SendMessage();
        startEvent.Invoke();
        PlaySound();
        for (var i = 0; i < templateCount; i++)
        {
            var piece = EntityTools.CreateEntity(ArrayTools.GetRandomItem(templates).Entity, export);
            Drop(piece.Transform, movePos, flyOffset, delay * i)
                .OnComplete(() => MyUI.Fade(piece, 0f, 0.2f).OnComplete(piece.Destroy));
        }

        Reveal(showItem, delay * templateCount);
    }

    protected override void Start()
    {
        templateParent.Entity.SetActive(false);
        // Replaces any list set beforehand.
        templates = [.. templateParent.Children];
        base.Start();
    }
}
