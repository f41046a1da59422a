/*
 * Loads the pictures of the deck for a play and prepares its cards. A request step queues the
 * loads in a fixed order: cards, grades, signatures, background, collect icon. It notes where
 * grades and signatures start in gradeTextureStart and signatureTextureStart. The wait step knows
 * a picture only by its position in that list, so both steps must agree on the order. The sorting
 * step then fills the card list, a random order and the sprite lists in Datas. The tutorial has
 * its own request and sorting steps but shares the wait.
 */
using System.Collections;
using System.Globalization;
using Limelight.Features.ArtistContent;
using Limelight.Features.Cards;
using Limelight.Features.Events;
using Limelight.Features.Songs;
using Limelight.Play;
using Limelight.Sprites;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Stage;

// The deck's pictures are separate files, but the play draws them from one atlas: request them, copy each into its cell, and upload
// the atlas once.
public sealed partial class IngameLoadingScene
{
    const short AutoSyncBackground = 1004;
    const int RehearsalRaveBonus = 3;

    /// <summary>
    /// The largest block, in pixels, copied for each kind of picture. The place in the atlas comes
    /// from the sprite's rectangle, not from here.
    /// </summary>
    static readonly (int Width, int Height) cardCell = (85, 120),
        gradeCell = (116, 156), signatureCell = (80, 80), collectCell = (140, 140);

    IEnumerator OnLoading_0_CardTexture_Request(
        CancellableSignal signal, MusicControl.Data md, InventoryControl.GroupItem? gi, List<WWWFile.Result?> loadTextureList)
    {
        Datas.LoadedMissionValue = GameControl.GetGoalsValue(md, GameControl.SelectedDifficult);
        (gradeTextureStart, signatureTextureStart) = (0, 0);
        var isAutoSync = GameControl.PlayMode == GameControl.PLAYMODE_TYPE.AutoSync;
        var isRehearsal = GameControl.RehearsalModeState;
        // Kept as a list because three passes walk it and must add equally many loads. The index
        // is the place in the group, not in this list: if member 1 is hidden, member 2 takes its
        // card by index 2 but its picture lands in cell c01.
        var members = ShownMembers(md).ToList();
        // Must run before the first LiveThemeAt below, which reads the list set here.
        if (gi is not null)
            gi.ResortingLiveThemeItemList = ResortLiveThemeItems(gi.LiveThemeItemList,
                LiveThemeControl.LiveThemeArtistList(gi.CurrentLiveThemeCode));

        foreach (var (i, artist) in members)
        {
            var card = gi?.CardItemList.ElementAtOrDefault(i);
            // The first that applies wins: the artist's empty picture for the timing check, the
            // live-theme card outside a rehearsal, the member's own card, and the empty picture
            // again when there is no card.
            var picture = isAutoSync ? artist.SmallEmptyImagePath
                : !isRehearsal && LiveThemeAt(gi, i) is { } liveTheme ? liveTheme.LiveThemeCard_.LiveThemeImageSmall
                : card?.Card.SmallImagePath ?? artist.SmallEmptyImagePath;
            loadTextureList.Add(LoadTexture(picture, WWWFile.OPTION_AUTO_DELETE));
            yield return Yield.EndOfFrame;
        }

        // With five shown members the cards take positions 0 to 4, grades 5 to 9, signatures 10 to
        // 14, the background 15 and the icon 16.
        gradeTextureStart = loadTextureList.Count;
        foreach (var (i, _) in members)
        {
            var card = gi?.CardItemList.ElementAtOrDefault(i);
            // A member without a card still adds an entry; skipping it would shift every later
            // picture into the wrong cell.
            loadTextureList.Add(LoadTexture(card?.Card.ThemeType?.GetGradeImagePath(card.Grade, ThemeTypeControl.TYPE.Small),
                WWWFile.OPTION_AUTO_DELETE));
            yield return Yield.EndOfFrame;
        }

        signatureTextureStart = loadTextureList.Count;
        foreach (var (i, _) in members)
        {
            // Only signed live-theme cards carry a signature.
            var signature = LiveThemeAt(gi, i)?.LiveThemeCard_ is { IsLiveThemeSign: true } signed ? signed.LiveThemeSignSmallImage : null;
            loadTextureList.Add(LoadTexture(signature, WWWFile.OPTION_AUTO_DELETE));
            yield return Yield.EndOfFrame;
        }

        // The background must be the last but one and the icon the last, since the wait step finds
        // them by counting back from the end.
        loadTextureList.Add(isAutoSync
            ? URLsControl.LoadFrom_Location(WWWFile.TYPE.Texture, ExtraResourceControl.Find(AutoSyncBackground)?.DownloadPath.Locations())
            : LoadTexture(BackgroundOf(md, gi, isRehearsal), 0));
        loadTextureList.Add(LoadCollectIcon());
    }

