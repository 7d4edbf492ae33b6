/*
 * Builds the smallest canvas that UI tests need: one root object serves as the parent for every
 * layer, with a camera and a mask panel. Tests add further screens with Add and drive time through
 * Host.
 */
namespace Orvane.Tests.Framework;

/// <summary>A host with a canvas root whose screens are made in code.</summary>
internal sealed class CanvasRig : IDisposable
{
    public CanvasRig()
    {
        var root = RectObject.Create("UIRoot", null);
        root.SizeDelta = new Vector2(720, 1280);
        Screens = root.Add(
            new UIPanelManager
            {
                WorldToScreenTrans = root,
                BottomTrans = root,
                ViewTrans = root,
                DialogTrans = root,
                FrontTrans = root,
                GuideTrans = root,
                TipsTrans = root,
                UICanvas = root,
                UICamera = SceneObject.Create("UICamera").Add<Camera>(),
            }
        );
        // Add hands the screen to Screens, so this has to follow the assignment above.
        Mask = Add(new MaskPanel { maskImage = RectObject.Create("Mask", root).Add<Image>() }, UILevel.Tips);
    }

    public Host Host { get; } = Host.Headless();
    public UIPanelManager Screens { get; }
    public MaskPanel Mask { get; }
    /// <summary>
    /// Both must hold, since the panel can be showing while its mask image is inactive.
    /// </summary>
    public bool BlocksInput => UIMgr.IsShowing<MaskPanel>() && Mask.maskImage.Owner.ActiveSelf;

    /// <summary>
    /// Level and motion are set before Adopt, so the manager receives a screen that is already
    /// configured.
    /// </summary>
    public T Add<T>(T screen, UILevel level = UILevel.View, UIAnimType motion = UIAnimType.DoScale)
        where T : UIBase
    {
        (screen.uiLevel, screen.animType) = (level, motion);
        var root = new RectObject(typeof(T).Name);
        root.Add<Image>();
        Screens.Adopt(root.Add(screen));
        return screen;
    }

    public void Dispose() => Host.Dispose();
}
