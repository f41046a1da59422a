/*
 * Keeps the parts of a button in step with its style settings and its selection state. The setters
 * store a setting and write it to whichever parts are present, while OnStateChanged passes on the
 * state's colour and, when IsInteractable has switched, fades the button or calls ShowCover. The
 * field isEnabled remembers the interactable state last drawn, and that comparison decides whether
 * the disabled look is touched. New text or a new icon sprite changes the widths, so those setters
 * end in ResetPosition.
 */
namespace Limelight.Ui.Toolkit;

/// <summary>
/// A button with a colour style, an icon and a label side by side, and a price tag. Its disabled look either fades it or lays a cover
/// over it. The colour of its state reaches its own graphic and, unless it is pressed under a cover, its <see cref="followers"/>,
/// wherever they lie; the other graphics under it keep theirs. The followers also share its disabled fading.
/// </summary>
public sealed class ExpandButton : Button
{
    /// <summary>
    /// The order matters: SetButtonType uses the number of the value as the index into
    /// basicsSprites, so Blue takes sprite 0 and Sky sprite 5.
    /// </summary>
    public enum ButtonType { Blue, Gray, Pink, Purple, Cyan, Sky, None }
    public enum LayoutType { None, Icon, Text, Both }
    public enum AlignmentType { IconAndLabel, LabelAndIcon }
    /// <summary>
    /// SetPriceType uses the number as the index into priceIconSprites, so Headphone takes sprite 0
    /// and Ruby sprite 3.
    /// </summary>
    public enum PriceType { Headphone, RhythmPoint, Diamond, Ruby, None }
    public enum DisabledType { Normal, Cover }
    public enum PressedType { Normal, Cover }

    const float DisabledAlpha = 0.3f;
    static readonly Color DisabledGrey = Color.Rgb(0x777777);

    public ButtonType buttonType;
    public Image? basics;
    public SpritesComponent? basicsSprites;
    public LayoutType layoutType;
    public Image? icon;
    public Label? label;
    public Color labelNormalColor = Color.White;
    public Color labelDisabledColor = DisabledGrey;
    public bool isAlignment;
    public AlignmentType alignmentType;
    public float padding;
    public PressedType pressedType;
    public Image? pressed;
    public DisabledType disabledType;
    public Image? disabled;
    public PriceType priceType = PriceType.None;
    public Color priceBaseColor = Color.White;
    public Image? priceBase;
    public Image? priceIcon;
    public SpritesComponent? priceIconSprites;
    public Label? priceLabel;
    public Transform? selectEffect;
    public Graphic[] followers = [];
    /// <summary>
    /// The value of IsInteractable that the present look was drawn for. It starts as true, so a
    /// button that begins interactable has nothing redrawn.
    /// </summary>
    public bool isEnabled = true;

    public Transform CachedRectTransform => Transform;

    public bool BasicsVisible
    {
        get => basics is { IsActiveAndEnabled: true };
        set => basics?.SceneObject.SetActive(value);
    }

    public Sprite? BasicsSprite
    {
        set
        {
            if (basics is null)
                return;
            basics.Sprite = value;
            basics.SetNativeSize();
        }
    }

    public bool IsIcon => layoutType is LayoutType.Icon or LayoutType.Both;
    public Image? Icon => IsIcon ? icon : null;

    public bool IconVisible
    {
        // Reads the icon's own active flag, so an icon under a hidden parent still counts as
        // visible.
        get => IsIcon && icon is not null && icon.SceneObject.ActiveSelf;
        set
        {
            if (IsIcon)
                icon?.SceneObject.SetActive(value);
        }
    }

    public Color IconColor
    {
        get => icon?.Color ?? Color.White;
        set
        {
            if (icon is not null && icon.Color != value)
                icon.Color = value;
        }
    }

    public Sprite? IconSprite
    {
        get => icon?.Sprite;
        set
        {
            if (icon is null)
                return;
            icon.Sprite = value;
            // The size follows the new sprite first, because ResetPosition places the parts by
            // their sizes.
            icon.MakePixelPerfect();
            ResetPosition();
        }
    }

    public bool IsText => layoutType is LayoutType.Text or LayoutType.Both;
    public Label? Label => IsText ? label : null;

    public Color TextColor
    {
        get => label?.Color ?? Color.White;
        set
        {
            if (label is not null && label.Color != value)
                label.Color = value;
        }
    }

    public string Text
    {
        get => label?.Text ?? "";
        set
        {
            // An equal text returns before ResetPosition, so setting it again costs no layout.
            if (label is null || label.Text == value)
                return;
            label.Text = value;
            ResetPosition();
        }
    }

    public bool UsePriceTag => priceType != PriceType.None;

    public string Price
    {
        get => UsePriceTag ? priceLabel?.Text ?? "" : "";
        set
        {
            if (UsePriceTag)
                priceLabel?.Text = value;
        }
    }

    public Label? PriceLabel => IsText ? priceLabel : null;

    /// <summary>
    /// None hides both parts but is not stored, so layoutType keeps the earlier layout. Going from
    /// Both to None and back to Both therefore needs forceUpdate, or the equality check returns
    /// with the parts still hidden.
    /// </summary>
    public void SetLayoutType(LayoutType type, bool forceUpdate)
    {
        if (type == LayoutType.None)
        {
            Hide(icon);
            Hide(label);
            return;
        }
        if (type == layoutType && !forceUpdate)
            return;
        layoutType = type;
        icon?.SceneObject.SetActive(type is LayoutType.Icon or LayoutType.Both);
        label?.SceneObject.SetActive(type is LayoutType.Text or LayoutType.Both);
    }

