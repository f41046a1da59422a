/*
 * Runs the overlay as a small state machine that is driven by the ends of its animations. Open
 * lays out the deck and holds the first pose of the intro; Play lets the intro run; from then on
 * Tick moves to the next state whenever the current clip is over. A theme with cards to show goes
 * through a scale and three loops before its outro, and the others go straight to an outro. The
 * play's fever state is raised as the theme's outro begins, and the overlay closes itself when the
 * outro ends.
 */
using System.Numerics;
using Limelight.Features.Stage;
using Limelight.Sprites;
using Limelight.Ui.Views;
using Quillon = Limelight.Sprites.Quillon;

namespace Limelight.Play;

/// <summary>Presents the deck before the first start. With a theme, its cards pulse and the play begins in a raised fever level.</summary>
public sealed partial class IngameThemeBonus : NView
{
    /// <summary>
    /// The order matters: Tick steps through the card states by adding 1, so ThemeCardLoop3 must be
    /// followed by Outro, and the range checks need the four card states side by side.
    /// </summary>
    public enum STATE { Build, Intro, ThemeCardScale, ThemeCardLoop1, ThemeCardLoop2, ThemeCardLoop3, Outro, OutroNoTheme, Done }

    /// <summary>The places of the cards for one size of deck.</summary>
    public sealed record Layout(SceneObject Base, Transform[] Transes);

    const string AnimIntro = "Intro", AnimOutro = "Outro", AnimOutroNoTheme = "OutroNoTheme";
    const string AnimThemeCardScale = "ThemeCardScale", AnimThemeCardLoop = "ThemeCardLoop";
    static readonly Vector3 CardScale = new(0.9f, 0.9f, 1);

    /// <summary>
    /// ThemeFxs holds those of the Cards that carry the rave bonus effect; both are filled anew
    /// with each layout.
    /// </summary>
    readonly List<IngameCardObject> Cards = [], ThemeFxs = [];

    // By theme level, from 1.
    readonly List<SceneObject> Levels = [], Raves = [];

    UIPanel PopupPanel = null!;
    SceneObject PopupPanelObj = null!, NoTheme = null!, Theme = null!;
    Quillon.UICache Base = null!;
    Layout[] Layouts = [];
    /// <summary>
    /// Made once and reused: a card moves to its place in the current layout, so opening again
    /// creates no cards.
    /// </summary>
    IngameCardObject[] CardBuffer = [];

    public STATE State { get; private set; }
    public int ThemeLevel { get; private set; }

    /// <summary>The overlay has not been opened on this screen yet.</summary>
    public bool IsFirst { get; private set; } = true;

    public bool IsOpened => Base.IsShown;

    public void Open(int themeLevel)
    {
        (State, ThemeLevel, IsFirst) = (STATE.Build, themeLevel, false);
        PopupPanelObj.SetActive(true);
        Base.SetActive(true);
        if (IngameView.Instance is { } view)
            BuildLayout(view);

        // It waits in the first pose of its intro while the screen fades in.
        Base.ChangeAnim(AnimIntro);
        // Applies the pose at once, without waiting for the animation's next update.
        Base.animation!.Sample();
    }

    public void Close()
    {
        Base.SetActive(false);
        PopupPanelObj.SetActive(false);
    }

    /// <summary>
    /// Does nothing outside Build, so a second call cannot start the intro over.
    /// </summary>
    public void Play()
    {
        if (State == STATE.Build)
            SetState(STATE.Intro);
    }

    protected override void Tick()
    {
        switch (State)
        {
            case STATE.Intro when !Base.IsPlaying:
                SetState(ThemeLevel < 1 ? STATE.OutroNoTheme : ThemeFxs.Count == 0 ? STATE.Outro : STATE.ThemeCardScale);
                break;
            // The theme's cards start their clips together, so the first one tells for all. It
            // exists here, since these states are entered only when ThemeFxs is not empty.
            case >= STATE.ThemeCardScale and <= STATE.ThemeCardLoop3 when !ThemeFxs[0].Parent.IsPlaying:
                SetState(State + 1);
                break;
            case STATE.Outro or STATE.OutroNoTheme when !Base.IsPlaying:
                Close();
                break;
        }
    }

    void SetState(STATE state)
    {
        State = state;
        // The three loop states play the same clip, which makes three pulses in a row.
        if (state is >= STATE.ThemeCardScale and <= STATE.ThemeCardLoop3)
            ThemeFxs.ForEach(card => card.Parent.PlayAnimation(state == STATE.ThemeCardScale ? AnimThemeCardScale : AnimThemeCardLoop));
        else
            Base.PlayAnimation(state switch { STATE.Intro => AnimIntro, STATE.Outro => AnimOutro, _ => AnimOutroNoTheme });

        if (state != STATE.Outro || IngameView.Instance is not { } view)
            return;
        // The level is capped at the number of level texts: with three of them, level 5 raises the
        // fever by 3.
        view.SetFeverState(IngameView.FEVER.Fever + Math.Min(ThemeLevel, Levels.Count), true);
        if (IngameView.EnableRaveAndGauge)
            view.ShowGauge();
    }

    void BuildLayout(IngameView view)
    {
        NoTheme.SetActive(ThemeLevel == 0);
        Theme.SetActive(ThemeLevel != 0);
        for (var i = 0; i < Levels.Count; i++)
        {
            Levels[i].SetActive(ThemeLevel == i + 1);
            Raves[i].SetActive(ThemeLevel == i + 1 && !GameControl.IsMusicBattle);
        }

        // With an empty deck the count is 0, so no layout matches -1, and no card is placed.
        var count = Math.Min(view.CardRandomList.Count, Layouts.Length);
        for (var i = 0; i < Layouts.Length; i++)
            Layouts[i].Base.SetActive(i == count - 1);
        Cards.Clear();
        ThemeFxs.Clear();
        for (var i = 0; i < count; i++)
            PlaceCard(view, CardBuffer[i], Layouts[count - 1].Transes[i], view.CardRandomList[i]);
    }

    void PlaceCard(IngameView view, IngameCardObject card, Transform place, int index)
    {
        // The parent comes first, as the position and scale set next are relative to it.
        card.Transform.SetParent(place);
        (card.Transform.LocalPosition, card.Transform.LocalScale) = (Vector3.Zero, CardScale);
        card.SetActive(true);
        card.Rebuild();
        card.Refresh(view.Renderer, new IngameView.CardImageArgs().Set(index, view.CardAt(index)));
        Cards.Add(card);
        // The index comes from the shuffled list, so the theme's cards are found by their own flag
        // and not by where they stand.
        if (view.CardAt(index) is { IsRaveBonusEffect: true })
            ThemeFxs.Add(card);
    }
}
