/*
 * Looks up a player's special kind and turns it into the parameters that the nickname widget
 * draws. The table of kinds is opened and closed through this class, and GetNickNameParam reads it
 * through Find. Missing data is logged and leaves a plainer nickname rather than stopping the
 * caller.
 */
using Limelight.Ui.Views;

namespace Limelight.Features.Wallet;

/// <summary>The special kinds of player, with their badge, nickname colour and name effect, and the nickname widget's parameters.</summary>
public static class SpecialUserControl
{
    public const string CLASSNAME = "SpecialUserControl";
    const string NoKind = "assetData 데이터가 없습니다. 확인해주세요.";
    const string NoBadge = "SpecialUser ImageCode Check > ";

    static readonly CodeTable<short, SpecialUserData, Data> kinds = new(row => new Data(row));

    public static bool IsOpened => kinds.IsOpened;
    public static Dictionary<short, Data> Map => kinds.Map;

    public static void Open() => kinds.Open();
    public static void Close() => kinds.Close();

    public static Data? Find(short code) => kinds.Find(code);

    /// <summary>The signed-in player's own.</summary>
    public static NickName.Params GetNickNameParam() => GetNickNameParam(UserControl.Nickname, UserControl.MySpecialUserType);

    /// <summary>An ordinary player needs no lookup; a kind that the table lacks keeps only the name.</summary>
    public static NickName.Params GetNickNameParam(string nickName, int mType)
    {
        // The unchecked cast keeps the low 16 bits instead of throwing: 65537 becomes 1.
        var param = new NickName.Params { nickName = nickName, specialUserType = (SPECIAL_USER_TYPE)unchecked((short)mType) };
        if (param.specialUserType == SPECIAL_USER_TYPE.NORMAL)
            return param;
        // The returned parameters still carry the requested kind here, but effect, badge and
        // colour stay unset.
        if (Find((short)param.specialUserType) is not { } kind)
        {
            DebugX.LogError(NoKind);
            return param;
        }

        (param.effectCode, param.iconPath, param.nickNameColor) = (kind.EffectCode, kind.ImageURL, kind.NicknameColor);
        return param;
    }

    public sealed class Data(SpecialUserData row)
    {
        public readonly SpecialUserData model = row;

        public short EffectCode => model.effectCode;
        public string? NicknameColor => model.nicknameColor;

        /// <summary>
        /// Looked up again on each read, so each read of a missing badge logs once more. The null
        /// affects the badge alone; GetNickNameParam still sets the effect and colour.
        /// </summary>
        public WWWFile.DownloadPath? ImageURL
        {
            get
            {
                if (ExtraResourceControl.FindPath(model.imageCode) is { } path)
                    return path;
                DebugX.LogError(NoBadge + model.imageCode);
                return null;
            }
        }
    }
}
