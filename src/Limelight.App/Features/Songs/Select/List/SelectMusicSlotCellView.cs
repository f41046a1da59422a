/*
 * Draws one slot of the song list by holding a view for each kind of slot and showing just the one
 * that fits. SetSlot stores the scene's listeners and calls RefreshCellView, which asks the event
 * listener for the Param at the row's DataIndex. That listener can call GetParam for a cleared
 * object to fill and return. The Param's type then decides which view is switched on and
 * refreshed, and a click on the row goes back to the scene with the row's scene object.
 */
using Limelight.Ui.Look;

namespace Limelight.Features.Songs;

/// <summary>A row of the song list. It shows one slot: a folder's head, open or closed, a song, or a star-league day.</summary>
public sealed class SelectMusicSlotCellView : ListCell
{
    public enum TYPE { Header, Music, MusicStar }

    public enum EVENT { Change }

    public sealed class Param
    {
        public TYPE type;
        public bool isOpened;
        /// <summary>
        /// Only the one that goes with the type is read: this for Header, itemParams for Music and
        /// itemStarParams for MusicStar.
        /// </summary>
        public SelectMusicFoldingView.Param? headerParams;
        public SelectMusicItemView.Params? itemParams;
        public SelectMusicStarItemView.Params? itemStarParams;

        /// <summary>
        /// A new field has to be reset here too, or it carries over from the slot drawn before.
        /// </summary>
        public void Clear() => (type, isOpened, headerParams, itemParams, itemStarParams) = (TYPE.Header, false, null, null, null);
    }

    /// <summary>The scene's source of a row's parameters: the row and its data index.</summary>
    public delegate Param? OnEventListener(SelectMusicSlotCellView cell, int dataIndex);

    public const float Height = 88;

    internal Button? button;
    internal SelectMusicFoldingView? foldingOpen, foldingClose;
    internal SelectMusicItemView? item;
    internal SelectMusicStarItemView? itemStar;
    /// <summary>
    /// Set by the first complete SetSlot; from then on the listeners stay fixed.
    /// </summary>
    bool isInstantiate;
    Param? paramBuffer;
    OnEventListener? onEventListener;
    Action<SceneObject>? onClickListener, onClickListenerChangeMusic;

    public bool IsInstantiate => isInstantiate;
    public SelectMusicItemView? Item => item;

    public static Node Piece() => Compose<SelectMusicSlotCellView>(cell => Box(
            new Node("Button").Background(Palette.Panel, Metrics.Radius).Edge(Palette.Edge).Fill().AsButton().Into(out cell.button),
            SelectMusicFoldingView.Piece(isOpened: true).Named("SelectMusicFoldingOpen").Fill().Into(out cell.foldingOpen),
            SelectMusicFoldingView.Piece(isOpened: false).Named("SelectMusicFoldingClose").Fill().Into(out cell.foldingClose),
            SelectMusicItemView.Piece(64).Named("SelectMusicItem").Fill().Into(out cell.item),
            SelectMusicStarItemView.Piece(64).Named("SelectMusicStarItem").Fill().Into(out cell.itemStar))
        .Height(Height).Clips(AnimationClip.Once("ani_select_music_sorting",
            Track.FadeIn(""), Track.MoveY("", (0, 60), (0.35f, 0, Ease.OutCubic)))));

    /// <summary>
    /// Hands out the same object each time after wiping it, so what an earlier call returned must
    /// not be kept or read afterwards.
    /// </summary>
    public Param GetParam()
    {
        paramBuffer?.Clear();
        return paramBuffer ??= new();
    }

    /// <summary>Wires the row once, and draws it every time.</summary>
    public void SetSlot(OnEventListener? eventListener, Action<SceneObject>? clickListener, Action<SceneObject>? changeListener)
    {
        // Does nothing until Piece has created all four views.
        if (foldingOpen is null || foldingClose is null || item is null || itemStar is null)
            return;
        // Listeners passed by later calls are ignored; such a call only redraws the row.
        if (!isInstantiate)
        {
            (onEventListener, onClickListener, onClickListenerChangeMusic) = (eventListener, clickListener, changeListener);
            isInstantiate = true;
        }
        RefreshCellView();
    }

    public override void RefreshCellView()
    {
        // With no listener, or when it returns null, the row stays as it was last drawn.
        if (onEventListener?.Invoke(this, DataIndex) is not { } p)
            return;
        // All four are hidden first, because the row may have shown another kind of slot before.
        foldingOpen?.SetActive(false);
        foldingClose?.SetActive(false);
        item?.SetActive(false);
        itemStar?.SetActive(false);
        switch (p.type)
        {
            case TYPE.MusicStar:
                itemStar?.SetActive(true);
                itemStar?.Refresh(p.itemStarParams);
                break;
            case TYPE.Music:
                item?.SetActive(true);
                item?.Refresh(p.itemParams);
                break;
            case TYPE.Header:
                // Open and closed heads are separate views, so a folder's change of state swaps
                // the view rather than turning its arrow.
                var header = p.isOpened ? foldingOpen : foldingClose;
                header?.SetActive(true);
                header?.Refresh(p.headerParams);
                break;
        }
        if (button is not null)
        {
            button.Interactable = true;
            // Assigned rather than added, so that repeated redraws do not pile up handlers and one
            // click is reported once.
            button.Clicked = () => onClickListener?.Invoke(SceneObject);
        }
        // The listener's object becomes the buffer that the next GetParam clears, so a listener
        // must not return one it wants to keep unchanged.
        paramBuffer = p;
    }

    /// <summary>The star league's change of a day's song goes through here.</summary>
    public void OnChangeMusic() => onClickListenerChangeMusic?.Invoke(SceneObject);
}
