/*
 * Describes a grouped preview popup whose content is supplied by the caller through callbacks in
 * Params; RefreshItem and SetMenuTexture0 have no effect.
 */
namespace Limelight.Pending;

public sealed class CardPackPreviewPopup : Popup
{
    /// <summary>
    /// Hides the inherited Params, so the unqualified name here means this type, while Popup.Params
    /// remains its base.
    /// </summary>
    public new sealed class Params : Popup.Params
    {
        public delegate int CallbackCreateItem(CardPackPreviewPopup popup, int index, object item);

        public bool isCancellable, useRestore;
        public int groupSize, itemSize;
        public CallbackCreateItem? createItemCallback;
        public Action<CardPackPreviewPopup, int, object>? createGroupCallback, createThemeCallback, createMenuCallback;
        public Action<CardPackPreviewPopup, int>? clickedMenuCallback;
    }

    public void RefreshItem(int itemSize) { }

    public void SetMenuTexture0(RawImage image) { }
}
