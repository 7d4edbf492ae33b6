/*
 * Runs the scene editor's build tool on a copy of the sample name lists and looks at the scene and
 * the log it leaves. Both tests copy the lists into a temporary folder, spoil some of the input,
 * point EditorPaths.WorkingDirectory at that folder and only then perform the tool's commands.
 * EditorFillData goes first, as the later commands and checks use what it fills in.
 */
using Orvane.Dev;

namespace Orvane.Scenarios;

public sealed class AssemblyToolScenarios : IDisposable
{
    /// <summary>
    /// xUnit creates an instance for each test, so each has its own folder and may damage its lists
    /// freely.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("orvane-lists-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_missing_name_list_or_model_is_skipped_and_the_rest_is_built()
    {
        var lists = Path.Combine(folder, BuildEditTool.buildNamePath);
        GameSession.CopyFolder(Art.Repository.PathOf("content/assembly-sample/" + BuildEditTool.buildNamePath), lists);
        File.Delete(Path.Combine(lists, "area.txt"));
        using var log = new StringWriter();
        using var editor = new SceneEditor("AssemblySample", log);
        EditorPaths.WorkingDirectory = folder;
        // Removing this object stands for a missing model, next to the missing list above.
        editor.Find("erlou").Destroy();
        var tool = editor.Find("EditorTools").Require<BuildEditTool>();

        editor.Perform("run", "EditorTools", "EditorFillData", "run", "EditorTools", "SetAreaModel");
        editor.Perform("run", "EditorTools", "CreateOtherBuild");

        Assert.Contains("The name list \"area\" is missing", log.ToString());
        // Without the area list no area gets its object, while the masks, which have their own
        // list, must still get theirs.
        Assert.All(tool.ba.areaItems, area => Assert.Null(area.areaObj));
        Assert.All(tool.ba.buildMaskItems, mask => Assert.NotNull(mask.areaObj));
        var upstairs = tool.buildOther.erLock.Children.Select(child => child.Name).ToList();
        Assert.DoesNotContain("erloumerlou1", upstairs);
        Assert.Contains(upstairs, name => name.StartsWith("erlougeqiang_shadow", StringComparison.Ordinal));
    }

    [Fact]
    public void Tabs_are_dropped_only_from_the_hand_written_lists_and_every_new_box_starts_inactive()
    {
        var lists = Path.Combine(folder, BuildEditTool.buildNamePath);
        GameSession.CopyFolder(Art.Repository.PathOf("content/assembly-sample/" + BuildEditTool.buildNamePath), lists);
        foreach (var list in new[] { "stall1", "born1" })
        {
            var names = File.ReadAllLines(Path.Combine(lists, list + ".txt"));
            // One name in each list gets a trailing tab; if it stayed in the name, lookups by that
            // name would miss.
            names[0] += "\t";
            File.WriteAllLines(Path.Combine(lists, list + ".txt"), names);
        }
        using var log = new StringWriter();
        using var editor = new SceneEditor("AssemblySample", log);
        EditorPaths.WorkingDirectory = folder;
        var tool = editor.Find("EditorTools").Require<BuildEditTool>();
        editor.Perform("run", "EditorTools", "EditorFillData");
        var slot = tool.mainSpace.stallList[1].buildPos[0];
        // The locked holder is found by its place in the tree, three parents up and then the
        // second child, so rearranging the sample scene breaks this line.
        var locked = slot.Parent!.Parent!.Parent!.Child(1);
        // Boxes that were taking taps, as the one the tutorial points at does.
        foreach (var holder in new[] { slot, locked })
            SceneObject.Create("guideBox", holder).Add<BoxCollider>();

        editor.Perform("run", "EditorTools", "SetBuildPos");

        // Single throws unless a holder has exactly one child with a collider, so the old guideBox
        // must not remain beside a new box. The remaining one must bear the expected name and be
        // inactive.
        Assert.Equal(
            [("box", false), ("unLockBox", false)],
            new[] { slot, locked }
                .Select(holder => holder.Children.Single(child => child.Get<BoxCollider>() is not null))
                .Select(box => (box.Name, box.ActiveSelf))
        );
        Assert.Contains("stall0_1\t   no hava res", log.ToString());
        Assert.Contains(tool.mainSpace.adornList[0].buildPos[0].Children, child => child.Name.StartsWith("MBuild"));
    }
}
