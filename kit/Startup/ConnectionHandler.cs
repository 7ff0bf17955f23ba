using System.Globalization;

namespace Morvane;

/// <summary>Finds out whether the internet can really be reached.</summary>
public static class ConnectionHandler
{
    /// <summary>
    /// Blocks until the address has answered or the time is up. With no address to ask, it takes the system's word.
    /// </summary>
    /// <param name="url">Null for the address that suits the installed culture.</param>
    public static bool CheckForInternetConnection(int timeoutMs, string? url)
    {
        url ??= AddressFor(CultureInfo.InstalledUICulture.Name);
        return url == "" ? App.Platform.IsNetworkReachable
            : ServiceSet.Current.Web.Reaches(url, TimeSpan.FromMilliseconds(timeoutMs));
    }

    /// <summary>Some regions cannot reach the usual address, and have one of their own.</summary>
    public static string AddressFor(string cultureName) => cultureName switch
    {
        ['f', 'a', ..] => ServiceSet.Current.Settings.ProbeAddressFa,
        ['z', 'h', ..] => ServiceSet.Current.Settings.ProbeAddressZh,
        _ => ServiceSet.Current.Settings.ProbeAddress,
    };
}
