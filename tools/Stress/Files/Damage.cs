/*
 * Turns the sound bytes of a save, settings or preferences file into damaged ones. Spoil either
 * corrupts raw bytes or decodes the file according to its name, changes a few values and encodes
 * it again, so that the second kind of damage gets past the format and reaches the game's logic.
 * Records are walked by reflection, preferences as a JSON object. Every choice comes from the one
 * random source, so the order of draws decides the result.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Morvane;
using Reefrise.Core;
using Reefrise.Kit;

namespace Reefrise.Tools;

/// <summary>Spoils a file, either in its bytes as a failing disk does, or in its values as an editor does.</summary>
internal sealed class Damage(RandomSource random)
{
    /// <summary>
    /// Also converted to enum values, so an enum field can end up with a number that it does not
    /// declare.
    /// </summary>
    private static readonly int[] Numbers = [int.MinValue, -1, 0, 1, 2, 3, 4, 7, 12, 13, 14, 53, 100_000, int.MaxValue];
    /// <summary>
    /// Cast to float, double.MaxValue becomes infinity and double.Epsilon becomes 0.
    /// </summary>
    private static readonly double[] Amounts = [double.NaN, double.PositiveInfinity, double.MaxValue, -1, -0.0, double.Epsilon];
    private static readonly string?[] Texts =
    [
        null, "", " ", "0", "12", "13", "99", "D01", "M14", "../x", "<color=", "\0", new('W', 5000),
        "0001-01-01 00:00:00", "1970-01-01 00:00:00", "2026-03-10 12:00:01", "2031-01-01 00:00:00", "9999-12-31 23:59:59",
    ];

    /// <summary>
    /// Needs at least one byte, since the bit flip reads one.
    /// </summary>
    public byte[] Spoil(string file, byte[] sound)
    {
        var spoilt = random.Chance(0.6f) ? SpoilBytes(sound) : file switch
        {
            PlayerPrefsConfig.PLAYER_DATA => SpoilRecord<UserData>(sound),
            PlayerPrefsConfig.PLAYER_QUEST_DATA => SpoilRecord<UserQuestData>(sound),
            PlayerPrefsConfig.VELK_SETTINGS => SpoilRecord<VelkGameConfig>(sound),
            _ => SpoilPreferences(sound),
        };
        // A draw can change nothing, as when a 1 is replaced by 1. It is then repeated, so the
        // caller gets bytes that differ.
        return spoilt.SequenceEqual(sound) ? Spoil(file, sound) : spoilt;
    }

    private byte[] SpoilBytes(byte[] sound)
    {
        var from = random.Range(0, sound.Length);
        var to = Math.Min(sound.Length, from + random.Range(1, 40));
        // Rolls 7 to 11 flip a single bit. The overwrite with four bytes can lengthen the file: at
        // index 8 of 10 it leaves 12 bytes.
        return random.Range(0, 12) switch
        {
            0 => sound[..from],
            1 => [.. sound[..from], .. sound[to..]],
            2 => [.. sound[..to], .. sound[from..]],
            3 => [.. sound[..from], .. new byte[sound.Length - from]],
            4 => [.. sound[..from], .. Noise(to - from), .. sound[to..]],
            5 => [.. sound[..from], .. BitConverter.GetBytes(random.Pick(Numbers)), .. sound.Skip(from + sizeof(int))],
            6 => random.Pick<byte[]>([[], Noise(200), SaveWriter.Write(new PlayerData()), new byte[DataFolder.LargestFile + 1]]),
            _ => [.. sound[..from], (byte)(sound[from] ^ (1 << random.Range(0, 8))), .. sound[(from + 1)..]],
        };
    }

    private byte[] Noise(int length) => [.. Enumerable.Range(0, length).Select(_ => (byte)random.Range(0, 256))];

    private byte[] SpoilRecord<T>(byte[] sound) where T : class
    {
        var record = new SaveReader(sound).Read<T>();
        for (var left = random.Range(1, 5); left > 0; left--)
        {
            SpoilMember(record);
        }

        return SaveWriter.Write(record);
    }

    /// <summary>
    /// Changes one public instance field in place. The record is returned because a struct arrives
    /// boxed, and its owner sees the change only once the box is set back.
    /// </summary>
    private object SpoilMember(object record)
    {
        var member = random.Pick(Array.FindAll(record.GetType().GetFields(), member => !member.IsStatic));
        member.SetValue(record, Spoilt(member.GetValue(record), member.FieldType));
        return record;
    }

    /// <summary>
    /// A null stays null whatever its type, and must be caught before SpoilMember asks it for its
    /// fields.
    /// </summary>
    private object? Spoilt(object? value, Type type) => value switch
    {
        int => random.Pick(Numbers),
        Enum => Enum.ToObject(type, random.Pick(Numbers)),
        bool flag => !flag,
        double => random.Pick(Amounts),
        float => (float)random.Pick(Amounts),
        string => random.Pick(Texts),
        _ when value is null || random.Chance(0.15f) => null,
        Array array => SpoiltArray(array, type),
        _ => SpoilMember(value),
    };

    private Array SpoiltArray(Array array, Type type)
    {
        // Three times in ten the length is redrawn from 0 to 29. Three elements resized to ten
        // keep their values and gain seven defaults; a shorter array loses its tail.
        var spoilt = Array.CreateInstanceFromArrayType(type, random.Chance(0.3f) ? random.Range(0, 30) : array.Length);
        Array.Copy(array, spoilt, Math.Min(array.Length, spoilt.Length));
        if (spoilt.Length > 0)
        {
            var index = random.Range(0, spoilt.Length);
            spoilt.SetValue(Spoilt(spoilt.GetValue(index), type.GetElementType()!), index);
        }

        return spoilt;
    }

    private byte[] SpoilPreferences(byte[] sound)
    {
        var values = JsonNode.Parse(sound)!.AsObject();
        for (var left = random.Range(1, 4); left > 0; left--)
        {
            var (key, value) = values.GetAt(random.Range(0, values.Count));
            var (isNumber, keepsKind) = (value?.GetValueKind() == JsonValueKind.Number, random.Chance(0.85f));
            // The two flags agree for a number that keeps its kind and for a non-number that
            // changes it. Both get a number, the rest a text.
            values[key] = isNumber == keepsKind ? random.Pick(Numbers) : random.Pick(Texts);
        }

        return JsonSerializer.SerializeToUtf8Bytes(values);
    }
}
