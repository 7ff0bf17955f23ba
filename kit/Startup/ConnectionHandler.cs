using System.Globalization;

namespace Morvane;

/// <summary>Finds out whether the internet can really be reached.</summary>
public static class ConnectionHandler
{
    /// <summary>
    /// Tells on a later frame whether the address has answered before the time was up; the game plays on meanwhile. With no
    /// address to ask, it takes the system's word.
    /// </summary>
    /// <param name="url">Null for the address that suits the installed culture.</param>
    public static void CheckForInternetConnection(int timeoutMs, string? url, Action<bool> answered)
    {
        url ??= AddressFor(CultureInfo.InstalledUICulture.Name);
        if (url == "")
        {
            var isReachable = App.Platform.IsNetworkReachable;
            App.Post(() => answered(isReachable));
        }
        else
        {
            ServiceSet.Current.Web.Probe(url, TimeSpan.FromMilliseconds(timeoutMs), answered);
        }
    }

    /// <summary>Some regions cannot reach the usual address, and have one of their own.</summary>
    public static string AddressFor(string cultureName) => cultureName switch
    {
        ['f', 'a', ..] => ServiceSet.Current.Settings.ProbeAddressFa,
        ['z', 'h', ..] => ServiceSet.Current.Settings.ProbeAddressZh,
        _ => ServiceSet.Current.Settings.ProbeAddress,
    };
}
