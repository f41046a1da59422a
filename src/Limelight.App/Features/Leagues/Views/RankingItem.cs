using System.Globalization;
using System.Numerics;
using Limelight.Features.Cards;
using Limelight.Features.Wallet;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;

namespace Limelight.Features.Leagues;

/// <summary>
/// The one ranking row of the game: a player's place (a laurel for the first three), picture, nickname, leader card, score or a
/// no-record text, and in some lists what that place is rewarded with. Every list recycles it, so each refresh sets all that it shows.
/// </summary>
public partial class RankingItem : View
{
    public enum Place
    {
        LobbyRank = 0, LobbyRankSuper = 1, MusicRanking = 2, RankingResult = 3, ChangeRank = 4, LobbyRankArena = 5, WorldRecord = 6,
    }

    public enum Type { None = 0, My = 1, Promote = 2, Degrade = 3 }

    const int TypeCount = 4, RewardSlots = 3;
    const string LayoutMismatch = "Ranking Item 인스펙터 할당이 맞지 않습니다. 확인해주세요.";

    /// <summary>The background and the score block of one kind of row.</summary>
    [Serializable]
    public sealed class DetailInfo
    {
        public SceneObject? bgParent, scoreParent;
        public Image background = null!;
        public Label score = null!, noRecord = null!;
    }

    /// <summary>The tints of a league's rows.</summary>
    public sealed class TapColor(Color normal, Color selected, Color promote, Color degrade)
    {
        public Color normal = normal, selected = selected, promote = promote, degrade = degrade;

        public Color this[Type type] => type switch { Type.My => selected, Type.Promote => promote, Type.Degrade => degrade, _ => normal };
    }

    public class Params : IReusedParams
    {
        public Place place;
        public Type type;
        public LeaguePopup.TYPE leagueType;
        public bool isTransformRefresh;
        public LeagueWeeklyRewardControl.Data? rewardInfo;
        public ArenaRewardControl.Data? rewardArenaInfo;
        public int rank;
        public double rate;
        public WWWFile.DownloadPath? profilePath;
        public short specialUserCode;
        public string? nickname;
        public long score;
        public string? noRecord;
        public CardSmallView.Params? cardParams;

        /// <summary>The star league's tint of weekly and arena rows while the star league is played; a refill keeps the last one.</summary>
        public Color? color;

        public bool is1stEffect;

        /// <summary>What a row shows of its player; the list's own settings stay.</summary>
        public void Dispose()
        {
            (type, rank, profilePath, specialUserCode, nickname) = (Type.None, 0, null, 0, null);
            (score, noRecord, cardParams, is1stEffect) = (0, null, null, false);
        }
    }

    public readonly DetailInfo[] typeList = [.. Enumerable.Range(0, TypeCount).Select(_ => new DetailInfo())];
    public readonly TapColor[] tapColor = [.. DefaultTints];
    public readonly RewardObj[] reward = [.. Enumerable.Range(0, RewardSlots).Select(_ => new RewardObj())];
    SpritesComponent laurelSprites = null!;
    internal Image? laurel;
    internal Label? noRanking;
    internal Label count = null!;
    internal SceneObject? effect1stObj;
    NickName nickname = null!;
    Profile profile = null!;
    CardSmallView? card;
    Vector2 originOffsetMin, originOffsetMax;
    Params? paramBuffer;

    public Params GetParam() => ReusedParams.Take(ref paramBuffer);

    protected override void OnCreated()
    {
        base.OnCreated();
        var (position, size, pivot) = (Transform.AnchoredPosition, Transform.SizeDelta, Transform.Pivot);
        (originOffsetMin, originOffsetMax) = (position - size * pivot, position + size * (Vector2.One - pivot));
    }

    public void Refresh(Params? p)
    {
        if (p is null)
            return;
        Tint(p.leagueType);
        if (typeList.Length == TypeCount)
        {
            ShowDetail(p.type);
            ShowRank(p);
            nickname.SetNickName(SpecialUserControl.GetNickNameParam(p.nickname ?? "", p.specialUserCode));
            ShowScore(typeList[(int)p.type], p);
        }
        else if (p.place != Place.WorldRecord)
        {
            DebugX.LogError(LayoutMismatch);
        }
        profile.UpdateFace(p.profilePath);
        if (card is not null)
        {
            card.SceneObject.SetActive(true);
            card.Refresh(p.cardParams);
            ShowRewards(p);
        }
        if (p.isTransformRefresh)
            RestoreOffsets();
    }

