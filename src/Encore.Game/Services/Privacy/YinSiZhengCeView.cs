/*
 * Opening shows the page, requests the policy and hides the banner. The reply comes back to
 * ShowItem, which turns its HTML into plain text for Present. Closing runs as a routine that hides
 * the page and then brings the banner back.
 */
namespace Encore.Game.Services;

/// <summary>The brand's privacy policy as the overseas service gives it.</summary>
public sealed class YinSiZhengCeView : PolicyTextView<YinSiZhengCeView>
{
    public override void Show()
    {
        Canvas_Start_Kelvane_overseas.StaticProtocol();
        Require<ViewItemDisplay>().Show();
        GetData();
        MyADManager.StaticHideBanner();
    }

    public void ShowItem(string json)
    {
        // The wait sign goes before the reply is read, so an unreadable reply ends the wait too.
        waitImage.Entity.SetActive(false);
        if (ServiceReply.Read<Policy>(json, ServiceReply.OverseasSuccess) is { } policy)
            Present(PolicyText.FromOverseas(policy.Content));
    }

    protected override void Close() => StartRoutine(Leave());

    /// <summary>
    /// Any brand but Tolbrecht, and a missing manager too, asks for protocolPellamire.
    /// </summary>
    protected override IEnumerable<Wait> Request() => PublisherService.Post(
        MyADManager.Instance?.companyType == CompanyType.Tolbrecht ? "protocolTolbrecht" : "protocolPellamire",
        [("country", Canvas_Start_Kelvane_overseas.StaticGetCountry() ?? "")],
        ShowItem);

    private IEnumerable<Wait> Leave()
    {
        yield return Wait.Seconds(0.25f);
        Require<ViewItemDisplay>().Hide();
        yield return Wait.Seconds(0.5f);
        Canvas_Start_Kelvane_overseas.Instance?.ShowBanner();
    }

    private sealed record Policy(string Content);
}
