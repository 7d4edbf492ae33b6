/*
 * Passes display requests on to whatever draws them: bubbles and comments travel as events through
 * EventManager, while markers go directly to WUINode. The ShowBB overloads all end in the one with
 * every parameter, which packs them into a CBBData. SendCusEvaluate chooses between text and face
 * with the help of IsShowTxt, which remembers per comment id when it last said yes. GetWUIPos only
 * computes an offset and sends nothing.
 */
namespace Orvane;

/// <summary>Helpers for everything that works in the restaurant. This file sends bubbles, comments and markers.</summary>
public static partial class LocalCommonUtil
{
    private const int GoodComment = 1;
    private const int BadComment = 0;
    /// <summary>
    /// A ratio of 100 counts as certain; for text it also overrides the gap between repeats.
    /// </summary>
    private const int Always = 100;
    private const long CommentGapSeconds = 6;

    private static readonly PerRun<bool> debug = new();

    /// <summary>When each comment was last let through as text, in seconds since 1970.</summary>
    private static readonly PerRun<Dictionary<int, long>> evaContentTypeDic = new(() => []);

    public static bool isOpenDebug
    {
        get => debug.Value;
        set => debug.Value = value;
    }

    /// <summary>
    /// Short form: param1 becomes 0, param2 becomes 1 and the offset is zero.
    /// </summary>
    public static void ShowBB(int type, SceneObject? tf, int id, float num = 0, string txt = "") =>
        ShowBB(type, tf, id, num, 0, 1, Vector2.Zero, txt);

    public static void ShowBB(int type, SceneObject? tf, int id, Vector2 offPos, float num, string txt = "") =>
        ShowBB(type, tf, id, num, 0, 1, offPos, txt);

    public static void ShowBB(
        int type,
        SceneObject? tf,
        int id,
        float num,
        float param1,
        float param2,
        string txt = ""
    ) => ShowBB(type, tf, id, num, param1, param2, Vector2.Zero, txt);

    public static void ShowBB(
        int type,
        SceneObject? tf,
        int id,
        float num,
        float param1,
        float param2,
        Vector2 offPos,
        string txt = ""
    )
    {
        var request = new CBBData
        {
            type = type,
            tf = tf,
            id = id,
            num = num,
            param1 = param1,
            param2 = param2,
            offPos = offPos.ToVector3(),
            txt = txt,
        };
        EventManager.Instance.TriggerEvent(EventKey.SendCBBData, request);
    }

    /// <summary>Shows (<paramref name="param1"/> 1) or hides the first bubble of a type that carries <paramref name="num"/>.</summary>
    public static void ISShowBB(int type, float param1, float num) =>
        EventManager.Instance.TriggerEvent(
            EventKey.ISShowBBData,
            new CBBData
            {
                type = type,
                num = num,
                param1 = param1,
            }
        );

    /// <summary>
    /// Only the type and id are filled in, so a listener has just these two to find the bubble by.
    /// </summary>
    public static void RecycleCBBData(int type, int id) =>
        EventManager.Instance.TriggerEvent(EventKey.RecycleCBBData, new CBBData { type = type, id = id });

    /// <summary>Keeps the same comment from being spelled out by a whole queue at once.</summary>
    public static bool IsShowTxt(int id)
    {
        long now = GameMgr.Instance.CurrentDateTime;
        // The gap is counted per id. A comment let through at second 100 is refused up to 105 and
        // passes again at 106.
        if (evaContentTypeDic.Value.TryGetValue(id, out long last) && now - last < CommentGapSeconds)
            return false;

        // The time is stored only on a yes, so refused calls don't prolong the wait. A yes changes
        // state, so ask only when the answer will be used.
        evaContentTypeDic.Value[id] = now;
        return true;
    }

