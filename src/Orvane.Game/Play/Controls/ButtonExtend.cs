namespace Orvane;

/// <summary>A button that repeats while it is held, and can look unaffordable while it still answers.</summary>
public sealed class ButtonExtend : Button
{
    private const float LongPressDelay = 0.3f;
    private const float LongPressInterval = 0.1f;
    private const float PressedScale = 0.8f;

    public Sprite? normalSprite;
    public Sprite? disableSprite;

    private Signal? m_onPress;
    private float m_timer;
    private bool m_isStartLongPress;
    private bool m_isLongPressIng;

    public Image img => Image;

    /// <summary>Raised again and again while the button is held. A button repeats only once this has been asked for.</summary>
    public Signal onPress => m_onPress ??= new Signal();

    public Signal onDoubleClick { get; set; } = new();

    /// <summary>Whether the button answers. Setting it changes the look too.</summary>
    public override bool Interactable
    {
        get => base.Interactable;
        set => base.Interactable = canInteractable = value;
    }

    /// <summary>The look alone: normal or unaffordable.</summary>
    public bool canInteractable
    {
        get => img.Sprite == normalSprite;
        set => img.Sprite = (value ? normalSprite : disableSprite) ?? img.Sprite;
    }

    /// <summary>True while no hold is being counted. Setting it stops a running repeat.</summary>
    public bool isOverLongPress
    {
        get => !m_isStartLongPress;
        set
        {
            m_isStartLongPress = !value;
            if (value)
                ScaleTo(1);
        }
    }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (!Interactable)
            return;

        m_timer = 0;
        m_isStartLongPress = m_onPress is not null;
        m_isLongPressIng = false;
        ScaleTo(PressedScale);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        base.OnPointerUp(e);
        Release();
    }

    public override void OnPointerExit(PointerEvent e)
    {
        base.OnPointerExit(e);
        Release();
    }

    public override void OnPointerClick(PointerEvent e)
    {
        // The release that ends a hold must not buy one more.
        if (m_isLongPressIng)
            m_isLongPressIng = false;
        else
            base.OnPointerClick(e);
    }

    protected override void OnUpdate()
    {
        if (!m_isStartLongPress || !Interactable)
            return;

        m_timer += Time.UnscaledDelta;
        m_isLongPressIng |= m_timer > LongPressDelay;
        if (!m_isLongPressIng || m_timer <= LongPressInterval)
            return;

        m_timer = 0;
        m_onPress?.Raise();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        m_timer = 0;
        m_isStartLongPress = m_isLongPressIng = false;
        Tweens.Kill(Owner);
        Owner.LocalScale = Vector3.One;
    }

    private void Release()
    {
        m_timer = 0;
        isOverLongPress = true;
    }

    private void ScaleTo(float scale)
    {
        Tweens.Kill(Owner);
        Owner.TweenScale(scale, 0.3f).Eased(Ease.OutBack).Unscaled();
    }
}
