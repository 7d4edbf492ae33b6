/*
 * Tests what the player sees on models: which skin a decoration wears and how highlights swap
 * materials. Stalls, parts and skeletons are built by hand on a headless host, without the
 * restaurant's tables. The highlight tests compare material references, since a highlight puts
 * another material on a part and must later give back the very same one.
 */
namespace Orvane.Tests.World;

public sealed class ModelTests : IDisposable
{
    private readonly Host host = Host.Headless();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_shared_skin_counter_wraps_for_a_decoration_with_fewer_skins()
    {
        var owner = SceneObject.Create("stall");
        var stall = owner.Add(
            new BuildStall
            {
                unLockObj = owner,
                lockObj = owner,
                buildPos = [],
                showPos = [],
            }
        );
        var (many, few) = (Decoration(skins: 5), Decoration(skins: 2));

        // The comparison below runs this query, one decoration after the other. The skin is noted
        // at each step because the same object is dressed again later. The one with two skins
        // wraps the shared counter, so the next goes back to skin1 instead of on to a higher one.
        var worn = new[] { many, many, many, few, many }.Select(decoration =>
        {
            stall.PlayAlwayAni(decoration, true, 0);
            return decoration.Skin;
        });

        Assert.Equal(["skin1", "skin2", "skin3", "skin1", "skin1"], worn);
    }

    [Fact]
    public void A_highlight_spares_shadows_and_gives_the_materials_back_when_it_moves_on()
    {
        // All the parts share this one material, so a part that holds a different one is
        // highlighted.
        var own = new Material(Shader.Find("Standard"));
        MeshRenderer Part(string name) => SceneObject.Create(name).Add(new MeshRenderer { Material = own });
        var (table, shadow, chair) = (Part("table"), Part("table_shadow"), Part("chair"));
        var highlight = BuildEffectUtils.Instance;

        highlight.PlayerCGradientEff([table, shadow]);
        Assert.Equal([false, true], [table.Material == own, shadow.Material == own]);
        // No cancel comes between the two calls: the second must itself restore the table before
        // it marks the chair.
        highlight.PlayerCGradientEff([chair]);
        Assert.Equal([true, false], [table.Material == own, chair.Material == own]);
        highlight.CanelCGradientEff();
        Assert.Same(own, chair.Material);
    }

    [Fact]
    public void Highlights_come_with_three_materials_and_make_more_only_for_a_larger_model()
    {
        var own = new Material(Shader.Find("Standard"));
        // Four parts are one more than the three materials made in advance.
        List<MeshRenderer> large =
        [
            .. Enumerable.Range(0, 4).Select(_ => SceneObject.Create("part").Add(new MeshRenderer { Material = own })),
        ];
        var small = large[..2];
        var highlight = BuildEffectUtils.Instance;
        host.Advance(0.02f);
        // A copy is needed, because the live list grows to four further down.
        var made = highlight.Materials.ToList();

        highlight.PlayerCGradientEff(small);
        Assert.Equal(3, highlight.Materials.Count);
        // The small model must be served from the materials already made, not from new ones.
        Assert.All(small, part => Assert.Contains(part.Material!, made));
        highlight.PlayerCGradientEff(large);
        Assert.Equal(4, highlight.Materials.Count);
        Assert.Equal(0.33f, made[0].GetFloat("_Mengbai"));
    }

    /// <summary>
    /// The skin names carry their index, so a test can read the counter from the name.
    /// </summary>
    private static Skeleton Decoration(int skins) =>
        SceneObject
            .Create("decoration")
            .Add(
                new Skeleton
                {
                    Data = new SkeletonData("decoration")
                    {
                        Skins = [.. Enumerable.Range(0, skins).Select(index => new Skin { Name = $"skin{index}" })],
                        Animations = [new SkeletonAnimation { Name = "idle" }],
                    },
                }
            );
}
