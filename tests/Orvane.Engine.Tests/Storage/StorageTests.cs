/*
 * Checks that an object tree survives cloning and a round trip through scene text. Shop builds one
 * tree with references between its objects, a list, an empty array and a null one, and AssertWired
 * checks that a copy holds the same values and refers to its own children. The remaining tests
 * change the tree before it is written, or the text before it is read, and expect either dropped
 * references or a ContentException that says where the trouble is.
 */
namespace Orvane.Engine.Tests;

public sealed class StorageTests : HostFixture
{
    [Fact]
    public void A_clone_points_into_itself_shares_what_is_outside_and_has_lists_of_its_own()
    {
        var original = Shop();
        var outsider = original.Require<Wiring>().Optional = new SceneObject("outside");

        var copy = original.Clone();

        AssertWired(copy);
        Assert.Same(outsider, copy.Require<Wiring>().Optional);
        // AssertWired looks at what the entry holds; this shows that the Stop itself was copied
        // too, so changing it in the clone leaves the original alone.
        Assert.NotSame(original.Require<Wiring>().Stops[0], copy.Require<Wiring>().Stops[0]);
    }

    [Fact]
    public void A_scene_file_comes_back_as_it_was_saved_and_saves_to_the_same_text()
    {
        string saved = SceneFile.Write(Shop());

        var loaded = SceneFile.Read(saved, "shop");

        AssertWired(loaded);
        // Comparing the text also covers values that AssertWired does not look at, such as Pivot
        // and Layer of the sign.
        Assert.Equal(saved, SceneFile.Write(loaded));
        Assert.Equal(saved, SceneFile.Write(loaded.Clone()));
    }

    [Fact]
    public void References_to_what_is_destroyed_or_only_for_the_editor_load_as_none()
    {
        var shop = Shop();
        // Child 0 holds the collider that Door refers to, and child 1 is the Marker of the first
        // stop. Both are left out of the loaded tree, so the two references become null while the
        // Stop entry itself stays in its list.
        shop.Child(0).EditorOnly = true;
        shop.Child(1).Destroy();

        var loaded = SceneFile.Read(SceneFile.Write(shop), "shop", keepEditorOnly: false);

        Assert.Equal(0, loaded.ChildCount);
        Assert.Null(loaded.Require<Wiring>().Door);
        Assert.Null(loaded.Require<Wiring>().Stops[0].Marker);
    }

    [Fact]
    public void A_reference_out_of_the_tree_is_refused_by_name()
    {
        var shop = Shop();
        shop.Require<Wiring>().Optional = new SceneObject("outside");
        Assert.Contains("shop: Optional", Assert.Throws<ContentException>(() => SceneFile.Write(shop)).Message);
    }

    /// <summary>
    /// In turn: a lost closing bracket, a type that is no component, an unknown field, a reference
    /// to an object of the wrong type and a parent that does not exist. The strings depend on the
    /// written format and on the ids that Shop's objects get. If one no longer occurs in the text,
    /// Replace changes nothing, the file loads and the test fails for want of an exception.
    /// </summary>
    [Theory]
    [InlineData("\n]", "")]
    [InlineData("Orvane.Engine.BoxCollider", "System.Text.StringBuilder")]
    [InlineData("\"Stops\"", "\"Steps\"")]
    [InlineData("\"Door\":4", "\"Door\":1")]
    [InlineData("\"parent\":1", "\"parent\":99")]
    public void A_damaged_scene_file_names_itself(string good, string bad)
    {
        string text = SceneFile.Write(Shop()).Replace(good, bad);
        Assert.StartsWith(
            "shop.json is damaged",
            Assert.Throws<ContentException>(() => SceneFile.Read(text, "shop.json")).Message
        );
    }

    /// <summary>
    /// Both children are called "twin", so a reference that was resolved by name could land on the
    /// wrong one. Adding objects or changing their order can shift the ids that the damage test
    /// replaces.
    /// </summary>
    private static SceneObject Shop()
    {
        var shop = new SceneObject("shop");
        var door = shop.AddChild(
            new SceneObject("twin")
            {
                Tag = "门",
                Layer = 9,
                LocalPosition = new(0.1f, -0f, 1f / 3),
                EulerAngles = new(10, 20, 30),
            }
        );
        var sign = shop.AddChild(
            new RectObject("twin")
            {
                AnchorMin = Vector2.Zero,
                Pivot = new(0.2f, 1),
                AnchoredPosition = new(7, -3),
            }
        );
        sign.SetActive(false);
        shop.Add(
            new Wiring
            {
                Door = door.Add(new BoxCollider { Enabled = false }),
                Stops = [new() { Marker = sign, Ease = Ease.OutBack }],
                Empty = [],
                Absent = null,
            }
        );
        return shop;
    }

    private static void AssertWired(SceneObject shop)
    {
        var (wiring, door, sign) = (shop.Require<Wiring>(), shop.Child(0), (RectObject)shop.Child(1));
        Assert.Same(door.Require<BoxCollider>(), wiring.Door);
        Assert.Equal((sign, Ease.OutBack), (wiring.Stops[0].Marker, wiring.Stops[0].Ease));
        // The saved -0f is compared with 0 here, which are equal as floats.
        Assert.Equal(
            ("门", 9, new Vector3(0.1f, 0, 1f / 3), new Vector3(10, 20, 30)),
            (door.Tag, door.Layer, door.LocalPosition, door.EulerAngles)
        );
        Assert.Equal((false, false, new Vector2(7, -3)), (wiring.Door.Enabled, sign.ActiveSelf, sign.AnchoredPosition));
        Assert.Equal((0, null), (wiring.Empty?.Length, wiring.Absent));
    }

    public sealed class Wiring : Component
    {
        public required BoxCollider Door;
        public SceneObject? Optional;
        public List<Stop> Stops = [];
        public int[]? Empty;
        /// <summary>
        /// Starts as an empty array while Empty starts as null, the reverse of what Shop sets. A
        /// value that was skipped in saving or cloning would therefore show up as the wrong
        /// default.
        /// </summary>
        public int[]? Absent = [];
    }

    [Stored]
    public sealed class Stop
    {
        public SceneObject? Marker;
        public Ease Ease;
    }
}
