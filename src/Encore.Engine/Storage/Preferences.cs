using System.Buffers;
using System.Text.Json;

namespace Encore.Engine.Storage;

/// <summary>The preference store: integers, floats and texts by key, written to a file whenever one changes.</summary>
public sealed class Preferences
{
    private readonly string path;

    // Each value is a double or a string.
    private readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);

    // Set while writes fail, so that a folder that can't be written is told of once, not at every change.
    private bool unwritable;

    internal Preferences(string path)
    {
        this.path = path;
        if (File.Exists(path))
            Read();
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is double number ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key) is double number ? (float)number : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, (double)value);

    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? (double)value : 0);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            Write();
    }

    public void DeleteAll()
    {
        values.Clear();
        Write();
    }

    private void Set(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key)))
            return;
        values[key] = value;
        Write();
    }

    private void Read()
    {
        try
        {
            // An editor may begin the file with a byte-order mark, which the parser would take for a fault.
            var content = File.ReadAllBytes(path).AsMemory();
            if (content.Span.StartsWith("\uFEFF"u8))
                content = content[3..];
            using var document = JsonDocument.Parse(content);
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : Number(entry.Value);
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException || SafeFile.IsFileFailure(exception))
        {
            values.Clear();
            SetAside(exception.Message);
        }
    }

    // A number too large to hold could never be written back, and would spoil every later save.
    private static double Number(JsonElement value) =>
        value.GetDouble() is var number && double.IsFinite(number) ? number : throw new JsonException($"{value} is too large");

    private void SetAside(string reason)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(name => !File.Exists(name));
        try
        {
            File.Move(path, aside);
            Log.Error($"can't read {path}, so it was set aside as {Path.GetFileName(aside)}: {reason}");
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            Log.Error($"can't read {path} or set it aside: {exception.Message}");
        }
    }

    private void Write()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is double number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }

            json.WriteEndObject();
        }

        var written = SafeFile.TryWrite(path, buffer.WrittenSpan, out var failure);
        if (!written && !unwritable)
            Log.Error($"can't write {path}, so until it can be, changes last only while the game runs: {failure}");
        unwritable = !written;
    }
}
