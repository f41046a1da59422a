using System.Globalization;
using Limelight.Features.Wallet;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;

namespace Limelight.Features.Battle;

/// <summary>
/// A place of the season ranking: a medal for the first three and the number below them, the player's picture, name, record and
/// when it was set; the first place has a larger look of its own. A place nobody holds yet keeps its number and shows a dash.
/// </summary>
public sealed partial class MusicBattleRankingItemView : ListCell
{
    /// <summary>Places up to this one are drawn as medals.</summary>
    public const int IMAGE_RANK = 3;

    public sealed class Params
    {
        public WWWFile.DownloadPath? profilePath;
        public bool isPlayer, isFirst, isSelect, isPromote;
        public NickName.Params? nickname;
        public long rank;
        public string? win, draw, lose, time, none;

        public void Clear()
        {
            (profilePath, isPlayer, isFirst, isSelect, isPromote, nickname, rank) = (null, false, false, false, false, null, 0);
            (win, draw, lose, time, none) = (null, null, null, null, null);
        }
    }

    /// <summary>One look of the row; the ordinary and the first place have the same parts.</summary>
    readonly record struct Look(SceneObject holder, SceneObject face, Profile profile, NickName nickname, Label win, Label draw,
        Label lose, Label time, Label rankText, Label noneText, Image rankImage);

    SceneObject baseObj = null!, face = null!, firstObj = null!, firstFace = null!, select = null!, promote = null!;
    Profile profile = null!, firstProfile = null!;
    NickName nickname = null!, firstNickname = null!;
    Label win = null!, draw = null!, lose = null!, time = null!, rankText = null!, noneText = null!;
    Label firstWin = null!, firstDraw = null!, firstLose = null!, firstTime = null!, firstRankText = null!, firstNoneText = null!;
    Image rankImage = null!, firstRankImage = null!;
    SpritesComponent rankSprites = null!;
    Params? paramBuffer;

    Look Ordinary => new(baseObj, face, profile, nickname, win, draw, lose, time, rankText, noneText, rankImage);

    Look First => new(firstObj, firstFace, firstProfile, firstNickname, firstWin, firstDraw, firstLose, firstTime, firstRankText,
        firstNoneText, firstRankImage);

    /// <summary>What the row shows now.</summary>
    public Params? Shown => paramBuffer;

    public Params GetParam()
    {
        paramBuffer ??= new();
        paramBuffer.Clear();
        return paramBuffer;
    }

    public void Refresh(Params p)
    {
        paramBuffer = p;
        var look = p.isFirst ? First : Ordinary;
        ShowRank(look, p.rank);
        look.profile.UpdateFace(p.profilePath);
        look.nickname.SetNickName(p.nickname ?? SpecialUserControl.GetNickNameParam("", 0));
        (look.win.Text, look.draw.Text, look.lose.Text, look.time.Text) = (p.win, p.draw, p.lose, p.time);
        look.noneText.Text = p.none;
        // A place that nobody holds yet has no time, and its dash stands level with the names beside it.
        look.time.SceneObject.SetActive(!string.IsNullOrEmpty(p.time));
        baseObj.SetActive(!p.isFirst);
        firstObj.SetActive(p.isFirst);
        select.SetActive(p.isSelect);
        promote.SetActive(p.isPromote);
    }

    public override void RefreshCellView()
    {
        if (paramBuffer is not null)
            Refresh(paramBuffer);
    }

    void ShowRank(Look look, long rank)
    {
        var medal = rank is >= 1 and <= IMAGE_RANK;
        look.rankImage.SceneObject.SetActive(medal);
        look.rankText.SceneObject.SetActive(!medal);
        if (medal)
        {
            look.rankImage.Sprite = rankSprites.GetSprite((int)rank - 1) ?? look.rankImage.Sprite;
            look.rankImage.Color = MedalTints[rank - 1];
        }
        else
        {
            look.rankText.Text = rank.ToString(CultureInfo.InvariantCulture);
        }
    }
}
