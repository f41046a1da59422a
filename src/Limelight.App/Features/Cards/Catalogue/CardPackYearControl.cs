using System.Globalization;
using Limelight.Features.Wallet;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Cards;

/// <summary>The year packs, each of which draws from a fixed set of themes.</summary>
public static class CardPackYearControl
{
    public const string CLASSNAME = "CardPackYearControl";

    static readonly CodeTable<int, CardPackYearData, Data> packs = new(row => new Data(row));

    public static bool IsOpened => packs.IsOpened;
    public static Dictionary<int, Data> Map => packs.Map;

    public static void Open() => packs.Open();
    public static void Close() => packs.Close();
    public static Data? Find(int code) => packs.Find(code);

    public static DownloadPath? FindCategoryIconPath(PaymentCategory category, int count) =>
        Map.Values.FirstOrDefault(pack => pack.Category == category)?.GetIconPath(count);

    public sealed class Data(CardPackYearData model)
    {
        readonly DownloadPath?[] icons = [.. (model.iconExtra ?? []).Select(FindIcon)];

        public int Code => model.code32;

        /// <summary>The id of the name's text, in decimal digits.</summary>
        public string? Name => model.name;
        public PaymentCategory Category => model.category;
        public List<int> ThemeList { get; } = JsonCell.ReadList<int>(model.themeList);

        /// <summary>A year pack may have icons of its own for bundles of 10 and 30.</summary>
        public DownloadPath? GetIconPath(int count)
        {
            var index = PaymentCategoryControl.PaymentCard.IsCardPackYear(Category) ? count switch { 30 => 2, 10 => 1, _ => 0 } : 0;
            return index < icons.Length ? icons[index] : icons.FirstOrDefault();
        }

        static DownloadPath? FindIcon(string text) =>
            short.TryParse(text, CultureInfo.InvariantCulture, out var code) && code != 0 ? ExtraResourceControl.FindPath(code) : null;
    }
}
