/*
 * Builds a calendar day as three layouts stacked inside one button and shows the one that fits its
 * state. A caller takes the reused parameter object from GetParam, fills it and passes it to
 * Refresh, which picks the layout, fills in the reward, lets the mask override the layout and then
 * decides whether the button takes taps. RefreshRewardView is a separate path for an item that is
 * only shown. Piece must have built the view first, because it fills the button and the layouts
 * that the other methods read.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Limelight.Features.Lobby;
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Events;

/// <summary>One day of the attendance calendar, in one of three looks: outside the month, a day of it, or a day taken.</summary>
public sealed class CalendarItemView : View
{
    public enum STATE { Disable, Enable, Reward }
    /// <summary>
    /// The mask is laid over the state: Check and Changed bring up the Reward layout and block the
    /// button, Changed also plays a clip, and Today opens the button for kinds below GiftBox.
    /// </summary>
    public enum MASK { None, Today, Check, Changed }
    public enum EVENT { Receipt }
    public enum ICON_TYPE { Normal, Card, CardPack, GiftBox, Birthday }

    /// <summary>
    /// These two numbers are positions in the Reward layout's clip list in Piece, "check" first and
    /// "change" second, so reordering that list means changing them too.
    /// </summary>
    public const int ANIM_CHECK = 0;
    public const int ANIM_CHANGE = 1;
    public const string TodayClip = "popup_attendance_new_today";
    /// <summary>A day's size when the calendar has room for it; a month of six weeks makes its days lower.</summary>
    public const float CellWidth = 134, CellHeight = 58;

    Params? paramBuffer;
    Button button = null!;
    TypeInfo[] stateObjs = null!;
    Routine? checkTask;

    public Button Button => button;

    /// <summary>
    /// References to one layout's parts. A part that a layout lacks stays null, hence the ?. in the
    /// methods below: Disable has no clips or badge, and Reward has a badge but no badge text.
    /// </summary>
    [Serializable]
    public sealed class TypeInfo
    {
        public STATE stateType;
        public SceneObject root = null!;
        public AnimationClips? anim;
        public Label? day, rewardText, badgeText;
        public RawImage? rewardImage;
        public Image? badge;
    }

    public sealed class Params
    {
        public bool isReward;
        public STATE state;
        public MASK mask;
        public int day;
        public Vector3 scale;
        public short iconType;
        public WWWFile.DownloadPath? iconDownloadPath;
        public int iconQuantity;

        /// <summary>
        /// Resets the fields together because the object is reused; a field added to the class but
        /// not here would carry one day's value into the next.
        /// </summary>
        public void Clear() => (isReward, state, mask, day, scale, iconType, iconDownloadPath, iconQuantity) =
            (false, STATE.Disable, MASK.None, 0, Vector3.Zero, 0, null, 0);
    }

    public static Node Piece(float width = CellWidth, float height = CellHeight) => Compose<CalendarItemView>(cell =>
    {
        var disable = new TypeInfo { stateType = STATE.Disable };
        var enable = new TypeInfo { stateType = STATE.Enable };
        var reward = new TypeInfo { stateType = STATE.Reward };
        // Disable has to stay first, because RefreshRewardView draws into index 0.
        cell.stateObjs = [disable, enable, reward];
        // The clip tracks find their targets by object name, so "Today" and "Stamp" must match the
        // names given to the glow and the check mark.
        return Box(
                Box(Caption().Into(out disable.day).At(Anchor.TopLeft, 8, -4),
                        Photo(34, 34).Into(out disable.rewardImage).At(Anchor.Center, 4, 0),
                        Caption().Tint(Palette.Text).Into(out disable.rewardText).At(Anchor.BottomRight, -8, 4))
                    .Named("Disable").Fill()
                    .Background(Palette.Well, 10).Into(out disable.root),
                Box(new Node("Glow").Fill().Background(Palette.Lime.WithAlpha(0.18f), 10).Edge(Palette.Lime, 2).Hidden().Named("Today"),
                        Strong().FontSize(15).Into(out enable.day).At(Anchor.TopLeft, 10, -4),
                        Photo(34, 34).Into(out enable.rewardImage).At(Anchor.Center, 4, 0),
                        Caption().Tint(Palette.Text).Into(out enable.rewardText).At(Anchor.BottomRight, -8, 4),
                        Chip("", Palette.Violet).Into(out enable.badgeText).Into(out enable.badge).At(Anchor.TopRight, -6, -6).Hidden())
                    .Named("Enable").Fill().OnTile()
                    .ClipList(AnimationClip.Loop(TodayClip, Track.Active("Today", (0, true)),
                        Track.Pulse("Today", seconds: 1.2f, scale: 1.04f)))
                    .Into(out enable.root).Into(out enable.anim),
                Box(Strong().FontSize(15).Tint(Palette.Muted).Into(out reward.day).At(Anchor.TopLeft, 10, -4),
                        Photo(34, 34).Alpha(0.45f).Into(out reward.rewardImage).At(Anchor.Center, 4, 0),
                        Caption().Into(out reward.rewardText).At(Anchor.BottomRight, -8, 4),
                        Box(Icon("check", 22).Tint(Palette.Night)).Named("Stamp").Size(32).Background(Palette.Lime, Metrics.Round)
                            .Glow(Palette.Lime.WithAlpha(0.4f), 10).At(Anchor.Center, 4, 0),
                        new Node("Badge").Size(0).Background(Color.Clear).Hidden().Into(out reward.badge))
                    .Named("Reward").Fill().Background(Palette.Raised.WithAlpha(0.6f), 10)
                    .ClipList(AnimationClip.Once("check", Track.Pop("Stamp", seconds: 0.35f, from: 1.8f), Track.FadeIn("Stamp", 0, 0.2f)),
                        AnimationClip.Once("change", Track.Blink("Stamp", seconds: 0.6f), Track.Pulse("", seconds: 0.6f)))
                    .Into(out reward.root).Into(out reward.anim))
            .Named("Day").Size(width, height).AsButton().Into(out cell.button).OnClickObject(cell.OnClick);
    });

    /// <summary>The view's one parameter object, cleared for reuse.</summary>
    public Params GetParam()
    {
        // An existing object is emptied and handed out again, so parameters kept from an earlier
        // call are the same object and lose their values here.
        paramBuffer?.Clear();
        return paramBuffer ??= new();
    }

    public void Refresh(Params? p, bool isReceive, int index)
    {
        if (p is null)
        {
            DebugX.LogWarning("CALENDAR_ITEM_VIEW:PARAMS IS NULL");
            return;
        }
        // The state picks one layout and hides the others. This has to come before RefreshMask,
        // which may replace the choice.
        foreach (var layout in stateObjs)
        {
            layout.root.SetActive(layout.stateType == p.state);
            layout.day?.Text = layout.stateType == STATE.Disable ? "" : p.day.ToString(CultureInfo.InvariantCulture);
        }
        RefreshReward(p);
        RefreshMask(p);
        RefreshButton(p, index);
    }

    /// <summary>A reward of a day's contents, drawn only in the first layout.</summary>
    public void RefreshRewardView(Params? p)
    {
        if (p is null)
        {
            DebugX.LogWarning("CALENDAR_REWARD_ITEM_VIEW:PARAMS IS NULL");
            return;
        }
        if (stateObjs.Length == 0 || stateObjs[0].root is null)
        {
            DebugX.LogWarning("CALENDAR__ITEM_VIEW: no layout to draw the reward in");
            return;
        }
        // An item of a day's contents is only shown: it takes no tap, and so does not light up under the mouse either.
        button.Enabled = false;
        var layout = stateObjs[0];
        foreach (var other in stateObjs.Skip(1))
            other.root.SetActive(false);
        // The Reward state decides only visibility here: what is drawn is still the first layout,
        // and with another state the whole item is hidden.
        layout.root.SetActive(p.state == STATE.Reward);
        if (p.iconDownloadPath is null)
            return;
        URLsControl.SetCdnTexture(layout.rewardImage, p.iconDownloadPath, autoSize: false);
        // Hidden first, so that a reused view drops the quantity of its former reward; Normal and
        // Card then show theirs again, with -1 giving an empty text.
        layout.rewardText?.SetActive(false);
        if ((ICON_TYPE)p.iconType is ICON_TYPE.Normal or ICON_TYPE.Card)
        {
            layout.rewardText?.SetActive(true);
            layout.rewardText?.Text = p.iconQuantity == -1 ? "" : p.iconQuantity.ToCommaSeparatedStringI();
        }
    }

    public void RefreshReward(Params p)
    {
        if (p.iconDownloadPath is null)
            return;
        foreach (var layout in stateObjs)
        {
            URLsControl.SetCdnTexture(layout.rewardImage, p.iconDownloadPath, autoSize: false);
            layout.rewardText?.SetActive(false);
            if (layout.stateType != STATE.Reward)
                layout.badge?.SetActive(false);
            switch ((ICON_TYPE)p.iconType)
            {
                // A card's quantity goes in the badge, so only the Enable layout shows it: Disable
                // has no badge, and in the Reward layout a Card matches no case and its text stays
                // hidden. Card packs, gift boxes and birthdays show the picture alone.
                case ICON_TYPE.Card when layout.stateType != STATE.Reward:
                    layout.badge?.SetActive(true);
                    layout.badgeText?.Text = p.iconQuantity.ToCommaSeparatedStringI();
                    break;
                case ICON_TYPE.Normal:
                    layout.rewardText?.SetActive(true);
                    layout.rewardText?.Text = p.iconQuantity.ToCommaSeparatedStringI();
                    break;
            }
        }
    }

    public void RefreshMask(Params p)
    {
        if (p.mask is not (MASK.Check or MASK.Changed))
            return;
        GetStateObj(STATE.Enable)?.root.SetActive(false);
        GetStateObj(STATE.Reward)?.root.SetActive(true);
        if (p.mask == MASK.Changed)
            PlayChangeEffect(p);
    }

    /// <summary>Gift boxes and birthdays open on any day of the month; other rewards only on today's open day.</summary>
    public void RefreshButton(Params p, int index)
    {
        // The unsigned cast puts negative kinds out of reach: -1 becomes 65535, which is not below
        // GiftBox (3), so it fails the first test even on today's day.
        var kind = (ushort)p.iconType;
        // Kinds 0 to 2 need the Today mask, while GiftBox and Birthday need a negative index
        // instead: a Birthday with index -1 and mask None can be tapped, with index 0 it cannot.
        var touchable = (kind < (ushort)ICON_TYPE.GiftBox && p.mask == MASK.Today)
            || ((ICON_TYPE)p.iconType is ICON_TYPE.GiftBox or ICON_TYPE.Birthday && index < 0);
        button.Interactable = touchable && p.mask is not (MASK.Check or MASK.Changed);
    }

    public TypeInfo? GetStateObj(STATE type) => stateObjs.FirstOrDefault(layout => layout.stateType == type);

    public void PlayCurrentRewaredEffect(Params p, bool isReceived)
    {
        if (!isReceived)
            GetStateObj(p.state)?.anim?.Ani.ForcePlay(rewind: true);
    }

    public void StopCurrentRewaredEffect(Params p)
    {
        if (GetStateObj(p.state)?.anim?.Ani is not { } animation)
            return;
        animation.Stop();
        animation.Rewind();
        // Only the Enable layout's list has this clip; for a Reward day the stop and rewind above
        // are all that happens.
        if (animation[TodayClip] is { } today)
            today.Time = 0;
    }

    public void PlayChangeEffect(Params p)
    {
        // Any mask but Changed turns the call into a stop of the current state's effect.
        // RefreshMask does not reach this branch, since it calls only for Changed.
        if (p.mask != MASK.Changed)
        {
            StopCurrentRewaredEffect(p);
            return;
        }
        if (GetStateObj(STATE.Reward)?.anim is not { } clips)
            return;
        clips.SelectedIndex = ANIM_CHANGE;
        clips.Ani.ForcePlay(rewind: true);
    }

    /// <summary>The stamp of today's check-in; the callback comes when it has played, unless the day is gone by then.</summary>
    public void PlayCheckEffect(Action? onFinishedAnim)
    {
        checkTask?.Stop();
        checkTask = Routine.Start(Check(onFinishedAnim), this);
    }

    /// <summary>The calendar knows its days by their objects' names, so the event carries the day's object, not its button's.</summary>
    public void OnClick(SceneObject tapped) => DoEvent(EVENT.Receipt, SceneObject);

    IEnumerator Check(Action? onFinishedAnim)
    {
        var (enable, reward) = (GetStateObj(STATE.Enable)!, GetStateObj(STATE.Reward)!);
        enable.anim?.Ani?.Stop();
        enable.root.SetActive(false);
        reward.root.SetActive(true);
        if (reward.anim is { } clips)
        {
            clips.SelectedIndex = ANIM_CHECK;
            clips.Ani.ForcePlay(rewind: true);
        }
        // Waits one step even with no clip to play, so the routine cannot end inside Routine.Start
        // and have its finished task stored over the null set below.
        yield return null;
        while (reward.anim?.Ani?.IsPlaying == true)
            yield return null;
        // Cleared before the callback, so a callback that starts another check keeps its new task
        // in this field.
        checkTask = null;
        onFinishedAnim?.Invoke();
    }
}
