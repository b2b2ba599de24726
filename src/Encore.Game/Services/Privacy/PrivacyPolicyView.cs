/*
 * Start slows game time and wires the buttons, then either calls Next at once or shows the view
 * and waits for a click. Agree stores the consent key and goes on through the same Next, which
 * restores time and calls the advert manager. Cancelling quits the app instead.
 */
namespace Encore.Game.Services;

/// <summary>Holds the domestic edition still, with analytics and adverts unstarted, until its privacy policy is agreed to.</summary>
public sealed class PrivacyPolicyView : Component
{
    private const float HeldTimeScale = 0.0001f;

    public Button comitBtn = null!;
    public Button cancelBtn = null!;
    public Button linkBtn = null!;
    public bool isUsePrivacyPolicy = true;
    public string PrivacyConsentKey = "Privacy consent";
    public Entity privacyPolicyGO = null!;

    public void Show() => this.GetOrAddComponent<ViewItemDisplay>().ShowImmediately();

    public void Hide() => this.GetOrAddComponent<ViewItemDisplay>().HideImmediately();

    public void Next()
    {
        Time.Scale = 1;
        privacyPolicyGO.SetActive(false);
        MyADManager.Instance?.KelvaneInitEnd();
    }

    /// <summary>
    /// This wipes every stored preference, not just the consent.
    /// </summary>
    public void ClearSave() => World.Preferences.DeleteAll();

    protected override void Start()
    {
        Time.Scale = HeldTimeScale;
        comitBtn.OnClick.AddListener(Agree);
        cancelBtn.OnClick.AddListener(World.Quit);
        linkBtn.OnClick.AddListener(YinSiZhengCe_GuoNeiView.ShowIfPresent);
        // Only the key's presence counts, whatever value it holds.
        if (World.Preferences.HasKey(PrivacyConsentKey) || !isUsePrivacyPolicy)
            Next();
        else
            Show();
    }

    private void Agree()
    {
        World.Preferences.SetInt(PrivacyConsentKey, 1);
        Next();
    }
}
