namespace Orvane.Tests.Play;

public sealed class FormulaTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.75f, 0.175f)]
    [InlineData(1.25f, 0.27f)]
    [InlineData(2.6f, 0.523f)]
    [InlineData(4.9f, 0.95f)]
    [InlineData(5, 1)]
    public void The_star_bar_fills_so_as_to_meet_the_stars_on_it(float rating, float fill) =>
        Assert.Equal(fill, StarsView.GetProgressValue(rating), 0.0001f);

    [Theory]
    [InlineData(60, 0, 6000)]
    [InlineData(120, 0, 12000)]
    [InlineData(180, 0, 15000)]
    [InlineData(180, 0.25f, 18750)]
    public void Time_away_beyond_the_first_stretch_pays_at_the_lower_rate(int minutes, float bonus, long coins) =>
        Assert.Equal(coins, OffLinePanel.Earnings(minutes, perMinute: 100, bonus, [1f, 0.5f], firstStretch: 120));

    // The floor's axes run at 45° in the world: plan x up the screen to the right, plan z up to the left. A walk along
    // one of them has as much world x as world z, the case in which the side must not depend on which is the larger.
    [Theory]
    [InlineData(0, -5, -0.5f, 0)]
    [InlineData(0, 5, 0.5f, 0)]
    [InlineData(5, 0, 0, -0.5f)]
    [InlineData(-5, 0, 0, 0.5f)]
    [InlineData(0, 0, 0, 0)]
    public void Walkers_keep_to_their_right_along_the_floor(float x, float z, float rightX, float rightZ)
    {
        using var host = Host.Headless();

        var moved = LocalCommonUtil.CalOffPath(Vector3.Zero, [OnFloor(x, z)])[0];

        Assert.Equal(0, Vector3.Distance(OnFloor(x + rightX, z + rightZ), moved), 0.0001f);
    }

    [Fact]
    public void Walkers_who_turn_a_corner_stay_on_their_side_of_both_ways()
    {
        using var host = Host.Headless();
        List<Vector3> route = [OnFloor(12.8f, 13), OnFloor(11.5f, 13), OnFloor(11.5f, 11.8f), OnFloor(11.5f, 10.6f)];

        var moved = LocalCommonUtil.CalOffPath(OnFloor(14, 13), route);

        Vector3[] expected = [OnFloor(12.8f, 13.5f), OnFloor(11, 13.5f), OnFloor(11, 11.8f), OnFloor(11, 10.6f)];
        Assert.All(expected.Zip(moved), pair => Assert.Equal(0, Vector3.Distance(pair.First, pair.Second), 0.0001f));
    }

    private static Vector3 OnFloor(float x, float z) => new((x - z) / MathF.Sqrt(2), 0, (x + z) / MathF.Sqrt(2));

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("http://example.org/", true)]
    [InlineData("", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("calc.exe", false)]
    public void The_privacy_link_is_offered_only_for_a_web_address(string address, bool offered)
    {
        using var host = Host.Headless(new HostOptions { Settings = new Settings { PrivacyUrl = address } });
        var link = RectObject.Create("Link", null).Add<Button>();

        SceneObject.Create("Notice").Add(new PrivacyHyperlinkHandler { clickBtn = link });

        Assert.Equal(offered, link.Owner.ActiveSelf);
    }
}
