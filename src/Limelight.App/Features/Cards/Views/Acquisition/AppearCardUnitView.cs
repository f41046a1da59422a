/*
 * Drives one slot through its states on behalf of the group that owns it. The group calls
 * ReadyToAppear, then StartAppear when the slot's turn comes, and StartLoop once its cards have
 * landed. The step from Appear to Stopped is the unit's own: Tick notices that the clip has ended.
 */
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>One card slot of a reveal: ready, appearing, then idling with its shine or its selection glow.</summary>
public sealed class AppearCardUnitView : View
{
    public enum STATE { Ready, Appear, Stopped, Loop }

    [NonSerialized] public STATE state;
    public CardLargeView card = null!;
    public Animation anim = null!;

    public bool IsAppearComplete => state is STATE.Stopped or STATE.Loop;

    public void Refresh(CardLargeView.Params p) => card.Refresh(p);

    /// <summary>
    /// Undoes the visibility that the group's Refresh gave the slot, and any shine or glow an
    /// earlier reveal left on, so a reused unit starts unseen.
    /// </summary>
    public void ReadyToAppear()
    {
        state = STATE.Ready;
        SceneObject.SetActive(false);
        card.HideReflection();
        card.HideSelectEffect();
    }

    public void StartAppear()
    {
        state = STATE.Appear;
        SceneObject.SetActive(true);
        anim.Rewind();
        anim.Play(0);
    }

    public void StartLoop(bool isSelect)
    {
        state = STATE.Loop;
        if (isSelect)
            card.ShowSelectEffect();
        else
            card.ShowReflection();
    }

    protected override void Tick()
    {
        // The flash fades until 0.55 seconds, after the card itself has settled at 0.32, so the
        // slot counts as landed when the flash is over.
        if (state == STATE.Appear && !anim.IsPlaying)
            state = STATE.Stopped;
    }

    /// <summary>The card flies in from below, turning, and lands with a flash.</summary>
    public static Node Piece(float scale) => Compose<AppearCardUnitView>(unit => Box(
            Halo(Color.White.WithAlpha(0.7f), 420 * scale).Named("Flash").Alpha(0),
            CardLargeView.Piece(scale).Named("Card").Into(out unit.card))
        .Clips(AnimationClip.Once("appear",
            Track.MoveY("Card", (0, -90), (0.32f, 0, Ease.OutCubic)),
            Track.ScaleX("Card", (0, 0.2f), (0.32f, 1, Ease.OutBack)),
            Track.Alpha("Card", (0, 0), (0.12f, 1)),
            Track.Alpha("Flash", (0.2f, 0), (0.3f, 1), (0.55f, 0))))
        .Into(out unit.anim));
}