    IEnumerator OnLoading_0_TutorialCardTexture_Request(CancellableSignal signal,
        MusicControl.Data md, List<WWWFile.Result?> loadTextureList)
    {
        Datas.LoadedMissionValue = GameControl.GetGoalsValue(md, GameControl.SelectedDifficult);
        foreach (var artistId in KeyVault.InGameTutorialInfo.MemberArr)
        {
            loadTextureList.Add(LoadTexture(ArtistControl.Find(artistId)?.SmallEmptyImagePath, WWWFile.OPTION_AUTO_DELETE));
            yield return Yield.EndOfFrame;
        }
        // The tutorial has no grades or signatures, so both ranges are empty and start right after
        // the member pictures.
        gradeTextureStart = signatureTextureStart = loadTextureList.Count;
        loadTextureList.Add(URLsControl.LoadFrom_Location(WWWFile.TYPE.Texture, md.ImagePath.Locations()));
        loadTextureList.Add(LoadCollectIcon());
    }

    /// <summary>
    /// The live-theme cards at the places where the play shows them: each goes to the first place, from its own onwards, of the theme's
    /// artist list that names its artist; one whose artist is not found there is left out. Without any card the list is kept as it is.
    /// </summary>
    internal static FixedArray<LiveThemeControl.ThemeCardItem?>? ResortLiveThemeItems(
        FixedArray<LiveThemeControl.ThemeCardItem?>? items, IReadOnlyList<int>? themeArtists)
    {
        // An absent list, or one with only empty places, comes back as the same object.
        if (items is null || !items.Any(item => item is not null))
            return items;
        var placed = new FixedArray<LiveThemeControl.ThemeCardItem?>(items.Count, items.Count);
        for (var idx = 0; idx < items.Count; idx++)
        {
            if (items[idx] is not { } item)
                continue;
            // The search only goes forward. For theme artists 7, 9, 7, 4, a card of artist 7 at
            // index 1 moves to place 2, and a card of artist 9 at index 3 finds nothing and is
            // left out. If two cards reach the same place, the later one stays. Without an artist
            // list none is placed.
            for (var place = idx; place < Math.Min(themeArtists?.Count ?? 0, placed.Count); place++)
            {
                if (themeArtists![place] != item.LiveThemeCard_.ArtistID)
                    continue;
                placed[place] = item;
                break;
            }
        }
        return placed;
    }

    static LiveThemeControl.ThemeCardItem? LiveThemeAt(InventoryControl.GroupItem? gi, int member) =>
        gi?.ResortingLiveThemeItemList?.ElementAtOrDefault(member);

    /// <summary>The song's picture, or the backdrop of the live-theme card that the group has set as its background.</summary>
    static WWWFile.DownloadPath? BackgroundOf(MusicControl.Data md, InventoryControl.GroupItem? gi, bool isRehearsal) =>
        !isRehearsal && gi is { BackgroundLiveThemeCardCode: >= 0 }
            ? LiveThemeCardDataControl.Find(gi.BackgroundLiveThemeCardCode)?.ArtistBgImage
            : md.ImagePath;

    /// <summary>The running collect event's icon, loaded as its own kind of file.</summary>
    static WWWFile.Result LoadCollectIcon()
    {
        var path = CollectEventControl.IconPath;
        return URLsControl.LoadFrom_File_or_Location(path.Type(), path.FilePath(), path.Version(), path.Locations(), WWWFile.OPTION_AUTO_DELETE);
    }

