/*
 * Starts the desktop game with sponsor adverts and returns its exit code.
 */
using Orvane;
using Orvane.Desktop;

return new DesktopGame("Orvane") { Configure = options => options with { Adverts = new SponsorAdverts() } }.Run();
