/*
 * Values pass through three dictionaries: a good reply fills fetched, Activate makes it active,
 * and the getters look in active before defaults. Each step swaps a whole dictionary rather than
 * merging, so a key missing from the newest activated reply falls back to its default. A failed or
 * throttled fetch leaves both fetched and active alone.
 */
using System.Globalization;
using System.Net;
using System.Text.Json;

namespace Reefrise.Services;

/// <summary>Remote settings read from one flat JSON object. With no address, the defaults are all there is to fetch.</summary>
public sealed class WebRemoteSettings(WebAccess web, string address) : IRemoteSettings
{
    private Dictionary<string, object> defaults = [];
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public void SetDefaults(IReadOnlyDictionary<string, object> values, Action done)
    {
        defaults = new Dictionary<string, object>(values);
        App.Post(done);
    }

    public void Fetch(Action<FetchResult> done)
    {
        if (address == "")
        {
            App.Post(() => done(new FetchResult(FetchStatus.Success)));
        }
        else
        {
            web.Get(address, reply => done(Take(reply)));
        }
    }

    public void Activate(Action done)
    {
        active = fetched;
        App.Post(done);
    }

    public string GetText(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key) as string ?? "";

    /// <summary>
    /// A missing, unparsable or infinite value, such as "1e999", gives way to the default. A
    /// default counts only if boxed as a float: a boxed int or double yields 0.
    /// </summary>
    public double GetNumber(string key) =>
        float.TryParse(active.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : defaults.GetValueOrDefault(key) as float? ?? 0;

    private FetchResult Take(WebReply reply)
    {
        // Checked before Error, which is set for this status too, so that the caller learns when
        // to try again.
        if (reply.Status == HttpStatusCode.TooManyRequests)
        {
            return new FetchResult(FetchStatus.Throttled, CalendarEnd.Later(App.Now, reply.RetryAfter));
        }

        if (reply.Error is not null || !reply.TryRead<Dictionary<string, JsonElement>, Dictionary<string, string>>(out var values, Flatten))
        {
            return new FetchResult(FetchStatus.Error);
        }

        fetched = values;
        return new FetchResult(FetchStatus.Success);
    }

    /// <summary>
    /// Booleans, nulls, arrays and objects are dropped, so their keys keep the defaults; a number
    /// keeps its JSON text, which GetNumber parses later.
    /// </summary>
    private static Dictionary<string, string> Flatten(Dictionary<string, JsonElement> values) => values
        .Where(entry => entry.Value.ValueKind is JsonValueKind.String or JsonValueKind.Number)
        .ToDictionary(entry => entry.Key, entry => entry.Value.ToString());
}
