/*
 * Opens one popup class with a different parameter set for each reward type. Every sample starts
 * from Texts, which sets the type, value and common words, then may chain OnStore for the store's
 * pair of answers and fill the fields that its type needs, and ends in Open. The simple currencies
 * and tickets need nothing more than that chain and fit on one line. Images and names come partly
 * from the sample tables and partly from literals.
 */
using T = Limelight.Features.Wallet.RewardPopup.TYPE;

namespace Limelight.Workbench;

/// <summary>The reward popup with every kind of reward.</summary>
static class RewardSamples
{
    /// <summary>
    /// Only a null message falls back to the standard sentence about the obtained reward. An empty
    /// string is kept, which is how samples that describe the reward in another field, such as
    /// profileMsg or soundList, go without that sentence.
    /// </summary>
    static RewardPopup.Params Texts(T type, int value, string? message = null) => new()
    {
        type = type,
        value = value,
        title = LocaleControl.GetString(LocaleCodes.REWARD_POP_TITLE),
        message = message ?? LocaleControl.GetString(LocaleCodes.REWARD_OBTAINED_MESSAGE),
        btnOkText = LocaleControl.GetString(LocaleCodes.REWARD_POP_BTN1),
    };

    /// <summary>
    /// Changes the parameters it is given and returns them, so it can be chained straight onto
    /// Texts. It sets the flag together with both answers, keep as the cancel text and use as the
    /// other, so that a store sample can't have one without the other.
    /// </summary>
    static RewardPopup.Params OnStore(this RewardPopup.Params p)
    {
        (p.isStore, p.btnCancelText, p.btnUseText) = (true, LocaleControl.GetString(LocaleCodes.REWARD_POP_TEXT_KEEP),
            LocaleControl.GetString(LocaleCodes.REWARD_POP_TEXT_USE));
        return p;
    }

    static void Open(Popup popup, RewardPopup.Params p) => popup.Open(p);

    [Sample(typeof(RewardPopup), Seconds = 2)] static void Diamond(Popup popup) => Open(popup, Texts(T.Diamond, 1200));
    [Sample(typeof(RewardPopup), Seconds = 2)] static void Headphone(Popup popup) => Open(popup, Texts(T.Headphone, 5));
    [Sample(typeof(RewardPopup), Seconds = 2)] static void Coin(Popup popup) => Open(popup, Texts(T.CorvonCoin, 30));
    [Sample(typeof(RewardPopup), Seconds = 2)] static void Mic(Popup popup) => Open(popup, Texts(T.Mic, 3));
    [Sample(typeof(RewardPopup), Seconds = 2)] static void ArenaCoin(Popup popup) => Open(popup, Texts(T.ArenaCoin, 250));
    [Sample(typeof(RewardPopup), Seconds = 2)] static void JumpUpTicket(Popup popup) => Open(popup, Texts(T.JumpUpTicket, 1));
    [Sample(typeof(RewardPopup), Seconds = 2)] static void ThemeChangerOnStore(Popup popup) => Open(popup, Texts(T.ThemeChanger, 2).OnStore());
    [Sample(typeof(RewardPopup), Seconds = 2)] static void TransferCardLevel(Popup popup) => Open(popup, Texts(T.TransferCardLevel, 2).OnStore());
    /// <summary>
    /// Passes an empty message on purpose: leaving the argument out would bring back the standard
    /// sentence with a value of 0.
    /// </summary>
    [Sample(typeof(RewardPopup), Seconds = 2)] static void Unlock(Popup popup) => Open(popup, Texts(T.Unlock, 0, ""));

    [Sample(typeof(RewardPopup), Seconds = 2)]
    static void RhythmPointWithBonuses(Popup popup)
    {
        // The reward itself is 100, and four bonuses carry 100, 200, 40 and 60. Only the league
        // bonus has a fourth argument other than 0 and a visible colour; the others pass 0 and
        // Color.Clear.
        var p = Texts(T.RhythmPoint, 100);
        p.burningTime = new(LocaleControl.GetString(LocaleCodes.REWARD_POP_TEXT_BURNING_TIME), true, 100, 0, Color.Clear);
        p.comeback = new(LocaleControl.GetString(LocaleCodes.REWARD_POP_TEXT_RETURNED_USER), true, 200, 0, Color.Clear);
        p.leagueBonus = new("Gold league bonus", true, 40, 7, Palette.Gold);
        p.anniversaryBonus = new(LocaleControl.GetString(LocaleCodes.ANNIVERSARY_TOTAL_RP_BONUS_REWARD_TEXT), true, 60, 0, Color.Clear);
        Open(popup, p);
    }

    [Sample(typeof(RewardPopup), Seconds = 2)]
    static void RhythmPointWithAdvert(Popup popup)
    {
        var p = Texts(T.RhythmPoint, 150);
        (p.showAd, p.btnAdRhythmText) = (true, LocaleControl.GetString(LocaleCodes.RHYTHMPOINT_AD_BUTTON_TEXT));
        Open(popup, p);
    }

    [Sample(typeof(RewardPopup), Seconds = 2)]
    static void SelectCard(Popup popup)
    {
        var p = Texts(T.SelectCard, 1).OnStore();
        // A missing table row leaves itemPath null and the popup still opens. MaterialCard treats
        // its card in the same way.
        p.itemPath = SelectCardControl.Find(PaymentCategory.SELECT_CARD, 1)?.ProductImagePath;
        Open(popup, p);
    }

