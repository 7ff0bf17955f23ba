/*
 * Turns analytics events and attribution steps into JSON lines in one shared file. Record and
 * Track both end in Write, which builds a line and hands it to the file; only Record asks
 * IsCollecting first, so attribution steps are written even while collecting is off.
 */
using System.Text.Json.Nodes;

namespace Reefrise.Services;

/// <summary>Analytics and attribution that stay on this computer: one JSON object a line, in the data folder.</summary>
public sealed class EventJournal : IAnalytics, IAttribution, IDisposable
{
    public const string FileName = "events.jsonl";
    public const int MostBytes = 256 * 1024;

    private readonly BoundedTextFile file = new(App.Data.PathOf(FileName), MostBytes, Log.Warning);

    public bool IsCollecting { get; set; }

    /// <summary>
    /// The answer is posted, so done runs after this call has returned.
    /// </summary>
    public void CheckDependencies(Action<DependencyStatus> done) => App.Post(() => done(DependencyStatus.Available));

    public void Record(string name, params EventParameter[] parameters)
    {
        if (IsCollecting)
        {
            Write("analytics", name, parameters);
        }
    }

    public void Track(string name) => Write("attribution", name, []);

    public void Dispose() => file.Dispose();

    private void Write(string kind, string name, EventParameter[] parameters)
    {
        var values = new JsonObject();
        foreach (var parameter in parameters)
        {
            // JSON has no NaN or infinity, so those go in as text. A repeated name keeps its last
            // value.
            values[parameter.Name] = parameter.Value is double number && double.IsFinite(number) ? number : $"{parameter.Value}";
        }

        var line = new JsonObject
        {
            ["time"] = App.Calendar.GetUtcNow().UtcDateTime,
            ["kind"] = kind,
            ["name"] = name,
            ["parameters"] = values,
        };
        file.WriteLine(line.ToJsonString());
    }
}
