using Newtonsoft.Json;

namespace Limelight.Records.Wire;

/// <summary>The signed-in player with their currencies and settings.</summary>
public sealed class Player : User
{
    /// <summary>Platform the player plays on.</summary>
    [JsonProperty("device")]
    public Channel channel { get; set; }

    /// <summary>Player's language.</summary>
    public Language language { get; set; }

    /// <summary><c>TutorialStep</c> reached: NONE -1, AUTOSYNC_PLAY 0, PROFILE_SETTING 1.</summary>
    public TutorialStep tutorialStep { get; set; }

    /// <summary>Number of card inventory expansions bought.</summary>
    public int cardInvenExpandCount { get; set; }

    /// <summary>Size of the card inventory.</summary>
    public int maxCardInvenCount { get; set; }

    /// <summary>Paid diamonds.</summary>
    public int diamond { get; set; }

    /// <summary>Free diamonds.</summary>
    public int freeDiamond { get; set; }

    /// <summary>Paid rhythm points.</summary>
    public int rhythmPoint { get; set; }

    /// <summary>Free rhythm points.</summary>
    public int freeRhythmPoint { get; set; }

    /// <summary>Paid headphones (play stamina).</summary>
    public int headphone { get; set; }

    /// <summary>Free headphones.</summary>
    public int freeHeadphone { get; set; }

    /// <summary>Nickname change items.</summary>
    public int nicknameChanger { get; set; }

    /// <summary>Time of the last headphone regeneration.</summary>
    public long lastHeadphoneCharge { get; set; }

    /// <summary>Paid coins of the house currency.</summary>
    public int vevazuRede { get; set; }

    /// <summary>Free coins of that currency.</summary>
    public int freeVevazuRede { get; set; }

    /// <summary>Theme change items.</summary>
    public int themeChanger { get; set; }

    /// <summary>Free mics (arena entries).</summary>
    public int freeMic { get; set; }

    /// <summary>Paid mics.</summary>
    public int mic { get; set; }

    /// <summary>Paid arena coins.</summary>
    public int arenaCoin { get; set; }

    /// <summary>Free arena coins.</summary>
    public int freeArenaCoin { get; set; }

    /// <summary>Player takes part in the arena.</summary>
    public bool isArenaMember { get; set; }

    /// <summary><c>LobbyBgData</c> code of the background in use.</summary>
    public int? myLobbyBg { get; set; }

    /// <summary>Time of the last login.</summary>
    public long lastLogin { get; set; }

    /// <summary><c>ArtistPackData</c> code of the voice pack in use.</summary>
    public short? artistPack { get; set; }

    /// <summary><c>LobbyBgData</c> codes of the backgrounds of the lobby slideshow.</summary>
    public List<int>? equipedLobbyBgList { get; set; }

    /// <summary>Burning tickets in effect.</summary>
    public List<BurningTicketStatus>? burningTicketStatus { get; set; }

    /// <summary>Music battle season the player is in.</summary>
    public int? musicBattleCode { get; set; }
}
