/*
 * Applies each granted item twice: to the player's own lists, and to the aggregate that
 * FindOrCreate gives for the tag, from which popups are later shown. Most methods stop before
 * touching either when there is no aggregate, and treat missing rows as nothing to add. The
 * exceptions matter: selector items without rows leave a notice, live-theme cards stay in the
 * aggregate only, and tier points finish in a callback after the star pass is reloaded.
 */
using Limelight.Features.ArtistContent;
using Limelight.Features.Cards;
using Limelight.Features.Events;
using Limelight.Features.Lobby;
using Limelight.Ui.Overlays;

namespace Limelight.Features.Wallet;

// Tickets, materials, profiles, backgrounds, live-theme media, artist packs and tier points: the player's lists take them at once,
// and the aggregate keeps them for the popups.
public static partial class ProvideControl
{
    const string MaterialProductPrefix = "material_";

    public static void AddSelectCard(Data data, string? tag)
    {
        if (FindOrCreate(data, tag) is not { } provide)
            return;
        var q = data.Quantity;
        provide.SelectCardCount += q;
        foreach (var row in data.ToConsumableItem() ?? [])
        {
            // The row's own count is overwritten with the item's quantity before it is stored, so
            // the sheet and the player's list agree.
            row.count = q;
            provide.SelectCardSheet.Add(row);
            UserControl.AddSelectCardCount((int)data.PaymentCat, row.code, q);
        }
    }

    public static void AddJumpUpTicket(Data data, string? tag)
    {
        if (FindOrCreate(data, tag) is not { } provide)
            return;
        // The count adds up over grants under one tag, while the sheet below is replaced by the
        // latest rows. The count also rises when the item has no rows.
        provide.JumpUpTicketCount += data.Quantity;
        if (data.ToConsumableItem() is not { } rows)
            return;
        provide.JumpUpTicketSheet = rows;
        // Only the first row's code receives the tickets.
        UserControl.AddJumpUpTicketCount(rows[0].code, data.Quantity);
    }

    public static void AddMaterialCardCount(Data data, string? tag)
    {
        // Needs at least one row and a card that the catalogue knows; otherwise nothing changes
        // and no notice is sent. Only the first row is used.
        if (FindOrCreate(data, tag) is not { } provide || data.ToConsumableItem() is not [var row, ..]
            || CardControl.Find(row.code) is not { } card)
            return;
        // The player's list takes the row's count, whereas the aggregate below takes the item's
        // quantity; they come from different fields, so do not swap them.
        if (card.IsMaterial)
            UserControl.ApplyMaterialCardCount(card.Code, (int)row.count);
        // One record per card code: grants of 2 and then 3 of the same card leave a single entry
        // with a count of 5.
        if (provide.MaterialCardInfoSheet.TryGetValue(card.Code, out var info))
            info.Count += data.Quantity;
        else
            provide.MaterialCardInfoSheet[card.Code] = new MaterialCardInfo
            {
                Code = card.Code,
                Count = data.Quantity,
                Path = card.LargeImagePath,
                MaterialCardRawProductName = MaterialProductPrefix + (card.IntensifyPercentage ?? 0),
            };
        // Sent last, when both the player's list and the aggregate hold the new counts.
        BusKeys.InventoryMaterialChange.Notify();
    }

    public static void AddProfile(Data data, string? tag) => AddProfile(data, tag, fromSelector: false);

    /// <summary>A chooser item with no chosen profile still has to be chosen: its notice says so.</summary>
    public static void AddProfileFromSelector(Data data, string? tag) => AddProfile(data, tag, fromSelector: true);

    static void AddProfile(Data data, string? tag, bool fromSelector)
    {
        if (FindOrCreate(data, tag) is not { } provide)
            return;
        if (data.ToProfile() is not { } rows)
        {
            // Without rows, only a selector item leaves a trace: the flag and its item code, for
            // the choice still to be made. An ordinary item is ignored.
            if (fromSelector)
                (provide.IsProfileSelectorNotify, provide.SelectProfileItemCode) = (true, data.ProvidableItemCode);
            return;
        }
        provide.ProfileCount += data.Quantity;
        // The rows of one grant are added as one entry, so the sheet keeps grants apart.
        provide.ProfileSheet.Add(rows);
        UserControl.AddProfile(rows);
    }

    public static void AddMyLobbyBgItem(Data data, string? tag) => AddMyLobbyBgItem(data, tag, fromSelector: false);

    public static void AddMyLobbyBgItemFromSelector(Data data, string? tag) => AddMyLobbyBgItem(data, tag, fromSelector: true);

    static void AddMyLobbyBgItem(Data data, string? tag, bool fromSelector)
    {
        if (FindOrCreate(data, tag) is not { } provide)
            return;
        if (data.ToMyLobbyBg() is not { } rows)
        {
            // Works as in AddProfile: missing rows mean a choice still to be made for a selector
            // item, and nothing for an ordinary one.
            if (fromSelector)
                (provide.IsBackgroundSelectorNotify, provide.SelectBackgroundItemCode) = (true, data.ProvidableItemCode);
            return;
        }
        foreach (var row in rows)
        {
            provide.MyLobbyCodeSheet.Add(row.bgCode);
            MyLobbyControl.AddMyLobbBgList(row.bgCode);
        }
    }

