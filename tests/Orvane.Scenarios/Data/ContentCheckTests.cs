/*
 * Plants one mistake at a time in loaded content, source text or translations and checks that the
 * matching content rule reports it. Nearly all cases go through Plant, which runs a rule before
 * and after the mistake and looks only at the faults that are new. The menu test instead passes an
 * altered catalogue to its rule and reads the faults in order. The planted changes stay in shared
 * collections for the rest of a test, so the order of the cases matters.
 */
using Orvane.Art;
using Orvane.Dev;

namespace Orvane.Scenarios;

public sealed class ContentCheckTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so content is loaded before each one and its host
    /// disposed after it.
    /// </summary>
    private readonly Host host = CheckCommand.LoadContent();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Names_in_code_that_no_bundle_holds_are_found()
    {
        const string Code = """
            private const string Ghost = "ghost";
            AssetMgr.Instance.RequireGameobj(Ghost).SetParent(Find("x"));
            AssetMgr.Instance.LoadTexture("ItemProp", Rich(a, b) ? "diamond" : "ruby");
            MusicMgr.Instance.PlayMusicEff("D_CLICK");
            sgs[i].Queue("1_again", true); sgs[i].Play("juggle", loop: false);
            """;
        var file = new SourceFile("GachaPanel.Planted.cs", Code);
        void Add() => SourceFile.All.Add(file);

        Plant<CodeTemplateRule>(Add, "Planted.cs, line 2: no bundle holds the template \"ghost\"");
        // The file has to go before the next case. Otherwise the next rule would find its fault in
        // the run before the mistake, and nothing would count as new.
        SourceFile.All.Remove(file);
        Plant<CodeSpriteRule>(Add, "Planted.cs, line 3: the bundle ItemProp holds no sprite \"ruby\"");
        SourceFile.All.Remove(file);
        Plant<SoundRule>(Add, "Planted.cs, line 4");
        SourceFile.All.Remove(file);
        Plant<AnimationRule>(Add, "Planted.cs, line 5: GachaPanel has no animation \"juggle\"");
    }

    [Fact]
    public void Mistakes_in_templates_and_scenes_are_found()
    {
        // This is the packed component itself, so changes to it are what the rules read. The cases
        // that need its sgs come before it is destroyed.
        var gacha = First<GachaPanel>();
        Plant<AnimationRule>(() => gacha.sgs[0].StartAnimation = "juggle", "\"juggle\"");
        Plant<UnwiredFieldRule>(() => gacha.sgs[1] = null!, "GachaPanel.sgs[1]");
        Plant<ScreenTemplateRule>(gacha.Destroy, "GachaPanel");
        Plant<SceneListRule>(
            () => First<CustomerMgr>().diningSeats[DiningLine.Bar].tfs.RemoveAt(0),
            "Main1, CustomerMgr.diningSeats[2].tfs: has 5, needs 6"
        );
        // This single change yields four new faults, and each must contain the given text.
        Plant<SceneListRule>(
            () => CustomerSpecial_Data.DataArray[0].RoleIndex = 9,
            "paths[9].paths: has 0, needs 1",
            count: 4
        );
        Plant<TemplateTextRule>(
            () => gacha.Owner.Add(new Caption { Text = new TextRef(11, 999) }),
            "Caption.Text: there is no text (11, 999)"
        );
        Plant<TemplateAssetRule>(PackPictureOfNothing, "missing Sprite ui/nothing");
        Plant<DishBlurbRule>(
            () => StallLevel_DataBase.GetArray()[1].foodIntro = StallLevel_DataBase.GetArray()[0].foodIntro,
            "share the text"
        );
    }

    [Fact]
    public void Mistakes_in_translations_are_found()
    {
        var (english, german) = (WrittenTexts.English, WrittenTexts.ByLanguage["de"]);
        (english[(900, 0)], german[(900, 0)]) = (
            "{0} of {1} are <color=red>left</color> for you today",
            "Von {1} sind {0} <color=red>übrig</color>"
        );

        // German gains an entry that English lacks.
        Plant<StaleTextRule>(() => german[(900, 1)] = "Alt", "texts/de, sheet 900, entry 1");
        foreach (
            string wrong in (string[])
                [
                    "{0} <color=red>übrig</color>",
                    "{0} {1} <color=red>übrig",
                    "{0} {1} { 2} <color=red>übrig</color>",
                    "{0} {1} {2:Rest|Reste} <color=red>übrig</color>",
                ]
        )
            Plant<PlaceholderRule>(() => german[(900, 0)] = wrong, "texts/de, sheet 900, entry 0");
        // Words that agree with a number are each language's own, and need not match English.
        Plant<PlaceholderRule>(
            () => german[(900, 0)] = "Von {1} sind {0} {0:Stück|Stücke} <color=red>übrig</color>",
            "",
            0
        );
        // German text equal to the English counts as untranslated; the next case removes an entry
        // altogether.
        Plant<UntranslatedTextRule>(() => german[(900, 0)] = english[(900, 0)], "texts/de, sheet 900, entry 0");
        (english[(900, 2)], german[(900, 2)]) = ("Menu", "Menu");
        Plant<UntranslatedTextRule>(() => german.Remove((900, 2)), "texts/de, sheet 900, entry 2");

        // Written outside Plant, so anything the rule says of the Japanese text is already in the
        // first run and only the German entry can be new.
        WrittenTexts.ByLanguage["ja"][(900, 3)] = "スター（4.5）";
        Plant<FullWidthPunctuationRule>(() => german[(900, 3)] = "Sterne（4,5）", "texts/de, sheet 900, entry 3");

        var (classic, corn) = (Texts.DishAbout.ClassicDog, Texts.DishAbout.CornDog);
        Plant<DishBlurbRule>(
            () => german[(corn.Sheet, corn.Index)] = german[(classic.Sheet, classic.Index)],
            "texts/de: Classic Dog, Corn Dog share the line"
        );
    }

    [Fact]
    public void A_sixth_dish_and_what_a_replaced_dish_leaves_behind_are_found()
    {
        Assert.Empty(new MenuRule().Faults());
        var garden = Catalogue.Garden;
        var stall = garden.Stalls[0];
        var (replaced, sixth) = (stall.Dishes[^1], garden.Stalls[2].Dishes[^1]);
        // The grandest dish gives way to the next stall's, and a third stall's grandest comes sixth.
        DishDesign[] menu = [.. stall.Dishes.SkipLast(1), garden.Stalls[1].Dishes[^1], sixth];
        // Only the first stall changes: its five dishes lose one and gain two, which makes six.
        // The borrowed dishes stay in their own stalls as well.
        var changed = garden with { Stalls = [stall with { Dishes = menu }, .. garden.Stalls.Skip(1)] };

        var faults = new MenuRule([changed, Catalogue.Pier]).Faults().ToList();

        // The faults are checked by position: the menu first, then the replaced dish's name, its
        // description and its recipe.
        Assert.Equal(4, faults.Count);
        Assert.Contains($"stall {stall.Id} ({stall.Key}): has 6 dishes", faults[0]);
        Assert.Contains($"{sixth.Name} would never be served", faults[0]);
        Assert.Contains($"Dish.{TextKey(replaced)} is for no dish", faults[1]);
        Assert.Contains($"DishAbout.{TextKey(replaced)} is for no dish", faults[2]);
        Assert.Contains($"the recipe {replaced.Key} is for no dish", faults[3]);
    }

    /// <summary>
    /// Turns a key into the form of a text name, so "corn_dog" becomes "CornDog".
    /// </summary>
    private static string TextKey(DishDesign dish) =>
        string.Concat(dish.Key.Split('_').Select(word => char.ToUpperInvariant(word[0]) + word[1..]));

    private static T First<T>() => PackedTemplates.Components.OfType<T>().First();

    /// <summary>
    /// The picture goes through a real bundle file, so its sprite reference is written and read
    /// back like any other. If the bundle does not open, nothing is added and Plant fails on the
    /// count.
    /// </summary>
    private static void PackPictureOfNothing()
    {
        var picture = new RectObject("picture");
        picture.Add(new Image { Sprite = Asset.At<Sprite>("ui", "nothing") });
        string path = Path.Combine(AppContext.BaseDirectory, "planted.bundle");
        File.WriteAllBytes(path, new BundleBuilder("picture").AddTemplate("picture", picture).ToBytes(offset: 0));
        PackedTemplates.All.AddRange(Bundle.Open(path, offset: 0)?.LoadAll<Template>() ?? []);
    }

    private static void Plant<TRule>(Action mistake, string naming, int count = 1)
        where TRule : IContentRule, new()
    {
        // ToList runs the rule now. Left lazy, it would run after the mistake, and the comparison
        // would find nothing new. Faults are compared by their text, so a mistake that repeats an
        // existing message does not count, and equal messages count once.
        var before = new TRule().Faults().ToList();
        mistake();
        var added = new TRule().Faults().Except(before).ToList();
        Assert.Equal(count, added.Count);
        Assert.All(added, fault => Assert.Contains(naming, fault));
    }

    private sealed class Caption : Component
    {
        public TextRef Text;
    }
}
