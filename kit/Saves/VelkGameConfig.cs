/*
 * Holds three settings as public fields with default texts, copies them through a constructor and
 * prints them as indented JSON.
 */
using System.Text.Json;

namespace Morvane;

/// <summary>The kit's settings, as the settings file holds them.</summary>
[SavedAs("Morvane.VelkGameConfig")]
public sealed class VelkGameConfig
{
    /// <summary>
    /// The settings are fields, which the serializer skips by default; without IncludeFields the
    /// text would be an empty object.
    /// </summary>
    private static readonly JsonSerializerOptions Indented = new() { IncludeFields = true, WriteIndented = true };

    public string notificationTitle = "We miss you, hero";
    public string notificationDesc = "Come back and fight!!";
    public bool isInternetConnectionRequired;

    public VelkGameConfig() { }

    public VelkGameConfig(VelkGameConfig other)
    {
        notificationTitle = other.notificationTitle;
        notificationDesc = other.notificationDesc;
        isInternetConnectionRequired = other.isInternetConnectionRequired;
    }

    public override string ToString() => JsonSerializer.Serialize(this, Indented);
}