    static WWWFile.Result LoadTexture(WWWFile.DownloadPath? path, uint options) =>
        URLsControl.LoadFrom_File_or_Location(WWWFile.TYPE.Texture, path.FilePath(), path.Version(), path.Locations(), options);

    /// <summary>Members whose artist is shown, with their position in the group.</summary>
    static IEnumerable<(int Index, ArtistControl.Data Artist)> ShownMembers(MusicControl.Data md)
    {
        var artists = md.Group?.ArtistList;
        // MemberCount sets the range, not the artist list: a place beyond the list is skipped like
        // a hidden artist, and a song without a group yields nothing.
        for (var i = 0; i < (md.Group?.MemberCount ?? 0); i++)
        {
            if (artists?.ElementAtOrDefault(i) is { IsUnexposed: false } artist)
                yield return (i, artist);
        }
    }

    IEnumerator OnLoading_2_CardTexture_WaitAndBind(CancellableSignal signal, List<WWWFile.Result?> loadTextureList)
    {
        var atlas = Datas.LoadedIngameAtlas4;
        var texture = atlas?.texture;
        // The copies below all go into this one array, which is written back after the loop, so
        // the atlas is uploaded once rather than per picture.
        var pixels = texture?.GetPixels();
        var (width, height) = (texture?.Width ?? 0, texture?.Height ?? 0);
        var count = loadTextureList.Count;

        while (true)
        {
            // Counted anew on each pass: entries already set to null count at once, finished ones
            // after binding. It reaches count only when no load is left waiting.
            var handled = 0;
            for (var k = 0; k < count; k++)
            {
                if (loadTextureList[k] is not { } load)
                {
                    handled++;
                    continue;
                }
                if (!load.IsDone)
                    continue;

                // Bind has to run first, as it may set isLoadingFailed. Any other failed picture
                // is passed over and its cell stays as it was.
                if (!Bind(k, load.Value) && isLoadingFailed)
                    yield break;
                load.Cancel();
                // Marks the entry as handled so that later passes do not bind it again.
                loadTextureList[k] = null;
                handled++;
                UpdateSubProgress((float)handled / count);
                // Waits a frame after each picture, so a batch that finishes together does not
                // stall one frame.
                yield return Yield.EndOfFrame;
                if (CancellableSignal.IsCanceled(signal))
                    yield break;
            }
            // An empty list would give 0 divided by 0, which is NaN, so it reports full progress
            // instead.
            UpdateSubProgress(count == 0 ? 1 : (float)handled / count);
            yield return Yield.EndOfFrame;
            if (CancellableSignal.IsCanceled(signal))
                yield break;
            if (handled == count)
                break;
        }

        // Reached only when the loop ends normally; a cancelled load leaves before this and the
        // atlas texture keeps its old pixels.
        if (texture is not null && pixels is not null)
        {
            texture.SetPixels(pixels);
            texture.Apply();
            atlas!.FindShownParts();
        }
        loadTextureList.Clear();
        BranticExtension.UnloadUnusedAndGC();

        bool Bind(int k, WWWFile.Data data)
        {
            if (!data.IsSucceed || data.Texture is not { } picture)
            {
                // Only a tutorial picture with a remote location stops the loading; in other cases
                // the false result just leaves the picture out.
                if (GameControl.PlayMode == GameControl.PLAYMODE_TYPE.Tutorial && HasCdnLocation(data))
                    FailTutorialPicture(loadTextureList);
                return false;
            }
            // Tested before the ranges below, because this position also lies past
            // signatureTextureStart. The background is kept as a texture of its own and not copied
            // into the atlas.
            if (k == count - 2)
            {
                Datas.LoadedBG = picture;
                return true;
            }
            // The range gives the prefix and the offset within it gives the number: with
            // gradeTextureStart at 5, position 7 becomes "g02".
            var (name, cell) = k == count - 1 ? ("collect_icon", collectCell)
                : k < gradeTextureStart ? (Cell("c", k), cardCell)
                : k < signatureTextureStart ? (Cell("g", k - gradeTextureStart), gradeCell)
                : (Cell("s", k - signatureTextureStart), signatureCell);
            if (atlas?.GetSprite(name) is { } sprite && pixels is not null)
                CopyIntoCell(pixels, width, height, sprite.outer, cell, picture);
            return true;
        }
    }

