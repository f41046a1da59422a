using static Limelight.Assets.AssetPathControl;

namespace Limelight.Features.Events;

/// <summary>The collect events of the table: the item gathered in play, the prices of the two boxes and their pictures.</summary>
public static class CollectEventDataControl
{
    public const string CLASSNAME = "CollectEventDataControl";

    static readonly CodeTable<long, CollectEventData, Data> rows = new(row => new Data(row));

    public static bool IsOpened => rows.IsOpened;
    public static Dictionary<long, Data> Map => rows.Map;

    public static void Open() => rows.Open();

    public static void Close() => rows.Close();

    public static Data? Find(long code) => rows.Find(code);

    public sealed class Data(CollectEventData model)
    {
        public long Code => model.code64;
        public string ItemName => LocaleControl.GetString((int)model.itemLocale);
        public string EventTitle => LocaleControl.GetString((int)model.titleLocale);
        public string EventDescription => LocaleControl.GetString((int)model.eventDescLocale);
        public string GeneralBoxDescription => LocaleControl.GetString((int)model.descLocale1);
        public string PremiumBoxDescription => LocaleControl.GetString((int)model.descLocale2);

        /// <summary>Items that open the general box.</summary>
        public int GeneralBoxOpenItemValue => model.openItemValue1;

        /// <summary>Items that open the premium box at once while it cools down.</summary>
        public int PremiumBoxOpenItemValue => model.openItemValue2;

        /// <summary>Diamonds that open the premium box at once while it cools down.</summary>
        public int PremiumBoxOpenDiamondValue => model.openItemValue3;

        /// <summary>Premium boxes a day at most.</summary>
        public int PremiunBoxOpenMaxCount => model.openItemMaxcount;

        /// <summary>Hours between two free premium boxes.</summary>
        public short PremiumBoxCoolTimeHours => model.openItemCooltime2;

        public WWWFile.DownloadPath EventItemImagePath =>
            field ??= ToImagePath(model.eventItemImage, PATH_FOLDER_IMAGE_COLLECT_EVENT_ITEM, $"{Code}");
        public WWWFile.DownloadPath EventBgImagePath =>
            field ??= ToImagePath(model.eventBgImage, PATH_FOLDER_IMAGE_COLLECT_EVENT_BG, $"{Code}");
    }
}
