namespace Orvane;

/// <summary>The meal or the leftovers on a table, in the picture that suits the table's level.</summary>
public sealed class RubbleFullItem : WUIBase
{
    // This dining area has two shapes of place rather than four levels.
    private const int ShapedChairType = 2;
    private const int OddPiece = 4;

    public required List<SceneObject> nodeList;

    public override void UpateContent()
    {
        if (Data is not { tf: { } table, data: [int facility, int piece, ..] })
            return;

        Owner.Position = table.Position + Data.off;
        int shown =
            Data.type % WUIData.ChairTypes == ShapedChairType
                ? (piece == OddPiece ? 1 : 0)
                : BuildMgr.GetCommboBuildLevelById(facility, piece) - 1;
        nodeList.ShowOnlyAt(shown);

        if (shown >= 0 && shown < nodeList.Count && nodeList[shown].GetInChildren<SpriteRenderer>() is { } picture)
            FadeIn(picture);
    }

    private static void FadeIn(SpriteRenderer picture)
    {
        Tweens.Kill(picture);
        picture.Color = picture.Color.WithAlpha(0);
        Tween.Value(() => picture.Color, colour => picture.Color = colour, picture.Color.WithAlpha(1), 1).For(picture);
    }
}
