/*
 * Gives each button of the test scene one call to try. OnStart readies the device and writes three
 * sample files; after that the buttons work independently. Calls that return a value show it
 * through Report on the label and in the log, calls without one just clear the label, and the two
 * web requests answer later through LogReply, in the log only.
 */
namespace Orvane;

/// <summary>The buttons of a test scene that tries the device services, the web request and the save writers.</summary>
public sealed class UtilsTest : Component
{
    public required Label txt;

    private static QuilAndroidUtils Device => QuilAndroidUtils.Instance;

    public void GetAndroidId() => Report("AndroidId:" + Device.GetAndroidID());

    public void GetVersionCode() => Report("应用版本号:" + Device.GetAppVersion());

    public void GetVersionName() => Report("应用版本名称:" + Device.GetVersionName());

    public void GetCountry() => Report("当前国家或地区:" + Device.GetCountry());

    public void GetLanguage() => Report("当前系统语言:" + Device.GetLanguage());

    public void GetDevice() => Report("当前设备os版本:AndroidoS_" + Device.GetDeviceInfo());

    public void JumpGoogle()
    {
        // The call returns nothing to show, so the text of an earlier button is cleared rather
        // than left looking like its result.
        txt.Text = "";
        Device.JumpToGooglePlay();
    }

    public void AndroidDialog()
    {
        txt.Text = "";
        Device.ShowToast("安卓测试弹窗！！！");
    }

    public void Vibrator()
    {
        txt.Text = "";
        Device.StartVibrator(2000);
    }

    /// <summary>
    /// PostRequest joins httpUrl and this action as they stand, adding no slash between them.
    /// </summary>
    public void SendPost() =>
        QuilWebRequest.Instance.PostRequest(
            "serverUrl?opcode=10001",
            new LoginRequest { openID = "test-player" },
            LogReply
        );

    public void SendEvent() =>
        QuilWebRequest.Instance.PostRequest(
            "serverUrl?opcode=10015",
            new EventRequest
            {
                playerID = 1,
                eventType = 1,
                eventData = 1,
            },
            LogReply
        );

    protected override void OnStart()
    {
        // Until this has run, the device getters return null and its actions do nothing.
        Device.Sign();
        SerializHelp.SerializeFile(App.DataFolder + "/1.data", new EventRequest());
        var bytes = SerializHelp.ToFileBytes(new EventRequest());
        File.WriteAllBytes(App.DataFolder + "/2.data", bytes);
        // FileMode.Create empties an existing file first, so repeated runs don't leave old bytes
        // at the end.
        using var stream = new FileStream(App.DataFolder + "/3.data", FileMode.Create);
        stream.Write(bytes);
    }

    private static void LogReply(string? reply) => Log.Info(reply ?? "");

    private void Report(string text)
    {
        txt.Text = text;
        Log.Info("##=>UtilsTest==>" + text);
    }
}
