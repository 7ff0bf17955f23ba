using System.Text.Json;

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
    string? ad_type, string? ad_game_id, string? ad_fullscreen_id, string? ad_reward_id, int version_code)
    : WireRecord;
