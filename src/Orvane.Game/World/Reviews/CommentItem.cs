/*
 * Fills one list row from a saved review; OpinionPage calls BindData with the review at the row's
 * index.
 */
namespace Orvane;

/// <summary>One review in the list.</summary>
public sealed class CommentItem : Component
{
    public required Image icon;
    public required Label mainContent;

    /// <summary>On for a good review.</summary>
    public required Switch toggle;

    public void BindData(CommentModel model)
    {
        var portrait = CustomerNormal_DataBase.GetPropertyByID(model.id)?.asset.ElementAtOrDefault(model.index);
        // An unknown customer kind or variant clears the icon, so no earlier portrait stays.
        icon.Sprite = portrait is null ? null : AssetMgr.Instance.LoadTexture("HeadIcon", portrait);
        // The parameters are text references themselves, so they are translated first.
        mainContent.Text = LanguageMgr.GetTranstion(
            model.content,
            [.. (model.param ?? []).Select(text => LanguageMgr.GetTranstion(text))]
        );
        toggle.IsOn = model.isGoodComment;
    }
}
