/*
 * Asks SDL and .NET about the machine: the locale is read once, at construction, while the network
 * state is queried afresh on each access.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Orvane.Desktop;

/// <summary>The machine, as its operating system describes it.</summary>
public sealed unsafe class DesktopDevice : IDevice
{
    public string Locale { get; } = ReadLocale();
    public string Description => $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})";
    public bool IsOnline => NetworkInterface.GetIsNetworkAvailable();

    public void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url))
            Log.Report($"Could not open {url}: {SDL_GetError()}");
    }

    private static string ReadLocale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        string locale =
            count > 0 ? $"{PtrToStringUTF8(locales[0]->language)}_{PtrToStringUTF8(locales[0]->country)}" : "en";
        // The list and its strings are one SDL allocation, so it is freed only after they are
        // copied.
        SDL_free(locales);
        // A locale without a country arrives as "de_" and leaves as "de".
        return locale.TrimEnd('_');
    }
}
