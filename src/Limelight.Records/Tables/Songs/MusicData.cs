using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>One playable song.</summary>
[Table("msd.bin")]
public class MusicData : IAsset
{
    /// <summary>Song must be unlocked before it can be played.</summary>
    public bool isLocked;

    /// <summary>Code of a linked song.</summary>
    public short? linkedMusic;

    /// <summary>Code of a song that comes before this one.</summary>
    public short? priorMusic;

    /// <summary>Text id of the song title.</summary>
    public int localeName;

    /// <summary>Text id of the group name shown with the song.</summary>
    public int localeDisplayGroupName;

    /// <summary>Composers, separated by commas.</summary>
    public string? composer;

    /// <summary>Address of the album image.</summary>
    public string? album;

    /// <summary>Background colour of the album panel (colour text).</summary>
    public string? albumBgColor;

    /// <summary>Font colour of the album panel (colour text).</summary>
    public string? albumFontColor;

    /// <summary>Address of the preview sound; its query text is the file version.</summary>
    public string? previewSound;

    /// <summary>Address of the song's sound file; its query text is the file version.</summary>
    public string? sound;

    /// <summary>Address of the song image.</summary>
    public string? image;

    /// <summary>Address of the easy chart; its query text is the file version.</summary>
    public string? seqEasy;

    /// <summary>Address of the normal chart, likewise.</summary>
    public string? seqNormal;

    /// <summary>Address of the hard chart, likewise.</summary>
    public string? seqHard;

    /// <summary>Address of the battle chart, likewise; empty for songs without one.</summary>
    public string? seqMusicBattle;

    /// <summary>Song belongs to the music battle.</summary>
    public bool isMusicBattle;

    /// <summary>Time from which the song is shown.</summary>
    [JsonProperty("displayStartAt")] public long? timeStartAt;

    /// <summary>Name reported to analytics.</summary>
    public string? analyticsData;

    /// <summary>Song is not listed.</summary>
    public bool isHidden;

    /// <summary>Song can be chosen for challenges.</summary>
    public bool challengable;

    /// <summary>Display order (no value: not ordered).</summary>
    [JsonProperty("orderIndex")] public short? index;

    /// <summary>Second display order.</summary>
    [JsonProperty("secondOrderIndex")] public short? index2;

    /// <summary>Position in alphabetical order.</summary>
    public short indexAlphabet;

    /// <summary>Number of notes of the easy chart.</summary>
    public short easyPatternCount;

    /// <summary>Number of notes of the normal chart.</summary>
    public short normalPatternCount;

    /// <summary>Number of notes of the hard chart.</summary>
    public short hardPatternCount;

    /// <summary>Number of notes of the battle chart.</summary>
    public short musicBattlePatternCount;

    /// <summary><c>GroupData</c> code of the song's group.</summary>
    [JsonProperty("groupData")] public int group;

    /// <summary>Most misses allowed for one star.</summary>
    public float oneStarMaxMiss;

    /// <summary>Most misses allowed for two stars.</summary>
    public float twoStarMaxMiss;

    /// <summary>Most misses allowed for three stars.</summary>
    public float threeStarMaxMiss;

    /// <summary>Rotation of the card shown with the song.</summary>
    public float cardRotation;

    /// <summary>Text id of the album name.</summary>
    public int? albumName;

    /// <summary>Track number on the album.</summary>
    public short trackNumber;

    /// <summary>Time of the song's release (release bonus).</summary>
    public long? releaseDate;

    /// <summary>Music genres, separated by commas.</summary>
    public string? musicType;

    /// <summary>Player's favourite mark; the client sets it from the player's favourites.</summary>
    public bool isFavorte;

    /// <summary>Player's play count; the client sets it from the player's play counts.</summary>
    public int playCount;

    /// <summary>Text of a JSON array of <c>ArtistData</c> codes of the performing artists (birthday bonus).</summary>
    public string? artistCode;

    /// <summary>High score a song needs to count for the player's record rewards.</summary>
    public int myrecordQualifyingScore;

    /// <summary>High score a song needs to enter the world record.</summary>
    public int worldrecordQualifyingScore;

    /// <summary>Chart changes tempo.</summary>
    public bool isMultiTempo;
}
