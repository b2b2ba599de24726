/*
 * Keeps nothing in memory: getters read the current world's preference store and correct unusable
 * values, while setters write what they are given.
 */
namespace Encore.Game.Foundation;

/// <summary>The player's coins and chosen side game, as kept in the preference store.</summary>
public static class PlayerSaveDataEx
{
    public const string GameNameKey = "GameNameKey";
    public const string GameIndexKey = "GameIndexKey";
    private const string CoinKey = "Coin";
    private const string CoinInitKey = "CoinInit";
    private const int FirstCoins = 500;

    private static Preferences Store => World.Current.Preferences;

    /// <summary>
    /// Any other stored text, or none, reads as ZhanDouJi, so callers see only three names.
    /// </summary>
    public static string GetGameName() =>
        Store.GetString(GameNameKey) is var name and ("KeJi" or "ZhiShengJi") ? name : "ZhanDouJi";

    public static void SetGameName(string name) => Store.SetString(GameNameKey, name);

    public static int GetGameIndex() => Math.Max(Store.GetInt(GameIndexKey), 0);

    public static void SetGameIndex(int index) => Store.SetInt(GameIndexKey, index);

    /// <summary>
    /// A stored -20 reads as 0.
    /// </summary>
    public static int GetCoin() => Math.Max(Store.GetInt(CoinKey), 0);

    public static void SetCoin(int coins) => Store.SetInt(CoinKey, coins);

    /// <summary>Grants the first coins, once for each installation.</summary>
    public static void CoinInit()
    {
        if (PlayerSaveData.GetBool(CoinInitKey))
            return;
        // Replaces the balance with 500; the flag is set last, so a failure in between leaves the
        // grant to be repeated.
        SetCoin(FirstCoins);
        PlayerSaveData.SetBool(CoinInitKey, true);
    }
}
