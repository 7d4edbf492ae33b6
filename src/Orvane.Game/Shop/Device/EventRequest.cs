using System.Text.Json.Serialization;

namespace Orvane;

/// <summary>The request service's event message. The maps are written to files but not sent.</summary>
public sealed class EventRequest
{
    public int playerID;
    public int eventType;
    public int eventData;

    [JsonIgnore]
    public Dictionary<string, string> dict1 = [],
        dict2 = [],
        dict3 = [],
        dict4 = [],
        dict5 = [],
        dict6 = [],
        dict7 = [];
}
