using System.Globalization;

namespace Encore.Game.DressUp;

/// <summary>The coin counter. Earned coins fly in and count when they land; spent ones go at once.</summary>
public sealed class GoldCoinManager : Singleton<GoldCoinManager>
{
    private const int LargestShown = 9999;
    private int coinsInFlight;

    /// <summary>The part of the counter that springs or shakes.</summary>
    public Transform display = null!;
    public Text coinCount = null!;
    public ViewItemDisplay displayView = null!;

    /// <summary>Does nothing; scenes may send it.</summary>
    public void Play()
    {
    }

    public void UpdateDisplay() =>
        coinCount.Value = Math.Min(PlayerSaveDataEx.GetCoin(), LargestShown).ToString(CultureInfo.InvariantCulture);

    public void CoinAdd(int value)
    {
        ShowDisplay();
        MarkDisplayEffect2.Instance.Create(coinCount.Transform, 3);
        coinsInFlight += value;
        MyDelayInvoke.Run(2, () =>
        {
            if (IsDestroyed)
                return;
            coinsInFlight -= value;
            Change(value);
        });
    }

    public void CoinReduce(int value) => Change(-value);

    public bool CoinIsEnough(int value) => PlayerSaveDataEx.GetCoin() >= value;

    public void CoinIsNotEnough()
    {
        MyUI.PunchRotation(display);
        MyPlaySound.Play("错误音");
    }

    public void ShowDisplay() => displayView.Show(checkIsShowing: true);

    public void HideDisplay() => displayView.Hide();

    public void TestAdd() => CoinAdd(1);

    protected override void Start() => UpdateDisplay();

    // Leaving a scene cancels its delayed calls, but the child has earned these coins all the same.
    protected override void OnDestroy()
    {
        if (coinsInFlight != 0)
            Store(coinsInFlight);
    }

    private static void Store(int change) => PlayerSaveDataEx.SetCoin(PlayerSaveDataEx.GetCoin() + change);

    private void Change(int change)
    {
        MyPlaySound.Play("金币");
        Store(change);
        MyUI.Spring(display, 0.2f);
        UpdateDisplay();
    }
}
