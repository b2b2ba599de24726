namespace Encore.Game.Foundation;

/// <summary>Names the template that an entity was made from, so that it can be counted, saved and made again.</summary>
public sealed class EntityInfo : Component
{
    public string valueName = "";

    public void EditorInitWithSelf() => valueName = Name;
}
