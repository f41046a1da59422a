/*
 * Shows the three cards and colours the bars, glows and side lights to match the one in front. The
 * card pictures sit in three lists, either looked up in CardAtlas or handed over ready, and
 * ResetCardImage needs them filled because each card reads its sprites from them. SetCardTierColor
 * chooses one set of colours by tier, keeps it in the Current properties and passes it on to the
 * widgets. RenderSide then drives the motion, the pulse from the beat and the travel of the lights
 * from the clock.
 */
using System.Numerics;
using Limelight.Sprites;
using UICache = Limelight.Sprites.Quillon.UICache;

namespace Limelight.Play;

// The cards, and the line and side lights that take the colours of the card in front.
public sealed partial class IngameRenderer
{
    /// <summary>
    /// Seconds for a light to travel from the far end to the near one and back. With 10 and 15 the
    /// pair repeats its pattern every 30 s.
    /// </summary>
    const float SideBallAnimTime_L = 10, SideBallAnimTime_R = 15;
    /// <summary>
    /// The far end of the path as a depth before perspective is applied; the near end is 1.
    /// </summary>
    const float SideBallFarthest = 0.45f;
    const int GoldTier = 3;

    static readonly string[] SideBallSprNames =
        ["Main_side light_EM", "Main_side light_C", "Main_side light_B", "Main_side light_A", "Main_side light_S", "Main_side light_R"];

    /// <summary>Its animation is the change of cards.</summary>
    public UICache CardBase = new();
    public IngameCardObject CardFront = null!, CardRear = null!, CardTemp = null!;
    public UICache CardBottomGold = new(), CardBottomPlatinum = new();
    public UIAtlas CardAtlas = null!;

    /// <summary>By tier + 1: an empty slot, then C, B, A, S and R.</summary>
    public Color[] CardTierColors = [], CardTierColorsEff = [], CardTierColorsDark = [], CardTierColorsFont = [], CardTierColorsGlow = [];

    public UICache BottomBar = new(), BottomBarEff = new(), TrackGlowL = new(), TrackGlowR = new();
    public UISpriteColor BottomBarEffColor = null!;
    public UICache[] Sides = [], SideEffs = [];
    public UISpriteColor[] SideEffsColor = [];

    /// <summary>The two lanes along which the side lights travel.</summary>
    public Perspective2dSettings Side2dSetting = null!;
    public UICache SideBallLeft = new(), SideBallRight = new();
    public Transform SideBallLeftTrans = null!, SideBallRightTrans = null!;
    public UIAtlas SideBallAtlas = null!;

    UIAtlas.Sprite?[] SideBallSprites = [];
    /// <summary>
    /// The right light starts 9 s ahead: at time 0 it has done 0.6 of its cycle and is on its way
    /// back, while the left one is still at the far end.
    /// </summary>
    float SideBallAnimStartTime_L, SideBallAnimStartTime_R = -9;

    public Color CurrentTierColor { get; private set; }
    public Color CurrentTierColorEff { get; private set; }
    public Color CurrentTierColorDark { get; private set; }
    public Color CurrentTierColorFont { get; private set; } = Color.White;
    public Color CurrentTierColorGlow { get; private set; }

    public Texture? CardAtlasTexture => CardAtlas.texture;

    /// <summary>By tier.</summary>
    public UIAtlas.Sprite?[] CardStarSprites { get; private set; } = [];

    /// <summary>By card of the play: its picture, its frame and its autograph.</summary>
    public IReadOnlyList<UIAtlas.Sprite?> CardAtlasSprites { get; private set; } = [];
    public IReadOnlyList<UIAtlas.Sprite?> TierAtlasSprites { get; private set; } = [];
    public IReadOnlyList<UIAtlas.Sprite?> SignatureAtlasSprites { get; private set; } = [];

    /// <summary>
    /// CardAtlas must be set before these three run, since the sprites are looked up at once and
    /// not when a card is shown.
    /// </summary>
    public void LoadCardSprites(int cardCount) => CardAtlasSprites = FindCardSprites("c", cardCount);
    public void LoadTierSprites(int cardCount) => TierAtlasSprites = FindCardSprites("g", cardCount);
    public void LoadSignSprites(int cardCount) => SignatureAtlasSprites = FindCardSprites("s", cardCount);

    /// <summary>
    /// The list is kept as it is and not copied, so later changes to it by the caller show up here.
    /// </summary>
    public void LoadCardSprites_FromLoadedData(IReadOnlyList<UIAtlas.Sprite?> list) => CardAtlasSprites = list;
    public void LoadTierSprites_FromLoadedData(IReadOnlyList<UIAtlas.Sprite?> list) => TierAtlasSprites = list;
    public void LoadSignSprites_FromLoadedData(IReadOnlyList<UIAtlas.Sprite?> list) => SignatureAtlasSprites = list;

