/*
 * Chooses the order or filter of the list and keeps the favourites-only switch in step with it.
 * Options holds the state: SortType picks song or folder mode, MusicSorting and GroupSorting keep
 * one code for each, and IsFavoriteSort narrows the list. Changes go through OnApplySort, which
 * stores the code, updates the display list and the heart toggle and calls OnSort to rebuild and
 * select. These methods call each other: an empty list or an unsuitable filter leads back into
 * OnApplySort, and the recursion ends because the flag or code that caused it is changed first.
 */
using Limelight.Features.Cards;
using Limelight.Features.Stage;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Songs;

// The order or filter of the list, the favourites-only toggle, the hearts of rows and folders, and the fallbacks when nothing is left.
public partial class SelectMusicScene
{
    public enum TOAST_MESSAGE_TYPE { INVALID_SELECT, NOT_AVAILABLE_DATA, INVALIED_FAVORITE_DATA }

    public enum SORT_TYPE { MUSIC_SORT, MUSIC_FILTER, GROUP_SORT, GROUP_FILTER }

    /// <summary>
    /// One number tells kind and mode: below 100 a song order, 100 to 199 a song filter, 200 to 299
    /// a group order, from 300 a group filter.
    /// </summary>
    const int FirstGroupCode = 200, FirstGroupFilter = 300, FirstMusicFilter = 100;
    /// <summary>
    /// Positions in the favourite menu that apply a filter directly; 0 and 1 open the sort popup
    /// instead.
    /// </summary>
    const int WorldFavoriteIndex = 2, WorldOftenIndex = 3;

    /// <summary>Under these the favourite toggle is off and can't be turned on.</summary>
    static readonly HashSet<int> favoriteIncompatible = [102, 103, 104, 105, 150, 151, 302];

    /// <summary>
    /// Codes with a caption, used for the sort button and as the popup's choices. A code that is
    /// missing here, such as 302, has no text of its own.
    /// </summary>
    static readonly (int Code, int Text)[] sortLabels =
    [
        (0, LocaleCodes.MUSIC_SORT_NEW_SONG), (1, LocaleCodes.MUSIC_SORT_DIFFICULTY_ASC), (2, LocaleCodes.MUSIC_SORT_DIFFICULTY_DESC),
        (4, LocaleCodes.MUSIC_SORT_MUSIC_TYPE), (5, LocaleCodes.MUSIC_SORT_ALPHABET), (102, LocaleCodes.MUSIC_FILTER_MY_OFTEN_PLAY),
        (103, LocaleCodes.MUSIC_FILTER_BONUS), (150, LocaleCodes.MUSIC_FILTER_WORLD_OFTEN_PLAY),
        (151, LocaleCodes.MUSIC_FILTER_WORLD_FAVORITE_PLAY),
        (200, LocaleCodes.MUSIC_SORT_GROUP_ALPHABET), (201, LocaleCodes.MUSIC_SORT_GROUP_DEBUT),
        (202, LocaleCodes.MUSIC_SORT_GROUP_DEBUT_OLD),
    ];

    static bool IsFolderMode => Options.SortType != 0;

    void SetSortTexts()
    {
        albumButtonTexts = [.. new[]
            {
                LocaleCodes.MUSIC_SORT_GROUP_DEBUT, LocaleCodes.MUSIC_SORT_GROUP_DEBUT_OLD, LocaleCodes.MUSIC_SORT_GROUP_ALPHABET,
            }.Select(code => LocaleControl.GetString(code))];
        musicButtonTexts = [.. new[]
        {
            LocaleCodes.MUSIC_SORT_DIFFICULTY_ASC, LocaleCodes.MUSIC_SORT_DIFFICULTY_DESC,
            LocaleCodes.MUSIC_SORT_NEW_SONG, LocaleCodes.MUSIC_SORT_MUSIC_TYPE,
            LocaleCodes.MUSIC_SORT_ALPHABET, LocaleCodes.MUSIC_FILTER_BONUS, LocaleCodes.MUSIC_FILTER_WORLD_FAVORITE_PLAY,
            LocaleCodes.MUSIC_FILTER_WORLD_OFTEN_PLAY, LocaleCodes.MUSIC_FILTER_MY_OFTEN_PLAY,
        }.Select(code => LocaleControl.GetString(code))];
        // Must have run before a sort is applied or the popup opens, as both read their texts from
        // sortText.
        sortText.Clear();
        foreach (var (code, text) in sortLabels)
            sortText[code] = LocaleControl.GetString(text);
    }

