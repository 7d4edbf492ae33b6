namespace Orvane;

/// <summary>One chapter's cargo pictures, by stall slot.</summary>
[Stored]
public sealed class SpritesArray
{
    public Sprite?[] sprites = [];
}

/// <summary>The picture of the goods that floats by a stocker while a cook hands them over.</summary>
public sealed class CargoTexture : Component
{
    public required SpriteRenderer render;
    public Vector3 offset;

    /// <summary>By chapter.</summary>
    public required List<SpritesArray> spriteList;

    private float timer;
    private float interval;

    public void ShowTexture(int index, Vector3 position, float interval)
    {
        timer = 0;
        var sprites = spriteList[PlayerDataMgr.g_playerData.curChapterID - 1].sprites;
        if (sprites.ElementAtOrDefault(index) is not { } sprite)
            return;
        render.Sprite = sprite;
        Owner.Position = position + offset;
        this.interval = interval;
    }

    protected override void OnUpdate()
    {
        timer += Time.Delta;
        if (timer > interval)
            SetActive(false);
    }
}
