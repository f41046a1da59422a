using System.Numerics;
using Limelight.Ui.Toolkit;

namespace Limelight.Features.Cards;

/// <summary>The small cell of lists and grids: photo, frame, level, one corner mark and the selection overlays.</summary>
public sealed partial class CardSmallView : CardView
{
    public static readonly Vector3 BasicSize = new(92, 130, 0), MaterialSize = new(116, 156, 0);

    public const int MarkEquip = 0, MarkMaterial = 1, MarkNew = 2, MarkLock = 3, MarkLeader = 4;

    public new sealed class Params : CardView.Params
    {
        public bool isEquip, isMaterial, isNew, isLock, isLeader, isStencil,
            isGray, isUnExpose, isTargetTransferCardLevel, isSelect, isSelectLock;

        /// <summary>A cleared cell is grey until it is filled; the selection marks are the list's and stay.</summary>
        public override void Dispose()
        {
            base.Dispose();
            (isEquip, isMaterial, isNew, isLock, isLeader, isUnExpose) = (false, false, false, false, false, false);
            (isStencil, isGray) = (true, true);
        }
    }

    SpritesComponent markSprites = null!;
    Image? mark;
    Image? ImageEfftect;
    SceneObject? select, selectLock;

    Params? Small => paramBuffer as Params;

    public bool MarkVisible { get => mark?.SceneObject.ActiveSelf ?? false; set => mark?.SceneObject.SetActive(value); }

    protected override CardView.Params NewParams() => new Params();

    public void RefreshWithMark(Params? p)
    {
        if (p is null)
            return;
        paramBuffer = p;
        OnRefresh();
        MarkVisible = false;
        if (mark is not null && MarkOf(p) is { } index && markSprites.GetSprite(index) is { } sprite)
        {
            mark.Sprite = sprite;
            mark.SetNativeSize();
            MarkVisible = true;
        }
        select?.SetActive(p.isSelect);
        selectLock?.SetActive(p.isSelectLock);
    }

    /// <summary>The first mark that applies, in the order of importance.</summary>
    public static int? MarkOf(Params p) => p switch
    {
        { isLeader: true } => MarkLeader,
        { isEquip: true } => MarkEquip,
        { isLock: true } => MarkLock,
        { isMaterial: true } => MarkMaterial,
        { isNew: true } => MarkNew,
        { isTargetTransferCardLevel: true } => MarkEquip,
        _ => null,
    };

    protected override void OnRefresh()
    {
        base.OnRefresh();
        if (Small is not { } p)
            return;
        // Inside a masked list the engine clips every image alike, so the stencil form differs only in name.
        var color = Color.White.WithAlpha(p.isGray ? 0.5f : 1);
        (photo.IsGrey, photo.Color) = (p.isGray, color);
        if (ImageEfftect is not null)
            ImageEfftect.Blend = BlendMode.Additive;
        SetSpecialEffectImage(p.isGray, color);
        var size = p.isMaterialCard ? MaterialSize : BasicSize;
        (photo.Transform.Width, photo.Transform.Height) = (size.X, size.Y);
    }
}
