/*
 * Lets the player pick one order or filter for the song list, each known by a number. OnBuild
 * reads the caller's Params, remembers the value in force, shows the page it belongs to and fills
 * the menus of both pages from sortInfo. A press on a menu runs through OnMenus to Confirm, which
 * writes the Result and closes; the OK button goes through OnClickOverride instead. Both compare
 * nextSortType with prevSortType, which OnBuild has to set first. The rows in sortTypes are a
 * separate set of choices, registered with AddSortType and picked by position in OnSelect.
 */
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;

namespace Limelight.Features.Songs;

/// <summary>
/// Chooses how the song list is ordered or filtered: a page of group orders and one of song orders, filled with the values and labels
/// that the caller offers. A press on an order closes the popup at once with that value.
/// </summary>
public sealed partial class FavoriteMusicPopup : Popup
{
    /// <summary>
    /// The hundreds carry the meaning: below 100 are song orders, 100 to 199 song filters, 200 to
    /// 299 group orders and from 300 group filters. GetOrderType and IsMusicType test only these
    /// ranges, so a new value has to be placed in the right hundred.
    /// </summary>
    public enum TYPE
    {
        MUSIC_NEW_SONG = 0, MUSIC_DIFFICULTY_ASC = 1, MUSIC_DIFFICULTY_DESC = 2,
        MUSIC_MUSIC_TYPE = 3, MUSIC_RELEASE_DATE = 4, MUSIC_ALPHABET = 5,
        MUSIC_FILTER_SOLO = 100, MUSIC_FILTER_GROUP = 101, MUSIC_FILTER_MY_FAVORITE_PLAY = 102, MUSIC_FILTER_BONUS = 103,
        MUSIC_FILTER_ACHIEVEMENT = 104, MUSIC_FILTER_WITHOUT_ACHIEVEMENT = 105, MUSIC_FILTER_WORLD_OFTEN_PLAY = 106,
        MUSIC_FILTER_WORLD_FAVORITE_PLAY = 107, GROUP_ALPHABET = 200, GROUP_DEBUT_DATE = 201, GROUP_DEBUT_DATE_OLD = 202,
        GROUP_FILTER_SOLO = 300, GROUP_FILTER_GROUP = 301, GROUP_FILTER_OFTEN_PLAY = 302,
    }

    public enum ORDER_TYPE { SORT, FILTER }

    public new sealed class Params : Popup.Params
    {
        /// <summary>Called as the popup closes on a choice; its answer is not used.</summary>
        public Func<bool>? isClose;
        public string?[] tabNames = [];
        public SelectMusicScene.SORT_TYPE sortPopupType;

        /// <summary>Whether the popup is opened for the kind of value in force; if not, any choice counts as a change.</summary>
        public bool isSameType;
        public int sortType;
        /// <summary>
        /// The order of the entries decides their slots, because FillMenus hands the menus out in
        /// turn whatever the values are.
        /// </summary>
        public OrderedDictionary<int, string> sortInfo = [];
        public string? filterText, descText;
    }

    public new sealed class Result : Popup.Result
    {
        public bool isChanged;
        public int sortType = -1;
        public string text = "";

        /// <summary>
        /// The cleared sortType is -1 and not 0, since 0 is a real choice, MUSIC_NEW_SONG.
        /// </summary>
        public override void Clear()
        {
            base.Clear();
            (isChanged, sortType, text) = (false, -1, "");
        }
    }

    public sealed class TabButtons
    {
        public Toggle toggle = null!;
        public Label title = null!;

        /// <summary>Writes both looks of the tab.</summary>
        public void SetTitle(string? text)
        {
            // Inactive labels are included, or a look that is hidden at the moment would keep its
            // old text when it is shown later.
            foreach (var label in toggle.SceneObject.GetComponentsInChildren<Label>(includeInactive: true))
                label.Text = text;
        }
    }

    public sealed class Menus
    {
        public Button button = null!;
        public Label normalText = null!, selectedText = null!;
        public SceneObject normalObj = null!, selectedObj = null!;
        public int sortType = -1;

        public void Set(string? text, int value)
        {
            SetNormalText(text);
            sortType = value;
        }

        public void SetNormalText(string? text) => normalText.Text = selectedText.Text = text;

        public int GetSortType() => sortType;

        public void Select(bool selected)
        {
            selectedObj.SetActive(selected);
            normalObj.SetActive(!selected);
        }
    }

    public sealed class SortType
    {
        public ButtonCache button = null!;
        public Label? normalText;
        public SceneObject? normalObj, selectedObj;
    }

    public const int SORT_TYPE_INDEX_DISTANCE = 100;
    const int FirstGroupValue = 200;

    internal TabButtons[] tabButtons = [new(), new()];
    internal List<Menus> albumMenus = [], musicMenus = [];
    internal SceneObject albumContents = null!, musicContents = null!;
    internal Label filterText = null!, descText = null!;
    readonly List<SortType> sortTypes = [];
    readonly int groupSortFirstValue = FirstGroupValue;
    ORDER_TYPE selectedType;
    int prevSortType, nextSortType;

    public int NextSortType => nextSortType;

    public static ORDER_TYPE GetOrderType(int value) => value is >= 100 and <= 199 or >= 300 ? ORDER_TYPE.FILTER : ORDER_TYPE.SORT;

    public static bool IsMusicType(int value) => value < FirstGroupValue;

    protected override Popup.Result AllocResultType() => new Result();

