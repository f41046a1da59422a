/*
 * Gathers what a reward popup needs, for many kinds of reward, in one parameter type. The caller
 * sets the type and the fields that go with it; the rest keep their defaults, so a reader must
 * allow for null texts, paths, lists and callbacks.
 */
namespace Limelight.Pending;

public sealed class RewardPopup
{
    /// <summary>
    /// Values follow the order of declaration from Diamond at 0, so inserting a kind in the middle
    /// renumbers those after it.
    /// </summary>
    public enum TYPE
    {
        Diamond, RhythmPoint, Headphone, Unlock, CorvonCoin, ThemeChanger, SelectCard, MaterialCard, JumpUpTicket, Profile, Mic, ArenaCoin,
        Sound, Video, MyLobby, StarPass_Tier, TierPoint, ArtistPack, ArtistPackPackage, EventSelectCard, TransferCardLevel, SelectProfile,
        SelectBackground, BurningTicket,
    }

    /// <summary>
    /// A struct is not null when left unset: isValid is then false, bonus 0 and text null, so check
    /// isValid first.
    /// </summary>
    public readonly record struct Bonus(string text, bool isValid, int bonus, short leagueClass, Color classColor);

    /// <summary>
    /// Both names start non-null, unlike the optional texts in Params.
    /// </summary>
    public sealed class LiveThemeItem
    {
        public string artistName = "", itemName = "";
    }

    public sealed class Params : Popup.Params
    {
        public TYPE type;
        public string? rewardName, profileMsg, btnUseText, adText, starPassCurrentTier, starPassUpCountTier, eventSelectCardDesc,
            selectProfileDesc, selectBackgroundDesc, btnAdRhythmText;
        public int value;
        public WWWFile.DownloadPath? itemPath;
        /// <summary>
        /// Each bonus has its own isValid, so they can be shown in any combination.
        /// </summary>
        public Bonus burningTime, comeback, leagueBonus, anniversaryBonus;
        public List<WWWFile.DownloadPath>? profileList;
        public List<LiveThemeItem>? soundList, videoList;
        public LobbyBgStoreDataControl.Data? myLobbyData;
        public ArtistStoreDataControl.Data? artistStoreData;
        public bool isStore, showAd, artistPackVoiceOn, artistPackSignOn;
        public Action<Popup>? callbackClickedAd, callbackClickedUse;
        public short artistPackCode;
        public List<string>? artistPackNameList;
    }
}
