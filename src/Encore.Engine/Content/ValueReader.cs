/*
 * Converts content nodes to typed values by reflection, for components, data assets and short
 * keys. Read chooses the way by the target type, and the order of its checks matters; Fill sets
 * the members that a mapping names and calls Read for each, so the two recurse through nested
 * records. The reader also adds the pictures it loads and the names it meets to the collections it
 * was given, if any. Without Links it can link to templates only.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Encore.Engine.Content;

/// <summary>Turns the values of a content file into whatever types the fields they fill are of.</summary>
internal sealed class ValueReader(
    Resources resources, Links? links, HashSet<Picture>? pictures = null, List<NameUse>? names = null)
{
    public T Read<T>(Node node) => (T)Read(node, typeof(T))!;

    /// <summary>Reads an argument of a method that a callback list calls.</summary>
    public object? Read(Node node, ParameterInfo parameter)
    {
        var read = Read(node, parameter.ParameterType);
        NameUse.Note(names, parameter.GetCustomAttribute<NamesAttribute>(), read, node);
        return read;
    }

    /// <summary>
    /// Gives back the target itself, which for a struct is the box that holds the changes.
    /// </summary>
    public object Fill(object target, MapNode fields)
    {
        foreach (var (key, value) in fields.Entries)
        {
            var member =
                Member.Find(target.GetType(), key.Text) ?? throw key.Error($"{target.GetType().Name} has no field '{key.Text}'");
            // A record written as a mapping is filled where it stands, so fields that the mapping
            // leaves out keep their present values.
            var isFilledInPlace = member.Type.IsSubclassOf(typeof(CallbackListBase)) || Member.IsRecord(member.Type);
            var read = Read(value, member.Type, isFilledInPlace ? member.Get(target) : null);
            NameUse.Note(names, member.Names, read, value);
            member.Set?.Invoke(target, read);
        }

        return target;
    }

    public object? Read(Node node, Type type, object? present = null)
    {
        // Ahead of the check for nothing, so that an empty value also goes to the Wiring and
        // doesn't turn the list into null.
        if (type.IsSubclassOf(typeof(CallbackListBase)))
            return new Wiring(this, links).Wire((CallbackListBase)(present ?? Activator.CreateInstance(type)!), node);
        // A value type that isn't nullable, such as int, goes on from here with its empty text and
        // ends in an error.
        if (node is ScalarNode { IsNull: true } && (!type.IsValueType || Nullable.GetUnderlyingType(type) is not null))
            return type == typeof(string) ? "" : null;
        type = Nullable.GetUnderlyingType(type) ?? type;

        // An interface such as IOverlapHandler stands for a component that implements it; generic
        // ones such as IReadOnlyList pass on to the collections.
        if (type.IsAssignableTo(typeof(SceneObject)) || type is { IsInterface: true, IsGenericType: false })
            return ReadLink(node, type);
        if (type.IsAssignableTo(typeof(IAsset)) && node is ScalarNode path)
            return ReadAsset(path, type);
        if (type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(Vector4))
            return ReadVector(node, type);
        // A string is enumerable too, but not generic, so it goes on to be read as a scalar.
        if (type.IsArray || (type.IsGenericType && type.IsAssignableTo(typeof(IEnumerable))))
            return ReadCollection(node, type);
        return node switch
        {
            ScalarNode scalar => ReadScalar(scalar, type),
            ListNode list => Construct(list, type),
            _ when type.IsValueType || Member.IsRecord(type) => Fill(present ?? Activator.CreateInstance(type)!, node.AsMap()),
            _ => throw node.Error($"a {type.Name} can't be written as 'name: value' pairs"),
        };
    }

    private static object ReadScalar(ScalarNode node, Type type)
    {
        try
        {
            // Dashes are dropped so that top-left finds TopLeft, but a leading one stays, as in
            // -1. Empty text fails at the index, which is why the catch below takes
            // IndexOutOfRangeException.
            if (type.IsEnum)
                return Enum.Parse(type, node.Text.Replace("-", node.Text[0] == '-' ? "-" : ""), ignoreCase: true);
            if (type.IsAssignableTo(typeof(IConvertible)))
                return Convert.ChangeType(node.Text, type, CultureInfo.InvariantCulture);
            return type.GetMethod("Parse", [typeof(string)])?.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [node.Text], null)
                ?? throw new FormatException();
        }
        catch (Exception exception)
            when (exception is FormatException or ArgumentException or OverflowException or IndexOutOfRangeException)
        {
            var choices = type.IsEnum ? $" ({string.Join(", ", Enum.GetNames(type))})" : "";
            throw node.Error($"'{node.Text}' is not a {type.Name}{choices}");
        }
    }

    private object ReadVector(Node node, Type type)
    {
        var length = type == typeof(Vector2) ? 2 : type == typeof(Vector3) ? 3 : 4;
        var given = node.AsList().Select(Read<float>).ToArray();
        // One number fills every axis, so 50 gives (50, 50), and a Vector3 given two numbers has a
        // Z of 0. An empty list is an error.
        float[] v = given.Length switch
        {
            1 => [.. Enumerable.Repeat(given[0], length)],
            2 when length == 3 => [.. given, 0],
            _ when given.Length == length => given,
            _ => throw node.Error($"{length} numbers are expected here"),
        };
        return length == 2 ? new Vector2(v) : length == 3 ? new Vector3(v) : (object)new Vector4(v);
    }

    private object ReadCollection(Node node, Type type)
    {
        if (type.GenericTypeArguments is [var keyType, var valueType])
        {
            // The result is a Dictionary whatever the field's type. Keys that read alike, such as
            // 1 and 01 for an int, share an entry, and the last wins.
            var map = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(keyType, valueType))!;
            foreach (var (key, value) in node.AsMap().Entries)
                map[Read(key, keyType)!] = Read(value, valueType);
            return map;
        }

        var (itemType, items) = (type.GetElementType() ?? type.GenericTypeArguments[0], node.AsList());
        var array = Array.CreateInstance(itemType, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(Read(items[i], itemType), i);
        // The array itself serves for array fields and interfaces such as IReadOnlyList; a List is
        // constructed from it.
        return type.IsInstanceOfType(array) ? array : Activator.CreateInstance(type, [array])!;
    }

    /// <summary>A list that stands for a record is the arguments of its constructor.</summary>
    private object Construct(ListNode list, Type type)
    {
        var count = list.Items.Count;
        // The number of values picks the constructor, not their types: two values fit (x, y, z =
        // 0), and z takes its default.
        var constructor = Array.Find(
            type.GetConstructors(),
            c => c.GetParameters() is var all && all.Length >= count && all.Skip(count).All(p => p.IsOptional));
        return constructor?.Invoke(
            [.. constructor.GetParameters().Select((p, i) => i < count ? Read(list.Items[i], p.ParameterType) : p.DefaultValue)])
            ?? throw list.Error($"a {type.Name} can't be made of {count} values");
    }

    private object ReadLink(Node node, Type type)
    {
        var entity = node is MapNode map && map["template"] is { } template
            ? ReadTemplate(map, template)
            : links?.Resolve(node.AsText(), node)
                ?? throw node.Error("only a template can be linked to from here: { template: path }");
        // Takes the first component of the type. EntityBuilder adds the components before it fills
        // any, so the one found may still have unfilled fields.
        return type == typeof(Entity)
            ? entity
            : entity.ComponentList.Find(type.IsInstanceOfType) ?? throw node.Error($"{entity.Path} has no {type.Name}");
    }

    /// <summary>
    /// Entries beside "template" are overrides and build a new variant for this link alone; the
    /// path by itself gives the shared template.
    /// </summary>
    private Entity ReadTemplate(MapNode link, Node path) => link.Entries.Count > 1
        ? resources.Variant(link with { Entries = [.. link.Entries.Where(entry => entry.Key.Text != "template")] }, path, names)
        : At(path, () => resources.Template(path.AsText(), names)
            ?? throw new ContentException($"there is no template '{path.AsText()}'"));

    private object ReadAsset(ScalarNode path, Type type)
    {
        var asset = At(path, () => resources.Load(type, path.Text));
        if (asset is Picture picture)
            pictures?.Add(picture);
        return asset;
    }

    /// <summary>Adds the place that asked for another file to whatever is wrong with that file.</summary>
    private static T At<T>(Node where, Func<T> load)
    {
        // Each file on the way puts its place in front, as in "scenes/a.yaml:4:
        // templates/b.yaml:9: " and then the complaint.
        try
        {
            return load();
        }
        catch (ContentException exception)
        {
            throw where.Error(exception.Message);
        }
    }
}