    protected override void OnBuild()
    {
        base.OnBuild();
        if (paramBuffer is not Params p)
            return;
        for (var i = 0; i < tabButtons.Length; i++)
            tabButtons[i].SetTitle(p.tabNames.ElementAtOrDefault(i));
        prevSortType = nextSortType = p.sortType;
        // No TYPE has the value -1, so any of them then differs from prevSortType, even one with
        // the same number as p.sortType.
        if (!p.isSameType)
            prevSortType = -1;
        selectedType = GetOrderType(p.sortType);
        (filterText.Text, descText.Text) = (p.filterText, p.descText);
        var songs = p.sortType < groupSortFirstValue;
        // The toggles are set silently, because a notifying one would run OnChangeTab and play the
        // select sound while the popup opens. That is why ShowPage is called directly below.
        tabButtons[songs ? 1 : 0].toggle.SetIsOnWithoutNotify(true);
        tabButtons[songs ? 0 : 1].toggle.SetIsOnWithoutNotify(false);
        ShowPage(songs);
        FillMenus(p);
    }

    void FillMenus(Params p)
    {
        // Values from an earlier fill are dropped first, so that a menu without an entry this time
        // cannot light up for an old one in the last loop.
        foreach (var menu in albumMenus.Concat(musicMenus))
            menu.sortType = -1;
        var (album, music) = (0, 0);
        foreach (var (value, label) in p.sortInfo)
        {
            // Each page counts its own slots: the values 0, 200 and 4 go to song menu 0, group
            // menu 0 and song menu 1. The layout makes nine song menus, so a tenth song value is
            // only logged.
            var (list, next) = IsMusicType(value) ? (musicMenus, music++) : (albumMenus, album++);
            if (next < list.Count)
                list[next].Set(label, value);
            else
                DebugX.LogWarning("FavoriteMusicPopup:NO_MENU_LEFT:{0}", value);
        }
        foreach (var menu in albumMenus.Concat(musicMenus))
            menu.Select(menu.sortType == p.sortType);
    }

    public void OnMusicMenus(SceneObject clicked) => OnMenus(musicMenus, clicked);

    public void OnAlbumMenus(SceneObject clicked) => OnMenus(albumMenus, clicked);

    void OnMenus(List<Menus> list, SceneObject clicked)
    {
        if (list.Find(menu => menu.button.SceneObject == clicked) is not { } menu)
            return;
        nextSortType = menu.GetSortType();
        Confirm(menu.normalText.Text);
    }

    void Confirm(string label)
    {
        RefreshSortTypes(nextSortType);
        // The cast holds because AllocResultType supplies this class's Result. The fields are
        // filled before isClose and Close run, so that the choice is complete by then. Pressing
        // the value in force still counts as OK but leaves isChanged false.
        var chosen = (Result)result;
        (chosen.text, chosen.sortType, chosen.isChanged) = (label, nextSortType, nextSortType != prevSortType);
        (paramBuffer as Params)?.isClose?.Invoke();
        chosen.isOk = true;
        Close();
    }

    protected override bool OnClickOverride(SceneObject? clicked)
    {
        // Without the null test, a click on nothing would equal a missing btnOk and be taken for
        // OK.
        if (clicked is not null && clicked == btnOk?.gameObject)
        {
            var chosen = (Result)result;
            (chosen.sortType, chosen.isChanged) = (nextSortType, nextSortType != prevSortType);
            (paramBuffer as Params)?.isClose?.Invoke();
        }
        return true;
    }

    public void OnChangeTab(int index)
    {
        ShowPage(index != 0);
        SoundFx.Play(AssetControl.SOUND_SELECT);
    }

    void ShowPage(bool songs)
    {
        musicContents.SetActive(songs);
        albumContents.SetActive(!songs);
    }

    public void OnSelect(SceneObject clicked)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // A page of rows spans one hundred: row 1 with a sortPopupType of 2 gives 1 + 2 * 100 =
        // 201. An object that is no row gives -1 and changes nothing.
        var index = sortTypes.FindIndex(row => row.button.gameObject == clicked);
        if (index >= 0 && paramBuffer is Params p)
            RefreshSortTypes(index + (int)p.sortPopupType * SORT_TYPE_INDEX_DISTANCE);
    }

    /// <summary>
    /// The order of the calls numbers the rows, so they have to be added in the order of their
    /// values within the hundred.
    /// </summary>
    public void AddSortType(SceneObject target)
    {
        var row = new SortType
        {
            button = new ButtonCache(target),
            normalText = target.FindObject("Base/-normal/Text")?.GetComponent<Label>(),
            normalObj = target.FindObject("Base/-normal"),
            selectedObj = target.FindObject("Base/-selected"),
        };
        row.normalObj?.SetActive(true);
        sortTypes.Add(row);
    }

    void RefreshSortTypes(int value)
    {
        nextSortType = value;
        // The value is kept in any case, but the highlight moves only for the kind of order the
        // popup was opened with. For 102 the remainder is 2, so row 2 is lit and the others go
        // back to normal.
        if (GetOrderType(value) != selectedType)
            return;
        for (var i = 0; i < sortTypes.Count; i++)
        {
            sortTypes[i].selectedObj?.SetActive(value % SORT_TYPE_INDEX_DISTANCE == i);
            sortTypes[i].normalObj?.SetActive(value % SORT_TYPE_INDEX_DISTANCE != i);
        }
    }
}
