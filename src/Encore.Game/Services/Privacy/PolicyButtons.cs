namespace Encore.Game.Services;

/// <summary>Makes its button open the domestic privacy policy.</summary>
public sealed class YinSiViewOpenBtn : FinishSignal
{
    protected override void Start() => Require<Button>().OnClick.AddListener(YinSiZhengCe_GuoNeiView.ShowIfPresent);
}

/// <summary>Opens the web page of the brand's privacy policy. Scenes bind <see cref="Click"/> to a button.</summary>
public sealed class PrivacyPolicyBtn : Component
{
    /// <summary>The address of the pages, up to the brand's name.</summary>
    public string pagesAddress = "https://publisher.example/privacy/";

    public void Click()
    {
        if (MyADManager.Instance?.companyType is { } brand)
            World.Host.OpenAddress(brand == CompanyType.all ? "" : pagesAddress + brand.ToString().ToLowerInvariant());
    }
}
