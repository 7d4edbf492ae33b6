namespace Orvane;

/// <summary>Where downloaded table data lies in an unpacked asset project.</summary>
public static class FilePath_DownLoadJsonData
{
    public const string downloadJsonAB_RootDirPath = AB_ResFilePath.abRootDir + "/DownLoadJsonData";
    public const string downloadJsonAB_DirPath = downloadJsonAB_RootDirPath + "/JsonDatas";

    public static string downloadJsonAB_ExportPath =>
        Environment.GetFolderPath(Environment.SpecialFolder.Desktop) + "/DownLoadJsonData";
}
