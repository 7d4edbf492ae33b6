using Orvane.Dev;

namespace Orvane.Scenarios;

public sealed class AssemblyToolScenarios : IDisposable
{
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
        editor.Find("erlou").Destroy();
        var tool = editor.Find("EditorTools").Require<BuildEditTool>();

        editor.Perform("run", "EditorTools", "EditorFillData", "run", "EditorTools", "SetAreaModel");
        editor.Perform("run", "EditorTools", "CreateOtherBuild");

        Assert.Contains("The name list \"area\" is missing", log.ToString());
        Assert.All(tool.ba.areaItems, area => Assert.Null(area.areaObj));
        Assert.All(tool.ba.buildMaskItems, mask => Assert.NotNull(mask.areaObj));
        var upstairs = tool.buildOther.erLock.Children.Select(child => child.Name).ToList();
        Assert.DoesNotContain("erloumerlou1", upstairs);
        Assert.Contains(upstairs, name => name.StartsWith("erlougeqiang_shadow", StringComparison.Ordinal));
    }
}
