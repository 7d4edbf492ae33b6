namespace Orvane.Engine.UI;

/// <summary>Raises <see cref="Clicked"/> when it is pressed and released.</summary>
public class Button : Control, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler, IPointerClickHandler
{
    [Stored]
    private List<MethodBinding> bindings = [];

    public Signal Clicked { get; } = new();

    /// <summary>The button's face: the image on the same object.</summary>
    public Image Image => Require<Image>();

    /// <summary>When set, the face shows it while the button is not interactable.</summary>
    [Stored]
    public Sprite? DisabledSprite { get; set; }

    public bool IsPressed { get; private set; }

    // Kept by the tap guard: the button's look when last seen, since when it has had it, and its place in the guard's list.
    internal int face;
    internal float faceChangedAt = float.NegativeInfinity;
    internal int watchIndex = -1;
    internal int followedFrame;
    internal bool hasFace;

    public override bool Interactable
    {
        get => base.Interactable;
        set
        {
            base.Interactable = value;
            ShowState();
        }
    }

    /// <summary>Adds a handler that is stored with the template and that clearing <see cref="Clicked"/> keeps.</summary>
    public Button Bind(Component target, string method)
    {
        MethodBinding.Resolve(target, method);
        bindings.Add(new MethodBinding { target = target, method = method });
        return this;
    }

    /// <summary>Clicks the button from code, unless it would ignore a real click too.</summary>
    public void Submit()
    {
        if (!CanInteract)
            return;
        for (var i = 0; i < bindings.Count; i++)
            bindings[i].Invoke();
        Clicked.Raise();
    }

    public virtual void OnPointerDown(PointerEvent e) => IsPressed = CanInteract;

    public virtual void OnPointerUp(PointerEvent e) => IsPressed = false;

    public virtual void OnPointerExit(PointerEvent e) => IsPressed = false;

    public virtual void OnPointerClick(PointerEvent e) => Submit();

    protected override void OnEnable()
    {
        ShowState();
        TapGuard.Follow(this);
    }

    protected override void OnDisable()
    {
        IsPressed = false;
        TapGuard.Forget(this);
    }

    private void ShowState()
    {
        if (DisabledSprite is not null)
            Image.OverrideSprite = base.Interactable ? null : DisabledSprite;
    }
}
