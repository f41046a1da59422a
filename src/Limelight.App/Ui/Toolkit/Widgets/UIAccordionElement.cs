using System.Numerics;

namespace Limelight.Ui.Toolkit;

/// <summary>A section of an accordion: as tall as its content while it is on, and folded down to its head while it is off.</summary>
public sealed class UIAccordionElement : Toggle
{
    public float m_MinHeight = 18;

    /// <summary>What folds away under the head.</summary>
    public SceneObject? childrenObject;

    /// <summary>The picture that the press colours tint, and the one shown while the section is open.</summary>
    public Image? pressImage, selectImage;

    public Color normalColor = Color.White, highlightColor = Color.White, pressedColor = Color.White, disabledColor = Color.White;

    UIAccordion? m_Accordion;
    bool tweenState;
    Tween? tween;

    /// <summary>Set while the section is opening or closing.</summary>
    public bool IsTweening => tween is { IsActive: true };

    public void SetAccordion() => m_Accordion ??= GetComponentInParent<UIAccordion>();

    public void OnValueChanged(bool state)
    {
        if (state == tweenState)
            return;
        tweenState = state;
        if (m_Accordion?.transition == UIAccordion.Transition.Tween)
        {
            childrenObject?.Transform.LocalScale = state ? Vector3.One : Vector3.Zero;
            StartTween(state ? m_MinHeight : Transform.Height, state ? GetExpandedHeight() : m_MinHeight);
        }
        else if (state)
        {
            Transform.FitsHeight = true;
        }
        else
        {
            SetHeight(m_MinHeight);
        }
    }

    public float GetExpandedHeight() =>
        Layouter.MeasureContent(Transform, Transform.Width > 0 ? Transform.Width : float.PositiveInfinity).Y;

    public void StartTween(float startFloat, float targetFloat)
    {
        Tween.KillAll(this);
        tween = Tween.Value(this, startFloat, targetFloat, m_Accordion?.transitionDuration ?? 0.3f, SetHeight).Unscaled();
    }

    public void SetHeight(float height) => Transform.Height = height < 0 ? m_MinHeight : height;

    // The pictures are given after the section is made, so they are taken up when it starts. The press colours tint the
    // press picture alone: a section without one is not tinted.
    protected override void OnStarted()
    {
        TargetGraphic = pressImage;
        (NormalColor, HighlightedColor, PressedColor, DisabledColor) = pressImage is null
            ? (Color.White, Color.White, Color.White, Color.White)
            : (normalColor, highlightColor, pressedColor, disabledColor);
        WhenOn = selectImage?.SceneObject;
    }

    protected override void OnCreated()
    {
        SetAccordion();
        ValueChanged += OnValueChanged;
    }
}
