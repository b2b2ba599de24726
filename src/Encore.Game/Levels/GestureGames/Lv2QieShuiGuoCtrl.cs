/*
 * Chains the fruits by their finish events: the end of each plays the one at the next place, and a
 * place past the last, as in an empty row, raises finEvent instead.
 */
namespace Encore.Game.Levels;

/// <summary>A row of fruits that are cut one after another.</summary>
public sealed class Lv2QieShuiGuoCtrl : Component
{
    public Lv2QieShuiGuoItemCtrl[] itemCtrls = [];
    public CallbackList finEvent = new();

    public void Play() => PlayFruit(0);

    public void Finish() => finEvent.Invoke();

    protected override void Start()
    {
        foreach (var (place, fruit) in itemCtrls.Index())
            fruit.finEvent.AddListener(() => PlayFruit(place + 1));
    }

    private void PlayFruit(int place)
    {
        if (place < itemCtrls.Length)
            itemCtrls[place].Play();
        else
            Finish();
    }
}