    /// <summary>
    /// None leaves the present style as it is. Without basicsSprites the background's sprite is set
    /// to null, and the select effect shows for Cyan alone.
    /// </summary>
    public void SetButtonType(ButtonType type, bool forceUpdate)
    {
        if (type == ButtonType.None || (type == buttonType && !forceUpdate))
            return;
        buttonType = type;
        basics?.Sprite = basicsSprites?.GetSprite((int)type);
        selectEffect?.SceneObject.SetActive(type == ButtonType.Cyan);
    }

    /// <summary>
    /// A button type or price type of None hides the price base and returns without storing the
    /// type, so the same price type needs forceUpdate to show again.
    /// </summary>
    public void SetPriceType(PriceType type, bool forceUpdate)
    {
        if (buttonType == ButtonType.None || type == PriceType.None)
        {
            Hide(priceBase);
            return;
        }
        if (type == priceType && !forceUpdate)
            return;
        priceType = type;
        if (priceBase is not null)
        {
            priceBase.SceneObject.SetActive(true);
            priceBase.Color = priceBaseColor;
        }
        if (priceIcon is not null)
        {
            priceIcon.Sprite = priceIconSprites?.GetSprite((int)type);
            priceIcon.SetNativeSize();
        }
    }

    /// <summary>
    /// Only stored here: the new way of disabling is drawn at the next switch of IsInteractable,
    /// not at once.
    /// </summary>
    public void SetDisabledType(DisabledType type) => disabledType = type;
    public void SetPressedType(PressedType type) => pressedType = type;
    public void ActiveButtonImage() => BasicsVisible = true;
    public void InActiveButtonImage() => BasicsVisible = false;

    /// <summary>Centres the icon and the label side by side, in the order that the alignment gives.</summary>
    public void ResetPosition()
    {
        // Parts are placed only when both are in use; with one part, or with isAlignment off, they
        // stay where they were.
        if (!isAlignment || layoutType != LayoutType.Both || icon is null || label is null)
            return;
        var (left, right) =
            alignmentType == AlignmentType.IconAndLabel ? (icon.Transform, label.Transform) : (label.Transform, icon.Transform);
        // The label is laid out before anything is measured, so that the places are worked out
        // from the size of its present text.
        Layouter.Update(label.Transform);
        (left.AnchorMin, left.AnchorMax, left.Pivot) = (new(0, 0.5f), new(0, 0.5f), new(0.5f, 0.5f));
        (right.AnchorMin, right.AnchorMax, right.Pivot) = (new(1, 0.5f), new(1, 0.5f), new(0.5f, 0.5f));
        // Both pivots are in the middle by now, so each x is where the middle of that part goes.
        var place = UIExtension.CalculateCenterLeftRight(left, right, padding);
        left.SetLocalPositionX(place.posA);
        right.SetLocalPositionX(place.posB);
    }

    /// <summary>
    /// OnStateChanged hands the colour to the target graphic and the followers one by one, in place
    /// of a tint over the whole subtree.
    /// </summary>
    protected override bool TintsSubtree => false;

    protected override void OnStateChanged(SelectionState state)
    {
        base.OnStateChanged(state);
        // Returning before isEnabled is updated keeps a switch made while the button is hidden:
        // the next state change on an active button still finds the difference and draws it.
        if (!SceneObject.ActiveInHierarchy)
            return;
        var color = ColorOf(state);
        TargetGraphic?.StateColor = color;
        if (pressedType == PressedType.Normal)
        {
            foreach (var follower in followers)
                follower.OrNull()?.StateColor = color;
        }

        // A state change that leaves IsInteractable alone ends here, so the alpha, or the cover
        // and its colours, are written once for each switch.
        if (IsInteractable == isEnabled)
            return;
        // Stored before the look is drawn, because ShowCover and the alpha below read it.
        isEnabled = IsInteractable;
        if (disabledType == DisabledType.Cover)
            ShowCover();
        else
        {
            // Turning the button off gives the background and followers an alpha of 0.3, and
            // turning it on again gives them 1, whatever alpha they had before.
            var alpha = isEnabled ? 1 : DisabledAlpha;
            basics?.SetAlpha(alpha);
            foreach (var follower in followers)
                follower.OrNull()?.SetAlpha(alpha);
        }
    }

    /// <summary>
    /// Draws both directions of the switch from isEnabled: the background and the cover change
    /// places, so one of them is active at a time.
    /// </summary>
    void ShowCover()
    {
        basics?.SceneObject.SetActive(isEnabled);
        disabled?.SceneObject.SetActive(!isEnabled);
        var color = isEnabled ? labelNormalColor : DisabledGrey;
        // An icon without a label keeps its colour. Beside a label it takes the label's colour, so
        // enabling the button replaces a colour set through IconColor.
        if (layoutType == LayoutType.Both)
            IconColor = color;
        if (layoutType is LayoutType.Both or LayoutType.Text)
            TextColor = color;
        if (!UsePriceTag)
            return;
        // The price's base and icon fade, while its label is hidden altogether until the button is
        // enabled again.
        priceBase?.SetAlpha(isEnabled ? 1 : DisabledAlpha);
        priceIcon?.SetAlpha(isEnabled ? 1 : DisabledAlpha);
        priceLabel?.SceneObject.SetActive(isEnabled);
    }

    static void Hide(Component? part)
    {
        if (part is { IsActiveAndEnabled: true })
            part.SceneObject.SetActive(false);
    }
}
