/*
 * Checks that DesktopGame.Wrap breaks a message into lines of 1 to 72 characters and drops nothing
 * but spaces and line breaks.
 */
using Orvane.Desktop;

namespace Orvane.Scenarios;

public sealed class MessageBoxTests
{
    [Theory]
    [InlineData("The game could not start, and your saved game is untouched.")]
    [InlineData(
        "/home/player/.local/share/Orvane/settings.json has no ScrambleKey: it must be a whole number from 0 to 255; a bad PreferenceKey: it must be a text of 16, 24 or 32 bytes."
    )]
    [InlineData(
        "A path with no room to break: /home/player/a-very-long-folder-name-that-goes-on/and-on-and-on/beyond-any-line/settings.json\nand a second paragraph"
    )]
    public void A_message_is_broken_into_lines_that_fit_the_box_and_loses_nothing(string message)
    {
        var lines = DesktopGame.Wrap(message).Split('\n');
        Assert.All(lines, line => Assert.InRange(line.Length, 1, 72));
        // Spaces and breaks are left out on both sides, because wrapping may swap one for the
        // other; the 93-character path must be cut inside.
        Assert.Equal(message.Replace("\n", "").Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
    }
}
