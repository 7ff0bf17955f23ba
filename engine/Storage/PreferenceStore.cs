/*
 * Keeps a dictionary of boxed ints and strings in memory and mirrors it to one JSON object through
 * the folder. The dictionary is filled once, by Parse, at construction, and reads then touch only
 * memory. Set and a successful DeleteKey end in Save, which rewrites the whole object rather than
 * the one changed entry.
 */
using System.Buffers;
using System.Text.Json;

namespace Reefrise.Engine;

/// <summary>Whole numbers and texts by key. Every change is written at once; a value of the other kind reads as absent.</summary>
public sealed class PreferenceStore(DataFolder folder)
{
    public const string FileName = "preferences.json";

    private readonly Dictionary<string, object> values = folder.Load(FileName, Parse) ?? [];

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>
    /// The cast gives null both for a missing key and for a stored text, so either yields the
    /// fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
        {
            Save();
        }
    }

    private static Dictionary<string, object> Parse(byte[] content)
    {
        try
        {
            using var document = JsonDocument.Parse(content);
            var parsed = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                // Anything but a string must fit an int: 1.5, 3000000000, true or null throws here
                // and rejects the whole content. A repeated name keeps its last value.
                var isText = entry.Value.ValueKind == JsonValueKind.String;
                parsed[entry.Name] = isText ? entry.Value.ToString() : entry.Value.GetInt32();
            }

            return parsed;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            // Malformed JSON, a root that is no object and an unfit value all leave as one
            // exception type.
            throw new InvalidDataException(error.Message, error);
        }
    }

    private void Set(string key, object value)
    {
        values[key] = value;
        Save();
    }

    private void Save()
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it, so this block must close before the buffer is read.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int number)
                {
                    json.WriteNumber(key, number);
                }
                else
                {
                    json.WriteString(key, (string)value);
                }
            }

            json.WriteEndObject();
        }

        folder.Write(FileName, buffer.WrittenSpan);
    }
}
