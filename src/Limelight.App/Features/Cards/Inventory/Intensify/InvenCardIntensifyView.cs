/*
 * Draws the intensify page from one Params value and passes the player's taps on as events. Piece
 * builds the tree once and stores its parts in the view's fields; Refresh only writes to those
 * parts, so it needs a composed view. The view keeps no card state of its own: a tap or a message
 * on the reload bus leads to DoEvent, and new content comes in through the next Refresh. The bus
 * is heard only while the view is enabled.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>
/// The intensify page: the card that is raised, its material slots, the chance in words and the price. It redraws itself when an
/// intensify event begins or ends, by asking the scene for a reload.
/// </summary>
public sealed class InvenCardIntensifyView : View
{
    public enum EVENT { Material, Recommend, Try, Reload }

    public struct Params
    {
        public string? header, recommendText, tryText;
        public Sprite? ratingupSprite, powerupSprite;
        public int price;
        public bool isEvent;
        public List<InvenMaterialView.Params> materialParams;
        public bool isRCard, isMaxLevel;
        public string? probabilityHeader, probability;
        public bool isLow, isTryDisable, showMultiUpGuide;
        public string? multiUpGuideText;
        /// <summary>
        /// Null leaves the card, its stats and its badges as they were last drawn.
        /// </summary>
        public InvenCardSelectView.Params? selectViewParam;
    }

    /// <summary>
    /// Filled by Piece in slot order, and Refresh pairs it with materialParams by index, so the
    /// order must not change.
    /// </summary>
    internal readonly List<InvenMaterialView> materialList = [];
    internal Label probabilityHeader = null!, probability = null!, multiUpGuideText = null!;
    /// <summary>
    /// btnTry and btnDisable lie in the same box, and Refresh shows exactly one of them.
    /// </summary>
    internal ButtonCache btnRecommend = null!, btnTry = null!, btnDisable = null!;
    internal Color probabilityLow = Palette.Magenta, probabilityHigh = Palette.Lime;
    internal CardLargeView selectCardView = null!;
    internal Label groupName = null!, artistName = null!, themeHeader = null!, themeName = null!;
    internal CardStatInfoView stat = null!;
    internal SceneObject equipIcon = null!, leaderIcon = null!;

    const float CardScale = 0.45f;

    public IReadOnlyList<InvenMaterialView> MaterialList => materialList;

    public void Refresh(Params p)
    {
        if (p.selectViewParam is { } select)
        {
            InvenCardPanel.Draw(select, selectCardView, groupName, artistName, stat, themeHeader, themeName, themeInfo: null);
            equipIcon.SetActive(select.isEquip);
            leaderIcon.SetActive(select.isLeader);
        }
        multiUpGuideText.SceneObject.SetActive(p.showMultiUpGuide);
        multiUpGuideText.Text = p.multiUpGuideText;
        // Goes by the slots and not by the parameters. With two materials for five slots, the last
        // three get a fresh Params, which clears the old card and draws a closed, empty frame. A
        // null list clears all of them.
        for (var i = 0; i < materialList.Count; i++)
            materialList[i].Refresh(p.materialParams?.ElementAtOrDefault(i) ?? new());

        // Formatted once for both buttons, so the price reads the same whether or not trying is
        // possible.
        var price = p.price.ToCommaSeparatedStringI();
        (btnTry.Text, btnTry.Price) = (p.tryText, price);
        btnTry.IsSweep = p.isRCard;
        probabilityHeader.Text = p.isRCard ? p.probabilityHeader : p.probabilityHeader + " ";
        // A card at maximum level that is not an R card always gets the high colour, even when
        // isLow is set. For all others isLow alone decides, so an R card at maximum level can
        // still show the low colour.
        probability.Color = !p.isRCard && p.isMaxLevel ? probabilityHigh : p.isLow ? probabilityLow : probabilityHigh;
        btnRecommend.Text = p.recommendText;
        probability.Text = p.probability;
        btnTry.Visible = !p.isTryDisable;
        btnDisable.Visible = p.isTryDisable;
        (btnDisable.Text, btnDisable.Price, btnDisable.Interactable) = (p.tryText, price, false);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Added here and removed in OnDisabled with the same method, so a view that is enabled
        // again listens once and a disabled one asks for no reload.
        BusKeys.CardIntensifyReload.Add(OnReload);
    }

    protected override void OnDisabled()
    {
        BusKeys.CardIntensifyReload.Remove(OnReload);
        base.OnDisabled();
    }

    /// <summary>
    /// The bus passes a number, which is not needed: either signal leads to the same full reload.
    /// </summary>
    void OnReload(int _) => DoEvent(EVENT.Reload);

    /// <summary>
    /// The scene object of the tapped slot goes along, and its name is the slot's number, from 0 to
    /// 4, as given by InvenMaterialView.Piece.
    /// </summary>
    public void OnMaterial(SceneObject slot) => DoEvent(EVENT.Material, slot);
    public void OnRecommend() => DoEvent(EVENT.Recommend);
    public void OnTry() => DoEvent(EVENT.Try);

    /// <summary>
    /// The Into calls fill the fields that are declared as null!, so an element that is taken out
    /// here leaves its field null and makes Refresh fail. The number of slots is set only by the
    /// range of five; Refresh follows the length of materialList.
    /// </summary>
    public static Node Piece() => Compose<InvenCardIntensifyView>(view => Column(
            Row(Box(CardLargeView.Piece(CardScale).Into(out view.selectCardView),
                        InvenCardPanel.EquipBadge(CardScale).Into(out view.equipIcon),
                        InvenCardPanel.LeaderBadge().Into(out view.leaderIcon)),
                    Column(InvenCardPanel.Names(out view.groupName, out view.artistName),
                            InvenCardPanel.ThemeLine(out view.themeHeader, out view.themeName),
                            Row(Caption().Into(out view.probabilityHeader), Heading().Into(out view.probability)).Gap(8),
                            Caption().Wrapped().Named("MultiUpGuide").Hidden().Into(out view.multiUpGuideText))
                        .Gap(10).Grow())
                .Gap(16).Align(Alignment.Start),
            CardStatInfoView.Piece().Into(out view.stat),
            Row(Enumerable.Range(0, 5).Select(slot => InvenMaterialView.Piece(slot, view.OnMaterial).Named($"Material{slot}")
                    .Into(view.materialList)))
                .Gap(8).Named("Materials"),
            Row(SecondaryButton(default, view.OnRecommend).Named("Recommend").Into(out view.btnRecommend),
                    Box(PriceButton(default, view.OnTry, PopupRoot.ICON_RHYTHM_POINT).Named("Try").Into(out view.btnTry),
                        PriceButton(default, null, PopupRoot.ICON_RHYTHM_POINT).Named("TryDisabled").Hidden().Into(out view.btnDisable)).Grow())
                .Gap(12))
        .Gap(12).Align(Alignment.Start));
}