    /// <summary>
    /// Two digits at least, so index 2 gives "c02". The copying and the sprite lookup both build
    /// names here and so meet in the same cell.
    /// </summary>
    static string Cell(string prefix, int index) => prefix + index.ToString("D2", CultureInfo.InvariantCulture);

    /// <summary>
    /// Copies the lower-left block of the picture into the cell, whose rectangle counts from the top of the atlas. A picture smaller than
    /// the cell, or a cell that reaches past the atlas, gives only the overlap: nothing is read or written outside either.
    /// </summary>
    public static void CopyIntoCell(Color32[] atlasPixels, int atlasWidth,
        int atlasHeight, Rect cellRect, (int Width, int Height) cell, Texture picture)
    {
        var x = (int)Math.Round(cellRect.X, MidpointRounding.ToEven);
        // Pixel rows count from the bottom while the rectangle counts from the top, so its lower
        // edge is subtracted: in an atlas 1024 high, a cell with YMax 156 starts at row 868.
        var y = atlasHeight - (int)Math.Round(cellRect.YMax, MidpointRounding.ToEven);
        // The smallest of cell, picture and remaining atlas wins: a picture 64 wide in a cell of
        // 85 copies 64 columns.
        var w = Math.Min(Math.Min(cell.Width, picture.Width), atlasWidth - x);
        var h = Math.Min(Math.Min(cell.Height, picture.Height), atlasHeight - y);
        // A start outside the left or lower edge drops the picture as a whole; only the right and
        // upper sides are trimmed.
        if (x < 0 || y < 0 || w <= 0 || h <= 0)
            return;
        ImageMerger.SetPixels32_src32(atlasPixels, atlasWidth, x, y, w, h, picture.GetPixels(0, 0, w, h), 0, 0, w);
    }

    /// <summary>
    /// No locations at all counts as false, as do empty addresses and those that begin with
    /// "file:".
    /// </summary>
    static bool HasCdnLocation(WWWFile.Data data) =>
        data.Locations?.Any(location =>
            !string.IsNullOrEmpty(location.url) && !location.url.StartsWith("file:", StringComparison.Ordinal)) == true;

    void FailTutorialPicture(List<WWWFile.Result?> loadTextureList)
    {
        // Set before the popup opens, so that the wait step ends as soon as Bind returns. The
        // cancelled signal stops the other steps that watch it.
        isLoadingFailed = true;
        CancellableSignal.Cancel(signal);
        ViewControl.OpenNetworkNotConnectedPopup_OneBtn_Retry((_, _) =>
        {
            // The wait step leaves without clearing the list, so the loads still pending are
            // cancelled here, once the player presses the button.
            foreach (var load in loadTextureList)
                load?.Cancel();
            loadTextureList.Clear();
            Datas.Clear();
            TutorialControl.InGameTutorialDone = false;
            SceneControl.OpenScene(SCENE_TYPE.Title);
        });
    }

    /// <summary>
    /// Not an iterator itself: the card list is filled at the call, and only the shuffle and sprite
    /// picking run as the returned enumerator is stepped. The selected song must already be set in
    /// IngameView.
    /// </summary>
    IEnumerator OnLoading_3_CardTexture_RandomSorting(CancellableSignal signal, InventoryControl.GroupItem? gi)
    {
        var isRehearsal = GameControl.RehearsalModeState;
        Datas.LoadedRaveBonus =
            isRehearsal && GameControl.SelectedRehearsalDeck == RehearsalDeck.SPECIAL ? RehearsalRaveBonus : gi?.ThemeLevel ?? 0;
        Datas.LoadedCardList.Clear();
        var md = IngameView.currentSelectedMusicData!;
        var cardCount = 0;
        foreach (var (i, artist) in ShownMembers(md))
        {
            // Counts shown members, not cards added. In a rehearsal with five members, one of them
            // without a card, the list gets four entries while the order still covers five.
            cardCount++;
            var liveTheme = isRehearsal ? null : LiveThemeAt(gi, i);
            // A rehearsal adds nothing for a member without a card, but the member keeps its place in the order.
            if (gi?.CardItemList.ElementAtOrDefault(i) is { } card)
                Datas.LoadedCardList.Add(ToIngameCard(card, artist, gi, liveTheme));
            else if (!isRehearsal)
                Datas.LoadedCardList.Add(liveTheme is null ? null : LiveThemeCard(liveTheme));
        }
        return ShuffleAndPickSprites(signal, cardCount);
    }

