using System.Text.Json;
using System.Text.Json.Serialization;

namespace Morvane;

/// <summary>
/// A record of the version check. Its members are named as on the wire, and its text form is its indented JSON.
/// </summary>
public abstract record WireRecord
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public sealed override string ToString() => JsonSerializer.Serialize(this, GetType(), Indented);
}

public sealed record BasePost(string package_name, string platform_name) : WireRecord;

public record BaseResponse(int code) : WireRecord;

public sealed record GameAdResponse(int code, GameAdData? data) : BaseResponse(code);

/// <param name="version_code">The current version's; 0 for none.</param>
public sealed record GameAdData(
    [property: JsonConverter(typeof(UnreadText))] string? ad_type,
    [property: JsonConverter(typeof(UnreadText))] string? ad_game_id,
    [property: JsonConverter(typeof(UnreadText))] string? ad_fullscreen_id,
    [property: JsonConverter(typeof(UnreadText))] string? ad_reward_id,
    int version_code)
    : WireRecord;

/// <summary>
/// A text that the game only logs: any other value in its place is taken as its JSON, so that a server that changes what
/// it keeps there does not cost the player the update.
/// </summary>
internal sealed class UnreadText : JsonConverter<string?>
{
    public override bool HandleNull => true;

    public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType switch
        {
            JsonTokenType.String => reader.GetString(),
            JsonTokenType.Null => null,
            _ => JsonElement.ParseValue(ref reader).GetRawText(),
        };

    public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options)
    {
        if (value is null)
        {
            writer.WriteNullValue();
        }
        else
        {
            writer.WriteStringValue(value);
        }
    }
}
