namespace Limelight.Network;

/// <summary>One reward of an attendance calendar.</summary>
/// <param name="icon">The code of an extra resource.</param>
public sealed class PackageItem(short? iconType, short? icon, int? quantity, int localeName = 0)
{
    public short? IconType => iconType;
    public short? Icon => icon;
    public int? Quantity => quantity;
    public int LocaleName => localeName;

    public bool IsValid => IconType.HasValue && Icon.HasValue && Quantity.HasValue;

    /// <summary>The picture, if it is one of the item icons.</summary>
    public WWWFile.DownloadPath? IconPath => field ??= Resource is { IsIcon: true } resource ? resource.DownloadPath : null;

    /// <summary>The picture, whatever its kind.</summary>
    public WWWFile.DownloadPath? EventIconPath => field ??= Resource?.DownloadPath;

    ExtraResourceControl.Data? Resource => icon is { } code ? ExtraResourceControl.Find(code) : null;
}