    public static int GetActiveSortIndex() => IsFolderMode ? Options.GroupSorting : Options.MusicSorting;

    public static bool IsFavoriteIncompatible(int code) => favoriteIncompatible.Contains(code);

    public void OnApplySort(int index, bool isShow)
    {
        // An index of -1 keeps the stored code and applies it anew. Others are stored by range:
        // 150 goes to MusicSorting, 201 to GroupSorting. The mode itself isn't changed here, so a
        // caller that switches modes sets SortType first.
        if (index != -1)
        {
            if (index < FirstGroupCode)
                Options.MusicSorting = index;
            else
                Options.GroupSorting = index;
        }
        sceneView.OrNull()?.SetSortText(sortText.GetValueOrDefault(index == -1 ? GetActiveSortIndex() : index));
        MusicControl.UpdateDisplayList();
        // This may turn the favourites off and so run OnApplySort a second time, nested, before
        // the OnSort below.
        UpdateFavoriteToggle(false);
        OnSort(isShow);
    }

    public void OnSort(bool isShow)
    {
        // Rebuilt first, because the lookups of the chosen song below search the new list.
        UpdateSlots();
        if (GameControl.SelectedMusicCode != -1)
            sceneView.OrNull()?.SlotView.JumpToDataIndex(SelectMusicControl.FindMusicIndex(GameControl.SelectedMusicCode), false);
        // With isShow false only the slots are rebuilt; the rows and the selection are left for
        // the caller to update.
        if (isShow)
        {
            UpdateMusicList(0, false);
            // A filter, such as the favourites, may have taken the chosen song out of the list; then nothing is chosen.
            if (GameControl.SelectedMusicCode != -1 && SelectMusicControl.FindMusicIndex(GameControl.SelectedMusicCode) < 0)
                DeselectMusic(true);
            else
                SelectMusic(GameControl.SelectedMusicCode, true, true, false, 0);
        }
        // Either list being empty counts, whatever the mode. The fallback sorts again by itself,
        // so no animation is started here.
        if (MusicControl.DisplayList.Count == 0 || InventoryControl.DisplayGroupList.Count == 0)
            SortEmptyListToDefault(Options.SortType);
        else if (isShow && !Setting.IsLowQuality)
            sceneView.OrNull()?.DoSortAnimation();
        SetDifficultToggle();
    }

    public void SortToDefault()
    {
        // Only a favourites list that is on is turned off: the toggle would otherwise turn it on, or refuse with a word about
        // favourites that the player never asked for.
        if (Options.IsFavoriteSort)
            OnFavoriteToggle(true, false);
        var reset = false;
        // Only filters are reset, while plain orders stay: a GroupSorting of 201 is kept, 302
        // becomes ALPHABET, and a MusicSorting of 103 becomes NEW_SONG.
        if (IsFolderMode && Options.GroupSorting >= FirstGroupFilter)
            (Options.GroupSorting, reset) = ((int)GroupSortType.ALPHABET, true);
        else if (!IsFolderMode && Options.MusicSorting >= FirstMusicFilter)
            (Options.MusicSorting, reset) = ((int)MusicSortType.NEW_SONG, true);
        if (reset)
        {
            // The code is already stored, so -1 applies it; isShow is false because the caller
            // still has to choose a song and fill the list.
            OnApplySort(-1, false);
            ShowToastMessage(TOAST_MESSAGE_TYPE.INVALID_SELECT);
        }
        else
            UpdateSlots();
    }

    public void SortEmptyListToDefault(int type)
    {
        if (Options.IsFavoriteSort)
        {
            ShowToastMessage(TOAST_MESSAGE_TYPE.INVALIED_FAVORITE_DATA);
            // Cleared before sorting again. If the list is still empty, OnSort comes back here and
            // takes the other branch instead of looping.
            Options.IsFavoriteSort = false;
            OnApplySort(-1, true);
        }
        else
        {
            // Shown before the sort is changed, because the toast's text depends on the filter
            // that came up empty.
            ShowToastMessage(TOAST_MESSAGE_TYPE.NOT_AVAILABLE_DATA);
            // With the mode's default in force an empty list is what there is: sorting again would only come back here.
            if (type == 0 && Options.MusicSorting != (int)MusicSortType.NEW_SONG)
                OnApplySort((int)MusicSortType.NEW_SONG, true);
            else if (type == 1 && Options.GroupSorting != (int)GroupSortType.ALPHABET)
                OnApplySort((int)GroupSortType.ALPHABET, true);
        }
        UpdateFavoriteToggle(false);
    }

