using Limelight.Foundation;
using Limelight.Records.Tables;
using static Limelight.Assets.AssetPathControl;

namespace Limelight.Features.Stores;

/// <summary>Rhythm point packs, bought with diamonds.</summary>
public static class RhythmPointStoreControl
{
    static readonly StoreCatalogue<RhythmPointStoreData, Data> catalogue = new(row => new Data(row));

    public static bool IsOpened => catalogue.IsOpened;
    public static Dictionary<short, Data> Map => catalogue.Map;
    public static FastArray<Data>? DisplayList { get => catalogue.DisplayList; set => catalogue.DisplayList = value; }

    public static void Open()
    {
        catalogue.Open(added: data => data.QueueImages());
        UpdateDisplayList();
    }

    public static void Close() => catalogue.Close();
    public static Data? Find(int code) => catalogue.Find(code);
    public static void UpdateDisplayList() => catalogue.UpdateDisplayList();

    public sealed class Data(RhythmPointStoreData model) : PackStoreData<RhythmPointStoreData>(model, PATH_FOLDER_IMAGE_STORE_RHYTHM_POINT);
}
