namespace Limelight.Features.Events;

/// <summary>The premium tracks for sale: the rows made for this device whose end has not passed.</summary>
public static class StarPassStoreControl
{
    public const string CLASSNAME = "StarPassStoreControl";

    static readonly CodeTable<short, StarPassStoreData, Data> products = new(row => new Data(row));

    public static bool IsOpened => products.IsOpened;
    public static Dictionary<short, Data> Map => products.Map;

    public static void Open()
    {
        Close();
        var now = TimeControl.CurrentTime;
        products.Open(keep: row => row.model.targetDevice == VersionControl.TargetDevice && !(row.model.timeEndAt?.MsToDateTime() < now));
    }

    public static void Close() => products.Close();

    public static Data? Find(int code) => products.Find((short)code);

    /// <summary>The product that sells a pass's premium track; null when none is on sale here.</summary>
    public static Data? FindByStarPass(int starPassID) => Map.Values.FirstOrDefault(row => row.StarPassID == starPassID);

    public sealed class Data(StarPassStoreData model)
    {
        public readonly StarPassStoreData model = model;

        public short Code => model.code;
        public short StarPassID => model.starPassID;
        public string PassName => LocaleControl.GetString(model.passName);
        public string Description => LocaleControl.GetString(model.description);
        public string? Sku => model.sku;
        public double Price => model.price;
    }
}
