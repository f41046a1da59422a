using System.Globalization;
using static Limelight.Assets.AssetPathControl;

namespace Limelight.Features.Events;

/// <summary>
/// The rewards that let the player choose: a card from given groups, themes, cards or artists, a profile image or a lobby
/// background. It holds the chooser rows of the table and the one choice that is pending, with the mail that carries it.
/// </summary>
public static partial class EventSelectCardControl
{
    public const string CLASSNAME = "EventSelectCardControl";

    static readonly CodeTable<int, EventSelectCardData, Data> rows = new(row => new Data(row));

    public static bool IsOpened => rows.IsOpened;
    public static Dictionary<int, Data> Map => rows.Map;

    /// <summary>The pending card choice; null when none.</summary>
    public static EventCardSelector? eventCardSelector { get; private set; }

    public static ProfileSelector? profileSelector { get; private set; }
    public static BackgroundSelector? backgroundSelector { get; private set; }

    /// <summary>The choice comes from a mail (or a pushed offer, with no mail).</summary>
    public static bool MessageState { get; private set; }

    /// <summary>The mail of the choice; -1 when none.</summary>
    public static long MessageID { get; private set; } = -1;

    public static bool MessageLimited { get; private set; }

    /// <summary>The player went back from the card choice to the group choice.</summary>
    public static bool IsBackToGroupSelect { get; private set; }

    public static void Open()
    {
        Close();
        rows.Open();
        ClearInfo();
    }

    public static void Close() => rows.Close();

    public static Data? Find(int code) => rows.Find(code);

    public static void SetEventSelectCardInfo(List<List<string>> theme, int grade, List<List<string>> group, List<List<string>> card,
        List<List<string>> artist, int eventItemCode, bool groupLimited) =>
        eventCardSelector = new EventCardSelector(Codes(theme), grade,
            Codes(group), Codes(card), Codes(artist), eventItemCode, groupLimited);

    public static void SetSelectProfileInfo(int itemCode, List<int>? groupList, List<int>? profileList) =>
        profileSelector = new ProfileSelector(itemCode, groupList ?? [], profileList ?? []);

    public static void SetSelectBackgroundInfo(int itemCode, List<int>? groupList, List<int>? bgList) =>
        backgroundSelector = new BackgroundSelector(itemCode, groupList ?? [], bgList ?? []);

    public static void SetMessage(bool state, long messageID, bool islimited)
    {
        (MessageState, MessageID, MessageLimited) = (state, messageID, islimited);
        IsBackToGroupSelect = false;
    }

    public static void SetBackToGroupSelect(bool flag) => IsBackToGroupSelect = flag;

    /// <summary>Forgets the pending choice and its mail.</summary>
    public static void ClearInfo()
    {
        (eventCardSelector, profileSelector, backgroundSelector) = (null, null, null);
        (MessageState, MessageID, MessageLimited, IsBackToGroupSelect) = (false, -1, false, false);
    }

    /// <summary>The codes of the offer's lists; a text that is no number names nothing.</summary>
    static List<int> Codes(List<List<string>> lists) =>
        [.. lists.SelectMany(list => list)
            .Select(text => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var code) ? code : 0)
            .Where(code => code > 0).Distinct()];

    public sealed class Data(EventSelectCardData model)
    {
        public int Code => model.code;
        public short SelectType => model.selectType;
        public string Name => LocaleControl.GetString(model.name);
        public string Description => model.description is { } text ? LocaleControl.GetString(text) : "";

        public WWWFile.DownloadPath ProductImagePath => field ??= ToImagePath(model.productImage, PATH_FOLDER_IMAGE_SELECT_CARD, $"{Code}");
    }
}