    [Sample(typeof(RewardPopup), Seconds = 2)]
    static void MaterialCard(Popup popup)
    {
        var p = Texts(T.MaterialCard, 3);
        p.itemPath = CardControl.Find(90002)?.LargeImagePath;
        Open(popup, p);
    }

    [Sample(typeof(RewardPopup), Seconds = 2)]
    static void SevenProfiles(Popup popup)
    {
        var p = Texts(T.Profile, 1, "");
        p.profileMsg = LocaleControl.GetString(LocaleCodes.MEMBERSHIP_PROFILE_REWARD);
        // Take gives fewer images when the table holds fewer than seven profiles. The paths are
        // copied into the list here, so the popup doesn't go back to the table.
        p.profileList = [.. ProfileControl.Map.Values.Take(7).Select(profile => profile.ProfileImagePath)];
        Open(popup, p);
    }

    [Sample(typeof(RewardPopup), Seconds = 2)]
    static void Sounds(Popup popup)
    {
        var p = Texts(T.Sound, 1, "");
        // Two entries here and a single one in Videos, so that between them the samples show a
        // list with several rows and a list with one.
        p.soundList = [new() { artistName = "Halcyon Five", itemName = "First Light sound" },
            new() { artistName = "Velvet Static", itemName = "Tidal sound" }];
        Open(popup, p);
    }

    [Sample(typeof(RewardPopup), Seconds = 2)]
    static void Videos(Popup popup)
    {
        var p = Texts(T.Video, 1, "");
        p.videoList = [new() { artistName = "Kite Club", itemName = "Lemon Neon video" }];
        Open(popup, p);
    }

    [Sample(typeof(RewardPopup), Seconds = 2)]
    static void StarPassTier(Popup popup)
    {
        // The value stays 0 because the amounts travel as text: the current tier is the string 12,
        // and the 3 is formatted into the localised sentence.
        var p = Texts(T.StarPass_Tier, 0, "");
        (p.starPassCurrentTier, p.starPassUpCountTier) =
            ("12", string.Format(LocaleControl.GetString(LocaleCodes.STARPASS_TIER_BUY_REWARD_MSG), 3));
        Open(popup, p);
    }

    [Sample(typeof(RewardPopup), Seconds = 2)]
    static void TierPoint(Popup popup)
    {
        var p = Texts(T.TierPoint, 0, "");
        // Uses the same sentence and field as StarPassTier, with 40 in place of 3, but leaves
        // starPassCurrentTier unset.
        p.starPassUpCountTier = string.Format(LocaleControl.GetString(LocaleCodes.STARPASS_TIER_BUY_REWARD_MSG), 40);
        Open(popup, p);
    }

    [Sample(typeof(RewardPopup), Seconds = 2)]
    static void ArtistPack(Popup popup)
    {
        // The name and the description go in as one message with a slash between them. This sample
        // turns on both voice and signature, while ArtistPackPackage turns on voice alone and
        // lists three names.
        var p = Texts(T.ArtistPack, 0, "Halcyon Five voice pack/Voices and signatures for the lobby").OnStore();
        (p.artistPackVoiceOn, p.artistPackSignOn) = (true, true);
        Open(popup, p);
    }

    [Sample(typeof(RewardPopup), Seconds = 2)]
    static void ArtistPackPackage(Popup popup)
    {
        var p = Texts(T.ArtistPackPackage, 0, "");
        (p.artistPackVoiceOn, p.artistPackNameList) = (true, ["Halcyon Five voices", "Velvet Static voices", "Kite Club voices"]);
        Open(popup, p);
    }

    [Sample(typeof(RewardPopup), Seconds = 2)]
    static void EventSelectCard(Popup popup)
    {
        // Here the description is a literal, while SelectProfile and SelectBackground format a
        // ticket name into a shared localised sentence.
        var p = Texts(T.EventSelectCard, 1, "").OnStore();
        (p.itemPath, p.eventSelectCardDesc) = (ExtraResourceControl.FindPath(250), "Choose one S card of any group.");
        Open(popup, p);
    }

    [Sample(typeof(RewardPopup), Seconds = 2)]
    static void SelectProfile(Popup popup)
    {
        var p = Texts(T.SelectProfile, 0, "");
        (p.itemPath, p.selectProfileDesc) = (ExtraResourceControl.FindPath(257),
            string.Format(LocaleControl.GetString(LocaleCodes.EVENTSELECTCARD_DESC_1), "Profile ticket"));
        Open(popup, p);
    }

    [Sample(typeof(RewardPopup), Seconds = 2)]
    static void SelectBackground(Popup popup)
    {
        var p = Texts(T.SelectBackground, 0, "");
        (p.itemPath, p.selectBackgroundDesc) = (ExtraResourceControl.FindPath(258),
            string.Format(LocaleControl.GetString(LocaleCodes.EVENTSELECTCARD_DESC_1), "Background ticket"));
        Open(popup, p);
    }

    [Sample(typeof(RewardPopup), Seconds = 2)]
    static void BurningTicket(Popup popup)
    {
        // The row must exist, as both its image path and its name are read from it. ProductName is
        // a key for LocaleControl and not the text to show.
        var ticket = BurningTicketControl.Find(1)!;
        var p = Texts(T.BurningTicket, 2, "").OnStore();
        (p.itemPath, p.rewardName) = (ticket.ProductImagePath, LocaleControl.GetString(ticket.ProductName));
        Open(popup, p);
    }
}