    public void PlayCardChange() => CardBase.AnimationPlayAndShow(true, isRewind: false);

    public bool IsPlayCardChangeEnd() => !CardBase.IsPlaying;

    public void StopCardChange()
    {
        CardBase.animation?.Stop();
        CardBase.animation?.Sample();
    }

    public void ResetCardImage(IngameView.CardImageArgs front, IngameView.CardImageArgs rear, IngameView.CardImageArgs temp)
    {
        // The change of cards is stopped before the pictures are swapped, or it would run on over
        // the new ones.
        StopCardChange();
        CardFront.Refresh(this, front);
        CardRear.Refresh(this, rear);
        CardTemp.Refresh(this, temp);
    }

    /// <param name="frontTier">-1 for an empty slot.</param>
    public void SetCardTierColor(int frontTier)
    {
        // One index serves all the lookups, so the other colour arrays and the side light sprites
        // must be at least as long as CardTierColors.
        var i = TierIndex(frontTier);
        (CurrentTierColor, CurrentTierColorEff, CurrentTierColorDark) = (CardTierColors[i], CardTierColorsEff[i], CardTierColorsDark[i]);
        (CurrentTierColorFont, CurrentTierColorGlow) = (CardTierColorsFont[i], CardTierColorsGlow[i]);

        BottomBar.widget!.color = CurrentTierColor;
        TrackGlowL.widget!.color = TrackGlowR.widget!.color = CurrentTierColorGlow;
        // TintGlow reads CurrentTierColorEff, so the colours have to be chosen before this call.
        TintGlow(BottomBarEff, BottomBarEffColor);
        foreach (var side in Sides)
            side.widget!.color = CurrentTierColorDark;
        for (var side = 0; side < SideEffs.Length; side++)
            TintGlow(SideEffs[side], SideEffsColor[side]);
        // This compares the tier itself, not the index, which is one higher.
        CardBottomGold.SetActive(frontTier == GoldTier);
        SideBallLeft.sprite!.sprite = SideBallRight.sprite!.sprite = SideBallSprites[i];
    }

    /// <summary>Pulses the sides with the beat, and moves the two lights along them.</summary>
    public void RenderSide(float beat01)
    {
        // The beat sets the position within the clip directly, so the pulse keeps to the music
        // whatever the clip's length. A glow without a default animation is passed over.
        foreach (var glow in SideEffs)
            glow.defaultAnimState?.NormalizedTime = beat01;
        SideBallLeft.defaultAnimState?.NormalizedTime = beat01;
        SideBallRight.defaultAnimState?.NormalizedTime = beat01;
        MoveSideBall(SideBallLeftTrans, 0, (Clock.Time - SideBallAnimStartTime_L) / SideBallAnimTime_L);
        MoveSideBall(SideBallRightTrans, 1, (Clock.Time - SideBallAnimStartTime_R) / SideBallAnimTime_R);
    }

    /// <summary>
    /// An empty slot, -1, gives 0 and tier 4 gives 5; with six colours, anything higher stays at 5.
    /// An empty colour array makes Clamp throw, so the colours must be set first.
    /// </summary>
    int TierIndex(int tier) => Math.Clamp(tier + 1, 0, CardTierColors.Length - 1);

    UIAtlas.Sprite?[] FindCardSprites(string prefix, int count) =>
        [.. Enumerable.Range(0, count).Select(i => CardAtlas.GetSprite(prefix + i))];

    /// <summary>
    /// Only the hue changes. The glow's present alpha is carried over, so a new tier doesn't make a
    /// pulsing glow jump in brightness.
    /// </summary>
    void TintGlow(UICache glow, UISpriteColor target) =>
        target.Color = glow.widget!.color = CurrentTierColorEff.WithAlpha(glow.widget.alpha);

    void MoveSideBall(Transform ball, int lane, float cycles)
    {
        // PingPong turns one cycle into a way there and back: 0 cycles gives depth 0.45, 0.25
        // gives 0.725, 0.5 gives 1, and 1 is back at 0.45. ToAcceleration then converts that depth
        // for the lane.
        var y = Side2dSetting.ToAcceleration(MathX.Lerp(SideBallFarthest, 1, MathX.PingPong(2 * cycles, 1)));
        ball.LocalPosition = new(Side2dSetting.SampleTopToBottom(lane, y), 0);
        // The light shrinks with distance, but only by half at most for y from 0 to 1: 1 gives
        // full size and 0.5 gives 0.75.
        ball.LocalScale = new(new Vector2(y * 0.5f + 0.5f), 0);
    }
}
