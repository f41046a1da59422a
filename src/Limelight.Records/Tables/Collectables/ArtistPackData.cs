using Newtonsoft.Json;

namespace Limelight.Records.Tables;

/// <summary>An artist voice pack.</summary>
[Table("atp.bin")]
public class ArtistPackData : IAsset
{
    /// <summary>Play kind of the pack.</summary>
    public short playType;

    /// <summary><c>ArtistData</c> code.</summary>
    public int artist;

    /// <summary>Voices switched on.</summary>
    public bool voiceUse;

    /// <summary>Signature buttons switched on.</summary>
    public bool signatureUse;

    /// <summary>Address of the signature image of the ready button.</summary>
    [JsonProperty("UIReadyBT")] public string? uiReadyBtn;

    /// <summary>Address of the signature image of the start button.</summary>
    [JsonProperty("UIStartBT")] public string? uiStartBtn;

    /// <summary>Address of the signature image of the song-selection button.</summary>
    [JsonProperty("UIMusicSeletBT")] public string? uiMusicSelectBtn;

    /// <summary>
    /// Addresses of the voice lines for the song preview; every <c>voice...</c> array likewise holds the voice lines of the moment its
    /// name gives.
    /// </summary>
    public string[]? voicePreview;
    public string[]? voiceReady;
    public string[]? voiceStart;
    public string[]? voiceIngame;
    public string[]? voiceMiss;
    public string[]? voiceUltrarave;
    public string[]? voiceClear;
    public string[]? voiceGameover;
    public string[]? voiceExit;
    public string[]? voiceUpgrade;
    public string[]? voiceShop;
    public string[]? voiceChallClear;
    public string[]? voiceChallFailed;
    public string[]? voiceChallGameover;
    public string[]? voiceRetry;
    public string[]? voiceChallRetry;
    public string[]? voiceAttendance;
    public string[]? voicePowerUp;
    public string[]? voiceTierUp;
    public string[]? voiceMissionClear;

    /// <summary>Text of a JSON array of voice-line addresses for song selection.</summary>
    public string? voiceMusicSelect;
}
