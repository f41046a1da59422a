using Limelight.Features.Stores;
using Limelight.Features.Wallet;
using Limelight.Network;
using static Limelight.Assets.AssetPathControl;
using static Limelight.Data.ConfigControl;
using static Limelight.Features.Stage.VoiceControl;
using static Limelight.Records.GameConfig;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.ArtistContent;

/// <summary>
/// The artist packs: an artist's voice lines for the moments of the game, and their signed buttons. The player owns some and wears
/// one at a time.
/// </summary>
public static partial class ArtistPackDataControl
{
    static readonly CodeTable<short, ArtistPackData, Data> packs = new(row => new Data(row));

    /// <summary>Artist packs are switched on; set from the game config.</summary>
    public static bool IsOnArtistPack { get; set; }

    public static bool IsOpened => packs.IsOpened;
    public static Dictionary<short, Data> Map => packs.Map;

    public static void Open()
    {
        Close();
        packs.Open();
    }

    public static void Close() => packs.Close();

    public static Data? Find(short code) => IsOpened ? packs.Find(code) : null;

    /// <summary>The pack that the player wears; null when they wear none.</summary>
    public static Data? CurrentUsingArtistPack =>
        UserControl.IsOpened && UserControl.ArtistPackCode >= 0 ? Find(UserControl.ArtistPackCode) : null;

    /// <summary>Marks a pack owned or not, in the pack table and in the rows of the store that sell it.</summary>
    public static void ChangePurchased(short artistPackCode, bool purchased)
    {
        if (Find(artistPackCode) is { } pack)
            pack.purchased = purchased;
        foreach (var row in ArtistStoreDataControl.Map.Values.Where(row => row.ArtistPackID == artistPackCode))
            row.Purchased = purchased;
    }

    /// <summary>Asks the server which packs the player owns, and marks them.</summary>
    public static void GetMyArtistPack(Action<int>? callback) => Store.getMyArtistPack((handle, owned) =>
    {
        if (handle.isSucceed)
        {
            foreach (var pack in owned ?? [])
                ChangePurchased(pack.artistPackCode, true);
        }
        callback?.Invoke(handle.isSucceed ? ResponseCode.OK : handle.code);
    });

    /// <summary>
    /// Puts a pack on, or takes it off. The pack has no words of its own for the change: the screen that asked shows what follows, and a
    /// refused call is the error handler's; <paramref name="skipToast"/> is kept for the callers that say they want no notice.
    /// </summary>
    public static void EquipArtistPack(short code, bool isEquip, bool skipToast, Action<bool>? callback) => Store.equipArtistPack(handle =>
    {
        _ = skipToast;
        if (handle.isSucceed && UserControl.IsOpened)
            UserControl.ArtistPackCode = isEquip ? code : (short)-1;
        callback?.Invoke(handle.isSucceed);
    }, code, isEquip);

    public sealed class Data
    {
        /// <summary>How a moment with several lines picks one.</summary>
        enum PLAY_TYPE : short { First = 0, Random = 1, InTurn = 2 }

        public readonly ArtistPackData model;
        readonly Dictionary<VoiceType, List<DownloadPath>> voices;
        readonly Dictionary<VoiceType, int> nextInTurn = [];

        public Data(ArtistPackData model)
        {
            this.model = model;
            voices = VoiceLines(model).ToDictionary(pair => pair.Type, pair => pair.Urls
                .Select((url, index) => ToSoundPath(url, PATH_FOLDER_SOUND_VOICE, $"{model.code}_{(int)pair.Type}_{index}")).ToList());
            VoiceResourcePathList = [.. voices.Values.SelectMany(list => list)];
            VoiceResourcePrePathList = [.. (model.voicePreview ?? []).Select((url, index) =>
                ToSoundPath(url, PATH_FOLDER_SOUND_PREVOICE, $"{model.code}_{index}"))];
            ArtistSignaturePathList = [.. ((string?[])[model.uiReadyBtn, model.uiStartBtn, model.uiMusicSelectBtn]).Select((url, index) =>
                ToImagePath(url, PATH_FOLDER_IMAGE_SIGNATURE, $"{model.code}_{index}"))];
        }

        public short Code => model.code;
        public int Artist => model.artist;
        public bool VoiceUse => model.voiceUse;
        public bool SignatureUse => model.signatureUse;

        /// <summary>The player owns the pack.</summary>
        public bool purchased { get; set; }

        /// <summary>The signed buttons: ready (0), start (1) and song selection (2).</summary>
        public List<DownloadPath> ArtistSignaturePathList { get; }

        /// <summary>Every voice line of the pack's moments.</summary>
        public List<DownloadPath> VoiceResourcePathList { get; }

        /// <summary>The lines that the store plays as a sample.</summary>
        public List<DownloadPath> VoiceResourcePrePathList { get; }

        /// <summary>Every file that the pack uses is on the device.</summary>
        public bool IsInstalledAll => AssetControl.ArtistPackPaths(this).OfType<DownloadPath>()
            .All(path => WWWFile.FileExists(path.FilePath, path.Version));

        /// <summary>The lines of one moment; empty when the pack has none.</summary>
        public List<DownloadPath> GetVoiceList(VoiceType type) => voices.GetValueOrDefault(type) ?? [];

        /// <summary>Which of a moment's lines to play now.</summary>
        public int GetCurrentPlayVoiceResourceCode(VoiceType type)
        {
            var count = GetVoiceList(type).Count;
            if (count <= 1)
                return 0;
            switch ((PLAY_TYPE)model.playType)
            {
                case PLAY_TYPE.Random:
                    return SystemExtension.RandomRange(0, count);
                case PLAY_TYPE.InTurn:
                    var next = nextInTurn.GetValueOrDefault(type);
                    nextInTurn[type] = (next + 1) % count;
                    return next;
                default:
                    return 0;
            }
        }
    }

    [GameConfigTuning(ARTIST_PACK_SYSTEM)]
    static void ReadTuning() => IsOnArtistPack = GetSafe(IsOnArtistPack, ARTIST_PACK_SYSTEM);
}
