namespace Encore.Game.Services;

/// <summary>Switches lists of entities on and off, at the start, by the store edition. Later records win.</summary>
public sealed class EnableWithADTypeManager : FinishSignal
{
    public List<DisplayGO> displayGOs = [];

    protected override void Start()
    {
        foreach (var record in displayGOs.Where(record => Adverts.Edition?.IsAmong([record.ADType]) == true))
            record.Apply();
    }

    /// <summary>What one edition shows and hides.</summary>
    public class DisplayGO
    {
        public ADType ADType;
        public List<Entity> enableGOList = [];
        public List<Entity> disableGOList = [];

        internal void Apply()
        {
            enableGOList.ForEach(entity => EntityTools.SetActive(entity, true));
            disableGOList.ForEach(entity => EntityTools.SetActive(entity, false));
        }
    }
}

/// <summary>Switches lists of entities on and off by edition and brand, either of which a record may leave open.</summary>
public sealed class EnableWithADTypeManager2 : FinishSignal
{
    public bool runWhenWake;
    public List<DisplayGO> displayGOs = [];

    public void Init()
    {
        if (MyADManager.Instance is not { } manager)
            return;
        foreach (var record in displayGOs.Where(record => record.Matches(manager)))
            record.Apply();
    }

    public override void Play() => Init();

    protected override void OnCreate()
    {
        if (runWhenWake)
            Init();
    }

    protected override void Start()
    {
        if (!runWhenWake)
            Init();
    }

    /// <summary>What one edition of one brand shows and hides.</summary>
    public sealed class DisplayGO : EnableWithADTypeManager.DisplayGO
    {
        public CompanyType companyType = CompanyType.Pellamire;

        internal bool Matches(MyADManager manager) =>
            (ADType == ADType.All || ADType == manager.aDType)
            && (companyType == CompanyType.all || companyType == manager.companyType);
    }
}
