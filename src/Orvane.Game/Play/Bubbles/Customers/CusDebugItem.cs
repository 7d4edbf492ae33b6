/*
 * Rewrites three labels from the customer's state whenever UpateContent runs, with one code
 * derived from two ids setting a text, the shared colour and whether nodeObj shows.
 */
namespace Orvane;

/// <summary>For developers: a customer's purchases left and speed, in a colour shared with the partner.</summary>
public sealed class CusDebugItem : FlyBBBase
{
    private const int CodeFontSize = 18;

    public required Label cqNumTxt;
    public required Label speedTxt;
    public required Label cpColorTxt;
    public required SceneObject nodeObj;
    public int txtSize = 10;

    public override void UpateContent()
    {
        if (Customer is not { } customer)
            return;

        // The sum is the same in either order, so two customers paired with each other share a
        // code: ids 700 and 305 make 1005, so code 5, shade 2, blue.
        long code = Math.Abs((long)customer.Owner.Id + (customer.cp?.Owner.Id ?? 0)) % 1000;
        long shade = code % 3;
        Log.Error($" {code}  {shade}");

        cqNumTxt.Text = $"取餐次数 {customer.CanBuyFoodNum - customer.GetHaveBeenStalls().Count}";
        speedTxt.Text = $"移动速度 {customer.MoveSpeed}";
        cpColorTxt.Text = nodeObj.Name = $"{code}";
        // Shown just for codes divisible by three, the red ones.
        nodeObj.SetActive(shade == 0);

        cqNumTxt.FontSize = speedTxt.FontSize = txtSize;
        cpColorTxt.FontSize = CodeFontSize;
        cqNumTxt.Color =
            speedTxt.Color =
            cpColorTxt.Color =
                shade switch
                {
                    0 => Color.Red,
                    1 => Color.Green,
                    _ => Color.Blue,
                };
    }
}
