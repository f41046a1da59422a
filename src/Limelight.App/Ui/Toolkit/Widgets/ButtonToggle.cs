/*
 * Shows one of two buttons, each standing for a state, and on a click slides the current one to
 * the other's place before swapping them. A click goes through OnClick, which may first hand
 * control to onPopupOpenEvent, then to Slide, which runs TweenPosition as a coroutine. Its first
 * callback exchanges the texts and announces the change during the slide; its second restores the
 * texts and calls SetSwitch. Setup and SetSwitch set the state directly, without a slide or an
 * announcement.
 */
using System.Collections;
using Limelight.Ui.Look;
using Limelight.Ui.Overlays;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Ui.Toolkit;

/// <summary>A switch of two buttons, of which the current one slides across and changes its text on the way.</summary>
public class ButtonToggle : View
{
    public delegate void OnChangeEvent(bool isOn);

    /// <summary>Lets the owner ask or request something first. It takes the loading indicator and then calls the continuation.</summary>
    public delegate void OnPopupOpenEvent(Action continuation);

    /// <summary>One of the two states.</summary>
    [Serializable]
    public sealed class Item
    {
        public Color backgroundColor;
        public Button button = null!;
        public Transform target = null!;
        public Graphic? text;
        public Sprite? textSprite;
        public string? textString;
    }

    public readonly Item onItem = new(), offItem = new();
    /// <summary>
    /// Both in seconds from the start of the slide; switchTime is when the text changes and, unless
    /// it was told at once, the new value is announced.
    /// </summary>
    public float totalTime = 0.2f, switchTime = 0.1f;
    public bool isCallOnChangeEventImmediately, isAfterChangeText;
    public OnChangeEvent? onValueChanged;
    public OnPopupOpenEvent? onPopupOpenEvent;

    internal Image background = null!;
    internal Transform follower = null!;
    internal Label? followerOn = null, followerOff = null;

    public bool IsOn { get; private set; }
    public bool IsMoving { get; protected set; }
    public Color32 OnColor { get => onItem.backgroundColor; set => onItem.backgroundColor = value; }
    public Color32 BackgroundColor { get => OnColor; set => OnColor = value; }

    public static Node Piece<T>(string onText, string offText) where T : ButtonToggle, new() => Compose<T>(view =>
    {
        // A face 72 wide centred at 28 reaches from -8 to 64, which leaves 4 to the edge of the
        // switch at 68.
        const float Travel = 28;
        return Box(new Node("Follower").Size(0).Into(out view.follower),
                Knob(view.onItem, onText, Travel, Palette.Lime, () => view.OnClick(false)).Hidden(),
                Knob(view.offItem, offText, -Travel, Palette.Well, () => view.OnClick(true)))
            .Size(136, Metrics.Touch + 4).Background(Palette.Well, Metrics.Round).Edge(Palette.Edge).Into(out view.background);

        Node Knob(Item item, string text, float x, Color track, Action onClick)
        {
            (item.textString, item.backgroundColor) = (text, track);

            // The button is as wide as the switch at either end, so that a click anywhere on it counts.
            return Box(Box(Strong(text).FontSize(16).Into(out item.text)).Size(72, 40).Background(Palette.Raised, Metrics.Round))
                .Size(136 + 2 * Travel, Metrics.Touch + 4).At(Anchor.Center, x).OnClick(() => (view.IsMoving ? null : onClick)?.Invoke())
                .Into(out item.button).Into(out item.target);
        }
    });

    /// <summary>
    /// Fast at first, then slowing: from -28 to 28, half the time already gives 14, three quarters
    /// of the way.
    /// </summary>
    public static float easeOutQuad(float start, float end, float val) => start - (end - start) * val * (val - 2);

    public void Setup(bool isOn, string onText = "", string offText = "")
    {
        // An empty text keeps the one the item already has.
        onItem.textString = string.IsNullOrEmpty(onText) ? onItem.textString : onText;
        offItem.textString = string.IsNullOrEmpty(offText) ? offItem.textString : offText;
        follower.SetLocalPositionX((isOn ? onItem : offItem).target.LocalPosition.X);
        SetSwitch(isOn);
    }

