namespace Orvane;

/// <summary>The request service's log-in message.</summary>
public sealed class LoginRequest
{
    public string openID = "";
}
