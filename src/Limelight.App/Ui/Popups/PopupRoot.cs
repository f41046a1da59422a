/*
 * Keeps the popups that Popup.Load hands out until Popup.Close takes them off, and acts on them as
 * a group. Popup.Load puts a new popup under the ordinary or the foremost canvas and then calls
 * AddPopup, so popupList runs from the oldest load to the newest. A closed popup leaves this list
 * during Close, while Popup.Opened may still hold it.
 */
using Limelight.Features.Events;
using Limelight.Features.Stores;
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Ui.Popups;

/// <summary>The parent of all popups, with a second canvas for those that stay above the rest.</summary>
public sealed class PopupRoot : View
{
    public const string TemplatePath = "Game/PopupRoot";

    public const string ICON_DIAMOND = "img_common_icon_dm_30px";
    public const string ICON_RHYTHM_POINT = "img_common_icon_rp_60px";
    public const string ICON_CORVAN_COIN = "img_common_icon_cv_60px";
    public const string ICON_ARENA_COIN = "img_common_icon_ac_60px";

    readonly List<Popup> popupList = [];
    Canvas foremostCanvas = null!;
    SpritesComponent iconSprites = null!, cashSprites = null!;

    public static PopupRoot? Instance { get; private set; }

    public Canvas ForemostCanvas => foremostCanvas;
    public Transform ForemostCanvasTrans => foremostCanvas.Transform;
    public SpritesComponent IconSprites => iconSprites;
    public SpritesComponent CashSprites => cashSprites;

    public bool IsPopup => popupList.Count > 0;
    /// <summary>
    /// Compares the exact type, so a popup derived from StorePopup does not count.
    /// </summary>
    public bool ExistStore => popupList.Exists(popup => popup.GetType() == typeof(StorePopup));
    /// <summary>
    /// Holds with the banner popup and at most one other; a third popup in the list makes it false.
    /// </summary>
    public bool IsShowEventBannerPopup => popupList.Count <= 2 && popupList.Exists(popup => popup is EventBannersPopup);

    /// <summary>
    /// A fresh array on each read, so a popup that closes inside a loop can leave popupList without
    /// breaking that loop.
    /// </summary>
    Popup[] Living => [.. popupList.Where(popup => popup.IsAlive())];

    public void AddPopup(Popup popup) => popupList.Add(popup);

    public void RemovePopup(Popup popup) => popupList.Remove(popup);

    /// <summary>Closes every popup, the newest first.</summary>
    public void ClosePopupForce() => CloseFromTop(_ => true);

    public void ClosePopupForce_Except<T>() where T : Popup => CloseFromTop(popup => popup is not T);

    public void ClosePopupForce_Target<T>() where T : Popup => Living.OfType<T>().FirstOrDefault()?.Close();

    public void HideAllPopup() => Array.ForEach(Living, popup => popup.Hide());

    public void ShowAllPopup() => Array.ForEach(Living, popup => popup.Show());

    public void OnKeyDown(Key key)
    {
        // The filter runs as each popup is reached, so one that an earlier popup's handler
        // switched off gets no key.
        foreach (var popup in Living.Where(popup => popup.SceneObject.ActiveSelf))
            popup.OnKeyDown(key);
    }

    protected override void OnCreated() => Instance = this;

    /// <summary>
    /// An old root destroyed after a new one was created must not clear the new one's entry.
    /// </summary>
    protected override void OnDestroyed() => Instance = Instance == this ? null : Instance;

    void CloseFromTop(Func<Popup, bool> closes)
    {
        // Reverse collects the matches before the first Close, so popups that a result callback
        // opens meanwhile stay open.
        foreach (var popup in Living.Where(closes).Reverse())
            popup.Close();
    }

    [Template(TemplatePath)]
    static Node Layout(PopupRoot root) =>
        CanvasLayer(Layers.Popups,
                SpriteList("icons/info", "icons/warning", "icons/check", "icons/help").Into(out root.iconSprites),
                SpriteList(new[] { ICON_DIAMOND, ICON_RHYTHM_POINT, ICON_CORVAN_COIN, ICON_ARENA_COIN }.Select(name => "cash/" + name))
                    .Into(out root.cashSprites),
                CanvasLayer(Layers.ForemostPopups).Named("Foremost").Into(out root.foremostCanvas))
            .Into(out root.canvas).Into(out root.canvasGroup);
}
