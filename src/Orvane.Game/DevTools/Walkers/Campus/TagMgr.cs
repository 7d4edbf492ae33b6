namespace Orvane.Walkers;

/// <summary>The tags of the campus scene; a tag's text is its member's name.</summary>
public enum TagType
{
    StartTag,
    CashCheck,
    ChangeCloth,
    ClassRoom,
    LiveRoom,
    OfficeRoom,
    ShopRoom,
    CanTingRoom,
    WaitOpen,
    Reception,
    Admission,
    Promote,
    Fountain,
    WishHouse,
    TechTree,
    ReceiveHolyWaterUI,
    Creature,
    ShopRoomGoldUI,
    Reporter,
    FlyHorse,
    MagicTreeUI,
    EndTag,
}

/// <summary>Names the tags of the campus scene.</summary>
public sealed class TagMgr : Singleton<TagMgr>
{
    public string GetTag(TagType tagType) => tagType.ToString();

    public string[] ConverTagToArray() => Enum.GetNames<TagType>();
}
