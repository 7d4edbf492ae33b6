/*
 * Checks arithmetic and path rules against rows of inputs and expected results, plus one rule on
 * link addresses. The star bar and earnings tests call static functions directly. The path and
 * link tests first start a headless host, which is disposed as each test ends.
 */
namespace Orvane.Tests.Play;

public sealed class FormulaTests
{
    /// <summary>
    /// Plain proportion would give 0.15 for 0.75 and 0.98 for 4.9, so the fill is not rating / 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.75f, 0.175f)]
    [InlineData(1.25f, 0.27f)]
    [InlineData(2.6f, 0.523f)]
    [InlineData(4.9f, 0.95f)]
    [InlineData(5, 1)]
    public void The_star_bar_fills_so_as_to_meet_the_stars_on_it(float rating, float fill) =>
        Assert.Equal(fill, StarsView.GetProgressValue(rating), 0.0001f);

    /// <summary>
    /// For 180 minutes the first 120 pay 12000 and the other 60 pay half, 3000; a bonus of 0.25
    /// raises the whole 15000 to 18750.
    /// </summary>
    [Theory]
    [InlineData(60, 0, 6000)]
    [InlineData(120, 0, 12000)]
    [InlineData(180, 0, 15000)]
    [InlineData(180, 0.25f, 18750)]
    public void Time_away_beyond_the_first_stretch_pays_at_the_lower_rate(int minutes, float bonus, long coins) =>
        Assert.Equal(coins, OffLinePanel.Earnings(minutes, perMinute: 100, bonus, [1f, 0.5f], firstStretch: 120));

    /// <summary>
    /// The point is pulled back 0.35 along the way in and shifted 0.35 sideways, towards +x when
    /// heading +z and towards -z when heading +x.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0.35f, 4.65f)]
    [InlineData(0, -5, -0.35f, -4.65f)]
    [InlineData(5, 0, 4.65f, -0.35f)]
    [InlineData(-5, 0, -4.65f, 0.35f)]
    [InlineData(0, 0, -0.35f, -0.35f)]
    public void Walkers_keep_to_their_side_of_a_path(float x, float z, float movedX, float movedZ)
    {
        using var host = Host.Headless();

        var moved = LocalCommonUtil.CalOffPath(Vector3.Zero, [new Vector3(x, 0, z)])[0];

        Assert.Equal(0, Vector3.Distance(new Vector3(movedX, 0, movedZ), moved), 0.0001f);
    }

    [Fact]
    public void Each_point_of_a_path_moves_by_the_way_into_it_from_the_point_before_as_moved()
    {
        using var host = Host.Headless();
        List<Vector3> route = [new(0, 0, 5), new(0.35f, 0, 4.65f), new(-5, 0, 5)];

        // The third point is reached from the moved second, (0, 4.3), on a slight slant, yet
        // shifts exactly as for a walk along -x.
        var moved = LocalCommonUtil.CalOffPath(Vector3.Zero, route);

        // The second lies where the first was moved to: no way into it, so it moves as if along +x.
        Vector3[] expected = [new(0.35f, 0, 4.65f), new(0, 0, 4.3f), new(-4.65f, 0, 5.35f)];
        // The caller's own list is changed in place and returned.
        Assert.Same(route, moved);
        Assert.All(expected.Zip(moved), pair => Assert.Equal(0, Vector3.Distance(pair.First, pair.Second), 0.0001f));
    }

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
