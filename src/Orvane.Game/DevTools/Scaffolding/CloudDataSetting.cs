namespace Orvane;

/// <summary>The buttons that try out the cloud save. They report through the log.</summary>
public sealed class CloudDataSetting : Component
{
    public void Save() => PlayerCloudDataMgr.Instance.UpLoadPlayData();

    public void Load() => PlayerCloudDataMgr.Instance.DownLoadCloudData();

    public void Read() => PlayerCloudDataMgr.Instance.LoadCloudData();

    public void Login() => GPSaveGameManager.Instance.ManuallyAuthenticate();

    public void Close() => SetActive(false);
}