    /// <summary>A live-theme card joins the player's live themes only when its popup is prepared.</summary>
    public static void AddLiveThemeCard(Data data, string? tag)
    {
        if (FindOrCreate(data, tag) is not { } provide)
            return;
        // Only copies are kept here; unlike AddSound and AddVideo, this makes no call to
        // LiveThemeControl.
        foreach (var row in data.ToLiveThemeCard() ?? [])
            provide.LiveThemeCardSheet.Add(new() { code = row.code, objectID = row.objectID, duplicated = row.duplicated });
    }

    public static void AddSound(Data data, string? tag)
    {
        if (FindOrCreate(data, tag) is not { } provide)
            return;
        // SoundSheet is created with the first row, so an item without rows leaves it null.
        // Duplicated rows are handled like the others, with their flag kept.
        foreach (var row in data.ToSound() ?? [])
        {
            (provide.SoundSheet ??= []).Add(new SoundContext { code = row.code, duplicated = row.duplicated });
            LiveThemeControl.AddLiveThemeSound(row.code);
        }
    }

    public static void AddVideo(Data data, string? tag)
    {
        if (FindOrCreate(data, tag) is not { } provide)
            return;
        // The same pattern as AddSound: the sheet is created on demand, and each row also goes to
        // the player's live-theme videos.
        foreach (var row in data.ToVideo() ?? [])
        {
            (provide.VideoSheet ??= []).Add(new VideoContext { code = row.code, duplicated = row.duplicated });
            LiveThemeControl.AddLiveThemeVideo(row.code);
        }
    }

    // An empty tag keeps its own aggregate here, as the limited choice is also set up by its pushed event.
    public static void AddPointRewardSelect(Data data, string? tag)
    {
        // This method looks in ProvideList directly instead of calling FindOrCreate, so it has to
        // check for a missing list itself.
        if (ProvideList is null)
            return;
        // A null tag and an empty one share a key, so their choices gather in one aggregate.
        if (!ProvideList.TryGetValue(tag ?? "", out var provide))
            ProvideList[tag ?? ""] = provide = new Provide(data);
        foreach (var row in data.ToPointRewardSelect() ?? [])
            provide.PointRewardSelect.Add(new PointRewardSelectContext { grade = row.grade, themeList = row.themeList });
    }

    public static void AddEventCard(Data data, string? tag)
    {
        if (FindOrCreate(data, tag) is not { } provide)
            return;
        var choice = new EventSelectCard(data.ProvidableItemCode, data.PaymentCat);
        // One entry per unit: a quantity of 3 adds the choice three times, and 0 adds none.
        for (var i = 0; i < data.Quantity; i++)
            provide.EventSelectCardList.Add(choice);
    }

    public static void AddArtistPack(bool isPackage, Data data, string? tag)
    {
        if (FindOrCreate(data, tag) is not { } provide)
            return;
        // Set before the rows are checked, so the flag is stored even when the item brings no
        // packs.
        provide.IsArtistPackPackage = isPackage;
        if (data.ToAritstPack() is not { } rows)
            return;
        provide.ArtistPackSheet.Add(rows);
        // Marks each pack as purchased in the local pack data.
        foreach (var row in rows)
            ArtistPackDataControl.ChangePurchased(row.artistPackCode, true);
    }

    /// <summary>Each row counts the item's quantity, not the row's own count.</summary>
    public static void AddBurningTicket(Data data, string? tag)
    {
        foreach (var row in data.ToConsumableItem() ?? [])
        {
            // Looked up inside the loop, so an item without rows creates no aggregate.
            if (FindOrCreate(data, tag) is not { } provide)
                return;
            var raws = provide.BurningTicketRaws ??= [];
            // Tickets of one code are merged. With a quantity of 3 and rows for codes 11 and 12,
            // each code gains 3, and a later grant of 2 for code 11 brings its record to 5.
            if (raws.Find(raw => raw.BurningTicketSheet.code == row.code) is { } same)
                same.BurningTicketCount += data.Quantity;
            else
                raws.Add(new BurningTicketRaw(row, data.Quantity));
            UserControl.AddBurningTicketCount(row.code, data.Quantity);
        }
    }

    /// <summary>Tier points count only while a star pass runs. The tier before the gain is known once the pass is reloaded.</summary>
    public static void AddTierPoint(Data data, string? tag)
    {
        // The pass is checked first, so that without one no aggregate is created for the tag.
        if (StarPassControl.DisplayData is null || FindOrCreate(data, tag) is not { } provide)
            return;
        provide.TierPoint = data.Quantity;
        provide.TierPointData = data;
        // The points are already recorded at this stage; without a pass ID or a matching pass,
        // only the reload and the earlier tier are left out.
        if (data.ReadFirst<int>("starPassID") is not { } starPassID || StarPassControl.GetDisplayData(starPassID) is not { } passInfo)
            return;
        LoadingIndicator.Active();
        StarPassControl.RefreshStarPassInfo(_ =>
        {
            LoadingIndicator.Complete();
            // Runs only when the reload calls back, so PrevTierLevel must not be read right after
            // AddTierPoint returns.
            provide.PrevTierLevel = passInfo.AddTierPointLevel(data.Quantity);
        }, passInfo);
    }
}
