/*
 * Builds the picture chooser from counts and callbacks, and keeps which picture is selected.
 * OnBuild clones a row template per artist and a cell per picture, names each cell with its index,
 * then applies the starting selection and shows the picture page. A click reads the index back
 * from the cell's name and only reports it; the selection moves when SetSelectedIndex is called,
 * and the page when SetState is. The item lists run parallel to those indices, so they must keep
 * creation order until OnClose empties them.
 */
using System.Globalization;
using System.Numerics;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Wallet;

/// <summary>
/// The profile choice: the profile pictures in rows, one row per artist under its header, with one selected; in the first-play tutorial
/// also a page of lobby backgrounds. Everything on it comes through the callbacks of its parameters.
/// </summary>
public sealed class ChangeProfileNewPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Info_ChangeProfileNew";

    public enum TYPE
    {
        /// <summary>
        /// The values index innerContents, so their order must match the order in which Layout
        /// fills that array.
        /// </summary>
        ProfileSelect,
        BGSelect,
    }

    /// <summary>
    /// A false result makes BuildProfiles call createArtistCallback too, with the header of the row
    /// that the item stands in.
    /// </summary>
    public delegate bool CallbackCreateProfileItem(ChangeProfileNewPopup popup, int index, SceneObject item);
    public delegate bool CallbackCreateBGItem(ChangeProfileNewPopup popup, int index, SceneObject item);
    /// <summary>
    /// Receives the index of the following item; false ends the current row, so that item opens a
    /// new one.
    /// </summary>
    public delegate bool CallbackNextArtistCheck(int index);

    public new sealed class Params : Popup.Params
    {
        public bool isCancellable;
        public int profileItemCount, bgItemCount;
        /// <summary>
        /// -1 means that nothing is selected at the start, which also hides the X button.
        /// </summary>
        public int selectedIndex = -1;
        public bool useRestore;
        public string? bgSelectText, bgTitle, profileTitle;
        public CallbackCreateProfileItem? createProfileItemCallback;
        public CallbackCreateBGItem? createBGItemCallback;
        public CallbackNextArtistCheck? artistChangeCheck;
        public Action<ChangeProfileNewPopup, int, SceneObject>? createArtistCallback;
        public Action<ChangeProfileNewPopup, int, SceneObject>? selectItemCallback, deselectItemCallback;
        public Action<ChangeProfileNewPopup, int, SceneObject>? profileClickedCallback, bgClickedCallback;
    }

    internal Transform groupProfileRoot = null!, bgItemBase = null!;
    internal ProfileSelectGroupItem profileSelectGroupItem = null!;
    internal SceneObject bgItemType = null!;
    internal SceneObject[] innerContents = [];
    internal Label bgSelectText = null!;

    [NonSerialized] readonly List<SceneObject> profileItems = [], bgItems = [];
    [NonSerialized] readonly List<ProfileSelectGroupItem> groupItems = [];
    [NonSerialized] string? bgText, profileText;
    [NonSerialized] bool isInit;

    public int selectedProfileIndex { get; private set; } = -1;
    public int selectedBGIndex { get; private set; } = -1;

    protected override void OnBuild()
    {
        base.OnBuild();
        // Both create callbacks are required, even outside the tutorial where no background is
        // built; without either one the popup stays unfilled.
        if (paramBuffer is not Params { createProfileItemCallback: { } createProfile, createBGItemCallback: { } createBG } p)
            return;

        bgSelectText.Text = p.bgSelectText;
        (bgText, profileText) = (p.bgTitle, p.profileTitle);
        BuildProfiles(p, createProfile);
        // The template is hidden only after the rows are cloned; each clone is switched on by
        // itself.
        profileSelectGroupItem.SceneObject.SetActive(false);
        if (ChangeProfileNewAssist.IsTutorial)
            BuildBackgrounds(p, createBG);

        (selectedProfileIndex, selectedBGIndex) = (-1, -1);
        // The index was just reset to -1, so a valid start value passes the equality check and no
        // deselect callback runs for an earlier showing.
        SetSelectedIndex(p.selectedIndex, false);
        // Read after the selection is settled: an out-of-range start index has become -1 by now
        // and hides the X button as well.
        BtnXVisible = selectedProfileIndex != -1;
        SetState(TYPE.ProfileSelect);
        isInit = true;
    }

    void BuildProfiles(Params p, CallbackCreateProfileItem create)
    {
        ProfileSelectGroupItem? row = null;
        // With five items and artistChangeCheck false only for index 3, items 0 to 2 fill the
        // first row and items 3 and 4 the second. Without that callback all items share one row.
        for (var i = 0; i < p.profileItemCount; i++)
        {
            if (row is null)
            {
                row = SceneObject.Instantiate(profileSelectGroupItem, groupProfileRoot);
                row.SceneObject.SetActive(true);
                groupItems.Add(row);
            }
            var item = SceneObject.Instantiate(row.ProfileItem, row.ProfileRoot);
            // The row's own sample cell is hidden once it has been cloned, and the clone is
            // switched on below; otherwise an extra, unnamed picture would show.
            row.ProfileItem.SetActive(false);
            // The name carries the index to OnClickProfile, so renaming a cell breaks its click.
            item.Name = i.ToString(CultureInfo.InvariantCulture);
            item.SetActive(true);
            profileItems.Add(item);
            if (!create(this, i, item))
                p.createArtistCallback?.Invoke(this, i, row.EachArtist.SceneObject);
            if (i + 1 == p.profileItemCount || p.artistChangeCheck?.Invoke(i + 1) == false)
                row = null;
        }
    }

    void BuildBackgrounds(Params p, CallbackCreateBGItem create)
    {
        bgItemType.SetActive(false);
        for (var j = 0; j < p.bgItemCount; j++)
        {
            var item = SceneObject.Instantiate(bgItemType, bgItemBase);
            item.Name = j.ToString(CultureInfo.InvariantCulture);
            (item.Transform.LocalScale, item.Transform.LocalPosition) = (Vector3.One, Vector3.Zero);
            item.SetActive(true);
            bgItems.Add(item);
            create(this, j, item);
        }
    }

    public void SetSelectedIndex(int value, bool sound)
    {
        // Selecting the current index again makes no sound and calls nothing.
        if (value == selectedProfileIndex)
            return;
        if (isInit && sound)
            SoundFx.Play(AssetControl.SOUND_SELECT);
        var p = paramBuffer as Params;
        // The deselect callback runs while selectedProfileIndex still holds the old index, and the
        // select callback after it holds the new one. With 5 items and 2 selected, a value of 7
        // deselects item 2 and leaves -1.
        if (selectedProfileIndex != -1)
            p?.deselectItemCallback?.Invoke(this, selectedProfileIndex, profileItems[selectedProfileIndex]);
        if (value >= 0 && value < profileItems.Count)
        {
            selectedProfileIndex = value;
            p?.selectItemCallback?.Invoke(this, value, profileItems[value]);
        }
        else
        {
            selectedProfileIndex = -1;
        }
    }

    public void SetState(TYPE type)
    {
        innerContents[(int)TYPE.ProfileSelect].SetActive(type == TYPE.ProfileSelect);
        innerContents[(int)TYPE.BGSelect].SetActive(type == TYPE.BGSelect);
        TitleString = type == TYPE.BGSelect ? bgText : profileText;
    }

    public void OnClickProfile(SceneObject button)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // The sound has already played, but a click on the selected picture goes no further. The
        // selection is left to the callback's owner.
        if (int.TryParse(button.Name, CultureInfo.InvariantCulture, out var index) && index != selectedProfileIndex
            && index < profileItems.Count)
            (paramBuffer as Params)?.profileClickedCallback?.Invoke(this, index, profileItems[index]);
    }

    public void OnClickBG(SceneObject button)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // Unlike a picture, a background is reported again each time it is clicked.
        if (int.TryParse(button.Name, CultureInfo.InvariantCulture, out var index) && index < bgItems.Count)
            (paramBuffer as Params)?.bgClickedCallback?.Invoke(this, index, bgItems[index]);
    }

    /// <summary>The Back key leaves even a choice that may not be cancelled; the flow then shows its own popup again.</summary>
    public override void OnBack()
    {
        SoundFx.Play(AssetControl.SOUND_CANCEL);
        Close();
    }

    protected override void OnClose()
    {
        // The picture cells hang under their rows and go with them, so profileItems only needs
        // clearing; the backgrounds have a parent of their own and are destroyed one by one.
        foreach (var row in groupItems)
            row.SceneObject.Destroy();
        foreach (var item in bgItems)
            item.Destroy();
        groupItems.Clear();
        profileItems.Clear();
        bgItems.Clear();
        selectedProfileIndex = -1;
        isInit = false;
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(ChangeProfileNewPopup popup)
    {
        // The array needs its two slots before the tree is built, because the Into calls below
        // write straight into its elements.
        popup.innerContents = new SceneObject[2];
        // As tall as its rows, up to the screen's height, so that a few artists leave no empty band under them.
        // The artists stand three to a line, each with their pictures under their name, so that the wide panel fills.
        return Dialog.Sized(popup, Dialog.LargeWidth, null,
            Scrolling(Grid(ArtistsPerLine, ArtistWidth, ArtistHeight, Row_(popup).Into(out popup.profileSelectGroupItem)).Gap(16)
                    .Justify(Alignment.Center)
                    .Into(out popup.groupProfileRoot))
                .Grow().Into(out popup.innerContents[0]),
            Column(Caption().Centred().Into(out popup.bgSelectText),
                    Scrolling(Grid(4, 232, 150, BackgroundCell(popup).Into(out popup.bgItemType)).Gap(16).Into(out popup.bgItemBase))
                        .Grow())
                .Gap(12).Grow().Into(out popup.innerContents[1]));
    }

    // An artist has up to three pictures, which fit a line of the artist's tile.
    const int ArtistsPerLine = 3;
    /// <summary>
    /// Three pictures take 3 × 92 + 2 × 2 = 280 of the 314 - 2 × 12 = 290 inside the padding; a
    /// fourth would need 374.
    /// </summary>
    const float ArtistWidth = 314, ArtistHeight = 172, ItemSize = 92;

    /// <summary>
    /// The outer box is both the button and row.profileItem, the object that BuildProfiles clones
    /// and names, so the click handler can read the index from it.
    /// </summary>
    static Node Row_(ChangeProfileNewPopup popup) => Compose<ProfileSelectGroupItem>(row => Column(
            EachArtist.Piece().AlignSelf(Alignment.Start).Into(out row.eachArtist),
            Row(Box(Box(Profile.Piece(88).Named("Profile")).Named("Profile")).Size(ItemSize).AsButton()
                    .OnClickObject(popup.OnClickProfile).Into(out row.profileItem))
                .Gap(2).Justify(Alignment.Start).Into(out row.profileRoot))
        .Gap(8).Pad(12).OnTile().Size(ArtistWidth, ArtistHeight));

    /// <summary>
    /// The size repeats the 232 by 150 of the grid cells in Layout; change both together.
    /// </summary>
    static Node BackgroundCell(ChangeProfileNewPopup popup) =>
        Box(ChangeBgItem.Piece()).Size(232, 150).AsButton().OnClickObject(popup.OnClickBG);
}
