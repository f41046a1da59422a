namespace Limelight.Features.Songs;

/// <summary>An artist's type decides whether the artist shows in the game at all, and how their cards may be used.</summary>
public static class ArtistTypeControl
{
    static readonly CodeTable<short, ArtistTypeData, Data> types = new(row => new Data(row));

    public static bool IsOpened => types.IsOpened;
    public static Dictionary<short, Data> Map => types.Map;

    public static void Open() => types.Open();
    public static void Close() => types.Close();
    public static Data? Find(short code) => types.Find(code);

    public sealed class Data
    {
        readonly ArtistTypeData model;

        public Data(ArtistTypeData row)
        {
            model = row;
            row.viewType = KnownOrFirst(row.viewType);
            row.cardAppearType = KnownOrFirst(row.cardAppearType);
            row.cardBookScoreType = KnownOrFirst(row.cardBookScoreType);
        }

        public short Code => model.code;
        public ArtistViewType ViewType => (ArtistViewType)model.viewType;
        public bool IsEquip => model.equipType;
        public bool CardUseType => model.cardUseType;
        public ArtistCardAppearType CardAppearType => (ArtistCardAppearType)model.cardAppearType;
        public ArtistCardBookScoreType CardBookScoreType => (ArtistCardBookScoreType)model.cardBookScoreType;

        /// <summary>Each of the three enumerations has the members 0 to 2.</summary>
        static short KnownOrFirst(short value) => value is >= 0 and <= 2 ? value : default;
    }
}
