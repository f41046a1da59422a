using System.Globalization;
using System.Numerics;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Cards;

/// <summary>
/// What both card faces draw: the photo, the grade frame, the level as stars or a number, the R effect, a theme's special effect and
/// the shine. A face looks nothing up: the caller fills its parameters and hands them over.
/// </summary>
public class CardView : View
{
    public const int EmptyTier = 5;

    public class Params
    {
        public DownloadPath? photoPath, tierPath;
        public int tier, maxLevel, level;
        public bool isRCard, useReflection, isMaterialCard;
        public short effectType;

        public virtual void Dispose() =>
            (photoPath, tierPath, tier, isRCard, useReflection, maxLevel, level, isMaterialCard) =
                (null, null, 0, false, false, 0, 0, false);
    }

    /// <summary>A card of the book or of a choice: its marks, whether it may be chosen, and whether it answers a tap.</summary>
    public abstract class MarkedParams : Params
    {
        public bool isEquip, isMaterial, isNew, isStencil, isValid, interactable = true;

        public override void Dispose()
        {
            base.Dispose();
            (isEquip, isMaterial, isNew, isStencil, isValid, interactable) = (false, false, false, false, false, true);
        }
    }

    /// <summary>An effect that a theme adds; its clips idle in the manner of the card's grade.</summary>
    public sealed class SpecialEffect
    {
        public SceneObject root = null!;
        public Animation? skeletonGraphic;
    }

    protected static readonly string[] IdleClipNames = ["idleC", "idleB", "idleA", "idleS", "idleR"];

    [NonSerialized] protected Params? paramBuffer;
    protected Texture? photoTexture, tierTexture;
    protected RawImage photo = null!, tier = null!;
    protected SpritesComponent starSprites = null!;
    protected Image starLevel = null!;
    protected Label numberLevel = null!;
    protected SceneObject? effect;
    protected readonly List<SpecialEffect> specialEffects = [];
    internal readonly List<SceneObject> specialRoots = [];
    protected SceneObject? reflection;
    [NonSerialized] Vector2 tierSize, photoSize;

    public bool UseReflection { get; set; }

    protected override void OnCreated() =>
        specialEffects.AddRange(specialRoots.Select(root =>
            new SpecialEffect { root = root, skeletonGraphic = root.GetComponent<Animation>() }));
    public bool IsMaterialCard => paramBuffer?.isMaterialCard ?? false;

    public bool PhotoVisible { get => IsOn(photo); set => SetOn(photo, value); }
    public bool TierVisible { get => IsOn(tier); set => SetOn(tier, value); }
    public bool StarLevelVisible { get => IsOn(starLevel); set => SetOn(starLevel, value); }
    public bool NumberLevelVisible { get => IsOn(numberLevel); set => SetOn(numberLevel, value); }
    public bool EffectVisible { get => effect?.ActiveSelf ?? false; set => effect?.SetActive(value); }

    public void Refresh(Params? p)
    {
        paramBuffer = p;
        OnRefresh();
    }

    /// <summary>The reused parameters, cleared; a new set the first time.</summary>
    public Params GetParam()
    {
        paramBuffer?.Dispose();
        return paramBuffer ??= NewParams();
    }

    protected virtual Params NewParams() => new();

    public void ShowReflection()
    {
        if (reflection is not null && UseReflection)
            reflection.SetActive(true);
    }

    public void HideReflection() => reflection?.SetActive(false);

    public void SetSpecialEffectImage(bool isGray, Color color)
    {
        foreach (var special in specialEffects.Where(special => special.root.ActiveSelf))
        {
            foreach (var image in special.root.GetComponentsInChildren<Image>())
                (image.IsGrey, image.Color) = (isGray, color);
        }
    }

    public override void Hide()
    {
        base.Hide();
        Reset();
    }

    protected virtual void Reset()
    {
        PhotoVisible = TierVisible = StarLevelVisible = NumberLevelVisible = EffectVisible = false;
        UseReflection = false;
        HideReflection();
    }

    protected virtual void OnRefresh()
    {
        Reset();
        // The rooms that the layout gave, before a material card's photo takes the whole face.
        if (tierSize == Vector2.Zero)
            (tierSize, photoSize) = (tier.Transform.Size, photo.Transform.Size);
        if (paramBuffer is not { photoPath: not null } p)
        {
            Show(photo, photoTexture);
            PhotoVisible = true;
            return;
        }
        URLsControl.SetCdnTexture(photo, p.photoPath, photoTexture, (_, _) => PhotoVisible = true, autoSize: false);
        if (p.tierPath is not null)
        {
            SizeTier(tierSize);
            URLsControl.SetCdnTexture(tier, p.tierPath, null, (_, _) => TierVisible = true, autoSize: true);
        }
        else
        {
            // A grade's frame leaves room around the photo for its badge and stars, and its border runs along the photo; the face's own
            // frame, of a cell with no grade, is that border alone, so it is drawn on the photo's room and stands no larger than a card.
            SizeTier(photoSize);
            Show(tier, tierTexture);
            TierVisible = true;
        }
        SetLevel(p);
        SetEffect(p);
        UseReflection = p.useReflection && !Setting.IsLowQuality;
        if (p.isMaterialCard)
        {
            StarLevelVisible = TierVisible = NumberLevelVisible = EffectVisible = false;
            UseReflection = false;
        }
    }

    void SizeTier(Vector2 size) => (tier.Transform.Width, tier.Transform.Height) = (size.X, size.Y);

    void SetLevel(Params p)
    {
        if (p.level <= 0)
            return;
        if (p.isRCard)
        {
            numberLevel.Text = p.level.ToString(CultureInfo.InvariantCulture);
            NumberLevelVisible = true;
            return;
        }
        if (starSprites.GetSprite(p.level + p.maxLevel * p.tier - 1) is { } sprite)
        {
            starLevel.Sprite = sprite;
            StarLevelVisible = true;
        }
    }

    void SetEffect(Params p)
    {
        if (p.effectType < 1 || p.effectType > specialEffects.Count)
        {
            EffectVisible = p.isRCard && !Setting.IsLowQuality;
            specialEffects.ForEach(special => special.root.SetActive(false));
            return;
        }
        EffectVisible = false;
        for (var i = 0; i < specialEffects.Count; i++)
            specialEffects[i].root.SetActive(i == p.effectType - 1);
        if (specialEffects[p.effectType - 1].skeletonGraphic is { } graphic)
        {
            // An empty slot has no grade: it idles as a C card.
            var clip = IdleClipNames[p.tier >= 0 && p.tier < IdleClipNames.Length ? p.tier : 0];
            var time = graphic.IsPlaying ? graphic.State?.Time ?? 0 : 0;
            graphic.Play(clip);
            if (graphic.State is { } state)
                state.Time = time;
        }
    }

    /// <summary>A picture of the face's own; a load still running for the previous card must not replace it.</summary>
    protected static void Show(RawImage image, Texture? texture)
    {
        WWWManaged.Cancel(image);
        (image.Texture, image.Enabled) = (texture, true);
    }

    static bool IsOn(Component? part) => part is not null && part.SceneObject.IsAlive() && part.SceneObject.ActiveSelf;

    static void SetOn(Component? part, bool on) => part?.SceneObject.SetActive(on);

    protected override void OnDestroyed()
    {
        (photoTexture, tierTexture) = (null, null);
        photo.Texture = null;
        tier.Texture = null;
    }
}
