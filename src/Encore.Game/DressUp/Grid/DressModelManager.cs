namespace Encore.Game.DressUp;

/// <summary>
/// The layers that a category's items are drawn on. Each child of a layer is an item, its id in a
/// <see cref="DataInt"/>.
/// </summary>
public sealed class EntityPath
{
    public DressType dressType;
    public Transform? transform1;
    public Transform? transform2;
    public Transform? transform3;
}

/// <summary>Puts the chosen item on the model, in place of the others of its category.</summary>
public sealed class DressModelManager : DressUpManagerBase
{
    public const string slotName = "DressUpSlot";
    private const string TestDataName = "SaveWithName";

    /// <summary>The category last chosen.</summary>
    public DressType dressType;
    public List<EntityPath> entityPaths = [];

    // Scenes may set these; nothing reads them.
    public DressData? dressData;
    public bool ShowParticle = true;
    public Transform? dressUpEffectPos;
    public Entity? particleTemplate;

    public override void OnBusEvent(DressUpEvent busEvent)
    {
        if (busEvent.EventName == DressUpEvent.TypeChanged)
        {
            dressType = busEvent.dressType;
        }
        else if (busEvent.EventName == DressUpEvent.ItemChanged)
        {
            ChangeDressUpItem(dressType, busEvent.itemId, false);
            MyPlaySound.Play("换装小件");
        }
    }

    public void ChangeDressUpItem(DressType dressType, int itemId, bool ShowParticle)
    {
        if (entityPaths.Find(path => path.dressType == dressType) is not { } layers)
            return;
        EntitySetDisplay(layers.transform1, itemId);
        EntitySetDisplay(layers.transform2, itemId);
        EntitySetDisplay(layers.transform3, itemId);
    }

    public void EntitySetDisplay(Transform? tran, int itemId)
    {
        foreach (var item in tran.OrNull()?.GetAllChild<DataInt>().OfType<DataInt>() ?? [])
        {
            if (item.TypeId == itemId)
                PutOn(item.Entity);
            else if (item.Entity.IsSwitchedOn)
                TakeOff(item.Entity);
        }
    }

    /// <summary>Does nothing: this dress-up keeps no looks.</summary>
    public void Save(string dataName)
    {
    }

    /// <inheritdoc cref="Save"/>
    public void Load(string dataName)
    {
    }

    public void SaveTest() => Save(TestDataName);

    public void LoadTest() => Load(TestDataName);

    protected override void Start() => dressUpEffectPos ??= Transform;

    private static void PutOn(Entity item)
    {
        item.GetComponent<ImageChange>()?.ArmToRubOn();
        item.SetActive(true);
    }

    /// <summary>An item that has been rubbed on stays, and must now be rubbed off.</summary>
    private static void TakeOff(Entity item)
    {
        var mask = item.GetComponent<ImageChange>();
        if (mask is { Hide2Display: true, completion: > 0 })
            mask.ArmToRubOff();
        else if (mask is null or { Hide2Display: false, completion: > 0 })
            item.SetActive(false);
    }
}
