namespace Orvane;

/// <summary>What has been discovered: a couple type, a kind of customer or a special visitor.</summary>
public sealed class NewHandBookPanelData : UIDataBase
{
    public readonly LoveTypeModel? love;

    /// <summary>The kind rather than its agent, which may be somebody else by the time the pop-up closes.</summary>
    public readonly CustomerModel? customer;
    public readonly CustomerSpe? customerSpe;

    public NewHandBookPanelData(LoveTypeModel love) => this.love = love;

    public NewHandBookPanelData(CustomerModel customer) => this.customer = customer;

    public NewHandBookPanelData(CustomerNor customer)
        : this(customer.cm) { }

    public NewHandBookPanelData(CustomerSpe customerSpe) => this.customerSpe = customerSpe;
}
