/*
 * Lays out a scrolling grid of cards in blocks, one header above each block. The caller supplies
 * the number of cells and the callbacks that fill them; OnBuild clones the two templates, places
 * the clones by running offsets and sets the content height from the result. A click finds its
 * card through the cell's name, which holds its index. The clones belong to this popup and are
 * destroyed on a rebuild and on close.
 */
using System.Globalization;
using System.Numerics;
using Limelight.Features.Wallet;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>The cards that a card choice ticket offers in a group, in blocks by artist, each under its artist's header.</summary>
public sealed class SelectCardPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_SelectCard_Artist";

    public new sealed class Params : Popup.Params
    {
        /// <summary>Fills a cell; true when its card has the same artist as the cell before it.</summary>
        public delegate bool CallbackCreateItem(SelectCardPopup popup, int index, SceneObject item);

        public int itemCount;
        public CallbackCreateItem? createItemCallback;
        /// <summary>
        /// The index passed is that of the block's first card, not a running number of the artist.
        /// </summary>
        public Action<SelectCardPopup, int, SceneObject>? createArtistCallback;
        public Action<SelectCardPopup, int, SceneObject>? profileClickedCallback;
    }

    internal SceneObject background = null!, itemBase = null!, eachArtist = null!, itemType = null!;
    internal int itemColumnCount = 7;
    internal Vector2 itemInterval = new(124, 164);
    internal float artistIntervalY = 48, defaultContentsHeight = 8, defaultArtistBasePosY = 0;
    internal ScrollView scrollRect = null!;
    [NonSerialized] readonly List<SceneObject> items = [], artistItems = [];

    public IReadOnlyList<SceneObject> Items => items;
    public IReadOnlyList<SceneObject> ArtistItems => artistItems;

    protected override void OnBuild()
    {
        base.OnBuild();
        // A rebuild starts from no cells; otherwise the clones of the previous build would stay
        // beneath the new ones.
        Clear();
        // Without a callback to fill the cells no grid is built.
        if (paramBuffer is not Params { createItemCallback: { } create } p)
            return;
        itemType.SetActive(false);
        eachArtist.SetActive(false);
        // A row is closed only when a card needs the place after it, so a full last row adds nothing before the next header.
        var (y, col, any) = (0f, 0, false);
        for (var i = 0; i < p.itemCount; i++)
        {
            // The name is the link back to the data: OnClickItem parses it as the index. The
            // position is provisional until the end of the loop body.
            var item = Make(itemType, i.ToString(CultureInfo.InvariantCulture), Vector2.Zero);
            items.Add(item);
            // The callback stands first so that it runs for each cell, the first included. The
            // first card gets a header whatever the callback returns, as no block is open yet.
            if (!create(this, i, item) || !any)
            {
                if (any)
                    y += itemInterval.Y;
                var header = Make(eachArtist, "EachArtist" + i.ToString(CultureInfo.InvariantCulture), new(0, defaultArtistBasePosY - y));
                artistItems.Add(header);
                p.createArtistCallback?.Invoke(this, i, header);
                (y, col) = (y + artistIntervalY, 0);
            }
            else if (col >= itemColumnCount)
                (y, col) = (y + itemInterval.Y, 0);
            // With eight cards of one artist and then one of another: the first header is at 0,
            // seven cards at -48, the eighth at -212, the second header at -376 and its card at
            // -424.
            TilePlacement.Put(item.Transform, new(itemInterval.X * col, -y));
            (col, any) = (col + 1, true);
        }
        // The last row is still open, so its height is added here. The example above gives 8 + 424
        // + 164 = 596; an empty list gives 8.
        itemBase.Transform.Height = defaultContentsHeight + y + (any ? itemInterval.Y : 0);
        scrollRect.VerticalNormalizedPosition = 1;
    }

    SceneObject Make(SceneObject template, string name, Vector2 at)
    {
        var made = SceneObject.Instantiate(template, itemBase.Transform);
        made.Name = name;
        made.Transform.LocalScale = Vector3.One;
        TilePlacement.Put(made.Transform, at);
        // The templates are switched off before the loop, so each clone is switched on here.
        made.SetActive(true);
        return made;
    }

    public void OnClickItem(SceneObject item)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // A name that is not a plain number is ignored after the sound.
        if (int.TryParse(item.Name, CultureInfo.InvariantCulture, out var index))
            (paramBuffer as Params)?.profileClickedCallback?.Invoke(this, index, item);
    }

    protected override void OnClose() => Clear();

    void Clear()
    {
        items.ForEach(item => item.Destroy());
        artistItems.ForEach(header => header.Destroy());
        items.Clear();
        artistItems.Clear();
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(SelectCardPopup popup) => Dialog.Large(popup,
        Scrolling(Box(Header().Named("EachArtist").Into(out popup.eachArtist),
                    SelectCardItem.Piece(popup.OnClickItem).Named("Item").Into(out popup.itemType))
                .Named("Items").Width(itemWidth).Into(out popup.itemBase))
            .Grow().AlignSelf(Alignment.Stretch).Into(out popup.scrollRect))
        .Into(out popup.background);

    /// <summary>
    /// Must agree with itemColumnCount and itemInterval.X; a change to one alone would leave the
    /// columns wider or narrower than the content and its headers.
    /// </summary>
    const float itemWidth = 7 * 124;

    // The artist's name and part, and at the first artist the tickets that the player holds.
    static Node Header() => Compose<EachArtist>(header => Row(
            Heading().Into(out header.artistName), Caption().Into(out header.posName), Spacer(),
            Strong().Tint(Palette.Gold).Into(out header.ticketCount))
        .Gap(12).Width(itemWidth).Height(40));
}
