/*
 * Looks each service up through the current host's options at every access and keeps nothing, so
 * callers get the services of whichever host is current at that moment.
 */
namespace Orvane.Engine;

/// <summary>The services that the host was given.</summary>
public static class Platform
{
    public static IClock Clock => Host.Current.Options.Clock;
    public static IFileStore Files => Host.Current.Options.Files;
    public static IPreferences Preferences => Host.Current.Options.Preferences;
    public static IAdverts Adverts => Host.Current.Options.Adverts;
    public static ITracker Tracker => Host.Current.Options.Tracker;
    public static IDevice Device => Host.Current.Options.Device;
    public static ITextShaper Text => Host.Current.Options.Text;
    public static Settings Settings => Host.Current.Options.Settings;
}
