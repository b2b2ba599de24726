/*
 * Plays the four rounds as a chain, in which the finEvent of one round starts the change to the
 * next and that of the fourth calls Finish. ChangeTo swaps the active part in the dark and plays
 * it afterwards.
 */
namespace Encore.Game.Levels;

/// <summary>A level of four rounds of fruit cutting, changed behind the black view and ended by the victory panel.</summary>
public sealed class UniversalGameManager : LevelScript
{
    public Lv2QieShuiGuoCtrl part1Ctrl = null!;
    public Lv2QieShuiGuoCtrl part2Ctrl = null!;
    public Lv2QieShuiGuoCtrl part3Ctrl = null!;
    public Lv2QieShuiGuoCtrl part4Ctrl = null!;

    public void Play() => PlayPart(part1Ctrl, Part2Start);

    public void Part2Start() => ChangeTo(part2Ctrl, Part3Start);

    public void Part3Start() => ChangeTo(part3Ctrl, Part4Start);

    public void Part4Start() => ChangeTo(part4Ctrl, Finish);

    protected override void Start() => ShowOnly(part1Ctrl);

    private static void PlayPart(Lv2QieShuiGuoCtrl part, Action next)
    {
        // The listener goes on before Play, because a part without fruits raises finEvent within
        // Play itself and the level would otherwise stop there.
        part.finEvent.AddListener(next);
        part.Play();
    }

    private void ChangeTo(Lv2QieShuiGuoCtrl part, Action next) =>
        InTheDark(() => ShowOnly(part), () => PlayPart(part, next));

    private void ShowOnly(Lv2QieShuiGuoCtrl shown)
    {
        foreach (var part in new[] { part1Ctrl, part2Ctrl, part3Ctrl, part4Ctrl })
            part.Entity.SetActive(part == shown);
    }
}
