/*
 * Runs the life cycle of the play's picture and the order of work within a frame. OnCreated hides,
 * looks up and warms up the widgets once, and Clear puts them back for a new play. In a frame,
 * BeginRender opens the batches, the play view queues its notes and lines, and EndRender closes
 * the note and line batches before it refreshes highlights, gauges and scores. IsBeginRender
 * carries over to LateTick, which draws the fever effects only if a BeginRender came before it.
 */
using Limelight.Sprites;
using UICache = Limelight.Sprites.Quillon.UICache;

namespace Limelight.Play;

/// <summary>
/// Turns the state of a play into pictures. It knows no rules: the play view tells it what happened between <see cref="BeginRender"/> and
/// <see cref="EndRender"/>, and nothing on that path allocates. <see cref="PlayField"/> builds its widgets.
/// </summary>
public sealed partial class IngameRenderer : Component
{
    public UIPanel MainPanel = null!;
    public UIAtlas ObjectAtlas = null!, HudAtlas = null!;
    public UICache HudBase = new(), LeftHud = new(), RightHud = new();
    public UITexture BG = null!;

    bool IsBeginRender;

    public bool IsStarted { get; private set; }

    /// <summary>Returns the field to the start of a play.</summary>
    public void Clear()
    {
        // Only the first level starts with a gauge value of 1; the others start at 0.
        for (var level = 0; level < FeverFxs.Length; level++)
            FeverFxs[level].Init(this, firstGaugeValue: level == 0 ? 1 : 0);
        HideEffects();
        // The count-up must stop before the score is zeroed, or the next RenderTopScores would
        // write the old count back.
        TopScoreAnim = false;
        TopScore?.Value = 0;
        TopRaveBonus?.Value = 0;
        RenderFeverAndLifeGaugeFirst();
        TopScoreRaveBonusBase.SetActive(false);
        MainPanel.Refresh();
        StopCardChange();
    }

    public void BeginRender()
    {
        IsBeginRender = true;
        NoteBatchSorter.BeginUpdate();
        NoteBatchSprite.BeginUpdate();
        LineBatchPolySprite.BeginUpdate();
        ParticleBatchSorter.BeginUpdate();
    }

    public void EndRender(IngameView.TrackInfo[] useChannels)
    {
        // The order is worked out once all quads are queued and before either batch ends, because
        // both batches take it.
        var order = NoteBatchSorter.UpdateRenderingOrder();
        LineBatchPolySprite.EndUpdate(order);
        NoteBatchSprite.EndUpdate(order);
        NoteBatchSorter.EndUpdate();

        RenderTrack(useChannels);
        HideFinishedEffects();
        RenderGauges();
        RenderTopScores();
        RenderMissShake();
    }

    protected override void OnCreated()
    {
        if (!Enabled)
            return;
        Collect();
        FindSprites();
        FindAnimationStates();
        HudBase.SetActive(IngameView.EnableHud);
        LeftHud.SetActive(IngameView.EnableLeftHud);
        RightHud.SetActive(IngameView.EnableRightHud);
        PrepareWidgets();
    }

    protected override void OnStarted()
    {
        MainPanel.Refresh();
        IsStarted = true;
        // Until now these hold offsets from the start; adding the clock turns them into points in
        // time, so this must run only once.
        SideBallAnimStartTime_L += Clock.Time;
        SideBallAnimStartTime_R += Clock.Time;
    }

    protected override void LateTick()
    {
        if (IsBeginRender)
            RenderFeverFxs();
        // Clearing the flag keeps the fever effects from being drawn again in a frame without a
        // BeginRender.
        IsBeginRender = false;
    }

    static void Switch(bool shown, params ReadOnlySpan<UICache> caches)
    {
        foreach (var cache in caches)
            cache.SetActive(shown);
    }

    static void Replay(Animation? animation)
    {
        // Rewinding first makes a clip that is still running start over.
        animation?.Rewind();
        animation?.Play();
    }

    // A clip looks its targets up when it is first sampled, which must not happen during the song.
    static void BindClips(Animation animation)
    {
        var usual = animation.Clip;
        // Going backwards samples the first state last, so its pose is the one that stays on the
        // widgets.
        foreach (var state in animation.States.Reverse())
        {
            animation.Clip = state.Clip;
            animation.Sample();
        }
        animation.Clip = usual;
    }

    void Collect()
    {
        HideEffects();
        Switch(false, CardBottomGold, CardBottomPlatinum, GaugeSiren, CardBonus.Obj, TopMissionBase, TopRaveBonusBase);
        Switch(true, [BottomBar, BottomBarEff, SideBallLeft, SideBallRight, FeverBg, FeverText, CardBase, .. Sides, .. SideEffs]);
        TopRaveBonusEffect?.SetActive(true);
        CollectEventBase?.SetActive(false);
        CollectEventNumber?.Value = 0;
        CardFront.Rebuild();
        CardRear.Rebuild();
        CardTemp.Rebuild();
    }

    /// <summary>
    /// Shared by Collect and Clear. Guides go through HideGuide and not Switch, because their alpha
    /// must be reset too.
    /// </summary>
    void HideEffects()
    {
        Switch(false, [TargetBarAnimObj, JudgeCardFxBase, .. NoteCoolbombs, .. JudgeCardFxs, .. TouchTracks]);
        HideJudgements();
        foreach (var guide in Guides)
            HideGuide(guide);
    }

    void FindSprites()
    {
        GuideSprite = ObjectAtlas.GetSprite("note_guide 01");
        GuideSpecialSprite = ObjectAtlas.GetSprite("gem_guide 01");
        CardStarSprites = [.. new[] { "Small_C", "Small_B", "Small_A", "Small_S", "star_royal" }.Select(CardAtlas.GetSprite)];
        SideBallSprites = [.. SideBallSprNames.Select(SideBallAtlas.GetSprite)];
    }

    void FindAnimationStates()
    {
        // Expects every highlight to have an animation with this clip; a missing one fails here,
        // at creation.
        foreach (var highlight in TouchTracks)
            highlight.animation![TouchTrackOut.Name]!.Speed = TouchTrackOutSpeed;
        TopRaveTextLoopAnimState = TopRaveTextLoopAnim?.State;
    }

    /// <summary>
    /// Does the one-time work of all child widgets up front. Inactive ones are included because
    /// Collect has just hidden many of them.
    /// </summary>
    void PrepareWidgets()
    {
        Each<UINumber>(number => number.IsInit, number => number.Init());
        Each<UISpriteColor>(color => color.IsInited, color => color.Init());
        Each<UISpriteColorGroup>(group => group.IsInited, group => group.Init());
        Each<UISpriteFrame>(frame => frame.IsInited, frame => frame.Init());
        GetComponentsInChildren<Animation>(includeInactive: true).ForEach(BindClips);
        GetComponentsInChildren<UIPanel>(includeInactive: true).ForEach(panel => panel.Refresh());

        // Widgets that are already initialized are left out, so none is set up twice.
        void Each<T>(Predicate<T> isReady, Action<T> init) where T : class =>
            GetComponentsInChildren<T>(includeInactive: true).FindAll(widget => !isReady(widget)).ForEach(init);
    }
}
