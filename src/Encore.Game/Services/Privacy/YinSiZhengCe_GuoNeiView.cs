/*
 * Show switches displayView on and starts Request through GetData. Request hands a readable reply
 * to ShowItem, which turns it into plain text, logs it and presents it. Closing just switches
 * displayView off, and the next Show fetches afresh.
 */
namespace Encore.Game.Services;

/// <summary>The privacy policy as the domestic service gives it.</summary>
public sealed class YinSiZhengCe_GuoNeiView : PolicyTextView<YinSiZhengCe_GuoNeiView>
{
    public Transform displayView = null!;
    public CallbackList finEvent = new();

    public static void ShowIfPresent() => World.Scenes.Find<YinSiZhengCe_GuoNeiView>()?.Show();

    public override void Show()
    {
        displayView.Entity.SetActive(true);
        GetData();
    }

    public void ShowItem(string html)
    {
        waitImage.Entity.SetActive(false);
        var text = PolicyText.FromDomestic(html);
        Log.Info(text);
        Present(text);
    }

    public void Finish() => finEvent.Invoke();

    protected override void Start()
    {
        base.Start();
        // The base has wired the buttons by now; the page then starts out closed, whatever state
        // the scene gave displayView.
        Close();
    }

    protected override void Close() => displayView.Entity.SetActive(false);

    protected override IEnumerable<Wait> Request()
    {
        var reply = PublisherService.GetDomestic("protocal", "p_type=1");
        yield return Wait.NextFrame;
        if (ServiceReply.Read<Policy>(reply, ServiceReply.DomesticSuccess) is { } policy)
            ShowItem(policy.PContent);
    }

    private sealed record Policy(string PContent);
}