    void RestoreOffsets()
    {
        // A row that a layout sizes, such as the star league's first place, was created before it had a size: giving it back that
        // empty rectangle would shrink its panel to nothing under its texts.
        if (originOffsetMax.X <= originOffsetMin.X || originOffsetMax.Y <= originOffsetMin.Y)
            return;
        Transform.SizeDelta = originOffsetMax - originOffsetMin;
        Transform.AnchoredPosition = originOffsetMin + Transform.SizeDelta * Transform.Pivot;
    }

    void Tint(LeaguePopup.TYPE leagueType)
    {
        if (typeList.Length != TypeCount || (int)leagueType < 0 || (int)leagueType >= tapColor.Length)
            return;
        for (var i = 0; i < TypeCount; i++)
            typeList[i].background.Color = tapColor[(int)leagueType][(Type)i];
    }

    void ShowDetail(Type type)
    {
        for (var i = 0; i < typeList.Length; i++)
        {
            typeList[i].bgParent?.SetActive(i == (int)type);
            typeList[i].scoreParent?.SetActive(i == (int)type);
        }
    }

    void ShowRank(Params p)
    {
        effect1stObj?.SetActive(false);
        if (p.rank < 0)
        {
            noRanking?.SceneObject.SetActive(true);
            laurel?.SceneObject.SetActive(false);
            count.SceneObject.SetActive(false);
            return;
        }
        noRanking?.SceneObject.SetActive(false);
        if (p.rank <= 2)
        {
            if (laurel is not null)
            {
                laurel.SceneObject.SetActive(true);
                laurel.Sprite = laurelSprites.GetSprite(p.rank) ?? laurel.Sprite;
                laurel.Color = LaurelTints[p.rank];
            }
            count.SceneObject.SetActive(p.place == Place.WorldRecord);
            count.Text = Commas(p.rank + 1);
            if (p.rank == 0)
                effect1stObj?.SetActive(p.is1stEffect);
            return;
        }
        laurel?.SceneObject.SetActive(false);
        count.SceneObject.SetActive(true);
        count.Text = PlaceText(p.rank, p.rate);
    }

    /// <summary>A star-league player far down the list reads as a top percentage; everyone else by place.</summary>
    public static string PlaceText(int rank, double rate) => rate > 0 && rank > LimelightLeagueControl.RankingSeparate
        ? string.Format(CultureInfo.InvariantCulture, "{0:F1}<size=20>%</size>", rate)
        : Commas(rank + 1);

    /// <summary>A ranking's figures carry a comma every three digits, whatever the language.</summary>
    internal static string Commas(long value) => value.ToString("#,##0", CultureInfo.InvariantCulture);

    static void ShowScore(DetailInfo detail, Params p)
    {
        var showScore = p.score > 0 || string.IsNullOrEmpty(p.noRecord);
        detail.score.SceneObject.SetActive(showScore);
        detail.noRecord.SceneObject.SetActive(!showScore);
        if (showScore)
            detail.score.Text = Commas(p.score);
        else
            detail.noRecord.Text = p.noRecord;
    }

    void ShowRewards(Params p)
    {
        switch (p.place)
        {
            case Place.LobbyRank:
                var info = p.rewardInfo;
                SetSlot(0, info is null ? -1 : (int)info.PaymentCategory1, info?.Quantity1 ?? 0, always: true);
                SetSlot(1, info?.PaymentCategory2 ?? -1, info?.Quantity2 ?? 0, always: false);
                SetSlot(2, info?.PaymentCategory3 ?? -1, info?.Quantity3 ?? 0, always: false);
                break;
            case Place.LobbyRankArena:
                SetSlot(0, p.rewardArenaInfo?.ItemCategory ?? -1, p.rewardArenaInfo?.RewardValue ?? 0, always: true);
                SetSlot(1, -1, 0, always: false);
                SetSlot(2, -1, 0, always: false);
                break;
            case Place.WorldRecord:
                break;
            default:
                foreach (var slot in reward)
                    slot.parentObj.SetActive(false);
                break;
        }
    }

    void SetSlot(int index, int category, int quantity, bool always)
    {
        var slot = reward[index];
        var shown = always || (category != -1 && quantity >= 1);
        slot.parentObj.SetActive(shown);
        if (shown)
            slot.SetReward(category, quantity);
    }
}
