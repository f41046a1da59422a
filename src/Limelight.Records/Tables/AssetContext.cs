namespace Limelight.Records.Tables;

/// <summary>Describes the current set of data tables: where each file is, and at which version.</summary>
public class AssetContext
{
    /// <summary>The reserved entry whose file is the CDN's base address.</summary>
    public const string CdnAddressName = "CdnAddress";

    /// <summary>The reserved entry whose file is the base address of the content packs.</summary>
    public const string PacksName = "AssetPackData";

    /// <summary>A reserved entry that the client skips.</summary>
    public const string UrlsName = "URLs";

    /// <summary>Version of the whole set.</summary>
    public int version;

    /// <summary>One entry for each table, in download order, and the reserved entries.</summary>
    public Dictionary<string, Context>? context;

    public override string ToString() => WireJson.Write(this, indented: true);

    public class Context
    {
        public string? file;

        /// <summary>A changed version makes the client fetch the file again.</summary>
        public int version;
    }
}
