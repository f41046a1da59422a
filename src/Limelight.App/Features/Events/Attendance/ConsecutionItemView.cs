/*
 * Shows one milestone of a days-in-a-row track: a round reward picture, an optional amount, a day
 * caption and a check mark. Piece builds the nodes and fills the fields that the other methods
 * use. A caller fills the object from GetParam and hands it to Refresh, which writes the day, then
 * the reward, then the state. PlayCheckEffect is the animated way to the check mark, and its
 * routine calls back once the clip has ended.
 */
using System.Collections;
using System.Globalization;
using Limelight.Features.Lobby;
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Events;

/// <summary>A milestone of the days-in-a-row track: its day count and reward, checked once the count reaches it.</summary>
public sealed class ConsecutionItemView : View
{
    public enum STATE { Normal, Checked }
    public enum ICON_TYPE { Normal, Card, CardPack, GiftBox, Birthday }

    STATE state;
    Params? paramBuffer;
    Transform rectTransform = null!;
    AnimationClips? anim;
    Label day = null!;
    SceneObject reward = null!;
    CanvasGroup rewardCanvasGroup = null!;
    RawImage rewardImage = null!;
    Label rewardText = null!;
    SceneObject rewardAmount = null!;
    SceneObject badge = null!;
    Label badgeText = null!;
    SceneObject check = null!, effect = null!;
    /// <summary>
    /// Opacity of the whole reward once the milestone is checked; an unchecked one is drawn at 1.
    /// </summary>
    float rewardAlpha = 0.3f;
    Action? completeCallback;
    Routine? checkTask;

    public STATE State => state;
    public Transform RectTransform => rectTransform;

    public sealed class Params
    {
        public STATE state;
        public short day;
        public short iconType;
        public WWWFile.DownloadPath? iconDownloadPath;
        public int iconQuantity;

        public void Clear() => (state, day, iconType, iconDownloadPath, iconQuantity) = (STATE.Normal, 0, 0, null, 0);
    }

    /// <summary>The side of a milestone's round reward.</summary>
    public const float Side = 48;

    public static Node Piece() => Compose<ConsecutionItemView>(view => Column(
            Box(Box(Photo(Side - 12, Side - 12).Into(out view.rewardImage),
                        // The count is a badge on the picture's corner, as a card's is, where it reads as the picture's own.
                        Chip("", Palette.Gold).Into(out view.rewardText).At(Anchor.TopRight, 10, 6).Hidden().Into(out view.rewardAmount),
                        Chip("", Palette.Violet).Into(out view.badgeText).At(Anchor.TopRight, 4, 4).Hidden().Into(out view.badge))
                    .Named("Reward").Size(Side).Background(Palette.Raised, Metrics.Round).Edge(Palette.Gold.WithAlpha(0.6f))
                    .Add<CanvasGroup>().Into(out view.reward).Into(out view.rewardCanvasGroup),
                Halo(Palette.Gold.WithAlpha(0.7f), 120).Named("Effect").Into(out view.effect),
                Box(Icon("check", 22).Tint(Palette.Night)).Named("Check").Size(28).Background(Palette.Lime, Metrics.Round)
                    .At(Anchor.BottomRight, 4, -4).Into(out view.check)),
            Caption().Centred().Into(out view.day))
        .Named("Milestone").Gap(4)
                    .ClipList(AnimationClip.Once("check", Track.Pop("Check", seconds: 0.35f, from: 1.8f),
                        Track.FadeInOut("Effect", 0, 0.6f)))
        .Into(out view.anim).Into(out view.rectTransform));

    /// <summary>
    /// One buffer serves all calls and is cleared on each, so values set through an earlier result
    /// are gone once this is called again.
    /// </summary>
    public Params GetParam()
    {
        paramBuffer?.Clear();
        return paramBuffer ??= new();
    }

    public void Refresh(Params? p)
    {
        if (p is null)
            return;
        day.Text = p.day.ToString(CultureInfo.InvariantCulture);
        RefreshReward(p);
        RefreshState(p.state);
    }

    public void RefreshReward(Params p)
    {
        // Without a path the reward part is left untouched, so a fresh view keeps it hidden as
        // OnCreated left it.
        if (p.iconDownloadPath is null)
            return;
        URLsControl.SetCdnTexture(rewardImage, p.iconDownloadPath, autoSize: false);
        reward.SetActive(true);
        // Both chips go off before the switch because the view can be refreshed with another type;
        // a type other than Card or Normal then shows the picture with no amount.
        rewardAmount.SetActive(false);
        badge.SetActive(false);
        switch ((ICON_TYPE)p.iconType)
        {
            case ICON_TYPE.Card:
                badge.SetActive(true);
                badgeText.Text = p.iconQuantity.ToCommaSeparatedStringI();
                break;
            case ICON_TYPE.Normal:
                rewardAmount.SetActive(true);
                rewardText.Text = p.iconQuantity.ToCommaSeparatedStringI();
                break;
        }
    }

    public void RefreshState(STATE s)
    {
        state = s;
        check.SetActive(s == STATE.Checked);
        rewardCanvasGroup.Alpha = s == STATE.Checked ? rewardAlpha : 1;
    }

    /// <summary>
    /// The state and the reward's opacity are not changed here, only RefreshState does that. A
    /// second call during the clip rewinds it and replaces the callback, so only the newer callback
    /// runs.
    /// </summary>
    public void PlayCheckEffect(Action? callback)
    {
        completeCallback = callback;
        reward.SetActive(true);
        effect.SetActive(true);
        check.SetActive(true);
        anim?.Ani.ForcePlay(rewind: true);
        checkTask?.Stop();
        checkTask = Routine.Start(WaitForCheck(), this);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        reward.SetActive(false);
        check.SetActive(false);
        effect.SetActive(false);
    }

    IEnumerator WaitForCheck()
    {
        // The first frame is given up so that the callback comes after PlayCheckEffect has
        // returned, even when there is no clip to wait for.
        yield return null;
        while (anim?.Ani?.IsPlaying == true)
            yield return null;
        // The fields are emptied before the call, so a callback that starts the effect again does
        // not have its new callback and routine wiped.
        var done = completeCallback;
        completeCallback = null;
        checkTask = null;
        done?.Invoke();
    }
}
