using Limelight.Ui.Look;
using Limelight.Ui.Overlays;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Events;

/// <summary>
/// One reward of a tier on one track: its picture and amount, and whether it is still locked, claimable, taken or empty. A claimable
/// slot claims when touched; a locked premium slot says why.
/// </summary>
public sealed class StarPassTierRewardItemView : View
{
    public enum SLOT_TYPE { LOCK, NEW, CLREAR, NORMAL, EMPTY }

    public enum REWARD_TYPE { PREMIUM, FREE }

    public const float Side = 96;

    RawImage rewardImage = null!;
    Label rewardText = null!;
    SceneObject lockMark = null!, newMark = null!, clearMark = null!, frame = null!;
    Button button = null!;
    Params? paramBuffer;

    public sealed class Params
    {
        public int rewardIndex;
        public WWWFile.DownloadPath? rewardPath;
        public string? rewardText;
        public SLOT_TYPE slotType;
        public REWARD_TYPE rewardType;
        public bool isOpen;
        public string? toastMessage;
        public bool premiumPass;

        public void Clear() => (rewardIndex, rewardPath, rewardText, slotType, rewardType, isOpen, toastMessage, premiumPass) =
            (0, null, null, SLOT_TYPE.LOCK, REWARD_TYPE.FREE, false, null, false);
    }

    /// <summary>Raised by a claimable slot with its tier.</summary>
    public Action<Params>? Claimed { get; set; }

    public SLOT_TYPE SlotType => paramBuffer?.slotType ?? SLOT_TYPE.EMPTY;

    public static Node Piece(bool premium) => Compose<StarPassTierRewardItemView>(view => Box(
            new Node("Frame").Fill().Background(Color.Clear, 12).Edge(Palette.Lime, 2.5f).Glow(Palette.Lime.WithAlpha(0.3f), 10)
                .Hidden().Into(out view.frame),
            Photo(64, 64).Fit(PictureFit.Contain).Into(out view.rewardImage),
            Strong().FontSize(16).Tint(Palette.Gold).Shadowed().RightAligned().At(Anchor.BottomRight, -6, 4).Into(out view.rewardText),
            // A locked reward stays in its own colours under a light veil, so that a coin still reads as a coin.
            Box(Icon("lock", 22).Tint(Palette.Muted)).Named("Lock").Fill().Background(Palette.Night.WithAlpha(0.3f), 12)
                .Into(out view.lockMark).Hidden(),
            Box(NewDot()).Size(14).At(Anchor.TopRight, -6, -6).Named("New").Into(out view.newMark).Hidden(),
            Box(Icon("check", 20).Tint(Palette.Night)).Size(28).Background(Palette.Lime, Metrics.Round).At(Anchor.TopRight, -4, -4)
                .Named("Clear").Into(out view.clearMark).Hidden())
        .Named(premium ? "Premium" : "Free").Size(Side, Side).Background(premium ? Palette.Gold.WithAlpha(0.14f) : Palette.Raised, 12)
        .Edge(premium ? Palette.Gold.WithAlpha(0.5f) : Palette.Edge).AsButton(view.OnClick).Into(out view.button));

    public Params GetParam()
    {
        paramBuffer?.Clear();
        return paramBuffer ??= new();
    }

    public void SetParam(Params p)
    {
        paramBuffer = p;
        var empty = p.slotType == SLOT_TYPE.EMPTY;
        rewardImage.SetActive(!empty);
        rewardText.SetActive(!empty);
        if (!empty)
            URLsControl.SetCdnTexture(rewardImage, p.rewardPath, autoSize: false);
        rewardText.Text = p.rewardText;
        lockMark.SetActive(p.slotType == SLOT_TYPE.LOCK);
        newMark.SetActive(p.slotType == SLOT_TYPE.NEW);
        frame.SetActive(p.slotType == SLOT_TYPE.NEW);
        clearMark.SetActive(p.slotType == SLOT_TYPE.CLREAR);
        rewardImage.Alpha = p.slotType == SLOT_TYPE.CLREAR ? 0.5f : !p.isOpen ? 0.8f : 1;
        button.Interactable = p.slotType is SLOT_TYPE.NEW or SLOT_TYPE.LOCK;
    }

    void OnClick()
    {
        if (paramBuffer is not { } p)
            return;
        if (p.slotType == SLOT_TYPE.NEW)
        {
            SoundFx.Play(AssetControl.SOUND_SELECT);
            Claimed?.Invoke(p);
        }
        else if (p.slotType == SLOT_TYPE.LOCK && p.rewardType == REWARD_TYPE.PREMIUM && !p.premiumPass && !string.IsNullOrEmpty(p.toastMessage))
        {
            // The tip stands over the tapped reward, so that the free row under the premium one stays in sight.
            Toast.ActiveBeside(p.toastMessage, button.Transform, over: true);
        }
    }
}
