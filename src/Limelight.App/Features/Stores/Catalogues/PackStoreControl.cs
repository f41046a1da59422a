namespace Limelight.Features.Stores;

/// <summary>
/// The static face that the diamond-priced pack catalogues share: one catalogue for each closed type, opened with the pictures of its
/// packs queued for download, and read through the catalogue control's own name.
/// </summary>
public abstract class PackStoreControl<TRow, TData>
    where TRow : IOrderedStorePackAsset, IKeyed<short> where TData : PackStoreData<TRow>, PackStoreControl<TRow, TData>.IWrap
{
    /// <summary>How a catalogue's data is made from its row.</summary>
    public interface IWrap
    {
        static abstract TData Wrap(TRow row);
    }

    static readonly StoreCatalogue<TRow, TData> catalogue = new(TData.Wrap);

    private protected PackStoreControl() { }

    public static bool IsOpened => catalogue.IsOpened;
    public static Dictionary<short, TData> Map => catalogue.Map;
    public static FastArray<TData>? DisplayList { get => catalogue.DisplayList; set => catalogue.DisplayList = value; }

    public static void Open()
    {
        catalogue.Open(added: data => data.QueueImages());
        UpdateDisplayList();
    }

    public static void Close() => catalogue.Close();
    public static TData? Find(int code) => catalogue.Find(code);
    public static void UpdateDisplayList() => catalogue.UpdateDisplayList();
}
