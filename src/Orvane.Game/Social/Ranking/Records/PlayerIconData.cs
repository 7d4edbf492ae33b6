/// <summary>Saved: a head icon that the player owns.</summary>
public sealed class PlayerIconData(int id)
{
    public int id = id;
    public bool isNew;
}
