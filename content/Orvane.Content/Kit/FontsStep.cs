namespace Orvane.Content;

/// <summary>Packs the fonts: lists of system families, the rounded Latin face first and then the script's own.</summary>
public sealed class FontsStep : IPackStep
{
    public void Pack(PackContext context)
    {
        Add("CN", "Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC");
        Add("France");
        Add("Korea", "Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo");
        Add("Thai", "Noto Sans Thai", "Leelawadee UI", "Thonburi");
        Add("Hindi", "Noto Sans Devanagari", "Nirmala UI", "Kohinoor Devanagari");

        void Add(string name, params string[] own) =>
            context
                .Bundle(name)
                .Add(new Font(name, ["Quicksand", "Noto Sans", "Arial Rounded MT Bold", "Segoe UI", .. own]));
    }
}
