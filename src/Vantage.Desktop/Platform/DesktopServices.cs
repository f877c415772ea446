using System.ComponentModel;
using System.Diagnostics;
using Raylib_cs;

namespace Vantage.Desktop;

sealed class DesktopServices : IDeviceServices
{
    static readonly string[] localeVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>From a locale such as "pt_BR.UTF-8"; the runtime's own culture is always the invariant one.</summary>
    public string Language =>
        localeVariables
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(locale => !string.IsNullOrEmpty(locale))
            ?.Split('.', '@')[0]
            .Replace('_', '-')
        ?? "";

    /// <summary>The address is one argument of the system's opener; no shell ever reads it.</summary>
    public bool OpenInBrowser(Uri address)
    {
        string opener =
            OperatingSystem.IsWindows() ? "explorer.exe"
            : OperatingSystem.IsMacOS() ? "open"
            : "xdg-open";
        try
        {
            Process.Start(opener, [address.AbsoluteUri]).Dispose();
            return true;
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No browser could be started: {error.Message}");
            return false;
        }
    }

    public void CopyToClipboard(string text) => Raylib.SetClipboardText(text);
}
