/*
 * Checks the services beneath the game: events, singletons, texts, bundles and pools, start-up
 * failures, work handed between threads, control shorthands and folder copying. A headless host is
 * made for a test with its own temporary content folder and a device that reports Hindi. Tests
 * that load content call PackBundles first, which writes bundles into that folder and initialises
 * AssetMgr from them. Delayed and asynchronous work completes only as the host's time is advanced.
 */
namespace Orvane.Tests.Framework;

public sealed class ServiceTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the folder exists by the time the
    /// host is given it.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("orvane-").FullName;
    private readonly Host host;

    public ServiceTests() => host = Host.Headless(new() { ContentFolder = folder, Device = new FixedDevice("hi_IN") });

    public void Dispose()
    {
        // The host goes first, since its content folder is what gets deleted next.
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_raise_walks_the_listeners_it_began_with_and_skips_destroyed_ones()
    {
        var events = EventManager.Instance;
        var (twice, gone) = (SceneObject.Create("Twice").Add<Listener>(), SceneObject.Create("Gone").Add<Listener>());
        // Registered first, so it removes twice.Hear before the walk reaches it. Delegates made
        // from the same object and method are equal, which lets the new one here match those
        // registered below.
        events.RegisterEvent(EventKey.TestEvent, _ => events.RemoveListening(EventKey.TestEvent, twice.Hear));
        foreach (var listener in new[] { twice, twice, gone })
            events.RegisterEvent(EventKey.TestEvent, listener.Hear);
        gone.Owner.Destroy();

        events.TriggerEvent(EventKey.TestEvent);
        events.TriggerEvent(EventKey.TestEvent);

        // Both hearings come from the first raise, whose walk already held the two registrations;
        // one removal took both away, so the second raise adds none. The destroyed listener was
        // never unregistered and still hears nothing.
        Assert.Equal((2, 0), (twice.Heard, gone.Heard));
    }

    /// <summary>
    /// The key type selects the overload to look up by reflection. Invoke wraps what the method
    /// throws, so the real refusal is the inner exception.
    /// </summary>
    [Theory]
    [InlineData(typeof(EventKey))]
    [InlineData(typeof(object))]
    public void A_listener_that_is_no_callback_is_refused_at_once(Type keyType)
    {
        // The compiler already refuses such a call; only a late-bound one gets this far.
        var overload = typeof(EventManager).GetMethod(nameof(EventManager.RegisterEvent), [keyType, typeof(object)])!;

        var refused = Assert.Throws<System.Reflection.TargetInvocationException>(() =>
            overload.Invoke(EventManager.Instance, [EventKey.TestEvent, new object()])
        );

        Assert.IsType<NotImplementedException>(refused.InnerException);
        // The raise would fail here if the refused object had been stored as a listener before the
        // exception.
        EventManager.Instance.TriggerEvent(EventKey.TestEvent);
    }

    [Fact]
    public void Singletons_are_found_before_they_are_made_and_never_stale()
    {
        var placed = SceneObject.Create("Placed").Add<Listener>();
        Assert.Same(placed, Listener.Instance);
        placed.Owner.Destroy();

        // Existing only looks, so it gives null after the destruction, while Instance makes a
        // replacement. The single component found afterwards shows that the destroyed one no
        // longer counts.
        Assert.Null(Listener.Existing);
        Assert.True(Listener.Instance.IsAlive());
        Assert.Single(SceneObject.FindComponents<Listener>());
        // Hen.Init asks for Egg, and Egg.Init asks for Hen again before the first call has
        // returned. This ends with one hen only if the instance is stored before its Init runs.
        Assert.Same(Hen.Instance, Egg.Instance.Mother);
    }

    [Fact]
    public void A_hindi_device_keeps_the_hindi_texts_whatever_language_is_chosen()
    {
        PackBundles(
            new BundleBuilder("hifont").AddText("HIFont.txt", """[["नमस्ते"]]"""),
            new BundleBuilder("enfont").AddText("ENFont.txt", """[["Hello"]]""")
        );
        // ChangeLanguage records the choice in this object, so it has to exist before the language
        // calls.
        PlayerDataMgr.g_playerData = new PlayerData();
        LanguageMgr.InitLanguage();
        Assert.Equal("नमस्ते", LanguageMgr.GetTranstion(1, 0));

        GameComSetting.Instance.ChangeLanguage(LanguageId.English);
        LanguageMgr.InitLanguage();
        // The choice of English is saved, yet the language in force stays Hindi because the device
        // reports hi_IN. Only the direct SwitchLanguage call below gets past that.
        Assert.Equal(LanguageId.English, PlayerDataMgr.g_playerData.gameComSettingSer.sLanguageIndex);
        Assert.Equal((LanguageId.Hindi, "नमस्ते"), (LanguageMgr.GetPlayerLauguage(), LanguageMgr.GetTranstion(1, 0)));

        // A file that is not there leaves the texts that were.
        LanguageMgr.SwitchLanguage(LanguageId.English);
        LanguageMgr.SwitchLanguage(LanguageId.Thai);
        Assert.Equal("Hello", LanguageMgr.GetTranstion(1, 0));
    }

    [Fact]
    public void A_text_lookup_never_throws()
    {
        // Rows are counted from 1 and columns from 0. The bare 7 is no row and is not counted, so
        // [2, 0] finds "{1}" and [3, 0] finds nothing.
        LanguageMgr.InitLanguagText("""[["a {0}", null], 7, ["{1}"]]""");

        // Without arguments the text comes back unformatted, braces included. A null entry and the
        // reference [-1] both give an empty text rather than MissingText.
        Assert.Equal(
            ["a {0}", "a 1.5", "", "{1}", ""],
            [Text([1, 0]), Text([1, 0], 1.5f), Text([1, 1]), Text([2, 0]), Text([-1])]
        );
        // These miss by row, by column or by a malformed reference. [2, 0] does exist, but "{1}"
        // asks for a second argument and only one is given.
        Assert.All(
            [Text([0, 0]), Text([3, 0]), Text([1, 2]), Text([2, 0], 1), Text([3]), Text(null)],
            text => Assert.Equal(LanguageMgr.MissingText, text)
        );

        static string Text(int[]? reference, params object[] arguments) =>
            LanguageMgr.GetTranstion(reference, arguments);
    }

    [Fact]
    public void Bundles_stay_open_while_held_and_pools_outlive_theirs()
    {
        PackBundles(
            new BundleBuilder("notes").AddText("Note", "hi"),
            new BundleBuilder("puff").AddTemplate("Puff", new SceneObject("Puff"))
        );
        var assets = AssetMgr.Instance;
        var delivered = new List<string>();
        // Bundle names match whatever their case. This load holds the bundle once and the first
        // asynchronous request holds it again; the duplicate, made while that one is pending,
        // neither delivers nor holds.
        assets.LoadAsset<TextAsset>("Notes", "Note");
        assets.LoadAssetAsync("notes", "Note", asset => delivered.Add(asset.Name));
        assets.LoadAssetAsync("notes", "Note", _ => delivered.Add("duplicate"));
        host.Advance(0.1f);
        Assert.Equal(["Note"], delivered);

        assets.UnloadAsset("NOTES");
        // Two holds less one release leave 1, and the next release drops the bundle from the
        // cache.
        Assert.Equal(1, assets.GetAssetBundCache("notes")?.refenceCount);
        assets.UnloadAsset("notes");
        Assert.Null(assets.GetAssetBundCache("notes"));

        var puff = assets.LoadGameobjFromPool("Puff");
        PoolMgr.Instance.DespawnOne(puff);
        // Returning the same object twice must pool it once. Otherwise both loads below would hand
        // out puff, and two users would share one object.
        PoolMgr.Instance.DespawnOne(puff);
        Assert.Null(assets.GetAssetBundCache("puff"));
        Assert.Same(puff, assets.LoadGameobjFromPool("Puff"));
        Assert.NotSame(puff, assets.LoadGameobjFromPool("Puff"));
    }

    /// <summary>
    /// With no bundles the start fails on Andriod. PackBundles without arguments still writes the
    /// shared ones, which gets the start past that point to fail over _Data.
    /// </summary>
    [Theory]
    [InlineData(false, "Andriod")]
    [InlineData(true, "_Data")]
    public void A_start_up_that_cannot_go_on_says_why_and_exits_with_an_error(bool hasSharedBundles, string culprit)
    {
        if (hasSharedBundles)
            PackBundles();
        SceneObject.Create("Manager").Add<GameMgr>();
        host.Advance(0.1f);

        Assert.Equal(1, host.ExitCode);
        Assert.Contains(culprit, host.FailureReason, StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void Work_on_another_thread_can_hand_its_result_back_after_a_delay()
    {
        using var queued = new ManualResetEventSlim();
        var ranOn = 0;
        GameThreadUtil.RunAsync(() =>
        {
            GameThreadUtil.QueueOnMainThread(() => ranOn = Environment.CurrentManagedThreadId, 0.5f);
            queued.Set();
        });
        // Waits in real time until the worker has queued its action, so that the game-time delay
        // below is measured from a known point. The thread id starts at 0, which no managed thread
        // has.
        Assert.True(queued.Wait(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken));

        host.Advance(0.4f);
        Assert.Equal(0, ranOn);
        host.Advance(0.2f);
        Assert.Equal(Environment.CurrentManagedThreadId, ranOn);
    }

    [Fact]
    public void A_parameter_reaches_the_main_thread_with_its_action_after_the_delay()
    {
        var heard = new List<object?>();
        using var queued = new ManualResetEventSlim();
        // Makes the instance on this thread before the worker uses the static methods.
        _ = ThreadHelp.Instance;
        ThreadHelp.RunAsync(() =>
        {
            ThreadHelp.QueueOnMainThread(heard.Add, "later", 2);
            ThreadHelp.QueueOnMainThread(heard.Add, "next");
            queued.Set();
        });
        Assert.True(queued.Wait(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken));

        host.Advance(0.1f);
        // The action queued first is due last: "next" arrives at once, and "later" is still absent
        // at 1.9 s and present at 2.1 s.
        Assert.Equal(["next"], heard);
        host.Advance(1.8f);
        Assert.Equal(["next"], heard);
        host.Advance(0.2f);
        Assert.Equal(["next", "later"], heard);
    }

    [Fact]
    public void The_control_shorthands_serve_every_kind_of_control_and_colours_fall_back_to_black()
    {
        var toggle = SceneObject.Create("Toggle").Add<Toggle>();
        var face = SceneObject.Create("Button");
        face.Add<Image>();
        var button = face.Add(new Button { DisabledSprite = new Sprite("grey", 1, 1, new byte[4]) });

        // The shorthands return the control in its own type, which is what lets the chain end in a
        // member of Toggle or Button.
        Assert.False(toggle.DisableInteract().CancalAllTransitions().Interactable);
        Assert.Null(button.CancalAllTransitions().EnableInteract().DisabledSprite);

        BehaviourExtension.Example();
        ImageExtension.Example();
        host.Advance(0.02f);
        // The second name is looked up only when the first gives null, so a null result means that
        // neither example left its object behind.
        Assert.Null(SceneObject.Find(nameof(BehaviourExtension)) ?? SceneObject.Find(nameof(ImageExtension)));

        "#FF0000".SetAmbientLightHTMLStringColor();
        // Red is set first so that the black below can only come from the fallback, not from a
        // colour left unchanged.
        Assert.Equal(new Color(1, 0, 0), Scenes.AmbientLight);
        "tomato soup".SetAmbientLightHTMLStringColor();
        Assert.Equal(Color.Black, Scenes.AmbientLight);
    }

    [Fact]
    public void A_folder_is_copied_whole_and_a_refused_overwrite_is_a_failure()
    {
        var (source, copy) = (Path.Combine(folder, "source"), Path.Combine(folder, "copy"));
        File.WriteAllText(
            Path.Combine(Directory.CreateDirectory(Path.Combine(source, "deep")).FullName, "a.txt"),
            "soup"
        );

        Assert.True(FileWritter.CopyDirectory(source, copy, overwriteexisting: false));
        Assert.Equal("soup", File.ReadAllText(Path.Combine(copy, "deep", "a.txt")));
        // The file is already in the copy by now, so refusing to overwrite it has to be reported
        // as false.
        Assert.False(FileWritter.CopyDirectory(source, copy, overwriteexisting: false));
    }

    [Fact]
    public void A_damaged_bundle_that_the_start_needs_is_named_with_what_is_wrong_with_it()
    {
        var target = Directory.CreateDirectory(BundleLayout.FolderIn(folder)).FullName;
        File.WriteAllBytes(Path.Combine(target, "Andriod"), [1, 2, 3]);
        Log.Enabled = false;

        var error = Record.Exception(() => AssetMgr.Instance.Init(AssetLoadMode.AssetBundleMode));
        Assert.EndsWith("Andriod is missing or damaged: It is not a bundle.", error?.Message);
    }

    /// <summary>
    /// Adds the four shared bundles to those given, writes them under their own names with the
    /// scramble key from the platform settings, and then initialises AssetMgr. Call it before any
    /// lookup that needs a bundle.
    /// </summary>
    private void PackBundles(params BundleBuilder[] bundles)
    {
        var target = Directory.CreateDirectory(BundleLayout.FolderIn(folder)).FullName;
        foreach (
            var bundle in bundles.Concat(
                new[] { "Andriod", "shaders", "sharetextures", "materials" }.Select(name => new BundleBuilder(name))
            )
        )
            File.WriteAllBytes(Path.Combine(target, bundle.Name), bundle.ToBytes(Platform.Settings.ScrambleKey));
        AssetMgr.Instance.Init(AssetLoadMode.AssetBundleMode);
    }

    private sealed class Listener : Singleton<Listener>
    {
        public int Heard { get; private set; }

        public void Hear(object? payload) => Heard++;
    }

    private sealed class Hen : SingleClass<Hen>
    {
        public override void Init() => _ = Egg.Instance;
    }

    private sealed class Egg : SingleClass<Egg>
    {
        public Hen? Mother { get; private set; }

        public override void Init() => Mother = Hen.Instance;
    }
}