    /// <summary>Shows a customer's comment, as text or as a face, and may keep a text as a review.</summary>
    public static void SendCusEvaluate(
        int type,
        int[] txtInts,
        CustomerNor cn,
        int id,
        int[][]? param,
        int collectRatio,
        int showTxtRatio
    )
    {
        // Each entry of param is itself a text id and is translated before it goes into the
        // comment.
        string comment = param is null
            ? LanguageMgr.GetTranstion(txtInts)
            : UICommonUtil.GetTranstion(
                txtInts,
                Array.ConvertAll(param, object (name) => LanguageMgr.GetTranstion(name))
            );

        // IsShowTxt runs first and starts the gap even if the roll then fails and a face is shown.
        // A ratio of 100 or the debug switch gives text whatever the first part says.
        bool asText = (IsShowTxt(id) && Roll(showTxtRatio)) || showTxtRatio == Always || MDebugMgr.ShowEvaTag;
        // The index runs opposite to the type: a bad comment (0) becomes 1, and a good one (1)
        // becomes 0, as does any other type.
        int evaIndex = type == BadComment ? 1 : 0;
        EventManager.Instance.TriggerEvent(
            EventKey.SendBubbleData,
            new BubbleData(type, comment, cn.Owner, asText ? 0 : 1, evaIndex)
        );

        // Only a comment shown as text can become a review. The review receives the text ids and
        // parameters, not the translated string.
        if (asText && (collectRatio == Always || Roll(collectRatio)))
            UIPanelComMgr.Instance.SetCommentData(
                new CommentModel(cn.Data.ID, cn.CurBxIndex, evaIndex, txtInts, param, type == GoodComment)
            );

        if (isOpenDebug)
            Log.Error($"{id} {evaIndex}  {asText} {comment}");
    }

    public static void SendWUI(int type, SceneObject tf, int id, int[] data, Vector3 off) =>
        WUINode.Instance.CreateBTEle(
            new WUIData
            {
                type = type,
                tf = tf,
                id = id,
                data = data,
                off = off,
            }
        );

    /// <summary>The marker's type follows from the facility in <paramref name="data"/>.</summary>
    public static void SendRubbleWUI(int type, SceneObject tf, int id, int[] data) =>
        SendWUI(BuildMgr.GetChairType(data[0]), tf, id, data, Vector3.Zero);

    public static void SendHideWUI(int type, int id, float time = 0) =>
        WUINode.Instance.RecycleFlyBBEvent(new WUIData { type = type, id = id }, time);

    /// <summary>
    /// The type is used as given here, whereas SendRubbleWUI works it out from the facility in its
    /// data.
    /// </summary>
    public static void SendRubbleHideWUI(int type, int id, float time = 0) => SendHideWUI(type, id, time);

    /// <summary>How far a table's marker lies from its anchor. Only one terrace table is off centre.</summary>
    public static Vector3 GetWUIPos(int lineIndex, int posIndex, int level)
    {
        if (lineIndex != DiningLine.Terrace)
            return Vector3.Zero;

        if (isOpenDebug)
            Log.Error($"{lineIndex} {posIndex} {level}");
        // The exception needs both values: position 1 at level 3. The same table at another level
        // stays centred.
        return (posIndex, level) == (1, 3) ? 0.3f * APPConst.UpDir : Vector3.Zero;
    }

    /// <summary>
    /// Looks up the piece's current level itself; a facility other than the terrace seats gets a
    /// zero offset without that lookup.
    /// </summary>
    public static Vector3 GetWUIPos(int buildId, int posIndex) =>
        buildId == FacilityId.TerraceSeats
            ? GetWUIPos(DiningLine.Terrace, posIndex, BuildMgr.GetCommboBuildLevelById(buildId, posIndex))
            : Vector3.Zero;

    /// <summary>
    /// The draw runs from 1 to 100, since the upper bound is excluded, so 0 never succeeds and 100
    /// always does.
    /// </summary>
    private static bool Roll(int percent) => Rng.Range(1, 101) <= percent;
}
