using System.Text.Json;

namespace Encore.Game.Foundation;

/// <summary>Saves where the entities that the player has dragged in stand, and puts them back.</summary>
public sealed class EntitySL : Component
{
    public Transform itemParent = null!;
    public string saveKey = "EntitySLKey";
    public Entity[] templates = [];
    public string linkChar = "|$|";

    /// <summary>Does nothing; scenes may send it.</summary>
    public void Play()
    {
    }

    /// <summary>Stores every child of the parent that carries a template tag.</summary>
    public void Save()
    {
        var records = itemParent.GetAllChild<EntityInfo>().OfType<EntityInfo>().Select(tag =>
        {
            var record = EntityInfoJson.FromEntity(tag.Entity);
            record.name = tag.valueName;
            return record.ToJson() + linkChar;
        });
        World.Preferences.SetString(saveKey, string.Concat(records));
    }

    /// <summary>Adds the saved entities to the children that the parent already has.</summary>
    public void Load()
    {
        foreach (var json in World.Preferences.GetString(saveKey).Split(linkChar, StringSplitOptions.RemoveEmptyEntries))
        {
            try
            {
                Restore(EntityInfoJson.FromJson(json));
            }
            catch (JsonException exception)
            {
                Log.Error($"an unreadable record of '{saveKey}' was skipped: {exception.Message}");
            }
        }
    }

    private void Restore(EntityInfoJson record)
    {
        if (Array.Find(templates, candidate => candidate.Name == record.name) is not { } template)
        {
            Log.Error("找不到预制件:" + record.name);
            return;
        }

        var entity = EntityTools.CreateEntity(template, itemParent);
        entity.Transform.LocalScale = record.localScale;
        entity.Transform.LocalPosition = record.localPos;
        entity.Transform.LocalEulerAngles = record.localAngle;

        // Without the tag the next save would leave the entity out.
        entity.GetOrAddComponent<EntityInfo>().valueName = record.name;
    }
}
