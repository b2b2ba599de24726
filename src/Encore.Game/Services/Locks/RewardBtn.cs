/*
 * Create covers the item with a button made from a template, and Clear removes it. A click plays
 * the video, whose callbacks are FinishAction, which records the key and lifts the lock, and
 * CloseAction. The key is looked up in the preferences or in a list for the run, as SaveKey says.
 * A true isUsed or isFinish keeps Create from locking the item again, and RefreshAll makes
 * subscribed locks look again at whether a video can be had.
 */
namespace Encore.Game.Services;

/// <summary>Locks an item behind a rewarded video: an overlay covers it until one has been watched out.</summary>
public sealed class RewardBtn : BusComponent<RewardBtnEvent>
{
    private const string OverlayTemplate = "RewardAdBtnTemplate";

    public bool isActiveWhenBrackwell = true;
    public bool isActiveWhenFerrowin = true;
    public bool isActiveWhenKelvane = true;
    public bool alwaysActive = true;
    public Entity? btnTemplate;
    public Entity? btnEntity;
    public bool AutoCreate = true;
    public string key = "";

    /// <summary>Whether an unlock is kept in the preferences, and not only for this run.</summary>
    public bool SaveKey;

    /// <summary>
    /// A snapshot of IsStored taken in OnCreate and Init; an unlock recorded later under the same
    /// key does not change it.
    /// </summary>
    public bool isUsed;
    public Vector3 btnScale = Vector3.One;
    public bool isDisableBtn;
    public bool isUnlockSameType = true;
    public string typeKey = "";
    public bool isFinish;

    public static List<string> usedKeyList => World.State<Unlocks>().Keys;

    private static bool IsDomestic => Adverts.Edition == ADType.Kelvane;

    private bool IsStored => SaveKey ? World.Preferences.HasKey(key) : usedKeyList.Contains(key);

    /// <summary>
    /// In scene Map, an Item under /Canvas/List gets Map_Canvas_List__Item. Renaming the scene or
    /// an entity on the path changes the key, so an unlock stored under the old one is no longer
    /// found.
    /// </summary>
    private string KeyOfPlace =>
        $"{World.Scenes.ActiveName}_{(Transform.Parent is { } parent ? parent.Entity.Path[1..].Replace('/', '_') + "_" : "")}_{Name}";

    public static void RefreshAll() => RewardBtnEvent.RefreshAll();

    public static List<RewardBtn> GetAllObjectsInScene() => World.Scenes.FindAll<RewardBtn>(includeInactive: true);

    /// <summary>Lifts the locks of a type for as long as their scene lasts.</summary>
    public static void UnlockType(string typeName)
    {
        // Inactive locks are included. Only the overlays go; the other items' keys are not
        // recorded.
        foreach (var other in GetAllObjectsInScene().Where(other => other.typeKey == typeName))
            other.Clear();
    }

    /// <summary>
    /// The edition flags count only when alwaysActive is false; an edition without a flag, or none
    /// at all, then gets no lock.
    /// </summary>
    public bool IsActive() => alwaysActive || Adverts.Edition switch
    {
        ADType.Brackwell => isActiveWhenBrackwell,
        ADType.Ferrowin => isActiveWhenFerrowin,
        ADType.Kelvane => isActiveWhenKelvane,
        _ => false,
    };

    public void Create()
    {
        // Clearing first keeps overlays from piling up, and leaves the item open when a condition
        // below refuses the lock.
        Clear();
        if (isUsed || isFinish || !IsActive() || MyADManager.Instance is null || (IsDomestic && !MyADManager.CanReward))
            return;
        btnTemplate ??= World.Resources.Template(OverlayTemplate);
        if (btnTemplate is null)
            return;
        btnEntity = EntityTools.CreateEntity(btnTemplate, Transform);
        btnEntity.UIRect.Size = UIRect.Size;
        btnEntity.GetOrAddComponent<Button>().OnClick.AddListener(RewardBtnClick);
        btnEntity.Transform.Children.ElementAtOrDefault(0)?.LocalScale = btnScale;
    }

    public void Clear()
    {
        EntityTools.Destroy(btnEntity);
        btnEntity = null;
        BtnEnable();
    }

    /// <summary>Looks at the lock afresh, for a list cell that now shows another item.</summary>
    public void Init()
    {
        // The order matters: IsStored looks under the new key, and Check may call Create, which
        // reads isUsed. A key set by hand is replaced here.
        UpdateKey();
        isUsed = IsStored;
        // Item 3 is locked and item 4 is open; without a DataInt the parent's place among its
        // siblings decides.
        Check();
    }

    public void UpdateKey() =>
        key = FindBelow<DataInt>() is { } data ? $"{KeyOfPlace}_{data.intValue1}_{data.intValue2}" : KeyOfPlace;

    /// <summary>Locks every second item of a list.</summary>
    public void Check() =>
        SetLocked(int.IsOddInteger(FindBelow<DataInt>()?.intValue1 ?? Transform.Parent?.SiblingIndex ?? 0));

    /// <summary>
    /// Even when a video can be had, Create still refuses an item that is used or finished.
    /// </summary>
    public void Refresh() => SetLocked(MyADManager.CanReward);

    public void RewardBtnClick() => MyADManager.StaticShowRewardVideo(FinishAction, CloseAction);

    public void FinishAction()
    {
        if (SaveKey)
            World.Preferences.SetInt(key, 1);
        else if (!IsStored)
            usedKeyList.Add(key);
        if (isUnlockSameType)
            UnlockType(typeKey);
        // Needed even after UnlockType, which is skipped when isUnlockSameType is false.
        Clear();
        RewardBtnEvent.FinishReward(key, Entity);
        isFinish = true;
    }

    public void CloseAction()
    {
        // The particles show only if FinishAction has already run for this item.
        if (isFinish)
            ParticleManager.SmallSuccess(Transform.Position);
        if (IsDomestic)
            RefreshAll();
    }

    public void BtnDisable()
    {
        if (isDisableBtn)
            SetOwnControls(false);
    }

    public void BtnEnable() => SetOwnControls(true);

    public override void OnBusEvent(RewardBtnEvent busEvent)
    {
        if (busEvent.EventName == RewardBtnEvent.RefreshAllName)
            Refresh();
    }

    protected override void OnCreate()
    {
        // Overrides whatever the scene has set: in the domestic edition each video opens one item.
        isUnlockSameType = !IsDomestic;
        if (key == "")
            key = KeyOfPlace;
        if (typeKey == "")
            typeKey = GetComponent<DressUpDataItem>()?.typeName ?? "";
        isUsed = IsStored;
        if (AutoCreate)
            Create();
    }

    private void SetLocked(bool isLocked)
    {
        if (isLocked)
            Create();
        else
            Clear();
    }

    private void SetOwnControls(bool isEnabled)
    {
        GetComponent<Button>()?.Enabled = isEnabled;
        GetComponent<PointerDown>()?.Enabled = isEnabled;
    }

    private sealed class Unlocks
    {
        public List<string> Keys { get; } = [];
    }
}