    /// <summary>
    /// For a member with a live-theme card but no card of its own; grade, level, score and energy
    /// are left at their defaults.
    /// </summary>
    static IngameView.IngameCard LiveThemeCard(LiveThemeControl.ThemeCardItem liveTheme) => new()
    {
        CardType = IngameView.CardType.LiveTheme,
        IsLiveTheme = true,
        IsSignature = liveTheme.LiveThemeCard_.IsLiveThemeSign,
    };

    /// <param name="liveTheme">The live-theme card shown in the card's place, if any: the card keeps its values and shows that
    /// picture.</param>
    static IngameView.IngameCard ToIngameCard(InventoryControl.CardItem card, ArtistControl.Data artist, InventoryControl.GroupItem gi,
        LiveThemeControl.ThemeCardItem? liveTheme) => new()
        {
            CardType = liveTheme is null ? IngameView.CardType.Card : IngameView.CardType.LiveTheme,
            IsLiveTheme = liveTheme is not null,
            IsSignature = liveTheme?.LiveThemeCard_.IsLiveThemeSign ?? false,
            Grade = (int)card.Grade,
            Level = card.Level,
            Score = card.Score,
            Energy = card.Energy,
            IsRaveBonusEffect = artist.IssueThemeCode.Count == 0 || artist.IssueThemeCode.Contains(gi.ThemeCode)
                ? gi.ThemeCode == card.Card.ThemeCode : true,
            EffectType = card.Card.Theme?.EffectType ?? 0,
        };

    IEnumerator OnLoading_3_TutorialCardTexture_RandomSorting(CancellableSignal signal)
    {
        Datas.LoadedRaveBonus = 0;
        Datas.LoadedCardList.Clear();
        var members = KeyVault.InGameTutorialInfo.MemberArr.Length;
        // These cards carry only their type. Their number comes from the same MemberArr that the
        // tutorial request walks, so cards and pictures match.
        for (var i = 0; i < members; i++)
            Datas.LoadedCardList.Add(new IngameView.IngameCard { CardType = IngameView.CardType.Card });
        return ShuffleAndPickSprites(signal, members);
    }

    IEnumerator ShuffleAndPickSprites(CancellableSignal signal, int cardCount)
    {
        List<int> order = [.. Enumerable.Range(0, cardCount)];
        order.Shuffle();
        // A second pass that orders by chance, so that each play deals its cards afresh.
        order.Sort((_, _) => Rng.Range(-1, 2));
        // Ends as a permutation of 0 to cardCount - 1, for three cards perhaps 2, 0, 1.
        Datas.LoadedCardRandomList.Clear();
        foreach (var index in order)
            Datas.LoadedCardRandomList.Add(index);

        // Prefers the atlas of the loaded play resources and falls back to the one held directly
        // in Datas.
        var atlas = Datas.LoadedIngameResources.OrNull()?.IngameAtlas4 ?? Datas.LoadedIngameAtlas4;
        foreach (var (prefix, sprites) in (List<(string, FastArray<UIAtlas.Sprite?>)>)
            [("c", Datas.LoadedCardAtlasSprites), ("g", Datas.LoadedTierAtlasSprites), ("s", Datas.LoadedSignatureAtlasSprites)])
        {
            sprites.Clear();
            for (var n = 0; n < cardCount; n++)
            {
                // A sprite the atlas lacks is added as null, so that an index means the same
                // member in all three lists.
                sprites.Add(atlas?.GetSprite(Cell(prefix, n)));
                // Progress starts again for each prefix and stops short of 1: with five cards it
                // runs from 0 to 0.8 three times, over fifteen frames.
                UpdateSubProgress((float)n / cardCount);
                yield return null;
                // Leaving here can keep the current list partly filled and the later ones
                // untouched.
                if (CancellableSignal.IsCanceled(signal))
                    yield break;
            }
        }
    }
}
