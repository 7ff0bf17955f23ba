using System.Text.Json;
using System.Text.Json.Serialization;

namespace Reefrise.Engine;

/// <summary>Lets a table give a clip by the name of its recipe.</summary>
public sealed class AudioClipConverter : JsonConverter<AudioClip>
{
    public override AudioClip Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        try
        {
            return App.Audio.Clip(reader.GetString() ?? "");
        }
        catch (ContentException missing)
        {
            // The serializer adds the field that named the recipe.
            throw new JsonException(missing.Message, missing);
        }
    }

    public override void Write(Utf8JsonWriter writer, AudioClip value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.Name);
}
