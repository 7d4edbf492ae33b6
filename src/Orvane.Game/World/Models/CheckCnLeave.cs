namespace Orvane;

/// <summary>The trigger at the exit, where a leaving customer gives its place back.</summary>
public sealed class CheckCnLeave : Component
{
    private const string CustomerTag = "Cus";

    protected override void OnTriggerEntered(BoxCollider other)
    {
        if (other.Owner.Tag != CustomerTag || other.Get<CustomerNor>() is not { } customer)
            return;
        BuildMgr.NewRecycleDiningSeat(customer, 1, true);
        customer.addMoveSpeed = false;
    }
}
