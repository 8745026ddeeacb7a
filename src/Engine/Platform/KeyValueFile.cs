using System.Text;
using System.Text.Json;

namespace Everfray.Engine;

/// <summary>Texts by key, kept in a JSON file; without a path, in memory only.</summary>
internal sealed class KeyValueFile
{
    private readonly SortedDictionary<string, string> values = new(StringComparer.Ordinal);
    private readonly string? path;
    private bool isChanged;

    /// <summary>A damaged file is set aside under another name, and the store starts empty.</summary>
    public KeyValueFile(string? path = null)
    {
        this.path = path;
        if (!File.Exists(path))
            return;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            foreach (var property in document.RootElement.EnumerateObject())
                values[property.Name] = property.Value.GetString() ?? "";
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            values.Clear();
            File.Move(path, path + ".damaged", overwrite: true);
        }
    }

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        isChanged |= Get(key) != value;
        values[key] = value;
    }

    /// <summary>Replaces the file in one rename, so that a crash leaves either the old contents or the new.</summary>
    public void Save()
    {
        if (!isChanged || path is null)
            return;
        isChanged = false;
        string draft = $"{path}.{Environment.ProcessId}.tmp";
        using (var stream = File.Create(draft))
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            // As UTF-8 bytes, because the writer refuses a text with half a surrogate pair.
            foreach (var (key, value) in values)
                writer.WriteString(key, Encoding.UTF8.GetBytes(value));
            writer.WriteEndObject();
        }

        File.Move(draft, path, overwrite: true);
    }
}