    /// <summary>Turns the favourites-only list on or off; refused without a favourite to show.</summary>
    public bool OnFavoriteToggle(bool playFxOff, bool doAnimation)
    {
        // Folder mode counts favourite groups, song mode favourite songs. Only turning on can be
        // refused.
        if (!Options.IsFavoriteSort && (IsFolderMode ? InventoryControl.FavoriteCount : MusicControl.FavoriteCount) == 0)
        {
            ShowToastMessage(TOAST_MESSAGE_TYPE.INVALIED_FAVORITE_DATA);
            return false;
        }
        // Flipped before OnApplySort, which reads the new state. Under an incompatible sort that
        // call flips it back through UpdateFavoriteToggle, so the result true means not refused,
        // rather than that the favourites are on.
        Options.IsFavoriteSort = !Options.IsFavoriteSort;
        if (!playFxOff)
            SoundFx.Play(Options.IsFavoriteSort ? AssetControl.SOUND_HEART_ON : AssetControl.SOUND_CANCEL);
        OnApplySort(-1, doAnimation);
        if (Options.IsFavoriteSort && !IsFolderMode
            && Options.MusicSorting is (int)MusicSortType.FILTER_WORLD_FAVORITE_PLAY or (int)MusicSortType.FILTER_WORLD_OFTEN_PLAY)
            OnApplySort((int)MusicSortType.NEW_SONG, doAnimation);
        return true;
    }

    public void UpdateFavoriteToggle(bool doAnimation)
    {
        if (IsFavoriteIncompatible(GetActiveSortIndex()))
        {
            // Turning the favourites off re-sorts and comes back here with the flag cleared. That
            // nested call takes the branch below and disables the toggle, so the view isn't
            // updated here.
            if (Options.IsFavoriteSort)
                OnFavoriteToggle(true, true);
            else
                sceneView.OrNull()?.UpdateFavoriteToggle(false, doAnimation);
        }
        else
            sceneView.OrNull()?.UpdateFavoriteToggle(true, doAnimation);
        RefreshSelectGroupButton();
    }

    public void RefreshSelectGroupButton() => sceneView.OrNull()?.RefreshSelectGroupButton(IsFolderMode);

    void OnFavoriteSelect(int index)
    {
        // The two world filters work on songs and not with favourites-only, so in folder mode or
        // with favourites on the tap is answered with the cancel sound alone.
        if (index is WorldFavoriteIndex or WorldOftenIndex && (IsFolderMode || Options.IsFavoriteSort))
        {
            SoundFx.Play(AssetControl.SOUND_CANCEL);
            return;
        }
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // An index above 3 applies nothing and only puts the arrow back.
        if (index >= WorldFavoriteIndex)
        {
            if (index == WorldFavoriteIndex)
                OnApplySort((int)MusicSortType.FILTER_WORLD_FAVORITE_PLAY, true);
            else if (index == WorldOftenIndex)
                OnApplySort((int)MusicSortType.FILTER_WORLD_OFTEN_PLAY, true);
            sceneView.OrNull()?.SetOpenFavoriteArrow(false);
            return;
        }
        if (index < 0)
            return;
        ViewControl.OpenPopup<FavoriteMusicPopup>(new FavoriteMusicPopup.Params
        {
            icon = LocaleControl.GetString(LocaleCodes.STARLEAGUE_ICON),
            title = LocaleControl.GetString(LocaleCodes.MUSIC_SORT_POPUP_TITLE),
            isSameType = IsSameSortType(index),
            tabNames = [LocaleControl.GetString(LocaleCodes.MUSIC_FILTER_TAP_ALBUM_TEXT),
                LocaleControl.GetString(LocaleCodes.MUSIC_FILTER_TAP_MUSIC_TEXT)],
            btnOkIsImage = false,
            btnCancelIsImage = false,
            filterText = LocaleControl.GetString(LocaleCodes.MUSIC_FILTER_FILTER_TEXT),
            descText = LocaleControl.GetString(LocaleCodes.MUSIC_FILTER_DESC_TEXT),
            sortInfo = new(sortText.Select(pair => KeyValuePair.Create(pair.Key, pair.Value))),
            sortType = GetActiveSortIndex(),
            sortPopupType = GetSortPopupType(index),
            hideScene = true,
            isClose = () =>
            {
                sceneView.OrNull()?.SetOpenFavoriteArrow(false);
                return false;
            },
        }, OnSortChosen);
    }

