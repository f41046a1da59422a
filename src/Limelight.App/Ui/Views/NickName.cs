using System.Collections;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Ui.Views;

/// <summary>A player's name: plain, or coloured and with a badge for a special user.</summary>
public sealed class NickName : View
{
    public sealed class Params : IDisposable
    {
        public string? nickName;
        public SPECIAL_USER_TYPE specialUserType;

        /// <summary>Hexadecimal digits, without "#".</summary>
        public string? nickNameColor;

        public WWWFile.DownloadPath? iconPath;
        public short effectCode;

        public void Dispose() =>
            (specialUserType, effectCode, nickName, nickNameColor, iconPath) = (SPECIAL_USER_TYPE.NORMAL, 0, "", "", null);
    }

    [Serializable]
    sealed class NickNameInfo
    {
        public SceneObject normal = null!, special = null!;
        public readonly Label[] nickname = new Label[2];
        public SpecialUser specialUser = null!;
    }

    const int MostShrinking = 10;

    readonly NickNameInfo nickNameInfo = new();

    public static Node Piece(float fontSize = 18, Alignment justify = Alignment.Start) => Compose<NickName>(view =>
    {
        var info = view.nickNameInfo;

        // A plain name is shown as it was typed, tags and all.
        return Row(
                Strong().FontSize(fontSize)
                    .Into(out info.nickname[0]).Into(out info.normal).With<Label>(label => label.Style = label.Style with { Rich = false }),
                Row(SpecialUser.Piece(fontSize + 4).Into(out info.specialUser), Strong().FontSize(fontSize).Into(out info.nickname[1]))
                    .Gap(4).Hidden().Into(out info.special))
            .Justify(justify);
    });

    /// <summary>The colour of a plain name; a special user's name keeps the colour that it carries.</summary>
    public void SetInk(Color color) => nickNameInfo.nickname[0].Color = nickNameInfo.nickname[1].Color = color;

    public void SetNickName(Params p, bool checkFontSize = false, float width = 0)
    {
        var isNormal = p.specialUserType == SPECIAL_USER_TYPE.NORMAL;
        nickNameInfo.nickname[0].Text = p.nickName;
        nickNameInfo.nickname[1].Text = isNormal ? p.nickName : $"<color=#{p.nickNameColor}>{p.nickName}</color>";
        nickNameInfo.normal.SetActive(isNormal);
        nickNameInfo.special.SetActive(!isNormal);
        if (!isNormal)
            nickNameInfo.specialUser.UpdateIcon(p.iconPath, p.effectCode);
    }

    /// <summary>Shrinks the coloured name by a point a frame until it fits.</summary>
    public IEnumerator CheckFontSize(float width)
    {
        yield return null;
        var label = nickNameInfo.nickname[1];
        var smallest = (int)label.FontSize - MostShrinking;
        while (label.PreferredWidth > width)
        {
            label.FontSize--;
            yield return null;
            if (label.FontSize <= smallest)
                yield break;
        }
    }
}
