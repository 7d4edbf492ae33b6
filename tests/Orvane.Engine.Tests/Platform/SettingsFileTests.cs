/*
 * Tests two readers of JSON files that treat damage in opposite ways. PreferenceFile takes a
 * damaged file as holding nothing and can save over it, while Settings.Load throws a
 * ContentException that names the file and its faults. Both use file.json in the host's temporary
 * content folder.
 */
namespace Orvane.Engine.Tests;

public sealed class SettingsFileTests : HostFixture
{
    private string FilePath => Path.Combine(Folder, "file.json");

    /// <summary>
    /// Among the cases are JSON cut off midway, an array in place of the object, a number without
    /// its type prefix, and a prefix followed by no number.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\":\"i:5")]
    [InlineData("[1]")]
    [InlineData("{\"coins\":5}")]
    [InlineData("{\"coins\":\"i:many\"}")]
    public void Damaged_preferences_read_as_unset_and_can_be_written_again(string text)
    {
        File.WriteAllText(FilePath, text);
        var preferences = new PreferenceFile(FilePath);
        Assert.Equal(-1, preferences.GetInt("coins", -1));

        preferences.SetInt("coins", 7);
        // One third has no short decimal form, so the exact comparison below shows that the saved
        // text keeps the float's full precision.
        preferences.SetFloat("zoom", 1f / 3);
        preferences.Save();

        var reread = new PreferenceFile(FilePath);
        // Asking for the number under coins as a string gives the fallback, not the text 7.
        Assert.Equal(
            (7, 1f / 3, "none"),
            (reread.GetInt("coins"), reread.GetFloat("zoom"), reread.GetString("coins", "none"))
        );
    }

    [Theory]
    [InlineData(null, "missing")]
    [InlineData("{", "damaged")]
    [InlineData("[83]", "damaged")]
    [InlineData("{\"ScrambleKey\":83}", "no PreferenceKey", "no PrivacyUrl", "no RequestUrl")]
    [InlineData(
        "{\"ScrambleKey\":300,\"PreferenceKey\":\"short\",\"PrivacyUrl\":1,\"RequestUrl\":\"\"}",
        "a bad ScrambleKey",
        "a bad PreferenceKey: it must be a text of 16, 24 or 32 bytes",
        "a bad PrivacyUrl"
    )]
    public void Missing_or_damaged_settings_name_their_file_and_every_bad_key(string? text, params string[] faults)
    {
        // Null stands for a file that is not there.
        if (text is not null)
            File.WriteAllText(FilePath, text);
        var message = Assert.Throws<ContentException>(() => Settings.Load(FilePath)).Message;
        Assert.StartsWith(FilePath, message);
        // The faults must be in one message, so the check may not stop at the first bad key.
        Assert.All(faults, fault => Assert.Contains(fault, message));
    }

    [Fact]
    public void The_shipped_settings_pass_the_check()
    {
        // Climbs four folders from the test's output folder, so a change in the depth of that path
        // breaks the lookup.
        var shipped = Path.Combine(
            AppContext.BaseDirectory,
            "..",
            "..",
            "..",
            "..",
            "src",
            "Orvane.App",
            Settings.FileName
        );
        // The defaults in the code and the shipped file have to be changed together.
        Assert.Equal(new Settings(), Settings.Load(Path.GetFullPath(shipped)));
    }
}
