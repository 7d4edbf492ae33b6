namespace Orvane.Content;

/// <summary>A button with a caption above a currency's icon and a price.</summary>
public sealed record PriceButton<T>(T Button, Label Caption, Image Icon, Label Price)
    where T : Button;
