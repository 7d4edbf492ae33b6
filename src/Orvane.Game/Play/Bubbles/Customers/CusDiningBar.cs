namespace Orvane;

/// <summary>
/// The patience of a customer who sits waiting for the partner. Every full period of <c>num</c> seconds costs mood.
/// <c>param1</c> says how it starts and <c>param2</c> is the dining line.
/// </summary>
public sealed class CusDiningBar : FlyBBBase
{
    public const int StartStanding = 0;
    public const int StartEmpty = 1;
    public const int StartAnywhere = 2;

    private const int NoExpression = -1;
    private const int LatestExpressionSecond = 10;
    private const float MoodPhaseSeconds = 1.5f;

    public required Image waitProImg;
    public required SceneObject nodeObj;
    public required List<SceneObject> expres;

    private float waitTime = 2;
    private float timer;
    private bool isPlayAni;
    private bool isPause;
    private bool isShowMv;
    private int expressIndex = NoExpression;
    private float showExpressTime;

    /// <summary>The second at which the shown expression ends; negative while none is shown.</summary>
    private float expressionDurTime = -1;

    public override void UpateContent()
    {
        isPause = false;
        isShowMv = false;
        isPlayAni = data.param1 is StartEmpty or StartAnywhere;
        PlayExpression(false);

        expressIndex = data.param1 == StartEmpty ? CustomerLogic.GetExpIndexLineIndex((int)data.param2) : NoExpression;
        expressionDurTime = -1;
        if (expressIndex >= 0)
            showExpressTime = Rng.Range(1, LatestExpressionSecond + 1);

        waitTime = data.num;
        timer = data.param1 switch
        {
            StartEmpty => 0,
            StartAnywhere => Rng.Range(0f, waitTime),
            _ => waitTime / 3,
        };
        waitProImg.Fill = timer / waitTime;
    }

    public override void FlyBBUpdate()
    {
        base.FlyBBUpdate();
        if (isPause)
            return;

        if (isShowMv)
            AdvanceMoodPhase();
        else if (isPlayAni)
            AdvancePeriod();
    }

    /// <summary>Hides the bar but keeps it live, in case the partner leaves again.</summary>
    public void PauseBar()
    {
        isPause = true;
        isPlayAni = false;
        SetActive(false);
    }

    public void StartBar()
    {
        timer = 0;
        GoOnBar();
    }

    public void GoOnBar()
    {
        isPause = false;
        isPlayAni = true;
        SetActive(true);
        expressIndex = NoExpression;
        PlayExpression(false);
    }

    private void AdvanceMoodPhase()
    {
        timer += Time.Delta;
        if (timer >= MoodPhaseSeconds)
            UpateContent();
    }

    private void AdvancePeriod()
    {
        timer += Time.Delta;
        if (expressIndex > 0)
            AdvanceExpression();

        waitProImg.Fill = timer / waitTime;
        if (timer >= waitTime && Customer is { } customer)
            EndPeriod(customer);
    }

    private void AdvanceExpression()
    {
        if (expressionDurTime > 0 && timer >= expressionDurTime)
        {
            expressIndex = NoExpression;
            expressionDurTime = -1;
            PlayExpression(false);
        }
        else if (expressionDurTime <= 0 && timer >= showExpressTime)
        {
            expressionDurTime = timer + CustomerLogic.diningExpressDurTime[expressIndex];
            PlayExpression(true);
        }
    }

    private void EndPeriod(CustomerNor customer)
    {
        timer = 0;
        int loss = MoodLoss(customer.lineIndex);
        customer.ReduceMoodValue(loss, false);
        customer.ShowMoodValueBar(-loss, null);

        if (customer.MoodValue < 1)
        {
            customer.AddComParam(APPConst.nxEnd);
            isPlayAni = false;
            Recycle();
            customer.IshaveBar = false;
            return;
        }

        isShowMv = true;
        nodeObj.SetActive(false);
        data.param1 = StartEmpty;
    }

    private static int MoodLoss(int line)
    {
        int[] losses = AppConst_Data.DataArray.MVInitParam;
        return line switch
        {
            DiningLine.GroundFloorArea or DiningLine.GroundFloor => losses[0],
            DiningLine.SecondFloor => losses[1],
            DiningLine.Terrace => losses[2],
            _ => 0,
        };
    }

    private void PlayExpression(bool show)
    {
        if (MDebugMgr.IsOpenComLog)
            Log.Error($"{show} {expressIndex} {followTf?.Name} {Owner.Name} {(int)data.param2} {data.param2}");

        nodeObj.SetActive(!show);
        expres.ShowOnlyAt(show ? expressIndex : NoExpression);
        // A face in its balloon stands taller than the bar: kept to the bar's size, under the top bar it would reach
        // into the bar's row until its next measuring.
        Remeasure();
    }
}
