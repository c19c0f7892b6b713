using System.Diagnostics;

namespace Glamora.StandIns.Backend;

/// <summary>Opens web addresses in the system's browser. The address goes as one argument to the opener, never through a shell.</summary>
public sealed class AddressOpener : IAddressOpener
{
    public void Open(Uri address)
    {
        if (address.Scheme is not ("http" or "https"))
            return;
        var start = new ProcessStartInfo(Opener()) { UseShellExecute = false };
        start.ArgumentList.Add(address.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
        }
        catch (Exception error) when (error is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning("Cannot open the browser: " + error.Message);
        }
    }

    private static string Opener() =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
}
