namespace Orvane;

/// <summary>A pop-up for test scenes that runs an action when it is dismissed.</summary>
public sealed class TestResultShow : Component
{
    private static readonly PerRun<TestResultShow?> instance = new();

    public required Button Btn;

    private Action? callBack;

    public static TestResultShow? Instance => instance.Value;

    public void Show(Action? action)
    {
        SetActive(true);
        callBack = action;
    }

    protected override void OnCreate()
    {
        instance.Value = this;
        SetActive(false);
        Btn.Clicked.Add(Dismiss);
    }

    private void Dismiss()
    {
        SetActive(false);
        callBack?.Invoke();
        callBack = null;
    }
}
