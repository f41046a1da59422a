using System.Globalization;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Lobby;

/// <summary>
/// Opens the guide book at one entry, with every guide picture loaded first, answers the book's questions about its pages and follows the
/// player through its menu. The callback hears whether the book was closed with its OK.
/// </summary>
public sealed class GuideAssist
{
    public delegate void CompleteCallback(bool isOk);

    // A page's measured text gets room for the picture above it, its gaps and a margin below.
    const float PageRoom = 500;

    GuidePopup? mPopup;
    CompleteCallback? completeCallback;
    bool isOnClickItem, isSoundPlay;

    public static GuideAssist? Instance { get; private set; }

    public static void Open(GuideType type, CompleteCallback? callback) => (Instance ??= new GuideAssist()).Start((short)type, callback);

    /// <summary>Opens the guide in place of a popup, which shows again unless the guide was left by its OK or the popup is gone.</summary>
    public static void OpenOver(Popup popup, GuideType type)
    {
        popup.Hide();
        Open(type, isOk =>
        {
            if (!isOk && !popup.IsDestroyed)
                popup.Show();
        });
    }

    public static void Close()
    {
        if (Instance is not { } assist)
            return;
        if (assist.mPopup.IsAlive())
            assist.mPopup.RemoveEvent(GuidePopup.EVENT.ParentMenu);
        assist.mPopup = null;
        Instance = null;
    }

    public void Complete(bool isOk)
    {
        var done = completeCallback;
        completeCallback = null;
        done?.Invoke(isOk);
        if (Instance == this)
            Close();
    }

    void Start(short code, CompleteCallback? callback)
    {
        completeCallback = callback;
        LoadingIndicator.Active();
        var pictures = (GuideControl.Map?.Values.AsEnumerable() ?? [])
            .SelectMany(entry => entry.ContentsImagePath).Select(WWWFile.DownloadPath? (path) => path);
        AssetControl.PreloadTexture([.. pictures], () => OpenPopup(code));
    }

    // An entry that the guide does not hold (the live themes' while they are off) opens the book at its first entry; a guide that holds
    // none opens nothing.
    static short Available(short code) =>
        GuideControl.Find(code) is not null ? code
        : GuideControl.MenuList.Count > 0 && GuideControl.IsOpened ? FirstOf(GuideControl.MenuList[0])
        : code;

    static short FirstOf(short group)
    {
        GuideControl.UpdateDisplayList(group);
        return GuideControl.DisplayList.Count > 0 ? GuideControl.DisplayList[0].Code : (short)0;
    }

    void OpenPopup(short requested)
    {
        var code = Available(requested);
        if (GuideControl.Find(code) is null)
        {
            // A guide without entries has nothing to open at.
            DebugX.LogWarning("GuideAssist - no guide entry for {0}", requested);
            LoadingIndicator.Complete();
            Complete(false);
            return;
        }
        var parameters = new GuidePopup.Params
        {
            title = LocaleControl.GetString(LocaleCodes.LOBBY_HELP_BUTTON_TEXT),
            selectCode = code,
            selectGroup = GuideControl.Find(code)?.Group ?? 0,
            menuCount = GuideControl.MenuList.Count,
            maxChildCount = GuideControl.GetMaxChildCount,
            itemClickedCallback = (child, isSound) => OnClickItem((short)child, isSound),
            guideListItemListener = GetGuideListItemParam,
            guideTextHeightListener = GetGuideTextHeight,
            contentsTitleListener = GetContentsTitle,
        };
        mPopup = ViewControl.OpenPopup<GuidePopup>(parameters,
            (_, result) => Complete(result.isOk), popup => OnLoaded((GuidePopup)popup, code))
            as GuidePopup;
    }

    void OnLoaded(GuidePopup popup, short code)
    {
        mPopup = popup;
        LoadingIndicator.Complete();

        // The early entries lie at the top of the book, the later ones further down.
        const short LastEarlyEntry = 9;
        var list = popup.ContentsScroll.Scroller;
        list.ScrollPosition = code <= LastEarlyEntry ? 0 : list.ScrollSize;
        popup.ListScrollbar.Value = code <= LastEarlyEntry ? 0 : 1;
        popup.BindEvent(GuidePopup.EVENT.ParentMenu, (_, group) => OnParentMenu((short)group!));
        MarkChildren(popup, popup.SelectedGroup, code);
    }

    public void OnClickItem(short code, bool isSound)
    {
        isOnClickItem = true;
        isSoundPlay = GuideControl.DisplayList.Count > 0 && code == GuideControl.DisplayList[0].Code;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (mPopup is not { } popup || !popup.IsAlive())
            return;
        MarkChildren(popup, popup.SelectedGroup, code);
        popup.SetSelectedCode(code);
        popup.Refresh();
    }

    public void OnParentMenu(short group)
    {
        // A click on a later entry opens its own group too; that needs no second sound.
        if (isSoundPlay || !isOnClickItem)
            SoundFx.Play(AssetControl.SOUND_SELECT);
        if (mPopup is { } popup && popup.IsAlive())
        {
            GuideControl.UpdateDisplayList(group);
            popup.SetSelectedGroup(group);
            popup.ResetToggle();
            var first = GuideControl.DisplayList.Count > 0 ? GuideControl.DisplayList[0].Code : (short)0;
            popup.SetSelectedCode(first);
            popup.Refresh();
            foreach (var item in popup.ParentItems)
                item.ChangeSelect(GroupOf(item) == group);
            MarkChildren(popup, group, first);
        }
        isOnClickItem = false;
    }

    public string GetContentsTitle(short code) => GuideControl.Find(code)?.ContentTitle ?? "";

    public GuideListItemView.Param GetGuideListItemParam(short code, int index)
    {
        var entry = GuideControl.Find(code);
        return new()
        {
            image = entry is not null && index < entry.ContentsImagePath.Count ? entry.ContentsImagePath[index] : null,
            description = Description(entry, index),
        };
    }

    public float GetGuideTextHeight(GuidePopup? popup, short code, int index)
    {
        var measure = (popup ?? mPopup)?.TempText;
        if (measure is null)
            return PageRoom;
        measure.Text = Description(GuideControl.Find(code), index);
        return measure.PreferredHeight + PageRoom;
    }

    static string Description(GuideControl.Data? entry, int index) =>
        entry is not null && index < entry.ContentsList.Count ? LocaleControl.GetString((int)entry.ContentsList[index].description) : "";

    static int GroupOf(GuideParentMenuItemView item) =>
        int.TryParse(item.SceneObject.Name, CultureInfo.InvariantCulture, out var group) ? group : -1;

    static void MarkChildren(GuidePopup popup, short group, short code)
    {
        foreach (var item in popup.ParentItems)
        {
            if (GroupOf(item) != group)
                continue;
            foreach (var child in item.Children.Values)
                child.ChangeSelect(code);
        }
    }
}
