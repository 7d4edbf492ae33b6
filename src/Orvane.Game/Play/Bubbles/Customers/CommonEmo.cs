/*
 * Shows the emote grid of the group asked for and hides the other four. In the first three groups
 * one emote is then picked at random; the fourth and fifth only have their grid switched on.
 */
namespace Orvane;

/// <summary>An emote over a customer, from group <c>num</c>.</summary>
public sealed class CommonEmo : TimedBubble
{
    public const int General = 1;
    public const int DiningQueue = 2;
    public const int ToiletQueue = 3;
    public const int FourthGroup = 4;
    public const int FifthGroup = 5;

    public required SceneObject emoGridObj;
    public required SceneObject dindingQueueGuidObj;
    public required SceneObject wcEmo;
    public required SceneObject emojisGrid4;
    public required SceneObject emojisGrid5;
    public required List<SceneObject> emojis;
    public required List<SceneObject> emojis2;
    public required List<SceneObject> emojis3;

    protected override float WaitTime => 5;

    public override void UpateContent()
    {
        base.UpateContent();
        // The group arrives as a float and is cut to a whole number. One outside 1 to 5 leaves all
        // five grids hidden.
        int group = (int)data.num;
        emoGridObj.SetActive(group == General);
        dindingQueueGuidObj.SetActive(group == DiningQueue);
        wcEmo.SetActive(group == ToiletQueue);
        emojisGrid4.SetActive(group == FourthGroup);
        emojisGrid5.SetActive(group == FifthGroup);

        List<SceneObject>? choices = group switch
        {
            General => emojis,
            DiningQueue => emojis2,
            ToiletQueue => emojis3,
            _ => null,
        };
        // Null for the groups without a list here, in which case nothing is picked.
        choices?.ShowOneAtRandom();
    }
}