    /// <summary>
    /// Does not move the follower, so a caller that skips the slide must place it, as Setup does.
    /// </summary>
    public void SetSwitch(bool isOn)
    {
        (IsOn, background.Color) = (isOn, (isOn ? onItem : offItem).backgroundColor);
        onItem.button.SetActive(isOn);
        offItem.button.SetActive(!isOn);
    }

    /// <summary>
    /// Writes only to items whose text is a label, as the sprite overload does only for images, so
    /// both can be called for either kind.
    /// </summary>
    public void SetText(string? onTextString, string? offTextString)
    {
        (onItem.text as Label)?.Text = onTextString;
        (offItem.text as Label)?.Text = offTextString;
    }

    public void SetText(Sprite? onTextSprite, Sprite? offTextSprite)
    {
        foreach (var (item, sprite) in new[] { (onItem, onTextSprite), (offItem, offTextSprite) })
        {
            (item.text as Image)?.Sprite = sprite;
            (item.text as Image)?.SetNativeSize();
        }
    }

    public void SetFollowerText(string? onText, string? offText)
    {
        followerOn?.Text = onText;
        followerOff?.Text = offText;
    }

    public void SetButton(bool isOn) => onItem.button.Enabled = offItem.button.Enabled = isOn;

    /// <summary>Asks for a switch to that state, even while a slide runs.</summary>
    public virtual void OnClick(bool isOn)
    {
        // The settings are read when the slide starts, so with a handler they may still change
        // before the continuation is called. Until then the state stays as it is.
        if (onPopupOpenEvent is null)
            Slide(isOn, isCallOnChangeEventImmediately, !isAfterChangeText, done: null);
        else
            onPopupOpenEvent(() => Slide(isOn, isCallOnChangeEventImmediately, !isAfterChangeText, LoadingIndicator.Complete));
    }

    public IEnumerator TweenPosition(Item startItem, Item endItem, float time, Action? switchCallback, Action? resultCallback)
    {
        var (from, to, isSwitch) = (startItem.target.LocalPosition.X, endItem.target.LocalPosition.X, false);
        // The sliding button takes no clicks until it is back in its place.
        startItem.button.Interactable = false;
        for (var elapsed = 0f; elapsed < time;)
        {
            Move(easeOutQuad(from, to, elapsed / time));
            elapsed += Clock.UnscaledDeltaTime;
            // Fires once, on the first frame that reaches switchTime: with 0.1 and frames of 0.04
            // that is the third, at 0.12.
            if (!isSwitch && (isSwitch = elapsed >= switchTime))
                switchCallback?.Invoke();
            yield return Yield.EndOfFrame;
        }
        // Only the follower stays at the end. The start button goes back to its own place, ready
        // for the next slide, and the result callback then hides it.
        Move(from);
        follower.SetLocalPositionX(to);
        startItem.button.Interactable = true;
        // A slide of no length, or one shorter than switchTime, has not switched yet, and the
        // switch must still come before the result.
        if (!isSwitch)
            switchCallback?.Invoke();
        resultCallback?.Invoke();

        void Move(float x)
        {
            follower.SetLocalPositionX(x);
            startItem.target.SetLocalPositionX(x);
        }
    }

    protected void Slide(bool isOn, bool announcesAtOnce, bool exchangesTexts, Action? done)
    {
        // The buttons ignore clicks while this is set, but a direct call of OnClick is not held
        // back.
        IsMoving = true;
        // IsOn changes only when the slide ends, so a listener must go by the argument.
        if (announcesAtOnce)
            onValueChanged?.Invoke(isOn);
        CoroutineTaskManager.AddTask(TweenPosition(isOn ? offItem : onItem, isOn ? onItem : offItem, totalTime,
            () =>
            {
                // The button in motion belongs to the old state, so it is given the other item's
                // text: sliding to on, the off button shows the on text.
                if (exchangesTexts)
                    ShowTexts(offItem, onItem);
                if (!announcesAtOnce)
                    onValueChanged?.Invoke(isOn);
            },
            () =>
            {
                // Each item gets its own text back before the swap shows the other button.
                ShowTexts(onItem, offItem);
                SetSwitch(isOn);
                IsMoving = false;
                done?.Invoke();
            }));
    }

    void ShowTexts(Item forOn, Item forOff)
    {
        SetText(forOn.textString, forOff.textString);
        SetText(forOn.textSprite, forOff.textSprite);
    }
}
