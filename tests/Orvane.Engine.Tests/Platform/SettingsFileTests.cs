namespace Orvane.Engine.Tests;

public sealed class SettingsFileTests : HostFixture
{
    private string FilePath => Path.Combine(Folder, "file.json");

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
        preferences.SetFloat("zoom", 1f / 3);
        preferences.Save();

        var reread = new PreferenceFile(FilePath);
        Assert.Equal(
            (7, 1f / 3, "none"),
            (reread.GetInt("coins"), reread.GetFloat("zoom"), reread.GetString("coins", "none"))
        );
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{")]
    [InlineData("{\"ScrambleKey\":83}")]
    [InlineData("{\"ScrambleKey\":300,\"PreferenceKey\":\"\",\"PrivacyUrl\":\"\",\"RequestUrl\":\"\"}")]
    public void Missing_or_damaged_settings_name_their_file(string? text)
    {
        if (text is not null)
            File.WriteAllText(FilePath, text);
        Assert.StartsWith(FilePath, Assert.Throws<ContentException>(() => Settings.Load(FilePath)).Message);
    }
}
