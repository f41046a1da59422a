/*
 * Answers questions about artist packs as if the player had none: lookups give null, and nothing
 * counts as purchased or installed. Only IsOnArtistPack stores what it is given.
 */
namespace Limelight.Pending;

public static class ArtistPackDataControl
{
    public static void Open() { }
    public static void Close() { }
    public static bool IsOnArtistPack { get; set; }
    public static bool IsOpened => false;
    public static Data? CurrentUsingArtistPack => null;

    public static Data? Find(short code) => null;
    public static void ChangePurchased(short artistPackCode, bool purchased) { }
    /// <summary>
    /// Reports false at once and changes no pack, so a caller must not show the pack as equipped.
    /// </summary>
    public static void EquipArtistPack(short code, bool isEquip, bool skipToast, Action<bool>? callback) => callback?.Invoke(false);

    public sealed class Data
    {
        public short Code => 0;
        public bool SignatureUse => false;
        public bool IsPurchased => false;
        public bool VoiceUse => false;
        public bool IsInstalledAll => false;
        /// <summary>
        /// Each read makes a new empty list, so anything added to it is lost.
        /// </summary>
        public List<WWWFile.DownloadPath> ArtistSignaturePathList => [];
        public List<WWWFile.DownloadPath> VoiceResourcePathList => [];
        public bool purchased => false;
        public List<WWWFile.DownloadPath> GetVoiceList(VoiceControl.VoiceType type) => [];
        public int GetCurrentPlayVoiceResourceCode(VoiceControl.VoiceType type) => 0;
    }
    /// <summary>
    /// Reports OK without loading packs, so CurrentUsingArtistPack is still null afterwards.
    /// </summary>
    public static void GetMyArtistPack(Action<int>? callback) => callback?.Invoke(ResponseCode.OK);
}
