namespace Orvane.Content;

/// <summary>The sheet of a facility: its name on the ribbon, a page of upgrades, and the staff page behind a second tab.</summary>
internal sealed class FacilityFrame
{
    public const float Height = 700;

    public FacilityFrame(Words title)
    {
        Frame = ScreenFrame.Sheet(title, Height);
        Page = Frame.Body.TabPage("Upgrades");
        Staff = StaffLayouts.Tab(Frame.Body.TabPage("Staff"));
        Tabs = Frame.Body.TabsOver((Texts.Button.Upgrade, Page), (Texts.Staff.Title, Staff.Rect));
    }

    public ScreenFrame Frame { get; }

    /// <summary>The upgrade page, 556 high.</summary>
    public RectObject Page { get; }
    public StaffCtrl Staff { get; }
    public TabStrip Tabs { get; }
}
