using System.Diagnostics;

namespace Reefrise.Tools;

/// <summary>Starts these tools again in a process of their own, since a process holds one game.</summary>
internal static class ToolProcess
{
    public static Process Start(params object[] arguments)
    {
        string[] line = [typeof(ToolProcess).Assembly.Location, .. arguments.Select(argument => $"{argument}")];
        return Process.Start(new ProcessStartInfo("dotnet", line) { RedirectStandardOutput = true })
            ?? throw new InvalidOperationException("The tools could not be started.");
    }
}
