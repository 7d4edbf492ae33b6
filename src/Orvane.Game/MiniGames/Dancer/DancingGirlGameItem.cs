/*
 * Shows one mark and reports the player's click to whoever set the handler. BindData stores the
 * mark and redraws the cell; a click goes through it too, before the handler runs.
 */
namespace Orvane;

/// <summary>One cell of the dancing girl's noughts and crosses.</summary>
public sealed class DancingGirlGameItem : Component
{
    public const int Empty = 0;
    public const int Player = 1;
    public const int Girl = 2;

    public required Button selectBtn;
    public required SceneObject meObj;
    public required SceneObject otherObj;

    private Action<int>? action;

    public int index { get; private set; }

    /// <summary>Whose mark the cell has.</summary>
    public int type { get; private set; }

    protected override void OnCreate() => selectBtn.Clicked.Add(SelectedBtnClick);

    public void BindData(int type, int index)
    {
        (this.type, this.index) = (type, index);
        UpdateUIType();
    }

    public void UpdateUIType()
    {
        meObj.SetActive(type == Player);
        otherObj.SetActive(type == Girl);
        // Only an empty cell can be clicked, so a mark cannot be taken over by a second click.
        selectBtn.Interactable = type == Empty;
    }

    /// <summary>
    /// Replaces the former handler, so setting it at each showing does not make one click count
    /// twice.
    /// </summary>
    public void SetOnClickHandle(Action<int> fun) => action = fun;

    public void SelectedBtnClick()
    {
        BindData(Player, index);
        MusicMgr.Instance.PlayMusicEff(SoundName.DGuestsDSelect);
        action?.Invoke(index);
    }
}
