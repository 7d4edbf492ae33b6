/*
 * Builds the canvas root with its UI levels and the object that holds the managers. UIRoot starts
 * from CanvasRoot, which BootScene uses for its title canvases too, and then adds the panel
 * manager and the layers for bubbles and rewards. Manager builds its components in a fixed order
 * that ends with GameMgr.
 */
namespace Orvane.Content;

/// <summary>The two objects that outlive every scene: the canvas root and the managers.</summary>
public static class LastingObjects
{
    public static RectObject UIRoot()
    {
        var root = CanvasRoot("UIRoot", "UICamera");
        root.Add<AutoMachCanvasScaler>();
        // The pages are made in the order written, from WorldToScreen to Tips. Child(0) is the
        // camera, because CanvasRoot adds it before anything else; a child put ahead of it would
        // make Require look at the wrong object.
        var manager = new UIPanelManager
        {
            WorldToScreenTrans = root.Page(nameof(UILevel.WorldToScreen)),
            BottomTrans = root.Page(nameof(UILevel.Bottom)),
            ViewTrans = root.Page(nameof(UILevel.View)),
            DialogTrans = root.Page(nameof(UILevel.Dialog)),
            FrontTrans = root.Page(nameof(UILevel.Front)),
            GuideTrans = root.Page(nameof(UILevel.Guide)),
            TipsTrans = root.Page(nameof(UILevel.Tips)),
            UICamera = root.Child(0).Require<Camera>(),
            UICanvas = root,
        };
        root.Add(manager);

        // One group serves both the ScreenToWorldMgr and the bubble layer.
        var followers = manager.WorldToScreenTrans.Group().Named("FollowParent");
        root.Add(new ScreenToWorldMgr { FollowParentTrans = followers });
        BubbleParts.AddBubbleLayer(followers);
        Overlays.AddRewardLayer(manager.GuideTrans);
        return root;
    }

    public static SceneObject Manager()
    {
        var root = new SceneObject("Manager");
        root.Add<ObjectPool>();
        root.Add<PoolMgr>();
        root.Add(
            new MusicMgr
            {
                defaultBGAudioSource = Source("Music"),
                defaultEffectAudioSource = Source("Effects"),
                buildAudioSource = Source("Building"),
                characterVoiceAudioSource = Source("Voices"),
                popWindowVoiceAudioSource = Source("PopUps"),
                turntableVoiceAudioSource = Source("Wheel"),
            }
        );
        root.Add<GlobeFunction>();
        // Last, because its creation starts the game, which uses the others.
        root.Add<GameMgr>();
        return root;

        // Gives each audio source a child object of its own under the manager.
        AudioSource Source(string name) => root.AddChild(new SceneObject(name)).Add<AudioSource>();
    }

    /// <summary>A screen canvas whose first child is its camera.</summary>
    public static RectObject CanvasRoot(string name, string cameraName)
    {
        const float CameraDistance = 6400;
        var root = Ui.Root(ScreenFrame.Width, ScreenFrame.Height, name);
        var eye = root.AddChild(new SceneObject(cameraName) { LocalPosition = new Vector3(0, 0, -CameraDistance) });
        root.Add<CanvasScaler>();
        root.Add(new Canvas { Camera = eye.Add<Camera>() });
        return root;
    }
}
