namespace Encore.Game.Foundation;

/// <summary>The standard sounds of the game.</summary>
public enum SoundName
{
    Btn,
    MusicBtn,
    SmallSuccess,
    Cheer,
    ChangeItem,
    Error,
    Failure,
}

/// <summary>The one way in which the game plays sound effects: by the name of a sound group.</summary>
public sealed class MyPlaySound : Component
{
    /// <summary>Plays a group once after a delay, whatever becomes of the caller meanwhile.</summary>
    public static void Play([Names(typeof(NamedSoundGroup))] string groupName, float delay = 0) => World.Audio.Effects.Play(groupName, delay);

    public static void PlayDef(SoundName sound, float delay = 0) => Play(GroupOf(sound), delay);

    public static void SmallSuccess() => PlayDef(SoundName.SmallSuccess);

    public static void Success() => PlayDef(SoundName.Cheer);

    public static void Stop([Names(typeof(NamedSoundGroup))] string groupName) => World.Audio.Effects.Stop(groupName);

    private static string GroupOf(SoundName sound) => sound switch
    {
        SoundName.Btn => "click_btn",
        SoundName.MusicBtn => "dianji",
        SoundName.SmallSuccess => "小成功",
        SoundName.Cheer => "hecai",
        SoundName.ChangeItem => "换装小件",
        SoundName.Error => "错误音",
        SoundName.Failure => "失败",
        _ => "",
    };
}
