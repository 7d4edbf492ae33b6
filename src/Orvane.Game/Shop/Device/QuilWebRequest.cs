/*
 * Sends a JSON body by HTTP POST and hands the reply back through a callback. PostRequest
 * serialises the record at once and starts the Request routine, which polls the task from Post
 * frame by frame instead of blocking. Post turns the expected failures into an error text, so
 * Request has one place to log the outcome and call back.
 */
using System.Text;
using System.Text.Json;

namespace Orvane;

/// <summary>Posts a record as JSON to the request service. The game itself never needs it.</summary>
public sealed class QuilWebRequest : CSingletonMono<QuilWebRequest>
{
    /// <summary>
    /// The message classes keep their data in public fields, which System.Text.Json leaves out
    /// unless told otherwise; without this they would be sent as empty objects.
    /// </summary>
    private static readonly JsonSerializerOptions JsonOptions = new() { IncludeFields = true };
    private static readonly PerRun<string> address = new(() => Platform.Settings.RequestUrl);

    public static string httpUrl
    {
        get => address.Value;
        set => address.Value = value;
    }

    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(10);

    public override void Sign() { }

    public void Sign(string url) => httpUrl = url;

    /// <summary>The callback runs once, on the main thread, with the reply or with null after any failure.</summary>
    public void PostRequest<T>(string action, T t, Action<string?>? Callback = null) =>
        StartRoutine(Request(httpUrl + action, JsonSerializer.Serialize(t, JsonOptions), Callback));

    private static void Note(string text) => Log.Info("##QuilHttp==> " + text);

    private IEnumerator<Wait> Request(string url, string json, Action<string?>? callback)
    {
        Note("开始请求数据：请求地址是:" + url + ",请求数据是:" + json);
        var sending = Post(url, json, Timeout);
        yield return Wait.Until(() => sending.IsCompleted);

        // The task has completed, so this doesn't block; an exception that Post doesn't catch
        // would be rethrown here, before the callback.
        var (error, reply) = sending.GetAwaiter().GetResult();
        if (error != null)
            Note("请求错误：" + error + "\n" + reply);
        else if (callback != null)
            Note("请求完成！接收消息：" + reply);
        callback?.Invoke(error == null ? reply : null);
    }

    private static async Task<(string? Error, string Reply)> Post(string url, string json, TimeSpan timeout)
    {
        // An empty or relative address stops here and is reported as an error without any network
        // call.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return ("No web address is set.", "");
        try
        {
            using var client = new HttpClient { Timeout = timeout };
            using var body = new ByteArrayContent(Encoding.UTF8.GetBytes(json));
            using var response = await client.PostAsync(uri, body).ConfigureAwait(false);
            var reply = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false));
            // The body is kept even for an error status: Request logs it, but the callback still
            // gets null.
            return (response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode}", reply);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or IOException)
        {
            return (e.Message, "");
        }
    }
}