    // The popup's value is passed on as it came.
    void OnSortChosen(Popup? popup, Popup.Result result)
    {
        // A popup that is cancelled, or confirmed without a change, leaves sort and selection
        // untouched.
        if (!result.isOk || result is not FavoriteMusicPopup.Result { isChanged: true } chosen)
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // Set before OnApplySort, because the active code and the list built there depend on the
        // mode. A chosen 201 gives folder mode, 102 song mode.
        Options.SortType = chosen.sortType >= FirstGroupCode ? 1 : 0;
        OnApplySort(chosen.sortType, true);
        UpdateFavoriteToggle(false);
    }

    /// <summary>
    /// Tells whether the sort in force is of the kind asked for, 0 for orders and 1 for filters. In
    /// song mode with 103 in force, index 1 gives true and index 0 false; another mode or index
    /// gives false.
    /// </summary>
    public static bool IsSameSortType(int index) => (Options.SortType, index) switch
    {
        (1, 1) => Options.GroupSorting >= FirstGroupFilter,
        (1, 0) => Options.GroupSorting < FirstGroupFilter,
        (0, 1) => Options.MusicSorting >= FirstMusicFilter,
        (0, 0) => Options.MusicSorting < FirstMusicFilter,
        _ => false,
    };

    /// <summary>
    /// Here index 0 asks for the orders and any other for the filters, in the current mode; an
    /// unknown mode falls back to song orders.
    /// </summary>
    public static SORT_TYPE GetSortPopupType(int index) => Options.SortType switch
    {
        1 => index != 0 ? SORT_TYPE.GROUP_FILTER : SORT_TYPE.GROUP_SORT,
        0 => index != 0 ? SORT_TYPE.MUSIC_FILTER : SORT_TYPE.MUSIC_SORT,
        _ => SORT_TYPE.MUSIC_SORT,
    };

    void OnItemFavorite(SelectMusicItemView.EVENT e, short code)
    {
        if (e == SelectMusicItemView.EVENT.FavoriteON)
            MusicControl.AddFavoriteMusic(code, true);
        else
            MusicControl.RemoveFavoriteMusic(code);
        // Only a favourites-only list changes its content with a heart. If the chosen song drops
        // out, OnSort deselects it; if nothing is left, the favourites are turned off.
        if (Options.IsFavoriteSort)
            OnApplySort(-1, true);
        SoundFx.Play(e == SelectMusicItemView.EVENT.FavoriteON ? AssetControl.SOUND_HEART_ON : AssetControl.SOUND_CANCEL);
    }

    void OnFolderEvent(SelectMusicFoldingView.EVENT e, int groupCode)
    {
        if (e == SelectMusicFoldingView.EVENT.FavoriteON)
            GroupControl.AddFavoriteGroup(groupCode, true);
        else if (e == SelectMusicFoldingView.EVENT.FavoriteOFF)
            GroupControl.RemoveFavoriteGroup(groupCode);
        else
            return;
        if (Options.IsFavoriteSort)
            OnApplySort(-1, true);
        SoundFx.Play(e == SelectMusicFoldingView.EVENT.FavoriteON ? AssetControl.SOUND_HEART_ON : AssetControl.SOUND_CANCEL);
    }

    public void ShowToastMessage(TOAST_MESSAGE_TYPE type)
    {
        var text = type switch
        {
            TOAST_MESSAGE_TYPE.INVALID_SELECT => LocaleCodes.MUSIC_SORT_TOAST_INVALID_SELECT,
            TOAST_MESSAGE_TYPE.INVALIED_FAVORITE_DATA => LocaleCodes.MUSIC_SORT_TOAST_INVALID_FAVORITE,
            _ when IsFolderMode => 0,
            _ => Options.MusicSorting switch
            {
                (int)MusicSortType.FILTER_BONUS => LocaleCodes.MUSIC_SORT_TOAST_NO_BONUS,
                (int)MusicSortType.FILTER_ACHIEVEMENT or (int)MusicSortType.FILTER_WITHOUT_ACHIEVEMENT =>
                    LocaleCodes.MUSIC_SORT_TOAST_NO_ACHIEVEMENT,
                _ => LocaleCodes.MUSIC_SORT_TOAST_NOT_AVAILABLE,
            },
        };
        // The text follows the sort stored at this moment, so call this before changing
        // MusicSorting.
        if (text != 0)
            Toast.Active(LocaleControl.GetString(text));
    }
}
